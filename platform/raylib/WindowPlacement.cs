using System.Text.Json;

namespace Engine.Raylib;

/// <summary>
/// The window's place, size and mode as the player left them, kept in a small file beside the
/// settings store and used at the next start while they still fit a screen.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    /// <summary>The smallest window at which every text of the game stays readable.</summary>
    public const int MinWidth = 360;
    public const int MinHeight = 576;

    /// <summary>
    /// The first window: on a screen wider than tall, about 85% of it in both directions (the
    /// game lays out wide); on a tall one, 85% of the height at the tall canvas's 5:8. Never
    /// beyond the screen.
    /// </summary>
    public static (int Width, int Height) Fitted(int screenWidth, int screenHeight)
    {
        if (screenWidth > screenHeight)
            return (Math.Max(Math.Min(MinWidth, screenWidth), (int)(screenWidth * 0.85f)), Math.Max(Math.Min(MinHeight, screenHeight), (int)(screenHeight * 0.85f)));
        var h = (int)(screenHeight * 0.85f);
        var w = h * 5 / 8;
        if (w > screenWidth * 0.95f)
        {
            w = (int)(screenWidth * 0.95f);
            h = w * 8 / 5;
        }
        return (Math.Max(Math.Min(MinWidth, screenWidth), w), Math.Max(Math.Min(MinHeight, screenHeight), h));
    }

    /// <summary>True when the whole window lies on one of the screens (x, y, width, height in the desktop's pixels).</summary>
    public bool FitsOn(IEnumerable<(int X, int Y, int W, int H)> screens)
        => Width >= MinWidth && Height >= MinHeight
           && screens.Any(s => X >= s.X && Y >= s.Y && X + Width <= s.X + s.W && Y + Height <= s.Y + s.H);

    /// <summary>The kept placement, or null when there is none or it cannot be read.</summary>
    public static WindowPlacement? Load(string path)
    {
        try
        {
            // Anything but a small regular file (a FIFO would block the start) is no placement.
            if (LocalFiles.KindOf(path) != LocalFiles.Kind.File || new FileInfo(path).Length > 4096) return null;
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var r = doc.RootElement;
            return new WindowPlacement(r.GetProperty("x").GetInt32(), r.GetProperty("y").GetInt32(),
                r.GetProperty("width").GetInt32(), r.GetProperty("height").GetInt32(), r.GetProperty("fullscreen").GetBoolean());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Writes the placement (through a temporary file, so a cut write leaves the old one); returns an error text or null.</summary>
    public string? Save(string path)
    {
        var tmp = path + ".tmp";
        try
        {
            File.WriteAllText(tmp, JsonSerializer.Serialize(new Dictionary<string, object>
            {
                ["x"] = X, ["y"] = Y, ["width"] = Width, ["height"] = Height, ["fullscreen"] = Fullscreen,
            }));
            File.Move(tmp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(tmp); } catch (Exception) { }
            return $"cannot keep the window's place in '{path}': {e.Message}";
        }
    }
}
