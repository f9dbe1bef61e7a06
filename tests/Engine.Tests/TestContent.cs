/*
 * Gives a test class its own temporary folder and the helpers to build, step and search worlds in
 * it. The constructor lays out the folders and pictures, WorldWith writes a scene and loads it
 * into a new world, and Step moves time on. Worlds made through NewWorld are kept in a list, which
 * Dispose works through before it deletes the folder. xUnit creates a new instance of the class
 * for each test case, so cases share no files.
 */
namespace Engine.Tests;

/// <summary>
/// A throwaway content folder (scenes/ and art/ with two tiny pictures) and data folder
/// for one test, plus worlds built on them. Everything is deleted when the test ends.
/// </summary>
public abstract class TestContent : IDisposable
{
    private const string TinySvg = """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#c08040"/></svg>""";

    private readonly List<World> worlds = new();

    protected TestContent()
    {
        // Must come first, since the content and data paths are built from Root. The random part
        // of the name keeps tests that run at the same time apart.
        Root = Directory.CreateTempSubdirectory("engine-tests-").FullName;
        Directory.CreateDirectory(Path.Combine(ContentDir, "scenes"));
        Directory.CreateDirectory(Path.Combine(ContentDir, "art", "items"));
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(Path.Combine(ContentDir, "art", "box.svg"), TinySvg);
        File.WriteAllText(Path.Combine(ContentDir, "art", "items", "key.svg"), TinySvg);
    }

    protected string Root { get; }
    protected string ContentDir => Path.Combine(Root, "content");
    protected string DataDir => Path.Combine(Root, "data");
    protected string StorePath => Path.Combine(DataDir, "settings.json");
    protected string LogPath => Path.Combine(DataDir, "errors.log");

    protected void WriteScene(string name, string json)
        => File.WriteAllText(Path.Combine(ContentDir, "scenes", name + ".json"), json);

    /// <summary>
    /// Worlds made in one test share the same store and log paths, so a second world can be pointed
    /// at what the first one saved. Passing the assembly of Recorder lets scenes name the component
    /// types of this test project.
    /// </summary>
    protected World NewWorld()
    {
        var w = new World(new WorldOptions
        {
            Assets = new Assets(ContentDir),
            StorePath = StorePath,
            LogPath = LogPath,
            ComponentAssemblies = [typeof(Recorder).Assembly],
        });
        worlds.Add(w);
        return w;
    }

    /// <summary>A world with <paramref name="scene"/> (written from <paramref name="json"/>) loaded.</summary>
    protected World WorldWith(string scene, string json)
    {
        WriteScene(scene, json);
        var w = NewWorld();
        // Arguments are evaluated in order, so the message is built after the load and can show
        // what it logged.
        Assert.True(w.LoadSceneNow(scene), string.Join("\n", w.Log.All));
        return w;
    }

    /// <summary>
    /// One frame is a sixtieth of a second, so 60 frames make one second and 15 a quarter.
    /// </summary>
    protected static void Step(World w, int frames = 1)
    {
        for (var i = 0; i < frames; i++) w.Step(1f / 60);
    }

    /// <summary>
    /// Throws on a missing name, so a mistyped name fails here with a clear message and not later
    /// as a null reference.
    /// </summary>
    protected static GameObject Obj(World w, string name)
        => w.FindObjectAnyState(name) ?? throw new InvalidOperationException($"no object '{name}'");

    protected static T Comp<T>(World w, string name) where T : class
        => Obj(w, name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    /// <summary>Lines in the error log file.</summary>
    protected string[] LogFileLines() => File.Exists(LogPath) ? File.ReadAllLines(LogPath) : [];

    public void Dispose()
    {
        foreach (var w in worlds) w.Dispose();
        // A folder that cannot be deleted because of an IOException is left behind, and the test
        // does not fail for it.
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
