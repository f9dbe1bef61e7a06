using System.Numerics;
using Engine;

/// <summary>
/// The settings window, reached from the title and from the room's menu: language, text size,
/// fullscreen or window, the music and effects volumes, captions of sounds and the privacy
/// choices. Every choice takes effect at once and is kept in the store (see
/// <see cref="PlayerSettings"/>); the check marks show what is chosen.
/// </summary>
public sealed class SettingsWindow : Component
{
    [Required] public GameObject Window = null!;
    [Required] public Slider MusicSlider = null!;
    [Required] public Slider EffectsSlider = null!;

    /// <summary>Where the window waits out of view.</summary>
    public float hiddenX = -10500;

    // The check mark of each choice, by its button's name, with what makes it the chosen one.
    private (string Mark, Func<World, bool> Chosen)[] Marks =>
    [
        ("SetLangSystemMark", w => PlayerSettings.Language(w) == 0),
        ("SetLangEnglishMark", w => PlayerSettings.Language(w) == 1),
        ("SetLangJapaneseMark", w => PlayerSettings.Language(w) == 2),
        ("SetLangKoreanMark", w => PlayerSettings.Language(w) == 3),
        ("SetTextNormalMark", w => !PlayerSettings.Large(w)),
        ("SetTextLargeMark", PlayerSettings.Large),
        ("SetWindowedMark", w => !w.Device.Fullscreen),
        ("SetFullscreenMark", w => w.Device.Fullscreen),
        ("SetCaptionsOnMark", w => !PlayerSettings.CaptionsOff(w)),
        ("SetCaptionsOffMark", PlayerSettings.CaptionsOff),
    ];

    private readonly Dictionary<string, GameObject> marks = new();
    private (string Mark, Func<World, bool> Chosen)[] table = [];

    public override void Created()
    {
        table = Marks;
        foreach (var o in Window.SelfAndDescendants())
            if (o.Name.EndsWith("Mark", StringComparison.Ordinal)) marks[o.Name] = o;
        MusicSlider.SetValueWithoutNotify(PlayerSettings.MusicVolume(World));
        EffectsSlider.SetValueWithoutNotify(PlayerSettings.EffectsVolume(World));
    }

    public override void Tick()
    {
        foreach (var (mark, chosen) in table)
            if (marks.TryGetValue(mark, out var o)) o.SetActive(chosen(World));
    }

    public void SettingsOpen()
    {
        AudioManager.Required.PlaySE(Sounds.Whoosh);
        MusicSlider.SetValueWithoutNotify(PlayerSettings.MusicVolume(World));
        World.Tweens.MoveLocal(Window, Vector3.Zero, 0.5f);
    }

    public void SettingsClose()
    {
        World.Store.Commit();
        AudioManager.Required.PlaySE(Sounds.Whoosh);
        World.Tweens.MoveLocal(Window, new Vector3(hiddenX, 0, 0), 0.5f);
    }

    public void LanguageSystem() => SetLanguage(0);
    public void LanguageEnglish() => SetLanguage(1);
    public void LanguageJapanese() => SetLanguage(2);
    public void LanguageKorean() => SetLanguage(3);

    private void SetLanguage(int choice)
    {
        Keep(PlayerSettings.LanguageKey, choice);
        PlayerSettings.ApplyLanguage(World);
        PlayerSettings.Relocalize(World);
    }

    public void TextNormal() => SetTextSize(false);
    public void TextLarge() => SetTextSize(true);

    private void SetTextSize(bool large)
    {
        Keep(PlayerSettings.TextSizeKey, large ? 1 : 0);
        World.TextScale = large ? PlayerSettings.LargeText : 1;
    }

    public void Windowed() => World.Device.Fullscreen = false;
    public void Fullscreen() => World.Device.Fullscreen = true;

    public void CaptionsOn() => Keep(PlayerSettings.CaptionsOffKey, 0);
    public void CaptionsOff() => Keep(PlayerSettings.CaptionsOffKey, 1);

    /// <summary>The music slider: every music player of the scene follows at once.</summary>
    public void MusicVolume()
    {
        World.Store.SetInt(PlayerSettings.MusicKey, (int)MathF.Round(MusicSlider.value * 100));
        PlayerSettings.ApplyMusic(World);
        // The room's own volume window follows (the title has none).
        if (World.FindFirst<BgmManager>() is { } bgm) bgm.slider3.SetValueWithoutNotify(MusicSlider.value);
    }

    /// <summary>The effects slider: every sound from now on plays at the new volume.</summary>
    public void EffectsVolume()
    {
        World.Store.SetInt(PlayerSettings.EffectsKey, (int)MathF.Round(EffectsSlider.value * 100));
    }

    public void PrivacyChoices()
    {
        World.Store.Commit();
        ConsentAgain.Open();
    }

    private void Keep(string key, int value)
    {
        World.Store.SetInt(key, value);
        World.Store.Commit();
        AudioManager.Required.PlaySE(Sounds.Switch);
    }
}
