/*
 * Plays the windows that slide over the room (story, how-to, menu, links, hints, volume) and
 * checks where they stand, what they play, and what saving stores. Tests begin in Room, or in
 * PlayingRoom once the two opening windows are out of the way. A window is in view when its X is
 * 0; another X is the place where it waits off to the side. Reading Sounds also empties the list,
 * so a test reads it once before a step and again after it to get that step's sounds alone.
 */
using Engine;

public class MenuWindowTests
{
    /// <summary>The room reached from the title by new game (or by continue), its fade finished.</summary>
    private static GameDriver Room(string start = "MovesTitle.NewScene", Action<SettingsStore>? stored = null)
    {
        // The stored callback fills the settings before the title shows, so that continue finds
        // flags there as if an earlier game had saved them.
        var rig = GameDriver.AtTitle(stored: stored);
        rig.TapBinding(start);
        rig.Run("wait 2.05");
        Assert.Equal("room1", rig.Scene());
        return rig;
    }

    /// <summary>A new game with the story and how-to windows closed by the player, as in play.</summary>
    private static GameDriver PlayingRoom()
    {
        // The order matters: the how-to window needs its second to slide in, and the story lies
        // over it and would take its taps, so the story is closed first. The last 0.8 s is the
        // how-to window sliding out.
        var rig = Room();
        rig.Run("wait 1");
        rig.TapBinding("MovesWindow.CloseStory");
        rig.TapBinding("MovesWindow.HowToCL");
        rig.Run("wait 0.8");
        return rig;
    }

    // The ad banners take taps of their own in the top and bottom bands.
    private static bool IsAd(string? binding) => binding == null || binding.StartsWith("Ads") || binding.Contains("Banner");

    /// <summary>
    /// The waits add up to 0.5 + 0.35 = 0.85 s and then 1 s. Room's own 2.05 s wait has already
    /// used about 0.05 s of the slide, which gives the 0.9 s and 1.05 s named below.
    /// </summary>
    [Fact]
    public void New_game_shows_the_story_at_once_and_slides_the_howto_in_over_a_second()
    {
        using var rig = Room();
        Assert.Equal(0, rig.Object("Storywindow").X);
        var howto = rig.Object("Howto").X;
        Assert.InRange(howto, -3000, -1);
        rig.Run("wait 0.5");
        Assert.InRange(rig.Object("Howto").X, howto + 1, -1);
        // The room opened a frame or two before: at 0.9 s the slide is not over yet, at 1.05 s it is.
        rig.Run("wait 0.35");
        // The upper bound lies just below 0, so a slide that had already ended here would fail.
        Assert.InRange(rig.Object("Howto").X, -3000, -0.01f);
        rig.Run("wait 0.15");
        Assert.Equal(0, rig.Object("Howto").X);

        // The story lies over the how-to window and takes the taps until it is closed.
        var bindings = rig.State().GetProperty("tappable").EnumerateArray().Select(t => t.GetProperty("binding").GetString()).Where(b => !IsAd(b)).ToList();
        Assert.Equal(new[] { "MovesWindow.CloseStory" }, bindings);
        rig.Sounds();
        rig.TapBinding("MovesWindow.CloseStory");
        // No wait comes before this check: the story jumps away in the same step, while the other
        // windows slide.
        Assert.Equal(-7500, rig.Object("Storywindow").X);
        // Flag 147 records that the story was closed and 148 that the how-to window was. Both are
        // saved, and continue reads them to decide which windows to show again.
        Assert.Contains(147, rig.SetFlags());
        Assert.Equal(new[] { 33 }, rig.Sounds());
        Assert.Equal(0, rig.Object("Howto").X);
        Assert.Equal("MovesWindow.HowToCL", rig.TapBinding("MovesWindow.HowToCL"));
        rig.Run("wait 0.8");
        Assert.Equal(-3000, rig.Object("Howto").X);
        Assert.Contains(148, rig.SetFlags());
    }

    /// <summary>
    /// A saved 147 keeps the story away and a saved 148 the how-to window. With 147 alone, for
    /// example, the story stays out and the how-to window slides in to 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 147, 148 }, false, false)]
    [InlineData(new[] { 147 }, false, true)]
    [InlineData(new[] { 148 }, true, false)]
    public void Continue_shows_only_the_windows_not_closed_before_saving(int[] saved, bool story, bool howto)
    {
        using var rig = Room("MovesTitle.LoadScene", s =>
        {
            foreach (var f in saved) s.SetInt(SavedGame.FlagKey(f), 1);
        });
        // Longer than the one-second slide of the how-to window, so an X other than 0 means it is
        // not coming, not that it is still on its way.
        rig.Run("wait 1.5");
        Assert.Equal(story, rig.Object("Storywindow").X == 0);
        Assert.Equal(howto, rig.Object("Howto").X == 0);
        Assert.Equal(story, rig.Object("Storywindow").Drawn);
    }

    /// <summary>
    /// Windows wait at different distances and on both sides, so each closing row names its own X.
    /// A time of 0 means the window jumps and skips the checks made during the slide.
    /// </summary>
    public static TheoryData<string, string, float, float> Slides => new()
    {
        // handler, window, where it ends, how long it takes
        { "MovesWindow.MenuOP", "MenuWindow", 0, 0.8f },
        { "MovesWindow.MenuCL", "MenuWindow", 3000, 0.8f },
        { "MovesWindow.HowToOP", "Howto", 0, 0.8f },
        { "MovesWindow.HowToCL", "Howto", -3000, 0.8f },
        { "MovesWindow.SNSOpen", "SNSwindow", 0, 0.8f },
        { "MovesWindow.SNSClose", "SNSwindow", -6000, 0.8f },
        { "MovesWindow.HINTOpen", "HINTwindow", 0, 0.8f },
        { "MovesWindow.HINTClose", "HINTwindow", -9000, 0.8f },
        { "MovesWindow.CloseStory", "Storywindow", -7500, 0 },
    };

    /// <summary>
    /// The window is first put at -1234 if it should end at 0, and at 0 otherwise, so start and end
    /// always differ and a handler that moves nothing fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slides))]
    public void Each_window_handler_slides_its_window_and_plays_33(string handler, string window, float x, float seconds)
    {
        using var rig = Room();
        // Lets the how-to window finish its opening slide, which would otherwise still be moving
        // it in the rows that test it.
        rig.Run("wait 1");
        // Put the window somewhere else first, so every move is seen.
        rig.World.FindObjectAnyState(window)!.LocalPosition = new System.Numerics.Vector3(x == 0 ? -1234 : 0, 0, 0);
        rig.Sounds();
        rig.Run($"call {handler}");
        Assert.Equal(new[] { 33 }, rig.Sounds());
        if (seconds > 0)
        {
            Assert.NotEqual(x, rig.Object(window).X);
            // For 0.8 s this waits 0.7 s, then 0.1 s more below, so a slide that ends early fails
            // as well as one that ends late. The invariant format keeps a point in the number
            // where the machine's culture would write a comma.
            rig.Run(FormattableString.Invariant($"wait {seconds - 0.1f}"));
            Assert.NotEqual(x, rig.Object(window).X);
            rig.Run("wait 0.1");
        }
        Assert.Equal(x, rig.Object(window).X);
    }

    [Fact]
    public void Save_writes_all_256_flags_and_the_notice_stays_until_the_menu_closes()
    {
        using var rig = PlayingRoom();
        // PlayingRoom set 148 by closing the how-to window. Clearing it leaves exactly the four
        // flags of the next line set, and the list of stored ones can be compared whole.
        rig.Run("flag 148 0");
        foreach (var f in new[] { 7, 100, 147, 255 }) rig.Run($"flag {f} 1");
        rig.Run("call MovesWindow.MenuOP");
        rig.Run("wait 0.8");
        Assert.False(rig.Object("seikou").Active);
        rig.Sounds();

        Assert.Equal("MovesWindow.Save", rig.TapBinding("MovesWindow.Save"));
        Assert.Equal(new[] { 0 }, rig.Sounds());
        var store = rig.Run("store").GetProperty("store").EnumerateObject().Where(p => p.Name.StartsWith("flag")).ToList();
        Assert.Equal(Enumerable.Range(0, 256).Select(SavedGame.FlagKey), store.Select(p => p.Name));
        // Four letters and three digits, so flag 7 is stored as flag007 and sorting by name gives
        // the same order as sorting by number.
        Assert.All(store, p => Assert.Equal(7, p.Name.Length));
        Assert.Equal(new[] { "flag007", "flag100", "flag147", "flag255" }, store.Where(p => p.Value.GetInt32() == 1).Select(p => p.Name));
        Assert.All(store, p => Assert.InRange(p.Value.GetInt32(), 0, 1));
        Assert.True(rig.Object("seikou").Drawn);

        // Saving again writes the same values, and the notice stays.
        rig.TapBinding("MovesWindow.Save");
        Assert.Equal(store.Select(p => p.Value.GetInt32()), Enumerable.Range(0, 256).Select(i => rig.World.Store.GetInt(SavedGame.FlagKey(i))));
        // Long enough to show that no timer takes the notice away; only closing the menu does,
        // below.
        rig.Run("wait 5");
        Assert.True(rig.Object("seikou").Drawn);

        rig.TapBinding("MovesWindow.MenuCL");
        Assert.False(rig.Object("seikou").Active);
    }

    /// <summary>A disk that turns full and back.</summary>
    private sealed class FillingDisk : StoreDisk
    {
        public bool Full;

        public override void WriteNew(string path, byte[] bytes)
        {
            // Throws before the base class is called, so a full disk is left without the new
            // bytes.
            if (Full) throw new IOException("No space left on device");
            base.WriteNew(path, bytes);
        }
    }

    [Theory]
    [InlineData(SystemLanguage.Other, "Game saved.", "Could not save.", "Could not save: the disk is full.")]
    [InlineData(SystemLanguage.Japanese, "セーブしました。", "保存できませんでした。", "保存できませんでした：ディスクがいっぱいです。")]
    [InlineData(SystemLanguage.Korean, "저장했습니다.", "저장하지 못했습니다.", "저장하지 못했습니다: 디스크가 가득 찼습니다.")]
    public void A_save_that_did_not_reach_the_disk_says_so_and_why_without_the_saved_sound(SystemLanguage language, string saved, string failed, string why)
    {
        var disk = new FillingDisk();
        using var rig = GameDriver.AtTitle(language, disk: disk);
        rig.TapBinding("MovesTitle.NewScene");
        // Room's 2.05 s and PlayingRoom's 1 s in one wait; this test needs its own disk and
        // language, so it repeats their steps.
        rig.Run("wait 3.05");
        rig.TapBinding("MovesWindow.CloseStory");
        rig.TapBinding("MovesWindow.HowToCL");
        rig.Run("wait 0.8");
        rig.Run("call MovesWindow.MenuOP");
        rig.Run("wait 0.8");
        string Notice() => rig.World.FindObjectAnyState("seikou")!.SelfAndDescendants().Select(o => o.GetComponent<Label>()).First(l => l != null)!.text;
        // Looks at the notice's direct children that carry no label. All is true for an empty
        // list, so the False check after the failed save also proves that there is such a child.
        bool CheckShown() => rig.World.FindObjectAnyState("seikou")!.Children.Where(c => c.GetComponent<Label>() == null).All(c => c.ActiveSelf);
        rig.Sounds();

        disk.Full = true;
        rig.Run("flag 7 1");
        rig.TapBinding("MovesWindow.Save");
        Assert.Empty(rig.Sounds());
        Assert.True(rig.Object("seikou").Drawn);
        Assert.Equal(failed, Notice());
        Assert.Equal(why, rig.State().GetProperty("caption").GetString());
        Assert.False(CheckShown());
        // A second store opened on the same path reads what is on the disk. The running game's own
        // store could already hold the 1 in memory.
        Assert.Equal(0, new SettingsStore(rig.Game.StorePath, new ErrorLog(null, null)).GetInt("flag007"));
        Assert.Single(rig.World.Log.All, l => l.Contains("could not write"));

        // Room on the disk again: the next save goes through and says so.
        disk.Full = false;
        rig.TapBinding("MovesWindow.Save");
        Assert.Equal(new[] { 0 }, rig.Sounds());
        Assert.Equal(saved, Notice());
        Assert.True(CheckShown());
        Assert.Equal(1, new SettingsStore(rig.Game.StorePath, new ErrorLog(null, null)).GetInt("flag007"));
    }

    [Fact]
    public void A_save_while_offline_stores_the_offline_flag_and_a_later_continue_clears_it_on_the_first_tick()
    {
        using (var rig = Room())
        {
            rig.Run("net off");
            // Gives the game a frame to notice that the net is gone before the save copies the
            // flags.
            rig.Run("frames 1");
            rig.Run("call MovesWindow.Save");
            Assert.Equal(1, rig.World.Store.GetInt("flag000"));
        }
        // A fresh game, online this time, is given the stored flag directly; it doesn't share the
        // first game's store.
        using var again = GameDriver.AtTitle(stored: s => s.SetInt("flag000", 1));
        again.TapBinding("MovesTitle.LoadScene");
        again.Run("wait 2.05");
        Assert.Equal("room1", again.Scene());
        Assert.DoesNotContain(0, again.SetFlags());
    }

    [Theory]
    [InlineData("MovesWindow.OnBBSgoto", BuildSettings.BoardThread)]
    [InlineData("MovesWindow.FollowTwitter", BuildSettings.Microblog)]
    [InlineData("MovesWindow.FollowFacebook", BuildSettings.SocialPage)]
    [InlineData("MovesWindow.GamesApp", BuildSettings.MakersGames)]
    [InlineData("MovesWindow.HintYoutube", BuildSettings.HintVideo)]
    public void Each_link_opens_its_page_from_its_window(string handler, string page)
    {
        using var rig = PlayingRoom();
        // The video link sits in the hints window and the other four in the links window, and a
        // link can be tapped only while its window is in view.
        rig.Run(handler == "MovesWindow.HintYoutube" ? "call MovesWindow.HINTOpen" : "call MovesWindow.SNSOpen");
        rig.Run("wait 0.8");
        Assert.Equal(handler, rig.TapBinding(handler));
        Assert.Equal(new[] { page }, rig.Opened());
    }

    [Fact]
    public void The_bar_opens_menu_and_hints_and_the_menu_leads_to_every_window_and_the_music_volume()
    {
        using var rig = PlayingRoom();

        rig.TapBinding("MovesWindow.HINTOpen");
        rig.Run("wait 0.8");
        Assert.Equal(0, rig.Object("HINTwindow").X);
        rig.TapBinding("MovesWindow.HINTClose");
        rig.Run("wait 0.8");

        rig.TapBinding("MovesWindow.MenuOP");
        rig.Run("wait 0.8");
        foreach (var (open, window, close) in new[]
                 {
                     ("MovesWindow.HowToOP", "Howto", "MovesWindow.HowToCL"),
                     ("MovesWindow.SNSOpen", "SNSwindow", "MovesWindow.SNSClose"),
                     ("MovesWindow.HINTOpen", "HINTwindow", "MovesWindow.HINTClose"),
                 })
        {
            Assert.Equal(open, rig.TapBinding(open));
            rig.Run("wait 0.8");
            Assert.Equal(0, rig.Object(window).X);
            rig.TapBinding(close);
            rig.Run("wait 0.8");
            // The menu stays at 0 beneath each window opened from it, so closing that window leads
            // back to the menu.
            Assert.Equal(0, rig.Object("MenuWindow").X);
        }

        // The volume window lies below the menu: the menu makes way as it comes in.
        rig.Sounds();
        // One button carries two handlers, joined by a plus in its binding. Each plays 33, hence
        // the two sounds expected below.
        Assert.Equal("MovesWindow.MenuCL+BgmManager.OpenBgmWindow", rig.TapBinding("MovesWindow.MenuCL+BgmManager.OpenBgmWindow"));
        rig.Run("wait 1");
        Assert.Equal(3000, rig.Object("MenuWindow").X);
        Assert.Equal(0, rig.Object("BgmWindow").X);
        Assert.Equal(new[] { 33, 33 }, rig.Sounds());
        // Position alone would not show that the menu has stopped covering the volume window; a
        // button of its own that can be tapped does.
        Assert.Contains("BgmManager.BgmStop", rig.State().GetProperty("tappable").EnumerateArray().Select(t => t.GetProperty("binding").GetString()));
    }
}
