using System.Text;
using System.Text.Json;

/// <summary>
/// Control lines made to break the protocol: every command with arguments from a pool of the
/// good, the odd and the hostile (numbers out of range, NaN, words, control characters, huge
/// repeats), plus lines of random characters. <see cref="Check"/> holds the protocol's promise:
/// each line gets one answer, a JSON object with "ok", on one line. Used by the tests and tools/fuzz.
/// </summary>
public static class ControlFuzz
{
    private static readonly string[] Commands =
    [
        "tap", "drag", "scroll", "key", "hover", "focus", "wait", "frames", "pause", "resume", "net", "state",
        "object", "store", "memory", "call", "flag", "consent", "shot", "close", "quit", "TAP", "", "#", "nosuch",
    ];

    private static readonly string[] Arguments =
    [
        "0", "1", "2", "0.5", "-1", "750", "1200", "2399", "1e9", "-1e9", "1e40", "NaN", "Infinity", "-0", "0x10", "1,5",
        "99999999999999999999", "255", "256", "on", "off", "lost", "gained", "minimised", "hidden", "shown", "enter",
        "escape", "tab", "space", "a", "Moves.Idou01quv", "MovesWindow.Save", "Engine.World.Step", "Moves.", ".",
        "Moves.Start", "Moves.Tick", "titel", "Waku1", "\u3042\u3044", "\u00e9", "\ud800", "\u0000", "\t", "../../x", "/dev/full",
    ];

    public static string Line(Random rng)
    {
        if (rng.Next(10) == 0)
        {
            var chars = new char[rng.Next(0, 80)];
            for (var i = 0; i < chars.Length; i++) chars[i] = (char)rng.Next(1, rng.Next(2) == 0 ? 128 : 0xFFFF);
            return new string(chars).Replace('\n', ' ');
        }
        var command = Commands[rng.Next(Commands.Length)];
        // The game's end, closing the window and waits take whole games or seconds: rarer.
        if (command is "quit" or "close" && rng.Next(8) != 0) command = "state";
        var line = new StringBuilder(command);
        var n = rng.Next(0, 5);
        for (var i = 0; i < n; i++)
        {
            var arg = Arguments[rng.Next(Arguments.Length)];
            if (command is "wait" or "frames" && double.TryParse(arg, System.Globalization.CultureInfo.InvariantCulture, out var v) && v is > 5 and < 1e7) arg = "1";
            if (rng.Next(30) == 0) arg = string.Concat(Enumerable.Repeat(arg, rng.Next(2, 500)));
            line.Append(rng.Next(12) == 0 ? "  " : " ").Append(arg);
        }
        return line.ToString();
    }

    /// <summary>Null when <paramref name="answer"/> keeps the protocol's promise, else what is wrong with it.</summary>
    public static string? Check(string answer)
    {
        if (answer.Contains('\n') || answer.Contains('\r')) return "the answer spans lines";
        try
        {
            using var doc = JsonDocument.Parse(answer);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return "the answer is no JSON object";
            if (!doc.RootElement.TryGetProperty("ok", out var ok) || ok.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return "the answer has no ok";
            return null;
        }
        catch (JsonException e) { return $"the answer is no JSON: {e.Message}"; }
    }
}
