using Engine;

/// <summary>
/// A world at rest is not stepped by the windowed host until input, a device change or its
/// next timer: what shows must be the same, frame by frame, as when every frame is stepped.
/// </summary>
public class RestTests
{
    [Theory]
    [InlineData(null, true, 14)]       // the splash's hold, the fade, the title's cover, spinner and opening ad
    [InlineData(null, false, 14)]      // the same offline: the warning band blinks, then stays
    [InlineData("room1", true, 8)]     // the room's banners load and the loading picture goes
    [InlineData("room1", false, 8)]
    [InlineData("ending1", true, 8)]   // the ending's spinner
    public void Resting_shows_on_every_frame_what_stepping_every_frame_shows(string? scene, bool online, float seconds)
    {
        using var stepped = Start(scene, online);
        using var resting = Start(scene, online);
        var skipped = 0;
        var since = 0.0;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            stepped.World.Step(GameHost.FixedStep);
            if (resting.World.MayRest(since + GameHost.FixedStep))
            {
                since += GameHost.FixedStep;
                skipped++;
            }
            else
            {
                // As the host ends a rest: the skipped steps as one, then this frame's.
                if (since > 0) resting.World.Step((float)since);
                resting.World.Step(GameHost.FixedStep);
                since = 0;
            }
            Assert.True(Shown(resting.World.Drawn).SequenceEqual(Shown(stepped.World.Drawn)),
                $"frame {frame} ({stepped.World.SceneName}): the resting world shows {string.Join(", ", Shown(resting.World.Drawn).Except(Shown(stepped.World.Drawn)).Take(3))}");
        }
        Assert.Equal(stepped.World.SceneName, resting.World.SceneName);
        // Most of the time nothing moves: a rest that never comes would pass the comparison too.
        Assert.True(skipped > seconds * 60 / 3, $"only {skipped} of {seconds * 60} steps skipped");
    }

    [Fact]
    public void Offline_input_and_a_change_of_network_end_a_rest()
    {
        using var g = Start("room1", true);
        for (var i = 0; i < 600 && !g.World.MayRest(0); i++) g.World.Step(GameHost.FixedStep);
        Assert.True(g.World.MayRest(GameHost.FixedStep));
        g.World.Device.NetworkReachable = false;
        Assert.False(g.World.MayRest(GameHost.FixedStep));
        g.World.Device.NetworkReachable = true;
        Assert.True(g.World.MayRest(GameHost.FixedStep));
        g.World.Input.Key("m");
        Assert.False(g.World.MayRest(GameHost.FixedStep));
    }

    // The two worlds' own textures (the fader's black) stand for the same picture.
    private static IEnumerable<DrawCommand> Shown(DrawList list) => list.Scene.Concat(list.Overlay.Select(c => c with { Texture = null }));

    private static GameDriver Start(string? scene, bool online)
    {
        var rig = GameDriver.Flow(stored: s =>
        {
            s.SetInt("gd000", 1);
            if (scene == "room1") s.SetInt("flag147", 1);
        }, scene: scene);
        rig.Device.NetworkReachable = online;
        if (scene == "room1")
        {
            var flags = rig.World.FindFirst<FlagManager>()!.flags;
            flags[147] = flags[148] = true;   // past the opening story and the how-to
            rig.World.LoadSceneNow("room1");
        }
        return rig;
    }
}
