/*
 * Checks when a routine takes its steps, how its waits turn into frames, and what ends it. Each
 * test builds a world from scene JSON, starts an iterator on a component and advances the world
 * with Step. The helper Record notes the clock's frame number before it yields, so the list it
 * fills shows which frames ran a step. The first step runs inside StartRoutine, so the first entry
 * is whatever frame the clock shows at that call.
 */
namespace Engine.Tests;

public sealed class RoutineTests : TestContent
{
    private const string Scene = """
        {"objects": [
          {"name": "Parent", "children": [
            {"name": "Runner", "components": [{"type": "Recorder"}]}
          ]}
        ]}
        """;

    /// <summary>
    /// Yields whatever wait returns for step i; a null wait resumes on the next frame. With steps:
    /// 2 a third resume is needed to run off the end of the loop and finish, while the default
    /// count keeps the routine going until something stops it.
    /// </summary>
    private static IEnumerator<Wait?> Record(List<long> frames, World w, Func<int, Wait?> wait, int steps = int.MaxValue)
    {
        for (var i = 0; i < steps; i++)
        {
            frames.Add(w.Clock.Frame);
            yield return wait(i);
        }
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call_then_one_per_frame()
    {
        var w = WorldWith("r", Scene);
        var rec = Comp<Recorder>(w, "Runner");
        Step(w, 4);
        var frames = new List<long>();

        rec.StartRoutine(Record(frames, w, _ => null));
        Assert.Equal([4], frames);

        Step(w, 3);
        Assert.Equal([4, 5, 6, 7], frames);
    }

    /// <summary>
    /// The expected list holds one entry per frame from startFrame to 4: Range(1, 4) gives 1, 2, 3,
    /// 4 and Range(0, 5) gives 0 to 4. A second step in the starting frame would show up as a
    /// duplicate entry.
    /// </summary>
    [Theory]
    [InlineData("created", 0)]
    [InlineData("later", 1)]
    [InlineData("start", 1)]
    [InlineData("tick", 1)]
    public void A_routine_started_during_a_frame_takes_no_second_step_in_that_frame(string when, long startFrame)
    {
        var w = WorldWith("r", $$"""{"objects": [{"name": "S", "components": [{"type": "RoutineStarter", "when": "{{when}}"}]}]}""");
        var s = Comp<RoutineStarter>(w, "S");

        Step(w, 4);

        Assert.Equal(Enumerable.Range((int)startFrame, 5 - (int)startFrame).Select(i => (long)i), s.Frames);
    }

    /// <summary>
    /// The cases fit a clock of 60 frames a second: 0.5 seconds is 30 frames, and 0.01 seconds,
    /// less than one frame, still costs a whole one.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(0.01f, 1)]
    public void Waiting_for_seconds_resumes_on_the_frame_the_time_is_up(float seconds, int frames)
    {
        var w = WorldWith("r", Scene);
        var rec = Comp<Recorder>(w, "Runner");
        Step(w, 10);
        var log = new List<long>();

        rec.StartRoutine(Record(log, w, _ => Wait.ForSeconds(seconds), steps: 2));
        Step(w, frames + 10);

        Assert.Equal([10, 10 + frames], log);
    }

    [Fact]
    public void Waiting_for_frames_skips_that_many_frames()
    {
        var w = WorldWith("r", Scene);
        var rec = Comp<Recorder>(w, "Runner");
        var log = new List<long>();
        // Waits of 1, 2 and 3 frames put the steps at 0, 0+1=1, 1+2=3 and 3+3=6. The fourth wait
        // ends at frame 10, within the 12 stepped, and adds no entry because the loop is over.
        rec.StartRoutine(Record(log, w, i => Wait.ForFrames(i + 1), steps: 4));
        Step(w, 12);
        Assert.Equal([0, 1, 3, 6], log);
    }

    [Fact]
    public void A_finished_routine_leaves_the_runner()
    {
        var w = WorldWith("r", Scene);
        var rec = Comp<Recorder>(w, "Runner");
        var log = new List<long>();
        var r = rec.StartRoutine(Record(log, w, _ => null, steps: 2));
        Step(w, 3);
        Assert.True(r.Finished);
        Assert.Equal(0, w.Routines.Count);
        Assert.Equal([0, 1], log);
    }

    [Theory]
    [InlineData("object")]
    [InlineData("parent")]
    [InlineData("component")]
    public void A_routine_stops_when_its_object_or_component_is_destroyed(string destroy)
    {
        var w = WorldWith("r", Scene);
        var rec = Comp<Recorder>(w, "Runner");
        var log = new List<long>();
        var r = rec.StartRoutine(Record(log, w, _ => null));
        // Logs frames 1 to 3 after the 0 from the start call, so any later entry must come from
        // after the destroy.
        Step(w, 3);
        switch (destroy)
        {
            case "object": w.Destroy(rec.Owner); break;
            case "parent": w.Destroy(Obj(w, "Parent")); break;
            case "component": w.Destroy(rec); break;
        }
        Step(w, 5);
        Assert.Equal([0, 1, 2, 3], log);
        Assert.True(r.Finished);
        Assert.Equal(0, w.Routines.Count);
    }

    [Fact]
    public void A_routine_on_a_kept_object_runs_on_through_a_scene_load_and_others_stop()
    {
        WriteScene("next", """{"objects": [{"name": "Fresh", "components": [{"type": "Recorder"}]}]}""");
        var w = WorldWith("r", """
            {"objects": [
              {"name": "Keeper", "components": [{"type": "Recorder"}]},
              {"name": "Local", "components": [{"type": "Recorder"}]}
            ]}
            """);
        var kept = Comp<Recorder>(w, "Keeper");
        var local = Comp<Recorder>(w, "Local");
        w.KeepAcrossLoads(kept.Owner);
        var keptLog = new List<long>();
        var localLog = new List<long>();
        kept.StartRoutine(Record(keptLog, w, _ => null));
        local.StartRoutine(Record(localLog, w, _ => null));
        Step(w, 2);

        // The load is carried out at the end of frame 3, so the local routine still gets its step
        // in that frame; only the kept one adds 4 and 5.
        w.LoadScene("next");
        Step(w, 3);

        Assert.Equal("next", w.SceneName);
        Assert.Equal([0, 1, 2, 3, 4, 5], keptLog);
        Assert.Equal([0, 1, 2, 3], localLog);
        Assert.Equal(1, w.Routines.Count);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends()
    {
        var w = WorldWith("r", Scene);
        var rec = Comp<Recorder>(w, "Runner");
        var r = rec.StartRoutine(Failing());
        Step(w, 3);
        Assert.True(r.Finished);
        Assert.Single(w.Log.All);
        Assert.Contains("on purpose", w.Log.All[0]);

        static IEnumerator<Wait?> Failing()
        {
            // This yield gets the routine past StartRoutine, so the exception is thrown on frame
            // 1, while the world is stepping. The two frames after it would add log lines if the
            // routine were resumed again.
            yield return null;
            throw new InvalidOperationException("failed on purpose");
        }
    }
}
