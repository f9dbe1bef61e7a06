using System.Buffers.Binary;

namespace Engine.Raylib;

/// <summary>
/// Each character's advance as the font file gives it, in ems. The rasteriser rounds advances
/// down to whole pixels of the size it draws at; at small sizes that loses a good part of every
/// letter and space, and the words run together. Laying text out with these keeps the spaces.
/// Sizes are the rasteriser's: the height from the font's ascender to its descender.
/// </summary>
public sealed class FontAdvances
{
    private readonly Dictionary<int, int> glyphOf = new();
    private readonly ushort[] advances;
    private readonly float height;

    private FontAdvances(ushort[] advances, float height)
    {
        this.advances = advances;
        this.height = height;
    }

    /// <summary>The advance of <paramref name="codepoint"/> at a size of 1, or null when the font has no such character.</summary>
    public float? Em(int codepoint)
    {
        if (!glyphOf.TryGetValue(codepoint, out var g) || g == 0 || advances.Length == 0) return null;
        return advances[Math.Min(g, advances.Length - 1)] / height;
    }

    /// <summary>Reads the advances of a checked face (see <see cref="FontFile.Check"/>); null when its tables cannot be read.</summary>
    public static FontAdvances? Read(byte[] face)
    {
        try
        {
            var tables = Tables(face);
            var hhea = tables["hhea"];
            var hmtx = tables["hmtx"];
            var height = (short)U16(face, hhea + 4) - (short)U16(face, hhea + 6);
            var count = U16(face, hhea + 34);
            if (height <= 0 || count == 0) return null;
            var adv = new ushort[count];
            for (var i = 0; i < count; i++) adv[i] = U16(face, hmtx + 4 * i);
            var result = new FontAdvances(adv, height);
            return result.ReadCmap(face, tables["cmap"]) ? result : null;
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or KeyNotFoundException) { return null; }
    }

    private static Dictionary<string, int> Tables(byte[] face)
    {
        var n = U16(face, 4);
        var tables = new Dictionary<string, int>();
        for (var i = 0; i < n; i++)
        {
            var at = 12 + 16 * i;
            tables[System.Text.Encoding.ASCII.GetString(face, at, 4)] = (int)BinaryPrimitives.ReadUInt32BigEndian(face.AsSpan(at + 8));
        }
        return tables;
    }

    // The Unicode subtable: format 12 (every plane) when there is one, else format 4.
    private bool ReadCmap(byte[] f, int cmap)
    {
        var n = U16(f, cmap + 2);
        int? format4 = null, format12 = null;
        for (var i = 0; i < n; i++)
        {
            var rec = cmap + 4 + 8 * i;
            var (platform, encoding) = (U16(f, rec), U16(f, rec + 2));
            var sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(rec + 4));
            var format = U16(f, sub);
            if (format == 12 && (platform == 0 || platform == 3 && encoding == 10)) format12 = sub;
            if (format == 4 && (platform == 0 || platform == 3 && encoding == 1)) format4 = sub;
        }
        if (format12 is { } t12)
        {
            var groups = (int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(t12 + 12));
            for (var g = 0; g < groups; g++)
            {
                var at = t12 + 16 + 12 * g;
                var start = (int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(at));
                var end = (int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(at + 4));
                var glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(at + 8));
                for (var c = start; c <= end && c - start < 0x10000; c++) glyphOf[c] = glyph + (c - start);
            }
            return true;
        }
        if (format4 is not { } t4) return false;
        var segs = U16(f, t4 + 6) / 2;
        var ends = t4 + 14;
        var starts = ends + 2 * segs + 2;
        var deltas = starts + 2 * segs;
        var ranges = deltas + 2 * segs;
        for (var s = 0; s < segs; s++)
        {
            int end = U16(f, ends + 2 * s), start = U16(f, starts + 2 * s), delta = U16(f, deltas + 2 * s), range = U16(f, ranges + 2 * s);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                var glyph = range == 0 ? (c + delta) & 0xFFFF : GlyphAt(f, ranges + 2 * s + range + 2 * (c - start), delta);
                if (glyph != 0) glyphOf[c] = glyph;
            }
        }
        return true;
    }

    private static int GlyphAt(byte[] f, int at, int delta)
    {
        var g = U16(f, at);
        return g == 0 ? 0 : (g + delta) & 0xFFFF;
    }

    private static ushort U16(byte[] f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(at, 2));
}
