namespace Engine;

/// <summary>One line per entry, to standard error and to a log file; recent lines kept for inspection.</summary>
public sealed class ErrorLog
{
    private readonly string? path;
    private readonly TextWriter? console;
    private readonly List<string> unread = new();
    private bool refused;

    public ErrorLog(string? path, TextWriter? console)
    {
        this.path = path;
        this.console = console;
        if (path == null) return;
        try { Directory.CreateDirectory(Path.GetDirectoryName(path)!); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* lines then go to the console only */ }
    }

    /// <summary>Every line written since the world started.</summary>
    public List<string> All { get; } = new();

    /// <summary>Writes one line; safe from any thread (a page opener reports from its own).</summary>
    public void Error(string line)
    {
        lock (unread) Write(line);
    }

    private void Write(string line)
    {
        line = line.Replace('\n', ' ').Replace('\r', ' ');
        All.Add(line);
        unread.Add(line);
        console?.WriteLine(line);
        if (path != null && !refused)
        {
            try
            {
                // A FIFO would block the game until something reads it; a device might never take the line.
                if (LocalFiles.KindOf(path) is LocalFiles.Kind.Missing or LocalFiles.Kind.File)
                    File.AppendAllText(path, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {line}\n");
                else
                {
                    refused = true;
                    console?.WriteLine($"error log: {path} is not a regular file; the lines go to standard error only");
                }
            }
            catch (IOException) { /* the log must never stop the game */ }
            catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>Lines written since the last call.</summary>
    public List<string> TakeUnread()
    {
        lock (unread) return TakeUnreadLocked();
    }

    private List<string> TakeUnreadLocked()
    {
        var l = new List<string>(unread);
        unread.Clear();
        return l;
    }
}
