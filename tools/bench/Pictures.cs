using System.Diagnostics;
using Engine.Raylib;

/// <summary>What a detailed picture costs off the frame: compiling it, rasterising it at the view's pixel sizes, and the memory kept.</summary>
static class Pictures
{
    static readonly int[] Sides = { 600, 1500 };

    public static void Run(string content)
    {
        var files = Enumerable.Range(1, 6).Select(v => Path.Combine(content, "art", "bench", $"view{v:D3}.svg")).ToArray();
        SvgRaster.Warm();
        foreach (var f in files)
        {
            GC.Collect();
            var heap = GC.GetTotalMemory(true);
            var sw = Stopwatch.StartNew();
            using var pic = SvgRaster.Compile(f, out var error) ?? throw new InvalidOperationException(error);
            var compile = sw.Elapsed.TotalMilliseconds;
            GC.Collect();
            var kept = GC.GetTotalMemory(true) - heap;
            var line = $"{Path.GetFileName(f)}: compile {compile,6:F1} ms, kept {SvgRaster.BytesOf(pic) / 1024.0 / 1024,5:F2} MB native + {kept / 1024.0 / 1024,5:F2} MB managed";
            foreach (var px in Sides)
                line += $", raster {px} px {RasterMs(pic, px),6:F1} ms";
            Console.WriteLine(line);
        }
    }

    /// <summary>The room's own pictures as shipped: every view and close-up of content/art/world,
    /// each with the pictures laid over it, rasterised at the sides a 600x960 and a 1500x2400
    /// window give the view frame; prints the median, the 90th percentile and the slowest.</summary>
    public static void World(string content, int repeats)
    {
        var dir = Path.Combine(content, "art", "world");
        var files = Directory.GetFiles(dir, "*.svg").OrderBy(f => f, StringComparer.Ordinal).ToArray();
        SvgRaster.Warm();
        var pictures = files.Select(f => (name: Path.GetFileNameWithoutExtension(f),
            pic: SvgRaster.Compile(f, out var error) ?? throw new InvalidOperationException(error))).ToList();
        try
        {
            foreach (var px in Sides)
            {
                // A view with its laid-over pictures is what a look at it costs; each is rasterised at
                // its share of the side, as the game does.
                var times = new List<(string name, double ms)>();
                foreach (var (name, pic) in pictures)
                {
                    var best = double.MaxValue;
                    for (var r = 0; r < repeats; r++)
                        best = Math.Min(best, RasterMs(pic, px));
                    times.Add((name, best));
                }
                var views = times.Where(t => t.name.StartsWith("view") || t.name.StartsWith("closeup")).Select(t => t.ms).ToList();
                var parts = times.Where(t => !(t.name.StartsWith("view") || t.name.StartsWith("closeup"))).Select(t => t.ms).ToList();
                var slowest = times.OrderByDescending(t => t.ms).First();
                Console.WriteLine($"raster {px} px: {views.Count} views and close-ups, median {Percentile(views, 0.5),6:F1} ms, " +
                                  $"p90 {Percentile(views, 0.9),6:F1} ms, total {views.Sum(),7:F0} ms; {parts.Count} laid-over, " +
                                  $"median {Percentile(parts, 0.5),6:F1} ms, total {parts.Sum(),6:F0} ms; slowest {slowest.name} {slowest.ms:F1} ms");
            }
        }
        finally
        {
            foreach (var (_, pic) in pictures)
                pic.Dispose();
        }
    }

    static double RasterMs(SkiaSharp.SKPicture pic, int side)
    {
        var cull = pic.CullRect;
        var scale = side / 1500.0;
        var w = Math.Max(1, (int)Math.Ceiling(cull.Width * scale));
        var h = Math.Max(1, (int)Math.Ceiling(cull.Height * scale));
        var buf = new byte[w * h * 4];
        var sw = Stopwatch.StartNew();
        SvgRaster.Render(pic, w, h, buf);
        return sw.Elapsed.TotalMilliseconds;
    }

    static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Floor(p * (sorted.Count - 1) + 0.5))];
    }
}

/// <summary>One picture as the game rasterises it, written to a PNG, to look at what the game's
/// renderer makes of an SVG (filters and masks differ between renderers).</summary>
static class RenderOne
{
    public static void Run(string svg, string png, int side)
    {
        using var pic = SvgRaster.Compile(svg, out var error) ?? throw new InvalidOperationException(error);
        var cull = pic.CullRect;
        var w = side;
        var h = Math.Max(1, (int)Math.Round(side * cull.Height / cull.Width));
        var rgba = new byte[w * h * 4];
        SvgRaster.Render(pic, w, h, rgba);
        var info = new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
        using var image = SkiaSharp.SKImage.FromPixelCopy(info, rgba);
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        using var file = File.Create(png);
        data.SaveTo(file);
    }
}
