/*
 * Holds two small value types, a rectangle whose tests all build on its edges and a colour that
 * can be read from hex text.
 */
namespace Engine;

/// <summary>An axis-aligned rectangle: top-left corner, width and height.</summary>
public readonly record struct Rect(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public bool IsEmpty => W <= 0 || H <= 0;

    /// <summary>
    /// Right and bottom edges are outside, so a point on the border of two touching rectangles
    /// belongs to one of them only.
    /// </summary>
    public bool Contains(float px, float py) => px >= X && px < Right && py >= Y && py < Bottom;

    public Rect Intersect(Rect o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var r = Math.Min(Right, o.Right);
        var b = Math.Min(Bottom, o.Bottom);
        // Disjoint inputs give a zero width or height, which IsEmpty reports; touching edges do
        // too, so they do not overlap.
        return new Rect(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }

    public bool Overlaps(Rect o) => !Intersect(o).IsEmpty;
}

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string s, out Rgba c)
    {
        c = White;
        if (s.Length is not (7 or 9) || s[0] != '#') return false;
        if (!uint.TryParse(s.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out var v)) return false;
        // Adds full alpha: ff8000 becomes ff8000ff.
        if (s.Length == 7) v = (v << 8) | 0xff;
        c = new Rgba(((v >> 24) & 0xff) / 255f, ((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f);
        return true;
    }
}
