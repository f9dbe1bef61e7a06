using Engine;
using Engine.Ads;

/// <summary>The top banner. Its class-wide banner is what endings and ad placements hide or destroy.</summary>
public sealed class AdsHeader : Component
{
    // One per class, shared by every instance (per game thread, so that parallel tests keep apart).
    [ThreadStatic] public static IBannerView? bannerView;
}
