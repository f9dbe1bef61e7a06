using System.Numerics;

namespace Engine.Raylib;

/// <summary>A rectangle in whole framebuffer pixels, edges included on the left/top and excluded on the right/bottom.</summary>
public readonly record struct PixelRect(int X, int Y, int W, int H)
{
    public int Right => X + W;
    public int Bottom => Y + H;
    public bool IsEmpty => W <= 0 || H <= 0;

    public PixelRect Intersect(PixelRect o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var r = Math.Min(Right, o.Right);
        var b = Math.Min(Bottom, o.Bottom);
        return new PixelRect(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }
}

/// <summary>
/// How the canvas (1500 x 2400 unless given) sits in a window: scaled uniformly to fit, centred, with bars on
/// the sides or at the top and bottom. The canvas's top-left corner lands on a whole pixel so
/// pictures rasterised at their on-screen size stay sharp.
/// </summary>
public readonly record struct Letterbox
{
    public Letterbox(int pixelWidth, int pixelHeight) : this(pixelWidth, pixelHeight, WorldOptions.DefaultCanvas.W, WorldOptions.DefaultCanvas.H) { }

    public Letterbox(int pixelWidth, int pixelHeight, float canvasWidth, float canvasHeight)
    {
        PixelWidth = Math.Max(0, pixelWidth);
        PixelHeight = Math.Max(0, pixelHeight);
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        Scale = Math.Min(PixelWidth / canvasWidth, PixelHeight / canvasHeight);
        var w = Px(canvasWidth * Scale);
        var h = Px(canvasHeight * Scale);
        OffsetX = (PixelWidth - w) / 2;
        OffsetY = (PixelHeight - h) / 2;
        CanvasPixels = new PixelRect(OffsetX, OffsetY, w, h);
    }

    public int PixelWidth { get; }
    public int PixelHeight { get; }
    public float CanvasWidth { get; }
    public float CanvasHeight { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; }
    public int OffsetX { get; }
    public int OffsetY { get; }

    /// <summary>Where the canvas is in the window.</summary>
    public PixelRect CanvasPixels { get; }

    public PixelRect Screen => new(0, 0, PixelWidth, PixelHeight);

    /// <summary>False while the window has no area (minimised).</summary>
    public bool IsUsable => Scale > 0;

    public Vector2 ToPixels(Vector2 canvas) => new(OffsetX + canvas.X * Scale, OffsetY + canvas.Y * Scale);

    /// <summary>A canvas rectangle on screen, with fractional pixels (for rotated drawing).</summary>
    public Rect ToPixels(Rect r) => new(OffsetX + r.X * Scale, OffsetY + r.Y * Scale, r.W * Scale, r.H * Scale);

    /// <summary>
    /// A canvas rectangle snapped to whole pixels edge by edge, so rectangles that touch on the
    /// canvas touch on screen without gaps or overlaps.
    /// </summary>
    public PixelRect Snap(Rect r)
    {
        var x0 = Px(OffsetX + r.X * Scale);
        var y0 = Px(OffsetY + r.Y * Scale);
        var x1 = Px(OffsetX + r.Right * Scale);
        var y1 = Px(OffsetY + r.Bottom * Scale);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>A pixel rectangle given in fractional pixels, snapped edge by edge.</summary>
    public static PixelRect SnapPixels(Rect r)
    {
        var x0 = Px(r.X);
        var y0 = Px(r.Y);
        return new PixelRect(x0, y0, Px(r.Right) - x0, Px(r.Bottom) - y0);
    }

    /// <summary>Rounds half up, so that adding a whole offset before or after rounding gives the same pixel.</summary>
    public static int Px(float v) => (int)MathF.Floor(v + 0.5f);

    /// <summary>A window pixel position in canvas units (outside the canvas when it is on a bar).</summary>
    public Vector2 ToCanvas(Vector2 pixel)
        => IsUsable ? new Vector2((pixel.X - OffsetX) / Scale, (pixel.Y - OffsetY) / Scale) : Vector2.Zero;

    public bool IsOnCanvas(Vector2 canvas) => canvas.X >= 0 && canvas.Y >= 0 && canvas.X < CanvasWidth && canvas.Y < CanvasHeight;

    /// <summary>A canvas position pulled onto the canvas (the last unit inside on the far edges).</summary>
    public Vector2 Clamp(Vector2 canvas)
        => new(Math.Clamp(canvas.X, 0, MathF.BitDecrement(CanvasWidth)), Math.Clamp(canvas.Y, 0, MathF.BitDecrement(CanvasHeight)));
}
