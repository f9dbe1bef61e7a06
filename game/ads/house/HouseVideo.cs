using System.Numerics;
using Engine;
using Engine.Ads;

/// <summary>
/// A video source of the house service. Once started it keeps one video ready: it fetches a
/// video while the network is reachable and fetches the next one after each show.
/// </summary>
public abstract class HouseVideoSource
{
    private readonly HouseLoad load = new();
    private HouseGame? ready;

    internal HouseVideoSource(HouseAdService service, string name)
    {
        Service = service;
        Name = name;
    }

    internal HouseAdService Service { get; }

    /// <summary>"first" or "second", as the state answer names the service.</summary>
    public string Name { get; }

    /// <summary>False: every fetch ends without a video (no fill).</summary>
    public bool Fills { get; set; } = true;

    public float LoadSeconds { get; set; } = 3f;

    protected bool Started { get; set; }

    protected bool HasVideo => ready != null && !Service.VideoPlaying;

    protected void Play(string placement)
    {
        var game = ready!;
        ready = null;
        Service.PlayVideo(new HouseVideo(Service, this, placement, game));
    }

    internal void Step()
    {
        if (!Started || ready != null) return;
        if (!load.Running)
        {
            if (Service.World.Device.NetworkReachable) load.Begin(Service.World, LoadSeconds);
            return;
        }
        if (load.Step(Service.World, Fills)) ready = Service.NextGame();
    }
}

/// <summary>The first video service of the house: started with a media id, shows in zones named by id.</summary>
public sealed class HouseZoneVideo : HouseVideoSource, IZoneVideoService
{
    internal HouseZoneVideo(HouseAdService service) : base(service, "first") { }

    public string? MediaId { get; private set; }

    public void Configure(string mediaId)
    {
        if (Started || string.IsNullOrEmpty(mediaId)) return;
        MediaId = mediaId;
        Started = true;
    }

    public bool CanShowAd(string zoneId) => Started && !string.IsNullOrEmpty(zoneId) && HasVideo;

    public void ShowAd(string zoneId)
    {
        if (CanShowAd(zoneId)) Play(zoneId);
    }
}

/// <summary>The second video service of the house: one default placement, fetching from the start.</summary>
public sealed class HouseDefaultVideo : HouseVideoSource, IDefaultVideoService
{
    internal HouseDefaultVideo(HouseAdService service) : base(service, "second") => Started = true;

    public bool IsReady() => HasVideo;

    public void Show()
    {
        if (IsReady()) Play("default");
    }
}

/// <summary>
/// A playing video: like a real video ad it takes the app to the background when it starts and
/// brings it back when the player closes it, which is possible once it has played to the end.
/// </summary>
public sealed class HouseVideo : IHouseFullScreen
{
    private readonly HouseAdService service;
    private double startedAt = double.NaN;
    private bool closeTapped;

    internal HouseVideo(HouseAdService service, HouseVideoSource source, string placement, HouseGame game)
    {
        this.service = service;
        Source = source;
        Placement = placement;
        Game = game;
    }

    public HouseVideoSource Source { get; }
    public string Placement { get; }
    public HouseGame Game { get; }
    public bool Started => !double.IsNaN(startedAt);
    public bool Finished { get; private set; }

    /// <summary>Seconds played, on the game clock.</summary>
    public double Played => Started ? Math.Min(service.VideoSeconds, service.World.Clock.Time - startedAt) : 0;

    public bool CanClose => Started && Played >= service.VideoSeconds - 1e-6;

    /// <summary>Advances the video; false once it has closed.</summary>
    internal bool Step()
    {
        if (!Started)
        {
            startedAt = service.World.Clock.Time;
            // Held, not merely set: a windowed host reports its own focus every frame.
            service.World.HoldBackground(true);
            return true;
        }
        // A playing video is drawn afresh on every frame, its countdown and its close button timed.
        service.World.KeepAwake();
        if (!closeTapped || !CanClose) return true;
        Finished = true;
        service.World.HoldBackground(false);
        return false;
    }

    void IHouseFullScreen.Paint(ScenePainter painter) => HousePainting.Video(painter, this, service.VideoSeconds, service.World.Device.Language);

    void IHouseFullScreen.Tap(Vector2 p)
    {
        if (!CanClose) return;
        var wide = service.World.IsLandscape;
        if (HousePainting.CloseButton(wide).Contains(p.X, p.Y)) closeTapped = true;
        else if (HousePainting.VideoAction(wide).Contains(p.X, p.Y)) service.World.Device.OpenUrl(Game.Address);
    }

    string IHouseFullScreen.Describe => "video-" + Source.Name;
}
