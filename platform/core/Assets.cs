namespace Engine;

/// <summary>
/// The build's content folder: scenes/NAME.json, art/NAME.svg or .png, sounds/NAME.wav or
/// .ogg, fonts/. Pictures and clips are named by their path below art/ or sounds/,
/// without the extension.
/// </summary>
public sealed class Assets
{
    private static readonly string[] PictureExtensions = [".svg", ".png"];
    private static readonly string[] SoundExtensions = [".wav", ".ogg"];

    public Assets(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }

    /// <summary>
    /// The content folder next to the program (a package, or a build that copied it), else
    /// the one at the top of the source tree the program was built in: an ancestor folder that
    /// is a git checkout. A package unpacked anywhere else never picks up a stray content folder.
    /// </summary>
    public static Assets FindDefault() => new(FindContent(AppContext.BaseDirectory));

    internal static string FindContent(string programDir)
    {
        var here = Path.Combine(programDir, "content");
        if (Directory.Exists(Path.Combine(here, "scenes"))) return here;
        for (var d = new DirectoryInfo(programDir); d != null; d = d.Parent)
        {
            var c = Path.Combine(d.FullName, "content");
            if (Directory.Exists(Path.Combine(c, "scenes")) && Path.Exists(Path.Combine(d.FullName, ".git"))) return c;
        }
        throw new DirectoryNotFoundException(
            $"The game's content folder is missing: it belongs next to the program, at {here}. Unpack the whole package again.");
    }

    public string ScenePath(string name) => Path.Combine(Root, "scenes", name + ".json");

    public bool SceneExists(string name) => IsPlainName(name) && File.Exists(ScenePath(name));

    /// <summary>The names of the build's scenes, sorted.</summary>
    public IEnumerable<string> SceneNames()
    {
        var folder = Path.Combine(Root, "scenes");
        if (!Directory.Exists(folder)) return [];
        return Directory.GetFiles(folder, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal);
    }

    public string? PicturePath(string name) => Find("art", name, PictureExtensions);

    public string? SoundPath(string name) => Find("sounds", name, SoundExtensions);

    public string FontPath(string file) => Path.Combine(Root, "fonts", file);

    private string? Find(string folder, string name, string[] extensions)
    {
        if (!IsSafeRelative(name)) return null;
        foreach (var ext in extensions)
        {
            var p = Path.Combine(Root, folder, name + ext);
            if (File.Exists(p)) return p;
        }
        return null;
    }

    /// <summary>Scene names are single path segments.</summary>
    private static bool IsPlainName(string name)
        => name.Length > 0 && name.IndexOfAny(['/', '\\']) < 0 && name != "." && name != "..";

    /// <summary>Asset names may have folders but never leave the content folder.</summary>
    private static bool IsSafeRelative(string name)
        => name.Length > 0 && !Path.IsPathRooted(name) && !name.Split('/', '\\').Any(p => p is "" or "." or "..");
}

/// <summary>A picture of the build, by name.</summary>
public sealed record Picture(string Name);

/// <summary>An audio clip of the build, by name.</summary>
public sealed record AudioClip(string Name);
