using System.Diagnostics;

namespace Engine;

/// <summary>
/// Marks along the start on the main thread, for finding what comes before the first frame:
/// with ESCAPE_ROOM_START_TRACE=FILE set, each mark appends "NAME MS" (milliseconds since the
/// process started, as the OS counts it) to FILE; without it a mark costs nothing.
/// </summary>
public static class StartTrace
{
    private static readonly string? file = Environment.GetEnvironmentVariable("ESCAPE_ROOM_START_TRACE");
    private static readonly DateTime started = file == null ? default : Process.GetCurrentProcess().StartTime;

    public static bool Enabled => file != null;

    public static void Mark(string name)
    {
        if (file == null) return;
        try { File.AppendAllText(file, $"{name} {(DateTime.Now - started).TotalMilliseconds:F1}\n"); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
