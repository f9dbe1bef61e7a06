using System.Numerics;
using Engine;
using Engine.Ads;

/// <summary>Sets up the house-ad services of a world: the service and its layer above every scene.</summary>
internal static class HouseAds
{
    public const string LayerName = "HouseAdLayer";

    public static AdServices Create(World world)
    {
        var service = new HouseAdService(world);
        var layer = world.CreateObject(LayerName);
        layer.Size = new Vector2(GameBoot.Canvas.W, GameBoot.Canvas.H);
        layer.Landscape = new LandscapeForm(Vector2.Zero, new Vector2(GameBoot.LandscapeCanvas.W, GameBoot.LandscapeCanvas.H));
        world.KeepOnTop(layer);
        world.Attach(layer, new HouseAdClock(service));
        foreach (var position in new[] { AdPosition.Top, AdPosition.Bottom })
        {
            var band = world.CreateObject(position == AdPosition.Top ? "HouseBannerTop" : "HouseBannerBottom", layer);
            var tall = HousePainting.BannerBand(position, landscape: false);
            var wide = HousePainting.BannerBand(position, landscape: true);
            band.LocalPosition = new Vector3(tall.X, tall.Y, 0);
            band.Size = new Vector2(tall.W, tall.H);
            band.Landscape = new LandscapeForm(new Vector2(wide.X - tall.X, wide.Y - tall.Y), new Vector2(wide.W, wide.H));
            world.Attach(band, new HouseBannerSlot(service, position));
            var play = world.CreateObject(band.Name + "Play", band);
            var r = HousePainting.BannerPlay(tall);
            var rw = HousePainting.BannerPlay(wide);
            play.LocalPosition = new Vector3(r.X - tall.X, r.Y - tall.Y, 0);
            play.Size = new Vector2(r.W, r.H);
            play.Landscape = new LandscapeForm(new Vector2(rw.X - wide.X - (r.X - tall.X), rw.Y - wide.Y - (r.Y - tall.Y)), new Vector2(rw.W, rw.H));
            world.Attach(play, new HouseBannerPlay(service, position));
        }
        var cover = world.CreateObject("HouseFullScreen", layer);
        world.Attach(cover, new HouseFullScreenView(service));
        return new AdServices { Ads = service, FirstVideo = service.FirstVideo, SecondVideo = service.SecondVideo };
    }
}

/// <summary>The service's frame step, run as the layer's tick.</summary>
internal sealed class HouseAdClock : Component
{
    private readonly HouseAdService service;

    internal HouseAdClock(HouseAdService service) => this.service = service;

    public override void Tick() => service.Step();
}

/// <summary>
/// One banner band: draws the newest displayed banner at its edge. Only the banner's Play button
/// takes taps (<see cref="HouseBannerPlay"/>), so whatever the scene has in its bands keeps
/// working beneath the rest of it.
/// </summary>
internal sealed class HouseBannerSlot : Component, IVisual
{
    private readonly HouseAdService service;
    private readonly AdPosition position;

    internal HouseBannerSlot(HouseAdService service, AdPosition position)
    {
        this.service = service;
        this.position = position;
    }

    public void Paint(ScenePainter painter)
    {
        if (service.DisplayedAt(position) is { Game: { } g }) HousePainting.Banner(painter, Owner.WorldRect, g, World.Device.Language);
    }
}

/// <summary>A banner's Play button: opens the shown game's page; takes no taps while no banner shows or the network is down.</summary>
internal sealed class HouseBannerPlay : Control
{
    private readonly HouseAdService service;
    private readonly AdPosition position;

    internal HouseBannerPlay(HouseAdService service, AdPosition position)
    {
        this.service = service;
        this.position = position;
        interactable = false;
    }

    public override IReadOnlyList<Binding> Bindings => [];

    // Offline the scene's warning is drawn over the band: a button under it takes no taps.
    // A window drawn over the banners (the wide layout's) covers the button too.
    public override void Tick() => interactable = service.DisplayedAt(position) is { Game: not null } && World.Device.NetworkReachable
                                                  && !World.CoveredFromAbove(Owner.WorldRect);

    protected override void OnRelease(Vector2 p, bool over)
    {
        if (over && service.DisplayedAt(position) is { Game: { } g }) World.Device.OpenUrl(g.Address);
    }
}

/// <summary>The covering ad: while one shows, it is drawn above everything and takes every tap.</summary>
internal sealed class HouseFullScreenView : Control
{
    private readonly HouseAdService service;

    internal HouseFullScreenView(HouseAdService service) => this.service = service;

    public override IReadOnlyList<Binding> Bindings => [];
    public override bool HasOpenPopup => service.Top != null;
    public override Rect PopupRect => World.Canvas;
    protected override bool PopupHit(Vector2 p) => HasOpenPopup;

    protected override void OnRelease(Vector2 p, bool over)
    {
        if (over) service.TapFullScreen(p);
    }

    // The back key, Enter and Space are the close button's (which does nothing until the ad may close).
    protected override bool OnKey(string key)
    {
        if (key is not ("back" or "enter" or "space")) return false;
        var r = HousePainting.CloseButton(World.IsLandscape);
        service.TapFullScreen(new Vector2(r.X + r.W / 2, r.Y + r.H / 2));
        return true;
    }

    protected override void PaintPopup(ScenePainter painter)
    {
        if (service.Top is { } ad) ad.Paint(painter);
    }
}
