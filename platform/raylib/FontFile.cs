using System.Buffers.Binary;

namespace Engine.Raylib;

/// <summary>Font file bytes in a form the glyph rasteriser accepts.</summary>
public static class FontFile
{
    /// <summary>
    /// A font collection (.ttc) is turned into its first face: that face's table directory is
    /// copied over the collection header. Table offsets in a collection count from the start
    /// of the file, so they stay right. Plain .otf/.ttf data comes back unchanged.
    /// </summary>
    public static byte[] FirstFace(byte[] data)
    {
        if (data.Length < 16 || data[0] != 't' || data[1] != 't' || data[2] != 'c' || data[3] != 'f') return data;
        var offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12));
        if (offset + 12 > data.Length) throw new InvalidDataException("font collection: first face lies outside the file");
        var tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan((int)offset + 4));
        var length = 12 + 16 * tables;
        if (offset + length > data.Length) throw new InvalidDataException("font collection: table directory lies outside the file");
        var copy = (byte[])data.Clone();
        Buffer.BlockCopy(data, (int)offset, copy, 0, length);
        return copy;
    }

    /// <summary>
    /// Checks a face's table directory: a TrueType or OpenType face, every table inside the file
    /// (a file cut short fails here), and the tables the rasteriser cannot do without.
    /// </summary>
    /// <exception cref="InvalidDataException">the message says what is wrong.</exception>
    public static void Check(byte[] face)
    {
        if (face.Length < 12) throw new InvalidDataException("shorter than a font header");
        var version = BinaryPrimitives.ReadUInt32BigEndian(face);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) throw new InvalidDataException("not a TrueType or OpenType font");
        var count = BinaryPrimitives.ReadUInt16BigEndian(face.AsSpan(4));
        if (12 + 16L * count > face.Length) throw new InvalidDataException("its table directory lies outside the file");
        var tags = new HashSet<string>();
        for (var i = 0; i < count; i++)
        {
            var entry = face.AsSpan(12 + 16 * i, 16);
            var tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            var offset = (long)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            var length = (long)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > face.Length) throw new InvalidDataException($"table '{tag}' lies outside the file (cut short?)");
            tags.Add(tag);
        }
        foreach (var need in new[] { "cmap", "head", "hhea", "hmtx" })
            if (!tags.Contains(need)) throw new InvalidDataException($"no '{need}' table");
    }

    /// <summary>The outline kind the rasteriser should be told: CFF-based faces are ".otf", TrueType ones ".ttf".</summary>
    public static string TypeOf(byte[] face)
        => face.Length >= 4 && face[0] == 'O' && face[1] == 'T' && face[2] == 'T' && face[3] == 'O' ? ".otf" : ".ttf";
}

/// <summary>The pixel sizes fonts are rasterised at: about 12% apart, so text is drawn at most that much smaller than its glyphs.</summary>
public static class FontSizes
{
    public const int Smallest = 8;
    public const int Largest = 256;

    private static readonly int[] Ladder = MakeLadder();

    private static int[] MakeLadder()
    {
        var l = new List<int>();
        for (var s = (double)Smallest; s < Largest; s *= 1.125)
        {
            var v = (int)Math.Ceiling(s - 1e-9);
            if (l.Count == 0 || v > l[^1]) l.Add(v);
        }
        l.Add(Largest);
        return l.ToArray();
    }

    public static IReadOnlyList<int> All => Ladder;

    /// <summary>The smallest size at or above <paramref name="pixels"/> (the largest one for anything bigger).</summary>
    public static int Bucket(float pixels)
    {
        foreach (var s in Ladder)
            if (s >= pixels) return s;
        return Largest;
    }
}
