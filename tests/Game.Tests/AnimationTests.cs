/// <summary>The two room animations, measured on the game clock.</summary>
public class AnimationTests
{
    /// <summary>
    /// One sixtieth of a second serves both as the tolerance in AtTime and as the width of the
    /// windows in which a callback acts. A clock step longer than this could jump over a window or
    /// land outside the tolerance.
    /// </summary>
    private const float Frame = 1f / 60;

    /// <summary>Runs the game until <paramref name="seconds"/> after <paramref name="start"/>, noting when each watched thing first became true.</summary>
    private static Dictionary<string, double> Watch(RoomRig room, double start, float seconds, Dictionary<string, Func<bool>> watched, Action<double>? meanwhile = null)
    {
        // Holds the first time only: a condition that turns false and true again keeps its earlier
        // entry, and one that never held has no key, which AtTime reports by name.
        var seen = new Dictionary<string, double>();
        while (room.World.Clock.Time - start < seconds)
        {
            // The order matters: the clock moves first, then the callback acts, then the
            // conditions are read, so a change made by the callback is already seen in the same
            // frame.
            room.Game.Step();
            var t = room.World.Clock.Time - start;
            meanwhile?.Invoke(t);
            foreach (var (name, holds) in watched)
                if (!seen.ContainsKey(name) && holds()) seen[name] = t;
        }
        return seen;
    }

    private static void AtTime(Dictionary<string, double> seen, string name, double at)
    {
        Assert.True(seen.TryGetValue(name, out var t), $"{name} never happened");
        // A step can only be noticed on the first frame at or after it is due, so the range opens
        // at the due time: for 4 it accepts 4 to about 4.017, and anything earlier fails.
        Assert.InRange(t, at, at + Frame);
    }

    [Fact]
    public void Animation_1_hides_its_pictures_at_1_and_4_seconds_and_ends_on_view_43_at_6_clearing_its_flag()
    {
        using var room = new RoomRig();
        // The flag has to be set before the start is called, since with it clear the call
        // schedules nothing.
        room.Flags[115] = true;
        var start = room.World.Clock.Time;
        room.Call<QuvAmime1>("Amime1");
        room.Call<Moves>("STAGE10");
        // Just after 2 seconds the callback moves to another view, which shows that moving about
        // neither stops the animation nor keeps it from ending on view 43 at 6 seconds.
        var seen = Watch(room, start, 7, new()
        {
            ["mo1"] = () => !room.Object("Anime1Mo1").ActiveSelf,
            ["mo2"] = () => !room.Object("Anime1Mo2").ActiveSelf,
            ["view 43"] = () => room.View == 43,
            ["flag clear"] = () => !room.Flags[115],
        }, t => { if (t is > 2 and < 2 + Frame) room.Call<Moves>("STAGE20"); });
        AtTime(seen, "mo1", 1);
        AtTime(seen, "mo2", 4);
        AtTime(seen, "view 43", 6);
        AtTime(seen, "flag clear", 6);

        // The run has cleared its flag by now, so another start must leave the number of scheduled
        // steps unchanged.
        var pending = room.World.Scheduler.Pending;
        room.Call<QuvAmime1>("Amime1");
        Assert.Equal(pending, room.World.Scheduler.Pending);
    }

    [Fact]
    public void Animation_1_with_its_flag_clear_schedules_nothing()
    {
        using var room = new RoomRig();
        var pending = room.World.Scheduler.Pending;
        room.Call<QuvAmime1>("Amime1");
        room.Call<QuvAmime2>("Anime2Qaf");
        Assert.Equal(pending, room.World.Scheduler.Pending);
        // Seven seconds outlasts both animations, which end at 6 and 4.5 seconds, so a step that
        // slipped past the count would still show here.
        room.Game.Wait(7);
        Assert.True(room.Object("Anime1Mo1").ActiveSelf);
        Assert.True(room.Object("Anime2Mo1").ActiveSelf);
        Assert.Equal(1, room.View);
    }

    [Fact]
    public void A_second_start_while_the_flag_is_still_set_runs_a_second_full_set_of_steps()
    {
        using var room = new RoomRig();
        room.Flags[115] = true;
        var start = room.World.Clock.Time;
        room.Call<QuvAmime1>("Amime1");
        var views = new List<(double, int?)>();
        // The first start hides the picture at 1 second and the callback shows it again at 2.5.
        // Looking only after 2.6 therefore catches the second set alone, started at 2 and hiding
        // the picture at 3.
        var seen = Watch(room, start, 9, new()
        {
            ["mo1 again"] = () => !room.Object("Anime1Mo1").ActiveSelf && room.World.Clock.Time - start > 2.6,
        }, t =>
        {
            if (t is > 2 and <= 2 + Frame) room.Call<QuvAmime1>("Amime1");          // the flag is still set
            if (t is > 2.5 and <= 2.5 + Frame) { room.Object("Anime1Mo1").SetActive(true); views.Add((t, room.View)); }
            // The first set ended at 6 and cleared the flag. Going to view 10 at 7 lets the second
            // set's end at 2 + 6 = 8 be seen: the view is still 10 at 7.9 and 43 after 8.
            if (t is > 7 and <= 7 + Frame) room.Call<Moves>("STAGE10");
            if (t is > 7.9 and <= 7.9 + Frame) views.Add((t, room.View));
        });
        AtTime(seen, "mo1 again", 3);
        Assert.Equal(10, views[1].Item2);
        Assert.Equal(43, room.View);
        Assert.False(room.Flags[115]);
    }

    [Fact]
    public void Animation_2_hides_three_pictures_at_1_2_and_3_seconds_and_ends_on_view_91_at_4_5()
    {
        using var room = new RoomRig();
        // The move itself sets flag 126, which the animation needs in order to start.
        room.Call<Moves>("Idou20quv");
        Assert.True(room.Flags[126]);
        var start = room.World.Clock.Time;
        room.Call<QuvAmime2>("Anime2Qaf");
        var seen = Watch(room, start, 5.5f, new()
        {
            ["mo1"] = () => !room.Object("Anime2Mo1").ActiveSelf,
            ["mo2"] = () => !room.Object("Anime2Mo2").ActiveSelf,
            ["mo3"] = () => !room.Object("Anime2Mo3").ActiveSelf,
            ["view 91"] = () => room.View == 91,
            ["flag clear"] = () => !room.Flags[126],
        });
        AtTime(seen, "mo1", 1);
        AtTime(seen, "mo2", 2);
        AtTime(seen, "mo3", 3);
        AtTime(seen, "view 91", 4.5);
        AtTime(seen, "flag clear", 4.5);
    }

    [Fact]
    public void The_rooms_zone_for_the_first_visit_runs_the_move_and_then_starts_animation_2()
    {
        using var room = new RoomRig();
        room.Flags[117] = true; // the workshop's lights are on: the hatch's cord shows
        room.Call<Moves>("STAGE57");
        room.Game.Step();
        // The zone is found by its two bindings, joined in the order they run. The move must come
        // first because it sets the flag that the animation checks.
        var zone = room.World.Input.Tappable().First(t => GameState.Describe(t.Control) == "Moves.Idou20quv+QuvAmime2.Anime2Qaf");
        room.Tap(zone.Control.Owner.Name);
        Assert.Equal(92, room.View);
        room.Game.Wait(4.6f);
        Assert.Equal(91, room.View);
        Assert.False(room.Flags[126]);
        Assert.True(room.Flags[125]);
    }
}
