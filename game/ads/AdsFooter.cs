using Engine;
using Engine.Ads;

/// <summary>The bottom banner. Its class-wide banner is what endings and ad placements hide or destroy.</summary>
public sealed class AdsFooter : Component
{
    // One per class, shared by every instance (per game thread, so that parallel tests keep apart).
    [ThreadStatic] public static IBannerView? bannerView;
}
