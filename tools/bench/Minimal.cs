using Raylib_cs;

/// <summary>
/// The yardstick: the least a Raylib-cs program does to show a 600x960 window with text. It
/// writes the milliseconds from its start to its first drawn frame to MARKS, then for S seconds
/// either keeps drawing at 60 frames a second ("draw") or only reads the OS as often as the
/// game does while idle ("poll").
/// </summary>
static class Minimal
{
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
