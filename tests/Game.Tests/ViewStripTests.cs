/*
 * Checks how the STAGE operations move PanelRooms, the strip on which the views lie side by side,
 * and that taps reach just the view shown. Each test starts the game in a GameFixture, calls
 * operations on Moves and reads positions or tappable controls from the world.
 */
using System.Numerics;
using Engine;

public class ViewStripTests
{
    /// <summary>
    /// View n lies at x = -1500 * (n - 1): STAGE49 gives -1500 * 48 = -72000. 99 and 100 stand on
    /// either side of the change from two to three digits.
    /// </summary>
    [Theory]
    [InlineData("STAGE01", 0f)]
    [InlineData("STAGE02", -1500f)]
    [InlineData("STAGE49", -72000f)]
    [InlineData("STAGE99", -147000f)]
    [InlineData("STAGE100", -148500f)]
    [InlineData("STAGE120", -178500f)]
    public void A_view_operation_places_the_strip_at_its_view(string operation, float x)
    {
        using var g = new GameFixture();
        GameBoot.Start(g.World, "room1");
        g.Call<Moves>(operation);
        Assert.Equal(new Vector3(x, 0, 0), g.World.FindObjectAnyState("PanelRooms")!.LocalPosition);
    }

    [Fact]
    public void Every_view_operation_exists_and_shows_exactly_its_view_leaving_the_close_up_strip()
    {
        using var g = new GameFixture();
        GameBoot.Start(g.World, "room1");
        var rooms = g.World.FindObjectAnyState("PanelRooms")!;
        var items = g.World.FindObjectAnyState("PanelItems")!;
        var itemsAt = items.LocalPosition;
        for (var n = 1; n <= Views.Count; n++)
        {
            // Names have at least two digits: 7 gives STAGE07, 100 gives STAGE100.
            g.Call<Moves>(n < 100 ? $"STAGE{n:00}" : $"STAGE{n}");
            Assert.Equal(n, Moves.ViewAt(rooms.LocalPosition));
            Assert.Equal(itemsAt, items.LocalPosition);
        }
        Assert.Empty(g.World.Log.TakeUnread());
    }

    [Fact]
    public void Only_the_shown_views_zones_can_be_tapped()
    {
        using var g = new GameFixture();
        GameBoot.Start(g.World);
        g.Flags[147] = g.Flags[148] = true; // no story or how-to window over the room
        g.World.LoadSceneNow("room1");
        g.Call<Moves>("STAGE02");
        g.Step();
        var strip = g.World.FindObjectAnyState("PanelRooms")!;
        // Climbs from a control to the ancestor directly under the strip, its view; null means the
        // control lies elsewhere, and OfType drops it below.
        static GameObject? ViewOf(GameObject o, GameObject strip)
        {
            for (var at = o; at.Parent != null; at = at.Parent)
                if (at.Parent == strip) return at;
            return null;
        }
        var views = g.World.Input.Tappable().Select(t => ViewOf(t.Control.Owner, strip)).OfType<GameObject>().Select(v => v.Name).Distinct().ToList();
        Assert.Equal(new[] { "View002" }, views);
    }
}
