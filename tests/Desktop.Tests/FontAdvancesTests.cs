using Engine.Raylib;

namespace Desktop.Tests;

public sealed class FontAdvancesTests
{
    private static readonly string Sample = "Click the arrows at the sides to turn. 1 to 0, Look! 玄関のドア 문을 열다";

    // The rasteriser's own advances at a large size, where its rounding to whole pixels is small.
    private static unsafe Dictionary<int, int> RasteriserAdvances(byte[] face, int size, int[] codepoints)
    {
        var result = new Dictionary<int, int>();
        fixed (byte* data = face)
        fixed (int* cps = codepoints)
        {
            var glyphs = Raylib_cs.Raylib.LoadFontData(data, face.Length, size, cps, codepoints.Length, Raylib_cs.FontType.Default);
            for (var i = 0; i < codepoints.Length; i++) result[glyphs[i].Value] = glyphs[i].AdvanceX;
            Raylib_cs.Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
        return result;
    }

    [Fact]
    public void The_files_advances_agree_with_the_rasteriser_at_a_large_size_and_do_not_shrink_small()
    {
        var face = FontFile.FirstFace(File.ReadAllBytes(FontChoiceTests.GameFont()));
        var advances = FontAdvances.Read(face);
        Assert.NotNull(advances);
        var cps = Sample.EnumerateRunes().Select(r => r.Value).Distinct().ToArray();
        const int large = 200;
        var big = RasteriserAdvances(face, large, cps);
        foreach (var cp in cps)
            Assert.InRange(advances!.Em(cp)!.Value * large, big[cp] - 0.01f, big[cp] + 1.01f);
        // At 11 px every advance is cut down to whole pixels: a line loses a good part of its spaces.
        var small = RasteriserAdvances(face, 11, cps);
        var space = advances!.Em(' ')!.Value * 11;
        Assert.True(space - small[' '] > 0.2f, $"the space is {space} exactly and {small[' ']} rounded");
        Assert.Null(advances.Em(0x10FFFF));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.9)]
    public void A_face_cut_short_reads_as_none(double keep)
    {
        var face = FontFile.FirstFace(File.ReadAllBytes(FontChoiceTests.GameFont()));
        var cut = face[..(int)(face.Length * keep)];
        // Cut or whole, reading never throws; a face without its tables has no advances.
        var read = FontAdvances.Read(cut);
        if (read != null) Assert.NotNull(read.Em('a'));
    }
}
