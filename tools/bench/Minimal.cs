using Raylib_cs;

/// <summary>
/// The yardstick: the least a Raylib-cs program does to show a 600x960 window with text. It
/// writes the milliseconds from its start to its first drawn frame to MARKS, then for S seconds
/// either keeps drawing at 60 frames a second ("draw"), only reads the OS as often as the
/// game does while idle ("poll"), or reads it so and draws twice a second ("blink").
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

    /// <param name="mode">"draw": 60 frames a second; "poll": only reads the OS; "blink": reads the OS and draws twice a second, as the idle title does</param>
    public static void Run(string marks, string mode, double seconds)
    {
        var pollOnly = mode != "draw";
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
        var nextBlink = DateTime.UtcNow;
        var on = false;
        while (DateTime.UtcNow < until && !Raylib.WindowShouldClose())
        {
            if (pollOnly)
            {
                Thread.Sleep(8);
                Raylib.PollInputEvents();
                if (mode != "blink" || DateTime.UtcNow < nextBlink) continue;
                nextBlink = DateTime.UtcNow.AddSeconds(0.5);
                on = !on;
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawText("Escape Room", 40, 400, 60, Color.White);
            if (on) Raylib.DrawRectangle(60, 40, 120, 120, Color.Red);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }
}
