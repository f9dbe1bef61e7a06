/*
 * Checks FadeManager, which darkens the screen, loads a scene at full black and lightens again, by
 * stepping a small world frame by frame. Start() boots scene "a" and runs one step, then a test
 * queues LoadLevel as input, so that the call runs inside the next step. After each step the tests
 * read the opacity, the isFading flag, the scene name or the overlay's draw commands. The same
 * fader is used before and after a load, so it has to outlive the scene that it replaces.
 */
using Engine;

public class FaderTests
{
    /// <summary>
    /// Each scene holds a single object, enough to be loaded and told apart by its name.
    /// </summary>
    private static readonly Dictionary<string, string> Scenes = new()
    {
        ["a"] = "{\"objects\": [{\"name\": \"InA\"}]}",
        ["b"] = "{\"objects\": [{\"name\": \"InB\"}]}",
        ["c"] = "{\"objects\": [{\"name\": \"InC\"}]}",
    };

    /// <summary>One sample per frame: the opacity drawn, whether it draws, and the scene after that frame.</summary>
    private sealed record Sample(float Alpha, bool Drawing, string Scene);

    private static Sample Read(GameFixture g)
    {
        var f = FadeManager.Instance!;
        return new Sample(f.fadeAlpha, f.isFading, g.World.SceneName);
    }

    /// <summary>
    /// The step after the boot comes before the fader is fetched. The caller owns the fixture and
    /// has to dispose it, which the tests do with their discard-like variable.
    /// </summary>
    private static (GameFixture, FadeManager) Start(float dt)
    {
        var g = new GameFixture(Scenes);
        GameBoot.Start(g.World, "a");
        g.World.Step(dt);
        return (g, FadeManager.Instance!);
    }

    [Fact]
    public void A_two_second_fade_darkens_loads_at_full_black_and_lightens()
    {
        var (g, fader) = Start(GameHost.FixedStep);
        using var _ = g;
        g.World.Input.Enqueue(() => fader.LoadLevel("b", 2));
        g.Step();
        var samples = new List<Sample> { Read(g) };
        // Fading out and in takes about 240 steps; the limit of 400 keeps a fade that never ends
        // from hanging the test.
        while (FadeManager.Instance!.isFading && samples.Count < 400)
        {
            g.Step();
            samples.Add(Read(g));
        }

        Assert.Equal(new Sample(0, true, "a"), samples[0]);
        var loadAt = samples.FindIndex(s => s.Scene == "b");
        // 2 s at 60 fps: time passes 2 about 120 steps after the call (float sums of 1/60 may land either side)
        Assert.InRange(loadAt, 120, 121);
        Assert.Equal("a", samples[loadAt - 1].Scene);
        // The frame that loads the scene is still fully black, so the change itself is never seen.
        Assert.Equal(1f, samples[loadAt].Alpha);
        var fadeOut = samples.Take(loadAt).Select(s => s.Alpha).ToList();
        Assert.True(fadeOut.Zip(fadeOut.Skip(1)).All(p => p.Second > p.First), "the fade out darkens every frame");
        Assert.InRange(fadeOut[^1], 0.98f, 1f);
        // Sample 0 has opacity 0, so sample 60 lies 60 of 120 steps in, which is 0.5.
        Assert.Equal(0.5f, samples[60].Alpha, 3);

        var fadeIn = samples.Skip(loadAt).TakeWhile(s => s.Drawing).Select(s => s.Alpha).ToList();
        Assert.True(fadeIn.Zip(fadeIn.Skip(1)).All(p => p.Second < p.First), "the fade in lightens every frame");
        Assert.InRange(fadeIn[^1], 0f, 0.02f);
        // Two seconds are 120 frames; the black frame of the load and float rounding account for
        // the one or two more.
        Assert.InRange(fadeIn.Count, 120, 122);
        Assert.False(samples[^1].Drawing);
    }

    [Fact]
    public void After_the_fade_nothing_is_drawn_whatever_opacity_it_kept()
    {
        var (g, fader) = Start(GameHost.FixedStep);
        using var _ = g;
        g.World.Input.Enqueue(() => fader.LoadLevel("b", 0.5f));
        // 200 steps are over 3 seconds, well past the half second out and half second in.
        g.Step(200);
        Assert.False(fader.isFading);
        Assert.Empty(g.World.Drawn.Overlay);

        // An opacity set by hand after the fade must not show: isFading decides whether anything
        // is drawn, not the value left behind.
        fader.fadeAlpha = 0.7f;
        g.Step();
        Assert.Empty(g.World.Drawn.Overlay);
    }

    [Fact]
    public void While_fading_the_overlay_covers_the_whole_screen_in_black_at_the_opacity()
    {
        var (g, fader) = Start(GameHost.FixedStep);
        using var _ = g;
        g.World.Input.Enqueue(() => fader.LoadLevel("b", 1));
        // The first step runs the call at opacity 0, so 31 steps leave 30 of 60 done, about 0.5.
        g.Step(31);
        var cmd = Assert.Single(g.World.Drawn.Overlay);
        Assert.Equal(new Rect(0, 0, g.World.ScreenWidth, g.World.ScreenHeight), cmd.Rect);
        Assert.Equal(new Rgba(0, 0, 0, fader.fadeAlpha), cmd.Color);
        Assert.InRange(fader.fadeAlpha, 0.45f, 0.55f);
        Assert.Same(fader.blackTexture, cmd.Texture);
        Assert.Equal((32, 32), (cmd.Texture!.Width, cmd.Texture.Height));
        Assert.Equal(Rgba.White, cmd.Texture.GetPixel(0, 0));
        Assert.Equal(Rgba.Black, cmd.Texture.GetPixel(1, 0));
    }

    [Fact]
    public void A_frame_that_lands_exactly_on_the_interval_still_draws_the_full_value()
    {
        // 1/8 s frames are exact in binary, so time reaches 0.5 exactly.
        var (g, fader) = Start(0.125f);
        using var _ = g;
        g.World.Input.Enqueue(() => fader.LoadLevel("b", 0.5f));
        var alphas = new List<(float, string)>();
        // Each frame adds 0.125 / 0.5 = 0.25. The load waits until the time is past the interval,
        // not equal to it, so black shows in "a" and once more in "b". Ten frames are compared;
        // the other two let the fade finish.
        for (var i = 0; i < 12; i++)
        {
            g.World.Step(0.125f);
            alphas.Add((fader.fadeAlpha, g.World.SceneName));
        }
        Assert.Equal(new[]
        {
            (0f, "a"), (0.25f, "a"), (0.5f, "a"), (0.75f, "a"), (1f, "a"), // time 0.5 == interval: full black, no load yet
            (1f, "b"), (0.75f, "b"), (0.5f, "b"), (0.25f, "b"), (0f, "b"),
        }, alphas.Take(10));
        Assert.False(fader.isFading);
    }

    [Fact]
    public void An_interval_of_zero_cuts_through_one_black_frame()
    {
        var (g, fader) = Start(GameHost.FixedStep);
        using var _ = g;
        g.World.Input.Enqueue(() => fader.LoadLevel("b", 0));
        g.Step();
        // With no time to spread over, the opacity jumps to 1 in the old scene, and to 0 in the
        // new one a frame later. The flag is cleared only on the third step.
        Assert.Equal(new Sample(1, true, "a"), Read(g));
        g.Step();
        Assert.Equal(new Sample(0, true, "b"), Read(g));
        g.Step();
        Assert.False(fader.isFading);
        Assert.Empty(g.World.Drawn.Overlay);
    }

    [Fact]
    public void Two_overlapping_fades_both_load_their_scene_the_earlier_ending_first()
    {
        var (g, fader) = Start(GameHost.FixedStep);
        using var _ = g;
        g.World.Input.Enqueue(() => fader.LoadLevel("b", 2));
        g.Step(30);
        g.World.Input.Enqueue(() => fader.LoadLevel("c", 1));
        var scenes = new List<string>();
        var stoppedDrawingWhileOtherRuns = false;
        for (var i = 0; i < 400; i++)
        {
            g.Step();
            // A name is added only when it differs from the last, so the list gives the order of
            // the loads and not their frames.
            if (scenes.Count == 0 || scenes[^1] != g.World.SceneName) scenes.Add(g.World.SceneName);
            // Both fades share one isFading flag. The one-second fade clears it when it ends, at
            // about 2.5 seconds, while the routine of the other runs on to about 4.
            if (!fader.isFading && g.World.Routines.Count > 0) stoppedDrawingWhileOtherRuns = true;
        }
        // the 1 s fade started at 0.5 s loads "c" at about 1.5 s, the 2 s fade loads "b" at about 2 s
        Assert.Equal(new[] { "a", "c", "b" }, scenes);
        Assert.Equal("b", g.World.SceneName);
        Assert.True(stoppedDrawingWhileOtherRuns, "the first fade to end stops the drawing while the other still runs");
    }
}
