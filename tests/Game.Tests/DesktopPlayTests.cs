using System.Text.Json;
using Engine;

/// <summary>
/// The room as a desktop game, through the control protocol: the window's focus and its
/// minimising, the pointer over what takes clicks, the spots outlined, the keys, and the hint
/// window following the player.
/// </summary>
public class DesktopPlayTests
{
    /// <summary>The room of a first start with its story and how-to windows put away.</summary>
    internal static GameDriver Room(SystemLanguage language = SystemLanguage.Other)
    {
        var rig = GameDriver.Flow(language, scene: "room1");
        rig.Run("wait 1.5");   // the how-to window has come in
        rig.Run("call MovesWindow.CloseStory");
        rig.Run("call MovesWindow.HowToCL");
        rig.Run("wait 1");
        return rig;
    }

    internal static string? Str(JsonElement e, string name) => e.GetProperty(name) is { ValueKind: JsonValueKind.String } s ? s.GetString() : null;

    [Fact]
    public void Losing_the_focus_plays_on_and_the_click_back_counts_while_minimising_is_a_trip_to_the_background()
    {
        using var rig = Room();
        rig.Run("wait 3");   // the return interstitial has loaded

        // Losing the focus alone must not count as going to the background. Only minimising or
        // hiding does, and only that return brings the interstitial checked further down.
        Assert.False(rig.Run("focus lost").GetProperty("background").GetBoolean());
        rig.Run("wait 1");
        Assert.False(rig.Run("focus gained").GetProperty("background").GetBoolean());
        // The click that brings the window back reaches the room: no ad comes between.
        var (x, y) = Centre(rig, "View001Right");
        // Centre can give fractions, and Invariant writes them with a point; a culture with
        // decimal commas would turn 12.5 into "12,5" in the command.
        Assert.Equal("Moves.STAGE02", Str(rig.Run(FormattableString.Invariant($"tap {x} {y}")), "hit"));
        Assert.Equal(2, rig.View());
        Assert.Null(rig.FullScreenAd());

        Assert.True(rig.Run("focus minimised").GetProperty("background").GetBoolean());
        Assert.True(rig.State().GetProperty("background").GetBoolean());
        Assert.False(rig.Run("focus restored").GetProperty("background").GetBoolean());
        // The ad is looked for a moment after the return, not in the same command.
        rig.Run("wait 0.2");
        Assert.Equal("interstitial", Str(rig.FullScreenAd()!.Value, "kind"));
        // Hidden counts as minimised.
        Assert.True(rig.Run("focus hidden").GetProperty("background").GetBoolean());
        Assert.False(rig.Run("focus shown").GetProperty("background").GetBoolean());
    }

    [Fact]
    public void The_pointer_is_a_hand_over_zones_arrows_and_buttons_and_an_arrow_elsewhere()
    {
        using var rig = Room();
        (string?, string?) Hover(float x, float y)
        {
            var a = rig.Run(FormattableString.Invariant($"hover {x} {y}"));
            return (Str(a, "pointer"), Str(a, "highlight"));
        }
        // The expected highlight is the object's own name, so a hand shown for a neighbouring zone
        // fails as well.
        var door = Centre(rig, "View001FrontDoor1");
        Assert.Equal(("hand", "View001FrontDoor1"), Hover(door.X, door.Y));
        var right = Centre(rig, "View001Right");
        Assert.Equal(("hand", "View001Right"), Hover(right.X, right.Y));
        Assert.Equal(("hand", "MenuButton"), Hover(Centre(rig, "MenuButton").X, Centre(rig, "MenuButton").Y));
        var look = Centre(rig, "LookButton");
        Assert.Equal(("arrow", null), Hover(look.X - 200, look.Y));     // the bar's ground beside Look takes no click

        rig.Run("call MovesWindow.MenuOP");
        rig.Run("wait 1");
        // The menu's dimmer covers the room: the arrow beside its panel takes no click now.
        Assert.Equal(("arrow", null), Hover(right.X, right.Y));
        // Only the row comes from the button; x 750 must lie inside its width for the hover to
        // find it.
        Assert.Equal(("hand", "MenuSpots"), Hover(750, Centre(rig, "MenuSpots").Y));
    }

    // Everything a click would reach shows the hand: the spots, the turn and back arrows, Look,
    // Menu, Hints, the slots, and the buttons of each window while it is open.
    [Theory]
    [InlineData("")]
    [InlineData("MovesWindow.MenuOP")]
    [InlineData("MovesWindow.HINTOpen")]
    [InlineData("MovesWindow.HowToOP")]
    [InlineData("BgmManager.OpenBgmWindow")]
    public void Every_clickable_thing_shows_the_hand(string opened)
    {
        using var rig = Room();
        if (opened != "")
        {
            rig.Run($"call {opened}");
            rig.Run("wait 1");
        }
        var listed = rig.Listed();
        Assert.Equal(opened == "", listed.Any(t => t.Object == "LookButton"));
        Assert.True(listed.Count >= 2, string.Join(", ", listed.Select(t => t.Object)));
        foreach (var (binding, name, r) in listed)
        {
            var a = rig.Run(FormattableString.Invariant($"hover {r.X + r.W / 2} {r.Y + r.H / 2}"));
            Assert.True(Str(a, "pointer") == "hand" && Str(a, "highlight") == name, $"{name} ({binding}): {a}");
        }
    }

    /// <summary>
    /// Gives the middle of an object's rectangle as it stands now: x 700 with width 100 gives 750.
    /// First throws when no listed object has the name, so a window's buttons can be asked for only
    /// once they are listed.
    /// </summary>
    private static (float X, float Y) Centre(GameDriver rig, string name)
    {
        var r = rig.Listed().First(t => t.Object == name).Rect;
        return (r.X + r.W / 2, r.Y + r.H / 2);
    }

    [Fact]
    public void Space_held_or_the_menus_show_spots_outlines_the_zones_for_a_while()
    {
        using var rig = Room();
        bool Spots() => rig.State().GetProperty("spots").GetBoolean();
        Assert.False(Spots());
        rig.Run("key space down");
        // Three seconds is longer than the menu's timed outline lasts, which shows that a held key
        // is not bound by that time.
        rig.Run("wait 3");
        Assert.True(Spots());
        rig.Run("key space up");
        Assert.False(Spots());

        rig.Run("key m");
        rig.Run("wait 1");
        Assert.Equal("MovesWindow.ShowSpots", rig.TapBinding("MovesWindow.ShowSpots"));
        rig.Run("wait 1");
        Assert.Equal(3000, rig.Object("MenuWindow").X);   // the menu made way
        Assert.True(Spots());
        // With the second already waited this makes 2.7 seconds since the tap, still outlined; the
        // 0.2 that follow make 2.9, and the outline must be gone. A change to its duration has to
        // move both waits.
        rig.Run("wait 1.7");
        Assert.True(Spots());
        rig.Run("wait 0.2");
        Assert.False(Spots());
    }

    /// <summary>
    /// A null click means that the key found nothing to press, so the last row expects the view to
    /// stay at 1.
    /// </summary>
    [Theory]
    // key, the view to stand at first (0: the start), the click it makes, the view after
    [InlineData("right", 0, "Moves.STAGE02", 2)]
    [InlineData("left", 0, "Moves.STAGE08", 8)]
    [InlineData("down", 9, "Moves.STAGE01", 1)]
    [InlineData("backspace", 9, "Moves.STAGE01", 1)]
    [InlineData("down", 0, null, 1)]          // a wall has no back arrow
    public void The_arrow_keys_click_the_views_arrows(string key, int at, string? hit, int after)
    {
        using var rig = Room();
        // The format pads to two digits, so 9 calls Moves.STAGE09. With 0 there is no call and the
        // view is the one Room leaves.
        if (at != 0) rig.Run($"call Moves.STAGE{at:00}");
        Assert.Equal(hit, Str(rig.Run($"key {key}"), "hit"));
        Assert.Equal(after, rig.View());
    }

    [Fact]
    public void Number_keys_select_slots_enter_or_l_looks_h_and_m_open_their_windows_and_a_window_keeps_them_off()
    {
        using var rig = Room();
        // Key 0 stands for the tenth slot. The number is padded, so slot 1 is expected as
        // ITEM01waku and slot 10 as ITEM10waku.
        foreach (var (key, slot) in new[] { ("1", 1), ("5", 5), ("9", 9), ("0", 10) })
            Assert.Equal($"ItemWaku.ITEM{slot:00}waku", Str(rig.Run($"key {key}"), "hit"));
        // Only the start is compared, because a binding can join several handlers with a plus
        // sign, as the hint window's video button does.
        Assert.StartsWith("MoveAboutItems.Item1Open", Str(rig.Run("key enter"), "hit"));
        Assert.StartsWith("MoveAboutItems.Item1Open", Str(rig.Run("key l"), "hit"));

        Assert.Equal("MovesWindow.HINTOpen", Str(rig.Run("key h"), "hit"));
        rig.Run("wait 1");
        // The window must have arrived at 0 before the next keys are tried, or they would test a
        // room not yet covered.
        Assert.Equal(0, rig.Object("HINTwindow").X);
        Assert.Null(Str(rig.Run("key right"), "hit"));    // the window covers the room
        Assert.Null(Str(rig.Run("key m"), "hit"));
        Assert.Equal(1, rig.View());
        rig.Run("key back");
        rig.Run("wait 1");
        Assert.Equal("MovesWindow.MenuOP", Str(rig.Run("key m"), "hit"));
    }

    [Fact]
    public void The_back_key_closes_the_topmost_window_first_and_brings_the_quit_dialog_only_when_nothing_is_open()
    {
        // Room() is not used here, since it would close the very windows whose order is tested.
        using var rig = GameDriver.Flow(scene: "room1");
        rig.Run("wait 1.5");
        float X(string name) => rig.Object(name).X;
        // A first start: the story lies over the how-to window.
        rig.Run("key back");
        rig.Run("wait 1");
        // One press closes one window: the story has gone to -7500 while the how-to window still
        // stands at 0.
        Assert.Equal((-7500f, 0f), (X("Storywindow"), X("Howto")));
        rig.Run("key back");
        rig.Run("wait 1");
        Assert.Equal(-3000, X("Howto"));

        rig.Run("call MovesWindow.MenuOP");
        // Calling both handlers directly stacks the hint window on the open menu, so the two
        // presses that follow must take them off in turn.
        rig.Run("call MovesWindow.HINTOpen");
        rig.Run("wait 1");
        rig.Run("key back");
        rig.Run("wait 1");
        Assert.Equal((-9000f, 0f), (X("HINTwindow"), X("MenuWindow")));
        rig.Run("key back");
        rig.Run("wait 1");
        // The press that closed the last window must not bring the dialog too; that takes a
        // further press.
        Assert.Equal((3000f, 4500f), (X("MenuWindow"), X("QuitDialog")));

        rig.Run("key back");
        Assert.Equal(0, X("QuitDialog"));
        rig.Run("key back");
        Assert.Equal(4500, X("QuitDialog"));
    }

    [Fact]
    public void A_closable_full_screen_ad_takes_the_back_key_before_the_room()
    {
        using var rig = Room();
        // The return ad needs this time to load; without it the trip to the background would have
        // nothing to show.
        rig.Run("wait 3");
        rig.Run("focus minimised");
        rig.Run("focus restored");
        rig.Run("wait 0.2");
        Assert.NotNull(rig.FullScreenAd());
        Assert.Null(Str(rig.Run("key right"), "hit"));     // the ad covers the room's keys too
        Assert.Equal(1, rig.View());
        rig.Run("key back");
        // Two frames pass before the check. The dialog still parked at 4500 shows that the key
        // which closed the ad was not handed on to the room.
        rig.Run("frames 2");
        Assert.Null(rig.FullScreenAd());
        Assert.Equal(4500, rig.Object("QuitDialog").X);
    }

    [Fact]
    public void Tab_and_enter_reach_every_button_of_a_window_in_reading_order()
    {
        using var rig = Room();
        rig.Run("key m");
        rig.Run("wait 1");
        // The window opens with the focus on its safe choice, and the ring stays inside it:
        // the banners' buttons around it are not on the way.
        Assert.Equal("MenuClose", Str(rig.State(), "focused"));
        var order = new List<string>();
        for (var i = 0; i < 10; i++) order.Add(Str(rig.Run("key tab"), "focused")!);
        Assert.Equal(["MenuQuit", "MenuSave", "MenuHowTo", "MenuMusic", "MenuHints", "MenuSpots", "MenuLinks", "MenuPrivacy",
            "MenuSettings", "MenuClose"], order);
        // The arrows walk the same way; Enter clicks.
        Assert.Equal("MenuSettings", Str(rig.Run("key up"), "focused"));
        Assert.Equal("MenuPrivacy", Str(rig.Run("key left"), "focused"));
        Assert.Equal("MenuSettings", Str(rig.Run("key down"), "focused"));
        Assert.Equal("MenuClose", Str(rig.Run("key right"), "focused"));
        Assert.Equal("MovesWindow.MenuCL", Str(rig.Run("key enter"), "hit"));
        rig.Run("wait 1");
        // Closed, the window takes its focus along, and the arrows turn the view again.
        Assert.Null(Str(rig.State(), "focused"));
        Assert.Equal("Moves.STAGE02", Str(rig.Run("key right"), "hit"));
    }

    [Fact]
    public void The_hint_follows_a_few_stages_of_play_and_more_or_a_watched_video_gives_the_answer()
    {
        using var rig = Room(SystemLanguage.Japanese);
        // Japanese carries phrase marks (U+200B) where a line may break.
        string Hint() => rig.World.FindObjectAnyState("HintText")!.GetComponent<Label>()!.text.Replace("\u200b", "");
        // The study's first steps are done: the drawers, the key on the mantelpiece.
        foreach (var f in new[] { 2, 9, 78 }) rig.Run($"flag {f} 1");
        // The flags are set before the window opens, so the first text read belongs to the step
        // after them. Hint strips the break marks because one inside a phrase would make Contains
        // miss it.
        rig.Run("key h");
        rig.Run("wait 1");
        Assert.Contains("本棚の下", Hint());
        // The button for more is active only while a further line remains, so it has to go once
        // the answer shows.
        Assert.True(rig.Object("HintMore").Active);
        Assert.Equal("HintSteps.More", rig.TapBinding("HintSteps.More"));
        rig.Run("frames 1");
        Assert.Contains("懐中電灯を選び", Hint());
        Assert.False(rig.Object("HintMore").Active);    // the answer is the last line

        // The next step starts on its nudge again.
        rig.Run("flag 83 1");
        // The window stays open here: one frame is enough for the text to move to the next step,
        // without opening it again.
        rig.Run("frames 1");
        Assert.Contains("小さな真鍮の鍵穴", Hint());
        Assert.True(rig.Object("HintMore").Active);

        // A video from the hint window: the answer once it has closed.
        Assert.Equal("HintSteps.VideoAsked+AdsVideo.MoviePlay", rig.TapBinding("HintSteps.VideoAsked+AdsVideo.MoviePlay"));
        // Asking for the video must not give the answer yet; the nudge stays until the ad has
        // closed.
        Assert.Contains("小さな真鍮の鍵穴", Hint());
        rig.Run("wait 7");
        // Comparing with true also fails when no ad is up, because the value is then null.
        Assert.Equal(true, rig.FullScreenAd()?.GetProperty("closable").GetBoolean());
        rig.Run("key back");
        rig.Run("frames 2");
        Assert.Null(rig.FullScreenAd());
        Assert.Contains("真鍮の鍵を選んで", Hint());
    }

    [Fact]
    public void The_music_switch_marks_the_side_it_is_on()
    {
        // Both marks are read together, so two lit or two dark marks fail as surely as the wrong
        // one.
        using var rig = Room();
        (bool On, bool Off) Marks() => (rig.Object("MusicOnMark").Active, rig.Object("MusicOffMark").Active);
        Assert.Equal((true, false), Marks());
        rig.Run("call BgmManager.BgmStop");
        Assert.Equal((false, true), Marks());
        rig.Run("call BgmManager.BgmPlay");
        Assert.Equal((true, false), Marks());
    }

    [Fact]
    public void No_text_of_any_scene_says_tap_in_any_language()
    {
        // The word boundary belongs to the first alternative alone: "Tap" and "tapping" match,
        // "staple" does not. The other words match anywhere in a text.
        var words = new System.Text.RegularExpressions.Regex(@"\btap|タップ|탭|터치", System.Text.RegularExpressions.RegexOptions.IgnoreCase);
        var found = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(TestPaths.Repo, "content", "scenes"), "*.json"))
        {
            // Walks the JSON tree and carries the nearest property name along, also through
            // arrays, so that a find can be located. Values under onTap and type are passed over,
            // since the names of handlers and types are not text for the player.
            void Walk(JsonElement e, string name)
            {
                switch (e.ValueKind)
                {
                    case JsonValueKind.Object:
                        foreach (var p in e.EnumerateObject())
                            if (p.Name is not ("onTap" or "type")) Walk(p.Value, p.Name);
                        break;
                    case JsonValueKind.Array:
                        foreach (var x in e.EnumerateArray()) Walk(x, name);
                        break;
                    case JsonValueKind.String when words.IsMatch(e.GetString()!):
                        found.Add($"{Path.GetFileName(file)} {name}: {e.GetString()}");
                        break;
                }
            }
            Walk(JsonDocument.Parse(File.ReadAllText(file)).RootElement, "");
        }
        // The finds of all the files are gathered before the check, so one failure can show more
        // than the first.
        Assert.Empty(found);
    }

    [Fact]
    public void Closing_the_window_during_play_brings_the_quit_dialog_and_elsewhere_closes_at_once()
    {
        using (var rig = Room())
        {
            Assert.False(rig.Run("close").GetProperty("closing").GetBoolean());
            rig.Run("frames 1");
            Assert.Equal(0, rig.Object("QuitDialog").X);
            Assert.False(rig.Device.QuitRequested);
            Assert.Equal("Daiarogu.PushYes", rig.TapBinding("Daiarogu.PushYes"));
            Assert.True(rig.Device.QuitRequested);
        }
        using (var rig = Room())
        {
            rig.Run("wait 4"); // a video has loaded
            rig.Run("call AdsVideo.MoviePlay"); // a video that cannot be skipped covers the dialog
            rig.Run("frames 2");
            Assert.True(rig.World.InBackground);
            Assert.True(rig.Run("close").GetProperty("closing").GetBoolean());
        }
        using (var rig = GameDriver.AtTitle())
            Assert.True(rig.Run("close").GetProperty("closing").GetBoolean());
        using (var rig = GameDriver.AtTitle(stored: s => s.SetInt("flag007", 1)))
        {
            rig.Run("call MovesTitle.LoadScene"); // the saved game in memory, nothing new: nothing to lose
            rig.World.LoadSceneNow("titel");
            rig.Run("frames 1");
            Assert.True(rig.Run("close").GetProperty("closing").GetBoolean());
        }
        using (var rig = GameDriver.AtTitle())
        {
            rig.Run("flag 9 1"); // progress in memory the saved game lacks, Back to the room offered
            Assert.False(rig.Run("close").GetProperty("closing").GetBoolean());
            rig.Run("frames 1");
            Assert.Equal(0, rig.Object("QuitDialog").X);
        }
        using (var rig = GameDriver.Flow(scene: "ending1"))
        {
            rig.Run("frames 1");
            Assert.True(rig.Run("close").GetProperty("closing").GetBoolean());
        }
    }

    [Fact]
    public void Privacy_choices_in_the_menu_open_the_consent_screen_with_the_game_kept_in_memory()
    {
        using var rig = Room();
        // This flag is the witness: finding it set after the change to the consent scene shows
        // that progress was kept.
        rig.Run("flag 2 1");
        rig.Run("consent 0 1");
        rig.Run("consent 1 1");
        rig.Run("key m");
        rig.Run("wait 1");
        Assert.Equal("MovesWindow.PrivacyChoices", rig.TapBinding("MovesWindow.PrivacyChoices"));
        rig.Run("wait 2");
        var s = rig.State();
        Assert.Equal("gdpr", s.GetProperty("scene").GetString());
        Assert.Equal(new[] { true, false }, s.GetProperty("consent").EnumerateArray().Select(e => e.GetBoolean()));
        Assert.Contains(2, rig.SetFlags());
    }

    [Fact]
    public void The_offline_warning_is_drawn_over_the_top_banner_when_the_network_drops_during_play()
    {
        using var rig = Room();
        rig.Run("wait 2");   // the banners have come
        // Taken before the network drops, because the game's name in it is what finds the banner
        // in the draw list below.
        var top = rig.State().GetProperty("ads").GetProperty("shown").GetProperty("top");
        Assert.Equal(JsonValueKind.Object, top.ValueKind);
        rig.Run("net off");
        rig.Run("wait 1");
        Assert.True(rig.Object("NetworkWindow").Drawn);
        var drawn = rig.World.Drawn.Scene;
        // What comes later in the list is drawn on top, so the last banner text is compared with
        // the first warning picture. A missing banner would give -1, which any warning index
        // beats, hence the separate check for 0 or more.
        var banner = drawn.FindLastIndex(c => c.Kind == DrawKind.Text && c.Text == top.GetProperty("game").GetString());
        var warning = drawn.FindIndex(c => c.Kind == DrawKind.Picture && c.Asset == "ui/offline_band");
        Assert.True(banner >= 0 && warning > banner, $"the warning (at {warning}) is drawn under the banner (at {banner})");
        // The banner's button under the warning takes no click: none opens a page unseen.
        Assert.DoesNotContain(rig.State().GetProperty("tappable").EnumerateArray(), t => t.GetProperty("object").GetString() == "HouseBannerTopPlay");
    }

    [Fact]
    public void The_opening_interstitial_never_covers_a_video_the_player_started()
    {
        using var rig = GameDriver.AtTitle();
        rig.Run("wait 4");
        rig.Run("call AdsVideo.MoviePlay");
        Assert.StartsWith("video", Str(rig.FullScreenAd()!.Value, "kind"));
        // At this point the video has run 4.5 seconds and the back key must fail; two seconds
        // later, at 6.5, the same key closes it.
        rig.Run("wait 4.5");   // past the opening interstitial's moment
        Assert.StartsWith("video", Str(rig.FullScreenAd()!.Value, "kind"));
        rig.Run("key back");   // not yet played to its end: the back key cannot close it
        Assert.NotNull(rig.FullScreenAd());
        rig.Run("wait 2");
        rig.Run("key back");
        rig.Run("frames 2");
        Assert.Null(rig.FullScreenAd());
    }
}
