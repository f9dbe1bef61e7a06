/*
 * Drives the slider and the dropdown through simulated pointer, tap and wheel input, and checks
 * their values and the handlers they run. A test builds a world from one of two JSON scenes, sends
 * input at fixed coordinates, calls Step and then reads the control. The watcher components in
 * those scenes are bound to onChange and collect the reported values in order, so an empty Seen
 * list means that no handler ran. Coordinates in the tests follow from the rectangles in the
 * scenes, so the two must change together.
 */
namespace Engine.Tests;

public sealed class SliderDropdownTests : TestContent
{
    /// <summary>
    /// The track runs from x 100 to 1100 over the values 0 to 10, so 100 units of x are worth 1. It
    /// starts at 5, halfway along.
    /// </summary>
    private const string SliderScene = """
        {"objects": [
          {"name": "Volume", "x": 100, "y": 500, "w": 1000, "h": 100, "components": [
            {"type": "Slider", "min": 0, "max": 10, "value": 5, "onChange": ["Watcher/SliderWatcher.Changed"]}]},
          {"name": "Watcher", "components": [{"type": "SliderWatcher", "slider": "Volume"}]}
        ]}
        """;

    [Fact]
    public void Dragging_the_slider_changes_the_value_and_runs_the_handlers_on_each_change()
    {
        var w = WorldWith("s", SliderScene);
        var slider = Comp<Slider>(w, "Volume");
        var watcher = Comp<SliderWatcher>(w, "Watcher");

        // x 350 is 250 of 1000 along the track, a fraction of 0.25 and so the value 2.5. The press
        // alone sets it, before the pointer moves.
        w.Input.PointerDown(350, 550);
        w.Input.PointerMove(600, 900);   // off the track vertically: still follows
        w.Input.PointerMove(600, 900);   // no change, no call
        w.Input.PointerMove(1400, 550);  // past the end: the top
        w.Input.PointerUp(1400, 550);
        Step(w);

        // The four positions give 2.5, 5, 5 and 10. The repeated 5 adds no entry, and the release
        // at the same place as the last move adds none either.
        Assert.Equal([2.5f, 5f, 10f], watcher.Seen);
        Assert.Equal(10f, slider.value);
        Assert.Equal(1f, slider.Fraction);

        w.Input.PointerDown(50, 550);    // left of the slider: not on it
        w.Input.PointerUp(50, 550);
        w.Input.Tap(100, 550);           // its left end
        Step(w);
        // Only the tap at x 100 adds an entry, 0. Had the press at x 50 been clamped onto the
        // track, it would have set 0 first.
        Assert.Equal([2.5f, 5f, 10f, 0f], watcher.Seen);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_drags()
    {
        var w = WorldWith("s", SliderScene);
        var slider = Comp<Slider>(w, "Volume");
        // Set before the press, so the whole drag meets a disabled slider. On an enabled one the
        // press would give 2.5 and the move 8.
        slider.interactable = false;
        w.Input.PointerDown(350, 550);
        w.Input.PointerMove(900, 550);
        w.Input.PointerUp(900, 550);
        Step(w);
        Assert.Equal(5f, slider.value);
        Assert.Empty(Comp<SliderWatcher>(w, "Watcher").Seen);
    }

    [Fact]
    public void Setting_the_slider_without_notify_clamps_and_runs_no_handler()
    {
        var w = WorldWith("s", SliderScene);
        var slider = Comp<Slider>(w, "Volume");
        // 42 lies above max 10 and -1 below min 0, so the two calls land on the two ends of the
        // range.
        slider.SetValueWithoutNotify(42);
        Assert.Equal(10f, slider.value);
        slider.SetValueWithoutNotify(-1);
        Assert.Equal(0f, slider.value);
        Assert.Empty(Comp<SliderWatcher>(w, "Watcher").Seen);
    }

    // The box is at y 200..340; with 8 rows of 140 the list lies below it, from y 340 to 1460.
    private const float ListTop = 340;
    /// <summary>
    /// Equal to the height of the Pick box in the scene. TapRow and the expected popup rectangles
    /// rest on it.
    /// </summary>
    private const float Row = 140;

    /// <summary>
    /// In a string opened with two dollar signs, single braces are plain JSON and double braces
    /// insert a value. Options are numbered from 0, so the text "Option 5" belongs to value 5.
    /// Under lies behind the picker over 1500 by 2400 and records a Hit for a tap that reaches it.
    /// </summary>
    private static string DropdownScene(int options) => $$"""
        {"objects": [
          {"name": "Under", "x": 0, "y": 0, "w": 1500, "h": 2400, "components": [
            {"type": "Recorder"}, {"type": "Zone", "onTap": ["Under/Recorder.Hit"]}]},
          {"name": "Pick", "x": 200, "y": 200, "w": 1100, "h": 140, "components": [
            {"type": "Dropdown", "options": [{{string.Join(", ", Enumerable.Range(0, options).Select(i => $$"""{"text": "Option {{i}}"}"""))}}],
             "onChange": ["Watcher/DropWatcher.Changed"]}]},
          {"name": "Watcher", "components": [{"type": "DropWatcher", "dropdown": "Pick"}]}
        ]}
        """;

    /// <summary>
    /// Aims at the middle of a row counted from the top of the visible list, not from the first
    /// option. Row 2 gives y 340 + 280 + 70 = 690. It fits only a list that opened below the box.
    /// </summary>
    private static void TapRow(World w, int visibleRow) => w.Input.Tap(700, ListTop + visibleRow * Row + Row / 2);

    [Fact]
    public void A_tap_opens_the_list_the_wheel_scrolls_it_and_a_tap_on_a_row_picks_it()
    {
        var w = WorldWith("d", DropdownScene(20));
        var dd = Comp<Dropdown>(w, "Pick");
        var watcher = Comp<DropWatcher>(w, "Watcher");

        w.Input.Tap(700, 270);
        Step(w);
        Assert.True(dd.IsOpen);
        Assert.Equal(new Rect(200, ListTop, 1100, 8 * Row), dd.PopupRect);
        Assert.Equal(0, dd.FirstVisibleRow);

        w.Input.Scroll(700, 800, 3);
        Step(w);
        Assert.Equal(3, dd.FirstVisibleRow);

        // With three rows scrolled away, visible row 2 is option 3 + 2 = 5.
        TapRow(w, 2);
        Step(w);
        Assert.False(dd.IsOpen);
        Assert.Equal(5, dd.value);
        Assert.Equal([5], watcher.Seen);
        // The row lies over Under, so a count of 0 shows that the list kept the tap to itself.
        Assert.Equal(0, Comp<Recorder>(w, "Under").Count("Hit"));
        Assert.Contains(w.Drawn.Scene, c => c.Text == "Option 5");
    }

    [Theory]
    [InlineData(700, 2000)] // below the list
    [InlineData(100, 800)]  // beside it
    [InlineData(700, 270)]  // on the closed box itself
    public void A_tap_outside_the_open_list_closes_it_and_reaches_nothing_else(float x, float y)
    {
        var w = WorldWith("d", DropdownScene(20));
        var dd = Comp<Dropdown>(w, "Pick");
        w.Input.Tap(700, 270);
        Step(w);
        Assert.True(dd.IsOpen);

        w.Input.Tap(x, y);
        Step(w);

        Assert.False(dd.IsOpen);
        Assert.Equal(0, dd.value);
        Assert.Empty(Comp<DropWatcher>(w, "Watcher").Seen);
        Assert.Equal(0, Comp<Recorder>(w, "Under").Count("Hit"));

        // The list would have ended at y 340 + 8 * 140 = 1460, and Under reaches down to 2400. A
        // count of exactly 1 also shows that the earlier tap was not passed on late.
        w.Input.Tap(700, 2000); // closed again: taps reach what lies below
        Step(w);
        Assert.Equal(1, Comp<Recorder>(w, "Under").Count("Hit"));
    }

    [Fact]
    public void A_long_list_scrolls_to_its_last_row_and_no_further()
    {
        var w = WorldWith("d", DropdownScene(249));
        var dd = Comp<Dropdown>(w, "Pick");
        var watcher = Comp<DropWatcher>(w, "Watcher");
        w.Input.Tap(700, 270);
        Step(w);

        // 60 turns of 5 rows ask for 300, more than the list can give. The last position is 249
        // options less 8 visible rows, 241.
        for (var i = 0; i < 60; i++) w.Input.Scroll(700, 800, 5);
        Step(w);
        Assert.Equal(241, dd.FirstVisibleRow);
        w.Input.Scroll(700, 800, 1);
        Step(w);
        Assert.Equal(241, dd.FirstVisibleRow);

        // The bottom visible row is 241 + 7 = 248, the last index of 249 options.
        TapRow(w, 7);
        Step(w);
        Assert.Equal(248, dd.value);
        Assert.Equal([248], watcher.Seen);

        w.Input.Tap(700, 270); // opens around the picked row, which is the end
        Step(w);
        Assert.Equal(241, dd.FirstVisibleRow);
        // Far more than the 241 rows above, so this checks the stop at the top as the earlier
        // turns did at the bottom.
        w.Input.Scroll(700, 800, -1000);
        Step(w);
        Assert.Equal(0, dd.FirstVisibleRow);
        TapRow(w, 0);
        Step(w);
        Assert.Equal(0, dd.value);
    }

    [Fact]
    public void Dragging_the_list_scrolls_it_without_picking()
    {
        var w = WorldWith("d", DropdownScene(40));
        var dd = Comp<Dropdown>(w, "Pick");
        w.Input.Tap(700, 270);
        Step(w);

        // The pointer goes up from y 1180 to 760, which is 420 or three rows, so the list moves on
        // by three. The release is over a row too, yet must not count as a tap on it.
        w.Input.PointerDown(700, ListTop + 6 * Row);
        w.Input.PointerMove(700, ListTop + 3 * Row);
        w.Input.PointerUp(700, ListTop + 3 * Row);
        Step(w);

        Assert.True(dd.IsOpen);
        Assert.Equal(3, dd.FirstVisibleRow);
        Assert.Equal(0, dd.value);
        Assert.Empty(Comp<DropWatcher>(w, "Watcher").Seen);
    }

    [Fact]
    public void A_list_that_does_not_fit_below_opens_above_the_box()
    {
        var w = WorldWith("d", DropdownScene(20));
        var dd = Comp<Dropdown>(w, "Pick");
        // Moves the box before it is opened. Its bottom is now at y 2140, and eight rows below
        // that would reach 3260.
        Obj(w, "Pick").LocalPosition = new(200, 2000, 0);
        w.Input.Tap(700, 2070);
        Step(w);
        Assert.Equal(new Rect(200, 2000 - 8 * Row, 1100, 8 * Row), dd.PopupRect);
        // The list now spans y 880 to 2000, so its top row is tapped at 950. TapRow would miss it,
        // as it counts from ListTop.
        w.Input.Tap(700, 2000 - 8 * Row + Row / 2);
        Step(w);
        Assert.Equal(dd.FirstVisibleRow, dd.value);
    }
}
