/*
 * Checks the order of drawing when an object is marked "above" in the scene or kept on top by
 * code. Each image has its own colour, so the order of the fills tells which object was drawn
 * when.
 */
namespace Engine.Tests;

public sealed class DrawOrderTests : TestContent
{
    [Fact]
    public void An_object_drawn_above_all_comes_after_every_root_and_keeps_its_frames_clip_and_its_taps()
    {
        var w = WorldWith("s", """
            {"objects": [
              {"name": "Frame", "x": 0, "y": 0, "w": 1500, "h": 300, "clip": true, "children": [
                {"name": "Warning", "x": 0, "y": 0, "w": 1500, "h": 600, "above": true, "components": [{"type": "Image", "color": "#ff0000"}]},
                {"name": "Under", "x": 0, "y": 0, "w": 1500, "h": 200, "components": [{"type": "Image", "color": "#00ff00"}]}]},
              {"name": "Later", "x": 0, "y": 0, "w": 1500, "h": 2400, "components": [
                {"type": "Image", "color": "#0000ff", "blocksTaps": false}, {"type": "Recorder"}]},
              {"name": "Spot", "x": 0, "y": 0, "w": 100, "h": 100, "components": [{"type": "Zone"}]}
            ]}
            """);
        var top = w.CreateObject("KeptOnTop");
        top.Size = new System.Numerics.Vector2(1500, 200);
        var band = w.Attach<Image>(top);
        band.color = new Rgba(1, 1, 0);
        // The band must let taps through, or it could catch the one tested at the end.
        band.blocksTaps = false;
        w.KeepOnTop(top);
        w.Step(1 / 60f);
        var fills = w.Drawn.Scene.Where(c => c.Kind == DrawKind.Fill).ToList();
        // Green is Under, blue Later, yellow the kept band and red Warning, which is drawn last
        // although its frame is the first root.
        Assert.Equal([new Rgba(0, 1, 0), new Rgba(0, 0, 1), new Rgba(1, 1, 0), new Rgba(1, 0, 0)], fills.Select(c => c.Color));
        // Warning is 600 high, but its frame's clip still cuts it to 300.
        Assert.Equal(new Rect(0, 0, 1500, 300), fills[^1].Clip);
        // Only the drawing moved: the zone after it in tree order still takes the tap.
        Assert.Equal("Spot", w.Input.HitTest(new System.Numerics.Vector2(50, 50))?.Owner.Name);
    }
}
