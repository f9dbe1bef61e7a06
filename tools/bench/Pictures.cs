/*
 * Measures six of the view pictures that StandIns.Write generates, printing one line each with
 * compile time, memory kept and raster times.
 */
using System.Diagnostics;
using Engine.Raylib;

/// <summary>What a detailed picture costs off the frame: compiling it, rasterising it at the view's pixel sizes, and the memory kept.</summary>
static class Pictures
{
    public static void Run(string content)
    {
        var files = Enumerable.Range(1, 6).Select(v => Path.Combine(content, "art", "bench", $"view{v:D3}.svg")).ToArray();
        // Runs ahead of the loop so that its work is not charged to the first picture.
        SvgRaster.Warm();
        foreach (var f in files)
        {
            GC.Collect();
            var heap = GC.GetTotalMemory(true);
            var sw = Stopwatch.StartNew();
            using var pic = SvgRaster.Compile(f, out var error) ?? throw new InvalidOperationException(error);
            var compile = sw.Elapsed.TotalMilliseconds;
            // Clears what compiling left behind, so the difference from the baseline is what the
            // live picture holds.
            GC.Collect();
            var kept = GC.GetTotalMemory(true) - heap;
            var line = $"{Path.GetFileName(f)}: compile {compile,6:F1} ms, kept {SvgRaster.BytesOf(pic) / 1024.0 / 1024,5:F2} MB native + {kept / 1024.0 / 1024,5:F2} MB managed";
            foreach (var px in new[] { 600, 1500 })
            {
                // Four bytes a pixel, 1,440,000 for 600 px, allocated before the clock restarts.
                var buf = new byte[px * px * 4];
                sw.Restart();
                SvgRaster.Render(pic, px, px, buf);
                line += $", raster {px} px {sw.Elapsed.TotalMilliseconds,6:F1} ms";
            }
            Console.WriteLine(line);
        }
    }
}
