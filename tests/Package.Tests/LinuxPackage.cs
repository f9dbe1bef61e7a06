/*
 * Builds the Linux package once with the repository's own script, unpacks it into a temporary
 * folder and checks what comes out by running it and reading its files. xUnit creates one
 * LinuxPackage for the test class, so the tests share a single unpacked folder, and a test that
 * changes it has to put it back. Start runs the packaged program through Run, which captures the
 * exit code and both output streams; the tests then read standard output as one JSON answer per
 * script command. Run and FindRepo are static because the Windows fixture and the Wine wrapper use
 * them too.
 */
using System.Diagnostics;
using System.Text.Json;

/// <summary>
/// The Linux package as a player gets it: built by tools/package.sh into a temporary folder,
/// unpacked elsewhere, far from the source tree, and started from there.
/// </summary>
public sealed class LinuxPackage : IDisposable
{
    /// <summary>
    /// Root of all the fixture writes: the archive, the unpacked package and every Scratch folder
    /// lie below it, so Dispose has one tree to delete.
    /// </summary>
    private readonly string work = Directory.CreateTempSubdirectory("package-test-").FullName;

    /// <summary>
    /// Any failure here throws, so no test runs against a half-built package. Archive and Folder
    /// are set once and stay fixed for the fixture's life.
    /// </summary>
    public LinuxPackage()
    {
        var repo = FindRepo();
        var packages = Path.Combine(work, "packages");
        var build = Run("bash", [Path.Combine(repo, "tools", "package.sh"), "--out", packages, "linux-x64"], repo, TimeSpan.FromMinutes(10));
        if (build.Code != 0) throw new InvalidOperationException($"package.sh failed:\n{build.Out}\n{build.Err}");
        // Single makes it an error if the script leaves no file, or more than one, in the output
        // folder.
        Archive = Directory.GetFiles(packages).Single();
        var unpacked = Directory.CreateDirectory(Path.Combine(work, "player", "Downloads")).FullName;
        var tar = Run("tar", ["-xzf", Archive, "-C", unpacked], work, TimeSpan.FromMinutes(2));
        if (tar.Code != 0) throw new InvalidOperationException($"cannot unpack {Archive}: {tar.Err}");
        // The archive must unpack to exactly one top-level folder; a second one beside it makes
        // Single throw.
        Folder = Directory.GetDirectories(unpacked).Single();
    }

    /// <summary>The archive, named escape-room-VERSION-linux-x64.tar.gz.</summary>
    public string Archive { get; }

    /// <summary>The unpacked folder, named like the archive.</summary>
    public string Folder { get; }

    public string Program => Path.Combine(Folder, "EscapeRoom");

    /// <summary>
    /// Creates the folder, or returns the existing one with its contents if the name was used
    /// before. Tests that need an empty folder must therefore pick a name of their own; "elsewhere"
    /// is shared by every Start.
    /// </summary>
    public string Scratch(string name) => Directory.CreateDirectory(Path.Combine(work, name)).FullName;

    /// <summary>Starts the packaged program with a working folder outside both the package and the source tree.</summary>
    public (int Code, string Out, string Err) Start(params string[] args)
        => Run(Program, args, Scratch("elsewhere"), TimeSpan.FromMinutes(2));

    /// <summary>
    /// Runs a program to its end and returns its exit code with the complete text of both streams.
    /// A non-zero code is returned, not thrown, so callers check it; only a timeout raises
    /// TimeoutException. The limit covers the program itself, and up to one more minute may pass
    /// waiting for its output to close.
    /// </summary>
    public static (int Code, string Out, string Err) Run(string file, string[] args, string cwd, TimeSpan limit,
        IReadOnlyDictionary<string, string?>? env = null, string? input = null)
    {
        var psi = new ProcessStartInfo(file)
        {
            WorkingDirectory = cwd,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = input != null,
            UseShellExecute = false,
        };
        // ArgumentList passes each argument whole, so paths with spaces need no quoting.
        foreach (var a in args) psi.ArgumentList.Add(a);
        // The test runner's own build settings must not steer the build under test.
        foreach (var key in psi.Environment.Keys.Where(k => k.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase) || k.StartsWith("DOTNET_", StringComparison.Ordinal)).ToList())
            psi.Environment.Remove(key);
        // Applied after the removal above, so a caller can still set a DOTNET_ or MSBuild variable
        // on purpose. A null value removes an inherited variable instead of setting it empty.
        foreach (var (k, v) in env ?? new Dictionary<string, string?>())
            if (v == null) psi.Environment.Remove(k);
            else psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        if (input != null)
        {
            p.StandardInput.Write(input);
            // Closing the pipe gives the program its end of input; one that reads until then would
            // otherwise wait until the limit.
            p.StandardInput.Close();
        }
        // Both streams are read while the program runs. Waiting for the exit first could hang,
        // because a program blocks once a pipe nobody reads is full.
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            // True kills the child processes as well, such as the build tools a shell script
            // started.
            p.Kill(true);
            throw new TimeoutException($"{file} {string.Join(' ', args)} did not end within {limit}");
        }
        // Whatever the program started and left running may still hold its output open.
        if (!Task.WaitAll([output, err], TimeSpan.FromMinutes(1)))
            throw new TimeoutException($"{file} {string.Join(' ', args)} ended, but something it started still holds its output open");
        // Both tasks have finished by now, so Result does not block.
        return (p.ExitCode, output.Result, err.Result);
    }

    /// <summary>
    /// Walks up from the test binaries' folder to the first parent holding tools/package.sh, so the
    /// result does not depend on the current directory.
    /// </summary>
    internal static string FindRepo()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "tools", "package.sh"))) return d.FullName;
        throw new InvalidOperationException("tools/package.sh not found above the test's folder");
    }

    public void Dispose()
    {
        // A file still in use must not turn a finished test run into a failure; the folder then
        // stays behind. Exceptions other than IOException still surface.
        try { Directory.Delete(work, true); } catch (IOException) { }
    }
}

/// <summary>
/// The attribute tells the platform analyzer that Unix-only calls such as GetUnixFileMode are fine
/// here; it does not skip the tests on other systems.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public class LinuxPackageTests(LinuxPackage package) : IClassFixture<LinuxPackage>
{
    /// <summary>
    /// Cuts the fixed 12 characters off the front and 10 off the end: "escape-room-1.2.0-linux-x64"
    /// gives "1.2.0".
    /// </summary>
    private string Version => Path.GetFileName(package.Folder)["escape-room-".Length..^"-linux-x64".Length];

    [Fact]
    public void The_package_starts_headless_from_its_own_folder_through_the_title_into_the_room()
    {
        var data = package.Scratch("data");
        // The consent screen was passed on an earlier run, so the splash hands over to the title.
        File.WriteAllText(Path.Combine(data, "settings.json"), """{"gd000": 1}""");
        var script = Path.Combine(package.Scratch("script"), "run.txt");
        // Story and how-to seen: the room opens on its first view.
        File.WriteAllLines(script, ["state", "wait 2.5", "state", "flag 147 1", "flag 148 1", "call MovesTitle.StartScene", "wait 3.1", "state", "quit"]);

        var (code, output, err) = package.Start("--headless", "--script", script, "--data-dir", data);
        Assert.True(code == 0, $"exit {code}\n{output}\n{err}");
        Assert.Equal("", err);
        var answers = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // One answer for each of the nine script lines, so an answer's index is its command's
        // position in the script. Adding a command means changing this count and the indexes
        // below.
        Assert.Equal(9, answers.Count);
        Assert.All(answers, a => Assert.True(a.GetProperty("ok").GetBoolean(), a.ToString()));
        // The three "state" commands: at the start, after the first wait, and after the scene
        // change.
        var states = new[] { answers[0], answers[2], answers[7] };
        Assert.Equal(["splash", "titel", "room1"], states.Select(s => s.GetProperty("scene").GetString()));
        Assert.All(states, s => Assert.Empty(s.GetProperty("errors").EnumerateArray()));
        // The room's controls are bound to its handlers by name: the loader found them all.
        var bindings = answers[7].GetProperty("tappable").EnumerateArray().Select(t => t.GetProperty("binding").GetString()).ToList();
        Assert.Contains("Moves.STAGE02", bindings);
        // A missing log and an empty one both pass.
        Assert.False(File.Exists(Path.Combine(data, "errors.log")) && new FileInfo(Path.Combine(data, "errors.log")).Length > 0);
    }

    [Fact]
    public void In_a_window_the_package_draws_the_title_through_its_own_native_libraries()
    {
        // Headless runs load neither Raylib nor Skia; a window needs both, and the pictures.
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "needs a display (tools/test.sh runs the tests under Xvfb)");
        var data = package.Scratch("window-data");
        File.WriteAllText(Path.Combine(data, "settings.json"), """{"gd000": 1}""");
        var dir = package.Scratch("window");
        var shot = Path.Combine(dir, "title.png");
        File.WriteAllLines(Path.Combine(dir, "run.txt"), ["wait 2.5", "state", $"shot {shot}", "quit"]);

        // The size is asked for: without it the window fits the screen it opens on.
        var (code, output, err) = package.Start("--script", Path.Combine(dir, "run.txt"), "--data-dir", data, "--offline", "--window", "600x960");
        Assert.True(code == 0, $"exit {code}\n{output}\n{err}");
        var answers = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.All(answers, a => Assert.True(a.GetProperty("ok").GetBoolean(), a.ToString()));
        // Index 1 is the "state" command, the second line of the script.
        Assert.Equal("titel", answers[1].GetProperty("scene").GetString());
        // A machine without a sound device (a CI box) plays silent, and says so; nothing else may go wrong.
        var errors = answers[1].GetProperty("errors").EnumerateArray().Select(e => e.GetString()!).ToList();
        // An empty list passes too, so the test also holds on a machine with sound.
        Assert.True(errors.All(e => e.StartsWith("no sound device")), string.Join("\n", errors));
        var png = File.ReadAllBytes(shot);
        // A PNG has an 8-byte signature, then the IHDR chunk's 4-byte length and 4-byte type,
        // which puts the width at 16 and the height at 20.
        Assert.Equal((600, 960), (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
        // Every picture came compiled with the package: none was parsed and kept in the data folder.
        var kept = Path.Combine(data, "pictures");
        Assert.Empty(Directory.Exists(kept) ? Directory.GetFiles(kept) : []);
    }

    [Fact]
    public void Version_and_help_answer_and_the_version_is_the_package_s()
    {
        // Checks the sliced folder name first, since the next assertion only compares the program
        // with it.
        Assert.Matches(@"^\d+\.\d+", Version);
        var version = package.Start("--version");
        Assert.Equal((0, $"Escape Room {Version}\n", ""), version);

        var help = package.Start("--help");
        Assert.Equal(0, help.Code);
        // The line break and two spaces require each option to begin its own help line, not merely
        // be mentioned in some text.
        foreach (var option in new[] { "--headless", "--control", "--script FILE", "--data-dir DIR", "--window WxH", "--lang", "--offline", "--scene NAME", "--version", "--help" })
            Assert.Contains("\n  " + option, help.Out);
    }

    [Fact]
    public void A_package_without_its_content_folder_stops_with_one_clear_line()
    {
        var content = Path.Combine(package.Folder, "content");
        var aside = Path.Combine(package.Folder, "content-aside");
        // The folder is shared with the other tests. xUnit runs the tests of one class one after
        // another, and the finally block moves the content back even when an assertion fails.
        Directory.Move(content, aside);
        try
        {
            var (code, output, err) = package.Start("--headless", "--script", "/dev/null");
            Assert.Equal(1, code);
            Assert.Equal("", output);
            Assert.Equal($"The game's content folder is missing: it belongs next to the program, at {content}. Unpack the whole package again.\n", err);
        }
        finally { Directory.Move(aside, content); }
    }

    [Fact]
    public void The_package_holds_the_program_its_libraries_a_desktop_entry_icons_and_a_note()
    {
        var archive = Path.GetFileName(package.Archive);
        Assert.Equal(Path.GetFileName(package.Folder) + ".tar.gz", archive);
        foreach (var file in new[] { "EscapeRoom", "libraylib.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "content/scenes/titel.json", "content/art/icon.svg", "README.txt" })
            Assert.True(File.Exists(Path.Combine(package.Folder, file)), file);
        Assert.Empty(Directory.GetFiles(package.Folder, "*.pdb", SearchOption.AllDirectories));
        // What only a debugger or a crash dump loads.
        Assert.DoesNotContain(Directory.GetFiles(package.Folder).Select(Path.GetFileName), f => f is "createdump" or "libmscordaccore.so" or "libmscordbi.so");
        var svgs = Directory.GetFiles(Path.Combine(package.Folder, "content", "art"), "*.svg", SearchOption.AllDirectories);
        // Pairs each drawing with one compiled picture by name. "icon.svg" becomes "icon-", and
        // "icon-12.skp" is cut after its last hyphen to "icon-" as well. Both sorted lists must
        // match, so a missing, surplus or doubled compiled file fails.
        Assert.Equal(svgs.Select(f => Path.GetFileNameWithoutExtension(f) + "-").Order(),
            Directory.GetFiles(Path.Combine(package.Folder, "content", "compiled"), "*.skp").Select(f => Path.GetFileName(f)[..(Path.GetFileName(f).LastIndexOf('-') + 1)]).Order());
        foreach (var exe in new[] { "EscapeRoom", "install-desktop-entry.sh" })
            Assert.True(File.GetUnixFileMode(Path.Combine(package.Folder, exe)).HasFlag(UnixFileMode.UserExecute), exe);

        var entry = File.ReadAllLines(Path.Combine(package.Folder, "escape-room.desktop"));
        // Compares whole lines, so a longer line that only contains the text does not count.
        foreach (var line in new[] { "[Desktop Entry]", "Type=Application", "Name=Escape Room", "Icon=escape-room", "StartupWMClass=Escape Room" })
            Assert.Contains(line, entry);
        foreach (var size in new[] { 64, 128, 256 })
        {
            var png = File.ReadAllBytes(Path.Combine(package.Folder, "icons", $"escape-room-{size}.png"));
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
            // IHDR: width and height, big-endian, at bytes 16 and 20
            Assert.Equal((size, size), (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
        }
        Assert.Contains(Version, File.ReadAllText(Path.Combine(package.Folder, "README.txt")));
    }

    [Fact]
    public void The_desktop_entry_installs_for_the_user_and_starts_the_package_s_program()
    {
        var home = package.Scratch("home");
        // Started directly, not through Run, with HOME pointing at a scratch folder so the user's
        // real desktop entries are untouched. An inherited XDG_DATA_HOME could send the files
        // elsewhere, so it is removed and they are expected under .local/share.
        var psi = new ProcessStartInfo("sh", [Path.Combine(package.Folder, "install-desktop-entry.sh")]) { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.Environment["HOME"] = home;
        psi.Environment.Remove("XDG_DATA_HOME");
        using (var p = Process.Start(psi)!)
        {
            var err = p.StandardError.ReadToEnd();
            p.WaitForExit();
            Assert.True(p.ExitCode == 0, err);
        }
        var entry = File.ReadAllLines(Path.Combine(home, ".local/share/applications/escape-room.desktop"));
        // Exactly one Exec line may exist, holding the quoted absolute path of the unpacked
        // program.
        Assert.Equal([$"Exec=\"{package.Program}\""], entry.Where(l => l.StartsWith("Exec=")));
        foreach (var size in new[] { 64, 128, 256 })
            Assert.True(File.Exists(Path.Combine(home, $".local/share/icons/hicolor/{size}x{size}/apps/escape-room.png")), $"{size}");
    }
}
