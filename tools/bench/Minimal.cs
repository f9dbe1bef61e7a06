using Raylib_cs;

/// <summary>
/// The yardstick: the least a Raylib-cs program does to show a window. It writes the
/// milliseconds from its start to its first drawn frame to MARKS, then for S seconds either
/// keeps drawing at 60 frames a second ("draw"), only reads the OS every 8 ms ("poll"), reads
/// it so and draws twice a second ("blink"), or shows one full-window picture and then only
/// reads the OS ("texture": the floor of memory with a screenful of pixels on screen).
/// </summary>
static class Minimal
{
    /// <summary>
    /// The yardstick for the tour: a full-window texture drawn in every frame at 60 frames a
    /// second, and every <paramref name="dwell"/> frames new pixels for it, as a view change
    /// brings (its time from the change to the end of that frame is the click to full picture).
    /// </summary>
    public static unsafe void Frames(int w, int h, int frames, int dwell)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(w, h, "minimal");
        var (tex, views) = Screenful(w, h, 2);
        var times = new List<double>();
        var clicks = new List<double>();
        var sw = new System.Diagnostics.Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            sw.Restart();
            var click = i % dwell == 0;
            if (click)
                fixed (byte* p = views[i / dwell % 2]) Raylib.UpdateTexture(tex, p);
            Raylib.PollInputEvents();
            Raylib.BeginDrawing();
            Raylib.DrawTexture(tex, 0, 0, Color.White);
            Raylib.EndDrawing();
            times.Add(sw.Elapsed.TotalMilliseconds);
            if (click) clicks.Add(sw.Elapsed.TotalMilliseconds);
            var rest = 1000.0 / 60 - sw.Elapsed.TotalMilliseconds;
            if (rest >= 1) Thread.Sleep((int)rest);
        }
        Raylib.UnloadTexture(tex);
        Raylib.CloseWindow();
        var sorted = clicks.Order().ToArray();
        var changes = frames / (double)dwell;
        Console.WriteLine(Tour.Figures($"minimal {w}x{h}", times) + $", over 16.7 ms per view change {times.Count(x => x > 1000.0 / 60) / changes:F2}, " +
                          $"click to first frame {sorted[sorted.Length / 2]:F1} ms, click to full picture {sorted[sorted.Length / 2]:F1} ms, peak {Since.PeakKb() / 1024.0:F0} MB");
    }

    // A full-window texture and the pixels of a few different pictures for it.
    private static unsafe (Texture2D, byte[][]) Screenful(int w, int h, int pictures)
    {
        var views = new byte[pictures][];
        for (var n = 0; n < pictures; n++)
        {
            var px = views[n] = new byte[w * h * 4];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    var i = (y * w + x) * 4;
                    px[i] = (byte)(x + n * 90);
                    px[i + 1] = (byte)(y + n * 40);
                    px[i + 2] = (byte)((x ^ y) + n * 20);
                    px[i + 3] = 255;
                }
        }
        Texture2D tex;
        fixed (byte* p = views[0])
            tex = Raylib.LoadTextureFromImage(new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        return (tex, views);
    }

    /// <param name="mode">"draw": 60 frames a second; "poll": only reads the OS; "blink": reads the OS and draws twice a second; "texture": one full-window picture, then only reads the OS</param>
    public static void Run(string marks, string mode, double seconds, int w = 600, int h = 960)
    {
        var pollOnly = mode != "draw";
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(w, h, "minimal");
        if (!pollOnly) Raylib.SetTargetFPS(60);
        Texture2D? picture = null;
        if (mode == "texture")
        {
            var (tex, _) = Screenful(w, h, 1);
            picture = tex;
            GC.Collect();   // the pixels' managed copy is gone, as the game's rasters go once uploaded
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        if (picture is { } shown) Raylib.DrawTexture(shown, 0, 0, Color.White);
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
