using Engine;

/// <summary>
/// The title screen: new game, continue and start, each leading to the room through the
/// fader; the offline warning; the loading cover that goes after nine seconds; the privacy
/// policy in the player's language; and the program's version in a corner. After a start the
/// controller removes itself, so a second tap during the fade starts nothing.
/// </summary>
public sealed class MovesTitle : Component
{
    [Required] public GameObject NetworkWindow = null!;
    [Required] public GameObject NowLoding1 = null!;
    [Required] public GameObject VersionLabel = null!;

    /// <summary>The question before a new game replaces a saved one or the one in memory.</summary>
    public GameObject? NewGameDialog;

    public override void Created()
    {
        NetworkWindow.SetActive(false);
        if (VersionLabel.GetComponent<Label>() is { } version)
            version.text = World.Device.Version.Length > 0 ? "v" + World.Device.Version : "";
        World.Destroy(NowLoding1, 9);
    }

    public override void Tick() => NetworkCheck.Apply(World, NetworkWindow);

    /// <summary>
    /// New game: every flag cleared, story and how-to shown again, music on. When a game is
    /// saved or one is in memory, the title asks first (<see cref="NewGameYes"/> goes on).
    /// </summary>
    public void NewScene()
    {
        if (NewGameDialog != null && (SavedGame.Exists(World.Store) || GameInMemory()))
        {
            World.Tweens.MoveLocal(NewGameDialog, System.Numerics.Vector3.Zero, 0);
            return;
        }
        NewGameYes();
    }

    // A game has been played since the start: story, how-to, an item or any progress.
    private static bool GameInMemory()
    {
        var flags = FlagManager.Required.flags;
        for (var i = 1; i <= 148; i++)
            if (flags[i]) return true;
        return false;
    }

    /// <summary>The answer yes to the question: the new game starts.</summary>
    public void NewGameYes()
    {
        if (NewGameDialog != null) PutAway(NewGameDialog);
        Moves.StartNextRoomAt(World, null);
        FadeManager.Required.LoadLevel("room1", 2);
        FlagManager.Required.ResetFlags();
        AudioManager.Required.PlaySE(Sounds.Start);
        DestroySelf();
    }

    /// <summary>The answer no: the question goes away, nothing else changes.</summary>
    public void NewGameNo()
    {
        if (NewGameDialog != null) PutAway(NewGameDialog);
    }

    private void PutAway(GameObject dialog) => World.Tweens.MoveLocal(dialog, new System.Numerics.Vector3(4500, 0, 0), 0);

    /// <summary>Start: the flags in memory stay as they are.</summary>
    public void StartScene()
    {
        Moves.StartNextRoomAt(World, null);
        FadeManager.Required.LoadLevel("room1", 1.5f);
        DestroySelf();
    }

    /// <summary>Continue: the saved game replaces the flags in memory.</summary>
    public void LoadScene()
    {
        FadeManager.Required.LoadLevel("room1", 2);
        FlagManager.Required.ResetFlags();
        AudioManager.Required.PlaySE(Sounds.Start);
        Load();
        DestroySelf();
    }

    private void Load()
    {
        SavedGame.ReadFlags(World.Store);
        Moves.StartNextRoomAt(World, SavedGame.ReadView(World.Store));
    }

    /// <summary>Privacy choices: the consent screen again, to pick a country and answer anew.</summary>
    public void PrivacyChoices()
    {
        ConsentAgain.Open();
        DestroySelf();
    }

    /// <summary>Opens the privacy policy in the browser, in Japanese or English.</summary>
    public void PrivacyPolicyPUSH()
        => WebPage.Open(World, World.Device.Language == SystemLanguage.Japanese
            ? BuildSettings.PrivacyPolicyJapanese
            : BuildSettings.PrivacyPolicyEnglish);
}
