/*
 * Checks how the shared managers keep to one living copy as scenes come and go. Small scenes are
 * written as JSON in memory and loaded one after another, so that a second copy appears or the
 * only one disappears, and Instance is asked what it finds. The flag manager and the fader outlive
 * a scene change, whereas the sound manager is replaced with its scene. The tests also cover the
 * log line for a missing manager and the resetting of flag arrays.
 */
using Engine;

public class SharedManagerTests
{
    private static string Scene(params string[] objects) => "{\"objects\": [" + string.Join(",", objects) + "]}";

    /// <summary>
    /// Doubled braces stand for single ones in an interpolated string: Obj("Fader", "FadeManager")
    /// gives an object named Fader with one component of type FadeManager.
    /// </summary>
    private static string Obj(string name, params string[] types)
        => $"{{\"name\": \"{name}\", \"components\": [{string.Join(",", types.Select(t => $"{{\"type\": \"{t}\"}}"))}]}}";

    // The sound manager plays on the player of its own object.
    private static string Sound(string name)
        => $"{{\"name\": \"{name}\", \"components\": [{{\"type\": \"AudioPlayer\"}}, {{\"type\": \"AudioManager\", \"AudioSource_SE\": \"{name}\"}}]}}";

    /// <summary>
    /// Scenes by name, as LoadSceneNow asks for them. "withflags" puts two managers on one object,
    /// to show what happens to the second when the first gives way.
    /// </summary>
    private static readonly Dictionary<string, string> Scenes = new()
    {
        ["twoflags"] = Scene(Obj("FlagsA", "FlagManager"), Obj("FlagsB", "FlagManager")),
        ["withflags"] = Scene(Obj("LateFlags", "FlagManager", "GdManager")),
        ["empty"] = Scene(Obj("Nothing")),
        ["soundA"] = Scene(Sound("SoundA")),
        ["soundB"] = Scene(Sound("SoundB")),
        ["fader"] = Scene(Obj("Fader", "FadeManager")),
    };

    [Fact]
    public void Of_two_copies_in_one_scene_exactly_the_one_Instance_returns_survives()
    {
        using var g = new GameFixture(Scenes);
        g.World.LoadSceneNow("twoflags");
        var first = FlagManager.Instance;
        Assert.Equal("FlagsA", first!.Owner.Name);
        // Searches objects in any state, so an inactive leftover would be found too.
        Assert.Null(g.World.FindObjectAnyState("FlagsB"));

        // The survivor must outlast a scene that has no flag manager of its own.
        g.World.LoadSceneNow("empty");
        Assert.Same(first, FlagManager.Instance);
        Assert.True(first.IsAlive);
        Assert.Single(g.World.AllComponents().OfType<FlagManager>());
    }

    [Fact]
    public void A_later_copy_gives_way_and_every_flag_keeps_its_value()
    {
        using var g = new GameFixture(Scenes);
        g.World.LoadSceneNow("twoflags");
        var living = FlagManager.Instance!;
        // Two marks on the living copy; if the newcomer took over or reset it, they would be gone
        // after the load.
        living.flags[7] = living.flags[149] = true;

        g.World.LoadSceneNow("withflags");

        Assert.Null(g.World.FindObjectAnyState("LateFlags"));
        Assert.Same(living, FlagManager.Instance);
        Assert.Equal(new[] { 7, 149 }, Enumerable.Range(0, 256).Where(i => living.flags[i]));
        // the GdManager on the same object went with it: none lives now
        Assert.Null(g.World.FindFirst<GdManager>());
    }

    [Fact]
    public void Asking_while_none_is_loaded_logs_one_line_per_call_and_returns_nothing()
    {
        using var g = new GameFixture(Scenes);
        g.World.LoadSceneNow("empty");
        // Drops the lines logged by loading, so only those of the calls below are counted.
        g.World.Log.TakeUnread();

        Assert.Null(FlagManager.Instance);
        Assert.Null(FlagManager.Instance);
        Assert.Null(AudioManager.Instance);

        // The type name and the message are joined without a space, and the text must match
        // exactly. Asking twice gives two lines, so a miss is not remembered.
        Assert.Equal(new[] { "FlagManageris nothing", "FlagManageris nothing", "AudioManageris nothing" }, g.World.Log.TakeUnread());
    }

    [Fact]
    public void A_manager_whose_scene_was_unloaded_is_found_again_in_the_new_scene()
    {
        using var g = new GameFixture(Scenes);
        g.World.LoadSceneNow("soundA");
        // Asking once before the change makes the test meaningful: an Instance that held on to
        // this first answer would return a dead manager afterwards.
        var a = AudioManager.Instance!;
        g.World.LoadSceneNow("soundB");

        var b = AudioManager.Instance;
        Assert.False(a.IsAlive);
        Assert.Equal("SoundB", b!.Owner.Name);
        // The search in the new scene must succeed without logging a miss.
        Assert.Empty(g.World.Log.TakeUnread());
    }

    [Fact]
    public void A_handler_that_gets_no_manager_stops_there_after_the_one_line()
    {
        using var g = new GameFixture(Scenes);
        g.World.LoadSceneNow("empty");
        g.World.Log.TakeUnread();
        var soundless = g.World.CreateObject("Button");
        var se = g.World.Attach<Se_go>(soundless);

        // Called through the world as a button would be, so that an error in the handler would
        // appear in the log as a further line.
        g.World.Invoke(se, typeof(Se_go).GetMethod(nameof(Se_go.Sego))!);

        Assert.Equal(new[] { "AudioManageris nothing" }, g.World.Log.TakeUnread());
    }

    [Fact]
    public void Fresh_and_reset_arrays_are_all_false_with_their_lengths()
    {
        using var g = new GameFixture(Scenes);
        g.World.LoadSceneNow("withflags");
        // Built directly, outside any object, to see the arrays as their initialisers leave them.
        var flags = new FlagManager();
        var consent = new GdManager();
        Assert.Equal(256, flags.flags.Length);
        Assert.All(flags.flags, Assert.False);
        Assert.Equal(2, consent.flags.Length);
        Assert.All(consent.flags, Assert.False);

        var live = FlagManager.Instance!;
        Array.Fill(live.flags, true);
        // Resetting puts a new array in place instead of clearing the old one. Code that holds on
        // to the array across a reset would go on reading the old values, so it must fetch flags
        // again.
        var before = live.flags;
        live.ResetFlags();
        Assert.NotSame(before, live.flags);
        Assert.Equal(256, live.flags.Length);
        Assert.All(live.flags, Assert.False);

        var gd = GdManager.Instance!;
        gd.flags[0] = gd.flags[1] = true;
        gd.ResetFlags();
        Assert.Equal(new[] { false, false }, gd.flags);
    }

    [Fact]
    public void A_later_fader_removes_only_itself_and_builds_no_texture()
    {
        using var g = new GameFixture(Scenes);
        // The regular start brings up the fader that the scene's copy will meet.
        GameBoot.Start(g.World);
        var living = FadeManager.Instance!;
        // An unusual value that would be lost if the later copy replaced or reset the living one.
        living.fadeAlpha = 0.25f;

        g.World.LoadSceneNow("fader");

        // Unlike a second flag manager, whose whole object goes, a second fader takes only its
        // component away and leaves the object alive and empty.
        var obj = g.World.FindObjectAnyState("Fader")!;
        Assert.True(obj.IsAlive);
        Assert.Empty(obj.Components);
        Assert.Same(living, FadeManager.Instance);
        Assert.Equal(0.25f, living.fadeAlpha);
        Assert.NotNull(living.blackTexture);
    }
}
