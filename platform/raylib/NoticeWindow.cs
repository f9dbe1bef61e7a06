using System.Diagnostics;
using System.Numerics;

namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using Raylib_cs;

/// <summary>
/// A small window with one message, for a start that cannot go on but was begun by a
/// double-click, where standard error is seen by no one. It closes by itself after a few
/// seconds, or at a click, a key or its close button.
/// </summary>
public static class NoticeWindow
{
    private static readonly Color Paper = new(42, 29, 22, 255);
    private static readonly Color Ink = new(250, 242, 224, 255);

    /// <summary>Shows <paramref name="message"/>; false when no window could be opened.</summary>
    public static bool Show(string title, string message, string? fontPath, TimeSpan shownFor)
    {
        if (DisplayProbe.Problem() != null) return false;
        NativeLog.Install();
        const int w = 560, h = 220;
        Raylib.SetConfigFlags(ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(w, h, title);
        if (!Raylib.IsWindowReady()) return false;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(30);
            using var fonts = new FontCache(fontPath != null ? [fontPath] : [], _ => { });
            fonts.Require(message);
            var clock = Stopwatch.StartNew();
            while (!Raylib.WindowShouldClose() && clock.Elapsed < shownFor)
            {
                if (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.GetKeyPressed() != 0) break;
                var scale = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
                var size = 26 * scale;
                var font = fonts.For(size);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Paper);
                var box = new Rect(24 * scale, 16 * scale, (w - 48) * scale, (h - 32) * scale);
                foreach (var line in TextLayout.Layout(message, box, size, TextAlign.Center, c => font.Advance(c, size)))
                {
                    var x = line.X;
                    foreach (var r in line.Text.EnumerateRunes())
                    {
                        font.Draw(r.Value, new Vector2(x, line.Top), size, Ink);
                        x += font.Advance(r.Value, size);
                    }
                }
                Raylib.EndDrawing();
            }
        }
        finally { Raylib.CloseWindow(); }
        return true;
    }
}
