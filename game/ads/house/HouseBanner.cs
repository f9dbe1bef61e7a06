using Engine;
using Engine.Ads;

/// <summary>A house banner: empty until an ad arrives, then drawn in its band unless hidden.</summary>
public sealed class HouseBanner : IBannerAd
{
    private readonly HouseAdService service;
    private readonly HouseLoad load = new();

    internal HouseBanner(HouseAdService service, string unitId, AdPosition position)
    {
        this.service = service;
        UnitId = unitId;
        Position = position;
    }

    public string UnitId { get; }
    public AdPosition Position { get; }
    public AdRequest? LastRequest { get; private set; }
    public HouseGame? Game { get; private set; }
    public bool Hidden { get; private set; }
    public bool Destroyed { get; private set; }
    public bool Loading => load.Running;

    /// <summary>Drawn now: an ad has arrived, and the banner is neither hidden nor destroyed.</summary>
    public bool Displayed => Game != null && !Hidden && !Destroyed;

    public void LoadAd(AdRequest request)
    {
        if (Destroyed) return;
        LastRequest = request;
        load.Begin(service.World, service.BannerLoadSeconds);
    }

    public void Show()
    {
        if (Destroyed) return;
        Hidden = false;
    }

    public void Hide()
    {
        if (Destroyed) return;
        Hidden = true;
    }

    public void Destroy()
    {
        if (Destroyed) return;
        Destroyed = true;
        load.Cancel();
        service.Forget(this);
    }

    internal void Step()
    {
        if (load.Step(service.World, service.Fills)) Game = service.NextGame();
    }
}
