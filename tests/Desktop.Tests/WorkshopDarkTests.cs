/*
 * Measures the average brightness of each workshop view twice, once alone and once with its
 * darkness picture blended over it, and checks the ratio. WorldArt finds the pictures, Raster
 * turns each file into pixels, and Brightness reduces them to one number. View and darkness are
 * rendered at the same size because Brightness walks both buffers with one index.
 */
using Engine.Raylib;

namespace Desktop.Tests;

/// <summary>
/// The workshop before its lights come on, as the game's renderer draws it: each view with its
/// darkness laid over it is at most 60% as bright as the view lit, and not so dark that its
/// spots are lost.
/// </summary>
public sealed class WorkshopDarkTests
{
    private const int Side = 150;

    /// <summary>
    /// Climbs from the test binaries towards the root until a folder holds the art. Looking for
    /// view054.svg passes over a folder of the right name without the pictures.
    /// </summary>
    private static string WorldArt()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var dir = Path.Combine(d.FullName, "content", "art", "world");
            if (File.Exists(Path.Combine(dir, "view054.svg"))) return dir;
        }
        throw new DirectoryNotFoundException("the room's pictures (content/art/world)");
    }

    private static byte[] Raster(string file)
    {
        using var pic = SvgRaster.Compile(file, out var error) ?? throw new InvalidOperationException(error);
        var rgba = new byte[Side * Side * 4];
        SvgRaster.Render(pic, Side, Side, rgba);
        return rgba;
    }

    /// <summary>
    /// Blends over onto rgba by its straight alpha: a channel of 200 under black at alpha 0.5
    /// counts as 100. The weights add up to 1, so the result stays within 0 to 255.
    /// </summary>
    private static double Brightness(byte[] rgba, byte[]? over = null)
    {
        var sum = 0.0;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            double r = rgba[i], g = rgba[i + 1], b = rgba[i + 2];
            if (over != null)
            {
                var a = over[i + 3] / 255.0;
                r = r * (1 - a) + over[i] * a;
                g = g * (1 - a) + over[i + 1] * a;
                b = b * (1 - a) + over[i + 2] * a;
            }
            sum += 0.299 * r + 0.587 * g + 0.114 * b;
        }
        return sum / (rgba.Length / 4);
    }

    [Fact]
    public void The_workshop_is_dark_until_the_lights_come_on_with_its_spots_still_seen()
    {
        var dir = WorldArt();
        var darkness = Directory.GetFiles(dir, "v*_View*Darkness_*.svg");
        // Characters 1 to 3 are the view's number: a name starting v054_ gives 054, which pairs it
        // with view054.svg.
        var views = darkness.Select(f => Path.GetFileName(f)[1..4]).ToHashSet();
        // Without this an empty search would let the loop below pass with nothing checked. Further
        // views are allowed.
        Assert.Superset(new HashSet<string> { "054", "055", "056", "057" }, views);
        foreach (var dark in darkness)
        {
            var view = Raster(Path.Combine(dir, $"view{Path.GetFileName(dark)[1..4]}.svg"));
            var lit = Brightness(view);
            var unlit = Brightness(view, Raster(dark));
            Assert.True(unlit <= 0.6 * lit, $"{Path.GetFileName(dark)}: {unlit:F0} in the dark against {lit:F0} lit");
            Assert.True(unlit >= 0.3 * lit, $"{Path.GetFileName(dark)}: {unlit:F0} in the dark is too deep against {lit:F0} lit");
        }
    }
}
