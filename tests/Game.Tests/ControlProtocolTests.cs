/*
 * Checks the text protocol that controls the game: one command line in, one JSON answer out. The
 * first test runs the game as a separate process through GameProcess, which passes commands over
 * its standard input and output. The others stay in this process, one feeding ControlLines
 * directly and one sending commands through a GameDriver on a fixture. Commands in a test build on
 * each other, since flags, sounds and game time carry over from one to the next.
 */
using System.Diagnostics;
using System.Text.Json;
using Engine;

public class ControlProtocolTests
{
    /// <summary>The game as a separate process, headless, driven line by line through a <see cref="GameDriver"/>.</summary>
    private sealed class GameProcess : IDisposable
    {
        private readonly Process process;
        /// <summary>
        /// A fresh folder for each game, so no settings or saves leak between runs; Dispose deletes
        /// it.
        /// </summary>
        private readonly string dataDir = Directory.CreateTempSubdirectory("control-test-").FullName;

        public GameProcess(params string[] extra) : this(null, extra) { }

        /// <summary>A game whose settings store already holds <paramref name="stored"/> when it starts.</summary>
        public GameProcess(Dictionary<string, int>? stored, params string[] extra)
        {
            // Written before the process starts, because the game has to find the settings when it
            // loads.
            if (stored != null) File.WriteAllText(Path.Combine(dataDir, "settings.json"), JsonSerializer.Serialize(stored));
            var dll = Path.Combine(AppContext.BaseDirectory, "EscapeRoom.dll");
            var psi = new ProcessStartInfo("dotnet")
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // ArgumentList passes each entry as one argument, so a path with spaces needs no
            // quoting.
            foreach (var a in new[] { dll, "--headless", "--control", "--data-dir", dataDir }.Concat(extra)) psi.ArgumentList.Add(a);
            process = Process.Start(psi)!;
            // Error output is read and thrown away. Left unread, a full pipe would block the game,
            // and the test would wait for an answer that cannot come.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            Driver = new GameDriver(command =>
            {
                // Write, flush, then read exactly one line: the flush keeps the command from
                // sitting in a buffer while both sides wait. A null line means the game has closed
                // its output, and the exception names the command that got no answer.
                process.StandardInput.WriteLine(command);
                process.StandardInput.Flush();
                return process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"no answer to '{command}'");
            });
        }

        public GameDriver Driver { get; }

        public JsonElement Send(string command) => Driver.Answer(command);

        public int WaitForExit()
        {
            // Waits for the game to end by itself; one still running after 30 seconds is killed so
            // that it cannot hold up the test run.
            if (!process.WaitForExit(TimeSpan.FromSeconds(30))) process.Kill();
            return process.ExitCode;
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill();
            process.Dispose();
            // The process is stopped first because it may hold files open here. A folder that
            // still cannot be deleted is left behind rather than failing the test.
            try { Directory.Delete(dataDir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void The_headless_game_starts_hands_over_from_the_splash_and_answers_state()
    {
        // The consent screen was passed on an earlier run: the splash hands over to the title.
        using var game = new GameProcess(new Dictionary<string, int> { ["gd000"] = 1 });
        var first = game.Send("state");
        Assert.Equal("splash", first.GetProperty("scene").GetString());
        // Outside the room there is no view number, so the field is present but null.
        Assert.Equal(JsonValueKind.Null, first.GetProperty("view").ValueKind);

        Assert.True(game.Send("wait 2.5").GetProperty("ok").GetBoolean());
        Assert.Equal("titel", game.Send("state").GetProperty("scene").GetString());
        // Start keeps the flags in memory; with story and how-to seen the room opens bare.
        game.Send("flag 147 1");
        game.Send("flag 148 1");
        // The fade to the room takes 1.5 s out and 1.5 s back in.
        Assert.True(game.Send("call MovesTitle.StartScene").GetProperty("ok").GetBoolean());
        // Both fades together take 3.0 s; the extra 0.1 s lets the check below find no fade being
        // drawn.
        Assert.True(game.Send("wait 3.1").GetProperty("ok").GetBoolean());
        var s = game.Send("state");
        Assert.Equal("room1", s.GetProperty("scene").GetString());
        Assert.Equal(1, s.GetProperty("view").GetInt32());
        Assert.Equal(JsonValueKind.Null, s.GetProperty("closeup").ValueKind);
        Assert.Equal(new[] { 147, 148 }, s.GetProperty("flags").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(new[] { true, false }, s.GetProperty("consent").EnumerateArray().Select(e => e.GetBoolean()));
        Assert.False(s.GetProperty("fade").GetProperty("drawing").GetBoolean());
        Assert.True(s.GetProperty("music").GetBoolean());
        Assert.Empty(s.GetProperty("errors").EnumerateArray());
        var bindings = s.GetProperty("tappable").EnumerateArray().Select(t => t.GetProperty("binding").GetString()).ToList();
        Assert.Contains("Moves.STAGE02", bindings);
        Assert.DoesNotContain("Moves.STAGE03", bindings);

        Assert.Equal("Moves.STAGE02", game.Driver.TapBinding("Moves.STAGE02"));
        Assert.Equal(2, game.Send("state").GetProperty("view").GetInt32());

        Assert.True(game.Send("call Moves.STAGE49").GetProperty("ok").GetBoolean());
        // The room strip moves 1500 per view: view 49 stands at -(49 - 1) × 1500 = -72000.
        Assert.Equal(-72000, game.Send("object PanelRooms").GetProperty("x").GetSingle());

        Assert.True(game.Send("quit").GetProperty("ok").GetBoolean());
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void Control_lines_are_split_without_holding_more_than_64_KB()
    {
        // One case per line: a CR LF ending, about 5 million characters, an empty line, a plain
        // command, a line of exactly the allowed length, and a last line without a line break.
        var input = "state\r\n" + new string('x', 5 << 20) + "\n\nwait 1\n" + new string('y', ControlLines.MaxLength) + "\nlast";
        var lines = new ControlLines(new StringReader(input));
        var got = new List<ControlLine>();
        while (lines.Next() is { } l) got.Add(l);
        // The overlong line comes back as empty text marked true, which tells it from the truly
        // empty line marked false. MaxLength itself is still allowed, and reading goes on normally
        // after the overlong line.
        Assert.Equal(
            [new("state", false), new("", true), new("", false), new("wait 1", false), new(new string('y', ControlLines.MaxLength), false), new("last", false)],
            got);
    }

    [Fact]
    public void Commands_answer_one_line_each_and_bad_ones_say_why()
    {
        using var driver = new GameDriver(new GameFixture(), "room1");
        JsonElement Run(string line) => driver.Answer(line);

        // Unknown commands, missing or malformed arguments, out-of-range values and methods that
        // may not be called. Each must be refused with a reason, and none may throw.
        foreach (var bad in new[] { "fly", "tap 1", "tap a b", "call Nope.Method", "call Moves.NoSuchHandler", "call Moves.Tick", "call Moves.DestroySelf", "flag 999 1", "flag 3 2", "net maybe", "shot /tmp/x.png", "key f13", "key space sideways", "pad", "pad select", "hover 1", "focus away" })
        {
            var answer = Run(bad);
            Assert.False(answer.GetProperty("ok").GetBoolean(), bad);
            Assert.False(string.IsNullOrEmpty(answer.GetProperty("error").GetString()), bad);
        }

        Run("flag 149 1");
        Run("consent 1 1");
        var s = Run("state");
        // Exactly 149: the refused "flag 999 1" and "flag 3 2" above have set nothing.
        Assert.Equal(new[] { 149 }, s.GetProperty("flags").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(new[] { false, true }, s.GetProperty("consent").EnumerateArray().Select(e => e.GetBoolean()));

        Run("call MovesWindow.Save");
        Run("call BgmManager.OpenBgmWindow");
        // Reading the state also empties the list of sounds, so the first read gives 0 and 33 and
        // the second gives none.
        Assert.Equal(new[] { 0, 33 }, Run("state").GetProperty("sounds").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Empty(Run("state").GetProperty("sounds").EnumerateArray());

        // No run beyond a day of game time; no error repeats more than a short piece of its input.
        var longWord = new string('9', 50_000);
        // The limits are tried just past their edge: one frame over MaxFrames, and 0.1 s over the
        // 86400 s of a day. The last entry is four characters longer than MaxLength.
        foreach (var bad in new[] { "frames 2147483647", $"frames {ControlSession.MaxFrames + 1}", "wait 86400.1", "wait 1e30", $"tap {longWord} 1",
                     $"object {longWord}", $"call {longWord}.X", $"key {longWord}", longWord, $"shot /{longWord}/x.png", "tap " + new string('1', ControlLines.MaxLength) })
        {
            var answer = Run(bad);
            // Only the first 20 characters go into the failure message, and Math.Min keeps the
            // slice inside shorter commands.
            Assert.False(answer.GetProperty("ok").GetBoolean(), bad[..Math.Min(bad.Length, 20)]);
            Assert.InRange(answer.GetProperty("error").GetString()!.Length, 1, 4 * ControlSession.EchoLength + 63);
        }
        // Game time is still at zero, so the refused runs were not carried out in part.
        Assert.Equal(0, Run("state").GetProperty("time").GetDouble(), 1);

        var before = Run("wait 0.5").GetProperty("time").GetDouble();
        Assert.Equal(before + 1, Run("wait 1").GetProperty("time").GetDouble(), 3);
        // The window was opened before any time had passed; the two waits, 1.5 s together, have
        // brought it to its place.
        Assert.Equal(0, Run("object BgmWindow").GetProperty("x").GetSingle(), 1);
    }
}
