/*
 * Checks the two ending scenes: their music, the cover that holds back taps at first, the buttons,
 * the way back to the title and the quit dialog. Ending() sets the music flag, loads the scene
 * directly and runs one frame, after which a test sends commands and reads the state. Timed
 * behaviour is pinned by looking just before and just after the expected moment. The quit dialog
 * is also tried in the title and the room, since the back key serves them too.
 */
using Engine;
using Engine.Ads;

public class EndingTests
{
    /// <summary>
    /// The flag goes in before the scene loads, because the ending has to open with the music
    /// already on or off. The caller disposes the driver.
    /// </summary>
    private static GameDriver Ending(string scene, bool musicOff = false)
    {
        var rig = GameDriver.Flow();
        rig.Run($"flag 149 {(musicOff ? 1 : 0)}");
        rig.World.LoadSceneNow(scene);
        rig.Run("frames 1");
        return rig;
    }

    [Theory]
    [InlineData("ending1", false)]
    [InlineData("ending1", true)]
    [InlineData("ending2", false)]
    [InlineData("ending2", true)]
    public void The_ending_music_follows_the_music_off_flag(string scene, bool off)
    {
        using var rig = Ending(scene, off);
        Assert.Equal(scene, rig.Scene());
        Assert.Equal(!off, rig.State().GetProperty("music").GetBoolean());
        // The flag must also come through the load unchanged: opening an ending may read the
        // choice but not alter it.
        Assert.Equal(off, rig.SetFlags().Contains(149));
    }

    [Fact]
    public void The_music_choice_made_in_the_room_carries_to_the_ending()
    {
        using var rig = GameDriver.AtTitle();
        rig.TapBinding("MovesTitle.NewScene");
        rig.Run("wait 2.05");
        // The choice is made through the room's own switch and flag 149 is never set by hand, so
        // the test covers the whole way from the switch to the ending.
        rig.Run("call BgmManager.BgmStop");
        rig.World.LoadSceneNow("ending1");
        rig.Run("frames 1");
        Assert.False(rig.State().GetProperty("music").GetBoolean());
    }

    /// <summary>
    /// Stands in for a banner and only writes down its calls. Both banners share one list, which
    /// makes the order between them visible.
    /// </summary>
    private sealed class Banner(string name, List<string> log) : IBannerView
    {
        public void Show() => log.Add(name + " show");
        public void Hide() => log.Add(name + " hide");
        public void Destroy() => log.Add(name + " destroy");
    }

    [Fact]
    public void OnTitle_hides_top_then_bottom_banner_and_twice_loads_the_title_twice()
    {
        using var rig = Ending("ending1");
        var log = new List<string>();
        // The banners are put in after the ending has opened, so the log holds only what OnTitle
        // does to them.
        AdsHeader.bannerView = new Banner("top", log);
        AdsFooter.bannerView = new Banner("bottom", log);
        rig.Run("call MoveEnd.OnTitle");
        Assert.Equal(new[] { "top hide", "bottom hide" }, log);
        // The way to the title takes about three seconds, so this second call comes while the
        // first is still under way.
        rig.Run("wait 0.5");
        rig.Run("call MoveEnd.OnTitle");

        var titles = new List<MovesTitle>();
        // 240 frames are 4 seconds, enough for both loads. Each frame is examined because the
        // first title lives only until the second load, about half a second, and a look at the end
        // would miss it.
        for (var i = 0; i < 4 * 60; i++)
        {
            rig.Run("frames 1");
            if (rig.World.FindFirst<MovesTitle>() is { } t && !titles.Contains(t)) titles.Add(t);
        }
        Assert.Equal("titel", rig.Scene());
        Assert.Equal(2, titles.Count);
        Assert.False(titles[0].IsAlive);
        Assert.True(titles[1].IsAlive);
    }

    [Fact]
    public void Without_banners_the_way_to_the_title_works_alone_over_three_seconds()
    {
        using var rig = Ending("ending2");
        rig.Run("call MoveEnd.OnTitle");
        // Still the ending at 2.95 seconds and the title at 3.05: the two waits enclose the three
        // seconds.
        rig.Run("wait 2.95");
        Assert.Equal("ending2", rig.Scene());
        rig.Run("wait 0.1");
        Assert.Equal("titel", rig.Scene());
        Assert.Empty(rig.State().GetProperty("errors").EnumerateArray());
    }

    [Fact]
    public void The_cover_takes_the_taps_and_goes_six_seconds_after_the_ending_opens()
    {
        using var rig = Ending("ending1");
        Assert.True(rig.Object("Cover1").Drawn);
        // The back-to-title button lies under the cover (x 250 to 1250, y 1740 to 1930).
        Assert.Null(rig.Run("tap 750 1835").GetProperty("hit").GetString());
        // With the 0.15 below this encloses the six seconds. The tap point is the middle of the
        // button, (250 + 1250) / 2 = 750 and (1740 + 1930) / 2 = 1835, so only the cover can keep
        // it from being hit.
        rig.Run("wait 5.9");
        Assert.True(rig.Exists("Cover1"));
        Assert.Equal("ending1", rig.Scene());
        rig.Run("wait 0.15");
        Assert.False(rig.Exists("Cover1"));
        Assert.NotNull(rig.Run("tap 750 1835").GetProperty("hit").GetString());
    }

    [Theory]
    [InlineData("MoveEnd.OnFollow", BuildSettings.Microblog)]
    [InlineData("MoveEnd.OnReview", BuildSettings.ReviewPage)]
    [InlineData("MoveEnd.AppGame", BuildSettings.MakersGames)]
    public void The_ending_buttons_open_their_pages(string handler, string page)
    {
        using var rig = Ending("ending2");
        // Until the cover has gone, at about six seconds, a tap would not reach the buttons.
        rig.Run("wait 6.1");
        Assert.Equal(handler, rig.TapBinding(handler));
        Assert.Equal(new[] { page }, rig.Opened());
    }

    [Theory]
    [InlineData("titel")]
    [InlineData("room1")]
    [InlineData("ending1")]
    [InlineData("ending2")]
    public void The_back_key_brings_the_quit_dialog_no_puts_it_away_and_yes_quits(string scene)
    {
        using var rig = GameDriver.Flow(scene: scene);
        rig.Run("frames 1");
        if (scene == "room1")
        {
            // The back key closes the windows of a first start before it brings the dialog.
            rig.Run("wait 1.5");
            rig.Run("call MovesWindow.CloseStory");
            rig.Run("call MovesWindow.HowToCL");
            rig.Run("wait 1");
        }
        Assert.Equal(4500, rig.Object("QuitDialog").X);
        Assert.False(rig.Object("QuitDialog").Drawn);

        rig.Run("key back");
        Assert.Equal(0, rig.Object("QuitDialog").X);
        // The back key puts the dialog away again, as No does.
        rig.Run("key back");
        Assert.Equal(4500, rig.Object("QuitDialog").X);
        rig.Run("key back");
        Assert.Equal(0, rig.Object("QuitDialog").X);
        Assert.Equal("Daiarogu.PushNo", rig.TapBinding("Daiarogu.PushNo"));
        Assert.Equal(4500, rig.Object("QuitDialog").X);
        // This has to be checked before Yes is pressed, as it shows that neither the back key nor
        // No requests a quit.
        Assert.False(rig.Device.QuitRequested);

        rig.Run("key back");
        Assert.Equal("Daiarogu.PushYes", rig.TapBinding("Daiarogu.PushYes"));
        Assert.True(rig.Device.QuitRequested);
    }

    [Fact]
    public void Without_a_back_key_the_platform_ignores_it()
    {
        // The same key in the same scene brings the dialog when Flow is given no platform, so the
        // platform alone makes the difference here.
        using var rig = GameDriver.Flow(scene: "titel", platform: PlatformKind.Desktop);
        rig.Run("key back");
        rig.Run("frames 2");
        Assert.Equal(4500, rig.Object("QuitDialog").X);
    }
}
