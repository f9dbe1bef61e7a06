namespace Engine;

/// <summary>What the game asks of the device. The host fills it; tests and headless runs set it directly.</summary>
public sealed class Device
{
    private volatile bool reachable = true;

    /// <summary>The player's locale as the host found it ("ja_JP.UTF-8", "ko-KR"); empty when unknown. The game picks its language from it.</summary>
    public string Locale { get; set; } = "";

    /// <summary>Cached reachability; a background probe (windowed runs) or the control protocol updates it.</summary>
    public bool NetworkReachable { get => reachable; set => reachable = value; }

    /// <summary>True where the device has a back key; the world reports its presses in <see cref="BackPressed"/>.</summary>
    public bool HasBackKey { get; set; } = true;

    /// <summary>The program's version as it reports it; empty where no program set it (tests).</summary>
    public string Version { get; set; } = "";

    /// <summary>Set by the world on the frame the back key was pressed.</summary>
    public bool BackPressed { get; internal set; }

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Whether the game fills the screen. The game sets it to ask for a change; the windowed
    /// host carries the change out and sets it back whenever the player toggles the mode.
    /// </summary>
    public bool Fullscreen { get; set; }

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Asked when the player closes the window: true when the game takes the close itself (it
    /// shows its quit dialog), false or unset to close at once.
    /// </summary>
    public Func<bool>? CloseHandler { get; set; }

    /// <summary>The window's close button: true when the game stays up (its handler took the close).</summary>
    public bool AskClose() => CloseHandler?.Invoke() == true;

    /// <summary>Addresses handed to the desktop's opener (kept for inspection).</summary>
    public List<string> Opened { get; } = new();

    /// <summary>
    /// Replaced by the windowed host with the real opener; headless runs only record. The opener
    /// gets the address and what to call (from any thread) when nothing could open it.
    /// </summary>
    public Action<string, Action<string>?>? Opener { get; set; }

    /// <summary>Opens an http or https address; anything else is refused and returns false.</summary>
    public bool OpenUrl(string address, Action<string>? failed = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return false;
        Opened.Add(uri.AbsoluteUri);
        Opener?.Invoke(uri.AbsoluteUri, failed);
        return true;
    }

    /// <summary>
    /// Opens a page that ships with the game (an .html file that exists) in the system's browser;
    /// <paramref name="name"/> is how the game calls it, kept in <see cref="Opened"/>.
    /// </summary>
    public bool OpenPage(string name, string file, string? fragment, Action<string>? failed = null)
    {
        if (!Path.IsPathFullyQualified(file) || !file.EndsWith(".html", StringComparison.OrdinalIgnoreCase) || !File.Exists(file)) return false;
        var uri = new Uri(file).AbsoluteUri + (string.IsNullOrEmpty(fragment) ? "" : "#" + Uri.EscapeDataString(fragment));
        Opened.Add(name);
        Opener?.Invoke(uri, failed);
        return true;
    }

    /// <summary>The OS locale: LC_ALL, LC_MESSAGES, LANG, then the current UI culture; empty when none is set.</summary>
    public static string DetectLocale()
    {
        foreach (var v in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var s = Environment.GetEnvironmentVariable(v);
            if (!string.IsNullOrEmpty(s) && s != "C" && s != "POSIX") return s;
        }
        return System.Globalization.CultureInfo.CurrentUICulture.Name;
    }
}
