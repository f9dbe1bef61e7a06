/*
 * Checks how a font file becomes a single usable face, how text sizes are grouped, and what gets
 * reported when a font cannot be used. The first class works in memory: it builds a small
 * collection byte by byte, passes it through FontFile.FirstFace and compares slices by offset. The
 * second writes damaged copies of the game's font into a temporary directory, gives them to a
 * FontCache together with a fallback, and reads the lines the cache sends to its callback.
 */
using System.Buffers.Binary;
using Engine.Raylib;

namespace Desktop.Tests;

public class FontFileTests
{
    /// <summary>A two-face collection: header, two table directories (2 and 1 tables), then table data.</summary>
    private static byte[] Collection()
    {
        // Bytes 0 to 19 are the collection header, 20 to 63 the first face's directory (a 12-byte
        // header and two 16-byte records), and the second face's directory starts at 64.
        var data = new byte[200];
        "ttcf"u8.CopyTo(data);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(8), 2);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(12), 20);          // first face's directory
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(16), 20 + 12 + 32); // second face's
        "OTTO"u8.CopyTo(data.AsSpan(20));
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(24), 2);
        for (var i = 0; i < 32; i++) data[32 + i] = (byte)(0xA0 + i);          // the two table records
        "true"u8.CopyTo(data.AsSpan(64));
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(68), 1);
        for (var i = 80; i < 200; i++) data[i] = (byte)i;                     // table data
        return data;
    }

    [Fact]
    public void ACollectionBecomesItsFirstFaceWithTablesInPlace()
    {
        var ttc = Collection();
        var face = FontFile.FirstFace(ttc);
        Assert.Equal("OTTO"u8.ToArray(), face[..4]);
        Assert.Equal(2, BinaryPrimitives.ReadUInt16BigEndian(face.AsSpan(4)));
        Assert.Equal(ttc[32..64], face[12..44]);                               // table records right after the header
        // The two records end at 12 + 2 * 16 = 44. Table offsets in a collection count from the
        // start of the file, so bytes after that must keep their positions.
        Assert.Equal(ttc[44..], face[44..]);                                   // everything after them untouched
        Assert.Equal(".otf", FontFile.TypeOf(face));
        Assert.Equal("ttcf"u8.ToArray(), ttc[..4]);                            // the input is not changed
    }

    [Fact]
    public void APlainFontPassesThroughAndADamagedCollectionIsRefused()
    {
        var otf = new byte[64];
        "\0\u0001\0\0"u8.CopyTo(otf);
        // The very same array comes back, not a copy.
        Assert.Same(otf, FontFile.FirstFace(otf));
        Assert.Equal(".ttf", FontFile.TypeOf(otf));

        var bad = Collection();
        // The first face's offset now points far past the 200 bytes of data.
        BinaryPrimitives.WriteUInt32BigEndian(bad.AsSpan(12), 5000);
        Assert.Throws<InvalidDataException>(() => FontFile.FirstFace(bad));
    }

    [Fact]
    public void EverySizeHasABucketAtMostAnEighthLarger()
    {
        for (var px = 0.5f; px <= 300; px += 0.25f)
        {
            var b = FontSizes.Bucket(px);
            if (px <= FontSizes.Largest)
            {
                Assert.True(b >= px, $"{px} -> {b}");
                // The slack of 1 leaves room for rounding up: 40 px may get at most 46. Below
                // that, Smallest is the floor.
                Assert.True(b <= Math.Max(FontSizes.Smallest, px * 1.125f + 1), $"{px} -> {b}");
            }
            else Assert.Equal(FontSizes.Largest, b);
        }
    }
}

public sealed class FontChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the faults never share a directory.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("font-choice-").FullName;

    internal static string GameFont()
    {
        // Climbs from the test's output directory until a parent holds the font, so no fixed depth
        // is assumed.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var f = Path.Combine(d.FullName, "content", "fonts", "game.otf");
            if (File.Exists(f)) return f;
        }
        throw new FileNotFoundException("the game's font");
    }

    public void Dispose() => Directory.Delete(dir, true);

    public static TheoryData<string> Faults => ["missing", "cut in half", "random bytes", "empty"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AMissingOrDamagedFontIsReportedInOneLineNamingWhatTextUsesInstead(string fault)
    {
        var good = GameFont();
        var bytes = File.ReadAllBytes(good);
        var first = Path.Combine(dir, "game.otf");
        // "missing" matches no case, so the file is simply never written.
        switch (fault)
        {
            case "cut in half": File.WriteAllBytes(first, bytes[..(bytes.Length / 2)]); break;
            case "random bytes": File.WriteAllBytes(first, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37 + 11)).ToArray()); break;
            case "empty": File.WriteAllBytes(first, []); break;
        }
        // The second fallback is never created, so both candidates fail and the built-in font is
        // left.
        foreach (var fallback in new[] { good, Path.Combine(dir, "none.ttc") })
        {
            var lines = new List<string>();
            using var cache = new FontCache([first, fallback], lines.Add);
            // One line is expected even when both candidates fail.
            var line = Assert.Single(lines);
            Assert.Contains(first, line);
            if (fallback == good)
            {
                Assert.Equal(good, cache.Source);
                Assert.Contains($"using '{good}'", line);
            }
            else
            {
                Assert.Null(cache.Source);
                Assert.Contains("built-in font", line);
            }
        }
    }

    [Fact]
    public void TheGameFontPassesTheCheck()
    {
        var lines = new List<string>();
        using var cache = new FontCache([GameFont()], lines.Add);
        Assert.Empty(lines);
        Assert.Equal(GameFont(), cache.Source);
    }
}
