/*
 * Checks which control a tap reaches, given overlap, inactive objects, blocking images, the canvas
 * and clipping frames. Most tests ask twice: HitTest names the control under a point, and a real
 * tap followed by a step shows through the Recorders whose handler ran. Tappable must agree with
 * both, and it also gives the part of each control that can be seen. Two scenes serve the tests: a
 * flat one with overlapping objects, and a strip that slides behind a clipping frame.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class HitTestTests : TestContent
{
    // Later objects are drawn later, so they lie on top.
    private const string Taps = """
        {"objects": [
          {"name": "Lower", "x": 0, "y": 0, "w": 1500, "h": 1000, "components": [
            {"type": "Recorder"}, {"type": "Zone", "onTap": ["Lower/Recorder.Hit"]}]},
          {"name": "Upper", "x": 200, "y": 200, "w": 400, "h": 400, "components": [
            {"type": "Recorder"}, {"type": "Button", "onTap": ["Upper/Recorder.Hit"]}]},
          {"name": "Cover", "x": 800, "y": 0, "w": 400, "h": 400, "components": [{"type": "Image"}]},
          {"name": "Glass", "x": 0, "y": 600, "w": 400, "h": 400, "components": [{"type": "Image", "blocksTaps": false}]},
          {"name": "Hidden", "x": 1000, "y": 600, "w": 300, "h": 300, "active": false, "components": [
            {"type": "Recorder"}, {"type": "Zone", "onTap": ["Hidden/Recorder.Hit"]}]},
          {"name": "HiddenParent", "active": false, "children": [
            {"name": "HiddenKid", "x": 1000, "y": 450, "w": 300, "h": 100, "components": [
              {"type": "Recorder"}, {"type": "Zone", "onTap": ["HiddenKid/Recorder.Hit"]}]}]},
          {"name": "Dull", "x": 600, "y": 600, "w": 300, "h": 300, "components": [
            {"type": "Recorder"}, {"type": "Zone", "interactable": false, "onTap": ["Dull/Recorder.Hit"]}]}
        ]}
        """;

    /// <summary>
    /// The objects of that scene that hold a Recorder; Cover and Glass have none and so cannot be
    /// counted.
    /// </summary>
    private static readonly string[] TapNames = ["Lower", "Upper", "Hidden", "HiddenKid", "Dull"];

    /// <summary>
    /// A rectangle includes its left and top edges but not its right and bottom ones: Upper runs
    /// from 200 to 600, so 599 is inside and 600 is not.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "Lower")]
    [InlineData(300, 300, "Upper")]      // on top of Lower
    [InlineData(599, 599, "Upper")]      // last point inside
    [InlineData(600, 500, "Lower")]      // just right of Upper
    [InlineData(900, 100, null)]         // an image that blocks taps
    [InlineData(100, 700, "Lower")]      // an image that lets taps through
    [InlineData(1100, 700, "Lower")]     // an inactive zone
    [InlineData(1100, 500, "Lower")]     // a zone under an inactive parent
    [InlineData(700, 700, "Lower")]      // a zone that is not interactable
    [InlineData(100, 1500, null)]        // nothing there
    [InlineData(-10, 100, null)]         // off the canvas
    public void A_tap_reaches_the_topmost_active_control_under_it(float x, float y, string? expected)
    {
        var w = WorldWith("taps", Taps);
        // Asking changes nothing; the handlers are tested by the tap that follows.
        Assert.Equal(expected, w.Input.HitTest(new Vector2(x, y))?.Owner.Name);

        w.Input.Tap(x, y);
        Step(w);

        // Goes through the other Recorders too, so a tap that also reached the control underneath
        // would fail the test.
        foreach (var name in TapNames)
            Assert.Equal(name == expected ? 1 : 0, Comp<Recorder>(w, name).Count("Hit"));
        // When no control is expected this compares null with null, so LastTapped is checked only
        // for taps that hit something.
        Assert.Equal(expected, expected == null ? null : w.Input.LastTapped?.Owner.Name);
    }

    [Fact]
    public void Press_on_one_control_and_release_on_another_fires_nothing()
    {
        var w = WorldWith("taps", Taps);
        // Three gestures: pressed on Upper and released on Lower, the reverse with a move between,
        // and pressed on empty ground but released on Upper.
        w.Input.PointerDown(300, 300);
        w.Input.PointerUp(100, 100);
        w.Input.PointerDown(100, 100);
        w.Input.PointerMove(300, 300);
        w.Input.PointerUp(300, 300);
        w.Input.PointerDown(100, 1500);
        w.Input.PointerUp(300, 300);
        Step(w);
        Assert.Equal(0, Comp<Recorder>(w, "Upper").Count("Hit"));
        Assert.Equal(0, Comp<Recorder>(w, "Lower").Count("Hit"));
    }

    [Fact]
    public void Sliding_off_and_back_onto_the_control_still_taps_it()
    {
        var w = WorldWith("taps", Taps);
        w.Input.PointerDown(300, 300);
        // The pointer leaves Upper for Lower while held. What counts is where the press began and
        // where it ends, and 310, 310 is on Upper again.
        w.Input.PointerMove(100, 100);
        w.Input.PointerUp(310, 310);
        Step(w);
        Assert.Equal(1, Comp<Recorder>(w, "Upper").Count("Hit"));
        // The release must also clear the pressed state, or the button would stay held down.
        Assert.False(Comp<Button>(w, "Upper").IsPressed);
    }

    [Fact]
    public void Tappable_lists_exactly_the_controls_a_tap_reaches()
    {
        var w = WorldWith("taps", Taps);
        var tappable = w.Input.Tappable();
        // Hidden and HiddenKid are inactive and Dull takes no taps, so two of the five zones and
        // buttons remain. Both sides are sorted, so the order of the list is not tested.
        Assert.Equal(["Lower", "Upper"], tappable.Select(t => t.Control.Owner.Name).Order());
        Assert.Equal(new Rect(200, 200, 400, 400), tappable.Single(t => t.Control.Owner.Name == "Upper").Visible);

        // The list is built anew on each call, so switching an object shows without a step.
        Obj(w, "Hidden").SetActive(true);
        Assert.Contains("Hidden", w.Input.Tappable().Select(t => t.Control.Owner.Name));
        Obj(w, "Upper").SetActive(false);
        Assert.DoesNotContain("Upper", w.Input.Tappable().Select(t => t.Control.Owner.Name));
    }

    [Fact]
    public void The_canvas_of_the_world_bounds_taps_and_drawing()
    {
        WriteScene("taps", Taps);
        // Lower is 1000 high, so a canvas of 800 cuts off its last 200.
        var canvas = new Rect(0, 0, 1500, 800);
        // The world is built by hand because the canvas is set through its options. The scene file
        // has to be written first, as LoadSceneNow reads it by name.
        using var w = new World(new WorldOptions { Assets = new Assets(ContentDir), StorePath = StorePath, ComponentAssemblies = [typeof(Recorder).Assembly], Canvas = canvas });
        Assert.True(w.LoadSceneNow("taps"));
        Step(w);

        Assert.Equal(canvas, w.Canvas);
        Assert.Equal("Lower", w.Input.HitTest(new Vector2(100, 700))?.Owner.Name);
        Assert.Null(w.Input.HitTest(new Vector2(100, 900)));   // on Lower, below the canvas
        // The visible part is cut by the canvas but not by objects lying on top: Upper and Cover
        // overlap Lower without making it smaller.
        Assert.Equal(new Rect(0, 0, 1500, 800), w.Input.Tappable().Single(t => t.Control.Owner.Name == "Lower").Visible);
        Assert.NotEmpty(w.Drawn.Scene);
        // Without a clipping frame, the canvas itself is the clip of what is drawn.
        Assert.All(w.Drawn.Scene, c => Assert.Equal(canvas, c.Clip));
    }

    // A frame with clipping holds a strip of views 1500 apart; the strip slides to change view.
    // The frame leaves a 100-wide margin on each side, so clipping shows inside the canvas.
    private const string Strip = """
        {"objects": [
          {"name": "Frame", "x": 100, "y": 1200, "w": 1300, "h": 1000, "clip": true, "children": [
            {"name": "Strip", "w": 4500, "h": 1000, "children": [
              {"name": "View1", "x": 0, "w": 1500, "h": 1000, "children": [
                {"name": "Door1", "x": 200, "y": 200, "w": 300, "h": 300, "components": [
                  {"type": "Recorder"}, {"type": "Zone", "onTap": ["Door1/Recorder.Hit"]}]},
                {"name": "Edge1", "x": 1150, "y": 200, "w": 300, "h": 300, "components": [
                  {"type": "Recorder"}, {"type": "Zone", "onTap": ["Edge1/Recorder.Hit"]}]}
              ]},
              {"name": "View2", "x": 1500, "w": 1500, "h": 1000, "children": [
                {"name": "Wide2", "x": -150, "y": 600, "w": 300, "h": 300, "components": [
                  {"type": "Recorder"}, {"type": "Zone", "onTap": ["Wide2/Recorder.Hit"]}]},
                {"name": "Door2", "x": 200, "y": 200, "w": 300, "h": 300, "components": [
                  {"type": "Recorder"}, {"type": "Zone", "onTap": ["Door2/Recorder.Hit"]}]}
              ]}
            ]}
          ]}
        ]}
        """;

    /// <summary>
    /// The names of the strip objects that hold a Recorder, used to check that no other zone was
    /// hit.
    /// </summary>
    private static readonly string[] StripZones = ["Door1", "Edge1", "Wide2", "Door2"];

    /// <summary>
    /// Positions add up from the frame at 100. Edge1 starts at 100 + 1150 = 1250 and ends at 1550,
    /// but the frame ends at 1400, so 1300 hits and 1450 does not. With the strip at -1500, Wide2
    /// runs from -50 to 250 and shows only from 100 on.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 1500, "Door1")]
    [InlineData(0, 1300, 1500, "Edge1")]   // the part of Edge1 inside the frame
    [InlineData(0, 1450, 1500, null)]      // Edge1 sticks out past the frame's right edge
    [InlineData(0, 1470, 1950, null)]      // Wide2's left end would be here, but it is outside the frame
    [InlineData(-1500, 400, 1500, "Door2")]
    [InlineData(-1500, 150, 1950, "Wide2")] // the part of Wide2 inside the frame
    [InlineData(-1500, 50, 1950, null)]     // Wide2 sticks out past the frame's left edge
    [InlineData(-1500, 1300, 1500, null)]   // Edge1 went with view 1
    public void Strip_children_are_tappable_only_inside_the_frame(float stripX, float x, float y, string? expected)
    {
        var w = WorldWith("strip", Strip);
        // The position is relative to the frame. No step follows before HitTest, so the new place
        // must count at once.
        Obj(w, "Strip").LocalPosition = new Vector3(stripX, 0, 0);

        Assert.Equal(expected, w.Input.HitTest(new Vector2(x, y))?.Owner.Name);
        w.Input.Tap(x, y);
        Step(w);
        foreach (var name in StripZones)
            Assert.Equal(name == expected ? 1 : 0, Comp<Recorder>(w, name).Count("Hit"));
    }

    [Fact]
    public void A_view_2_zone_becomes_tappable_once_the_strip_has_slid_over()
    {
        var w = WorldWith("strip", Strip);
        var door2 = Comp<Recorder>(w, "Door2");
        // The point lies on Door1 for now; Door2 is still 1500 further right, outside the frame.
        w.Input.Tap(400, 1500);
        Step(w);
        Assert.Equal(0, door2.Count("Hit"));

        w.Tweens.MoveLocal(Obj(w, "Strip"), new Vector3(-1500, 0, 0), 0.5f);
        // 0.5 s is 30 frames, so the slide is complete before the second tap at the same point.
        Step(w, 30);
        w.Input.Tap(400, 1500);
        Step(w);

        Assert.Equal(1, door2.Count("Hit"));
        // This hit is from the first tap; the second must not add to it, as Door1 has slid out.
        Assert.Equal(1, Comp<Recorder>(w, "Door1").Count("Hit"));
    }

    /// <summary>
    /// At -750, Edge1 runs from 500 to 800, Wide2 from 700 to 1000 and Door2 from 1050 to 1350, all
    /// within the frame, while Door1 ends at -150. Edge1 and Wide2 share some x values but lie at
    /// different heights.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Door1", "Edge1" })]
    [InlineData(-1500, new[] { "Door2", "Wide2" })]
    [InlineData(-750, new[] { "Door2", "Edge1", "Wide2" })] // half way: the right of view 1 and the left of view 2
    public void Tappable_lists_strip_children_with_the_part_the_frame_shows(float stripX, string[] expected)
    {
        var w = WorldWith("strip", Strip);
        Obj(w, "Strip").LocalPosition = new Vector3(stripX, 0, 0);

        var tappable = w.Input.Tappable();
        Assert.Equal(expected.Order(), tappable.Select(t => t.Control.Owner.Name).Order());
        foreach (var (control, visible) in tappable)
        {
            var frame = Obj(w, "Frame").WorldRect;
            // Cutting by the frame again changes nothing, so the part reported lies wholly inside
            // it.
            Assert.Equal(visible, visible.Intersect(frame));
            // A tap in the middle of the part shown reaches the control.
            w.Input.Tap(visible.X + visible.W / 2, visible.Y + visible.H / 2);
            Step(w);
            // Each control is tapped once, so a count of one also rules out hits from the taps
            // meant for its neighbours before it.
            Assert.Equal(1, Comp<Recorder>(w, control.Owner.Name).Count("Hit"));
        }
        // Edge1 begins at 1250 and the frame ends at 1400, which leaves 150 of its 300 width; the
        // height is not cut.
        if (stripX == 0) Assert.Equal(new Rect(1250, 1400, 150, 300), tappable.Single(t => t.Control.Owner.Name == "Edge1").Visible);
    }
}
