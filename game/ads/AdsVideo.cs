using Engine;
using Engine.Ads;

/// <summary>
/// A video ad on request: from the first video service when it can show in its zone and the
/// player has not asked for non-personalised ads, else from the second service when it is ready.
/// The ad-showing flag tells the return placement that the trip to the background was the video's.
/// </summary>
public sealed class AdsVideo : Component
{
    public const string VideoMediaId = AdSettings.VideoMediaId;

    public override void Start() => AdServices.Of(World).FirstVideo.Configure(VideoMediaId);

    /// <summary>Shows a video ad from the first service that has one ready.</summary>
    public void MoviePlay()
    {
        var services = AdServices.Of(World);
        var firstCan = services.FirstVideo.CanShowAd(AdSettings.VideoZoneId);
        if (firstCan && !AdRequests.NonPersonalised)
        {
            AdsFooter.bannerView?.Hide();
            Flags.Set(StatusFlags.AdShowing);
            AdRequests.Note(World, nameof(AdsVideo), "video-first", AdSettings.VideoZoneId);
            services.FirstVideo.ShowAd(AdSettings.VideoZoneId);
            return;
        }
        if (services.SecondVideo.IsReady())
        {
            AdsFooter.bannerView?.Hide();
            Flags.Set(StatusFlags.AdShowing);
            AdRequests.Note(World, nameof(AdsVideo), "video-second", "default");
            services.SecondVideo.Show();
        }
    }
}
