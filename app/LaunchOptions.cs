using Engine;

namespace EscapeRoom;

/// <summary>The command line: how the game starts.</summary>
public sealed record LaunchOptions
{
    public bool Headless { get; init; }
    public bool Control { get; init; }
    public string? Script { get; init; }
    public string? DataDir { get; init; }
    public int WindowWidth { get; init; } = GameBoot.DefaultScreenWidth;
    public int WindowHeight { get; init; } = GameBoot.DefaultScreenHeight;
    /// <summary>Whether --window was given (else the window fits the screen, or comes back as it was left).</summary>
    public bool WindowGiven { get; init; }
    /// <summary>
    /// Null leaves the choice to Languages.Detect in Program.cs.
    /// </summary>
    public SystemLanguage? Language { get; init; }
    public bool Offline { get; init; }
    public string? Scene { get; init; }
    public string? Marks { get; init; }

    public const string Usage =
        "usage: EscapeRoom [--headless] [--control | --script FILE] [--data-dir DIR] [--window WxH]\n" +
        "                  [--lang ja|ko|en] [--offline] [--scene NAME] [--marks FILE]";

    public static LaunchOptions Parse(string[] args)
    {
        // Each case copies the record with its values changed, so a repeated option keeps its last
        // value.
        var o = new LaunchOptions();
        for (var i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop's own step then lands on the next option. The
            // value is taken as it stands: "--script --headless" names a script called
            // "--headless".
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--headless": o = o with { Headless = true }; break;
                case "--control": o = o with { Control = true }; break;
                case "--script": o = o with { Script = Next() }; break;
                case "--data-dir": o = o with { DataDir = Next() }; break;
                case "--offline": o = o with { Offline = true }; break;
                case "--scene": o = o with { Scene = Next() }; break;
                case "--marks": o = o with { Marks = Next() }; break;
                case "--window":
                    var wh = Next().Split('x', 'X');
                    // "600x960" gives 600 and 960; "600", "1x2x3", a number too large for int or a
                    // side under 50 is refused.
                    if (wh.Length != 2 || !int.TryParse(wh[0], out var w) || !int.TryParse(wh[1], out var h) || w < 50 || h < 50)
                        throw new ArgumentException("--window takes WxH, for example 600x960");
                    o = o with { WindowWidth = w, WindowHeight = h, WindowGiven = true };
                    break;
                case "--lang":
                    o = o with
                    {
                        Language = Next() switch
                        {
                            "ja" => SystemLanguage.Japanese,
                            "ko" => SystemLanguage.Korean,
                            "en" => SystemLanguage.Other,
                            var x => throw new ArgumentException($"--lang takes ja, ko or en, not '{x}'"),
                        },
                    };
                    break;
                default: throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        // Checked after the loop, so the order of the two options does not matter.
        if (o.Control && o.Script != null) throw new ArgumentException("--control and --script exclude each other");
        return o;
    }

    /// <summary>
    /// The per-user data folder: on Windows always the local application data folder
    /// (%LOCALAPPDATA%; an XDG_DATA_HOME left by a Unix tool does not move it), elsewhere the XDG
    /// data home when it is set to an absolute path, else the system's application data folder.
    /// </summary>
    public string ResolveDataDir()
    {
        if (DataDir != null) return Path.GetFullPath(DataDir);
        return Path.Combine(UserDataHome(OperatingSystem.IsWindows(), Environment.GetEnvironmentVariable,
            f => Environment.GetFolderPath(f, Environment.SpecialFolderOption.Create)), "escape-room");
    }

    /// <summary>The folder the game's own data folder goes in, given the system, its environment and its known folders.</summary>
    public static string UserDataHome(bool windows, Func<string, string?> env, Func<Environment.SpecialFolder, string> folder)
    {
        var xdg = windows ? null : env("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : folder(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(baseDir))
            baseDir = Path.Combine(folder(Environment.SpecialFolder.UserProfile), ".local", "share");
        return baseDir;
    }
}
