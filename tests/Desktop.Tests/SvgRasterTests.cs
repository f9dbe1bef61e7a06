/*
 * Compiles SVG files and renders them to RGBA bytes to check pixel colours, transparency,
 * stretching, the refusal of unusable input and the clearing of temporary files from a cache
 * folder. Input goes through Write, because SvgRaster.Compile takes a path; it gives a picture, or
 * null with a reason in error. SvgRaster.Render then fills a buffer the caller has sized at width
 * * height * 4 bytes, and Pixel reads single pixels back. xUnit makes a new instance for each test
 * case, so each case has its own temporary folder, which Dispose deletes with all it holds.
 */
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class SvgRasterTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("svg-raster-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string Write(string name, string text)
    {
        var p = Path.Combine(dir, name);
        File.WriteAllText(p, text);
        return p;
    }

    /// <summary>
    /// Rows lie one after another from the top, four bytes to a pixel. At width 100, pixel (50, 22)
    /// starts at (22 * 100 + 50) * 4 = 9000. The width must be the one the buffer was rendered
    /// with, and x is not checked: an x past the width reads from the next row.
    /// </summary>
    private static (byte R, byte G, byte B, byte A) Pixel(byte[] rgba, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    // Left half opaque red, right half blue at half opacity, on a 100 x 50 view box.
    private const string Halves = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="50" viewBox="0 0 100 50">
          <rect x="0" y="0" width="50" height="50" fill="#ff0000"/>
          <rect x="50" y="0" width="50" height="25" fill="#0000ff" fill-opacity="0.5"/>
        </svg>
        """;

    // A hover glow: the object's silhouette grown and blurred, with the object itself cut out,
    // so the mark lies around the thing and never over it.
    private const string Glow = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
          <defs><filter id="glow" filterUnits="userSpaceOnUse" x="0" y="0" width="100" height="100">
            <feMorphology in="SourceAlpha" operator="dilate" radius="6" result="fat"/>
            <feGaussianBlur in="fat" stdDeviation="3" result="soft"/>
            <feFlood flood-color="#fff0c0"/>
            <feComposite in2="soft" operator="in" result="halo"/>
            <feComposite in="halo" in2="SourceAlpha" operator="out"/>
          </filter></defs>
          <g filter="url(#glow)"><circle cx="50" cy="50" r="25" fill="#203040"/></g>
        </svg>
        """;

    [Fact]
    public void A_glow_filter_lights_the_ring_around_a_shape_and_leaves_the_shape_and_far_corners_clear()
    {
        using var pic = SvgRaster.Compile(Write("glow.svg", Glow), out var error);
        Assert.NotNull(pic);
        var px = new byte[100 * 100 * 4];
        SvgRaster.Render(pic, 100, 100, px);
        Assert.Equal(0, Pixel(px, 100, 50, 50).A);          // the shape itself
        // This point is 28 above the centre: 3 outside the circle's radius of 25, and inside the
        // 31 that the dilation by 6 reaches before the blur.
        Assert.True(Pixel(px, 100, 50, 22).A > 100, $"ring {Pixel(px, 100, 50, 22)}");   // just outside its edge
        // The same distance to the right. Red stays near the flood colour's 255 however faint the
        // glow is, since colour is not multiplied by alpha.
        Assert.True(Pixel(px, 100, 78, 50).R > 200);
        Assert.Equal(0, Pixel(px, 100, 3, 3).A);            // far from it
    }

    [Theory]
    [InlineData(40, 20)]
    [InlineData(200, 100)]
    [InlineData(30, 90)]    // stretched out of shape, as a picture stretched over its rectangle
    public void RasterisesStretchedToTheExactSizeWithStraightAlpha(int w, int h)
    {
        using var pic = SvgRaster.Compile(Write("halves.svg", Halves), out var error);
        Assert.NotNull(pic);
        Assert.Null(error);
        var px = new byte[w * h * 4];
        Assert.False(SvgRaster.Render(pic, w, h, px));
        // Sample points are fractions of the size, so they hit the same part of the drawing at
        // each stretch: a quarter across is the middle of the red half.
        Assert.Equal((255, 0, 0, 255), Pixel(px, w, w / 4, h / 2));
        // straight alpha: full blue at half opacity, not a premultiplied dark blue
        var (r, g, b, a) = Pixel(px, w, w * 3 / 4, h / 4);
        Assert.Equal((0, 0, 255), (r, g, b));
        // Half of 255 is 127.5, so the range leaves room for rounding either way.
        Assert.InRange(a, 126, 129);
        // The blue rectangle is 25 high in a view box of 50, so three quarters of the way down
        // lies below it.
        Assert.Equal(0, Pixel(px, w, w * 3 / 4, h * 3 / 4).A);   // nothing drawn there
    }

    [Fact]
    public void ABrokenFileIsRefusedWithAReason()
    {
        Assert.Null(SvgRaster.Compile(Write("broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\"><this is broken"), out var error));
        Assert.False(string.IsNullOrEmpty(error));
        // A missing file is reported the same way as a malformed one, by null and a reason, not by
        // an exception.
        Assert.Null(SvgRaster.Compile(Path.Combine(dir, "absent.svg"), out error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Theory]
    [InlineData(100_000, false)] // parsed by recursion, this overflowed the worker's stack
    [InlineData(SvgRaster.MaxNesting + 1, false)]
    [InlineData(150, true)]
    public void A_picture_nested_too_deep_is_refused_with_a_reason(int groups, bool drawn)
    {
        // The rectangle sits inside the innermost group, so the whole depth has to be walked to
        // reach it.
        var svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\">"
                  + string.Concat(Enumerable.Repeat("<g>", groups)) + "<rect width=\"4\" height=\"4\" fill=\"#00f\"/>"
                  + string.Concat(Enumerable.Repeat("</g>", groups)) + "</svg>";
        using var pic = SvgRaster.Compile(Write($"deep{groups}.svg", svg), out var error);
        Assert.Equal(drawn, pic != null);
        // Checking the wording makes sure the refusal is about depth and not some other parse
        // error.
        if (!drawn) Assert.Contains("nests", error);
    }

    [Fact]
    public void Half_written_copies_left_in_a_cache_folder_are_removed_and_the_pictures_stay()
    {
        var cache = Directory.CreateDirectory(Path.Combine(dir, "cache")).FullName;
        File.WriteAllText(Path.Combine(cache, "view01-0123456789.skp"), "kept");
        // A temporary name is the finished picture's name followed by two numbers and .tmp. One
        // copy here has content and the next is empty; both have to go.
        File.WriteAllText(Path.Combine(cache, "view01-0123456789.skp.4242-7.tmp"), "cut");
        File.WriteAllText(Path.Combine(cache, "view02-abcdefabcd.skp.17-1.tmp"), "");

        SvgRaster.RemoveTemporaries(cache);

        // The whole listing is compared, so a leftover temporary fails the test just as a lost
        // picture does.
        Assert.Equal(["view01-0123456789.skp"], Directory.GetFiles(cache).Select(Path.GetFileName));
    }
}
