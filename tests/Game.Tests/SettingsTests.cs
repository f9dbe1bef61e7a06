/*
 * Drives the settings window by tapping bindings and dragging sliders, then reads the effect back
 * from the world's labels and players, from the check marks and from the settings store. Title
 * opens the window on the title screen and begins every test but the last, which comes to it
 * through the room's menu. For language, text size and music volume a second game is started with
 * the value already in its store, so writing a key and obeying it at start are checked apart from
 * each other. Checks on drawn text run a frame first, because the draw list is made by stepping.
 */
using System.Text.Json;
using Engine;

/// <summary>
/// The settings window, from the title and from the room's menu: each choice takes effect at
/// once, shows its check mark, and is kept in the store for the next start.
/// </summary>
public class SettingsTests
{
    private static GameDriver Title(Action<SettingsStore>? stored = null)
    {
        // The stored values go in before the game starts, so they act as choices kept from an
        // earlier run. The second's wait lets the window open before a test taps in it.
        var rig = GameDriver.AtTitle(stored: stored);
        rig.TapBinding("SettingsWindow.SettingsOpen");
        rig.Run("wait 1");
        return rig;
    }

    private static string Text(GameDriver rig, string name) => rig.World.FindObjectAnyState(name)!.GetComponent<Label>()!.text;

    /// <summary>
    /// The mark is a separate object named after its choice, so SetLangSystem is looked up as
    /// SetLangSystemMark.
    /// </summary>
    private static bool Marked(GameDriver rig, string choice) => rig.Object(choice + "Mark").Active;

    [Fact]
    public void The_language_changes_at_once_is_kept_and_the_system_choice_follows_the_system_again()
    {
        using var rig = Title();
        Assert.Equal("New game", Text(rig, "NewGameButtonLabel"));
        Assert.True(Marked(rig, "SetLangSystem"));

        rig.TapBinding("SettingsWindow.LanguageJapanese");
        rig.Run("frames 1");
        Assert.Equal("はじめから", Text(rig, "NewGameButtonLabel"));
        Assert.Equal("設定", Text(rig, "SettingsPanelTitle"));
        Assert.True(Marked(rig, "SetLangJapanese"));
        Assert.False(Marked(rig, "SetLangSystem"));
        // The store keeps a number for the language: 2 for Japanese here, and 3 for Korean in the
        // second start below.
        Assert.Equal(2, rig.World.Store.GetInt("language"));

        rig.TapBinding("SettingsWindow.LanguageKorean");
        Assert.Equal("처음부터", Text(rig, "NewGameButtonLabel"));
        // The English text coming back shows that the system choice drops the override, since the
        // label was Korean just before.
        rig.TapBinding("SettingsWindow.LanguageSystem");
        Assert.Equal("New game", Text(rig, "NewGameButtonLabel"));

        // Kept: the next start opens in the language chosen, over the system's.
        using var next = GameDriver.AtTitle(stored: s => s.SetInt("language", 3));
        Assert.Equal("처음부터", Text(next, "NewGameButtonLabel"));
        Assert.Equal(SystemLanguage.Korean, next.World.Device.Language);
    }

    [Fact]
    public void Large_text_draws_every_text_a_quarter_larger_at_once_and_at_the_next_start()
    {
        using var rig = Title();
        // Finds the button's text in the draw list by what its label says now, so the size is the
        // one really drawn and the lookup does not depend on the language. It throws if the text
        // is not drawn.
        float Drawn(GameDriver g) => g.World.Drawn.Scene.First(c => c.Kind == DrawKind.Text && c.Text == Text(g, "NewGameButtonLabel")).FontSize;
        var normal = Drawn(rig);
        rig.TapBinding("SettingsWindow.TextLarge");
        rig.Run("frames 1");
        Assert.Equal(normal * 1.25f, Drawn(rig), 3);
        Assert.True(Marked(rig, "SetTextLarge"));
        rig.TapBinding("SettingsWindow.TextNormal");
        rig.Run("frames 1");
        Assert.Equal(normal, Drawn(rig), 3);

        // The second start is given textSize 1 directly and nothing is tapped, so the larger size
        // can come from the store alone.
        using var next = GameDriver.AtTitle(stored: s => s.SetInt("textSize", 1));
        next.Run("frames 1");
        Assert.Equal(normal * 1.25f, Drawn(next), 3);
    }

    [Fact]
    public void The_music_volume_follows_its_slider_at_once_and_the_room_starts_with_it()
    {
        using var rig = Title();
        var slider = rig.Listed().First(t => t.Object == "SetMusicSlider").Rect;
        var y = slider.Y + slider.H / 2;
        // Drags along the slider's middle height from its centre to 5% of its width. The range up
        // to 20 leaves room for how the handle maps to a value. Invariant formatting keeps a
        // decimal point in the command whatever the machine's culture.
        rig.Run(FormattableString.Invariant($"drag {slider.X + slider.W / 2} {y} {slider.X + slider.W * 0.05f} {y}"));
        var kept = rig.World.Store.GetInt("musicVolume");
        Assert.InRange(kept, 0, 20);
        // The store holds whole percents and the player a fraction, so a kept 5 means a volume of
        // 0.05.
        Assert.Equal(kept / 100f, rig.World.FindObjectAnyState("TitleMusic")!.GetComponent<AudioPlayer>()!.Volume, 2);

        using var next = GameDriver.Flow(scene: "room1", stored: s => s.SetInt("musicVolume", 25));
        next.Run("frames 1");
        // The stored 25 must reach both the room's player and its own slider. If the slider kept
        // another value, it would disagree with what is heard.
        Assert.Equal(0.25f, next.World.FindObjectAnyState("BGMPlayer")!.GetComponent<AudioPlayer>()!.Volume, 3);
        Assert.Equal(0.25f, next.World.FindObjectAnyState("VolumeSlider")!.GetComponent<Slider>()!.value, 3);
    }

    [Theory]
    [InlineData("SettingsWindow.CaptionsOff", "CaptionsOff", 1, "SetCaptionsOff")]
    [InlineData("SettingsWindow.CaptionsOn", "CaptionsOff", 0, "SetCaptionsOn")]
    public void Captions_are_kept_under_their_key(string binding, string key, int value, string marked)
    {
        // The store begins with the opposite value, 0 for the off case and 1 for the on case, so a
        // tap that writes nothing fails.
        using var rig = Title(s => s.SetInt("CaptionsOff", 1 - value));
        rig.TapBinding(binding);
        rig.Run("frames 1");
        Assert.Equal(value, rig.World.Store.GetInt(key));
        Assert.True(Marked(rig, marked));
    }

    [Fact]
    public void Fullscreen_is_asked_of_the_window_and_the_effects_volume_kept()
    {
        using var rig = Title();
        rig.TapBinding("SettingsWindow.Fullscreen");
        Assert.True(rig.World.Device.Fullscreen);
        rig.TapBinding("SettingsWindow.Windowed");
        Assert.False(rig.World.Device.Fullscreen);

        var slider = rig.Listed().First(t => t.Object == "SetEffectsSlider").Rect;
        var y = slider.Y + slider.H / 2;
        // Starts two units inside the right edge so that the press lands on the slider, and ends
        // at the middle, where about 50 is expected.
        rig.Run(FormattableString.Invariant($"drag {slider.X + slider.W - 2} {y} {slider.X + slider.W / 2} {y}"));
        Assert.InRange(rig.World.Store.GetInt("effectsVolume"), 40, 60);
    }

    [Fact]
    public void The_menu_opens_the_settings_and_escape_closes_them_first()
    {
        var rig = GameDriver.Flow(scene: "room1");
        using (rig)
        {
            rig.Run("wait 1.5");
            rig.Run("call MovesWindow.CloseStory");
            rig.Run("call MovesWindow.HowToCL");
            rig.Run("wait 1");
            rig.Run("key m");
            rig.Run("wait 1");
            // One tap runs both handlers of this binding: the menu closes and the settings open.
            // That is why both positions are checked next.
            Assert.Equal("MovesWindow.MenuCL+SettingsWindow.SettingsOpen", rig.TapBinding("MovesWindow.MenuCL+SettingsWindow.SettingsOpen"));
            rig.Run("wait 1");
            // These windows open and close by moving: X 0 is in view, 3000 is where the closed
            // menu rests and 4500 the closed quit dialog.
            Assert.Equal(0, rig.Object("SettingsWindow").X);
            Assert.Equal(3000, rig.Object("MenuWindow").X);
            rig.Run("key back");
            rig.Run("wait 1");
            Assert.NotEqual(0, rig.Object("SettingsWindow").X);
            // The same key press must stop at the settings window. The quit dialog still at its
            // resting place shows that the press did not go on to it.
            Assert.Equal(4500, rig.Object("QuitDialog").X);
        }
    }
}
