/*
 * Checks how a world looks up objects and components, and how being inactive affects lookups and a
 * component's life. An object counts as active only if its parents are active too. The tests share
 * a scene with objects that are off, under an inactive parent, nested and plainly active, and its
 * order decides which match is first.
 */
namespace Engine.Tests;

public sealed class FindTests : TestContent
{
    private const string Scene = """
        {"objects": [
          {"name": "Off", "active": false, "components": [{"type": "Recorder", "tag": "off"}]},
          {"name": "Folder", "active": false, "children": [
            {"name": "Kid", "components": [{"type": "Recorder", "tag": "kid"}]}
          ]},
          {"name": "Holder", "children": [
            {"name": "Deep", "components": [{"type": "Recorder", "tag": "deep"}]}
          ]},
          {"name": "On", "components": [{"type": "Recorder", "tag": "on"}, {"type": "Zone"}]}
        ]}
        """;

    /// <summary>
    /// A name switches that object on, and one with a leading "-" switches it off. Kid is active
    /// itself, so turning on Folder is enough to make it the first match ahead of Deep.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "deep")]
    [InlineData(new[] { "Off" }, "off")]
    [InlineData(new[] { "Folder" }, "kid")]
    [InlineData(new[] { "-Holder" }, "on")]
    [InlineData(new[] { "-Deep", "-On" }, null)]
    [InlineData(new[] { "-Deep", "Folder" }, "kid")]
    public void Find_first_returns_the_first_active_objects_component_in_scene_order(string[] switches, string? expected)
    {
        var w = WorldWith("f", Scene);
        foreach (var s in switches)
        {
            if (s.StartsWith('-')) Obj(w, s[1..]).SetActive(false);
            else Obj(w, s).SetActive(true);
        }
        Assert.Equal(expected, w.FindFirst<Recorder>()?.tag);
        // The lookup by Type must agree with the generic one.
        Assert.Equal(expected, (w.FindFirst(typeof(Recorder)) as Recorder)?.tag);
    }

    [Fact]
    public void Find_first_looks_up_by_base_type_and_interface()
    {
        var w = WorldWith("f", Scene);
        // On holds the scene's only Zone, so base type and interface must both lead to it.
        Assert.IsType<Zone>(w.FindFirst<Control>());
        Assert.IsType<Zone>(w.FindFirst<ITapBlocker>());
        Assert.IsType<Recorder>(w.FindFirst<RecorderBase>());
        Assert.Null(w.FindFirst<Slider>());
    }

    [Fact]
    public void Find_object_skips_inactive_objects_unless_any_state_is_asked()
    {
        var w = WorldWith("f", Scene);
        Assert.Null(w.FindObject("Off"));
        Assert.Null(w.FindObject("Kid"));
        Assert.NotNull(w.FindObjectAnyState("Kid"));
        Assert.NotNull(w.FindObject("Deep"));
    }

    [Fact]
    public void Components_of_an_inactive_object_are_created_when_it_is_first_activated()
    {
        var w = WorldWith("f", Scene);
        Step(w, 2);
        var off = Comp<Recorder>(w, "Off");
        var kid = Comp<Recorder>(w, "Kid");
        Assert.Empty(off.Events);
        Assert.Empty(kid.Events);

        Obj(w, "Off").SetActive(true);
        // Noted inside SetActive, before any further step, hence still frame 2.
        Assert.Equal(["Created@2"], off.Events);

        Obj(w, "Kid").SetActive(true);  // its parent is still off
        Assert.Empty(kid.Events);
        Obj(w, "Folder").SetActive(true);
        Assert.Equal(["Created@2"], kid.Events);

        Step(w);
        Obj(w, "Off").SetActive(false);
        Step(w);
        Obj(w, "Off").SetActive(true);
        Step(w);
        // Frame 4 is missing because the object was off then. Coming back on resumes the ticks but
        // repeats neither Created nor Start.
        Assert.Equal(["Created@2", "Start@3", "Tick@3", "Tick@5"], off.Events);
        Assert.Equal(["Created@2", "Start@3", "Tick@3", "Tick@4", "Tick@5"], kid.Events);
    }

    [Fact]
    public void A_component_attached_to_an_inactive_object_waits_for_activation()
    {
        var w = WorldWith("f", Scene);
        var off = Obj(w, "Off");
        var added = w.Attach<Recorder>(off);
        Step(w);
        Assert.Empty(added.Events);
        off.SetActive(true);
        Step(w);
        // Attaching alone notes nothing. Created follows on activation after frame 1, and Start
        // and the first Tick on the next frame.
        Assert.Equal(["Created@1", "Start@2", "Tick@2"], added.Events);
    }
}
