namespace Engine.Tests;

public sealed class PadInputTests : TestContent
{
    // Two buttons across the top; below them a spot and, a little higher and to its right, a
    // small zone ("Side"); a slider; a dropdown over the middle of the canvas.
    private const string Screen = """
        {"objects": [
          {"name": "Rec", "components": [{"type": "Recorder"}]},
          {"name": "A", "x": 100, "y": 100, "w": 500, "h": 200, "components": [{"type": "Button", "onTap": ["Rec/Recorder.A"]}]},
          {"name": "B", "x": 800, "y": 90, "w": 500, "h": 200, "components": [{"type": "Button", "onTap": ["Rec/Recorder.Hit"]}]},
          {"name": "Spot", "x": 100, "y": 600, "w": 300, "h": 300, "components": [{"type": "Zone", "onTap": ["Rec/Recorder.Hit"]}]},
          {"name": "Side", "x": 500, "y": 560, "w": 200, "h": 200, "components": [{"type": "Zone", "onTap": ["Rec/Recorder.Hit"]}]},
          {"name": "Vol", "x": 200, "y": 1000, "w": 1100, "h": 100, "components": [{"type": "Slider", "min": 0, "max": 10, "value": 5}]},
          {"name": "Pick", "x": 200, "y": 1200, "w": 1100, "h": 140, "components": [
            {"type": "Dropdown", "options": [{"text": "Austria"}, {"text": "Belgium"}, {"text": "Bulgaria"}]}]}
        ]}
        """;

    private static string? Pad(World w, string button)
    {
        w.Input.Pad(button);
        w.Step(1 / 60f);
        return w.Input.Keys.FocusShown?.Owner.Name;
    }

    [Fact]
    public void The_d_pad_moves_the_ring_to_the_nearest_control_that_way_and_a_clicks_it()
    {
        var w = WorldWith("s", Screen);
        var rec = Comp<Recorder>(w, "Rec");
        var vol = Comp<Slider>(w, "Vol");
        // The first press brings the ring up on the control nearest the middle, and does nothing else.
        Assert.Equal("Pick", Pad(w, "a"));
        Assert.Equal(0, rec.Count("Hit") + rec.Count("A"));
        Assert.Equal("Vol", Pad(w, "up"));
        // A focused slider takes left and right; up and down still move on.
        Assert.Equal("Vol", Pad(w, "right"));
        Assert.Equal(6, vol.value, 3);
        // Side lies nearer Spot than A does, but too far off the way up: up goes straight to A.
        // Left of A nothing lies within 45 degrees: the nearest that way at all, Spot; left of
        // Spot there is nothing, and the ring stays.
        string[] moves = ["up", "left", "up", "left", "left", "up", "right", "right"];
        Assert.Equal(["Side", "Spot", "A", "Spot", "Spot", "A", "B", "B"], moves.Select(b => Pad(w, b)));
        Pad(w, "a");
        Assert.Equal(1, rec.Count("Hit"));
        Assert.Equal("B", w.Input.LastTapped?.Owner.Name);
    }

    [Fact]
    public void An_open_list_takes_the_d_pad_and_b_and_b_alone_is_the_back_key()
    {
        var w = WorldWith("s", Screen);
        var dd = Comp<Dropdown>(w, "Pick");
        Pad(w, "down");
        Assert.Equal("Pick", Pad(w, "a"));
        Assert.True(dd.IsOpen);
        Pad(w, "down");
        Pad(w, "up");
        Pad(w, "down");
        Assert.Equal(1, dd.value);
        w.Input.Pad("b");
        w.Step(1 / 60f);
        Assert.False(dd.IsOpen);
        Assert.False(w.Device.BackPressed);          // the list took it
        Assert.Equal("Pick", w.Input.Keys.FocusShown?.Owner.Name);

        // Nothing open: B is the back key for the game to read this frame.
        var backs = 0;
        w.Input.Pad("b");
        w.Input.Enqueue(() => backs += w.Device.BackPressed ? 1 : 0);
        w.Step(1 / 60f);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void The_pad_counts_as_used_last_until_a_key_or_a_press_of_the_pointer()
    {
        var w = WorldWith("s", Screen);
        var lasts = new List<bool>();
        foreach (var use in new Action[] { () => w.Input.Pad("x"), () => w.Input.Key("h"), () => w.Input.Pad("start"), () => w.Input.Hover(5, 5), () => w.Input.Tap(5, 5) })
        {
            use();
            w.Step(1 / 60f);
            lasts.Add(w.Input.PadUsedLast);
        }
        Assert.Equal([true, false, true, true, false], lasts);
    }

    [Fact]
    public void Buttons_count_once_and_a_held_direction_repeats_after_a_pause()
    {
        var reader = new PadReader();
        var sent = new List<(double At, string Button)>();
        var got = new List<string>();
        void Read(PadButton held, double at, float x = 0, float y = 0)
        {
            got.Clear();
            reader.Read(held, x, y, at, got);
            foreach (var b in got) sent.Add((at, b));
        }
        // A held for a while, then Down held, read every 10 ms.
        for (var i = 0; i < 30; i++) Read(PadButton.A, 0.005 + i * 0.01);
        Read(PadButton.None, 0.3);
        for (var i = 0; i < 60; i++) Read(PadButton.Down, 1.005 + i * 0.01 + (i > 0 ? 0.0003 : 0));   // clear of the repeat times
        Assert.Equal([(0.005, "a"), (1.005, "down")], sent.Take(2));
        var repeats = sent.Skip(2).Select(s => Math.Round(s.At - 1.005, 2)).ToArray();
        Assert.Equal([0.4, 0.52], repeats.Take(2));
        Assert.All(sent.Skip(2), s => Assert.Equal("down", s.Button));
        Assert.Equal(2, repeats.Length);             // nothing after 0.59 s but the two repeats

        // A reading long after the last sends one repeat, not a burst to catch up.
        sent.Clear();
        Read(PadButton.Down, 5);
        Read(PadButton.Down, 5.01);
        Assert.Single(sent);

        // A second way pushed while one is held goes at once, and is the one that repeats.
        sent.Clear();
        Read(PadButton.Down | PadButton.Right, 6);
        Read(PadButton.Down | PadButton.Right, 6.45);
        Assert.Equal(["right", "right"], sent.Select(s => s.Button));
    }

    [Theory]
    // the stick's readings in turn (x, y), and the directions they send
    [InlineData(new[] { 0.3f, 0f, 0.45f, 0.2f }, "")]                       // inside the dead zone
    [InlineData(new[] { 0.6f, 0.1f, 0.4f, 0f, 0.6f, 0f, 0.36f, 0f }, "right")]   // held down to 0.35: no flicker
    [InlineData(new[] { 0.6f, 0f, 0.3f, 0f, 0.6f, 0f }, "right right")]     // let go, pushed again
    [InlineData(new[] { 0.6f, 0.7f, -0.1f, -0.9f }, "down up")]             // the larger axis wins; y grows downwards
    [InlineData(new[] { -0.8f, 0f, -0.5f, 0.55f }, "left down")]            // turning to another way past 0.5
    public void The_left_stick_sends_a_direction_past_its_dead_zone(float[] readings, string expected)
    {
        var reader = new PadReader();
        var got = new List<string>();
        for (var i = 0; i < readings.Length; i += 2) reader.Read(PadButton.None, readings[i], readings[i + 1], i * 0.01, got);
        Assert.Equal(expected, string.Join(" ", got));
    }
}
