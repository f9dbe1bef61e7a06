/*
 * Checks how polled mouse samples become canvas events. Each test feeds button state, pixel
 * position and wheel amount to one tracker, which compares them with what it remembers and appends
 * to a list the test then checks. That state carries over between samples, so the order of the
 * calls is the scenario itself. One letterbox fills its window, the other leaves bars at the left
 * and right. The last test passes the events on to a world.
 */
using System.Numerics;
using Engine.Raylib;

namespace Desktop.Tests;

public class PointerTrackerTests
{
    private static readonly Letterbox Fit = new(600, 960);      // 0.4 pixels a unit, no bars
    /// <summary>
    /// The height sets the scale: 700 / 2400 is about 0.29 pixels a unit, so the 1500 units take
    /// 437.5 pixels and leave 231.25 on each side.
    /// </summary>
    private static readonly Letterbox Wide = new(900, 700);     // canvas from x 231 to 669

    private readonly PointerTracker tracker = new();
    private readonly List<PointerEvent> events = new();

    private void Sample(bool down, float x, float y, Letterbox box, float wheel = 0)
        => tracker.Sample(down, new Vector2(x, y), wheel, box, events);

    [Fact]
    public void PressDragReleaseArriveInCanvasUnits()
    {
        Sample(false, 100, 100, Fit);
        Sample(true, 100, 100, Fit);
        Sample(true, 100, 100, Fit);     // still: no move
        Sample(true, 200, 400, Fit);
        Sample(false, 200, 400, Fit);
        Sample(false, 300, 300, Fit);    // hovering: nothing
        Assert.Equal(
            [new(PointerAction.Down, new Vector2(250, 250)), new(PointerAction.Move, new Vector2(500, 1000)), new(PointerAction.Up, new Vector2(500, 1000))],
            events);
    }

    [Fact]
    public void APressOnABarIsIgnoredToItsRelease()
    {
        Sample(true, 100, 350, Wide);    // left bar
        Sample(true, 450, 350, Wide);    // dragged onto the canvas
        Sample(false, 450, 350, Wide);
        Assert.Empty(events);
        Sample(true, 450, 350, Wide);    // the next press on the canvas counts
        Assert.Single(events);
        Assert.Equal(PointerAction.Down, events[0].Action);
    }

    [Fact]
    public void ADragOutOfTheCanvasEndsOnItsEdge()
    {
        Sample(true, 450, 350, Wide);
        Sample(true, 890, -20, Wide);    // right bar, above the window
        Sample(false, 890, -20, Wide);
        Assert.Equal(3, events.Count);
        foreach (var e in events.Skip(1))
        {
            // The point is clamped: x stops just short of 1500 and y, from -20, becomes 0.
            Assert.True(e.At.X is < 1500 and > 1499.9f, $"x {e.At.X}");
            Assert.Equal(0, e.At.Y);
        }
        Assert.Equal(PointerAction.Up, events[2].Action);
    }

    [Fact]
    public void AReleaseAfterAResizeIsMappedWithTheNewSize()
    {
        Sample(true, 300, 480, Fit);
        // With the old box this point would map to (1125, 875); with the new one it is the middle
        // of the canvas, (750, 1200).
        Sample(false, 450, 350, Wide);
        Assert.Equal(new Vector2(750, 1200), events[0].At);
        Assert.Equal(Wide.ToCanvas(new Vector2(450, 350)), events[1].At);
    }

    // Raylib's wheel is positive away from the user; the game's steps are positive down the list.
    [Theory]
    [InlineData(new float[] { 1 }, new[] { -1 })]
    [InlineData(new float[] { -1 }, new[] { 1 })]
    [InlineData(new float[] { -3 }, new[] { 3 })]
    [InlineData(new float[] { -0.4f, -0.4f, -0.4f }, new[] { 1 })]        // a smooth pad adds up
    [InlineData(new float[] { -0.6f, 0.3f, -0.8f }, new[] { 1 })]
    public void WheelTurnsIntoWholeSteps(float[] wheel, int[] steps)
    {
        foreach (var w in wheel) Sample(false, 300, 480, Fit, w);
        Assert.All(events, e => Assert.Equal(new Vector2(750, 1200), e.At));
        // In the mixed row -0.6, 0.3 and -0.8 sum to -1.1: the first two samples send nothing, the
        // third sends one step with the sign turned.
        Assert.Equal(steps, events.Select(e => e.Steps));
    }

    [Fact]
    public void WheelOverABarDoesNothingAndForgetsItsFraction()
    {
        Sample(false, 450, 350, Wide, -0.6f);
        Sample(false, 100, 350, Wide, -5);
        // Had the first -0.6 been kept, this would reach -1.2 and send a step.
        Sample(false, 450, 350, Wide, -0.6f);
        Assert.Empty(events);
    }

    [Fact]
    public void LosingFocusMidDragEndsThePressOnce()
    {
        Sample(true, 100, 100, Fit);
        Sample(true, 200, 200, Fit);
        // Cancel is given no position, so the Up lands on the last sampled one: 200 / 0.4 = 500.
        tracker.Cancel(Fit, events);
        Sample(false, 300, 300, Fit);    // the OS's late release is not a second one
        Assert.Equal([PointerAction.Down, PointerAction.Move, PointerAction.Up], events.Select(e => e.Action));
        Assert.Equal(new Vector2(500, 500), events[2].At);
        Assert.False(tracker.IsPressing);
    }

    [Fact]
    public void A_press_and_release_seen_by_two_polls_of_one_frame_is_one_click()
    {
        Sample(true, 100, 100, Fit);
        Sample(false, 100, 100, Fit);
        var world = new Engine.World(new Engine.WorldOptions { Assets = new Engine.Assets(Path.GetTempPath()) });
        var o = world.CreateObject("button");
        o.Size = new Vector2(1500, 2400);
        var zone = world.Attach<Engine.Zone>(o);
        // Both events are queued before the only Step, so the tap must register although no step
        // ran while the button was down.
        foreach (var e in events) e.SendTo(world.Input);
        world.Step(1 / 60f);
        Assert.Same(zone, world.Input.LastTapped);
        world.Dispose();
    }
}
