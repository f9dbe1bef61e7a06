using System.Numerics;
using Engine;
using Engine.Ads;

/// <summary>What covers the screen: a shown interstitial or a playing video.</summary>
internal interface IHouseFullScreen
{
    void Paint(ScenePainter painter);
    void Tap(Vector2 p);
    string Describe { get; }
}

/// <summary>
/// Our own ad service: house ads for the studio's other games, drawn by the game on a layer
/// above every scene. Banners sit in the canvas's top band (y 0 to 200) and bottom band
/// (y 2200 to 2400); interstitials and videos cover the screen until the player closes them.
/// Everything happens in the service's frame step, on the game thread.
/// </summary>
public sealed class HouseAdService : IAdService
{
    private readonly List<HouseBanner> banners = new();
    private readonly List<HouseInterstitial> interstitials = new();
    private readonly List<IHouseFullScreen> onScreen = new();
    private int nextGame;

    internal HouseAdService(World world)
    {
        World = world;
        FirstVideo = new HouseZoneVideo(this);
        SecondVideo = new HouseDefaultVideo(this);
    }

    public World World { get; }
    public HouseZoneVideo FirstVideo { get; }
    public HouseDefaultVideo SecondVideo { get; }

    /// <summary>False: every banner and interstitial fetch ends without an ad (no fill).</summary>
    public bool Fills { get; set; } = true;

    public float BannerLoadSeconds { get; set; } = 1f;
    public float InterstitialLoadSeconds { get; set; } = 2f;
    public float VideoSeconds { get; set; } = 6f;

    /// <summary>How many interstitials the service holds (each one's owner may still show it).</summary>
    public int InterstitialCount => interstitials.Count;

    /// <summary>The live banners, oldest first.</summary>
    public IReadOnlyList<HouseBanner> Banners => banners;

    // The banner created last at each edge. It covers the older ones there for good, as a new
    // banner view laid over an old one would: hiding or destroying it leaves the band empty
    // instead of bringing back a banner of an earlier scene.
    private readonly Dictionary<AdPosition, HouseBanner> newestAt = new();

    /// <summary>The banner drawn at an edge: the newest one created there, while it is displayed; else null.</summary>
    public HouseBanner? DisplayedAt(AdPosition position)
        => newestAt.TryGetValue(position, out var b) && b.Displayed && banners.Contains(b) ? b : null;

    /// <summary>The interstitial on screen, or null.</summary>
    public HouseInterstitial? ShownInterstitial => onScreen.LastOrDefault() as HouseInterstitial;

    /// <summary>The video playing, or null.</summary>
    public HouseVideo? PlayingVideo => onScreen.OfType<HouseVideo>().LastOrDefault();

    public bool VideoPlaying => PlayingVideo != null;

    internal IHouseFullScreen? Top => onScreen.LastOrDefault();

    public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var b = new HouseBanner(this, unitId, position);
        banners.Add(b);
        newestAt[position] = b;
        return b;
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var i = new HouseInterstitial(this, unitId);
        interstitials.Add(i);
        return i;
    }

    /// <summary>The player's tap on the covering ad (a close button, or the ad's own button).</summary>
    internal void TapFullScreen(Vector2 p) => Top?.Tap(p);

    internal HouseGame NextGame()
    {
        var g = HouseCatalogue.Games[nextGame % HouseCatalogue.Games.Count];
        nextGame++;
        return g;
    }

    internal void Forget(HouseBanner b)
    {
        banners.Remove(b);
    }

    internal void PutOnScreen(IHouseFullScreen ad)
    {
        onScreen.Remove(ad);
        onScreen.Add(ad);
    }

    internal void TakeOffScreen(IHouseFullScreen ad)
    {
        if (ad is HouseInterstitial i && i.Destroyed) interstitials.Remove(i);
        onScreen.Remove(ad);
    }

    internal void PlayVideo(HouseVideo v) => PutOnScreen(v);

    /// <summary>One frame: fetches advance, closings are reported, videos play.</summary>
    internal void Step()
    {
        // Copies into kept lists, as a step may add or remove ads; no garbage in a frame.
        bannerStep.AddRange(banners);
        foreach (var b in bannerStep) b.Step();
        bannerStep.Clear();
        interstitialStep.AddRange(interstitials);
        foreach (var i in interstitialStep) i.Step();
        interstitialStep.Clear();
        FirstVideo.Step();
        SecondVideo.Step();
        foreach (var a in onScreen)
            if (a is HouseVideo v) videoStep.Add(v);
        foreach (var v in videoStep)
            if (!v.Step()) TakeOffScreen(v);
        videoStep.Clear();
    }

    private readonly List<HouseBanner> bannerStep = new();
    private readonly List<HouseInterstitial> interstitialStep = new();
    private readonly List<HouseVideo> videoStep = new();

    /// <summary>What is on screen, for the control protocol.</summary>
    public Dictionary<string, object?> Describe()
    {
        Dictionary<string, object?>? Banner(AdPosition p) => DisplayedAt(p) is { } b
            ? new() { ["unit"] = b.UnitId, ["game"] = b.Game!.Title } : null;
        var top = Top;
        return new Dictionary<string, object?>
        {
            ["top"] = Banner(AdPosition.Top),
            ["bottom"] = Banner(AdPosition.Bottom),
            ["fullScreen"] = top switch
            {
                HouseInterstitial i => new Dictionary<string, object?> { ["kind"] = "interstitial", ["unit"] = i.UnitId, ["game"] = i.Game?.Title },
                HouseVideo v => new Dictionary<string, object?> { ["kind"] = top.Describe, ["game"] = v.Game.Title, ["closable"] = v.CanClose },
                _ => null,
            },
        };
    }
}
