/*
 * Checks what a scene change does to objects, components, delayed calls and the picture drawn.
 * LoadScene only requests the change: the current frame runs to its end with the old scene, then
 * the new one takes its place, and its components start on the following frame. Objects marked
 * with KeepAcrossLoads carry over with their state. A scene that cannot load leaves the old one in
 * place but asks the game to quit. The tests read the order of events from Recorder entries such
 * as "Tick@4", a name and a frame number.
 */
namespace Engine.Tests;

public sealed class SceneLoadTests : TestContent
{
    private const string First = """
        {"objects": [
          {"name": "Old", "w": 100, "h": 100, "components": [{"type": "Recorder", "tag": "old"}, {"type": "Image"}]},
          {"name": "Keeper", "components": [{"type": "Recorder", "tag": "keeper"}], "children": [
            {"name": "KeeperChild", "components": [{"type": "Recorder", "tag": "child"}]}
          ]}
        ]}
        """;

    private const string Second = """
        {"objects": [
          {"name": "New", "w": 100, "h": 100, "components": [{"type": "Recorder", "tag": "new"}, {"type": "Image", "picture": "box"}]},
          {"name": "Sleeper", "active": false, "components": [{"type": "Recorder", "tag": "sleeper"}]}
        ]}
        """;

    /// <summary>
    /// The second scene is only written to disk here; the world starts in the first, and a test has
    /// to ask for the other.
    /// </summary>
    private World TwoScenes()
    {
        WriteScene("second", Second);
        return WorldWith("first", First);
    }

    [Fact]
    public void Load_scene_replaces_the_scene_at_the_end_of_the_frame()
    {
        var w = TwoScenes();
        Step(w, 2);
        var old = Comp<Recorder>(w, "Old");
        old.loadOnTick = "second";
        old.CallLater(nameof(Recorder.NoteScene), 0); // due later in the same frame

        Step(w);

        // The load was asked for during frame 3, yet the delayed call later in that frame still
        // sees "first", so the swap comes after it.
        Assert.Equal(["Scene:first@3"], old.Events.Where(e => e.StartsWith("Scene:")));
        Assert.False(old.IsAlive);
        Assert.Equal("second", w.SceneName);
        Assert.Null(w.FindObject("Old"));
        Assert.Equal("second", Obj(w, "New").SceneName);
        // The frame's picture is already the new scene.
        Assert.Contains(w.Drawn.Scene, c => c.Asset == "box");
        Assert.Empty(w.Log.All);
    }

    [Fact]
    public void New_components_are_created_at_load_and_start_before_their_first_tick()
    {
        var w = TwoScenes();
        Step(w, 2);
        w.LoadScene("second");
        Step(w, 3);

        var fresh = Comp<Recorder>(w, "New");
        // The load happens at the end of frame 3, so the component is created there but starts and
        // ticks from frame 4.
        Assert.Equal(["Created@3", "Start@4", "Tick@4", "Tick@5"], fresh.Events);
        Assert.Empty(Comp<Recorder>(w, "Sleeper").Events);

        // Activation creates the component at once, still under frame 5; Start and the first tick
        // wait for frame 6.
        Obj(w, "Sleeper").SetActive(true);
        Step(w);
        Assert.Equal(["Created@5", "Start@6", "Tick@6"], Comp<Recorder>(w, "Sleeper").Events);
    }

    [Fact]
    public void A_kept_object_survives_with_its_children_components_and_state()
    {
        var w = TwoScenes();
        var keeper = Obj(w, "KeeperChild"); // marking a child keeps its whole tree
        w.KeepAcrossLoads(keeper);
        Step(w, 3);
        var rec = Comp<Recorder>(w, "Keeper");
        rec.counter += 100;

        w.LoadScene("second");
        Step(w, 2);

        Assert.Same(rec, w.FindObject("Keeper")!.GetComponent<Recorder>());
        Assert.True(rec.IsAlive);
        // Three ticks before the load, the 100 added by hand and two ticks after it: 3+100+2. A
        // component that had been rebuilt would have lost the first 103.
        Assert.Equal(105, rec.counter);
        Assert.Equal(1, rec.Count("Created"));
        Assert.Equal(1, rec.Count("Start"));
        Assert.Equal(0, rec.Count("Removed"));
        Assert.Equal([1L, 2, 3, 4, 5], rec.FramesOf("Tick"));
        Assert.True(Obj(w, "KeeperChild").IsAlive);
        Assert.Equal(5, Comp<Recorder>(w, "KeeperChild").Count("Tick"));
        // The kept root comes before the new ones, which follow in file order.
        Assert.Equal(["Keeper", "New", "Sleeper"], w.Roots.Select(r => r.Name));
    }

    /// <summary>
    /// The names cover a missing file, an empty name, names with a path in them, an unknown
    /// component type and a type that is not a string.
    /// </summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("")]
    [InlineData("../first")]
    [InlineData("sub/first")]
    [InlineData("broken")]
    [InlineData("typo")]
    public void A_scene_that_cannot_load_logs_one_line_naming_the_file_changes_nothing_and_stops_the_game(string name)
    {
        WriteScene("broken", """{"objects": [{"name": "X", "components": [{"type": "NoSuchThing"}]}]}""");
        WriteScene("typo", """{"objects": [{"name": "X", "components": [{"type": 5}]}]}""");
        var w = TwoScenes();
        Step(w, 2);
        var old = Comp<Recorder>(w, "Old");

        w.LoadScene(name);
        Step(w, 2);

        Assert.Equal("first", w.SceneName);
        Assert.True(old.IsAlive);
        Assert.Same(old, w.FindFirst<Recorder>());
        // Two ticks before the failed request and two after: the old scene keeps running while the
        // quit request is pending.
        Assert.Equal(4, old.Count("Tick"));
        Assert.Single(w.Log.All);
        Assert.Single(LogFileLines());
        Assert.Null(w.FindObjectAnyState("X"));
        // A game left on its old scene would look alive while the way on is gone.
        Assert.True(w.Device.QuitRequested);
        Assert.Equal(w.Log.All[0], w.Failure);
        Assert.Contains(w.Assets.ScenePath(name), w.Failure);
        if (name == "broken") Assert.Contains("object 'X', field 'type'", w.Failure);
        Assert.False(w.LoadSceneNow(name));
    }

    [Fact]
    public void Delayed_calls_of_a_kept_object_survive_the_load_and_others_are_dropped()
    {
        var w = TwoScenes();
        var keeper = Comp<Recorder>(w, "Keeper");
        var old = Comp<Recorder>(w, "Old");
        w.KeepAcrossLoads(keeper.Owner);
        // Half a second is 30 frames, and the load comes at the end of frame 1, so both calls are
        // still waiting when the scene changes.
        keeper.CallLater(nameof(Recorder.Hit), 0.5f);
        old.CallLater(nameof(Recorder.Hit), 0.5f);
        w.LoadScene("second");
        Step(w, 40);
        Assert.Equal([30], keeper.FramesOf("Hit"));
        Assert.Empty(old.FramesOf("Hit"));
        // The dropped call must leave the queue too, not just fail to run.
        Assert.Equal(0, w.Scheduler.Pending);
    }
}
