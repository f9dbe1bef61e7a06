/*
 * Exercises the header and footer banners from request to removal, using the small scenes of
 * AdsTest. Starting a scene makes its components request a banner, the house ad service fills it
 * after a delay, and the layer it draws on outlives later scene loads. The newest banner of each
 * class is reached through that class's bannerView, which belongs to the current world, while the
 * service keeps the list of banners not yet destroyed. Tests therefore step once to see a
 * requested but empty banner, and wait longer to see a filled one.
 */
using Engine;
using Engine.Ads;

public class BannerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_banners_ask_by_consent_element_1_with_the_unit_id_of_Android_Banner(bool nonPersonalised)
    {
        // The two kinds of unit id differ in each component, so a request that took the ios one
        // would show up by its text.
        var scenes = AdsTest.Scenes(
            """{"type": "AdsHeader", "Android_Banner": "unit-top-test", "ios_Banner": "never-read-top"}""",
            """{"type": "AdsFooter", "Android_Banner": "unit-bottom-test", "ios_Banner": "never-read-bottom"}""");
        using var g = AdsTest.Start(scenes, nonPersonalised: nonPersonalised);
        g.Step();

        var requests = AdsTest.Requests(g);
        // The order is checked too: requests follow the order of the components in the scene,
        // header before footer.
        Assert.Equal(new[] { ("AdsHeader", "unit-top-test"), ("AdsFooter", "unit-bottom-test") }, requests.Select(r => (r.Placement, r.Unit)));
        // Start writes the consent into element 1 of the manager's flags before the ad scene
        // loads. When it is true the request carries npa = 1; when false the extras are empty, not
        // npa = 0.
        var expectedExtras = nonPersonalised ? new Dictionary<string, string> { ["npa"] = "1" } : new Dictionary<string, string>();
        Assert.All(requests, r => Assert.Equal(expectedExtras, r.Extras));

        var house = AdsTest.House(g);
        Assert.Equal(new[] { ("unit-top-test", AdPosition.Top), ("unit-bottom-test", AdPosition.Bottom) }, house.Banners.Select(b => (b.UnitId, b.Position)));
        Assert.All(house.Banners, b => Assert.Equal(expectedExtras, b.LastRequest!.Extras));
        Assert.Same(house.Banners[0], AdsHeader.bannerView);
        Assert.Same(house.Banners[1], AdsFooter.bannerView);
    }

    [Fact]
    public void Each_world_keeps_its_own_banners_ad_services_and_managers()
    {
        // One step is enough for the header to create its banner, so there is something in this
        // world that could leak into the next.
        using var first = AdsTest.Start(AdsTest.Scenes(AdsTest.Header, AdsTest.Footer));
        first.Step();
        var top = AdsHeader.bannerView;
        var flags = FlagManager.Instance;
        Assert.NotNull(top);
        Assert.NotNull(flags);

        // A second world on the same thread starts with none of them, with nothing reset by hand.
        using var second = new GameFixture();
        // Building the second fixture made its world the current one, and these members answer for
        // the current world.
        Assert.Null(AdsHeader.bannerView);
        Assert.Null(AdsFooter.bannerView);
        Assert.Null(AdServices.Peek(second.World));
        Assert.Null(FlagManager.Instance);

        // Back in the first world, its own are there again.
        first.World.MakeCurrent();
        Assert.Same(top, AdsHeader.bannerView);
        Assert.Same(flags, FlagManager.Instance);
    }

    [Fact]
    public void A_banner_is_created_empty_and_shows_in_its_band_once_its_ad_has_arrived()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Header, AdsTest.Footer));
        g.Step();
        var house = AdsTest.House(g);
        // After one frame the banner exists but its ad has not arrived, so nothing counts as
        // displayed in the band.
        Assert.Null(house.DisplayedAt(AdPosition.Top));
        // this scene has no text of its own: any text in a band would be a banner's
        Assert.DoesNotContain(g.World.Drawn.Scene, c => c.Kind == DrawKind.Text && (c.Rect.Y < 200 || c.Rect.Y >= 2200));

        // The extra tenth of a second carries the clock safely past the load delay, which is read
        // from the service so that a changed delay does not break the test.
        g.Wait(house.BannerLoadSeconds + 0.1f);
        var top = house.DisplayedAt(AdPosition.Top)!;
        var bottom = house.DisplayedAt(AdPosition.Bottom)!;
        Assert.Same(AdsHeader.bannerView, top);
        Assert.Same(AdsFooter.bannerView, bottom);

        // each banner's title is drawn inside its own band, after (over) everything of the scene
        var drawn = g.World.Drawn.Scene;
        // Positions in the drawn list are paint order, so a higher index lies on top. On the 2400
        // high canvas the top band is the first 200 units and the bottom band starts at 2200.
        var topTitle = drawn.FindIndex(c => c.Kind == DrawKind.Text && c.Text == top.Game!.Title && c.Rect.Y < 200);
        var bottomTitle = drawn.FindIndex(c => c.Kind == DrawKind.Text && c.Text == bottom.Game!.Title && c.Rect.Y >= 2200);
        Assert.True(topTitle >= 0 && bottomTitle >= 0);
        Assert.All(drawn.Where(c => c.Text == top.Game!.Title && c.Rect.Y < 200), c => Assert.True(c.Rect.Bottom <= 200));
        // This is #201010, the colour that AdsTest gives the NowLoad cover, which is the
        // full-screen picture shown at the start.
        var lastOfScene = drawn.FindLastIndex(c => c.Color == new Rgba(0x20 / 255f, 0x10 / 255f, 0x10 / 255f));
        Assert.True(lastOfScene < topTitle, "the banner is drawn over the scene's cover");

        // only the banners' Play buttons take taps: the scene's own controls stay reachable through the rest
        Assert.Equal(["HouseBannerBottomPlay", "HouseBannerTopPlay"],
            g.World.Input.Tappable().Select(t => t.Control.Owner.Name).Where(n => n.StartsWith("HouseBanner")).Order());
    }

    /// <summary>
    /// The same tap targets are looked at twice: absent while the banners are still empty, present
    /// once the ads have arrived.
    /// </summary>
    [Fact]
    public void A_banners_play_button_opens_its_games_page_and_takes_no_tap_while_no_banner_shows()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Header, AdsTest.Footer));
        g.Step();
        Assert.DoesNotContain(g.World.Input.Tappable(), t => t.Control.Owner.Name.StartsWith("HouseBanner"));
        var house = AdsTest.House(g);
        g.Wait(house.BannerLoadSeconds + 0.1f);
        var play = g.World.FindObject("HouseBannerBottomPlay")!.WorldRect;
        g.World.Input.Tap(play.X + play.W / 2, play.Y + play.H / 2);
        g.Step();
        Assert.Equal([house.DisplayedAt(AdPosition.Bottom)!.Game!.Address], g.World.Device.Opened);
        // beside the button the band lets taps through
        Assert.Null(g.World.Input.HitTest(new System.Numerics.Vector2(play.X - 100, play.Y + play.H / 2)));
    }

    [Fact]
    public void A_banners_play_label_stands_out_from_its_button_on_the_yellow_game_too()
    {
        // Relative luminance of an sRGB colour: each channel is made linear before the weighted
        // sum, because raw channel values would misjudge the contrast.
        static float Luminance(Rgba c)
        {
            static float L(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * L(c.R) + 0.7152f * L(c.G) + 0.0722f * L(c.B);
        }
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Header, AdsTest.Footer));
        var house = AdsTest.House(g);
        g.Wait(house.BannerLoadSeconds + 0.1f);
        // Guards the test itself: if another pair of games were on show, the contrast check could
        // pass without ever meeting this one.
        Assert.Contains("Lantern Cellar", new[] { AdPosition.Top, AdPosition.Bottom }.Select(p => house.DisplayedAt(p)!.Game!.Title));
        var drawn = g.World.Drawn.Scene;
        var labels = drawn.Where(c => c.Kind == DrawKind.Text && c.Text == "Play").ToList();
        Assert.Equal(2, labels.Count);
        foreach (var label in labels)
        {
            // The button is the last fill drawn with exactly the label's rectangle, so the label
            // must keep the size of its button for this lookup to work.
            var button = drawn.Last(c => c.Kind == DrawKind.Fill && c.Rect == label.Rect);
            var (a, b) = (Luminance(label.Color) + 0.05f, Luminance(button.Color) + 0.05f);
            // Contrast is the lighter value over the darker, each raised by 0.05, so it does not
            // matter which of the two is lighter. Equal colours give 1, and 3 is the least
            // accepted.
            Assert.True(Math.Max(a, b) / Math.Min(a, b) >= 3, $"Play in {label.Color} on {button.Color}");
        }
    }

    [Theory]
    [InlineData(SystemLanguage.Other, "Clock Attic", "Play")]
    [InlineData(SystemLanguage.Japanese, "時計の屋根裏", "プレイ")]
    [InlineData(SystemLanguage.Korean, "시계 다락방", "플레이")]
    public void A_house_banner_speaks_the_players_language(SystemLanguage language, string title, string play)
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Header), device: new Device { Language = language });
        var house = AdsTest.House(g);
        g.Wait(house.BannerLoadSeconds + 0.1f);
        // The game's Title stays the English one in every language; only the drawn text is
        // translated. That fixes which game is shown before its translated name is looked for.
        Assert.Equal("Clock Attic", house.DisplayedAt(AdPosition.Top)!.Game!.Title);
        var band = g.World.Drawn.Scene.Where(c => c.Kind == DrawKind.Text && c.Rect.Y < 200).Select(c => c.Text).ToList();
        Assert.Contains(title, band);
        Assert.Contains(play, band);
    }

    [Fact]
    public void Offline_nothing_fills_and_there_is_no_second_try()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Header, AdsTest.Footer));
        // The network goes away after the scene has loaded but before the clock has run on, so the
        // load falls due while offline.
        g.World.Device.NetworkReachable = false;
        g.Wait(3);
        var house = AdsTest.House(g);
        Assert.All(house.Banners, b => Assert.Null(b.Game));

        g.World.Device.NetworkReachable = true;
        // Five seconds is far more than a load takes, so a retry after the network returned would
        // have filled a banner by now.
        g.Wait(5);
        Assert.All(house.Banners, b => Assert.Null(b.Game));
        Assert.Null(house.DisplayedAt(AdPosition.Top));
        // A failed load is also silent: it leaves nothing unread in the log.
        Assert.Empty(g.World.Log.TakeUnread());
    }

    [Fact]
    public void A_second_start_of_the_footer_leaves_the_first_banner_and_points_at_the_new_one()
    {
        // Two scenes with a footer each make the component start twice in one world.
        var scenes = AdsTest.Scenes(("ads", [AdsTest.Footer]), ("again", [AdsTest.Footer]));
        using var g = AdsTest.Start(scenes);
        g.Wait(1.5f);
        var first = AdsFooter.bannerView;

        g.World.LoadSceneNow("again");
        g.Wait(1.5f);

        var house = AdsTest.House(g);
        Assert.Equal(2, house.Banners.Count);
        Assert.Same(first, house.Banners[0]);
        // The older banner still counts as displayed, although DisplayedAt answers with the newer
        // one for the same band. Changing scene neither hides nor destroys it.
        Assert.True(house.Banners[0].Displayed);
        Assert.Same(house.Banners[1], AdsFooter.bannerView);
        Assert.Same(house.Banners[1], house.DisplayedAt(AdPosition.Bottom));
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void Taking_away_the_newest_banner_leaves_its_band_empty_not_showing_an_older_one(string how)
    {
        var scenes = AdsTest.Scenes(("ads", [AdsTest.Header, AdsTest.Footer]), ("again", [AdsTest.Header, AdsTest.Footer]));
        using var g = AdsTest.Start(scenes);
        g.Wait(1.5f);
        g.World.LoadSceneNow("again");
        g.Wait(1.5f);
        var house = AdsTest.House(g);
        // Two scenes with two banners each; the older pair must still be displayed, or the test
        // would not show that it stays out of sight later.
        Assert.Equal(4, house.Banners.Count(b => b.Displayed));

        // bannerView leads to the newer pair only, so the older pair is left untouched. The bands
        // must still come out empty, meaning the service does not fall back on an earlier banner.
        foreach (var banner in new[] { AdsHeader.bannerView!, AdsFooter.bannerView! })
            if (how == "hide") banner.Hide();
            else banner.Destroy();
        g.Step();

        Assert.Null(house.DisplayedAt(AdPosition.Top));
        Assert.Null(house.DisplayedAt(AdPosition.Bottom));
        Assert.DoesNotContain(g.World.Drawn.Scene, c => c.Kind == DrawKind.Text && (c.Rect.Y < 200 || c.Rect.Y >= 2200));
    }

    [Fact]
    public void The_ad_layer_stays_above_every_scene_loaded_after_it()
    {
        var scenes = AdsTest.Scenes(("ads", [AdsTest.Header]), ("again", []));
        using var g = AdsTest.Start(scenes);
        g.Wait(1.5f);
        // Taken before the second scene loads, which has covers but no ad component, so the title
        // looked for later belongs to the first scene's banner.
        var title = ((HouseBanner)AdsHeader.bannerView!).Game!.Title;

        g.World.LoadSceneNow("again");
        g.Step();

        // The last root is painted last, so the layer has to return to the end of the list after a
        // scene load adds new roots.
        Assert.Equal("HouseAdLayer", g.World.Roots[^1].Name);
        var drawn = g.World.Drawn.Scene;
        var banner = drawn.FindIndex(c => c.Text == title);
        // The search from the end finds the topmost full-screen fill, so the banner is compared
        // with the cover that could hide it.
        var cover = drawn.FindLastIndex(c => c.Kind == DrawKind.Fill && c.Rect == new Rect(0, 0, 1500, 2400));
        Assert.True(cover >= 0 && banner > cover, "the new scene's full-screen cover lies under the banner");
    }

    [Fact]
    public void FooterHide_destroys_the_bottom_banner_and_FooterShow_cannot_bring_it_back()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Header, AdsTest.Footer));
        g.Wait(1.5f);
        var house = AdsTest.House(g);
        var bottom = (HouseBanner)AdsFooter.bannerView!;

        // FooterHide destroys the banner after hiding it, so the following FooterShow has nothing
        // left to show. The top banner is checked as well, to see that the footer's methods leave
        // it alone.
        g.Call<AdsFooter>("FooterHide");
        g.Call<AdsFooter>("FooterShow");
        g.Step();

        Assert.True(bottom.Destroyed);
        Assert.Null(house.DisplayedAt(AdPosition.Bottom));
        Assert.NotNull(house.DisplayedAt(AdPosition.Top));
    }

    [Fact]
    public void Hidden_is_kept_and_shown_again_while_destroyed_is_gone()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Header, AdsTest.Footer));
        g.Wait(1.5f);
        var house = AdsTest.House(g);
        var top = (HouseBanner)AdsHeader.bannerView!;

        // Hide is called on the banner and not through HeaderHide, which would destroy it as well
        // and leave nothing to show again.
        AdsHeader.bannerView!.Hide();
        g.Step();
        Assert.Null(house.DisplayedAt(AdPosition.Top));
        g.Call<AdsHeader>("HeaderShow");
        Assert.Same(top, house.DisplayedAt(AdPosition.Top));

        g.Call<AdsHeader>("HeaderDestroy");
        g.Call<AdsHeader>("HeaderShow");
        Assert.Null(house.DisplayedAt(AdPosition.Top));
        // Destroying takes the banner out of the service's list, whereas hiding kept the same
        // object ready to return.
        Assert.DoesNotContain(top, house.Banners);
    }

    [Fact]
    public void A_banner_hidden_before_its_ad_arrives_stays_hidden()
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Footer));
        // One frame creates the banner without filling it, so the hide comes before the ad
        // arrives.
        g.Step();
        AdsFooter.bannerView!.Hide();
        g.Wait(2);
        var banner = (HouseBanner)AdsFooter.bannerView!;
        // The ad did arrive while hidden; without this check the next one would also pass for a
        // banner that never loaded.
        Assert.NotNull(banner.Game);
        Assert.False(banner.Displayed);
    }

    [Theory]
    [InlineData("HeaderShow", "top.Show")]
    [InlineData("HeaderHide", "top.Hide top.Destroy")]
    [InlineData("HeaderDestroy", "top.Destroy")]
    [InlineData("FooterShow", "bottom.Show")]
    [InlineData("FooterHide", "bottom.Hide bottom.Destroy")]
    [InlineData("FooterDestroy", "bottom.Destroy")]
    public void Show_hide_and_destroy_act_on_their_own_class_banner_in_order(string method, string expected)
    {
        using var g = AdsTest.Start(AdsTest.Scenes(AdsTest.Header, AdsTest.Footer));
        g.Step();
        var log = new List<string>();
        // Recording banners replace the real ones. Both write to one log, so a call on the wrong
        // class's banner or in the wrong order changes the list, as with top.Hide before
        // top.Destroy.
        AdsHeader.bannerView = new OrderLoggingBanner("top", log);
        AdsFooter.bannerView = new OrderLoggingBanner("bottom", log);

        if (method.StartsWith("Header")) g.Call<AdsHeader>(method);
        else g.Call<AdsFooter>(method);

        Assert.Equal(expected.Split(' '), log);
    }

    [Theory]
    [InlineData("HeaderShow")]
    [InlineData("HeaderHide")]
    [InlineData("HeaderDestroy")]
    public void Show_hide_and_destroy_before_any_banner_is_made_do_nothing(string method)
    {
        // the header's object starts inactive, so no banner is ever created
        var scenes = AdsTest.Scenes(AdsTest.OP);
        using var g = AdsTest.Start(scenes);
        var holder = g.World.FindObjectAnyState("Placements")!;
        // The header is attached and its object switched off before the next step, so its start
        // never runs. The handler is then invoked on the component directly.
        var header = g.World.Attach<AdsHeader>(holder);
        holder.SetActive(false);
        g.Step();
        g.World.Invoke(header, Binding.FindHandler(typeof(AdsHeader), method)!);
        Assert.Null(AdsHeader.bannerView);
        Assert.Empty(g.World.Log.TakeUnread());
    }
}
