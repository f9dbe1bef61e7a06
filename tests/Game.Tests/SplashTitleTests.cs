/*
 * Follows the way from the splash to the title and on into the room, checking which scene comes
 * next, when it comes and what happens to the game's flags. GameDriver.AtTitle or Flow starts a
 * game over a prepared store, the tests tap bindings and let time pass with wait commands, and the
 * state is then read back. The three start buttons differ in their treatment of the flags in
 * memory: a new game clears them, continuing replaces them by the saved ones, and a plain start
 * keeps them. Scene changes are checked just before and just after they are due, so a changed fade
 * length fails here.
 */
using Engine;

public class SplashTitleTests
{
    /// <summary>
    /// With nothing stored or with 0 the consent screen comes next. Any other number, even -1, goes
    /// to the title.
    /// </summary>
    [Theory]
    [InlineData(null, "gdpr")]
    [InlineData(0, "gdpr")]
    [InlineData(1, "titel")]
    [InlineData(2, "titel")]
    [InlineData(-1, "titel")]
    public void The_splash_goes_on_after_two_seconds_by_the_stored_consent(int? stored, string next)
    {
        using var rig = GameDriver.Flow(stored: s =>
        {
            if (stored is { } v) s.SetInt("gd000", v);
        });
        // The pattern fails on null, so a missing value and a stored 0 both expect a clear flag.
        Assert.Equal(stored is { } x && x != 0, rig.World.FindFirst<GdManager>()!.flags[0]);
        // 1.95 seconds is still the splash and 2.05 is past it, which pins the change to two
        // seconds within a few frames.
        rig.Run("wait 1.95");
        Assert.Equal("splash", rig.Scene());
        rig.Run("wait 0.1");
        Assert.Equal(next, rig.Scene());
        // A fade with no interval: one black frame before the load, and it is over.
        Assert.False(rig.State().GetProperty("fade").GetProperty("drawing").GetBoolean());
        Assert.Empty(rig.State().GetProperty("errors").EnumerateArray());
    }

    [Fact]
    public void The_splash_reads_both_consent_elements_and_nothing_else()
    {
        using var rig = GameDriver.Flow(stored: s =>
        {
            s.SetInt("gd001", 7);
            s.SetInt("flag147", 1);
        });
        // The missing gd000 reads as false and the 7 in gd001 as true. The saved flag147 must not
        // reach the game's flags yet, as loading a game is left to the title.
        Assert.Equal(new[] { false, true }, rig.World.FindFirst<GdManager>()!.flags);
        Assert.Empty(rig.SetFlags());
    }

    /// <summary>
    /// Writes all 256 flags, the clear ones as 0, so the store holds a complete saved game and not
    /// just the set flags.
    /// </summary>
    private static void Saved(SettingsStore s, params int[] set)
    {
        for (var i = 0; i < 256; i++) s.SetInt(SavedGame.FlagKey(i), set.Contains(i) ? 1 : 0);
    }

    [Fact]
    public void New_game_clears_every_flag_including_story_howto_and_music_and_plays_2()
    {
        using var rig = GameDriver.AtTitle(stored: s => Saved(s, 5, 147));
        foreach (var f in new[] { 3, 90, 147, 148, 149 }) rig.Run($"flag {f} 1");
        // Reading the sounds also takes them from the journal. The result is dropped here so that
        // the later check sees just what the taps played.
        rig.Sounds();

        Assert.Equal("MovesTitle.NewScene", rig.TapBinding("MovesTitle.NewScene"));
        // A game is saved and one is in memory: the title asks first.
        Assert.Equal("MovesTitle.NewGameYes", rig.TapBinding("MovesTitle.NewGameYes"));
        // The flags are already clear when the question is answered, two seconds before the room
        // loads. The scene is still the title at this point.
        Assert.Empty(rig.SetFlags());
        Assert.Equal(new[] { 2 }, rig.Sounds());
        Assert.Equal("titel", rig.Scene());
        rig.Run("wait 2.05");
        Assert.Equal("room1", rig.Scene());
        // The music plays again and the story comes up: the cleared flags took effect.
        Assert.True(rig.State().GetProperty("music").GetBoolean());
        Assert.Equal(0, rig.Object("Storywindow").X);
        // A new game leaves the saved game in the store alone.
        Assert.Equal(1, rig.World.Store.GetInt("flag147"));
    }

    [Fact]
    public void Continue_replaces_the_flags_by_the_saved_game_with_story_howto_and_music()
    {
        using var rig = GameDriver.AtTitle(stored: s =>
        {
            Saved(s, 2, 78, 147, 148, 149);
            s.SetInt("flag100", 5); // any value but 0 counts as set
        });
        rig.Run("flag 3 1");
        rig.Sounds();

        rig.TapBinding("MovesTitle.LoadScene");
        // Flag 3 was set in memory and is gone, so loading replaces and does not merge. Flag 100
        // is in because its stored 5 is not 0.
        Assert.Equal(new[] { 2, 78, 100, 147, 148, 149 }, rig.SetFlags());
        Assert.Equal(new[] { 2 }, rig.Sounds());
        rig.Run("wait 2.05");
        Assert.Equal("room1", rig.Scene());
        // Flag 149 came back set from the saved game and keeps the music off. In the new game test
        // it is cleared and the music plays.
        Assert.False(rig.State().GetProperty("music").GetBoolean());
        Assert.Equal(new[] { 2, 78, 100, 147, 148, 149 }, rig.SetFlags());
    }

    [Fact]
    public void Continue_without_a_saved_game_starts_with_every_flag_clear()
    {
        using var rig = GameDriver.AtTitle();
        // Sets a flag in memory first. Without it the empty result below would prove nothing, as
        // the flags might have been clear all along.
        rig.Run("flag 149 1");
        rig.TapBinding("MovesTitle.LoadScene");
        Assert.Empty(rig.SetFlags());
    }

    [Fact]
    public void Start_keeps_the_flags_in_memory_plays_nothing_and_takes_a_second_and_a_half()
    {
        using var rig = GameDriver.AtTitle(stored: s => Saved(s, 9));
        rig.Run("flag 147 1");
        rig.Run("flag 12 1");
        rig.Sounds();

        rig.TapBinding("MovesTitle.StartScene");
        // The saved flag 9 is missing and the two flags from memory are still there, so this
        // button does not read the saved game.
        Assert.Equal(new[] { 12, 147 }, rig.SetFlags());
        Assert.Empty(rig.Sounds());
        // The fade takes 1.5 seconds here against 2 for the other two buttons: still the title at
        // 1.45, the room at 1.55.
        rig.Run("wait 1.45");
        Assert.Equal("titel", rig.Scene());
        rig.Run("wait 0.1");
        Assert.Equal("room1", rig.Scene());
        Assert.Equal(new[] { 12, 147 }, rig.SetFlags());
    }

    [Theory]
    [InlineData("MovesTitle.NewScene")]
    [InlineData("MovesTitle.LoadScene")]
    [InlineData("MovesTitle.StartScene")]
    public void After_one_start_the_title_controller_is_gone_and_a_second_tap_starts_nothing(string first)
    {
        using var rig = GameDriver.AtTitle(stored: s => Saved(s, 40));
        rig.TapBinding(first);
        // The saved flag 40 makes a new game ask first, and the start happens with the answer. The
        // other two buttons start at the first tap.
        if (first == "MovesTitle.NewScene") rig.TapBinding("MovesTitle.NewGameYes");
        Assert.Null(rig.World.FindFirst<MovesTitle>());
        // With the controller gone the title no longer follows the network: the offline flag
        // keeps its value until the room's controller sets it.
        rig.Run("net off");
        rig.Run("frames 1");
        Assert.DoesNotContain(0, rig.SetFlags());
        Assert.False(rig.Object("NetworkWindow").Active);
        rig.Sounds();
        // Flag 60 is a marker in memory. A second new game would clear it and a second load would
        // replace it by the saved flag 40, so either would change the list compared below.
        rig.Run("flag 60 1");
        var flagsBefore = rig.SetFlags();

        // The buttons are still on screen during the fade, but no handler runs.
        foreach (var again in new[] { "MovesTitle.NewScene", "MovesTitle.LoadScene", "MovesTitle.StartScene" })
            rig.TapBinding(again);
        Assert.Empty(rig.Sounds());
        Assert.Equal(flagsBefore, rig.SetFlags());
        // 2.1 seconds outlasts the longest of the three fades, so one check serves all the
        // buttons.
        rig.Run("wait 2.1");
        Assert.Equal("room1", rig.Scene());
        // The network has been off since the title, and the room's controller now sets the offline
        // flag.
        Assert.Contains(0, rig.SetFlags());
        // One fade, one load: the room's controller is not replaced by a second load.
        var room = rig.World.FindFirst<Moves>();
        Assert.NotNull(room);
        // A second fade begun by the repeated taps would have ended within these three seconds and
        // loaded the room again with a new controller.
        rig.Run("wait 3");
        Assert.Same(room, rig.World.FindFirst<Moves>());
        Assert.Empty(rig.State().GetProperty("errors").EnumerateArray());
    }

    [Theory]
    [InlineData("MovesTitle.NewScene", 2)]
    [InlineData("MovesTitle.LoadScene", 2)]
    [InlineData("MovesTitle.StartScene", 1.5)]
    public void Each_start_button_fades_out_and_back_in_over_its_own_interval(string button, float interval)
    {
        // Nothing is saved or in memory, so the new game button starts at once without its
        // question, and the three cases run alike.
        using var rig = GameDriver.AtTitle();
        double Alpha() => rig.State().GetProperty("fade").GetProperty("alpha").GetDouble();
        bool Fading() => rig.State().GetProperty("fade").GetProperty("drawing").GetBoolean();

        rig.TapBinding(button);
        Assert.True(Fading());
        Assert.InRange(Alpha(), 0, 0.01);
        rig.Run(FormattableString.Invariant($"wait {interval / 2}"));
        // Halfway through the interval the black is half opaque, after 1 second of 2 or 0.75 of
        // 1.5.
        Assert.InRange(Alpha(), 0.45, 0.55);
        // Brings the time to 0.05 before the load. For an interval of 2 the checks fall at 1.95
        // for the title and 2.05 for the room.
        rig.Run(FormattableString.Invariant($"wait {interval / 2 - 0.05f}"));
        Assert.Equal("titel", rig.Scene());
        rig.Run("wait 0.1");
        Assert.Equal("room1", rig.Scene());
        // Fading in takes the same interval again. For 2 seconds it is still drawing at 3.95 and
        // over at 4.05, for 1.5 at 2.95 and 3.05.
        rig.Run(FormattableString.Invariant($"wait {interval - 0.1f}"));
        Assert.True(Fading());
        rig.Run("wait 0.1");
        Assert.False(Fading());
    }

    [Fact]
    public void Continuing_twice_through_the_title_loads_the_same_state_both_times()
    {
        using var rig = GameDriver.AtTitle(stored: s => Saved(s, 1, 11, 78, 104, 147, 149));
        // Returns the flags as they stand in the room, after the load, so anything the room's
        // start changed would show as well.
        int[] Continue()
        {
            rig.TapBinding("MovesTitle.LoadScene");
            rig.Run("wait 2.05");
            Assert.Equal("room1", rig.Scene());
            return rig.SetFlags();
        }
        var first = Continue();
        Assert.Equal(new[] { 1, 11, 78, 104, 147, 149 }, first);

        // Play on without saving: take something, clear something, then back to the title.
        rig.Run("flag 2 1");
        // One flag is added and a saved one cleared, so the second pass would differ if continuing
        // merged the flags or if playing had written to the store.
        rig.Run("flag 78 0");
        rig.Run("call BgmManager.BgmPlay");
        rig.World.LoadSceneNow("titel");
        rig.Run("frames 1");
        // Goes through the title in the same running game, so the flags left in memory are the
        // ones that must be replaced.
        Assert.Equal(first, Continue());
    }

    [Fact]
    public void The_loading_cover_goes_nine_seconds_after_the_title_opens_even_after_a_tap()
    {
        using var rig = GameDriver.Flow(scene: "titel");
        Assert.True(rig.Object("NowLoding1").Drawn);
        rig.Run("call MovesTitle.PrivacyPolicyPUSH");
        rig.Run("wait 8.9");
        // Checked at 8.9 and 9.05 seconds after the start. The handler called above must neither
        // take the cover away early nor put off its end.
        Assert.True(rig.Exists("NowLoding1"));
        rig.Run("wait 0.15");
        // The object must be gone from the world, not just hidden.
        Assert.False(rig.Exists("NowLoding1"));
    }

    /// <summary>
    /// Korean has its own texts in the game but gets the English page, as does every language
    /// tested here except Japanese.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, BuildSettings.PrivacyPolicyJapanese)]
    [InlineData(SystemLanguage.Korean, BuildSettings.PrivacyPolicyEnglish)]
    [InlineData(SystemLanguage.Other, BuildSettings.PrivacyPolicyEnglish)]
    public void The_privacy_policy_opens_in_japanese_only_for_japanese(SystemLanguage language, string page)
    {
        using var rig = GameDriver.Flow(language, scene: "titel");
        rig.TapBinding("MovesTitle.PrivacyPolicyPUSH");
        Assert.Equal(new[] { page }, rig.Opened());
        Assert.Equal(new[] { page }, rig.Device.Opened);
    }

    [Fact]
    public void The_scene_named_title_is_the_same_title_screen_as_titel()
    {
        // Each call starts and disposes its own game and returns plain strings, so the two screens
        // can be compared by object, binding and position, in order.
        string[] Screen(string scene)
        {
            using var rig = GameDriver.Flow(scene: scene);
            Assert.Equal(scene, rig.Scene());
            return rig.State().GetProperty("tappable").EnumerateArray()
                .Select(t => $"{t.GetProperty("object").GetString()} {t.GetProperty("binding").GetString()} {t.GetProperty("rect")}").ToArray();
        }
        var titel = Screen("titel");
        // Guards the comparison below: two empty lists would be equal too.
        Assert.Contains(titel, t => t.Contains("MovesTitle.NewScene"));
        Assert.Equal(titel, Screen("title"));

        using var fromEnding = GameDriver.Flow(scene: "title");
        fromEnding.TapBinding("MovesTitle.StartScene");
        // 1.6 seconds is just past this button's 1.5, so the title loaded under its other name
        // also leads into the room.
        fromEnding.Run("wait 1.6");
        Assert.Equal("room1", fromEnding.Scene());
    }
}
