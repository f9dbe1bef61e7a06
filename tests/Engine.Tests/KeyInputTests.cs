namespace Engine.Tests;

public sealed class KeyInputTests : TestContent
{
    // Three rows: two buttons side by side (the right one a little higher), a zone, a dropdown.
    private const string Screen = """
        {"objects": [
          {"name": "Rec", "components": [{"type": "Recorder"}]},
          {"name": "B", "x": 800, "y": 90, "w": 500, "h": 200, "components": [{"type": "Button", "onTap": ["Rec/Recorder.Hit"]}]},
          {"name": "A", "x": 100, "y": 100, "w": 500, "h": 200, "components": [{"type": "Button", "onTap": ["Rec/Recorder.A"]}]},
          {"name": "Spot", "x": 100, "y": 600, "w": 300, "h": 300, "components": [{"type": "Zone", "onTap": ["Rec/Recorder.Hit"]}]},
          {"name": "Off", "x": 900, "y": 600, "w": 300, "h": 300, "components": [{"type": "Zone", "interactable": false}]},
          {"name": "Pick", "x": 200, "y": 1200, "w": 1100, "h": 140, "components": [
            {"type": "Dropdown", "options": [{"text": "Austria"}, {"text": "Belgium"}, {"text": "Bulgaria"}, {"text": "Canada"}, {"text": "Chile"}, {"text": "China"}]}]}
        ]}
        """;

    private static string? Press(World w, string key)
    {
        w.Input.Key(key);
        w.Input.KeyUp(key);
        w.Step(1 / 60f);
        return w.Input.Keys.FocusShown?.Owner.Name;
    }

    [Fact]
    public void Tab_walks_the_controls_in_reading_order_both_ways_and_enter_or_space_clicks_the_focused_one()
    {
        var w = WorldWith("s", Screen);
        Assert.Null(w.Input.Keys.FocusShown);
        // A and B share a row although B's top is higher; a control that takes no clicks is skipped.
        Assert.Equal(["A", "B", "Spot", "Pick", "A"], Enumerable.Range(0, 5).Select(_ => Press(w, "tab")));
        Assert.Equal("Pick", Press(w, "shift+tab"));
        Assert.Equal("Spot", Press(w, "shift+tab"));

        var rec = Comp<Recorder>(w, "Rec");
        Press(w, "enter");
        Press(w, "space");
        Assert.Equal(2, rec.Count("Hit"));
        Assert.Equal("Spot", w.Input.LastTapped?.Owner.Name);
        Assert.False(w.Input.Keys.WasPressed("enter"));

        // A pointer press puts the ring away; Enter is then the game's to read.
        w.Input.Tap(1000, 2000);
        w.Step(1 / 60f);
        Assert.Null(w.Input.Keys.FocusShown);
        w.Input.Key("enter");
        w.Step(1 / 60f);
        Assert.Equal(2, rec.Count("Hit"));
    }

    [Fact]
    public void The_open_list_takes_every_key_letters_jump_arrows_move_the_pick_and_back_closes_it()
    {
        var w = WorldWith("s", Screen);
        var dd = Comp<Dropdown>(w, "Pick");
        while (Press(w, "tab") != "Pick") { }
        Press(w, "enter");
        Assert.True(dd.IsOpen);

        Press(w, "c");
        Assert.Equal(3, dd.value);                  // Canada
        Press(w, "h");
        Assert.Equal(4, dd.value);                  // "ch": Chile
        Press(w, "i"); Press(w, "n");
        Assert.Equal(5, dd.value);                  // "chin": China
        Press(w, "down");                           // the last one stays
        Assert.Equal(5, dd.value);
        Press(w, "up"); Press(w, "up");
        Assert.Equal(3, dd.value);
        w.Step(1.5f);                               // a pause starts a new word
        Press(w, "b");
        Assert.Equal(1, dd.value);
        Press(w, "x");                              // no country: the pick stays
        Assert.Equal(1, dd.value);

        Press(w, "tab");                            // the list keeps Tab too: it closes, the focus stays
        Assert.False(dd.IsOpen);
        Assert.Equal("Pick", w.Input.Keys.FocusShown?.Owner.Name);
        Press(w, "space");
        Assert.True(dd.IsOpen);
        w.Input.Key("back");
        w.Step(1 / 60f);
        Assert.False(dd.IsOpen);
        Assert.False(w.Device.BackPressed);         // the back key closed the list and went no further
    }

    [Fact]
    public void A_space_typed_among_letters_is_part_of_the_name_and_after_a_pause_closes_the_list()
    {
        var w = WorldWith("s", """
            {"objects": [{"name": "Pick", "x": 200, "y": 200, "w": 1100, "h": 140, "components": [
              {"type": "Dropdown", "options": [{"text": " Newland"}, {"text": " New Zealand"}, {"text": " Niger"}]}]}]}
            """);
        var dd = Comp<Dropdown>(w, "Pick");
        Press(w, "tab");
        Press(w, "enter");
        foreach (var k in new[] { "n", "e", "w" }) Press(w, k);
        Assert.Equal(0, dd.value);                  // "new": Newland
        Press(w, "space");
        Assert.True(dd.IsOpen);
        Assert.Equal(1, dd.value);                  // "new ": New Zealand
        Press(w, "z");
        Assert.Equal(1, dd.value);
        w.Step(1.5f);
        Press(w, "space");                          // nothing being typed: Space closes the list
        Assert.False(dd.IsOpen);
        Assert.Equal(1, dd.value);
    }

    [Fact]
    public void Space_held_outlines_the_click_zones_and_a_timed_reveal_ends_by_itself()
    {
        var w = WorldWith("s", Screen);
        int Outlines() => w.Drawn.Scene.Count(c => c.Kind == DrawKind.Fill);
        w.Step(1 / 60f);
        var plain = Outlines();
        w.Input.Key("space");
        w.Step(1 / 60f);
        Assert.True(w.Input.Keys.RevealingSpots);
        Assert.Equal(plain + 9, Outlines());        // one zone that takes clicks: a soft fill, two rings of four sides
        w.Step(5);
        Assert.True(w.Input.Keys.RevealingSpots);   // for as long as it is held
        w.Input.KeyUp("space");
        w.Step(1 / 60f);
        Assert.False(w.Input.Keys.RevealingSpots);
        Assert.Equal(plain, Outlines());

        w.Input.Keys.RevealSpotsFor(2);
        w.Step(1.9f);
        Assert.True(w.Input.Keys.RevealingSpots);
        w.Step(0.2f);
        Assert.False(w.Input.Keys.RevealingSpots);
    }

    [Fact]
    public void The_pointer_is_a_hand_over_what_takes_clicks_and_a_hovered_zone_is_marked_around_not_over()
    {
        var w = WorldWith("s", Screen);
        (PointerShape, string?) Hover(float x, float y)
        {
            w.Input.Hover(x, y);
            w.Step(1 / 60f);
            return (w.Input.Shape, w.Input.Hovered?.Owner.Name);
        }
        Assert.Equal((PointerShape.Hand, "Spot"), Hover(250, 750));
        // A zone without a glow of its own gets a thin ring at its edge: nothing covers its middle.
        var spot = new Rect(100, 600, 300, 300);
        Assert.Contains(w.Drawn.Scene, c => c.Kind == DrawKind.Fill && c.Rect.Intersect(spot) == c.Rect && c.Rect.H < 10);
        Assert.DoesNotContain(w.Drawn.Scene, c => c.Kind == DrawKind.Fill && c.Rect.Contains(250, 750));

        Assert.Equal((PointerShape.Hand, "B"), Hover(1000, 150));
        Assert.Equal((PointerShape.Arrow, null), Hover(1000, 750));   // a zone that takes no clicks
        Assert.Equal((PointerShape.Arrow, null), Hover(700, 2200));

        // While a press lasts nothing is hovered; the open list shows the arrow over everything.
        w.Input.PointerDown(250, 750);
        w.Step(1 / 60f);
        Assert.Null(w.Input.Hovered);
        w.Input.PointerUp(1000, 2000);
        w.Input.Tap(700, 1270);
        Assert.Equal((PointerShape.Arrow, null), Hover(250, 750));
        Assert.True(Comp<Dropdown>(w, "Pick").IsOpen);
    }

    [Fact]
    public void A_zone_with_a_glow_draws_it_over_its_rectangle_grown_by_the_margin_inside_its_view()
    {
        var w = WorldWith("g", """
            {"objects": [{"name": "View", "x": 0, "y": 200, "w": 1500, "h": 1500, "components": [], "children": [
              {"name": "Lamp", "x": 500, "y": 0, "w": 200, "h": 100, "components": [{"type": "Zone", "onTap": [], "glow": "box", "glowMargin": 20}]}]}]}
            """);
        w.Input.Hover(600, 250);
        w.Step(1 / 60f);
        var glow = Assert.Single(w.Drawn.Scene, c => c.Kind == DrawKind.Picture && c.Asset == "box");
        Assert.Equal(new Rect(480, 180, 240, 140), glow.Rect);
        Assert.Equal(new Rect(0, 200, 1500, 1500), glow.Clip);   // not over the band above the view
        Assert.DoesNotContain(w.Drawn.Scene, c => c.Kind == DrawKind.Fill);
    }
}
