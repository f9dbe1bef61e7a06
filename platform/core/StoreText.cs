using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Reads the store's file as a flat JSON object and keeps whatever can still be read when it is
/// damaged: cut short, trailing or doubled commas, comments, stray bytes, NULs, UTF-16, invalid
/// UTF-8 or lone surrogates in a key. Whole numbers come out as numbers; any other well-formed
/// value is kept as compact JSON text, so that a later write gives it back unchanged. Never
/// recurses and never throws on any input.
/// </summary>
public sealed class StoreText
{
    private readonly byte[] b;
    private int pos;

    private StoreText(byte[] bytes) => b = bytes;

    /// <summary>Whole-number values by key (the last of a repeated key wins).</summary>
    public Dictionary<string, int> Numbers { get; } = new(StringComparer.Ordinal);

    /// <summary>Other well-formed values by key, as compact JSON.</summary>
    public Dictionary<string, string> Others { get; } = new(StringComparer.Ordinal);

    /// <summary>What was wrong with the file, or null when it is a clean JSON object.</summary>
    public string? Damage { get; private set; }

    /// <summary>True when no object was found at all: nothing could be kept.</summary>
    public bool NoObject { get; private set; }

    public static StoreText Read(byte[] bytes)
    {
        var (text, encodingDamage) = AsUtf8(bytes);
        var r = new StoreText(text);
        if (encodingDamage != null) r.Damage = encodingDamage;
        r.ReadObject();
        return r;
    }

    private void Damaged(string what) => Damage ??= what;

    // UTF-16 with or without its mark becomes UTF-8; a UTF-8 mark is dropped.
    private static (byte[] Bytes, string? Damage) AsUtf8(byte[] bytes)
    {
        if (bytes is [0xEF, 0xBB, 0xBF, ..]) return (bytes[3..], null);
        Encoding? wide = bytes switch
        {
            [0xFF, 0xFE, ..] or [not 0, 0, not 0, 0, ..] => new UnicodeEncoding(bigEndian: false, byteOrderMark: false),
            [0xFE, 0xFF, ..] or [0, not 0, 0, not 0, ..] => new UnicodeEncoding(bigEndian: true, byteOrderMark: false),
            _ => null,
        };
        if (wide == null) return (bytes, null);
        var skip = bytes is [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..] ? 2 : 0;
        return (Encoding.UTF8.GetBytes(wide.GetString(bytes, skip, bytes.Length - skip)), "it is written in UTF-16");
    }

    private void ReadObject()
    {
        SkipBlank();
        if (pos < b.Length && b[pos] != '{') Damaged("stray bytes before the object");
        while (pos < b.Length && b[pos] != '{') pos++;
        if (pos >= b.Length)
        {
            NoObject = true;
            Damaged(b.Length == 0 ? "it is empty" : "it holds no JSON object");
            return;
        }
        pos++;
        var expectKey = true;
        while (true)
        {
            SkipBlank();
            if (pos >= b.Length) { Damaged("it is cut short"); return; }
            var c = b[pos];
            if (c == '}')
            {
                if (lastComma) Damaged("a comma before the closing brace");
                pos++;
                SkipBlank();
                if (pos < b.Length) Damaged("bytes after the closing brace");
                return;
            }
            if (c == ',')
            {
                if (expectKey) Damaged("a comma out of place");
                lastComma = true;
                expectKey = true;
                pos++;
                continue;
            }
            if (c != '"')
            {
                Damaged("stray bytes between entries");
                pos++;
                continue;
            }
            if (!expectKey) Damaged("a missing comma");
            expectKey = false;
            lastComma = false;
            var key = ReadString();
            if (key == null) { Damaged("it is cut short"); return; }
            SkipBlank();
            if (pos >= b.Length) { Damaged("it is cut short"); return; }
            if (b[pos] != ':') { Damaged("a key without its value"); continue; }
            pos++;
            SkipBlank();
            if (pos >= b.Length) { Damaged("it is cut short"); return; }
            ReadValue(key);
        }
    }

    private bool lastComma;

    private void ReadValue(string key)
    {
        var start = pos;
        if (!SkipValue()) { Damaged("it is cut short"); return; }
        var slice = b.AsMemory(start, pos - start);
        JsonNode? node;
        try { node = JsonNode.Parse(slice.Span, documentOptions: new JsonDocumentOptions { MaxDepth = 32 }); }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            Damaged("a value that cannot be read");
            return;
        }
        Numbers.Remove(key);
        Others.Remove(key);
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<int>(out var n))
        {
            Numbers[key] = n;
            return;
        }
        try { Others[key] = node?.ToJsonString() ?? "null"; }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or JsonException)
        {
            Damaged("a value that cannot be read");
        }
    }

    // Moves past one value: a string, or bytes up to the next comma or brace at its own depth.
    // False when the file ends inside it.
    private bool SkipValue()
    {
        var depth = 0;
        while (pos < b.Length)
        {
            var c = b[pos];
            if (c == '"')
            {
                if (ReadString() == null) return false;
                if (depth == 0) return true;
                continue;
            }
            if (c is (byte)'{' or (byte)'[') depth++;
            else if (c is (byte)'}' or (byte)']')
            {
                if (depth == 0) return true;
                depth--;
                if (depth == 0) { pos++; return true; }
            }
            else if (depth == 0 && !IsScalarByte(c)) return true;
            pos++;
        }
        return depth == 0 && pos > 0;
    }

    // Reads a JSON string at pos (on its opening quote); null when the file ends inside it.
    // Bad escapes, bad UTF-8 and lone surrogates become U+FFFD.
    private string? ReadString()
    {
        pos++;
        var sb = new StringBuilder();
        var runStart = pos;
        void FlushRun(int end)
        {
            if (end <= runStart) return;
            var span = b.AsSpan(runStart, end - runStart);
            if (System.Text.Unicode.Utf8.IsValid(span)) sb.Append(Encoding.UTF8.GetString(span));
            else
            {
                Damaged("bytes that are not UTF-8 in a key or text");
                sb.Append(Encoding.UTF8.GetString(span)); // the decoder puts U+FFFD for each bad sequence
            }
        }
        while (pos < b.Length)
        {
            var c = b[pos];
            if (c == '"')
            {
                FlushRun(pos);
                pos++;
                return sb.ToString();
            }
            if (c < 0x20) Damaged("a control character in a key or text");
            if (c != '\\') { pos++; continue; }
            FlushRun(pos);
            if (pos + 1 >= b.Length) return null;
            var e = b[pos + 1];
            pos += 2;
            switch (e)
            {
                case (byte)'"': sb.Append('"'); break;
                case (byte)'\\': sb.Append('\\'); break;
                case (byte)'/': sb.Append('/'); break;
                case (byte)'b': sb.Append('\b'); break;
                case (byte)'f': sb.Append('\f'); break;
                case (byte)'n': sb.Append('\n'); break;
                case (byte)'r': sb.Append('\r'); break;
                case (byte)'t': sb.Append('\t'); break;
                case (byte)'u':
                    if (Hex4(pos) is not { } u) { Damaged("a bad escape in a key or text"); sb.Append('\uFFFD'); break; }
                    pos += 4;
                    if (char.IsHighSurrogate((char)u) && pos + 1 < b.Length && b[pos] == '\\' && b[pos + 1] == 'u'
                        && Hex4(pos + 2) is { } low && char.IsLowSurrogate((char)low))
                    {
                        pos += 6;
                        sb.Append((char)u).Append((char)low);
                    }
                    else if (char.IsSurrogate((char)u))
                    {
                        Damaged("a lone surrogate in a key or text");
                        sb.Append('\uFFFD');
                    }
                    else sb.Append((char)u);
                    break;
                default:
                    Damaged("a bad escape in a key or text");
                    sb.Append('\uFFFD');
                    break;
            }
            runStart = pos;
        }
        return null;
    }

    private int? Hex4(int at)
    {
        if (at + 4 > b.Length) return null;
        var v = 0;
        for (var i = 0; i < 4; i++)
        {
            var d = HexDigit(b[at + i]);
            if (d < 0) return null;
            v = v * 16 + d;
        }
        return v;
    }

    private static int HexDigit(byte c) => c switch
    {
        >= (byte)'0' and <= (byte)'9' => c - '0',
        >= (byte)'a' and <= (byte)'f' => c - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => c - 'A' + 10,
        _ => -1,
    };

    private static bool IsScalarByte(byte c) => c is >= (byte)'0' and <= (byte)'9' or >= (byte)'a' and <= (byte)'z'
        or >= (byte)'A' and <= (byte)'Z' or (byte)'+' or (byte)'-' or (byte)'.';

    private static bool IsBlank(byte c) => c is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r';

    // Blanks and comments (which JSON has not: the file is then damaged, but readable).
    private void SkipBlank()
    {
        while (pos < b.Length)
        {
            if (IsBlank(b[pos])) { pos++; continue; }
            if (b[pos] == '/' && pos + 1 < b.Length && b[pos + 1] == '/')
            {
                Damaged("a comment");
                while (pos < b.Length && b[pos] != '\n') pos++;
                continue;
            }
            if (b[pos] == '/' && pos + 1 < b.Length && b[pos + 1] == '*')
            {
                Damaged("a comment");
                var end = b.AsSpan(pos + 2).IndexOf("*/"u8);
                pos = end < 0 ? b.Length : pos + 2 + end + 2;
                continue;
            }
            return;
        }
    }
}
