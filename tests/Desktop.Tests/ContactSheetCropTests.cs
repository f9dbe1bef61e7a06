using System.Diagnostics;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

/// <summary>
/// tools/contact_sheets.py crops every screenshot to the view frame with its own copy of the
/// letterbox arithmetic; a pixel off there cuts the view or lets the top band or the item bar
/// into every picture. Its rectangle must be the one the renderer draws the frame into.
/// </summary>
public class ContactSheetCropTests
{
    private static readonly Rect ViewFrame = new(0, 200, 1500, 1500);

    [Fact]
    public void ToolCropsTheViewFrameWhereTheRendererDrawsIt()
    {
        var sizes = new List<(int W, int H)>();
        for (var w = 50; w <= 2000; w += 13)
            for (var h = 50; h <= 3000; h += 17) sizes.Add((w, h));
        sizes.AddRange([(600, 960), (1500, 2400), (900, 700), (600, 1200), (1920, 1080)]);

        var lines = RunTool(sizes.Select(s => $"{s.W}x{s.H}"));
        Assert.Equal(sizes.Count, lines.Length);

        var wrong = new List<string>();
        for (var i = 0; i < sizes.Count; i++)
        {
            var (w, h) = sizes[i];
            var want = new Letterbox(w, h).Snap(ViewFrame);
            var got = lines[i].Split(' ').Select(int.Parse).ToArray();
            var gotRect = new PixelRect(got[2], got[3], got[0], got[1]);
            if (gotRect != want) wrong.Add($"{w}x{h}: tool {gotRect}, renderer {want}");
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} window sizes cropped wrongly, e.g.\n{string.Join("\n", wrong.Take(5))}");
    }

    private static string[] RunTool(IEnumerable<string> sizes)
    {
        var start = new ProcessStartInfo("python3") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(RepoRoot(), "tools", "contact_sheets.py"));
        start.ArgumentList.Add("--print-crop");
        foreach (var s in sizes) start.ArgumentList.Add(s);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, $"contact_sheets.py --print-crop failed: {stderr.Result}");
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "tools", "contact_sheets.py"))) return d.FullName;
        throw new DirectoryNotFoundException("the repository with tools/contact_sheets.py");
    }
}
