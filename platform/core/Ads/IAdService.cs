namespace Engine.Ads;

/// <summary>The banner and interstitial ad service. Creating an ad loads nothing.</summary>
public interface IAdService
{
    IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position);

    IInterstitialAd CreateInterstitial(string unitId);
}

/// <summary>The first video-ad service: started once with a media id, it shows its ads in zones named by id.</summary>
public interface IZoneVideoService
{
    void Configure(string mediaId);

    bool CanShowAd(string zoneId);

    void ShowAd(string zoneId);
}

/// <summary>The second video-ad service: one default placement.</summary>
public interface IDefaultVideoService
{
    bool IsReady();

    void Show();
}
