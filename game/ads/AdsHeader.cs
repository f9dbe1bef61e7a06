using Engine;
using Engine.Ads;

/// <summary>The top banner. Its class-wide banner is what endings and ad placements hide or destroy.</summary>
public sealed class AdsHeader : Component
{
    public string Android_Banner = AdSettings.TopBannerUnit;

    /// <summary>Kept for the other mobile platform; the desktop build never reads it.</summary>
    public string ios_Banner = AdSettings.TopBannerUnitOtherPlatform;

    // One per class, shared by every instance (per game thread, so that parallel tests keep apart).
    [ThreadStatic] public static IBannerView? bannerView;

    public override void Start()
    {
        if (AdRequests.NonPersonalised) GdRequestBanner1();
        else RequestBanner1();
    }

    public void GdRequestBanner1() => Request(nonPersonalised: true);

    public void RequestBanner1() => Request(nonPersonalised: false);

    public void HeaderShow() => bannerView?.Show();

    public void HeaderHide()
    {
        bannerView?.Hide();
        bannerView?.Destroy();
    }

    public void HeaderDestroy() => bannerView?.Destroy();

    // An earlier top banner stays where it is; the class-wide reference moves to the new one.
    private void Request(bool nonPersonalised)
    {
        var banner = AdServices.Of(World).Ads.CreateBanner(Android_Banner, AdSize.SmartBanner, AdPosition.Top);
        bannerView = banner;
        banner.LoadAd(AdRequests.Build(World, nameof(AdsHeader), Android_Banner, nonPersonalised));
    }
}
