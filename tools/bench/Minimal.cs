using Raylib_cs;

/// <summary>
/// The yardstick: the least a Raylib-cs program does to show a 600x960 window with text. It
/// writes the milliseconds from its start to its first drawn frame to MARKS, then for S seconds
/// either keeps drawing at 60 frames a second ("draw") or only reads the OS as often as the
/// game does while idle ("poll").
/// </summary>
static class Minimal
{
    /// <summary>The yardstick for the tour: the same window size, text drawn in every frame at 60 frames a second.</summary>
    public static void Frames(int w, int h, int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(w, h, "minimal");
        var times = new List<double>();
        var sw = new System.Diagnostics.Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            sw.Restart();
            Raylib.PollInputEvents();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawText($"Escape Room {i}", 40, 400, 60, Color.White);
            Raylib.EndDrawing();
            times.Add(sw.Elapsed.TotalMilliseconds);
            var rest = 1000.0 / 60 - sw.Elapsed.TotalMilliseconds;
            if (rest >= 1) Thread.Sleep((int)rest);
        }
        Raylib.CloseWindow();
        Console.WriteLine(Tour.Figures($"minimal {w}x{h}", times) + $", peak {Since.PeakKb() / 1024.0:F0} MB");
    }

    public static void Run(string marks, bool pollOnly, double seconds)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(600, 960, "minimal");
        if (!pollOnly) Raylib.SetTargetFPS(60);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawText("Escape Room", 40, 400, 60, Color.White);
        Raylib.EndDrawing();
        File.AppendAllText(marks, $"first-frame {Since.Start:F1}\n");
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until && !Raylib.WindowShouldClose())
        {
            if (pollOnly)
            {
                Thread.Sleep(8);
                Raylib.PollInputEvents();
                continue;
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawText("Escape Room", 40, 400, 60, Color.White);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }
}
