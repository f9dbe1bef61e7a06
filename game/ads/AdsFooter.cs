using Engine;
using Engine.Ads;

/// <summary>The bottom banner. Its class-wide banner is what endings and ad placements hide or destroy.</summary>
public sealed class AdsFooter : Component
{
    public string Android_Banner = AdSettings.BottomBannerUnit;

    /// <summary>Kept for the other mobile platform; the desktop build never reads it.</summary>
    public string ios_Banner = AdSettings.BottomBannerUnitOtherPlatform;

    // One per class, shared by every instance (per game thread, so that parallel tests keep apart).
    [ThreadStatic] public static IBannerView? bannerView;

    public override void Start()
    {
        if (AdRequests.NonPersonalised) GdRequestBanner2();
        else RequestBanner2();
    }

    public void GdRequestBanner2() => Request(nonPersonalised: true);

    public void RequestBanner2() => Request(nonPersonalised: false);

    public void FooterShow() => bannerView?.Show();

    public void FooterHide()
    {
        bannerView?.Hide();
        bannerView?.Destroy();
    }

    public void FooterDestroy() => bannerView?.Destroy();

    // An earlier bottom banner stays where it is; the class-wide reference moves to the new one.
    private void Request(bool nonPersonalised)
    {
        var banner = AdServices.Of(World).Ads.CreateBanner(Android_Banner, AdSize.SmartBanner, AdPosition.Bottom);
        bannerView = banner;
        banner.LoadAd(AdRequests.Build(World, nameof(AdsFooter), Android_Banner, nonPersonalised));
    }
}
