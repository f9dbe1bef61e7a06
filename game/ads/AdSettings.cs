/// <summary>
/// The build's ad settings, all in one place: the ad unit ids of the five placements and the
/// video service's media id and zone id. The ids are our own house-ad ids; a real network's
/// ids would replace them here. (The privacy-policy pages are with the other web pages, in
/// <see cref="BuildSettings"/>.)
/// </summary>
public static class AdSettings
{
    public const string TopBannerUnit = "house-escape-banner-top-0421";
    public const string TopBannerUnitOtherPlatform = "house-escape-banner-top-0422";
    public const string BottomBannerUnit = "house-escape-banner-bottom-0431";
    public const string BottomBannerUnitOtherPlatform = "house-escape-banner-bottom-0432";

    public const string OpeningInterstitialUnit = "house-escape-interstitial-open-0511";
    public const string ReturnInterstitialUnit = "house-escape-interstitial-return-0512";
    public const string EndingInterstitialUnit = "house-escape-interstitial-ending-0513";

    public const string VideoMediaId = "house-escape-media-7c31";
    public const string VideoZoneId = "house-escape-zone-hint-01";
}
