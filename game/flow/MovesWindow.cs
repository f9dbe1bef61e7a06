using System.Numerics;
using Engine;

/// <summary>
/// The room's windows: story, how to play, menu with save, social links and hints. Each is
/// shown by sliding it to (0, 0) and hidden by sliding it to its own far place. The story
/// and how-to windows come up by themselves until the player has closed each once.
/// </summary>
public sealed class MovesWindow : Component
{
    public GameObject? Storywindow;
    [Required] public GameObject seikou = null!;
    public GameObject? Howto;
    public GameObject? MenuWindow;
    [Required] public GameObject NetworkWindow = null!;
    public GameObject? SNSwindow;
    public GameObject? HINTwindow;

    private const int WindowSound = Sounds.Whoosh;
    private const int SavedSound = Sounds.Saved;

    public override void Created()
    {
        NetworkWindow.SetActive(false);
        seikou.SetActive(false);
        if (!Flags.Get(StatusFlags.HowToSeen)) Slide(Howto, 0, 1);
        if (!Flags.Get(StatusFlags.StorySeen)) Slide(Storywindow, 0, 0);
    }

    public override void Tick() => NetworkCheck.Apply(World, NetworkWindow);

    /// <summary>Slides the how-to-play window in.</summary>
    public void HowToOP()
    {
        Slide(Howto, 0, 0.8f);
        Sound(WindowSound);
    }

    /// <summary>Slides the how-to-play window away; it no longer comes up by itself.</summary>
    public void HowToCL()
    {
        Slide(Howto, -3000, 0.8f);
        Flags.Set(StatusFlags.HowToSeen);
        Sound(WindowSound);
    }

    /// <summary>Slides the menu in.</summary>
    public void MenuOP()
    {
        Slide(MenuWindow, 0, 0.8f);
        Sound(WindowSound);
    }

    /// <summary>Slides the menu away, with its saved notice.</summary>
    public void MenuCL()
    {
        Slide(MenuWindow, 3000, 0.8f);
        seikou.SetActive(false);
        Sound(WindowSound);
    }

    /// <summary>
    /// Closes the menu and outlines every click zone of the room for two seconds once the menu
    /// is out of the way (the zones show where, not what).
    /// </summary>
    public void ShowSpots()
    {
        MenuCL();
        World.Input.Keys.RevealSpotsFor(0.8f + 2f);
    }

    /// <summary>The consent screen again (its answer leads to the title, where Start goes on with the game in memory).</summary>
    public void PrivacyChoices()
    {
        Sound(WindowSound);
        ConsentAgain.Open();
    }

    /// <summary>Slides the opening story away; it no longer comes up by itself.</summary>
    public void CloseStory()
    {
        Flags.Set(StatusFlags.StorySeen);
        Sound(WindowSound);
        Slide(Storywindow, -7500, 0);
    }

    /// <summary>Slides the window of the maker's pages in.</summary>
    public void SNSOpen() => SoundThenSlide(SNSwindow, 0);
    /// <summary>Slides the window of the maker's pages away.</summary>
    public void SNSClose() => SoundThenSlide(SNSwindow, -6000);
    /// <summary>Slides the hint window in.</summary>
    public void HINTOpen() => SoundThenSlide(HINTwindow, 0);
    /// <summary>Slides the hint window away.</summary>
    public void HINTClose() => SoundThenSlide(HINTwindow, -9000);

    /// <summary>What the notice says when the save did not reach the disk.</summary>
    public const string NotSavedText = "Could not save.";
    public const string NotSavedJapanese = "保存できませんでした。";
    public const string NotSavedKorean = "저장하지 못했습니다.";

    private string? savedText;

    /// <summary>
    /// Writes all 256 flags (flag000 to flag255) and puts them on the disk at once; the notice
    /// (until the menu closes) and its sound say so only when the write succeeded. A failed write
    /// shows "Could not save" in the same place, without the check mark, and the store tries again
    /// at the next save or change.
    /// </summary>
    public void Save()
    {
        SavedGame.WriteFlags(World.Store);
        if (World.FindFirst<Moves>()?.ShownView is { } view) SavedGame.WriteView(World.Store, view);
        var saved = World.Store.Commit();
        var label = seikou.SelfAndDescendants().Select(o => o.GetComponent<Label>()).FirstOrDefault(l => l != null);
        if (label != null)
        {
            savedText ??= label.text;
            label.text = saved ? savedText : World.Device.Language switch
            {
                SystemLanguage.Japanese => NotSavedJapanese,
                SystemLanguage.Korean => NotSavedKorean,
                _ => NotSavedText,
            };
        }
        // The check mark and other pictures inside the notice belong to a save that worked.
        foreach (var child in seikou.Children)
            if (child.GetComponent<Label>() == null) child.SetActive(saved);
        if (saved) Sound(SavedSound);
        else StoreNotices.SaveFailed(World);
        seikou.SetActive(true);
    }

    /// <summary>Opens the players' board thread in the browser.</summary>
    public void OnBBSgoto() => WebPage.Open(World, BuildSettings.BoardThread);
    /// <summary>Opens the maker's microblog in the browser.</summary>
    public void FollowTwitter() => WebPage.Open(World, BuildSettings.Microblog);
    /// <summary>Opens the maker's social page in the browser.</summary>
    public void FollowFacebook() => WebPage.Open(World, BuildSettings.SocialPage);
    /// <summary>Opens the maker's other games in the browser.</summary>
    public void GamesApp() => WebPage.Open(World, BuildSettings.MakersGames);
    /// <summary>Opens the hint video in the browser.</summary>
    public void HintYoutube() => WebPage.Open(World, BuildSettings.HintVideo);

    private void SoundThenSlide(GameObject? window, float x)
    {
        Sound(WindowSound);
        Slide(window, x, 0.8f);
    }

    private void Slide(GameObject? window, float x, float seconds)
    {
        if (window != null) World.Tweens.MoveLocal(window, new Vector3(x, 0, 0), seconds);
    }

    private static void Sound(int n) => AudioManager.Required.PlaySE(n);
}
