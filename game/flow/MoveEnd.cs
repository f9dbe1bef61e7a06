using Engine;

/// <summary>
/// The ending screen: the cover goes after six seconds, the offline warning follows the
/// network, and the buttons lead back to the title or out to the maker's pages. It stays live
/// during the fade, so a second tap on the title button starts a second fade.
/// </summary>
public sealed class MoveEnd : Component
{
    [Required] public GameObject Cover1 = null!;
    public GameObject? NetworkWindow;

    public override void Created()
    {
        World.Destroy(Cover1, 6);
    }

    public override void Tick() => NetworkCheck.Apply(World, NetworkWindow);

    public void OnTitle()
    {
        FadeManager.Required.LoadLevel("titel", 3);
        AdsHeader.bannerView?.Hide();
        AdsFooter.bannerView?.Hide();
    }

    public void OnFollow() => WebPage.Open(World, BuildSettings.Microblog);
    public void OnReview() => WebPage.Open(World, BuildSettings.ReviewPage);
    public void AppGame() => WebPage.Open(World, BuildSettings.MakersGames);
}
