/*
 * Starts the built game as a child process and judges it by its exit code, standard output and
 * standard error. Game assembles the command line; Run starts it, sends the whole input, closes
 * the pipe and returns an Exit for the checks, such as OneLine. Tests that need a game still alive
 * while something else happens start the process themselves and wait for an answer to "state"
 * before they go on. Files lie under a temporary root, with the data folder below it, and GameWith
 * builds a changed copy of the game there. Some cases take permissions away, so Dispose gives them
 * back before it deletes.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Engine;
using EscapeRoom;

/// <summary>
/// The game as a process: what it does with bad options, a data folder it cannot use or that
/// another game holds, scenes that cannot load, and control input without bounds. Every stop is
/// one line on standard error and a non-zero exit, never a stack trace.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StartAndInputTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a root, a data folder
    /// or its lock.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("start-test-").FullName;

    /// <summary>
    /// The bits are rwxr-xr-x. CreateTempSubdirectory gives access to the owner alone, and without
    /// search permission here another user could not reach the data folder or a game copy below.
    /// </summary>
    public StartAndInputTests()
    {
        // Readable by the unprivileged user of the permission cases.
        File.SetUnixFileMode(root, (UnixFileMode)0b111_101_101);
    }

    public void Dispose()
    {
        // Data comes first: a case may have left it without read or search permission, and the
        // walk over the subfolders would then fail on it.
        if (Directory.Exists(Data)) File.SetUnixFileMode(Data, (UnixFileMode)0b111_000_000);
        foreach (var d in Directory.GetDirectories(root, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(d, (UnixFileMode)0b111_111_111);
        Directory.Delete(root, true);
    }

    /// <summary>
    /// A path only; nothing creates the folder here. Tests that plant a file in it create it first,
    /// the others hand the game a folder that does not exist yet.
    /// </summary>
    private string Data => Path.Combine(root, "data");

    private sealed record Exit(int Code, string Out, string Err)
    {
        /// <summary>
        /// Dropping empty entries keeps the final newline from counting: "x\n" is one line, not
        /// two.
        /// </summary>
        public string[] ErrLines => Err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// As root with unprivileged set, the command becomes "setpriv --reuid=65534 --regid=65534
    /// --clear-groups dotnet EscapeRoom.dll ..."; otherwise it is "dotnet EscapeRoom.dll ...".
    /// ArgumentList passes each argument unsplit, so an empty one, as in the --data-dir "" case,
    /// still reaches the game.
    /// </summary>
    private static ProcessStartInfo Game(string dll, IEnumerable<string> args, bool unprivileged = false, IDictionary<string, string>? env = null)
    {
        // A test user other than root is already bound by file permissions, so nothing has to be
        // dropped for it.
        var asRoot = Environment.UserName == "root";
        var psi = new ProcessStartInfo(unprivileged && asRoot ? "setpriv" : "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Permissions do not stop root: those cases run as nobody.
        if (unprivileged && asRoot) foreach (var a in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", "dotnet" }) psi.ArgumentList.Add(a);
        psi.Environment["HOME"] = "/tmp";
        // Laid over the inherited environment and after HOME, so a case can replace any variable,
        // HOME included.
        foreach (var (k, v) in env ?? new Dictionary<string, string>()) psi.Environment[k] = v;
        // The order of the list matters: the assembly must follow the setpriv options and
        // "dotnet", and the game's own arguments must follow the assembly.
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    private static string TheGame => Path.Combine(AppContext.BaseDirectory, "EscapeRoom.dll");

    /// <summary>
    /// For games that end by themselves: the input is sent in one go and then closed, so the game
    /// meets the end of its input even without a "quit". A null dll means the game beside the
    /// tests.
    /// </summary>
    private static Exit Run(IEnumerable<string> args, string input = "", string? dll = null, bool unprivileged = false, IDictionary<string, string>? env = null)
    {
        using var p = Process.Start(Game(dll ?? TheGame, args, unprivileged, env))!;
        // Both pipes are drained from before the input is written. If one filled up unread, the
        // game would block on writing while this side blocked on its input or waited for the exit.
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEndAsync();
        try
        {
            p.StandardInput.Write(input);
            p.StandardInput.Close();
        }
        catch (IOException) { /* the game stopped before reading */ }
        // A game that hangs fails the test after 60 seconds instead of holding up the run; it is
        // killed first so that it does not outlive the test.
        if (!p.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            p.Kill();
            Assert.Fail($"the game did not stop: {string.Join(' ', args)}");
        }
        return new Exit(p.ExitCode, output.Result, err.Result);
    }

    /// <summary>
    /// Exactly one non-empty line that contains the given words. The second check looks for "   at
    /// ", which begins each frame of a .NET stack trace.
    /// </summary>
    private static void OneLine(Exit e, string says)
    {
        var line = Assert.Single(e.ErrLines);
        Assert.Contains(says, line);
        Assert.DoesNotContain("   at ", e.Err);
    }

    /// <summary>
    /// The names in braces are filled in by the test: this data is static and cannot know the root
    /// of the instance that will run the case.
    /// </summary>
    public static TheoryData<string[], string> Refusals => new()
    {
        { ["--data-dir", "{file}"], "it is a file" },
        { ["--data-dir", "/dev/null"], "/dev/null as the data folder: it is not a folder" },
        { ["--data-dir", "{file}/below"], "cannot use" },
        { ["--data-dir", ""], "--data-dir needs a folder name" },
        { ["--scene", "nosuch"], "the scenes are: ending1, ending2, gdpr, room1, splash, titel, title" },
        { ["--script", "{root}/missing.txt"], "no such file" },
        { ["--script", "{root}"], "is a folder" },
        { ["--script", "{binary}"], "not UTF-8 text" },
        { ["--script", "{controls}"], "control characters" },
        { ["--script", "{longline}"], "longer than 64 KB" },
        { ["--script", "/dev/zero"], "longer than 64 KB" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_start_that_cannot_go_on_says_why_in_one_line_and_exits_non_zero(string[] args, string says)
    {
        File.WriteAllText(Path.Combine(root, "file"), "not a folder");
        // The byte 0xff cannot occur in UTF-8, so no reading of this file as UTF-8 text succeeds.
        File.WriteAllBytes(Path.Combine(root, "binary"), [0x7f, (byte)'E', (byte)'L', (byte)'F', 0xff, 0xfe, 0, 0, 0xc3, 0x28, (byte)'\n']);
        File.WriteAllText(Path.Combine(root, "controls"), "state\nwait\u0000 1\n");
        // The second line is 4 + 70,000 + 2 = 70,006 characters, above 64 KB (65,536), while the
        // first is an ordinary command.
        File.WriteAllText(Path.Combine(root, "longline"), "state\ntap " + new string('1', 70_000) + " 1\n");
        var expanded = args.Select(a => a.Replace("{file}", Path.Combine(root, "file")).Replace("{root}", root)
            .Replace("{binary}", Path.Combine(root, "binary")).Replace("{controls}", Path.Combine(root, "controls"))
            .Replace("{longline}", Path.Combine(root, "longline"))).ToList();
        var full = new List<string> { "--headless" };
        // A script case takes its commands from the script, so --control is added only when there
        // is none; likewise the test's own data folder is added only when the case does not bring
        // one.
        if (!args.Contains("--script")) full.Add("--control");
        if (!args.Contains("--data-dir")) full.AddRange(["--data-dir", Data]);
        full.AddRange(expanded);

        var e = Run(full, "state\nquit\n");

        Assert.NotEqual(0, e.Code);
        // "state" was waiting on standard input, so an empty output shows that the game stopped
        // before it answered a command.
        Assert.Equal("", e.Out);
        OneLine(e, says);
    }

    /// <summary>
    /// Makes a named pipe under the root. Opening one end normally blocks until the other end is
    /// opened, and no test opens the other end, so a game that simply opened it would hang until
    /// Run's time limit.
    /// </summary>
    private string Fifo(string name)
    {
        var path = Path.Combine(root, name);
        using var mk = Process.Start("mkfifo", [path])!;
        mk.WaitForExit();
        Assert.Equal(0, mk.ExitCode);
        return path;
    }

    /// <summary>Starts that used to block for ever or crash: each ends with one line and its exit code.</summary>
    public static TheoryData<string, string[], string, int> Stuck => new()
    {
        { "script from a pipe nothing writes to", ["--headless", "--script", "{fifo}"], "did not come to an end", 2 },
        { "marks without a window", ["--headless", "--marks", "{root}/marks.txt"], "--marks needs a window", 2 },
        { "marks on a pipe", ["--marks", "{fifo}"], "not a regular file", 2 },
        { "marks in a missing folder", ["--marks", "{root}/missing/marks.txt"], "does not exist", 2 },
        { "no display", ["--window", "400x640"], "DISPLAY is not set", StartChecks.NoDisplay },
        { "a display that does not exist", ["--window", "400x640"], "cannot open the display :987", StartChecks.NoDisplay },
    };

    /// <summary>
    /// The first parameter is more than a label: its text selects the DISPLAY setting and the extra
    /// checks below, so renaming a case means changing those comparisons too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stuck))]
    public void A_start_that_would_block_or_crash_stops_with_one_line(string what, string[] args, string says, int code)
    {
        var fifo = Fifo("pipe");
        var env = new Dictionary<string, string>();
        // Set to empty rather than removed; the case expects the game to treat that as not set.
        // Cases without an entry here inherit the test run's DISPLAY.
        if (what == "no display") env["DISPLAY"] = "";
        if (what == "a display that does not exist") env["DISPLAY"] = ":987";
        var full = args.Select(a => a.Replace("{fifo}", fifo).Replace("{root}", root)).Concat(["--data-dir", Data]);

        var e = Run(full, env: env);

        Assert.Equal(code, e.Code);
        OneLine(e, says);
        // A refused marks path must leave nothing behind, neither the file nor its missing folder.
        Assert.False(File.Exists(Path.Combine(root, "missing", "marks.txt")));
        if (what.StartsWith("script")) Assert.Equal(0, Run(["--headless", "--control", "--data-dir", Data], "quit\n").Code); // the lock was not held meanwhile
    }

    /// <summary>
    /// The settings file breaks off after a comma, which gives the game a damage report to write.
    /// With a pipe at errors.log, opening it for that report could wait for ever; instead the
    /// report and the reason must both appear on standard error, and play goes on to exit code 0.
    /// </summary>
    [Fact]
    public void A_fifo_in_place_of_the_error_log_blocks_nothing_and_the_lines_go_to_standard_error()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "settings.json"), """{"flag001": 1,""");
        File.Move(Fifo("log"), Path.Combine(Data, "errors.log"));

        var e = Run(["--headless", "--control", "--data-dir", Data], "state\nquit\n");

        Assert.Equal(0, e.Code);
        Assert.Contains("damaged", e.Err);
        Assert.Contains("errors.log is not a regular file", e.Err);
    }

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("TERM", true)]
    public void A_quit_signal_ends_the_game_through_its_quit_path(string signal, bool windowed)
    {
        if (windowed && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return; // the windowed case runs under the test command's display
        // A test run started as a shell's background job ignores SIGINT, and so, rightly, does the
        // game it starts: there is no interrupt to deliver then.
        if (signal == "INT" && IgnoresInterrupts()) return;
        string[] args = windowed ? ["--control", "--data-dir", Data] : ["--headless", "--control", "--data-dir", Data];
        // Started directly, not through Run, because the signal has to arrive while the game is
        // alive and its input still open.
        using var p = Process.Start(Game(TheGame, args))!;
        // Keeps the error pipe drained so that the game cannot block on it; the lines themselves
        // are not looked at.
        p.BeginErrorReadLine();
        p.StandardInput.WriteLine("state");
        // The answer proves that the game is up and taking commands; a signal sent sooner could
        // hit a process that is still starting.
        Assert.Contains("\"ok\":true", p.StandardOutput.ReadLine());

        using (var kill = Process.Start("kill", [$"-{signal}", p.Id.ToString()])!) kill.WaitForExit();

        Assert.True(p.WaitForExit(TimeSpan.FromSeconds(20)), "the game did not stop");
        // Zero tells an orderly quit from a death by signal, which .NET reports as 128 plus the
        // signal number: 143 for TERM, 130 for INT.
        Assert.Equal(0, p.ExitCode);
        if (windowed) Assert.True(File.Exists(Path.Combine(Data, "window.json")), "the window's place was not kept");
    }

    /// <summary>
    /// SigIgn is a hexadecimal mask in which signal n has bit n - 1. SIGINT is 2, so its bit has
    /// the value 2: a mask ending in 0002 gives true, one ending in 1000 (signal 13 alone) gives
    /// false. Ignored signals stay ignored in child processes, so the test's own mask speaks for
    /// the game. Without such a line the answer is false.
    /// </summary>
    private static bool IgnoresInterrupts()
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:"));
        return line != null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (2 - 1))) != 0;
    }

    [Fact]
    public void A_second_game_on_a_data_folder_is_refused_while_the_first_runs_and_after_it_dies_the_folder_is_free()
    {
        var args = new[] { "--headless", "--control", "--data-dir", Data };
        using var first = Process.Start(Game(TheGame, args))!;
        first.BeginErrorReadLine();
        // Sends one command and reads one line, relying on one answer line per command; a game
        // that has ended gives "" instead of null.
        string Ask(Process p, string command)
        {
            p.StandardInput.WriteLine(command);
            return p.StandardOutput.ReadLine() ?? "";
        }
        // Waiting for this answer makes sure the first game holds the folder before the second
        // starts; otherwise either of them could win.
        Assert.Contains("\"ok\":true", Ask(first, "state"));

        var second = Run(args, "state\nquit\n");
        Assert.Equal(StartChecks.AlreadyRunning, second.Code);
        Assert.Equal("", second.Out);
        OneLine(second, $"already running on the data folder {Data}");
        Assert.Contains("\"ok\":true", Ask(first, "store")); // the first plays on

        first.Kill(); // a kill lets the OS free the lock
        first.WaitForExit();
        var third = Run(args, "flag 7 1\nstate\nquit\n");
        Assert.Equal(0, third.Code);
        // One answer each for "flag", "state" and "quit": the third game played normally on the
        // folder the killed one had held.
        Assert.Equal(3, third.Out.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    /// <summary>
    /// The first game runs headless only to occupy the data folder. The second gets neither
    /// --headless nor --control, as a player would start it, so the refusal must also appear as a
    /// window.
    /// </summary>
    [Fact]
    public async Task A_second_start_by_a_player_shows_why_in_a_window_then_ends()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return; // runs under the test command's display
        using var first = Process.Start(Game(TheGame, ["--headless", "--control", "--data-dir", Data]))!;
        first.BeginErrorReadLine();
        first.StandardInput.WriteLine("state");
        Assert.Contains("\"ok\":true", first.StandardOutput.ReadLine());

        using var second = Process.Start(Game(TheGame, ["--data-dir", Data, "--lang", "ko"]))!;
        var err = second.StandardError.ReadToEndAsync();
        var seen = false;
        // Looks up to 100 times, 100 ms apart, so about ten seconds plus the time xdotool takes.
        // It ends early once a window is found or the game has exited.
        for (var i = 0; i < 100 && !seen && !second.HasExited; i++)
        {
            // xdotool prints the ids of the windows that belong to the process; empty output means
            // there is none yet.
            using var look = Process.Start(new ProcessStartInfo("xdotool", ["search", "--pid", second.Id.ToString()]) { RedirectStandardOutput = true })!;
            seen = look.StandardOutput.ReadToEnd().Trim().Length > 0;
            look.WaitForExit();
            if (!seen) Thread.Sleep(100);
        }
        // Nothing here closes the window, so the notice has to go away by itself within the 30
        // seconds.
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(30)), "the notice never closed");

        Assert.True(seen, "no window told the player");
        Assert.Equal(StartChecks.AlreadyRunning, second.ExitCode);
        Assert.Contains("already running", await err);
        first.Kill();
    }

    [Fact]
    public void A_control_line_over_64_KB_is_answered_with_a_short_error_and_the_game_goes_on()
    {
        // 3 << 20 is 3,145,728 digits, far above the 64 KB limit.
        var huge = "tap " + new string('7', 3 << 20) + " 1";
        // The "object" line is long but below 64 KB, so it is not refused for its length; it is
        // there to show that a failed command is not answered with its whole argument.
        var e = Run(["--headless", "--control", "--data-dir", Data], $"{huge}\nstate\nobject {new string('n', 60_000)}\nquit\n");

        Assert.Equal(0, e.Code);
        var answers = e.Out.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Four lines in, four answers out: the huge line counts as one command and its tail is not
        // taken for further ones.
        Assert.Equal(4, answers.Length);
        var refused = JsonDocument.Parse(answers[0]).RootElement;
        Assert.False(refused.GetProperty("ok").GetBoolean());
        Assert.Contains("64 KB", refused.GetProperty("error").GetString());
        Assert.True(JsonDocument.Parse(answers[1]).RootElement.GetProperty("ok").GetBoolean());
        Assert.False(JsonDocument.Parse(answers[2]).RootElement.GetProperty("ok").GetBoolean());
        // Answers stay under 400 characters, except one that carries a "scene" property, as the
        // state does. A failure prints at most the first 100 characters.
        Assert.All(answers, a => Assert.True(a.Length < 400 || a.Contains("\"scene\""), a[..Math.Min(a.Length, 100)]));
    }

    /// <summary>A copy of the game whose content has the given scenes changed.</summary>
    private string GameWith(Func<string, string, string?> changeScene)
    {
        // The folder name is fixed and File.Copy does not overwrite, so a test can call this only
        // once.
        var dir = Path.Combine(root, "app");
        Directory.CreateDirectory(dir);
        // The .json files go along because "dotnet EscapeRoom.dll" reads its runtime configuration
        // from beside the assembly.
        foreach (var f in Directory.GetFiles(AppContext.BaseDirectory))
            if (f.EndsWith(".dll") || f.EndsWith(".json")) File.Copy(f, Path.Combine(dir, Path.GetFileName(f)));
        Directory.CreateSymbolicLink(Path.Combine(dir, "runtimes"), Path.Combine(AppContext.BaseDirectory, "runtimes"));
        var content = new Assets(Path.Combine(AppContext.BaseDirectory, "content")).Root;
        Directory.CreateDirectory(Path.Combine(dir, "content", "scenes"));
        // Copies, not links: the unprivileged cases must read them wherever the build lies.
        foreach (var f in Directory.GetFiles(content, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(content, f);
            // Scenes are left out here because the loop below writes them, each passed through
            // changeScene.
            if (rel.StartsWith("scenes")) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(dir, "content", rel))!);
            File.Copy(f, Path.Combine(dir, "content", rel));
        }
        foreach (var f in Directory.GetFiles(Path.Combine(content, "scenes")))
        {
            var name = Path.GetFileNameWithoutExtension(f);
            // Null from changeScene means the scene stays as it is, so a caller handles just the
            // scene it wants to damage.
            var text = changeScene(name, File.ReadAllText(f)) ?? File.ReadAllText(f);
            File.WriteAllText(Path.Combine(dir, "content", "scenes", name + ".json"), text);
        }
        return Path.Combine(dir, "EscapeRoom.dll");
    }

    public static TheoryData<string, string> OpeningFaults => new()
    {
        { "titel", "cut in half" },
        { "gdpr", "missing picture" },
        { "splash", "bad binding" },
    };

    /// <summary>
    /// Each case damages one of the opening scenes in its own way. The game must exit with 1 before
    /// it answers anything, and name the scene's file.
    /// </summary>
    [Theory]
    [MemberData(nameof(OpeningFaults))]
    public void A_first_screen_that_cannot_load_stops_the_start_naming_the_file_and_the_field(string scene, string fault)
    {
        var dll = GameWith((name, json) => name != scene ? null : Damage(json, fault));
        var e = Run(["--headless", "--control", "--data-dir", Data], "state\nquit\n", dll);

        Assert.Equal(1, e.Code);
        Assert.Equal("", e.Out);
        OneLine(e, $"{scene}.json");
        // A file cut in half is no longer valid JSON, so there is no field to name; the other two
        // faults sit in a definite field.
        if (fault != "cut in half") Assert.Contains("field '", e.Err);
    }

    /// <summary>
    /// The picture case turns "picture": "a.png" into "picture": "no/such/a.png". The binding case
    /// puts a new component, with its comma, in front of the existing ones, so the file stays valid
    /// JSON and only the handler name is wrong.
    /// </summary>
    private static string Damage(string json, string fault) => fault switch
    {
        "cut in half" => json[..(json.Length / 2)],
        "missing picture" => ReplaceFirst(json, "\"picture\": \"", "\"picture\": \"no/such/"),
        "bad binding" => ReplaceFirst(json, "\"components\": [", "\"components\": [{\"type\": \"Button\", \"onTap\": [\"splashMove.NoSuchHandler\"]}, "),
        _ => throw new ArgumentException(fault),
    };

    private static string ReplaceFirst(string s, string what, string with)
    {
        var i = s.IndexOf(what, StringComparison.Ordinal);
        // If the scene no longer contains the text, the test fails here rather than running the
        // game on an undamaged copy.
        Assert.True(i >= 0, what);
        return s[..i] + with + s[(i + what.Length)..];
    }

    [Fact]
    public void A_later_scene_that_cannot_load_stops_the_game_instead_of_leaving_a_title_that_does_nothing()
    {
        var dll = GameWith((name, json) => name == "room1" ? ReplaceFirst(json, "\"Moves.STAGE02\"", "\"Moves.NoSuchHandler\"") : null);
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "settings.json"), """{"gd000": 1}""");

        // Five commands go in. The scene change comes with the call, so the two after the second
        // wait, "state" and "quit", must get no answer.
        var e = Run(["--headless", "--control", "--data-dir", Data], "wait 2.5\ncall MovesTitle.StartScene\nwait 5\nstate\nquit\n", dll);

        Assert.Equal(1, e.Code);
        var line = Assert.Single(e.ErrLines);
        Assert.Contains("room1.json", line);
        Assert.Contains("Moves.NoSuchHandler", line);
        Assert.Equal(3, e.Out.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length); // the state after it never came
    }

    public static TheoryData<string> Unreadable => ["folder without read or search", "folder without search", "file without read", "folder in place of the file"];

    /// <summary>
    /// Each case makes settings.json unusable in another way, runs the game without root's rights,
    /// then checks that the store is as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_store_that_cannot_be_read_is_one_line_naming_the_path_and_the_game_goes_on_without_writing_over_it(string what)
    {
        Directory.CreateDirectory(Data);
        var store = Path.Combine(Data, "settings.json");
        const string saved = """{"gd000": 1, "flag007": 1}""";
        if (what == "folder in place of the file") Directory.CreateDirectory(store);
        else File.WriteAllText(store, saved);
        // The modes below set owner bits only, so the files must belong to the user the game runs
        // as. This comes after the store is made, so that it is handed over too.
        if (Environment.UserName == "root") Chown(Data);
        // The owner bits are read, write, search: 010 allows writing only, 110 lists names but
        // reaches no file, 111 leaves the folder open because the fault lies in the store itself.
        var mode = what switch { "folder without read or search" => 0b010_000_000, "folder without search" => 0b110_000_000, _ => 0b111_000_000 };
        if (what == "file without read") File.SetUnixFileMode(store, UnixFileMode.UserWrite);
        File.SetUnixFileMode(Data, (UnixFileMode)mode);

        // The copy is unchanged; it is used because it lies under the root, where the unprivileged
        // user can read it.
        var e = Run(["--headless", "--control", "--data-dir", Data], "store\nwait 3\nquit\n", GameWith((_, _) => null), unprivileged: true);

        // Must come before the checks: a test user other than root could not look at the store
        // through the closed folder.
        File.SetUnixFileMode(Data, (UnixFileMode)0b111_000_000);
        Assert.Equal(0, e.Code);
        Assert.DoesNotContain("   at ", e.Err);
        Assert.Single(e.ErrLines, l => l.Contains(store) && (l.Contains("permissions") || l.Contains("folder")));
        Assert.Equal(3, e.Out.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        if (what == "folder in place of the file") Assert.True(Directory.Exists(store));
        else Assert.Equal(saved, File.ReadAllText(store));
    }

    /// <summary>
    /// Hands the folder and all it contains to user and group 65534, the ids that setpriv switches
    /// to. Changing owners takes root, so it is called only then.
    /// </summary>
    private static void Chown(string dir)
    {
        foreach (var path in Directory.GetFileSystemEntries(dir, "*", SearchOption.AllDirectories).Append(dir))
        {
            using var p = Process.Start("chown", ["65534:65534", path])!;
            p.WaitForExit();
            Assert.Equal(0, p.ExitCode);
        }
    }
}
