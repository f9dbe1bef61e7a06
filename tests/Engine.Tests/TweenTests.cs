/*
 * Checks how World.Tweens moves an object's LocalPosition over time: the easing curves, the exact
 * end, moves of no length, overlapping moves and destroyed targets. The tests start moves with
 * MoveLocal, advance the world in frames of a sixtieth of a second, and compare the position with
 * a value worked out by hand. Tweens.Count shows whether a move is still running or has been
 * dropped.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class TweenTests : TestContent
{
    /// <summary>
    /// Mover is a child so that a test can destroy it through its parent. Its x and y are its
    /// LocalPosition, the start point (100, 200, 0) that the tests count from.
    /// </summary>
    private const string Scene = """
        {"objects": [
          {"name": "Parent", "children": [
            {"name": "Mover", "x": 100, "y": 200}
          ]},
          {"name": "Other", "x": 5}
        ]}
        """;

    /// <summary>
    /// For positions partway through a move, where summed frame times bring small rounding errors.
    /// End positions are mostly compared exactly instead.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The fractions follow from t = frames / 60. OutQuad is 1 - (1 - t)², so 15 frames give 1 -
    /// 0.75² = 0.4375. InQuad is t², and InOutQuad is 2t² in the first half and 1 - 2(1 - t)² in
    /// the second. The null rows expect the OutQuad values, which pins it as the default ease.
    /// </summary>
    [Theory]
    [InlineData(null, 15, 0.4375f)]
    [InlineData(null, 30, 0.75f)]
    [InlineData(Ease.OutQuad, 45, 0.9375f)]
    [InlineData(Ease.Linear, 30, 0.5f)]
    [InlineData(Ease.InQuad, 30, 0.25f)]
    [InlineData(Ease.InOutQuad, 15, 0.125f)]
    [InlineData(Ease.InOutQuad, 45, 0.875f)]
    public void A_move_follows_its_ease_over_the_duration(Ease? ease, int frames, float fraction)
    {
        var w = WorldWith("t", Scene);
        var mover = Obj(w, "Mover");
        var from = new Vector3(100, 200, 0);
        var to = new Vector3(500, -200, 0);
        // A null ease takes the call without that argument, so the default itself is tested.
        if (ease is { } e) w.Tweens.MoveLocal(mover, to, 1f, e);
        else w.Tweens.MoveLocal(mover, to, 1f);

        Step(w, frames);

        Near(Vector3.Lerp(from, to, fraction), mover.LocalPosition);
    }

    /// <summary>
    /// Frames are seconds times 60. Adding up sixtieths as floats may not give the duration
    /// exactly, yet the move must end on that very frame.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 1f, 60)]
    [InlineData(Ease.Linear, 1f, 60)]
    [InlineData(Ease.InQuad, 0.5f, 30)]
    [InlineData(Ease.Linear, 2f, 120)]
    public void A_move_ends_exactly_at_the_target_when_its_time_is_up(Ease ease, float seconds, int frames)
    {
        var w = WorldWith("t", Scene);
        var mover = Obj(w, "Mover");
        var to = new Vector3(500, -200, 0);
        w.Tweens.MoveLocal(mover, to, seconds, ease);

        Step(w, frames - 1);
        // One frame early the closest case, OutQuad, still lacks 1/3600 of the way, about 0.11 on
        // each axis. An exact comparison can tell that from the target.
        Assert.NotEqual(to, mover.LocalPosition);
        Assert.Equal(1, w.Tweens.Count);

        Step(w);
        Assert.Equal(to, mover.LocalPosition);
        Assert.Equal(0, w.Tweens.Count);

        Step(w, 3);
        Assert.Equal(to, mover.LocalPosition);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_move_of_no_time_places_the_object_at_once(float seconds)
    {
        var w = WorldWith("t", Scene);
        var mover = Obj(w, "Mover");
        w.Tweens.MoveLocal(mover, new Vector3(7, 8, 0), seconds);
        // There is no Step before this, so MoveLocal itself must place the object, for a negative
        // time as for zero.
        Assert.Equal(new Vector3(7, 8, 0), mover.LocalPosition);
        Assert.Equal(0, w.Tweens.Count);
    }

    [Fact]
    public void A_move_starts_moving_on_the_next_frame()
    {
        var w = WorldWith("t", Scene);
        var mover = Obj(w, "Mover");
        Step(w, 3);
        // The way is 60 units in 60 frames, 1 unit a frame. The three frames stepped before the
        // call must not count towards the move.
        w.Tweens.MoveLocal(mover, new Vector3(160, 200, 0), 1f, Ease.Linear);
        Assert.Equal(new Vector3(100, 200, 0), mover.LocalPosition);
        Step(w);
        Near(new Vector3(101, 200, 0), mover.LocalPosition);
    }

    [Fact]
    public void Two_moves_of_one_object_both_run_and_the_later_started_writes_last()
    {
        var w = WorldWith("t", Scene);
        var mover = Obj(w, "Mover");
        var from = new Vector3(100, 200, 0);
        var far = new Vector3(700, 200, 0);
        var near = new Vector3(100, 800, 0);
        w.Tweens.MoveLocal(mover, far, 1f, Ease.Linear);
        w.Tweens.MoveLocal(mover, near, 0.5f, Ease.Linear);

        Step(w, 15);
        // After 15 frames the long move alone would give (250, 200) and the short one gives (100,
        // 500). Seeing only the second shows that positions are overwritten, not added.
        Near(Vector3.Lerp(from, near, 0.5f), mover.LocalPosition);
        Assert.Equal(2, w.Tweens.Count);

        Step(w, 30); // the short move is over; the long one goes on from where it is in its own course
        // At frame 45 the long move stands at x 100 + 600 * 0.75 = 550, and y is back at 200. It
        // does not restart from where the short move left the object.
        Near(Vector3.Lerp(from, far, 0.75f), mover.LocalPosition);
        Assert.Equal(1, w.Tweens.Count);

        Step(w, 15);
        Near(far, mover.LocalPosition);
    }

    [Theory]
    [InlineData("Mover")]
    [InlineData("Parent")]
    public void A_move_of_a_destroyed_object_stops(string destroy)
    {
        var w = WorldWith("t", Scene);
        var mover = Obj(w, "Mover");
        var other = Obj(w, "Other");
        w.Tweens.MoveLocal(mover, new Vector3(900, 900, 0), 1f);
        w.Tweens.MoveLocal(other, new Vector3(900, 900, 0), 1f);
        Step(w, 10);
        var where = mover.LocalPosition;

        // Destroying Parent takes its child Mover along, so both cases must end the move.
        w.Destroy(Obj(w, destroy));
        Step(w, 10);

        Assert.Equal(where, mover.LocalPosition);
        Assert.Equal(1, w.Tweens.Count);
        // Completes 10 + 10 + 40 = 60 frames, the full second of Other's move, which the
        // destruction must not disturb.
        Step(w, 40);
        Assert.Equal(new Vector3(900, 900, 0), other.LocalPosition);
    }
}
