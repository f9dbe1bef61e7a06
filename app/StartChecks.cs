using Engine;

namespace EscapeRoom;

/// <summary>A start that cannot go on: one line for the player, and the exit code.</summary>
public sealed class StartRefused(string message, int exitCode = 2) : Exception(message)
{
    public int ExitCode => exitCode;
}

/// <summary>
/// What is checked before the game's window opens, so that a bad option or missing content
/// stops the start with one line instead of a stack trace or a window that does nothing.
/// </summary>
public static class StartChecks
{
    /// <summary>Exit code when another game holds the data folder.</summary>
    public const int AlreadyRunning = 3;

    /// <summary>Exit code when no window can be opened (no display).</summary>
    public const int NoDisplay = 4;

    /// <summary>What a start that passed its checks goes on with.</summary>
    public sealed record Plan(Assets Assets, string DataDir, DataFolderLock? DataLock, List<string>? Script, Task ScenesChecked)
    {
        /// <summary>Waits for the check of the first scenes.</summary>
        /// <exception cref="StartRefused">a first scene is missing or cannot be loaded.</exception>
        public void WaitForScenes() => ScenesChecked.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Every check before the window opens, in order; the first that fails stops the start. The
    /// first scenes are checked on a pool thread while the window opens, which mostly waits on
    /// the display server (<see cref="Plan.WaitForScenes"/> before the world is made); without a
    /// window they are checked here.
    /// </summary>
    /// <exception cref="StartRefused">the one line to show, and the exit code.</exception>
    public static Plan Prepare(LaunchOptions options)
    {
        Assets assets;
        try { assets = Assets.FindDefault(); }
        catch (DirectoryNotFoundException e) { throw new StartRefused(e.Message, 1); }
        CheckOptions(options, assets);
        CheckMarks(options);
        // Read before the folder is taken: a script that never ends must not hold the lock.
        var script = options.Script == null ? null : ReadScript(options.Script);
        var dataDir = options.ResolveDataDir();
        var dataLock = TakeDataDir(dataDir, Console.Error.WriteLine);
        try
        {
            Task scenes;
            if (options.Headless)
            {
                CheckFirstScenes(assets, options.Scene);
                scenes = Task.CompletedTask;
            }
            else scenes = Task.Run(() => CheckFirstScenes(assets, options.Scene));
            return new Plan(assets, dataDir, dataLock, script, scenes);
        }
        catch
        {
            dataLock?.Dispose();
            throw;
        }
    }

    /// <summary>How long a script may take to arrive (a pipe) before the start gives up on it.</summary>
    public static readonly TimeSpan ScriptWait = TimeSpan.FromSeconds(5);

    private static List<string> ReadScript(string path)
    {
        var reading = Task.Run(() => ControlLines.ReadScript(path));
        try
        {
            if (!reading.Wait(ScriptWait))
                throw new StartRefused($"--script {path}: it did not come to an end within {ScriptWait.TotalSeconds:F0} seconds (a pipe nothing writes to?); for commands that come over time use --control");
            return reading.Result;
        }
        catch (AggregateException e) when (e.InnerException is InvalidDataException bad) { throw new StartRefused(bad.Message); }
    }

    /// <summary>--marks writes beside a window's frames: it needs a window, and a regular file in a folder that exists.</summary>
    private static void CheckMarks(LaunchOptions options)
    {
        if (options.Marks is not { } marks) return;
        if (options.Headless) throw new StartRefused("--marks needs a window: it cannot go with --headless");
        LocalFiles.Kind kind;
        try { kind = LocalFiles.KindOf(marks); }
        catch (UnauthorizedAccessException e) { throw new StartRefused($"--marks {marks}: {e.Message}"); }
        if (kind is not (LocalFiles.Kind.Missing or LocalFiles.Kind.File))
            throw new StartRefused($"--marks {marks}: not a regular file");
        var folder = Path.GetDirectoryName(Path.GetFullPath(marks));
        if (folder == null || !Directory.Exists(folder)) throw new StartRefused($"--marks {marks}: the folder {folder} does not exist");
    }

    /// <summary>The options that need the content: the start scene must be one of the build's.</summary>
    public static void CheckOptions(LaunchOptions options, Assets assets)
    {
        if (options.DataDir is { Length: 0 }) throw new StartRefused("--data-dir needs a folder name");
        if (options.Scene != null && !assets.SceneExists(options.Scene))
            throw new StartRefused($"--scene: no scene '{Cut(options.Scene)}'; the scenes are: {string.Join(", ", assets.SceneNames())}");
    }

    /// <summary>
    /// Makes the data folder if needed and takes its lock, held until the process ends. A folder
    /// the game may not write to gets no lock: the game goes on there, and its store says why
    /// nothing is saved (<paramref name="say"/> gets the line about the lock).
    /// </summary>
    public static DataFolderLock? TakeDataDir(string dir, Action<string> say)
    {
        try
        {
            if (LocalFiles.KindOf(dir) is (LocalFiles.Kind.File or LocalFiles.Kind.Other) and var kind)
                throw new StartRefused($"cannot use {dir} as the data folder: it is {(kind == LocalFiles.Kind.File ? "a file" : "not a folder")}; name a folder with --data-dir");
            Directory.CreateDirectory(dir);
            try
            {
                return DataFolderLock.TryTake(dir)
                       ?? throw new StartRefused($"the game is already running on the data folder {dir}; close it first, or start with another --data-dir", AlreadyRunning);
            }
            catch (LockFileRefused e)
            {
                throw new StartRefused($"cannot use {dir} as the data folder: {e.Message}");
            }
            catch (Exception e) when (e is UnauthorizedAccessException or IOException)
            {
                say($"the data folder {dir} cannot be written to ({e.Message}): the game runs, but cannot save; check its permissions or start with another --data-dir");
                return null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new StartRefused($"cannot use {dir} as the data folder: {e.Message}; name another with --data-dir");
        }
    }

    /// <summary>
    /// Builds, without showing them, the scenes the first screens need (and the start scene
    /// asked for), so a missing or damaged one stops the start before the game shows anything.
    /// </summary>
    public static void CheckFirstScenes(Assets assets, string? startScene)
    {
        if (GameBoot.CheckOpeningScenes(assets, startScene) is { } problem) throw new StartRefused(problem, 1);
    }

    private static string Cut(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
