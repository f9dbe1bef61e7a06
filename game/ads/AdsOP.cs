using Engine;
using Engine.Ads;

/// <summary>
/// The opening interstitial: requested when its object is created, shown 8 s later only if it
/// has loaded by then and no video ad is playing.
/// </summary>
public sealed class AdsOP : Component
{
    /// <summary>The scene's loading cover, hidden when the player closes the interstitial.</summary>
    [Required] public GameObject nowload = null!;

    private IInterstitialAd? interstitial;

    public override void Created()
    {
        if (AdRequests.NonPersonalised) GdRequestInterstitial();
        else RequestInterstitial();
        CallLater(nameof(opads), 8.0f);
    }

    /// <summary>Loads the opening interstitial, non-personalised.</summary>
    public void GdRequestInterstitial() => Request(nonPersonalised: true);

    /// <summary>Loads the opening interstitial.</summary>
    public void RequestInterstitial() => Request(nonPersonalised: false);

    // A video the player started is never covered: the opening interstitial then stays away.
    private void opads()
    {
        if (AdServices.Peek(World)?.Ads is HouseAdService { VideoPlaying: true }) return;
        if (interstitial != null && interstitial.IsLoaded()) interstitial.Show();
    }

    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        // The ad outlives its scene; once the scene has gone there is nothing left to uncover.
        if (!IsAlive) return;
        nowload.SetActive(false);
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

    private void Request(bool nonPersonalised)
    {
        interstitial?.Destroy();
        interstitial = AdServices.Of(World).Ads.CreateInterstitial(AdSettings.OpeningInterstitialUnit);
        interstitial.OnAdClosed += HandleOnAdClosed;
        interstitial.LoadAd(AdRequests.Build(World, nameof(AdsOP), AdSettings.OpeningInterstitialUnit, nonPersonalised));
    }
}
