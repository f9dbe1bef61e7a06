using Engine.Raylib;

namespace Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(1366, 768, 1161, 652)]     // a laptop: 85% of it, wide like the screen
    [InlineData(1920, 1080, 1632, 918)]
    [InlineData(800, 600, 680, 576)]       // small: never below the readable minimum ...
    [InlineData(320, 480, 320, 480)]       // ... nor beyond the screen
    [InlineData(1080, 1920, 1020, 1632)]   // a tall screen: 85% of the height at 5:8
    [InlineData(1080, 3840, 1026, 1641)]   // a screen standing on its side: the width decides
    public void The_first_window_fits_its_screen_and_its_shape(int sw, int sh, int w, int h)
    {
        var (fw, fh) = WindowPlacement.Fitted(sw, sh);
        Assert.Equal((w, h), (fw, fh));
        Assert.True(fw <= sw && fh <= sh);
    }

    [Theory]
    [InlineData(0, 0, 600, 960, true)]
    [InlineData(1950, 100, 600, 900, true)]     // wholly on the second screen
    [InlineData(1700, 100, 600, 900, false)]    // across both: on neither
    [InlineData(-10, 0, 600, 900, false)]
    [InlineData(0, 0, 300, 900, false)]         // below the minimum size
    public void A_kept_place_is_used_only_when_the_window_lies_wholly_on_one_screen(int x, int y, int w, int h, bool fits)
    {
        (int, int, int, int)[] screens = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];
        // The second screen covers x 1920 to 3200. A window at 1950, 600 wide, ends at 2550 and
        // fits; one at 1700 ends at 2300 and crosses the border at 1920.
        Assert.Equal(fits, new WindowPlacement(x, y, w, h, false).FitsOn(screens));
    }

    [Fact]
    public void A_kept_place_survives_a_round_trip_and_a_bad_file_reads_as_none()
    {
        var dir = Directory.CreateTempSubdirectory("placement-").FullName;
        try
        {
            var path = Path.Combine(dir, "window.json");
            Assert.Null(WindowPlacement.Load(path));
            var p = new WindowPlacement(12, 34, 500, 800, true);
            Assert.Null(p.Save(path));
            Assert.Equal(p, WindowPlacement.Load(path));
            foreach (var bad in new[] { "", "{", "[]", """{"x": 1}""", """{"x": "a", "y": 1, "width": 1, "height": 1, "fullscreen": false}""", new string(' ', 5000) })
            {
                File.WriteAllText(path, bad);
                Assert.Null(WindowPlacement.Load(path));
            }
            Assert.NotNull(p.Save(Path.Combine(dir, "no", "such", "folder.json")));

            File.Delete(path);
            using (var mk = System.Diagnostics.Process.Start("mkfifo", [path])!) mk.WaitForExit();
            Assert.Null(WindowPlacement.Load(path)); // a FIFO nothing writes to would block here
            Assert.Null(p.Save(path));
            Assert.Equal(p, WindowPlacement.Load(path));
        }
        finally { Directory.Delete(dir, true); }
    }
}
