using Engine;

/// <summary>
/// The game in a window wider than tall: the room's view frame as tall as the canvas with the
/// bar and buttons beside it, every control of every opening screen on the canvas, the layout
/// following the window; and the back habits of the desktop (Escape, a right-click).
/// </summary>
public class WideLayoutTests
{
    private static GameDriver Room()
    {
        var rig = GameDriver.Flow(scene: "room1");
        rig.World.ScreenWidth = 1280;
        rig.World.ScreenHeight = 800;
        rig.Run("wait 1.5");
        rig.Run("call MovesWindow.CloseStory");
        rig.Run("call MovesWindow.HowToCL");
        rig.Run("wait 1");
        return rig;
    }

    private static Rect Shown(GameDriver rig, string name) => rig.Listed().First(t => t.Object == name).Rect;

    private static Rect Place(GameDriver rig, string name)
        => rig.World.Roots.SelectMany(r => r.SelfAndDescendants()).First(o => o.Name == name).WorldRect;

    [Fact]
    public void The_room_lays_the_view_frame_beside_a_column_of_the_bar_and_its_buttons()
    {
        using var rig = Room();
        Assert.True(rig.World.IsLandscape);
        var canvas = rig.World.Canvas;
        Assert.Equal(new Rect(0, 0, 2400, 1500), canvas);
        Assert.Equal(new Rect(0, 0, 1500, 1500), Place(rig, "ViewFrame"));
        // Everything of the bar lies in the column right of the frame, inside the canvas.
        foreach (var name in new[] { "Slot1", "Slot10", "MenuButton", "HintButton", "LookButton" })
        {
            var r = Place(rig, name);
            Assert.True(r.X >= 1500 && r.Right <= canvas.Right && r.Y >= 0 && r.Bottom <= canvas.Bottom, $"{name} at {r}");
        }
        // The slots do not overlap one another.
        var slots = Enumerable.Range(1, 10).Select(i => Place(rig, $"Slot{i}")).ToList();
        for (var i = 0; i < slots.Count; i++)
            for (var k = i + 1; k < slots.Count; k++)
                Assert.False(slots[i].Overlaps(slots[k]), $"slots {i + 1} and {k + 1}");

        // A tap on a turn arrow where it now shows turns, as in the tall layout.
        var right = Shown(rig, "View001Right");
        Assert.Equal("Moves.STAGE02", rig.Run(FormattableString.Invariant($"tap {right.X + right.W / 2} {right.Y + right.H / 2}")).GetProperty("hit").GetString());
        Assert.Equal(2, rig.View());
    }

    [Fact]
    public void A_window_over_the_column_covers_the_banners_and_their_buttons_take_no_click()
    {
        using var rig = Room();
        rig.Run("wait 3");
        Assert.Contains(rig.Listed(), t => t.Object == "HouseBannerTopPlay");
        rig.Run("call MovesWindow.MenuOP");
        rig.Run("wait 1");
        Assert.DoesNotContain(rig.Listed(), t => t.Object.StartsWith("HouseBanner", StringComparison.Ordinal));
        // Tall, the menu lies between the banners, which keep taking clicks.
        rig.World.ScreenWidth = 600;
        rig.World.ScreenHeight = 960;
        rig.Run("frames 2");
        Assert.Contains(rig.Listed(), t => t.Object == "HouseBannerTopPlay");
    }

    [Fact]
    public void A_full_screen_ad_in_the_wide_layout_closes_by_its_own_close_button()
    {
        using var rig = Room();
        rig.Run("wait 3");
        rig.Run("pause");
        rig.Run("resume");
        rig.Run("wait 0.5");
        Assert.Equal("interstitial", rig.FullScreenAd()!.Value.GetProperty("kind").GetString());
        rig.Run("wait 1");
        // The tall layout's close button lies on the wide card: a tap there leaves the ad up.
        var tall = HousePainting.CloseButton(false);
        rig.Run(FormattableString.Invariant($"tap {tall.X + tall.W / 2} {tall.Y + tall.H / 2}"));
        Assert.NotNull(rig.FullScreenAd());
        rig.TapAdClose();
        rig.Run("wait 0.5");
        Assert.Null(rig.FullScreenAd());
    }

    [Fact]
    public void The_layout_follows_the_window_and_keeps_the_shown_view()
    {
        using var rig = Room();
        rig.Run("call Moves.STAGE03");
        rig.World.ScreenWidth = 600;
        rig.World.ScreenHeight = 960;
        rig.Run("frames 1");
        Assert.False(rig.World.IsLandscape);
        Assert.Equal(new Rect(0, 200, 1500, 1500), Place(rig, "ViewFrame"));
        Assert.Equal(3, rig.View());
        var menu = Place(rig, "MenuButton");
        Assert.True(menu.Y >= 1700, $"the menu button at {menu} lies in the bar under the frame");
    }

    [Theory]
    [InlineData("titel")]
    [InlineData("ending1")]
    [InlineData("ending2")]
    public void Every_control_of_a_screen_lies_on_the_wide_canvas(string scene)
    {
        using var rig = GameDriver.Flow(scene: scene);
        rig.World.ScreenWidth = 1920;
        rig.World.ScreenHeight = 1080;
        rig.Run("wait 2");
        var canvas = rig.World.Canvas;
        foreach (var (_, name, r) in rig.Listed())
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= canvas.Right && r.Bottom <= canvas.Bottom, $"{name} at {r}");
        Assert.NotEmpty(rig.Listed());
    }

    // Goes from view 4 to a closer look by its first zone that leads to another view; returns that view and where its back arrow leads.
    private static (int Closer, int Back) IntoCloserLook(GameDriver rig)
    {
        rig.Run("call Moves.STAGE04");
        var look = rig.Listed().First(t => t.Object.StartsWith("View004", StringComparison.Ordinal) && t.Binding.StartsWith("Moves.STAGE", StringComparison.Ordinal)
                                           && !t.Object.EndsWith("Left", StringComparison.Ordinal) && !t.Object.EndsWith("Right", StringComparison.Ordinal));
        rig.Run(FormattableString.Invariant($"tap {look.Rect.X + look.Rect.W / 2} {look.Rect.Y + look.Rect.H / 2}"));
        var closer = rig.View()!.Value;
        var back = rig.Listed().First(t => t.Object == $"View{closer:000}Back").Binding;
        return (closer, int.Parse(back["Moves.STAGE".Length..], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Escape_closes_a_closeup_then_a_closer_look_and_brings_the_quit_dialog_only_after()
    {
        using var rig = Room();
        var (closer, back) = IntoCloserLook(rig);
        rig.Run("flag 11 1");
        rig.Run("flag 78 1");
        rig.Run("call MoveAboutItems.Item1Open");
        Assert.Equal(1, rig.Closeup());

        rig.Run("key back");
        Assert.Null(rig.Closeup());
        Assert.Equal(closer, rig.View());
        rig.Run("key back");
        Assert.Equal(back, rig.View());
        Assert.Equal(4500, rig.Object("QuitDialog").X);
        // A wall has no back arrow: now the dialog comes.
        while (rig.Listed().Any(t => t.Object == $"View{rig.View():000}Back")) rig.Run("key back");
        rig.Run("key back");
        Assert.Equal(0, rig.Object("QuitDialog").X);
        // It opens on No (by the next frame); Enter there keeps the game.
        rig.Run("frames 1");
        Assert.Equal("QuitNo", rig.State().GetProperty("focused").GetString());
        Assert.Equal("Daiarogu.PushNo", rig.Run("key enter").GetProperty("hit").GetString());
        Assert.Equal(4500, rig.Object("QuitDialog").X);
    }

    [Fact]
    public void A_right_click_goes_back_as_the_back_arrow_does_and_never_asks_to_quit()
    {
        using var rig = Room();
        var (_, back) = IntoCloserLook(rig);
        rig.Run("key rightclick");
        Assert.Equal(back, rig.View());
        rig.Run("call Moves.STAGE01");
        rig.Run("key rightclick");
        Assert.Equal(1, rig.View());
        Assert.Equal(4500, rig.Object("QuitDialog").X);
    }
}
