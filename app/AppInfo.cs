using System.Reflection;

namespace EscapeRoom;

/// <summary>The program's name, version and help, answered before anything else starts.</summary>
public static class AppInfo
{
    public const string Title = "Escape Room";

    /// <summary>The build's version (see app/GameVersion.targets): "1.2.3", "1.2.3+4.abc1234" or "0.0.0+abc1234".</summary>
    public static string Version { get; } =
        typeof(AppInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>Every option, one line each.</summary>
    public const string Help =
        "usage: EscapeRoom [options]\n" +
        "\n" +
        "  --headless        no window and no sound\n" +
        "  --control         read control commands from standard input (docs/control-protocol.md)\n" +
        "  --script FILE     read control commands from FILE, then end\n" +
        "  --data-dir DIR    keep the settings and the error log in DIR instead of the user's data folder\n" +
        "  --window WxH      the window's size in pixels (default 600x960)\n" +
        "  --lang ja|ko|en   the language, instead of the system's\n" +
        "  --offline         start as if the network were unreachable\n" +
        "  --scene NAME      start in the scene NAME\n" +
        "  --marks FILE      write the start-up times to FILE and end (for the benchmark)\n" +
        "  --version         print the version and end\n" +
        "  --help, -h        print this help and end\n";

    /// <summary>
    /// Answers --version or --help (wherever they stand among the arguments) and returns the
    /// exit code, or null when the game is to start.
    /// </summary>
    public static int? Answer(string[] args, TextWriter output)
    {
        if (args.Any(a => a is "--help" or "-h"))
        {
            output.Write($"{Title} {Version}\n\n{Help}");
            return 0;
        }
        if (args.Contains("--version"))
        {
            output.WriteLine($"{Title} {Version}");
            return 0;
        }
        return null;
    }
}
