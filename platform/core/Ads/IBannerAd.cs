namespace Engine.Ads;

/// <summary>A banner as its creator sees it: besides show, hide and destroy it can be loaded with a request.</summary>
public interface IBannerAd : IBannerView
{
    /// <summary>Asks for an ad; once one has arrived the service displays the banner (unless it is hidden).</summary>
    void LoadAd(AdRequest request);
}
