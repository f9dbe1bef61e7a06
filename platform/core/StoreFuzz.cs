using System.Text;

namespace Engine;

/// <summary>
/// Store files made to break the reader: a good save cut, padded, spliced and sprinkled with
/// bytes that are not UTF-8, surrogate escapes, NULs and comments. Used by the tests and by tools/fuzz.
/// </summary>
public static class StoreFuzz
{
    private static readonly string[] Splices =
    [
        "\\ud800", "\\udc00", "\"\\ud83d\\ude00\"", "//x\n", "/*", "*/", ",", ",,", "}", "{", "[", "]", ":", "\"", "\\",
        "1.0", "true", "null", "-0", "1e400", "99999999999", "\"1\"", "[[[[[[[[[[", "\u3042",
    ];

    /// <summary>A store file: random bytes, or a good one damaged a few times.</summary>
    public static byte[] Mutated(Random rng)
    {
        if (rng.Next(8) == 0)
        {
            var noise = new byte[rng.Next(64)];
            rng.NextBytes(noise);
            return noise;
        }
        var good = new StringBuilder("{\n");
        var n = rng.Next(1, 40);
        for (var i = 0; i < n; i++) good.Append($"  \"flag{i:D3}\": {rng.Next(-3, 3)},\n");
        good.Append("  \"gd000\": 1\n}");
        var bytes = new List<byte>(Encoding.UTF8.GetBytes(good.ToString()));
        if (rng.Next(10) == 0) bytes = [.. Encoding.Unicode.GetBytes(good.ToString())];
        var damage = rng.Next(1, 6);
        for (var d = 0; d < damage && bytes.Count > 0; d++)
        {
            var at = rng.Next(bytes.Count + 1);
            switch (rng.Next(6))
            {
                case 0: bytes.RemoveRange(at, bytes.Count - at); break;
                case 1: bytes.Insert(at, (byte)rng.Next(256)); break;
                case 2: if (at < bytes.Count) bytes.RemoveAt(at); break;
                case 3: if (at < bytes.Count) bytes[at] ^= (byte)(1 << rng.Next(8)); break;
                case 4: bytes.InsertRange(at, Encoding.UTF8.GetBytes(Splices[rng.Next(Splices.Length)])); break;
                case 5: bytes.InsertRange(at, new byte[] { 0xFF, 0xC3, 0xED, 0xA0, 0x80, 0x00 }.Take(rng.Next(1, 6))); break;
            }
        }
        return [.. bytes];
    }

    /// <summary>
    /// Opens the store at <paramref name="path"/>, writes it, opens it again: null when the second
    /// reading is clean and holds the same values, else what went wrong.
    /// </summary>
    public static string? RoundTrip(string path)
    {
        try
        {
            var log = new ErrorLog(null, null);
            var first = new SettingsStore(path, log);
            if (first.ReadOnly) return $"not used: {first.AtStart}";
            first.SetInt("fuzz", 1);
            if (!first.Commit()) return "the commit failed";
            var second = new SettingsStore(path, log);
            if (second.AtStart != StoreProblem.None) return $"the file written reads as {second.AtStart}";
            if (!first.Values.OrderBy(p => p.Key, StringComparer.Ordinal).SequenceEqual(second.Values.OrderBy(p => p.Key, StringComparer.Ordinal)))
                return "the values differ after a write";
            return null;
        }
        catch (Exception e) { return e.ToString(); }
    }
}
