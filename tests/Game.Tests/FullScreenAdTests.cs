/*
 * Checks the ads that cover the whole game, interstitials and videos, against a simulated ad house
 * whose load times, fills and displayed ads the tests can set and read. Each test builds a small
 * world holding only the placements it needs, moves time on by waits and steps, and then compares
 * what the house shows with the flags, the loading covers and the noted requests. Reading the
 * requests empties the list, so a bare read discards what came before and later checks count from
 * there. Flag 150 links two placements: playing a video sets it, and the return placement skips
 * its interstitial once and clears it.
 */
using Engine;
using Engine.Ads;

public class FullScreenAdTests
{
    // ---- the opening interstitial ---------------------------------------------------------

    [Theory]
    [InlineData(2f, true)]
    [InlineData(7.9f, true)]
    [InlineData(9f, false)]
    public void AdsOP_shows_at_8_s_only_an_interstitial_that_has_loaded_by_then(float loadSeconds, bool shown)
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.OP), device: null);
        var house = AdsTest.House(g);
        house.InterstitialLoadSeconds = loadSeconds;
        // the request was made at creation, before the load time was changed: ask again the same way
        g.Call<AdsOP>("RequestInterstitial");

        // The two waits bracket the 8 s mark. At 7.9 s nothing may show even when the load took
        // only 2 s, and at 8.1 s the choice has been made.
        g.Wait(7.9f);
        Assert.Null(house.ShownInterstitial);
        g.Wait(0.2f);
        Assert.Equal(shown, house.ShownInterstitial != null);
        // At 11.1 s the 9 s load is over as well, so this catches an interstitial that shows up
        // late, and also one that goes away without being closed.
        g.Wait(3);
        Assert.Equal(shown, house.ShownInterstitial != null);
        if (shown) Assert.Equal(AdSettings.OpeningInterstitialUnit, house.ShownInterstitial!.UnitId);
    }

    [Fact]
    public void Closing_the_opening_interstitial_hides_the_loading_cover_and_asks_for_nothing_more()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.OP));
        var house = AdsTest.House(g);
        // Takes the request made at creation off the list, so that the empty list at the end
        // speaks only of what came after it.
        Assert.Single(AdsTest.Requests(g));
        g.Wait(8.1f);
        Assert.NotNull(house.ShownInterstitial);
        Assert.True(AdsTest.Active(g, "NowLoad"));

        // the interstitial takes every tap while it shows: a tap elsewhere does not close it
        g.World.Input.Tap(200, 2300);
        g.Step();
        Assert.NotNull(house.ShownInterstitial);

        AdsTest.TapClose(g);
        Assert.Null(house.ShownInterstitial);
        Assert.False(AdsTest.Active(g, "NowLoad"));
        // 20 s is well beyond the 8 s delay of the first showing, so a second round of request and
        // show would have surfaced by then.
        g.Wait(20);
        Assert.Empty(AdsTest.Requests(g));
        Assert.Null(house.ShownInterstitial);
    }

    // ---- the return interstitial ----------------------------------------------------------

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_return_placement_clears_flag_150_when_it_is_created(bool withReturnPlacement)
    {
        // flag 150 as a continued game may bring it back from the store
        string[] placements = withReturnPlacement ? [AdsTest.Video, AdsTest.BG] : [AdsTest.Video, AdsTest.OP, AdsTest.END];
        using var g = new GameFixture(AdsTest.Scenes(placements));
        // The world is built by hand here because the flag has to be set between the two scenes:
        // after the boot scene, but before the ads scene creates its placements.
        g.World.LoadSceneNow("adsboot");
        g.Flags[150] = true;
        g.World.LoadSceneNow("ads");
        g.Step();

        Assert.Equal(!withReturnPlacement, g.Flags[150]);
        // Confirms that the return placement was really created in the one case and absent in the
        // other, so the flag's value above can be put down to it.
        Assert.Equal(withReturnPlacement, AdsTest.Requests(g).Any(r => r.Placement == "AdsBG"));
    }

    [Fact]
    public void A_return_with_a_loaded_interstitial_covers_the_game_shows_it_after_0_1_s_and_asks_anew_when_closed()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.BG, AdsTest.Footer));
        var house = AdsTest.House(g);
        g.Wait(3);
        // Drops the creation request, so that the single request found after the closing must be
        // the new one.
        AdsTest.Requests(g);

        // Leaving and coming back with no step between them. The cover is checked before time
        // moves, so the return itself has to raise it, while the interstitial follows 0.1 s later.
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        Assert.True(AdsTest.Active(g, "Load1"));
        Assert.Null(house.ShownInterstitial);
        g.Wait(0.1f);
        Assert.Equal(AdSettings.ReturnInterstitialUnit, house.ShownInterstitial?.UnitId);

        // Set by hand while the ad shows, so that finding it cleared below proves that the closing
        // clears it.
        g.Flags[150] = true;
        AdsTest.TapClose(g);
        Assert.Null(house.ShownInterstitial);
        Assert.False(AdsTest.Active(g, "Load1"));
        Assert.False(g.Flags[150]);
        var again = Assert.Single(AdsTest.Requests(g));
        Assert.Equal(("AdsBG", AdSettings.ReturnInterstitialUnit), (again.Placement, again.Unit));
        g.Wait(3);
        // the new one is ready for the next return
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        g.Wait(0.2f);
        Assert.NotNull(house.ShownInterstitial);
    }

    [Fact]
    public void A_return_with_flag_150_set_shows_nothing_clears_the_flag_shows_the_bottom_banner_and_asks_anew()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.BG, AdsTest.Footer));
        var house = AdsTest.House(g);
        g.Wait(3);
        // Hidden by hand, so that a bottom banner seen after the return can only have been shown
        // by the return.
        AdsFooter.bannerView!.Hide();
        AdsTest.Requests(g);
        g.Flags[150] = true;

        g.World.SetBackground(true);
        g.World.SetBackground(false);
        // Five times the 0.1 s delay of a normal return, so a show that had been scheduled despite
        // the flag would be visible.
        g.Wait(0.5f);

        Assert.Null(house.ShownInterstitial);
        Assert.False(AdsTest.Active(g, "Load1"));
        Assert.False(g.Flags[150]);
        Assert.NotNull(house.DisplayedAt(AdPosition.Bottom));
        Assert.Equal("AdsBG", Assert.Single(AdsTest.Requests(g)).Placement);
        // the interstitial that had loaded is gone, not merely left unshown: the next return
        // finds only the new one, still loading
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        Assert.False(AdsTest.Active(g, "Load1"));
        // A return that finds nothing loaded asks anew as well, so the newest request gets a full
        // 3 s. The third return then meets a clear flag and a loaded interstitial, and the cover
        // rises again.
        g.Wait(3);
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        Assert.True(AdsTest.Active(g, "Load1"));
    }

    [Fact]
    public void A_return_while_the_interstitial_is_still_loading_shows_nothing_and_asks_anew()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.BG, AdsTest.Footer));
        var house = AdsTest.House(g);
        // Too short for the load, which the other tests give 3 s. Flag 150 stays unset here, so
        // the missing interstitial is due to the loading alone.
        g.Wait(1.5f);
        AdsFooter.bannerView!.Hide();
        AdsTest.Requests(g);

        g.World.SetBackground(true);
        g.World.SetBackground(false);
        g.Wait(1);

        Assert.Null(house.ShownInterstitial);
        Assert.False(AdsTest.Active(g, "Load1"));
        Assert.NotNull(house.DisplayedAt(AdPosition.Bottom));
        Assert.Single(AdsTest.Requests(g));
    }

    [Fact]
    public void Leaving_for_the_background_while_the_return_interstitial_shows_does_not_leave_the_cover_over_the_game()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.BG));
        var house = AdsTest.House(g);
        g.Wait(3);
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        g.Wait(0.2f);
        Assert.NotNull(house.ShownInterstitial);

        // The cover normally goes down when the ad is closed. No close is tapped here, so this
        // second return has to lower it.
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        g.Step();

        // the shown ad was replaced by a new request, and no closing will come for it
        Assert.Null(house.ShownInterstitial);
        Assert.False(AdsTest.Active(g, "Load1"));
    }

    [Fact]
    public void A_closing_that_comes_after_its_scene_has_ended_touches_nothing()
    {
        // The second scene holds no placements. Loading it ends the return placement while its
        // interstitial is still up in the house.
        var scenes = AdsTest.Scenes(("ads", [AdsTest.BG]), ("next", []));
        using var g = AdsTest.Start(scenes);
        var house = AdsTest.House(g);
        g.Wait(3);
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        g.Wait(0.2f);
        g.World.LoadSceneNow("next");
        // A closing handled by a live placement clears this flag and makes a request. The flag
        // still set and the list still empty therefore show that the late closing did neither.
        g.Flags[150] = true;
        AdsTest.Requests(g);

        AdsTest.TapClose(g);

        Assert.Null(house.ShownInterstitial);
        Assert.True(g.Flags[150]);
        Assert.Empty(AdsTest.Requests(g));
        Assert.Empty(g.World.Log.TakeUnread());
    }

    // ---- the way to the title -------------------------------------------------------------

    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 2.0f)]
    public void AdTitle_fades_quickly_with_an_ad_and_slowly_without_hiding_the_top_banner_first(bool fills, float interval)
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.END));
        var house = AdsTest.House(g);
        house.Fills = fills;
        // The request made at creation came before the fill setting was changed, so the placement
        // asks again under the new one.
        g.Call<AdsEND>("RequestInterstitial");
        g.Wait(3);
        var log = new List<string>();
        // Both banners sit in static fields, so they can be swapped for ones that write to a
        // shared log. That log gives the order of the two hides, which separate banners could not
        // show.
        AdsHeader.bannerView = new OrderLoggingBanner("top", log);
        AdsFooter.bannerView = new OrderLoggingBanner("bottom", log);

        g.Call<AdsEND>("AdTitle");
        Assert.Equal(new[] { "top.Hide", "bottom.Hide" }, log);

        // fully black, and the title loaded, at the end of the interval and not before
        g.Wait(interval - 0.05f);
        Assert.Equal("ads", g.World.SceneName);
        // For the 0.3 s fade the checks fall at 0.25 s and 0.35 s, for the 2 s fade at 1.95 s and
        // 2.05 s.
        g.Wait(0.1f);
        Assert.Equal("title", g.World.SceneName);
        Assert.Equal(fills, house.ShownInterstitial != null);
        if (fills) Assert.Equal(AdSettings.EndingInterstitialUnit, house.ShownInterstitial!.UnitId);
        // The interstitial has to outlive the scene it was asked from, and where nothing filled,
        // none may turn up late over the title.
        g.Wait(3);
        Assert.Equal(fills, house.ShownInterstitial != null);
    }

    [Fact]
    public void A_long_frame_before_AdTitle_still_shows_the_interstitial_on_the_way_out()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.END));
        var house = AdsTest.House(g);
        g.Wait(3);
        // the frame of the tap took half a second: the fade counts it and ends before the delayed show
        g.World.Step(0.5f);
        g.Call<AdsEND>("AdTitle");
        g.Step();
        // The 0.5 s frame is longer than the 0.3 s fade used with an ad, so one step is enough to
        // reach the title.
        Assert.Equal("title", g.World.SceneName);
        Assert.NotNull(house.ShownInterstitial);
    }

    // ---- video ads ------------------------------------------------------------------------

    [Theory]
    [InlineData(false, true, true, "first")]
    [InlineData(true, true, true, "second")]
    [InlineData(false, false, true, "second")]
    [InlineData(false, true, false, "first")]
    [InlineData(true, true, false, null)]
    [InlineData(false, false, false, null)]
    public void MoviePlay_chooses_the_first_service_only_without_the_non_personalised_wish(bool nonPersonalised, bool firstFills, bool secondFills, string? expected)
    {
        // Without the wish the first service plays if it has a video, otherwise the second. With
        // the wish the first is passed over even when it is loaded, so first filled and second
        // empty plays nothing.
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Video, AdsTest.Footer), nonPersonalised: nonPersonalised);
        var house = AdsTest.House(g);
        house.FirstVideo.Fills = firstFills;
        house.SecondVideo.Fills = secondFills;
        g.Wait(4);
        // The first service loads whatever the wish is, so a row that passes it over does so by
        // choice and not for want of a video.
        Assert.Equal(firstFills, house.FirstVideo.CanShowAd(AdSettings.VideoZoneId));
        Assert.Equal(AdsVideo.VideoMediaId, house.FirstVideo.MediaId);
        AdsTest.Requests(g);

        g.Call<AdsVideo>("MoviePlay");
        g.Step();

        Assert.Equal(expected, house.PlayingVideo?.Source.Name);
        Assert.Equal(expected != null, g.Flags[150]);
        Assert.Equal(expected != null, g.World.InBackground);
        // A playing video takes the bottom banner away. When there is none to play, the banner,
        // the flag and the foreground stay as they were, and the game goes on undisturbed.
        Assert.Equal(expected == null, house.DisplayedAt(AdPosition.Bottom) != null);
        var noted = AdsTest.Requests(g).Select(r => r.Kind);
        Assert.Equal(expected == null ? [] : new[] { "video-" + expected }, noted);
    }

    [Fact]
    public void A_video_takes_the_app_to_the_background_and_its_return_shows_no_interstitial()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Video, AdsTest.BG, AdsTest.Footer));
        var house = AdsTest.House(g);
        g.Wait(4);
        AdsTest.Requests(g);

        g.Call<AdsVideo>("MoviePlay");
        g.Step();
        Assert.True(g.World.InBackground);
        Assert.True(g.Flags[150]);
        Assert.Null(house.DisplayedAt(AdPosition.Bottom));

        // the close button comes only at the end of the video
        AdsTest.TapClose(g);
        Assert.NotNull(house.PlayingVideo);
        g.Wait(house.VideoSeconds);
        AdsTest.TapClose(g);

        Assert.Null(house.PlayingVideo);
        // Closing the video brings the app back, which runs the return placement. It finds the
        // flag set by the video, so it clears it, shows the banner and asks anew instead of
        // covering the game.
        Assert.False(g.World.InBackground);
        Assert.False(g.Flags[150]);
        Assert.NotNull(house.DisplayedAt(AdPosition.Bottom));
        Assert.False(AdsTest.Active(g, "Load1"));
        g.Wait(0.5f);
        Assert.Null(house.ShownInterstitial);
        Assert.Equal(new[] { ("AdsVideo", "video-first"), ("AdsBG", "load") }, AdsTest.Requests(g).Select(r => (r.Placement, r.Kind)));
    }

    [Fact]
    public void A_host_that_reports_its_window_focused_every_frame_does_not_end_the_video_early()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Video, AdsTest.BG, AdsTest.Footer));
        var house = AdsTest.House(g);
        void HostFrame()
        {
            // Reports the foreground before each step without any leaving first. While a video
            // holds the app in the background, such a report must not be taken for a return.
            g.World.SetBackground(false);
            g.Step();
        }
        // 240 frames are 4 s at the 60 frames a second that the loop below counts with, enough for
        // the video to load.
        for (var i = 0; i < 240; i++) HostFrame();
        AdsTest.Requests(g);

        g.Call<AdsVideo>("MoviePlay");
        // Runs five frames past the video's length. Reaching the end is not enough to bring the
        // app back; that takes the tap on the close button.
        for (var i = 0; i < (int)(house.VideoSeconds * 60) + 5; i++) HostFrame();
        Assert.True(g.World.InBackground);
        Assert.True(g.Flags[150]);
        // A request from the return placement would betray a return handled too early, since each
        // return asks anew.
        Assert.DoesNotContain(AdsTest.Requests(g), r => r.Placement == "AdsBG");

        AdsTest.TapCentre(g, HousePainting.CloseButton(g.World.IsLandscape));
        HostFrame();
        Assert.False(g.World.InBackground);
        Assert.False(g.Flags[150]);
        Assert.NotNull(house.DisplayedAt(AdPosition.Bottom));
        Assert.Equal("AdsBG", Assert.Single(AdsTest.Requests(g)).Placement);
    }

    // ---- consent -------------------------------------------------------------------------

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_interstitial_request_follows_consent_element_1(bool nonPersonalised)
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.OP, AdsTest.BG, AdsTest.END), nonPersonalised: nonPersonalised);
        g.Wait(3);
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        g.Wait(0.2f);
        AdsTest.TapClose(g);

        var requests = AdsTest.Requests(g);
        // The first three are the requests made at creation, in the order of the placements. The
        // fourth follows the closing of the return interstitial; the opening one has not reached
        // its 8 s by then.
        Assert.Equal(new[] { "AdsOP", "AdsBG", "AdsEND", "AdsBG" }, requests.Select(r => r.Placement));
        Assert.All(requests, r => Assert.Equal(nonPersonalised ? new Dictionary<string, string> { ["npa"] = "1" } : [], r.Extras));
    }

    [Fact]
    public void Nothing_fills_while_the_network_is_unreachable()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.OP, AdsTest.BG, AdsTest.Video));
        var house = AdsTest.House(g);
        g.World.Device.NetworkReachable = false;
        // Long enough to pass the 8 s mark, so the opening interstitial has had its chance and
        // found nothing loaded.
        g.Wait(9);
        Assert.Null(house.ShownInterstitial);
        Assert.False(house.FirstVideo.CanShowAd(AdSettings.VideoZoneId));
        Assert.False(house.SecondVideo.IsReady());
        g.World.SetBackground(true);
        g.World.SetBackground(false);
        Assert.False(AdsTest.Active(g, "Load1"));

        // the video services keep trying on their own once the network is back
        g.World.Device.NetworkReachable = true;
        g.Wait(4);
        // The test itself asks for no video after the network comes back, so being ready here can
        // only come from the service's own retry.
        Assert.True(house.SecondVideo.IsReady());
    }
}
