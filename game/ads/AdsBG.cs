using Engine;
using Engine.Ads;

/// <summary>
/// The return interstitial: shown when the app comes back from the background, unless a video
/// ad took it there (the ad-showing flag); it is requested anew after every return that shows nothing and
/// after every close.
/// </summary>
public sealed class AdsBG : Component
{
    /// <summary>A cover shown just before the interstitial and hidden when it is closed.</summary>
    [Required] public GameObject Load1 = null!;

    private IInterstitialAd? interstitial;

    // True from showing Load1 until it is hidden again.
    private bool covered;

    public override void Created()
    {
        Flags.Clear(StatusFlags.AdShowing);
        Request();
    }

    /// <summary>Loads the interstitial for the return from the background, non-personalised.</summary>
    public void GdRequestInterstitial2() => Load(nonPersonalised: true);

    /// <summary>Loads the interstitial for the return from the background.</summary>
    public void RequestInterstitial2() => Load(nonPersonalised: false);

    public override void Background(bool paused)
    {
        if (paused) return;
        if (interstitial != null && interstitial.IsLoaded() && !Flags.Get(StatusFlags.AdShowing))
        {
            Load1.SetActive(true);
            covered = true;
            CallLater(nameof(insute), 0.1f);
            return;
        }
        Flags.Clear(StatusFlags.AdShowing);
        AdsFooter.bannerView?.Show();
        // Requesting anew destroys the current interstitial even while it is on screen, and a
        // destroyed ad reports no closing: the cover must not stay up over the game.
        if (covered) Uncover();
        Request();
    }

    private void insute() => interstitial?.Show();

    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        if (!IsAlive) return;
        Uncover();
        Flags.Clear(StatusFlags.AdShowing);
        Request();
    }

    private void Uncover()
    {
        Load1.SetActive(false);
        covered = false;
    }

    // The ad may still be on screen; once closed, nothing of this scene is kept through it.
    public override void Removed()
    {
        if (interstitial != null)
        {
            interstitial.OnAdClosed -= HandleOnAdClosed;
            interstitial.Release();
        }
    }

    private void Request()
    {
        if (AdRequests.NonPersonalised) GdRequestInterstitial2();
        else RequestInterstitial2();
    }

    private void Load(bool nonPersonalised)
    {
        interstitial?.Destroy();
        interstitial = AdServices.Of(World).Ads.CreateInterstitial(AdSettings.ReturnInterstitialUnit);
        interstitial.OnAdClosed += HandleOnAdClosed;
        interstitial.LoadAd(AdRequests.Build(World, nameof(AdsBG), AdSettings.ReturnInterstitialUnit, nonPersonalised));
    }
}
