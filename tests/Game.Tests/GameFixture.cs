using Engine;

/// <summary>
/// A world over the game's real content (or over a temporary content folder holding extra
/// scenes), with its settings store and log in a temporary folder, or in a kept
/// <see cref="DataFolder"/> that a later fixture starts on again.
/// </summary>
public sealed class GameFixture : IDisposable
{
    private static readonly string RepoContent = FindRepoContent();

    private readonly DataFolder data;
    private readonly bool ownsData;
    private readonly string? privateContent;

    public GameFixture(Dictionary<string, string>? extraScenes = null, Device? device = null, StoreDisk? disk = null, DataFolder? data = null)
    {
        ownsData = data == null;
        this.data = data ?? new DataFolder();
        var content = RepoContent;
        if (extraScenes != null)
        {
            // A private content folder: links to the real art and sounds, plus the given scenes.
            content = privateContent = Directory.CreateTempSubdirectory("game-content-").FullName;
            Directory.CreateDirectory(Path.Combine(content, "scenes"));
            foreach (var sub in new[] { "art", "sounds", "fonts", "pages" })
                Directory.CreateSymbolicLink(Path.Combine(content, sub), Path.Combine(RepoContent, sub));
            foreach (var f in Directory.GetFiles(Path.Combine(RepoContent, "scenes")))
                File.Copy(f, Path.Combine(content, "scenes", Path.GetFileName(f)));
            foreach (var (name, json) in extraScenes)
                File.WriteAllText(Path.Combine(content, "scenes", name + ".json"), json);
        }
        World = GameBoot.CreateWorld(new WorldOptions
        {
            Assets = new Assets(content),
            StorePath = StorePath,
            LogPath = Path.Combine(DataDir, "errors.log"),
            Device = device,
            StoreDisk = disk,
        });
    }

    public string DataDir => data.Path;
    public string StorePath => Path.Combine(DataDir, "settings.json");
    public World World { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(GameHost.FixedStep);
    }

    public void Wait(float seconds) => Step((int)Math.Round(seconds * 60));

    public bool[] Flags => World.FindFirst<FlagManager>()!.flags;

    public T Find<T>() where T : class => World.FindFirst<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} loaded");

    /// <summary>Runs a public handler as a tap on a control bound to it would.</summary>
    public void Call<T>(string method) where T : Component
    {
        var target = Find<T>();
        World.Invoke(target, Binding.FindHandler(typeof(T), method) ?? throw new ArgumentException(method));
    }

    public void Dispose()
    {
        World.Dispose();
        if (ownsData) data.Dispose();
        if (privateContent != null) DataFolder.Delete(privateContent);
    }

    private static string FindRepoContent()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var c = Path.Combine(d.FullName, "content");
            if (File.Exists(Path.Combine(c, "scenes", "splash.json"))) return c;
        }
        throw new DirectoryNotFoundException("the game's content folder");
    }
}

/// <summary>A temporary data folder (settings store, log) that outlives the games started on it.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("game-data-").FullName;

    public string StorePath => System.IO.Path.Combine(Path, "settings.json");

    public void Dispose() => Delete(Path);

    public static void Delete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
