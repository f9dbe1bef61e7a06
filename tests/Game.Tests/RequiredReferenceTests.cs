/*
 * Takes a real scene's JSON, removes one field from the first component of a given type, and
 * expects the loader to refuse the result with a SceneError. The edit is made on a parsed copy in
 * memory, so the scene file stays as it is. First finds the component together with the name of
 * its object, which the error message must repeat along with the scene and the field.
 */
using System.Text.Json.Nodes;
using Engine;

/// <summary>
/// The references the game's components cannot work without are checked when their scene
/// loads: a real scene with one of them left out fails, naming the scene, the object and the field.
/// </summary>
public class RequiredReferenceTests
{
    [Theory]
    [InlineData("titel", "MovesTitle", "NetworkWindow")]
    [InlineData("ending1", "Daiarogu", "end1")]
    [InlineData("ending1", "AdsBG", "Load1")]
    [InlineData("gdpr", "gdprSystem", "KUNI")]
    [InlineData("room1", "BgmManager", "AudioSource_BGM")]
    [InlineData("room1", "FlagShows", "target")]
    [InlineData("room1", "MovesWindow", "seikou")]
    [InlineData("room1", "QuvAmime2", "mo3")]
    public void A_real_scene_without_a_required_reference_fails_at_load(string scene, string type, string field)
    {
        using var g = new GameFixture();
        var root = JsonNode.Parse(File.ReadAllText(g.World.Assets.ScenePath(scene)))!;
        var (objectName, component) = First(root["objects"]!.AsArray(), type) ?? throw new InvalidOperationException($"no {type} in {scene}");
        // Remove returns false when the field is absent, so a row that no longer matches the scene
        // fails here instead of testing an unchanged scene.
        Assert.True(component.Remove(field), $"{scene}: the first {type} sets no {field}");

        var e = Assert.Throws<SceneError>(() => g.World.Loader.BuildFromJson(scene, root.ToJsonString()));
        Assert.Contains($"scene '{scene}'", e.Message);
        Assert.Contains($"object '{objectName}'", e.Message);
        Assert.Contains($"field '{type}.{field}'", e.Message);
    }

    private static (string Object, JsonObject Component)? First(JsonArray objects, string type)
    {
        foreach (var o in objects)
        {
            // An object without components counts as having an empty list.
            foreach (var c in o!["components"]?.AsArray() ?? [])
                if ((string?)c!["type"] == type) return ((string)o["name"]!, c.AsObject());
            // Depth first: an object's own components come before its children, and a whole
            // subtree before the next sibling.
            if (o["children"] is JsonArray kids && First(kids, type) is { } found) return found;
        }
        return null;
    }
}
