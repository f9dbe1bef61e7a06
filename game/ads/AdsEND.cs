using Engine;
using Engine.Ads;

/// <summary>The ending screen's way to the title: a short fade with an interstitial when one has loaded, else a slow fade.</summary>
public sealed class AdsEND : Component
{
    private IInterstitialAd? interstitial;

    // Set by AdTitle when the interstitial is due; cleared when it is shown.
    private bool showDue;

    public override void Created()
    {
        if (AdRequests.NonPersonalised) GdRequestInterstitial();
        else RequestInterstitial();
    }

    /// <summary>Loads the ending's interstitial, non-personalised.</summary>
    public void GdRequestInterstitial() => Request(nonPersonalised: true);

    /// <summary>Loads the ending's interstitial.</summary>
    public void RequestInterstitial() => Request(nonPersonalised: false);

    /// <summary>Back to the title: a short fade and the interstitial when one has loaded, else a slow fade.</summary>
    public void AdTitle()
    {
        var loaded = interstitial != null && interstitial.IsLoaded();
        FadeManager.Required.LoadLevel("title", loaded ? 0.3f : 2.0f);
        AdsHeader.bannerView?.Hide();
        AdsFooter.bannerView?.Hide();
        if (!loaded) return;
        showDue = true;
        CallLater(nameof(AdEND), 0.3f);
    }

    private void AdEND()
    {
        if (!showDue) return;
        showDue = false;
        interstitial?.Show();
    }

    // The show and the end of the fade-out fall due together. When a long frame lets the fade
    // load the title first, this scene ends before the delayed call: show the ad on the way out.
    public override void Removed()
    {
        if (showDue) AdEND();
        // The ad may still be on screen; once closed, nothing of this scene is kept through it.
        interstitial?.Release();
    }

    private void Request(bool nonPersonalised)
    {
        interstitial?.Destroy();
        interstitial = AdServices.Of(World).Ads.CreateInterstitial(AdSettings.EndingInterstitialUnit);
        interstitial.LoadAd(AdRequests.Build(World, nameof(AdsEND), AdSettings.EndingInterstitialUnit, nonPersonalised));
    }
}
