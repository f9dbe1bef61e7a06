/*
 * Loads one small scene into worlds of different screen sizes and compares where its objects end
 * up in the wide and the tall layout. Scene gives some objects a "land" place beside their
 * ordinary one, and Wide builds the world with a separate landscape canvas. The tests then read
 * world rectangles, turn the screen by setting its size, tap, and look at the drawn text. The last
 * test needs no screen size: it feeds malformed "land" values to the loader and expects the load
 * to fail.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>The wide layout: objects' "land" places, taken while the screen is wider than tall, with the game's moves kept.</summary>
public sealed class LandscapeLayoutTests : TestContent
{
    /// <summary>
    /// Strip, Knob and Words have no "land" of their own, so they show what a child inherits.
    /// Panel's fifth number, 0.5, is a scale that reaches its children.
    /// </summary>
    private const string Scene = """
        {"objects": [
          {"name": "Screen", "x": 0, "y": 0, "w": 1500, "h": 2400, "land": [0, 0, 2400, 1500], "children": [
            {"name": "Frame", "x": 0, "y": 200, "w": 1500, "h": 1500, "land": [0, 0, 1500, 1500], "children": [
              {"name": "Strip", "x": 0, "y": 0, "w": 3000, "h": 1500}]},
            {"name": "Panel", "x": 100, "y": 1700, "w": 1000, "h": 600, "land": [1600, 300, 1000, 600, 0.5], "children": [
              {"name": "Knob", "x": 200, "y": 400, "w": 100, "h": 100, "components": [
                {"type": "Recorder"}, {"type": "Button", "onTap": ["Knob/Recorder.Hit"]}]},
              {"name": "Words", "x": 0, "y": 0, "w": 1000, "h": 200, "components": [{"type": "Label", "text": "Hi", "fontSize": 60}]}]}]}
        ]}
        """;

    private World Wide(int width, int height)
    {
        WriteScene("wide", Scene);
        var w = new World(new WorldOptions
        {
            Assets = new Assets(ContentDir), StorePath = StorePath, LogPath = LogPath,
            ComponentAssemblies = [typeof(Recorder).Assembly],
            LandscapeCanvas = new Rect(0, 0, 2400, 1500), ScreenWidth = width, ScreenHeight = height,
        });
        Assert.True(w.LoadSceneNow("wide"), string.Join("\n", w.Log.All));
        return w;
    }

    [Fact]
    public void A_wide_screen_takes_the_wide_places_and_a_tall_one_the_written_ones_live()
    {
        using var w = Wide(1280, 800);
        Assert.True(w.IsLandscape);
        Assert.Equal(new Rect(0, 0, 2400, 1500), w.Canvas);
        // Frame's written y of 200 gives way to the 0 in its "land".
        Assert.Equal(new Rect(0, 0, 1500, 1500), Obj(w, "Frame").WorldRect);
        // Scaled about the panel's corner: the knob's place and size shrink with it.
        Assert.Equal(new Rect(1700, 500, 50, 50), Obj(w, "Knob").WorldRect);

        // No step or reload follows the new size, so the layout must be worked out when it is
        // read. Knob returns to 100 + 200 = 300 and 1700 + 400 = 2100, unscaled.
        w.ScreenWidth = 600;
        w.ScreenHeight = 960;
        Assert.False(w.IsLandscape);
        Assert.Equal(new Rect(0, 0, 1500, 2400), w.Canvas);
        Assert.Equal(new Rect(0, 200, 1500, 1500), Obj(w, "Frame").WorldRect);
        Assert.Equal(new Rect(300, 2100, 100, 100), Obj(w, "Knob").WorldRect);
    }

    [Fact]
    public void The_games_moves_carry_over_between_layouts()
    {
        using var w = Wide(1920, 1080);
        var strip = Obj(w, "Strip");
        strip.LocalPosition = new Vector3(-1500, 0, 0);
        Assert.Equal(new Vector2(-1500, 0), strip.WorldPosition);
        // 800 is less than the height of 1080, so this one change turns the layout tall. Frame
        // moves down to y 200 and takes Strip with it, while the game's -1500 stays.
        w.ScreenWidth = 800;
        Assert.Equal(new Vector2(-1500, 200), strip.WorldPosition);
        Assert.Equal(new Vector3(-1500, 0, 0), strip.LocalPosition);   // the game's record is untouched
    }

    [Fact]
    public void Taps_and_text_follow_the_scaled_place()
    {
        using var w = Wide(1280, 800);
        // This is the middle of Knob's scaled square, 1700 to 1750 by 500 to 550. At its unscaled
        // place, from 1800 and 700, the tap would miss.
        w.Input.Tap(1725, 525);
        Step(w);
        Assert.Equal(1, Comp<Recorder>(w, "Knob").Count("Hit"));
        Step(w);
        var words = w.Drawn.Scene.Single(c => c.Kind == DrawKind.Text);
        // The font size of 60 is halved with the panel, as is the 1000 by 200 rectangle.
        Assert.Equal(30, words.FontSize);
        Assert.Equal(new Rect(1600, 300, 500, 100), words.Rect);
    }

    [Theory]
    [InlineData("[0, 0, 10]")]
    [InlineData("[0, 0, 10, 10, 0]")]
    [InlineData("[0, 0, -1, 10]")]
    [InlineData("[0, \"a\", 10, 10]")]
    [InlineData("{}")]
    public void A_bad_wide_place_is_refused_naming_the_object(string land)
    {
        // The cases are too few numbers, a scale of zero, a negative width, a string among the
        // numbers, and an object instead of a list.
        WriteScene("bad", $$"""{"objects": [{"name": "Thing", "land": {{land}}}]}""");
        var w = NewWorld();
        Assert.False(w.LoadSceneNow("bad"));
        Assert.Contains(w.Log.All, l => l.Contains("'Thing'") && l.Contains("'land'"));
    }
}
