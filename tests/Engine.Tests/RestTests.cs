/*
 * Sets one thing going in a one-object world, steps it, and compares RestUntil and MayRest with
 * the end expected for that case. Cases pairs a description with that end, and the switch in the
 * test turns the description into calls, so the two texts must match exactly. Times are counted
 * from the clock as it stood before the measured step.
 */
namespace Engine.Tests;

/// <summary>When a world may rest, unstepped, and until what game time.</summary>
public sealed class RestTests : TestContent
{
    private const string OneRecorder = """
        {"objects": [ {"name": "Holder", "components": [{"type": "Recorder"}]} ]}
        """;

    /// <summary>
    /// Gives the same wait up to 100 times, so the routine is still running when the test looks at
    /// it.
    /// </summary>
    private static IEnumerator<Wait?> Waits(Wait? each)
    {
        for (var i = 0; i < 100; i++) yield return each;
    }

    public static TheoryData<string, double?> Cases => new()
    {
        // what is set going, the rest's end in seconds from the last step (null: no rest; infinity: none ahead)
        { "nothing", double.PositiveInfinity },
        { "call in 2 s", 2 },
        { "calls in 3 s and 0.5 s", 0.5 },
        { "routine waiting 1.5 s", 1.5 },
        { "routine waiting a frame", null },
        { "routine waiting 3 frames", null },
        { "tween over 1 s", null },
        { "tween of no time", double.PositiveInfinity },
        { "spots outlined for 4 s", 4 },
        { "wake asked in 0.25 s", 0.25 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_world_rests_until_its_earliest_timer_and_not_while_anything_runs(string what, double? until)
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        // Lets the freshly loaded scene settle, so that only the case's own work can keep the
        // world awake.
        Step(w, 2);
        switch (what)
        {
            case "call in 2 s": rec.CallLater(nameof(Recorder.Hit), 2); break;
            case "calls in 3 s and 0.5 s": rec.CallLater(nameof(Recorder.Hit), 3); rec.CallLater(nameof(Recorder.Hit), 0.5f); break;
            case "routine waiting 1.5 s": rec.StartRoutine(Waits(Wait.ForSeconds(1.5f))); break;
            case "routine waiting a frame": rec.StartRoutine(Waits(null)); break;
            case "routine waiting 3 frames": rec.StartRoutine(Waits(Wait.ForFrames(3))); break;
            case "tween over 1 s": w.Tweens.MoveLocal(rec.Owner, new System.Numerics.Vector3(5, 0, 0), 1); break;
            case "tween of no time": w.Tweens.MoveLocal(rec.Owner, new System.Numerics.Vector3(5, 0, 0), 0); break;
            case "spots outlined for 4 s": w.Input.Keys.RevealSpotsFor(4); break;
        }
        var asked = w.Clock.Time;
        // wakeAt is a clock time, not a delay, so it can only be set once the starting time is
        // known.
        if (what == "wake asked in 0.25 s") rec.wakeAt = asked + 0.25;
        w.Step(GameHost.FixedStep);
        // A step that changed the picture (the outline, a placed object) is followed by one that settles.
        if (w.RestUntil == null && until != null) w.Step(GameHost.FixedStep);
        // One or two steps have passed since the timer was set, and that much less of it is left.
        var since = w.Clock.Time - asked;
        if (until is not { } end)
        {
            Assert.Null(w.RestUntil);
            Assert.False(w.MayRest(0));
            return;
        }
        Assert.Equal(asked + end, w.RestUntil!.Value, 4);
        Assert.True(w.MayRest(0));
        if (double.IsFinite(end))
        {
            // MayRest takes seconds from now. With a call due in 2 s, the world may rest for just
            // under 2 - since, but not for the whole of it, or the call would come late.
            Assert.True(w.MayRest(end - since - 0.01));
            Assert.False(w.MayRest(end - since));
        }
        // Input waiting for the next step ends the rest, even for a length of zero and with no
        // timer near.
        w.Input.Tap(1, 1);
        Assert.False(w.MayRest(0));
    }
}
