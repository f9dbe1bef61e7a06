namespace Engine.Ads;

/// <summary>A full-screen ad of the banner and interstitial service.</summary>
public interface IInterstitialAd
{
    /// <summary>Raised on the game thread when the player closes the shown ad.</summary>
    event EventHandler<EventArgs>? OnAdClosed;

    void LoadAd(AdRequest request);

    /// <summary>True while an ad has arrived and has not been shown yet.</summary>
    bool IsLoaded();

    /// <summary>Covers the screen with the loaded ad until the player closes it; without one, nothing happens.</summary>
    void Show();

    /// <summary>Removes the ad for good (from the screen too, without a closed event).</summary>
    void Destroy();

    /// <summary>
    /// The ad's owner is gone: the ad is destroyed now, or once the player closes it when it is
    /// on screen, and keeps no handler of the owner's.
    /// </summary>
    void Release() => Destroy();
}
