/*
 * Builds a scene from JSON in ordered passes, because a field may name something that stands later
 * in the file. The constructor first indexes the component classes by name. A build then makes the
 * whole object tree, next the components with their plain fields, next the references to
 * components and the handler bindings, and last it checks the required references. A Builder made
 * for that one build carries the name index and the queues from pass to pass. Content that breaks
 * a rule stops the build with a SceneError at the first problem found.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>A scene file that cannot be loaded; the message names the scene, the object and the field.</summary>
public sealed class SceneError(string message) : Exception(message);

/// <summary>A scene built but not yet in the world.</summary>
public sealed record BuiltScene(List<GameObject> Roots, List<Component> Components);

/// <summary>
/// Reads scene files (scenes/NAME.json) into objects and components. A scene file is
/// <c>{"objects": [ ... ]}</c>; each object has a <c>name</c>, optional <c>x</c>, <c>y</c>,
/// <c>w</c>, <c>h</c>, <c>rotation</c>, <c>active</c>, <c>clip</c>, <c>components</c> and
/// <c>children</c>. A component is <c>{"type": "ClassName", "field": value, ...}</c>; object
/// references are object names, pictures and clips are asset names, and handler bindings are
/// "Class.Method" or "Object/Class.Method". Everything is checked before the scene is used.
/// </summary>
public sealed class SceneLoader
{
    /// <summary>
    /// A key outside this set fails the load, so a new object property has to be added here as well
    /// as read in MakeObject. "note" is accepted but nothing in this loader reads it.
    /// </summary>
    private static readonly HashSet<string> ObjectKeys = ["name", "x", "y", "w", "h", "rotation", "active", "clip", "above", "components", "children", "note", "land", "aboveWide"];

    private readonly World world;
    private readonly Dictionary<string, Type> types = new(StringComparer.Ordinal);

    /// <summary>
    /// Collects the concrete, non-generic component classes with a public parameterless
    /// constructor, which MakeComponent needs to create one from its type alone. A class that
    /// misses one of these conditions is reported as an unknown type when a scene names it. Listing
    /// an assembly twice does no harm, since the clash test ignores a type that meets itself.
    /// </summary>
    internal SceneLoader(World world, IEnumerable<Assembly> assemblies)
    {
        this.world = world;
        foreach (var a in assemblies)
            foreach (var t in a.GetTypes())
                if (typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition && t.GetConstructor(Type.EmptyTypes) != null)
                {
                    // Scenes name a component by its class name alone: two classes of one name would leave one unreachable.
                    if (types.TryGetValue(t.Name, out var other) && other != t)
                        throw new InvalidOperationException($"two component types are named '{t.Name}': {Describe(other)} and {Describe(t)}; scenes name components by class name, so rename one");
                    types[t.Name] = t;
                }
    }

    private static string Describe(Type t) => $"{t.FullName} (in {t.Assembly.GetName().Name})";

    // The fields marked [Required] of each component type, found once.
    private readonly Dictionary<Type, FieldInfo[]> requiredFields = new();

    /// <summary>
    /// Looks at public instance fields, inherited ones included, and keeps the result per type so
    /// the reflection runs once however many components share the type.
    /// </summary>
    private FieldInfo[] RequiredFields(Type t)
    {
        if (!requiredFields.TryGetValue(t, out var fields))
            requiredFields[t] = fields = t.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(f => f.IsDefined(typeof(RequiredAttribute), inherit: true)).ToArray();
        return fields;
    }

    public IReadOnlyDictionary<string, Type> ComponentTypes => types;

    public BuiltScene Build(string sceneName)
    {
        string json;
        // Failures to read the file become a SceneError that carries the scene's name; other
        // exceptions pass through unchanged.
        try { json = File.ReadAllText(world.Assets.ScenePath(sceneName)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new SceneError($"scene '{sceneName}': cannot read the file: {e.Message}"); }
        return BuildFromJson(sceneName, json);
    }

    /// <summary>
    /// Here the scene name serves the error messages and each object's SceneName; it is not looked
    /// up as a file.
    /// </summary>
    public BuiltScene BuildFromJson(string sceneName, string json)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e) { throw new SceneError($"scene '{sceneName}': not valid JSON: {e.Message}"); }
        // The document must stay open through all the passes: the queued component entries are
        // JsonElements that read from its memory, and using one after the dispose would throw.
        using (doc)
        {
            var b = new Builder(this, sceneName);
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("objects", out var objects) || objects.ValueKind != JsonValueKind.Array)
                throw new SceneError($"scene '{sceneName}': the file must be an object with an \"objects\" array");
            var roots = new List<GameObject>();
            // The full tree comes first, so that a component's field can name any object, even one
            // further down the file.
            foreach (var o in objects.EnumerateArray()) roots.Add(b.MakeObject(o, null));
            foreach (var (obj, entry) in b.PendingComponents) b.MakeComponent(obj, entry);
            // By now all components exist, so a reference can point to one made after its holder.
            // These actions must not queue further ones: adding to the list while it is being
            // walked would throw.
            foreach (var p in b.PendingBindings) p();
            // Has to come after the bindings, because a reference to a component is still null
            // until its queued action has run.
            b.CheckRequired();
            return new BuiltScene(roots, b.Components);
        }
    }

    /// <summary>
    /// One instance serves one build, so names and queues never carry over from one scene to the
    /// next.
    /// </summary>
    private sealed class Builder(SceneLoader loader, string scene)
    {
        /// <summary>
        /// Holds a list per name because objects may share a name; that is an error only when
        /// something refers to it, in Find.
        /// </summary>
        private readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
        /// <summary>
        /// Filled parent before child in file order, which is also the order the components are
        /// created and returned in.
        /// </summary>
        public readonly List<(GameObject, JsonElement)> PendingComponents = new();
        public readonly List<Action> PendingBindings = new();
        public readonly List<Component> Components = new();

        /// <summary>
        /// Returns the error and leaves the throw to the caller, so it fits after ?? and in
        /// conditional expressions. Fail("Play", "w", "must be a number") in scene "menu" reads:
        /// scene 'menu', object 'Play', field 'w': must be a number.
        /// </summary>
        private SceneError Fail(string? obj, string? field, string what)
            => new($"scene '{scene}'" + (obj != null ? $", object '{obj}'" : "") + (field != null ? $", field '{field}'" : "") + $": {what}");

        /// <summary>
        /// Makes one object and, by calling itself, everything below it. The parent is null for a
        /// root. Components are only queued here, since their fields may name objects not made yet.
        /// </summary>
        public GameObject MakeObject(JsonElement e, GameObject? parent)
        {
            if (e.ValueKind != JsonValueKind.Object) throw Fail(parent?.Name, "children", "an object must be a JSON object");
            if (!e.TryGetProperty("name", out var nameEl) || nameEl.ValueKind != JsonValueKind.String || nameEl.GetString() is not { Length: > 0 } name)
                throw Fail(parent?.Name, "name", "every object needs a non-empty name");
            // A misspelled key stops the load here, where it would otherwise be ignored and leave
            // the default in place.
            foreach (var p in e.EnumerateObject())
                if (!ObjectKeys.Contains(p.Name)) throw Fail(name, p.Name, "unknown object property");

            var o = new GameObject(loader.world, name) { SceneName = scene };
            parent?.AddChild(o);
            o.LocalPosition = new Vector3(Num(e, name, "x"), Num(e, name, "y"), 0);
            o.Size = new Vector2(Num(e, name, "w"), Num(e, name, "h"));
            o.Rotation = Num(e, name, "rotation");
            // Must follow the line that sets LocalPosition, which Landscape subtracts to get the
            // offset.
            if (e.TryGetProperty("land", out var land)) o.Landscape = Landscape(land, name, o);
            if (e.TryGetProperty("active", out var act))
            {
                if (act.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Fail(name, "active", "must be true or false");
                if (!act.GetBoolean()) o.SetActiveQuietly(false);
            }
            // For this flag and the two below, only the JSON literal true turns it on; any other
            // value sets it to false.
            if (e.TryGetProperty("clip", out var clip)) o.ClipsChildren = clip.ValueKind == JsonValueKind.True;
            if (e.TryGetProperty("above", out var above)) o.DrawnAboveAll = above.ValueKind == JsonValueKind.True;
            if (e.TryGetProperty("aboveWide", out var aboveWide)) o.DrawnAboveAllWhenWide = aboveWide.ValueKind == JsonValueKind.True;
            if (!byName.TryGetValue(name, out var list)) byName[name] = list = new List<GameObject>();
            list.Add(o);

            if (e.TryGetProperty("components", out var comps))
            {
                if (comps.ValueKind != JsonValueKind.Array) throw Fail(name, "components", "must be an array");
                foreach (var c in comps.EnumerateArray()) PendingComponents.Add((o, c));
            }
            if (e.TryGetProperty("children", out var kids))
            {
                if (kids.ValueKind != JsonValueKind.Array) throw Fail(name, "children", "must be an array");
                foreach (var k in kids.EnumerateArray()) MakeObject(k, o);
            }
            return o;
        }

        /// <summary>Every [Required] reference is set, once all references are resolved.</summary>
        public void CheckRequired()
        {
            // A field passes when it holds any object at all, so an empty list counts as set.
            foreach (var c in Components)
                foreach (var f in loader.RequiredFields(c.GetType()))
                    if (f.GetValue(c) == null)
                        throw Fail(c.Owner.Name, $"{c.GetType().Name}.{f.Name}", $"must be set: {c.GetType().Name} cannot work without its {f.Name}");
        }

        // "land": [x, y, w, h] or [x, y, w, h, scale], the object's place in the wide layout.
        private LandscapeForm Landscape(JsonElement land, string obj, GameObject o)
        {
            // This length check also protects the loop below, which writes into an array of five
            // slots.
            if (land.ValueKind != JsonValueKind.Array || land.GetArrayLength() is not (4 or 5))
                throw Fail(obj, "land", "must be [x, y, w, h] or [x, y, w, h, scale]");
            var v = new float[5];
            // The scale stays 1 when only four numbers are given.
            v[4] = 1;
            var i = 0;
            foreach (var n in land.EnumerateArray())
            {
                if (n.ValueKind != JsonValueKind.Number) throw Fail(obj, "land", "must hold numbers only");
                v[i++] = n.GetSingle();
            }
            if (v[2] < 0 || v[3] < 0 || !(v[4] > 0)) throw Fail(obj, "land", "needs a size of at least 0 and a scale above 0");
            // The file gives the wide place in the same terms as x and y, but the form stores the
            // difference. An object at x 100, y 50 with "land": [300, 20, 200, 80] gets the shift
            // (200, -30), the size (200, 80) and the scale 1.
            return new LandscapeForm(new Vector2(v[0] - o.LocalPosition.X, v[1] - o.LocalPosition.Y), new Vector2(v[2], v[3]), v[4]);
        }

        /// <summary>
        /// A key that is left out counts as 0, but one that is present with null or text fails.
        /// </summary>
        private float Num(JsonElement e, string obj, string key)
        {
            if (!e.TryGetProperty(key, out var v)) return 0;
            if (v.ValueKind != JsonValueKind.Number) throw Fail(obj, key, "must be a number");
            return v.GetSingle();
        }

        /// <summary>
        /// Creates the component, attaches it to its object and fills its fields from the remaining
        /// keys. A key left out keeps the value the class itself gave the field.
        /// </summary>
        public void MakeComponent(GameObject o, JsonElement entry)
        {
            if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("type", out var typeEl) || typeEl.ValueKind != JsonValueKind.String || typeEl.GetString() is not { } typeName)
                throw Fail(o.Name, "components", "each component needs a \"type\"");
            if (!loader.types.TryGetValue(typeName, out var type))
                throw Fail(o.Name, "type", $"unknown component type '{typeName}'");
            var c = (Component)Activator.CreateInstance(type)!;
            loader.world.Attach(o, c, create: false);
            Components.Add(c);
            foreach (var p in entry.EnumerateObject())
            {
                if (p.Name == "type") continue;
                // The lookup is case-sensitive and finds public instance fields only, so a
                // property's name fails just as a misspelling does.
                var f = type.GetField(p.Name, BindingFlags.Instance | BindingFlags.Public);
                if (f == null || f.IsInitOnly) throw Fail(o.Name, $"{typeName}.{p.Name}", "no such public field");
                var path = $"{typeName}.{p.Name}";
                var value = Convert(p.Value, f.FieldType, o.Name, path, v => f.SetValue(c, v));
                // A Deferred result means the callback passed above will set the field later. A
                // null result is a real value and is written now.
                if (value is not Deferred) f.SetValue(c, value);
            }
        }

        /// <summary>
        /// Marks a value that is not known yet. Null could not do this, since it is a valid result
        /// of Convert.
        /// </summary>
        private sealed class Deferred;

        /// <summary>Converts a JSON value to <paramref name="t"/>; references to components are set later through <paramref name="late"/>.</summary>
        private object? Convert(JsonElement v, Type t, string obj, string field, Action<object?> late)
        {
            // The JSON getters throw InvalidOperationException for the wrong kind of value and
            // FormatException for a number that does not fit. So 1.5 for an int field is reported
            // as "expected a int32, found number".
            try
            {
                if (t == typeof(int)) return v.GetInt32();
                if (t == typeof(float)) return v.GetSingle();
                if (t == typeof(double)) return v.GetDouble();
                if (t == typeof(bool)) return v.GetBoolean();
                if (t == typeof(string)) return v.ValueKind == JsonValueKind.Null ? null : v.GetString();
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException)
            {
                throw Fail(obj, field, $"expected a {t.Name.ToLowerInvariant()}, found {v.ValueKind.ToString().ToLowerInvariant()}");
            }
            // Letter case is ignored, so "LEFT" finds a member named Left.
            if (t.IsEnum)
            {
                // Only a member's name: numbers and "A,B" combinations would make values the game never defined.
                if (v.ValueKind == JsonValueKind.String && Enum.GetNames(t).FirstOrDefault(n => n.Equals(v.GetString(), StringComparison.OrdinalIgnoreCase)) is { } member)
                    return Enum.Parse(t, member);
                throw Fail(obj, field, $"expected one of {string.Join(", ", Enum.GetNames(t))}");
            }
            if (t == typeof(Rgba))
            {
                if (v.ValueKind == JsonValueKind.String && Rgba.TryParse(v.GetString()!, out var col)) return col;
                throw Fail(obj, field, "expected a colour \"#rrggbb\" or \"#rrggbbaa\"");
            }
            if (t == typeof(Vector2) || t == typeof(Vector3))
            {
                // Whatever is not a number becomes NaN, which JSON cannot write itself, and
                // whatever is not an array becomes an empty one, so the single test below catches
                // both.
                var n = v.ValueKind == JsonValueKind.Array ? v.EnumerateArray().Select(x => x.ValueKind == JsonValueKind.Number ? x.GetSingle() : float.NaN).ToArray() : [];
                var want = t == typeof(Vector2) ? 2 : 3;
                if (n.Length != want || n.Any(float.IsNaN)) throw Fail(obj, field, $"expected {want} numbers");
                return t == typeof(Vector2) ? new Vector2(n[0], n[1]) : new Vector3(n[0], n[1], n[2]);
            }
            // Null clears a reference at once, with no lookup and nothing queued; if the field is
            // required, CheckRequired then reports it.
            if (v.ValueKind == JsonValueKind.Null && !t.IsValueType) return null;
            if (t == typeof(Picture))
            {
                var name = Str(v, obj, field);
                // Checking the asset now makes a missing picture fail the load, with the object
                // and field named.
                if (loader.world.Assets.PicturePath(name) == null) throw Fail(obj, field, $"no picture '{name}' in the build");
                return new Picture(name);
            }
            if (t == typeof(AudioClip))
            {
                var name = Str(v, obj, field);
                if (loader.world.Assets.SoundPath(name) == null) throw Fail(obj, field, $"no sound '{name}' in the build");
                return new AudioClip(name);
            }
            // Can be resolved at once, because the whole object tree exists before the first
            // component is made.
            if (t == typeof(GameObject)) return Find(Str(v, obj, field), obj, field);
            if (typeof(Component).IsAssignableFrom(t))
            {
                // The object is looked up now, but its component may not have been made yet, so
                // that half waits in the queue.
                var target = Find(Str(v, obj, field), obj, field);
                PendingBindings.Add(() =>
                    late(target.GetComponent(t) ?? throw Fail(obj, field, $"object '{target.Name}' has no {t.Name}")));
                return new Deferred();
            }
            if (t == typeof(Binding))
            {
                var text = Str(v, obj, field);
                // The whole binding waits, since Bind may search all the scene's components for
                // its target.
                PendingBindings.Add(() => late(Bind(text, obj, field)));
                return new Deferred();
            }
            if (t.IsArray || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)))
            {
                if (v.ValueKind != JsonValueKind.Array) throw Fail(obj, field, "expected an array");
                var et = t.IsArray ? t.GetElementType()! : t.GetGenericArguments()[0];
                var items = v.EnumerateArray().ToArray();
                // An array has its full length from the start, while a list begins empty and grows
                // in the loop.
                IList list = t.IsArray ? Array.CreateInstance(et, items.Length) : (IList)Activator.CreateInstance(t)!;
                for (var i = 0; i < items.Length; i++)
                {
                    // Gives the list a slot at this index for the item, or for a late write, to
                    // land in. A list of three component names holds three nulls until the
                    // bindings run.
                    if (!t.IsArray) list.Add(et.IsValueType ? Activator.CreateInstance(et) : null);
                    // The loop variable is shared by all the callbacks; without this copy, each
                    // late write would use its final value, items.Length, and fall outside the
                    // list.
                    var index = i;
                    var item = Convert(items[i], et, obj, $"{field}[{i}]", x => list[index] = x);
                    if (item is not Deferred) list[i] = item;
                }
                return list;
            }
            // A plain data class is filled field by field, to any depth, and the path grows along
            // the way, as in "Shop.items[2].price". Being a class matters: a late write reaches
            // the same instance even after it was stored in its list or field.
            if (t.IsClass && t.GetConstructor(Type.EmptyTypes) != null)
            {
                if (v.ValueKind != JsonValueKind.Object) throw Fail(obj, field, $"expected an object for {t.Name}");
                var inst = Activator.CreateInstance(t)!;
                foreach (var p in v.EnumerateObject())
                {
                    var f = t.GetField(p.Name, BindingFlags.Instance | BindingFlags.Public)
                            ?? throw Fail(obj, $"{field}.{p.Name}", $"no such field in {t.Name}");
                    var x = Convert(p.Value, f.FieldType, obj, $"{field}.{p.Name}", val => f.SetValue(inst, val));
                    if (x is not Deferred) f.SetValue(inst, x);
                }
                return inst;
            }
            throw Fail(obj, field, $"fields of type {t.Name} cannot be set in a scene");
        }

        private string Str(JsonElement v, string obj, string field)
            => v.ValueKind == JsonValueKind.String && v.GetString() is { Length: > 0 } s ? s : throw Fail(obj, field, "expected a non-empty string");

        /// <summary>
        /// Demands exactly one object of that name, since with two there is no telling which was
        /// meant.
        /// </summary>
        private GameObject Find(string name, string obj, string field)
        {
            if (!byName.TryGetValue(name, out var l)) throw Fail(obj, field, $"no object named '{name}' in the scene");
            if (l.Count > 1) throw Fail(obj, field, $"{l.Count} objects are named '{name}'");
            return l[0];
        }

        /// <summary>
        /// Splits at the first slash and then at the last dot: "Door/Lever.Pull" gives the object
        /// Door, the class Lever and the method Pull. It needs the complete component list, so it
        /// runs from the queue.
        /// </summary>
        private Binding Bind(string text, string obj, string field)
        {
            string? objectName = null;
            var call = text;
            var slash = text.IndexOf('/');
            if (slash >= 0) { objectName = text[..slash]; call = text[(slash + 1)..]; }
            var dot = call.LastIndexOf('.');
            // Turns away "Pull" (no dot), ".Pull" (no class) and "Lever." (no method).
            if (dot <= 0 || dot == call.Length - 1) throw Fail(obj, field, $"binding '{text}' must be \"Class.Method\" or \"Object/Class.Method\"");
            var className = call[..dot];
            var method = call[(dot + 1)..];
            if (!loader.types.TryGetValue(className, out var type)) throw Fail(obj, field, $"binding '{text}': unknown class '{className}'");
            var mi = Binding.FindHandler(type, method, out var whyNot) ?? throw Fail(obj, field, $"binding '{text}': {whyNot}");
            Component? target;
            if (objectName != null)
                target = Find(objectName, obj, field).GetComponent(type) ?? throw Fail(obj, field, $"binding '{text}': object '{objectName}' has no {className}");
            else
            {
                // Without an object name the match must be unique. Subclasses count too, so one
                // Lever and one component derived from it already make two.
                var all = Components.Where(type.IsInstanceOfType).ToList();
                if (all.Count == 0) throw Fail(obj, field, $"binding '{text}': no {className} in the scene");
                if (all.Count > 1) throw Fail(obj, field, $"binding '{text}': {all.Count} objects have a {className}; name one as \"Object/{call}\"");
                target = all[0];
            }
            return new Binding(target, mi);
        }
    }
}
