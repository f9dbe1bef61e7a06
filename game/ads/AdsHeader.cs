/*
 * Ties the shared BannerPlacement logic to the top edge and its unit ids; HeaderHide destroys the
 * banner as well as hiding it.
 */
using Engine.Ads;

/// <summary>The top banner.</summary>
public sealed class AdsHeader() : BannerPlacement<AdsHeader>(AdPosition.Top, AdSettings.TopBannerUnit, AdSettings.TopBannerUnitOtherPlatform)
{
    public void GdRequestBanner1() => Request(nonPersonalised: true);

    public void RequestBanner1() => Request(nonPersonalised: false);

    public void HeaderShow() => Show();

    public void HeaderHide() => HideAndDestroy();

    public void HeaderDestroy() => DestroyBanner();
}
