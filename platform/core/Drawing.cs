using System.Runtime.InteropServices;

namespace Engine;

public enum DrawKind { Picture, Text, Fill, Texture }

public enum TextAlign { Left, Center, Right }

/// <summary>
/// One thing to draw, in canvas units (scene pass) or screen pixels (overlay pass).
/// The world rebuilds the list every frame; the host redraws only when it differs.
/// </summary>
public readonly record struct DrawCommand(
    DrawKind Kind,
    Rect Rect,
    Rect Clip,
    Rgba Color,
    string? Asset = null,
    string? Text = null,
    float FontSize = 0,
    TextAlign Align = TextAlign.Left,
    float Rotation = 0,
    Texture? Texture = null,
    float SizeIfTight = 0);

/// <summary>Draw commands of one frame: the scene on the canvas, then the overlay on the screen.</summary>
public sealed class DrawList
{
    public List<DrawCommand> Scene { get; } = new();
    public List<DrawCommand> Overlay { get; } = new();

    public void Clear()
    {
        Scene.Clear();
        Overlay.Clear();
    }

    public bool SameAs(DrawList other)
    {
        if (Scene.Count != other.Scene.Count || Overlay.Count != other.Overlay.Count) return false;
        // Compared as spans: no enumerator or comparer is made for the two lists of every frame.
        if (!CollectionsMarshal.AsSpan(Scene).SequenceEqual(CollectionsMarshal.AsSpan(other.Scene))) return false;
        if (!CollectionsMarshal.AsSpan(Overlay).SequenceEqual(CollectionsMarshal.AsSpan(other.Overlay))) return false;
        for (var i = 0; i < Overlay.Count; i++)
            if (Overlay[i].Texture is { ChangedSinceDrawn: true }) return false;
        return true;
    }
}

/// <summary>A picture built from pixels by the game (24-bit RGB, no mip levels).</summary>
public sealed class Texture
{
    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new Rgba[width * height];
        for (var i = 0; i < Pixels.Length; i++) Pixels[i] = Rgba.Black;
    }

    public int Width { get; }
    public int Height { get; }
    public Rgba[] Pixels { get; }

    /// <summary>Bumped by <see cref="Apply"/>; the backend uploads again when it changes.</summary>
    public int Version { get; private set; }
    internal bool ChangedSinceDrawn { get; set; }

    public void SetPixel(int x, int y, Rgba c) => Pixels[y * Width + x] = c with { A = 1 };

    public Rgba GetPixel(int x, int y) => Pixels[y * Width + x];

    public void Apply()
    {
        Version++;
        ChangedSinceDrawn = true;
    }
}

/// <summary>The overlay pass: drawing in screen pixels after the scene.</summary>
public sealed class OverlayPass
{
    private readonly DrawList list;

    internal OverlayPass(DrawList list, int width, int height)
    {
        this.list = list;
        ScreenWidth = width;
        ScreenHeight = height;
    }

    public int ScreenWidth { get; }
    public int ScreenHeight { get; }

    /// <summary>Draws <paramref name="texture"/> stretched over a screen rectangle, its colour multiplied by <paramref name="tint"/>.</summary>
    public void DrawTexture(Rect screenRect, Texture texture, Rgba tint)
        => list.Overlay.Add(new DrawCommand(DrawKind.Texture, screenRect, new Rect(0, 0, ScreenWidth, ScreenHeight), tint, Texture: texture));
}

/// <summary>What visual components use to add commands for the scene pass.</summary>
public sealed class ScenePainter
{
    private readonly DrawList list;

    internal ScenePainter(DrawList list, Rect canvas)
    {
        this.list = list;
        Canvas = canvas;
    }

    internal DrawList List => list;

    /// <summary>The whole canvas, in canvas units.</summary>
    public Rect Canvas { get; internal set; }
    /// <summary>How much larger than asked texts are drawn (the player's text size).</summary>
    internal float TextScale { get; set; } = 1;
    internal OverlayPass? Overlay { get; set; }
    internal Rect Clip { get; set; }

    public void Picture(Rect r, string asset, Rgba tint, float rotation = 0)
    {
        if (r.Overlaps(Clip)) list.Scene.Add(new DrawCommand(DrawKind.Picture, r, Clip, tint, Asset: asset, Rotation: rotation));
    }

    public void Fill(Rect r, Rgba color, float rotation = 0)
    {
        if (r.Overlaps(Clip) && color.A > 0) list.Scene.Add(new DrawCommand(DrawKind.Fill, r, Clip, color, Rotation: rotation));
    }

    /// <summary>
    /// A text in a box of a fixed drawing (not a scene's): at the player's larger text size when
    /// it fits the box there, else at the size asked.
    /// </summary>
    public void TextInFixedBox(Rect r, string text, float size, Rgba color, TextAlign align)
    {
        if (r.Overlaps(Clip) && text.Length > 0)
            list.Scene.Add(new DrawCommand(DrawKind.Text, r, Clip, color, Text: text, FontSize: size * TextScale, Align: align,
                SizeIfTight: TextScale != 1 ? size : 0));
    }

    public void Text(Rect r, string text, float size, Rgba color, TextAlign align)
    {
        if (r.Overlaps(Clip) && text.Length > 0) list.Scene.Add(new DrawCommand(DrawKind.Text, r, Clip, color, Text: text, FontSize: size * TextScale, Align: align));
    }
}
