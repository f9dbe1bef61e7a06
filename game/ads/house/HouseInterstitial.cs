/*
 * Runs one full-screen house ad through load, show and close. LoadAd starts the timed fetch and
 * Step, run by the service each frame, stores the game it brings. Show then hands the ad to the
 * service, which paints it and passes taps in through IHouseFullScreen. A tap on the close button
 * sets a flag that the next Step acts on.
 */
using System.Numerics;
using Engine;
using Engine.Ads;

/// <summary>A house interstitial: loads, covers the screen when shown, and reports its closing.</summary>
public sealed class HouseInterstitial : IInterstitialAd, IHouseFullScreen
{
    private readonly HouseAdService service;
    private readonly HouseLoad load = new();
    private bool closeTapped;

    internal HouseInterstitial(HouseAdService service, string unitId)
    {
        this.service = service;
        UnitId = unitId;
    }

    public event EventHandler<EventArgs>? OnAdClosed;

    public string UnitId { get; }
    public AdRequest? LastRequest { get; private set; }
    public HouseGame? Game { get; private set; }
    public bool Showing { get; private set; }
    public bool Destroyed { get; private set; }
    public bool Loading => load.Running;

    public void LoadAd(AdRequest request)
    {
        if (Destroyed || Showing) return;
        LastRequest = request;
        // The previous ad is dropped at once, so IsLoaded is false until the new fetch succeeds.
        Game = null;
        load.Begin(service.World, service.InterstitialLoadSeconds);
    }

    public bool IsLoaded() => Game != null && !Showing && !Destroyed;

    public void Show()
    {
        if (!IsLoaded()) return;
        Showing = true;
        service.PutOnScreen(this);
    }

    public void Release()
    {
        // Handlers go first, so a released ad closes silently. One still on screen stays until the
        // player closes it, and Step then marks it destroyed.
        OnAdClosed = null;
        if (Showing) released = true;
        else Destroy();
    }

    private bool released;

    public void Destroy()
    {
        if (Destroyed) return;
        Destroyed = true;
        load.Cancel();
        Showing = false;
        service.TakeOffScreen(this);
    }

    // The player's close tap only marks the ad; the service's frame step closes it and raises
    // the event, so the handlers always run in the game's own frame.
    internal void Step()
    {
        if (load.Step(service.World, service.Fills)) Game = service.NextGame();
        if (!closeTapped) return;
        closeTapped = false;
        if (!Showing) return;
        // State is reset before the event is raised: LoadAd refuses while Showing, so a handler
        // can load the next ad from inside OnAdClosed.
        Showing = false;
        Game = null;
        if (released) Destroyed = true;
        service.TakeOffScreen(this);
        OnAdClosed?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Game is set whenever Showing is: Show needs a loaded ad, and LoadAd cannot clear it
    /// meanwhile.
    /// </summary>
    void IHouseFullScreen.Paint(ScenePainter painter) => HousePainting.Interstitial(painter, Game!, service.World.Device.Language);

    void IHouseFullScreen.Tap(Vector2 p)
    {
        var wide = service.World.IsLandscape;
        if (HousePainting.CloseButton(wide).Contains(p.X, p.Y)) closeTapped = true;
        else if (HousePainting.InterstitialAction(wide).Contains(p.X, p.Y) && Game != null) service.World.Device.OpenUrl(Game.Address);
    }

    string IHouseFullScreen.Describe => "interstitial";
}
