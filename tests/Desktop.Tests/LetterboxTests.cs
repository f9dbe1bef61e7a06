/*
 * Pins down the mapping between window pixels and the 1500 x 2400 canvas. Each test builds a
 * Letterbox from a window size, then checks the whole-pixel rectangles it gives for drawing or the
 * canvas points it gives for the pointer. The two must agree, or a click would land beside what is
 * shown.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

public class LetterboxTests
{
    // window size -> where the 1500 x 2400 canvas must land, in whole pixels
    [Theory]
    [InlineData(600, 960, 0, 0, 600, 960)]      // the game's own shape: no bars
    [InlineData(1500, 2400, 0, 0, 1500, 2400)]
    [InlineData(900, 700, 231, 0, 438, 700)]    // wide: bars left and right
    [InlineData(1920, 1080, 622, 0, 675, 1080)]
    [InlineData(600, 1200, 0, 120, 600, 960)]   // tall: bars top and bottom
    [InlineData(601, 961, 0, 0, 601, 961)]      // odd sizes keep the fit within a pixel
    public void CanvasIsFittedAndCentred(int w, int h, int x, int y, int cw, int ch)
    {
        // For 900 x 700 the scale is the smaller of 900 / 1500 and 700 / 2400, about 0.2917: the
        // canvas is 437.5 pixels wide, expected as 438, and starts at 231.25, expected as 231.
        var box = new Letterbox(w, h);
        Assert.Equal(new PixelRect(x, y, cw, ch), box.CanvasPixels);
        Assert.Equal(box.CanvasPixels, box.Snap(WorldOptions.DefaultCanvas));
        // corners and centre go both ways
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(1500, 2400), new Vector2(750, 1200), new Vector2(123.5f, 2000) })
        {
            var back = box.ToCanvas(box.ToPixels(p));
            Assert.True(Vector2.Distance(p, back) < 0.01f, $"{p} came back as {back}");
        }
        Assert.True(Math.Abs(box.ToPixels(new Vector2(750, 1200)).X - w / 2f) <= 1);
        Assert.True(Math.Abs(box.ToPixels(new Vector2(750, 1200)).Y - h / 2f) <= 1);
    }

    [Fact]
    public void BarsAreOffTheCanvas()
    {
        var box = new Letterbox(900, 700);
        Assert.False(box.IsOnCanvas(box.ToCanvas(new Vector2(100, 350))));   // left bar
        Assert.False(box.IsOnCanvas(box.ToCanvas(new Vector2(880, 350))));   // right bar
        Assert.True(box.IsOnCanvas(box.ToCanvas(new Vector2(232, 1))));
        Assert.False(box.IsOnCanvas(box.ToCanvas(new Vector2(669, 350))));   // first pixel past the canvas
    }

    [Fact]
    public void TheSameWindowPixelMeansAnotherCanvasPointAfterAResize()
    {
        var before = new Letterbox(600, 960);
        var after = new Letterbox(900, 700);
        var pixel = new Vector2(300, 480);
        Assert.Equal(new Vector2(750, 1200), before.ToCanvas(pixel));
        var moved = after.ToCanvas(pixel);
        // The left bar counts as a whole 231 pixels; using 231.25 would shift the result by about
        // 0.86 units, far beyond the tolerance.
        Assert.Equal((300 - 231) * 2400f / 700, moved.X, 0.01f);
        Assert.Equal(480 * 2400f / 700, moved.Y, 0.01f);
    }

    [Fact]
    public void TouchingRectanglesStayTouchingOnScreen()
    {
        // Three strips splitting the canvas at fractional units, at awkward scales.
        foreach (var (w, h) in new[] { (900, 700), (601, 959), (1333, 777) })
        {
            var box = new Letterbox(w, h);
            var a = box.Snap(new Rect(0, 0, 500.3f, 100));
            var b = box.Snap(new Rect(500.3f, 0, 499.4f, 100));
            var c = box.Snap(new Rect(999.7f, 0, 500.3f, 100));
            // The shared edge falls inside a pixel and must round alike for both strips, or a gap
            // or overlap would show.
            Assert.Equal(a.Right, b.X);
            Assert.Equal(b.Right, c.X);
            Assert.Equal(box.CanvasPixels.Right, c.Right);
        }
    }

    [Fact]
    public void AWindowWithoutAreaMapsNothing()
    {
        var box = new Letterbox(0, 0);
        Assert.False(box.IsUsable);
        // Zero is also a real canvas corner, so callers need IsUsable to tell the two apart, as
        // WindowEvents.Sample does.
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(10, 10)));
        Assert.True(box.CanvasPixels.IsEmpty);
    }

    [Fact]
    public void ClampKeepsPointsInsideTheFarEdges()
    {
        var box = new Letterbox(600, 960);
        var p = box.Clamp(new Vector2(2000, -5));
        Assert.True(box.IsOnCanvas(p));
        Assert.Equal(0, p.Y);
        // The far edge itself is off the canvas, so 2000 must land just below 1500, while -5
        // becomes exactly 0.
        Assert.True(p.X < 1500 && p.X > 1499.9f);
    }
}
