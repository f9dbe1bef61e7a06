using Engine.Ads;

/// <summary>The top banner.</summary>
public sealed class AdsHeader() : BannerPlacement<AdsHeader>(AdPosition.Top, AdSettings.TopBannerUnit, AdSettings.TopBannerUnitOtherPlatform)
{
    /// <summary>Loads the top banner, non-personalised.</summary>
    public void GdRequestBanner1() => Request(nonPersonalised: true);

    /// <summary>Loads the top banner.</summary>
    public void RequestBanner1() => Request(nonPersonalised: false);

    /// <summary>Shows the top banner.</summary>
    public void HeaderShow() => Show();

    /// <summary>Hides the top banner and lets it go.</summary>
    public void HeaderHide() => HideAndDestroy();

    /// <summary>Lets the top banner go.</summary>
    public void HeaderDestroy() => DestroyBanner();
}
