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

    public override void Created()
    {
        NetworkWindow.SetActive(false);
        if (VersionLabel.GetComponent<Label>() is { } version)
            version.text = World.Device.Version.Length > 0 ? "v" + World.Device.Version : "";
        World.Destroy(NowLoding1, 9);
    }

    public override void Tick() => NetworkCheck.Apply(World, NetworkWindow);

    /// <summary>New game: every flag cleared, story and how-to shown again, music on.</summary>
    public void NewScene()
    {
        FadeManager.Required.LoadLevel("room1", 2);
        FlagManager.Required.ResetFlags();
        AudioManager.Required.PlaySE(Sounds.Start);
        DestroySelf();
    }

    /// <summary>Start: the flags in memory stay as they are.</summary>
    public void StartScene()
    {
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

    private void Load() => SavedGame.ReadFlags(World.Store);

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
