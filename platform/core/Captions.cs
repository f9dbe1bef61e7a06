namespace Engine;

/// <summary>
/// One line over every scene for a few seconds: what happened that no scene shows, such as a
/// saved game that was damaged or a page that could not be opened. A new caption replaces the
/// one on screen; scene changes keep it.
/// </summary>
public sealed class Captions(Clock clock)
{
    private static readonly Rgba Band = new(0.08f, 0.07f, 0.06f, 0.88f);
    private static readonly Rgba Ink = new(0.98f, 0.95f, 0.88f);

    private readonly System.Collections.Concurrent.ConcurrentQueue<(string, float)> posted = new();
    private string? text;
    private double until;

    /// <summary>The caption on screen now, or null.</summary>
    public string? Current
    {
        get
        {
            while (posted.TryDequeue(out var p)) Show(p.Item1, p.Item2);
            return text != null && clock.Time < until ? text : null;
        }
    }

    /// <summary>A caption from another thread, shown from the next frame on.</summary>
    public void Post(string caption, float seconds = 8) => posted.Enqueue((caption, seconds));

    public void Show(string caption, float seconds = 8)
    {
        text = caption;
        until = clock.Time + seconds;
    }

    public void Clear() => text = null;

    internal void Paint(ScenePainter painter)
    {
        if (Current is not { } t) return;
        var c = painter.Canvas;
        // Over the bottom band, where the banner sits: the buttons above stay in sight.
        var band = new Rect(c.X, c.Y + c.H * 0.915f, c.W, c.H * 0.085f);
        painter.Clip = c;
        painter.Fill(band, Band);
        painter.Text(new Rect(band.X + band.W * 0.04f, band.Y + band.H * 0.08f, band.W * 0.92f, band.H * 0.84f), t, Math.Min(c.W, c.H) * 0.034f, Ink, TextAlign.Center);
    }
}
