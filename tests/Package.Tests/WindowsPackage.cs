using System.IO.Compression;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;

/// <summary>
/// The Windows package as a player gets it: built by tools/package.sh, unpacked into a folder
/// whose name lies outside a Western system's code page, read as Windows reads the exe, and
/// started under Wine where Wine is installed.
/// </summary>
public sealed class WindowsPackage : IDisposable
{
    private readonly string work = Directory.CreateTempSubdirectory("package-test-win-").FullName;

    public WindowsPackage()
    {
        var repo = LinuxPackage.FindRepo();
        var packages = Path.Combine(work, "packages");
        var build = LinuxPackage.Run("bash", [Path.Combine(repo, "tools", "package.sh"), "--out", packages, "win-x64"], repo, TimeSpan.FromMinutes(10));
        if (build.Code != 0) throw new InvalidOperationException($"package.sh failed:\n{build.Out}\n{build.Err}");
        Archive = Directory.GetFiles(packages).Single();
        var unpacked = Directory.CreateDirectory(Path.Combine(work, "player", "ダウンロード")).FullName;
        ZipFile.ExtractToDirectory(Archive, unpacked);
        Folder = Directory.GetDirectories(unpacked).Single();
        Exe = File.ReadAllBytes(Path.Combine(Folder, "EscapeRoom.exe"));
    }

    public string Archive { get; }

    /// <summary>The unpacked folder, named like the archive.</summary>
    public string Folder { get; }

    public byte[] Exe { get; }

    public string Version => Path.GetFileName(Folder)["escape-room-".Length..^"-win-x64".Length];

    public string Scratch(string name) => Directory.CreateDirectory(Path.Combine(work, name)).FullName;

    private Wine? wine;

    /// <summary>A Wine prefix of the test's own, made on first use.</summary>
    public Wine Wine => wine ??= new Wine(Scratch("wine"));

    public void Dispose()
    {
        wine?.Dispose();
        try { Directory.Delete(work, true); } catch (IOException) { }
    }
}

/// <summary>
/// Wine in a prefix of its own, with a home whose sound device is ALSA's null device, so that
/// the game opens a real mixer (and its sounds) on a machine without sound hardware.
/// </summary>
public sealed class Wine : IDisposable
{
    public static readonly string? Program = new[] { "/usr/bin/wine", "/usr/local/bin/wine" }.FirstOrDefault(File.Exists);

    private readonly string root;

    public Wine(string root)
    {
        this.root = root;
        Directory.CreateDirectory(Home);
        File.WriteAllText(Path.Combine(Home, ".asoundrc"), "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");
        // The prefix's server and its services run until the fixture ends, started apart from the
        // pipes the tests read: a program's output is then whole when the program ends.
        var boot = LinuxPackage.Run("sh", ["-c", "mkdir -p \"$WINEPREFIX\" && wineserver -p </dev/null >/dev/null 2>&1 && exec wine wineboot --init </dev/null >/dev/null 2>&1"],
            root, TimeSpan.FromMinutes(3), WineEnvironment());
        if (boot.Code != 0) throw new InvalidOperationException($"wineboot failed (exit {boot.Code})");
    }

    public string Prefix => Path.Combine(root, "prefix");
    private string Home => Path.Combine(root, "home");

    /// <summary>The prefix's %LOCALAPPDATA%, as a Unix path.</summary>
    public string LocalAppData => Directory.GetDirectories(Path.Combine(Prefix, "drive_c", "users"))
        .Select(u => Path.Combine(u, "AppData", "Local")).Single(d => Directory.Exists(d) && !d.Contains("/Public/"));

    /// <summary>A Unix path as the program under Wine names it.</summary>
    public static string WindowsPath(string unix) => "Z:" + unix.Replace('/', '\\');

    public (int Code, string Out, string Err) Run(string[] args, string cwd, TimeSpan limit, string? input = null, string? xdgDataHome = null)
        => LinuxPackage.Run(Program!, args, cwd, limit, WineEnvironment(xdgDataHome), input);

    private Dictionary<string, string?> WineEnvironment(string? xdgDataHome = null) => new()
    {
        ["WINEPREFIX"] = Prefix,
        ["WINEDEBUG"] = "-all",
        // No crash debugger waiting on a crashed program, no menu entries written for the desktop.
        ["WINEDLLOVERRIDES"] = "winedbg.exe=d;winemenubuilder.exe=d",
        ["HOME"] = Home,
        // A Western system: Windows programs get code page 1252, which has no Japanese letters
        // (while Wine itself reads the Unix file names as UTF-8).
        ["LANG"] = "C.UTF-8",
        ["LC_ALL"] = null,
        ["XDG_DATA_HOME"] = xdgDataHome,
    };

    /// <summary>Ends the prefix's server and everything still running in it.</summary>
    public void Dispose()
    {
        try { LinuxPackage.Run("wineserver", ["-k"], root, TimeSpan.FromSeconds(30), WineEnvironment()); }
        catch (TimeoutException) { }
    }
}

/// <summary>Runs where Wine is installed; elsewhere it is reported as skipped, not passed.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (Wine.Program == null) Skip = "Wine is not installed (apt-get install wine64)";
    }
}

public class WindowsPackageTests(WindowsPackage package) : IClassFixture<WindowsPackage>
{
    [Fact]
    public void The_exe_is_a_window_program_whose_details_and_manifest_name_the_game()
    {
        using var pe = new PEReader(new MemoryStream(package.Exe));
        // A window program: a double-click opens no console beside the game.
        Assert.Equal(Subsystem.WindowsGui, pe.PEHeaders.PEHeader!.Subsystem);

        var resources = Resources(pe);
        var strings = VersionStrings(resources.Single(r => r.Type == 16).Data);
        Assert.Equal("Escape Room", strings["FileDescription"]);
        Assert.Equal("Escape Room", strings["ProductName"]);
        Assert.Equal("EscapeRoom.exe", strings["OriginalFilename"]);
        Assert.Equal(package.Version, strings["ProductVersion"]);
        Assert.Contains("Escape Room", strings["LegalCopyright"]);
        Assert.DoesNotContain(strings.Values, v => v.Contains(".dll"));

        var manifest = Encoding.UTF8.GetString(resources.Single(r => r.Type == 24).Data);
        Assert.Matches(@"<dpiAwareness[^>]*>\s*PerMonitorV2", manifest);
        Assert.Contains("<requestedExecutionLevel level=\"asInvoker\"", manifest);
        Assert.Contains(resources, r => r.Type == 14); // the icon
    }

    [Fact]
    public void The_package_holds_what_the_game_needs_and_nothing_only_a_debugger_loads()
    {
        foreach (var file in new[] { "EscapeRoom.exe", "coreclr.dll", "clrjit.dll", "raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "content/scenes/titel.json", "content/sounds/bgm_title.wav", "README.txt" })
            Assert.True(File.Exists(Path.Combine(package.Folder, file)), file);
        var debugging = Directory.GetFiles(package.Folder).Select(Path.GetFileName)
            .Where(f => f!.StartsWith("createdump") || f.Contains("mscordbi") || f.Contains("mscordaccore") || f.Contains("DiaSymReader") || f.EndsWith(".pdb"));
        Assert.Empty(debugging);
        var note = File.ReadAllText(Path.Combine(package.Folder, "README.txt"));
        Assert.Contains(package.Version, note);
        Assert.DoesNotContain(note.Replace("\r\n", ""), c => c == '\n');
    }

    [WineFact]
    public void Under_Wine_version_and_help_answer_on_redirected_output()
    {
        var exe = Path.Combine(package.Folder, "EscapeRoom.exe");
        var version = package.Wine.Run([exe, "--version"], package.Folder, TimeSpan.FromMinutes(2));
        Assert.Equal((0, $"Escape Room {package.Version}\n"), (version.Code, version.Out.Replace("\r\n", "\n")));
        var help = package.Wine.Run([exe, "--help"], package.Folder, TimeSpan.FromMinutes(2));
        Assert.Equal(0, help.Code);
        Assert.Contains("\n  --control ", help.Out.Replace("\r\n", "\n"));
    }

    [WineFact]
    public void Under_Wine_control_reads_its_pipe_and_the_game_saves_in_LOCALAPPDATA_whatever_XDG_says()
    {
        var xdg = package.Scratch("xdg");
        var exe = Path.Combine(package.Folder, "EscapeRoom.exe");
        var (code, output, err) = package.Wine.Run([exe, "--headless", "--control"], package.Scratch("elsewhere"),
            TimeSpan.FromMinutes(3), "state\nwait 3\nstate\nconsent 0 1\ncall gdprSystem.Save\nquit\n", xdgDataHome: xdg);
        Assert.True(code == 0, $"exit {code}\n{output}\n{err}");
        var answers = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(6, answers.Count);
        Assert.All(answers, a => Assert.True(a.GetProperty("ok").GetBoolean(), a.ToString()));
        Assert.Equal(["splash", "gdpr"], new[] { answers[0], answers[2] }.Select(a => a.GetProperty("scene").GetString()));
        var store = Path.Combine(package.Wine.LocalAppData, "escape-room", "settings.json");
        Assert.True(File.Exists(store), "no saved consent in %LOCALAPPDATA%\\escape-room");
        Assert.Contains("\"gd000\": 1", File.ReadAllText(store));
        Assert.False(Directory.Exists(Path.Combine(xdg, "escape-room")), "a data folder under XDG_DATA_HOME");
    }

    [WineFact]
    public void Under_Wine_a_window_in_a_Japanese_folder_draws_the_title_and_opens_its_sounds()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "needs a display (tools/test.sh runs the tests under Xvfb)");
        var data = package.Scratch("window-data");
        File.WriteAllText(Path.Combine(data, "settings.json"), """{"gd000": 1}""");
        var shot = Path.Combine(data, "title.png");
        var exe = Path.Combine(package.Folder, "EscapeRoom.exe");
        var script = $"wait 2.5\nstate\nshot {Wine.WindowsPath(shot)}\nquit\n";
        var (code, output, err) = package.Wine.Run([exe, "--control", "--data-dir", Wine.WindowsPath(data), "--offline", "--window", "600x960"],
            package.Folder, TimeSpan.FromMinutes(3), script);
        Assert.True(code == 0, $"exit {code}\n{output}\n{err}");
        var answers = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.All(answers, a => Assert.True(a.GetProperty("ok").GetBoolean(), a.ToString()));
        var state = answers.Single(a => a.TryGetProperty("scene", out _));
        Assert.Equal("titel", state.GetProperty("scene").GetString());
        // A sound device was found and the title's music was read from the package's folder: the
        // native library, opening the path itself, got "??????" for the folder's name and stayed silent.
        Assert.Empty(state.GetProperty("errors").EnumerateArray());
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, File.ReadAllBytes(shot)[..4]);
    }

    /// <summary>Every resource of the exe, as (type id, bytes).</summary>
    private static List<(int Type, byte[] Data)> Resources(PEReader pe)
    {
        var dir = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        var table = pe.GetSectionData(dir.RelativeVirtualAddress).GetContent(0, dir.Size).ToArray();
        var found = new List<(int, byte[])>();
        void Walk(int at, int type, int depth)
        {
            int U16(int o) => BitConverter.ToUInt16(table, o);
            uint U32(int o) => BitConverter.ToUInt32(table, o);
            var entries = U16(at + 12) + U16(at + 14);
            for (var i = 0; i < entries; i++)
            {
                var id = U32(at + 16 + 8 * i);
                var target = U32(at + 20 + 8 * i);
                var t = depth == 0 ? (int)id : type;
                if ((target & 0x80000000) != 0) Walk((int)(target & 0x7FFFFFFF), t, depth + 1);
                else
                {
                    var rva = (int)U32((int)target);
                    var size = (int)U32((int)target + 4);
                    found.Add((t, pe.GetSectionData(rva).GetContent(0, size).ToArray()));
                }
            }
        }
        Walk(0, -1, 0);
        return found;
    }

    /// <summary>The strings of a version resource: each a key, padding to four bytes, the value, in UTF-16.</summary>
    private static Dictionary<string, string> VersionStrings(byte[] block)
    {
        var strings = new Dictionary<string, string>();
        foreach (var key in new[] { "CompanyName", "FileDescription", "FileVersion", "InternalName", "LegalCopyright", "OriginalFilename", "ProductName", "ProductVersion" })
        {
            var name = Encoding.Unicode.GetBytes(key + "\0");
            var at = block.AsSpan().IndexOf(name);
            if (at < 0) continue;
            var value = (at + name.Length + 3) & ~3;
            var end = value;
            while (end + 1 < block.Length && (block[end] | block[end + 1]) != 0) end += 2;
            strings[key] = Encoding.Unicode.GetString(block, value, end - value);
        }
        return strings;
    }
}
