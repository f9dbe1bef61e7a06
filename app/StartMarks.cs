using System.Diagnostics;
using Engine;
using Engine.Raylib;

namespace EscapeRoom;

/// <summary>
/// For the benchmark: writes the milliseconds from the process's start (as the OS counts it)
/// to the first drawn frame and to the first drawn frame of the title with all its pictures,
/// then asks the game to end.
/// </summary>
public sealed class StartMarks(string file)
{
    private bool firstFrame;

    public bool Done { get; private set; }

    public void AfterFrame(GameHost host)
    {
        if (Done || host is not RaylibHost window || window.DrawnFrames == 0) return;
        if (!firstFrame)
        {
            firstFrame = true;
            Write("first-frame");
        }
        if (host.World.SceneName == "titel" && !window.Pictures.Waiting)
        {
            Write("title");
            Done = true;
        }
    }

    private void Write(string what)
    {
        try { File.AppendAllText(file, $"{what} {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F1}\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"--marks {file}: {e.Message}");
            Done = true;
        }
    }
}
