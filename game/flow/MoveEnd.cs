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

    /// <summary>Back to the title, with a slow fade; the banners hide.</summary>
    public void OnTitle()
    {
        FadeManager.Required.LoadLevel("titel", 3);
        AdsHeader.bannerView?.Hide();
        AdsFooter.bannerView?.Hide();
    }

    /// <summary>Opens the maker's microblog in the browser.</summary>
    public void OnFollow() => WebPage.Open(World, BuildSettings.Microblog);
    /// <summary>Opens the game's review page in the browser.</summary>
    public void OnReview() => WebPage.Open(World, BuildSettings.ReviewPage);
    /// <summary>Opens the maker's other games in the browser.</summary>
    public void AppGame() => WebPage.Open(World, BuildSettings.MakersGames);
}
