namespace Engine.Ads;

/// <summary>A banner of the ad service: shown, hidden (kept, not drawn) or destroyed (gone for good).</summary>
public interface IBannerView
{
    void Show();
    void Hide();
    void Destroy();
}
