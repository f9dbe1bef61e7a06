using Engine;
using Engine.Ads;

/// <summary>
/// A banner placement at one edge of the screen (<see cref="AdsHeader"/> at the top,
/// <see cref="AdsFooter"/> at the bottom). Its class-wide banner, one per world, is what
/// endings and ad placements hide or destroy; a new request moves it to the new banner and
/// leaves the earlier one where it is.
/// </summary>
public abstract class BannerPlacement<TSelf> : Component where TSelf : BannerPlacement<TSelf>
{
    // The key of the world's banner of this placement; the banner lives in the world.
    private static readonly WorldSlot<IBannerView> Slot = new(typeof(TSelf).Name + ".bannerView");

    private readonly AdPosition position;

    public string Android_Banner;

    /// <summary>Kept for the other mobile platform; the desktop build never reads it.</summary>
    public string ios_Banner;

    private protected BannerPlacement(AdPosition position, string unit, string otherPlatformUnit)
    {
        this.position = position;
        Android_Banner = unit;
        ios_Banner = otherPlatformUnit;
    }

    /// <summary>The placement's banner in the running world (null before its first request, or outside a world).</summary>
    public static IBannerView? bannerView
    {
        get => World.Current?.Slots.Get(Slot);
        set => World.Current?.Slots.Set(Slot, value);
    }

    private IBannerView? Banner => World.Slots.Get(Slot);

    public override void Start() => Request(AdRequests.NonPersonalised);

    private protected void Show() => Banner?.Show();

    private protected void HideAndDestroy()
    {
        Banner?.Hide();
        Banner?.Destroy();
    }

    private protected void DestroyBanner() => Banner?.Destroy();

    private protected void Request(bool nonPersonalised)
    {
        var banner = AdServices.Of(World).Ads.CreateBanner(Android_Banner, AdSize.SmartBanner, position);
        World.Slots.Set(Slot, banner);
        banner.LoadAd(AdRequests.Build(World, typeof(TSelf).Name, Android_Banner, nonPersonalised));
    }
}
