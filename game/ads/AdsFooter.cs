using Engine.Ads;

/// <summary>The bottom banner.</summary>
public sealed class AdsFooter() : BannerPlacement<AdsFooter>(AdPosition.Bottom, AdSettings.BottomBannerUnit, AdSettings.BottomBannerUnitOtherPlatform)
{
    /// <summary>Loads the bottom banner, non-personalised.</summary>
    public void GdRequestBanner2() => Request(nonPersonalised: true);

    /// <summary>Loads the bottom banner.</summary>
    public void RequestBanner2() => Request(nonPersonalised: false);

    /// <summary>Shows the bottom banner.</summary>
    public void FooterShow() => Show();

    /// <summary>Hides the bottom banner and lets it go.</summary>
    public void FooterHide() => HideAndDestroy();

    /// <summary>Lets the bottom banner go.</summary>
    public void FooterDestroy() => DestroyBanner();
}
