/*
 * Checks what is left of objects and components after World.Destroy, at once or after a delay. The
 * tests share a scene whose Recorders note their events with the frame number, so a missing Tick
 * or a single Removed can be read from the list. References taken before the destroy stay usable
 * afterwards, and the tests use them to inspect what was removed. Lookups, drawing, taps and
 * handlers are checked separately, since each could still reach a dead object.
 */
namespace Engine.Tests;

public sealed class DestroyTests : TestContent
{
    /// <summary>
    /// Crate covers 100 to 500 both ways and Remote 800 to 1000, so a tap can hit either alone.
    /// Both call the same method on Crate's Recorder.
    /// </summary>
    private const string Scene = """
        {"objects": [
          {"name": "Crate", "x": 100, "y": 100, "w": 400, "h": 400, "components": [
            {"type": "Recorder", "tag": "crate"},
            {"type": "Image", "picture": "box"},
            {"type": "Zone", "onTap": ["Crate/Recorder.Hit"]}
          ], "children": [
            {"name": "Lid", "components": [{"type": "Recorder", "tag": "lid"}]}
          ]},
          {"name": "Shelf", "components": [{"type": "Recorder", "tag": "shelf"}]},
          {"name": "Remote", "x": 800, "y": 800, "w": 200, "h": 200, "components": [
            {"type": "Button", "onTap": ["Crate/Recorder.Hit"]}
          ]}
        ]}
        """;

    [Fact]
    public void A_destroyed_object_and_its_children_are_gone_at_once()
    {
        var w = WorldWith("d", Scene);
        Step(w, 2);
        var crate = Obj(w, "Crate");
        var lid = Obj(w, "Lid");
        var rec = crate.GetComponent<Recorder>()!;
        var lidRec = lid.GetComponent<Recorder>()!;

        w.Destroy(crate);

        Assert.False(crate.IsAlive);
        Assert.False(lid.IsAlive);
        Assert.False(rec.IsAlive);
        Assert.False(lidRec.IsAlive);
        Assert.Null(w.FindObject("Crate"));
        Assert.Null(w.FindObjectAnyState("Lid"));
        // Crate and Lid come earlier in the scene, so reaching Shelf's Recorder proves both were
        // skipped.
        Assert.Equal("shelf", w.FindFirst<Recorder>()!.tag);
        Assert.DoesNotContain(crate, w.Roots);
        // Still frame 2: Removed is noted inside Destroy, without waiting for another step.
        Assert.Equal(["Removed@2"], rec.Events.Where(e => e.StartsWith("Removed")));
        Assert.Equal(["Removed@2"], lidRec.Events.Where(e => e.StartsWith("Removed")));
    }

    [Fact]
    public void A_destroyed_object_counts_as_nothing()
    {
        var w = WorldWith("d", Scene);
        Step(w, 2);
        var crate = Obj(w, "Crate");
        var rec = crate.GetComponent<Recorder>()!;
        // Makes sure the box was drawn before, so that its absence later means something.
        Assert.Contains(w.Drawn.Scene, c => c.Asset == "box");

        w.Destroy(crate);
        w.Input.Tap(200, 200); // where the crate was
        w.Input.Tap(900, 900); // the remote's handler points at the crate
        Step(w, 3);

        Assert.Null(w.GetComponentNamed<Zone>("Crate"));
        // Even through the old reference, a dead object no longer gives out its components.
        Assert.Null(crate.GetComponent<Recorder>());
        Assert.DoesNotContain(w.AllComponents(), c => c.Owner == crate);
        Assert.DoesNotContain(w.Drawn.Scene, c => c.Asset == "box");
        Assert.Null(w.Input.HitTest(new(200, 200)));
        Assert.Empty(rec.FramesOf("Hit"));
        // The two ticks come from the steps before the destroy; the three steps after it add none.
        Assert.Equal(2, rec.Count("Tick"));
        // Remote's handler names a target that is gone, and the tap on it passes without a log
        // entry.
        Assert.Empty(w.Log.All);
        Assert.Equal(1, w.Roots.Count(r => r.Name == "Shelf"));
    }

    [Fact]
    public void Destroying_one_component_keeps_the_object_and_its_other_components()
    {
        var w = WorldWith("d", Scene);
        Step(w, 2);
        var crate = Obj(w, "Crate");
        var rec = crate.GetComponent<Recorder>()!;

        rec.DestroySelf();
        Step(w, 2);

        Assert.True(crate.IsAlive);
        Assert.False(rec.IsAlive);
        Assert.Null(crate.GetComponent<Recorder>());
        Assert.NotNull(crate.GetComponent<Zone>());
        Assert.Same(crate, w.FindFirst<Zone>()!.Owner);
        // With Crate's Recorder gone, the next one in scene order is on its child Lid.
        Assert.Equal("lid", w.FindFirst<Recorder>()!.tag);
        Assert.Equal(2, rec.Count("Tick"));
        Assert.Equal(1, rec.Count("Removed"));
        Assert.Contains(w.Drawn.Scene, c => c.Asset == "box");
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(2f, 120)]
    public void Destroying_after_seconds_waits_for_the_game_clock(float seconds, int frames)
    {
        var w = WorldWith("d", Scene);
        // Runs the clock on first, so the delay must count from the call and not from the start of
        // the world.
        Step(w, 5);
        var crate = Obj(w, "Crate");

        w.Destroy(crate, seconds);
        // Stops one frame short: for 0.5 s that is 29 frames, and the object must still be there.
        Step(w, frames - 1);
        Assert.True(crate.IsAlive);
        Assert.NotNull(w.FindObject("Crate"));

        Step(w);
        Assert.False(crate.IsAlive);
        Assert.Null(w.FindObject("Crate"));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Destroying_after_no_time_is_at_once(float seconds)
    {
        var w = WorldWith("d", Scene);
        var crate = Obj(w, "Crate");
        // No step follows, so the object has to die inside this call.
        w.Destroy(crate, seconds);
        Assert.False(crate.IsAlive);
    }

    [Fact]
    public void Destroying_twice_or_after_a_delayed_destroy_is_harmless()
    {
        var w = WorldWith("d", Scene);
        var crate = Obj(w, "Crate");
        var rec = crate.GetComponent<Recorder>()!;
        // This one falls due on frame 30, when the crate is long gone; the 40 steps below run past
        // that point.
        w.Destroy(crate, 0.5f);
        w.Destroy(crate);
        w.Destroy(crate);
        w.Destroy(rec);
        Step(w, 40);
        // Four requests, one of them for a component of the dead object, yet Removed is noted
        // once.
        Assert.Equal(1, rec.Count("Removed"));
        Assert.Empty(w.Log.All);
    }

    [Fact]
    public void A_component_destroyed_before_its_first_frame_never_starts_or_ticks()
    {
        var w = WorldWith("d", """
            {"objects": [
              {"name": "Assassin", "components": [{"type": "Killer", "victim": "Target"}]},
              {"name": "Target", "components": [{"type": "Recorder"}]}
            ]}
            """);
        var victim = Comp<Recorder>(w, "Target");
        Step(w, 3);
        // The target was created with the scene but destroyed during frame 1 before its own turn,
        // so neither Start nor Tick appears.
        Assert.Equal(["Created@0", "Removed@1"], victim.Events);
    }
}

internal static class WorldLookups
{
    /// <summary>
    /// Looks in any state, so an inactive object is still found and null means that the object or
    /// the component is missing.
    /// </summary>
    public static T? GetComponentNamed<T>(this World w, string name) where T : class
        => w.FindObjectAnyState(name)?.GetComponent<T>();
}
