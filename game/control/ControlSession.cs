/*
 * Answers control lines by driving the game host and reporting what came of it. Execute splits a
 * line into words, Run carries out the command and returns a dictionary, and Serialize turns that
 * into JSON. Commands that need game time go through Frames, which steps the host and adds the
 * clock to the answer. Helpers refuse bad input by throwing CommandError, which Execute turns into
 * an answer with ok false; other exceptions pass on to the caller.
 */
using System.Globalization;
using System.Text.Json;
using Engine;

/// <summary>
/// The control protocol: one command per line, one line of JSON in answer. Commands that act
/// like a player (tap, drag, scroll, key, call) run one frame so that their handler has run
/// when the answer comes; wait and frames run the clock; the rest only read or set state.
/// The commands are listed in docs/control-protocol.md.
/// </summary>
public sealed class ControlSession(GameHost host)
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private World World => host.World;

    /// <summary>The longest wait or frame run: one day of game time.</summary>
    public const int MaxFrames = 24 * 3600 * 60;

    /// <summary>The longest piece of a command that an error answer repeats.</summary>
    public const int EchoLength = 40;

    /// <summary>
    /// Set by quit alone, not by close. Execute does not look at it, so whoever feeds the lines has
    /// to stop on it.
    /// </summary>
    public bool Finished { get; private set; }

    /// <summary>A line as the input reader gives it: one over the length limit is refused unread.</summary>
    public string Execute(ControlLine line) => line.TooLong ? TooLong() : Execute(line.Text);

    public string Execute(string line)
    {
        // Checked here as well, for callers that pass a plain string instead of a ControlLine. The
        // limit counts characters, not bytes.
        if (line.Length > ControlLines.MaxLength) return TooLong();
        // Only spaces part words, and a run of them counts as one; a tab between two words leaves
        // them joined.
        var words = line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return Error("empty command");
        try
        {
            return Serialize(Run(words[0], words[1..]));
        }
        catch (CommandError e)
        {
            return Error(e.Message);
        }
    }

    /// <summary>
    /// Carries a refusal from any depth of helper straight to Execute; its message becomes the
    /// answer's error text.
    /// </summary>
    private sealed class CommandError(string message) : Exception(message);

    /// <summary>
    /// Command names match exactly, so "TAP" is unknown. Words beyond those a command reads are
    /// ignored. Arguments are parsed before the input call they belong to, so a bad number sends no
    /// input.
    /// </summary>
    private Dictionary<string, object?> Run(string command, string[] a)
    {
        switch (command)
        {
            case "tap":
                Need(a, 2, "tap X Y");
                // What a key clicked during an earlier wait is not this tap's.
                World.Input.ClearLastTapped();
                World.Input.Tap(F(a[0]), F(a[1]));
                // The tap is dispatched in the frame: what it hit is known only after it.
                var tapped = Frames(1, new());
                // Null when the tap hit nothing that was recorded as tapped.
                tapped["hit"] = TappedBinding();
                return tapped;
            case "drag":
                Need(a, 4, "drag X1 Y1 X2 Y2");
                Drag(F(a[0]), F(a[1]), F(a[2]), F(a[3]));
                return Frames(1, new());
            case "scroll":
                Need(a, 3, "scroll X Y N");
                World.Input.Scroll(F(a[0]), F(a[1]), I(a[2]));
                return Frames(1, new());
            case "key":
                Need(a, 1, "key NAME [down|up]");
                var key = a[0].ToLowerInvariant();
                if (key == "escape") key = "back";
                if (!KnownKey(key)) throw new CommandError($"unknown key {Quote(a[0])} (known: back, left, right, up, down, enter, space, tab, shift+tab, backspace, rightclick, a to z, 0 to 9)");
                var how = a.Length > 1 ? a[1] : "press";
                if (how is not ("press" or "down" or "up")) throw new CommandError("key takes down or up after the name, or nothing");
                World.Input.ClearLastTapped();
                // A plain press sends down and up before the one frame runs. With "down" no
                // release is sent, so the key needs a later "key NAME up".
                if (how is "press" or "down") World.Input.Key(key);
                if (how is "press" or "up") World.Input.KeyUp(key);
                return Keyed();
            case "pad":
                Need(a, 1, "pad NAME");
                var button = a[0].ToLowerInvariant();
                if (!KeyInput.PadButtons.Contains(button)) throw new CommandError($"unknown pad button {Quote(a[0])} (known: {string.Join(", ", KeyInput.PadButtons)})");
                World.Input.ClearLastTapped();
                World.Input.Pad(button);
                return Keyed();
            case "hover":
                Need(a, 2, "hover X Y");
                World.Input.Hover(F(a[0]), F(a[1]));
                var hovered = Frames(1, new());
                hovered["pointer"] = World.Input.Shape == PointerShape.Hand ? "hand" : "arrow";
                hovered["highlight"] = World.Input.Hovered?.Owner.Name;
                return hovered;
            case "focus":
                Need(a, 1, "focus lost|gained|minimised|restored|hidden|shown");
                // The word is matched before ReportWindow is called, so an unknown one reports
                // nothing. No frame runs here: the background state is read straight after the
                // report.
                host.ReportWindow(a[0] switch
                {
                    "lost" => WindowChange.FocusLost,
                    "gained" => WindowChange.FocusGained,
                    "minimised" => WindowChange.Minimised,
                    "restored" => WindowChange.Restored,
                    "hidden" => WindowChange.Hidden,
                    "shown" => WindowChange.Shown,
                    _ => throw new CommandError("focus takes lost, gained, minimised, restored, hidden or shown"),
                });
                return new() { ["ok"] = true, ["background"] = World.InBackground };
            case "wait":
                Need(a, 1, "wait S");
                var s = F(a[0]);
                // Compared in frames, 60 to the second: 86400 seconds gives 5184000, exactly
                // MaxFrames. The check comes before the cast to int below, which keeps that cast
                // in range.
                if (s < 0 || s * 60 > MaxFrames) throw new CommandError($"wait takes a number of seconds from 0 to {MaxFrames / 60}");
                // Rounded to whole frames: 0.5 s runs 30, while 0.008 s comes to 0.48 and runs
                // none.
                return Frames((int)Math.Round(s * 60), new());
            case "frames":
                Need(a, 1, "frames N");
                var n = I(a[0]);
                if (n < 0 || n > MaxFrames) throw new CommandError($"frames takes a count from 0 to {MaxFrames}");
                return Frames(n, new());
            case "pause":
            case "resume":
                World.SetBackground(command == "pause");
                return Ok();
            case "net":
                Need(a, 1, "net on|off");
                World.Device.NetworkReachable = a[0] switch
                {
                    "on" => true,
                    "off" => false,
                    _ => throw new CommandError("net takes on or off"),
                };
                return Ok();
            case "state":
                return GameState.Read(World);
            case "object":
                Need(a, 1, "object NAME");
                return ObjectState(a[0]);
            case "memory":
                // Passing false reads the heap without forcing a collection, so the figure
                // includes garbage not yet collected and asking does not disturb the count beside
                // it.
                return new() { ["ok"] = true, ["heap"] = GC.GetTotalMemory(false), ["collections"] = GC.CollectionCount(0) };
            case "store":
                return new() { ["ok"] = true, ["store"] = World.Store.Values.ToDictionary(kv => kv.Key, kv => (object?)kv.Value) };
            case "call":
                Need(a, 1, "call Class.Method");
                return Call(a[0]);
            case "flag":
                Need(a, 2, "flag N 0|1");
                SetElement(FlagsOrFail(), a, "flag");
                return Ok();
            case "consent":
                Need(a, 2, "consent I 0|1");
                SetElement(World.FindFirst<GdManager>()?.flags ?? throw new CommandError("no GdManager is loaded"), a, "consent");
                return Ok();
            case "shot":
                Need(a, 1, "shot FILE");
                string shotPath;
                // The words are joined again so that a file name may hold spaces, though a run of
                // spaces shrinks to one. A relative name is resolved against the process's current
                // directory.
                try { shotPath = Path.GetFullPath(string.Join(' ', a)); }
                catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { throw new CommandError($"shot: not a file name ({e.Message})"); }
                var err = host.Screenshot(shotPath);
                if (err != null) throw new CommandError(err);
                return Ok();
            case "close":
                var stops = host.CloseWindow();
                return new() { ["ok"] = true, ["closing"] = stops };
            case "quit":
                Finished = true;
                World.Device.Quit();
                return Ok();
            default:
                throw new CommandError($"unknown command {Quote(command)}");
        }
    }

    private Dictionary<string, object?> Frames(int n, Dictionary<string, object?> answer)
    {
        // Stops early once the host is to stop, and the answer is still ok: a client that needs
        // the full wait must compare "time". With n at 0 no frame runs and the current time is
        // returned.
        for (var i = 0; i < n && !host.ShouldStop; i++) host.Frame(GameHost.FixedStep);
        answer["ok"] = true;
        answer["time"] = Math.Round(World.Clock.Time, 4);
        return answer;
    }

    private static Dictionary<string, object?> Ok() => new() { ["ok"] = true };

    private string? TappedBinding()
    {
        var c = World.Input.LastTapped;
        // Cleared once read, so that a later command does not report the same click again.
        World.Input.ClearLastTapped();
        return c == null ? null : GameState.Describe(c);
    }

    private void Drag(float x1, float y1, float x2, float y2)
    {
        const int steps = 12;
        World.Input.PointerDown(x1, y1);
        // Twelve even moves between press and release: from x 100 to 700 they fall at 150, 200 and
        // so on up to 700. The whole gesture is handed over before the caller runs its single
        // frame.
        for (var i = 1; i <= steps; i++)
            World.Input.PointerMove(x1 + (x2 - x1) * i / steps, y1 + (y2 - y1) * i / steps);
        World.Input.PointerUp(x2, y2);
    }

    private Dictionary<string, object?> Call(string text)
    {
        // The last dot parts class from method, so a class name may hold dots: "Engine.World.Step"
        // gives "Engine.World" and "Step". A text with no dot (-1) or whose only dot comes first
        // (0) is refused.
        var dot = text.LastIndexOf('.');
        if (dot <= 0) throw new CommandError("call takes Class.Method");
        var className = text[..dot];
        var method = text[(dot + 1)..];
        if (!World.Loader.ComponentTypes.TryGetValue(className, out var type)) throw new CommandError($"unknown class {Quote(className)}");
        var handler = Binding.FindHandler(type, method) ?? throw new CommandError($"{className} has no public handler {Quote(method)}");
        var target = World.FindFirst(type) ?? throw new CommandError($"no live {className} in the loaded scenes");
        // Queued, not invoked here, so that the handler runs within the frame that follows. The
        // class, method and live target are all checked first, so a refused call runs no frame.
        World.Input.Enqueue(() => World.Invoke(target, handler));
        return Frames(1, new());
    }

    private Dictionary<string, object?> ObjectState(string name)
    {
        // Inactive objects are found too, which is why "active" is part of the answer. The
        // position is local to the parent, not a point on the canvas to tap.
        var o = World.FindObjectAnyState(name) ?? throw new CommandError($"no object named {Quote(name)}");
        return new()
        {
            ["ok"] = true,
            ["name"] = o.Name,
            ["active"] = o.ActiveInHierarchy,
            ["x"] = o.LocalPosition.X,
            ["y"] = o.LocalPosition.Y,
            ["drawn"] = Visibility.IsDrawn(o),
        };
    }

    private bool[] FlagsOrFail() => World.FindFirst<FlagManager>()?.flags ?? throw new CommandError("no FlagManager is loaded");

    private static void SetElement(bool[] array, string[] a, string what)
    {
        var i = I(a[0]);
        if (i < 0 || i >= array.Length) throw new CommandError($"{what} index must be 0 to {array.Length - 1}");
        // An unknown value throws before the store, so the element keeps its old value. The index
        // was checked above: an array of 8 takes 0 to 7.
        array[i] = a[1] switch
        {
            "1" => true,
            "0" => false,
            _ => throw new CommandError($"{what} value must be 0 or 1"),
        };
    }

    // A key's or a pad button's answer: where the focus ring is now, and what was clicked.
    private Dictionary<string, object?> Keyed()
    {
        // The frame must run before focus and hit are read, since both are its results. Callers
        // clear the last tapped control beforehand, so a hit belongs to this key or button.
        var keyed = Frames(1, new());
        keyed["focused"] = World.Input.Keys.FocusShown?.Owner.Name;
        keyed["hit"] = TappedBinding();
        return keyed;
    }

    /// <summary>
    /// Expects a name already in lower case, with "escape" turned into "back". Single characters
    /// are limited to ASCII letters and digits.
    /// </summary>
    private static bool KnownKey(string k)
        => k is "back" or "left" or "right" or "up" or "down" or "enter" or "space" or "tab" or "shift+tab" or "backspace" or "rightclick"
            || (k.Length == 1 && (k[0] is >= 'a' and <= 'z' or >= '0' and <= '9'));

    private static void Need(string[] a, int n, string usage)
    {
        if (a.Length < n) throw new CommandError($"usage: {usage}");
    }

    /// <summary>
    /// The finite test is needed because parsing accepts "NaN" and turns "1e40" into infinity. The
    /// invariant culture makes the point the decimal mark on every machine, so "1,5" is refused.
    /// </summary>
    private static float F(string s)
        => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : throw new CommandError($"{Quote(s)} is not a number");

    /// <summary>
    /// Refuses fractions, exponents such as "1e3" and values that overflow an int. Negative numbers
    /// pass, so callers check the range themselves where it matters.
    /// </summary>
    private static int I(string s)
        => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw new CommandError($"{Quote(s)} is not a whole number");

    /// <summary>A piece of the input as an error repeats it: quoted, and cut after <see cref="EchoLength"/> characters.</summary>
    private static string Quote(string s) => s.Length <= EchoLength ? $"'{s}'" : $"'{s[..EchoLength]}...' ({s.Length} characters)";

    /// <summary>The answer to a line over the length limit.</summary>
    public static string TooLong() => Error($"line longer than {ControlLines.MaxLength / 1024} KB refused");

    private static string Serialize(Dictionary<string, object?> d) => JsonSerializer.Serialize(d, Json);

    // Messages that carry a path or a host's text are cut too: an answer stays one short line.
    private static string Error(string message)
        => Serialize(new() { ["ok"] = false, ["error"] = message.Length <= 4 * EchoLength + 60 ? message : message[..(4 * EchoLength + 60)] + "..." });
}
