/*
 * Checks frame by frame how the offline warning, the blinking offline picture, the loading picture
 * and the spinner behave. The first test drives whole game screens through GameDriver, while the
 * others load a small hand-written scene through Scene and step its world themselves. Toggles is
 * the shared probe for blinking: it holds the network state for a stretch of frames and returns
 * when the picture switched. The tests advance the clock in fixed steps of a sixtieth of a second,
 * so a moment is expected on the first frame past its due time, with one step of tolerance.
 */
using Engine;

public class IndicatorTests
{
    [Theory]
    [InlineData("titel")]
    [InlineData("room1")]
    [InlineData("ending1")]
    public void Each_screen_warns_while_offline_on_the_next_frame_and_clears_when_back(string scene)
    {
        // A change of network is noticed while a frame runs, so each "net" command is followed by
        // one frame before anything is checked. The window and flag 0 are checked together because
        // they have to change on the same frame.
        using var rig = GameDriver.Flow(scene: scene);
        rig.Run("frames 1");
        Assert.False(rig.Object("NetworkWindow").Active);
        Assert.DoesNotContain(0, rig.SetFlags());

        rig.Run("net off");
        rig.Run("frames 1");
        Assert.True(rig.Object("NetworkWindow").Drawn);
        Assert.Contains(0, rig.SetFlags());

        rig.Run("net on");
        rig.Run("frames 1");
        Assert.False(rig.Object("NetworkWindow").Active);
        Assert.DoesNotContain(0, rig.SetFlags());
    }

    // A scene with the four indicators and the objects they work on.
    private const string Indicators = """
    { "objects": [
      { "name": "Warning", "w": 100, "h": 100, "components": [ { "type": "Image" } ] },
      { "name": "on1", "w": 100, "h": 100, "components": [ { "type": "Image", "picture": "ui/offline" } ] },
      { "name": "NowLoading", "w": 100, "h": 100, "components": [ { "type": "Image" } ] },
      { "name": "Tilted", "w": 100, "h": 100, "rotation": 30, "children": [
        { "name": "Spinner", "w": 50, "h": 50, "components": [ { "type": "Image", "picture": "ui/spinner" }, { "type": "load_icon", "rotateSpeed": 5 } ] }
      ] },
      { "name": "Indicators", "components": [
        { "type": "network_error", "Nwe": "Warning" },
        { "type": "NowNetwork" },
        { "type": "nowload", "Del_time": 2 }
      ] }
    ] }
    """;

    /// <summary>
    /// Returns a world that has just loaded the indicators, with the clock already at about startAt
    /// seconds. The time is spent in the empty scene, so the components are created at that moment
    /// rather than at zero; a startAt of 0 runs no frames.
    /// </summary>
    private static GameFixture Scene(float startAt = 0)
    {
        var g = new GameFixture(new Dictionary<string, string> { ["indicators"] = Indicators, ["empty"] = """{ "objects": [] }""" });
        // The first scene's managers, then an empty scene to let the clock run without the splash going on.
        GameBoot.Start(g.World, "empty");
        g.Wait(startAt);
        g.World.LoadSceneNow("indicators");
        return g;
    }

    private static Image On1(GameFixture g) => g.World.FindObject("on1")!.GetComponent<Image>()!;

    /// <summary>Runs frames with the offline flag held as given, and returns the clock times at which "on1" toggled.</summary>
    private static List<double> Toggles(GameFixture g, float seconds, bool offline)
    {
        // Times are taken after the step, so each is the clock of the frame that made the change.
        // The first comparison is with the state on entry, which lets calls follow one another
        // without a false toggle at the seam.
        var times = new List<double>();
        var last = On1(g).enabled;
        for (var i = 0; i < Math.Round(seconds * 60); i++)
        {
            // The flag and the device are set to agree before every step, because the warning in
            // the same scene writes flag 0 from the device's network state and would otherwise
            // undo the value under test.
            g.Flags[0] = offline;
            g.World.Device.NetworkReachable = !offline;
            g.Step();
            if (On1(g).enabled != last) times.Add(g.World.Clock.Time);
            last = On1(g).enabled;
        }
        return times;
    }

    [Fact]
    public void Offline_for_three_and_a_half_seconds_from_ten_blinks_at_the_first_frames_after_10_11_12_and_13()
    {
        using var g = Scene(startAt: 10);
        // The first blink is due at the moment of creation, so going offline at once toggles on
        // the very next frame. In 3.5 seconds, or 210 frames, the due times 10, 11, 12 and 13 pass
        // and 14 does not.
        var created = g.World.FindFirst<NowNetwork>()!.nextTime;
        Assert.Equal(g.World.Clock.Time, created, 3);
        var times = Toggles(g, 3.5f, offline: true);
        Assert.Equal(4, times.Count);
        var due = created;
        foreach (var t in times)
        {
            // The first frame whose clock is past the due time.
            Assert.True(t > due && t - GameHost.FixedStep <= due, $"toggle at {t}, due {due}");
            // Due times advance by exactly one second from creation, not from the last toggle.
            // Counting from the toggle would make the second one due at about 11.017 instead of
            // 11, and it would miss the one-step tolerance.
            due += 1;
        }
        Assert.Empty(Toggles(g, 3, offline: false));
    }

    [Fact]
    public void Each_offline_spell_blinks_a_few_times_from_its_start_then_the_picture_stays()
    {
        using var g = Scene();
        Assert.Empty(Toggles(g, 60, offline: false));
        // The limit is read from the component, so the test follows a change of it as long as it
        // stays even: the picture starts switched on, and an odd number of toggles would leave it
        // off.
        var blinks = g.World.FindFirst<NowNetwork>()!.blinks;
        for (var spell = 0; spell < 2; spell++)
        {
            // The five seconds beyond the limit show that the blinking stops, and the second round
            // shows that the count starts afresh after a spell online.
            var times = Toggles(g, blinks + 5, offline: true);
            // From the spell's first frames, one a second, and no catching up on the time spent online.
            Assert.Equal(blinks, times.Count);
            for (var i = 1; i < times.Count; i++) Assert.Equal(1, times[i] - times[i - 1], 1);
            Assert.True(On1(g).enabled);
            Assert.Empty(Toggles(g, 2, offline: false));
        }
    }

    [Fact]
    public void A_picture_switched_off_is_not_drawn_while_its_object_stays_active()
    {
        using var g = Scene();
        g.Step();
        bool Drawn() => g.World.Drawn.Scene.Any(c => c.Asset == "ui/offline");
        Assert.True(Drawn());
        // Two frames are enough for the first toggle and far too few for the next, due a second
        // later, so the picture is left switched off.
        Toggles(g, 2f / 60, offline: true);
        Assert.False(On1(g).enabled);
        Assert.True(g.World.FindObject("on1")!.ActiveSelf);
        Assert.False(Drawn());
    }

    [Fact]
    public void The_stand_alone_warning_follows_the_network_and_writes_the_offline_flag()
    {
        using var g = Scene();
        g.Step();
        Assert.False(g.World.FindObjectAnyState("Warning")!.ActiveSelf);
        // Just the device changes here, not the flag as in Toggles, so flag 0 has to be written by
        // the game within one step.
        g.World.Device.NetworkReachable = false;
        g.Step();
        Assert.True(g.World.FindObjectAnyState("Warning")!.ActiveSelf);
        Assert.True(g.Flags[0]);
        g.World.Device.NetworkReachable = true;
        g.Step();
        Assert.False(g.World.FindObjectAnyState("Warning")!.ActiveSelf);
        Assert.False(g.Flags[0]);
    }

    [Fact]
    public void The_loading_picture_goes_on_the_first_frame_past_its_time_and_stays_gone()
    {
        using var g = Scene();
        var loading = g.World.FindObjectAnyState("NowLoading")!;
        var load = g.World.FindFirst<nowload>()!;
        var frames = 0;
        while (loading.ActiveSelf)
        {
            g.Step();
            frames++;
        }
        // Together these pin the frame: the time is past 2 now and was not one step earlier.
        // Adding up sixtieths may land just under or just over 2, hence 120 or 121 frames.
        Assert.True(load.time > 2);
        Assert.True(load.time - GameHost.FixedStep <= 2);
        Assert.InRange(frames, 120, 121);
        // The time stays past its limit, so a picture switched on again from elsewhere is put out
        // on the next frame: the check is repeated, not done once.
        loading.SetActive(true);
        g.Step();
        Assert.False(loading.ActiveSelf);
    }

    [Fact]
    public void The_spinner_turns_counter_clockwise_at_80_degrees_a_second_in_steps_whatever_its_parent()
    {
        using var g = Scene();
        var spinner = g.World.FindObject("Spinner")!;
        var icon = spinner.GetComponent<load_icon>()!;
        g.Step();
        // The scene asks for a speed of 5, yet the component runs at 80; the value in the scene
        // file has no effect.
        Assert.Equal(80, icon.rotateSpeed);
        Assert.Equal(80f / 60, icon.rotateAngle, 3);
        Assert.Equal(0, spinner.Rotation);
        g.Wait(1);
        Assert.Equal(80 + 80f / 60, icon.rotateAngle, 2);
        // The exact angle builds up in rotateAngle, and the shown rotation is that angle cut down
        // to a whole step and negated: 81.3 degrees gives -60.
        Assert.Equal(-60, spinner.Rotation);
        g.Wait(10);
        // The angle is not wrapped at a full turn; after about 11 seconds it is near 881.
        Assert.True(icon.rotateAngle > 360);
        Assert.Equal(0, spinner.Rotation % load_icon.StepDegrees);
        Assert.Equal(30, g.World.FindObject("Tilted")!.Rotation);
    }

    [Fact]
    public void The_spinner_asks_for_a_redraw_only_when_it_moves_on_a_step()
    {
        using var g = Scene();
        var spinner = g.World.FindObject("Spinner")!;
        g.Step();
        // Discards the change left over from loading the scene. Taking it also clears it, so
        // inside the loop each answer covers one frame.
        g.World.TakeChanged();
        var redraws = 0;
        var last = spinner.Rotation;
        for (var i = 0; i < 90; i++)
        {
            g.Step();
            var changed = g.World.TakeChanged();
            if (changed) redraws++;
            Assert.Equal(spinner.Rotation != last, changed);
            last = spinner.Rotation;
        }
        // A second and a half at 80 degrees a second: past 30, 60, 90 and 120.
        Assert.Equal(4, redraws);
    }
}
