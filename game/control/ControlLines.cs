using System.Text;

/// <summary>One line of control input; a line over <see cref="ControlLines.MaxLength"/> comes without its text.</summary>
public sealed record ControlLine(string Text, bool TooLong);

/// <summary>
/// Splits control input into lines without ever holding more than one bounded line: a line of
/// gigabytes is skipped to its end and reported, not read into memory.
/// </summary>
/// <param name="skipLongLines">false: a long line is reported at once, without reading on to its end (a file that may be endless).</param>
public sealed class ControlLines(TextReader reader, bool skipLongLines = true)
{
    public const int MaxLength = 64 * 1024;

    private readonly char[] buffer = new char[8192];
    private readonly StringBuilder line = new();
    private int pos;
    private int len;

    /// <summary>The next line, or null at the end of the input.</summary>
    public ControlLine? Next()
    {
        line.Clear();
        var tooLong = false;
        var any = false;
        while (true)
        {
            if (pos == len)
            {
                len = reader.Read(buffer, 0, buffer.Length);
                pos = 0;
                if (len == 0) return any ? Make(tooLong) : null;
            }
            any = true;
            var nl = Array.IndexOf(buffer, '\n', pos, len - pos);
            var end = nl < 0 ? len : nl;
            if (!tooLong)
            {
                if (line.Length + (end - pos) > MaxLength + 1) // + 1: room for a closing \r
                {
                    tooLong = true;
                    line.Clear();
                    if (!skipLongLines) return Make(true);
                }
                else line.Append(buffer, pos, end - pos);
            }
            pos = nl < 0 ? len : nl + 1;
            if (nl >= 0) return Make(tooLong);
        }
    }

    private ControlLine Make(bool tooLong)
    {
        if (line.Length > 0 && line[^1] == '\r') line.Length--;
        if (line.Length > MaxLength) tooLong = true;
        return tooLong ? new ControlLine("", true) : new ControlLine(line.ToString(), false);
    }

    /// <summary>
    /// Every line of a script file, read before the game starts so that a file that is no
    /// script stops the start with one line: missing, a folder, not UTF-8 text, a line over
    /// <see cref="MaxLength"/>, or more than <paramref name="maxChars"/> in all (an endless device).
    /// </summary>
    /// <exception cref="InvalidDataException">the message names the file and the cause.</exception>
    public static List<string> ReadScript(string path, int maxChars = 16 << 20)
    {
        switch (SafeKind(path))
        {
            case Engine.LocalFiles.Kind.Missing: throw new InvalidDataException($"--script {path}: no such file");
            case Engine.LocalFiles.Kind.Folder: throw new InvalidDataException($"--script {path}: is a folder, not a file");
        }
        var lines = new List<string>();
        long total = 0;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var text = new StreamReader(stream, new UTF8Encoding(false, throwOnInvalidBytes: true));
            var reader = new ControlLines(text, skipLongLines: false);
            while (reader.Next() is { } l)
            {
                var n = lines.Count + 1;
                if (l.TooLong) throw new InvalidDataException($"--script {path}: line {n} is longer than {MaxLength / 1024} KB");
                if (l.Text.Any(c => char.IsControl(c) && c != '\t'))
                    throw new InvalidDataException($"--script {path}: line {n} holds control characters: not a text file");
                total += l.Text.Length + 1;
                if (total > maxChars) throw new InvalidDataException($"--script {path}: longer than {maxChars >> 20} MB");
                lines.Add(l.Text);
            }
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException($"--script {path}: line {lines.Count + 1} is not UTF-8 text");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"--script {path}: cannot read it: {e.Message}");
        }
        return lines;
    }

    private static Engine.LocalFiles.Kind SafeKind(string path)
    {
        try { return Engine.LocalFiles.KindOf(path); }
        catch (UnauthorizedAccessException e) { throw new InvalidDataException($"--script {path}: {e.Message}"); }
    }
}
