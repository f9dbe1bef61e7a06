/*
 * Ties the shared BannerPlacement logic to the bottom edge and its unit ids; FooterHide destroys
 * the banner as well as hiding it.
 */
using Engine.Ads;

/// <summary>The bottom banner.</summary>
public sealed class AdsFooter() : BannerPlacement<AdsFooter>(AdPosition.Bottom, AdSettings.BottomBannerUnit, AdSettings.BottomBannerUnitOtherPlatform)
{
    public void GdRequestBanner2() => Request(nonPersonalised: true);

    public void RequestBanner2() => Request(nonPersonalised: false);

    public void FooterShow() => Show();

    public void FooterHide() => HideAndDestroy();

    public void FooterDestroy() => DestroyBanner();
}
