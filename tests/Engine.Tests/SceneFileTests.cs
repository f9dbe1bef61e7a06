/*
 * Checks how scene JSON becomes objects and components, and how a faulty scene is reported. The
 * good-file tests load a scene through WorldWith and compare the fields, references and placement
 * with the text. The broken-file tests hand JSON straight to the loader's BuildFromJson under the
 * scene name "attic" and look for the scene, object, field and reason in the SceneError message.
 * Most of those scenes come from With, which puts one component on an object named "Box" beside a
 * fixed lamp and a plain object, so the rows in the data tables rely on those names.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class SceneFileTests : TestContent
{
    /// <summary>
    /// Covers the field kinds the loader fills. Lamp stands after Room on purpose for the
    /// references: Panel names it before it appears, so names can only be resolved once the whole
    /// file is known. Panel is inactive and a child, which shows that neither keeps its fields from
    /// being set. The assertions below repeat these values, so change both together.
    /// </summary>
    private const string Good = """
        {"objects": [
          {"name": "Room", "x": 10, "y": 20, "w": 1500, "h": 2400, "clip": true, "note": "the whole room", "children": [
            {"name": "Panel", "x": 5, "y": 6, "w": 300, "h": 200, "rotation": 15, "active": false, "components": [
              {"type": "Fields",
               "count": -3, "speed": 2.5, "flag": true, "title": "Attic", "mood": "tense", "ease": "InOutQuad",
               "tint": "#ff800040", "offset": [1.5, -2],
               "target": "Lamp", "other": "Lamp",
               "numbers": [1, 2, 3], "words": ["up", "down"],
               "objects": ["Lamp", "Room"], "recorders": ["Lamp", "Panel"],
               "picture": "box", "pictures": ["box", "items/key"],
               "choices": [{"text": "One", "picture": "items/key"}, {"text": "Two"}],
               "handlers": ["Lamp/Recorder.Hit", "Panel/Recorder.A"]},
              {"type": "Recorder", "tag": "panel"}
            ]}
          ]},
          {"name": "Lamp", "components": [{"type": "Recorder", "tag": "lamp"}]}
        ]}
        """;

    [Fact]
    public void A_good_file_sets_every_kind_of_field()
    {
        var w = WorldWith("good", Good);
        var f = Obj(w, "Panel").GetComponent<Fields>()!;
        var lamp = Obj(w, "Lamp");

        Assert.Equal(-3, f.count);
        Assert.Equal(2.5f, f.speed);
        Assert.True(f.flag);
        Assert.Equal("Attic", f.title);
        // The file says "tense" in lower case, so the enum name is matched without regard to case.
        Assert.Equal(Fields.Mood.Tense, f.mood);
        Assert.Equal(Ease.InOutQuad, f.ease);
        // The digits are read as red, green, blue, alpha: ff is 255/255 = 1, 80 is 128/255, 00 is
        // 0 and 40 is 64/255.
        Assert.Equal(new Rgba(1f, 128 / 255f, 0f, 64 / 255f), f.tint);
        Assert.Equal(new Vector2(1.5f, -2), f.offset);
        // Compared by identity: the field must hold the very object in the world, not an equal
        // one.
        Assert.Same(lamp, f.target);
        Assert.Same(lamp.GetComponent<Recorder>(), f.other);
        Assert.Equal([1, 2, 3], f.numbers);
        Assert.Equal(["up", "down"], f.words);
        Assert.Equal([lamp, Obj(w, "Room")], f.objects);
        // The file lists object names, but the field holds components, so each name is turned into
        // that object's Recorder. The tags prove that the right one was picked and that the order
        // was kept.
        Assert.Equal(["lamp", "panel"], f.recorders.Select(r => r.tag));
        Assert.Equal(new Picture("box"), f.picture);
        Assert.Equal([new Picture("box"), new Picture("items/key")], f.pictures);
        Assert.Equal(["One", "Two"], f.choices.Select(c => c.text));
        Assert.Equal(new Picture("items/key"), f.choices[0].picture);
        Assert.Null(f.choices[1].picture);
        Assert.Equal(["Recorder.Hit", "Recorder.A"], f.handlers.Select(h => h.Text));

        // No frame has been stepped, so both calls are recorded with frame 0. Panel is inactive,
        // and its handler runs all the same.
        foreach (var h in f.handlers) h.Invoke();
        // Filtered by name because a Recorder also notes its lifecycle events, which are not the
        // point here.
        Assert.Equal(["Hit@0"], lamp.GetComponent<Recorder>()!.Events.Where(e => e.StartsWith("Hit")));
        Assert.Single(Comp<Recorder>(w, "Panel").Events, e => e == "A@0");
    }

    [Fact]
    public void A_good_file_sets_object_placement_and_switches()
    {
        var w = WorldWith("good", Good);
        var room = Obj(w, "Room");
        var panel = Obj(w, "Panel");
        Assert.Equal(new Vector3(10, 20, 0), room.LocalPosition);
        Assert.True(room.ClipsChildren);
        Assert.Same(room, panel.Parent);
        // Positions add up along the parents: 10+5=15 and 20+6=26. The size is Panel's own, and
        // its rotation of 15 does not alter the rectangle.
        Assert.Equal(new Rect(15, 26, 300, 200), panel.WorldRect);
        Assert.Equal(15, panel.Rotation);
        Assert.False(panel.ActiveSelf);
        Assert.Equal("good", panel.SceneName);
        // Roots keep the order of the file, and Panel is missing because it hangs under Room.
        Assert.Equal(["Room", "Lamp"], w.Roots.Select(r => r.Name));
    }

    /// <summary>
    /// An explicit null is a value of its own for a string: it is stored, where leaving the field
    /// out keeps the default. An omitted handler list is empty, not null, so it can be looped over
    /// without a check.
    /// </summary>
    [Fact]
    public void Omitted_fields_keep_their_defaults_and_null_clears_a_string()
    {
        var w = WorldWith("few", """{"objects": [{"name": "P", "components": [{"type": "Fields", "title": null}]}]}""");
        var f = Comp<Fields>(w, "P");
        Assert.Null(f.title);
        Assert.Equal(0, f.count);
        Assert.Empty(f.handlers);
        Assert.Null(f.picture);
    }

    /// <summary>
    /// The only Recorder that With adds by itself. Handler rows that name just "Recorder.Hit" or
    /// the like depend on that: a second Recorder makes the class name ambiguous, which one row
    /// provokes by adding "Lamp2".
    /// </summary>
    private const string Lamp = """{"name": "Lamp", "components": [{"type": "Recorder"}]}""";
    private const string Plain = """{"name": "Plain"}""";

    /// <summary>A scene whose object "Box" holds <paramref name="component"/>, beside a lamp with a recorder and a plain object.</summary>
    private static string With(string component, string extra = "")
        => $$"""{"objects": [{"name": "Box", "components": [{{component}}]}, {{Lamp}}, {{Plain}}{{extra}}]}""";

    /// <summary>
    /// Each row is a scene, the field the message must name, and a part of the reason. A missing or
    /// non-string type is reported under "components", an unknown type name under "type". The moods
    /// "7", "Calm,Tense" and " calm" are there because .NET's own enum parsing accepts a number, a
    /// comma list and surrounding spaces, so the loader has to be stricter than that. List faults
    /// carry the index, as in "numbers[1]", and faults inside an entry add the inner name, as in
    /// "choices[0].txt". An extra argument starts with a comma because it is pasted after the last
    /// object.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { With("""{"type": "Nope"}"""), "type", "unknown component type 'Nope'" },
        { With("""{"type": 5}"""), "components", "type" },
        { With("""{"count": 1}"""), "components", "type" },
        { With("""{"type": "Fields", "cuont": 1}"""), "Fields.cuont", "no such public field" },
        { With("""{"type": "Fields", "fixedValue": 1}"""), "Fields.fixedValue", "no such public field" },
        { With("""{"type": "Fields", "Property": 1}"""), "Fields.Property", "no such public field" },
        { With("""{"type": "Fields", "count": "three"}"""), "Fields.count", "expected" },
        { With("""{"type": "Fields", "count": 1.5}"""), "Fields.count", "expected" },
        { With("""{"type": "Fields", "speed": "fast"}"""), "Fields.speed", "expected" },
        { With("""{"type": "Fields", "flag": 1}"""), "Fields.flag", "expected" },
        { With("""{"type": "Fields", "title": 12}"""), "Fields.title", "expected" },
        { With("""{"type": "Fields", "mood": "sleepy"}"""), "Fields.mood", "Calm, Tense" },
        { With("""{"type": "Fields", "mood": 1}"""), "Fields.mood", "Calm, Tense" },
        { With("""{"type": "Fields", "mood": "7"}"""), "Fields.mood", "Calm, Tense" },
        { With("""{"type": "Fields", "mood": "Calm,Tense"}"""), "Fields.mood", "Calm, Tense" },
        { With("""{"type": "Fields", "mood": " calm"}"""), "Fields.mood", "Calm, Tense" },
        { With("""{"type": "Fields", "tint": "orange"}"""), "Fields.tint", "colour" },
        { With("""{"type": "Fields", "tint": "#12345"}"""), "Fields.tint", "colour" },
        { With("""{"type": "Fields", "offset": [1]}"""), "Fields.offset", "2 numbers" },
        { With("""{"type": "Fields", "numbers": 4}"""), "Fields.numbers", "array" },
        { With("""{"type": "Fields", "numbers": [1, "x"]}"""), "Fields.numbers[1]", "expected" },
        { With("""{"type": "Fields", "target": "Ghost"}"""), "Fields.target", "'Ghost'" },
        { With("""{"type": "Fields", "target": ""}"""), "Fields.target", "non-empty" },
        { With("""{"type": "Fields", "objects": ["Lamp", "Ghost"]}"""), "Fields.objects[1]", "'Ghost'" },
        { With("""{"type": "Fields", "other": "Ghost"}"""), "Fields.other", "'Ghost'" },
        { With("""{"type": "Fields", "other": "Plain"}"""), "Fields.other", "no Recorder" },
        { With("""{"type": "Fields", "target": "Twin"}""", """, {"name": "Twin"}, {"name": "Twin"}"""), "Fields.target", "2 objects are named 'Twin'" },
        { With("""{"type": "Fields", "picture": "nothing"}"""), "Fields.picture", "no picture 'nothing'" },
        { With("""{"type": "Fields", "picture": "../content/art/box"}"""), "Fields.picture", "no picture" },
        { With("""{"type": "Fields", "pictures": ["box", "items/lock"]}"""), "Fields.pictures[1]", "'items/lock'" },
        { With("""{"type": "Fields", "choices": [{"txt": "One"}]}"""), "Fields.choices[0].txt", "no such field" },
        { With("""{"type": "Fields", "choices": [{"picture": "gone"}]}"""), "Fields.choices[0].picture", "'gone'" },
        { With("""{"type": "Button", "onTap": ["Recorder.Nope"]}"""), "Button.onTap[0]", "Nope" },
        { With("""{"type": "Button", "onTap": ["Recorder.Secret"]}"""), "Button.onTap[0]", "Secret" },
        { With("""{"type": "Button", "onTap": ["Recorder.Inner"]}"""), "Button.onTap[0]", "Inner" },
        { With("""{"type": "Button", "onTap": ["Recorder.Answer"]}"""), "Button.onTap[0]", "Answer" },
        { With("""{"type": "Button", "onTap": ["Recorder.WithArg"]}"""), "Button.onTap[0]", "WithArg" },
        { With("""{"type": "Button", "onTap": ["Recorder.Shared"]}"""), "Button.onTap[0]", "Shared" },
        { With("""{"type": "Button", "onTap": ["Nobody.Hit"]}"""), "Button.onTap[0]", "unknown class 'Nobody'" },
        { With("""{"type": "Button", "onTap": ["Hit"]}"""), "Button.onTap[0]", "Class.Method" },
        { With("""{"type": "Button", "onTap": ["Recorder."]}"""), "Button.onTap[0]", "Class.Method" },
        { With("""{"type": "Button", "onTap": ["Ghost/Recorder.Hit"]}"""), "Button.onTap[0]", "'Ghost'" },
        { With("""{"type": "Button", "onTap": ["Plain/Recorder.Hit"]}"""), "Button.onTap[0]", "'Plain' has no Recorder" },
        { With("""{"type": "Button", "onTap": ["Recorder.Hit"]}""", """, {"name": "Lamp2", "components": [{"type": "Recorder"}]}"""), "Button.onTap[0]", "2 objects have a Recorder" },
        { With("""{"type": "Button", "onTap": ["Image.SetPicture"]}""", """, {"name": "Pic", "components": [{"type": "Image"}]}"""), "Button.onTap[0]", "SetPicture" },
        { With("""{"type": "Button", "onTap": "Recorder.Hit"}"""), "Button.onTap", "array" },
        // Only handlers the game's classes declare: never the engine's hooks, tick or methods.
        { With("""{"type": "Button", "onTap": ["Recorder.Tick"]}"""), "Button.onTap[0]", "Recorder.Tick is the per-frame tick" },
        { With("""{"type": "Button", "onTap": ["Recorder.Start"]}"""), "Button.onTap[0]", "Recorder.Start is a lifecycle hook" },
        { With("""{"type": "Button", "onTap": ["Recorder.Removed"]}"""), "Button.onTap[0]", "Recorder.Removed is a lifecycle hook" },
        { With("""{"type": "Button", "onTap": ["Recorder.DestroySelf"]}"""), "Button.onTap[0]", "Recorder.DestroySelf is a method of the engine's Component" },
        { With("""{"type": "Button", "onTap": ["Lamp/Recorder.Created"]}"""), "Button.onTap[0]", "Recorder.Created is a lifecycle hook" },
        // A reference the component cannot work without: left out, null, or naming nothing.
        { With("""{"type": "Needy", "other": "Lamp"}"""), "Needy.target", "must be set" },
        { With("""{"type": "Needy", "target": null, "other": "Lamp"}"""), "Needy.target", "must be set" },
        { With("""{"type": "Needy", "target": "Plain"}"""), "Needy.other", "must be set" },
        { With("""{"type": "Needy", "target": "Plain", "other": null}"""), "Needy.other", "must be set" },
    };

    /// <summary>
    /// The counterpart of the Needy rows above: with target and other set the load succeeds, and
    /// optional stays null without an error.
    /// </summary>
    [Fact]
    public void A_component_with_its_required_references_set_loads_them_and_may_leave_out_the_rest()
    {
        var w = WorldWith("needy", With("""{"type": "Needy", "target": "Plain", "other": "Lamp"}"""));
        var needy = Comp<Needy>(w, "Box");
        Assert.Same(Obj(w, "Plain"), needy.target);
        Assert.Same(Comp<Recorder>(w, "Lamp"), needy.other);
        Assert.Null(needy.optional);
    }

    /// <summary>
    /// Scenes name components by short class name, so two classes sharing one would leave a scene's
    /// meaning open. The Button case shows that the engine's own components count too, although
    /// only the test assembly and the twin are passed in.
    /// </summary>
    [Theory]
    [InlineData("Recorder", "Engine.Tests.Recorder (in Engine.Tests)")]
    [InlineData("Button", "Engine.Button (in Engine)")]
    public void Two_component_types_of_one_short_name_stop_the_world_at_start_naming_both(string name, string first)
    {
        // A second assembly with its own component of that name, as a game class would bring.
        var twins = System.Reflection.Emit.AssemblyBuilder.DefineDynamicAssembly(new System.Reflection.AssemblyName("Twins"), System.Reflection.Emit.AssemblyBuilderAccess.Run);
        // Deriving from Component is what makes the emitted class a rival; its full name, such as
        // "Twins.Button", differs from the first one only in the namespace.
        var type = twins.DefineDynamicModule("Twins").DefineType("Twins." + name, System.Reflection.TypeAttributes.Public | System.Reflection.TypeAttributes.Sealed, typeof(Component));
        type.DefineDefaultConstructor(System.Reflection.MethodAttributes.Public);
        // Until this call the class is only a builder, not a finished type that can be found in
        // the assembly.
        type.CreateType();

        // The clash must surface in the constructor, before any scene is loaded.
        var e = Assert.Throws<InvalidOperationException>(() => new World(new WorldOptions
        {
            Assets = new Assets(ContentDir),
            ComponentAssemblies = [typeof(Recorder).Assembly, twins],
        }));
        Assert.Contains($"'{name}'", e.Message);
        Assert.Contains(first, e.Message);
        Assert.Contains($"Twins.{name} (in Twins)", e.Message);
    }

    /// <summary>
    /// The message must carry all four parts at once, so that whoever edits the scene can find the
    /// spot. The name "attic" is just the argument given to the loader; no such file is written.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_component_fails_naming_the_scene_the_object_and_the_field(string json, string field, string reason)
    {
        var w = NewWorld();
        var e = Assert.Throws<SceneError>(() => w.Loader.BuildFromJson("attic", json));
        Assert.Contains("scene 'attic'", e.Message);
        Assert.Contains("object 'Box'", e.Message);
        Assert.Contains($"field '{field}'", e.Message);
        Assert.Contains(reason, e.Message);
    }

    /// <summary>
    /// Faults in an object's own properties rather than in a component. In the row with the
    /// nameless child there is no child name to report, so the message has to name the parent,
    /// "Box"; in the last row the child is called "Kid" and is named itself.
    /// </summary>
    public static TheoryData<string, string, string> BrokenObjects => new()
    {
        { """{"objects": [{"name": "Box", "x": "left"}]}""", "x", "number" },
        { """{"objects": [{"name": "Box", "active": "yes"}]}""", "active", "true or false" },
        { """{"objects": [{"name": "Box", "colour": "red"}]}""", "colour", "unknown object property" },
        { """{"objects": [{"name": "Box", "components": {"type": "Recorder"}}]}""", "components", "array" },
        { """{"objects": [{"name": "Box", "children": [{"x": 1}]}]}""", "name", "name" },
        { """{"objects": [{"name": "Box", "children": [{"name": "Kid", "w": true}]}]}""", "w", "number" },
    };

    [Theory]
    [MemberData(nameof(BrokenObjects))]
    public void A_broken_object_fails_naming_the_scene_the_object_and_the_field(string json, string field, string reason)
    {
        var w = NewWorld();
        var e = Assert.Throws<SceneError>(() => w.Loader.BuildFromJson("attic", json));
        Assert.Contains("scene 'attic'", e.Message);
        // Only the row with the child "Kid" expects a name other than "Box".
        Assert.Contains(json.Contains("Kid") ? "object 'Kid'" : "object 'Box'", e.Message);
        Assert.Contains($"field '{field}'", e.Message);
        Assert.Contains(reason, e.Message);
    }

    /// <summary>
    /// The shapes are text that is no JSON, a root that is not an object, a root without "objects",
    /// and "objects" that is not an array. None of them gets as far as an object, so the message
    /// can name only the scene, and must begin with it.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[]")]
    [InlineData("""{"things": []}""")]
    [InlineData("""{"objects": {}}""")]
    public void A_file_of_the_wrong_shape_fails_naming_the_scene(string json)
    {
        var w = NewWorld();
        var e = Assert.Throws<SceneError>(() => w.Loader.BuildFromJson("attic", json));
        Assert.StartsWith("scene 'attic'", e.Message);
    }

    /// <summary>
    /// A build is all or nothing, so a caller that catches SceneError still has the world it had
    /// before.
    /// </summary>
    [Fact]
    public void A_failed_build_leaves_nothing_in_the_world()
    {
        var w = WorldWith("good", Good);
        // Copied with ToList so that the comparison is against the roots as they were, even if the
        // world's own list changes.
        var before = w.Roots.ToList();
        // This fault depends on another object: "Plain" exists further down the file but has no
        // Recorder. That makes it a good probe for objects left over from a half-finished build.
        Assert.Throws<SceneError>(() => w.Loader.BuildFromJson("attic", With("""{"type": "Fields", "other": "Plain"}""")));
        Assert.Equal(before, w.Roots);
        // Searches inactive objects as well, so a leftover that was merely switched off would be
        // found.
        Assert.Null(w.FindObjectAnyState("Box"));
    }
}
