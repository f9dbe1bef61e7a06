/*
 * Checks CallLater, which runs a component's method by name after a delay in game seconds. Each
 * test builds a world with one Recorder, asks for calls, steps the world and compares the frames
 * on which the Recorder noted them. Frames count from 1 at the first step, and sixty of the steps
 * used here make one second.
 */
namespace Engine.Tests;

public sealed class DelayedCallTests : TestContent
{
    /// <summary>
    /// Holder sits under Parent so that a test can destroy the component through its object's
    /// parent.
    /// </summary>
    private const string OneRecorder = """
        {"objects": [
          {"name": "Parent", "children": [
            {"name": "Holder", "components": [{"type": "Recorder"}]}
          ]}
        ]}
        """;

    /// <summary>
    /// The due frame is the delay times 60, so 2.5 s is 150 frames. A zero or negative delay still
    /// waits for the next frame. The 1000 frames beforehand show that a long-running clock does not
    /// shift the result.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 60)]
    [InlineData(7, 1f, 60)]
    [InlineData(1000, 1f, 60)]
    [InlineData(3, 0.5f, 30)]
    [InlineData(3, 2.5f, 150)]
    [InlineData(3, 1f / 60, 1)]
    [InlineData(3, 0f, 1)]
    [InlineData(3, -2f, 1)]
    public void A_call_runs_on_the_frame_its_time_falls_due(int framesBefore, float delay, int framesAfter)
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        Step(w, framesBefore);
        var asked = w.Clock.Frame;

        rec.CallLater(nameof(Recorder.Hit), delay);
        // The five extra frames would reveal a call that runs late or a second time.
        Step(w, framesAfter + 5);

        Assert.Equal([asked + framesAfter], rec.FramesOf("Hit"));
    }

    [Fact]
    public void Calls_due_in_one_frame_run_in_time_order_then_in_the_order_asked()
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        rec.CallLater(nameof(Recorder.C), 0.3f);
        rec.CallLater(nameof(Recorder.A), 0.1f);
        rec.CallLater(nameof(Recorder.B), 0.2f);
        rec.CallLater(nameof(Recorder.D), 0.2f);

        w.Step(1f); // one long frame: all four fall due together

        // The filter keeps events with a one-letter name, such as "A@1", and drops the likes of
        // "Tick@1". B and D share 0.2 s, so B comes first because it was asked first.
        Assert.Equal(["A@1", "B@1", "D@1", "C@1"], rec.Events.Where(e => e[1] == '@'));
    }

    [Fact]
    public void Calls_spread_over_frames_each_run_on_their_own_frame()
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        rec.CallLater(nameof(Recorder.B), 0.5f);
        rec.CallLater(nameof(Recorder.A), 0.25f);
        Step(w, 40);
        // 0.25 s * 60 = 15 and 0.5 s * 60 = 30, although B was asked first.
        Assert.Equal([15], rec.FramesOf("A"));
        Assert.Equal([30], rec.FramesOf("B"));
    }

    [Theory]
    [InlineData("Secret", "Secret")]
    [InlineData("Inner", "Inner")]
    [InlineData("BaseSecret", "BaseSecret")]
    [InlineData("Hit", "Hit")]
    public void Any_argumentless_method_of_the_component_can_be_called_later(string method, string recorded)
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        rec.CallLater(method, 0.1f);
        Step(w, 6);
        Assert.Equal([6], rec.FramesOf(recorded));
        // The empty log shows that the method was found and ran without an error.
        Assert.Empty(w.Log.All);
    }

    /// <summary>
    /// Names are matched by case, so "hit" does not find Hit.
    /// </summary>
    [Theory]
    [InlineData("Nope")]
    [InlineData("hit")]
    [InlineData("WithArg")]
    [InlineData("")]
    [InlineData("Tick")]
    [InlineData("Start")]
    [InlineData("Created")]
    [InlineData("DestroySelf")]
    public void An_unknown_method_or_one_of_the_engines_is_refused_at_the_call(string method)
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        var e = Assert.Throws<ArgumentException>(() => rec.CallLater(method, 1f));
        Assert.Contains("Recorder", e.Message);
        // A refused call must leave nothing queued, or it would come up later.
        Assert.Equal(0, w.Scheduler.Pending);
    }

    [Theory]
    [InlineData("component")]
    [InlineData("object")]
    [InlineData("parent")]
    public void A_call_whose_component_is_gone_does_not_run(string destroy)
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        rec.CallLater(nameof(Recorder.Hit), 0.5f);
        Step(w, 10);
        switch (destroy)
        {
            case "component": w.Destroy(rec); break;
            case "object": w.Destroy(rec.Owner); break;
            case "parent": w.Destroy(Obj(w, "Parent")); break;
        }
        // The call was due on frame 30, and these steps run to frame 70, well past it. It is
        // dropped without a log entry.
        Step(w, 60);
        Assert.Empty(rec.FramesOf("Hit"));
        Assert.Empty(w.Log.All);
    }

    [Fact]
    public void A_call_asking_for_itself_with_no_delay_runs_once_per_frame()
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        rec.CallLater(nameof(Recorder.Again), 0);
        Step(w, 3);
        // The repeated request lands on the following frame, not the current one; otherwise the
        // first step would never end.
        Assert.Equal([1, 2, 3], rec.FramesOf("Again"));
    }

    [Fact]
    public void A_failing_call_is_logged_and_the_game_goes_on()
    {
        var w = WorldWith("one", OneRecorder);
        var rec = Comp<Recorder>(w, "Holder");
        rec.CallLater(nameof(Recorder.Explode), 0.1f);
        // Due on the same frame as Explode and asked after it, so it runs only if the failure does
        // not stop the rest of the queue.
        rec.CallLater(nameof(Recorder.Hit), 0.1f);
        Step(w, 10);
        Assert.Single(w.Log.All);
        Assert.Contains("Explode", w.Log.All[0]);
        Assert.Equal([6], rec.FramesOf("Hit"));
    }
}
