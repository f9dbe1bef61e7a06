/// <summary>
/// The whole game walked through by taps on the room's zones, slots and close buttons (moving
/// between views by the view operations, as the arrows would), to the second ending. Every
/// step must find its control on the shown view and leave the flag or view it names.
/// </summary>
public class RoomRulesWalkthroughTests
{
    /// <summary>
    /// A script of steps, each a word with an optional argument, run in order against one room.
    /// Later steps lean on flags that earlier ones left: "slot 4" needs the item taken by the tap
    /// on Item4get1quv, so moving a step can break others far below it. "view" jumps straight to a
    /// view, while "at" checks that the game itself has moved there.
    /// </summary>
    private static readonly string[] Walk =
    [
        "view 11", "tap Moves.Item1get1quv", "flag 78", "close",
        "slot 1", "view 47", "tap Moves.Item1use1quv", "flag 108",
        "view 3", "tap Moves.Item2get1quv", "flag 2", "close",
        "view 16", "tap Moves.Item5get1quv", "flag 5", "close",
        "view 39", "tap Moves.Item6get1quv", "flag 6", "close",
        "view 29", "tap Moves.Item4get1quv", "flag 4", "close",
        "slot 4", "view 6", "tap Moves.Item4use1quv", "flag 106", "at 7",
        "view 48", "tap Moves.LRboxquv", "flag 107", "at 49", "wait 6.2", "at 43", "noflag 115",
        "view 11", "lock 1", "at 12",
        "tap Moves.Item3get1qaf", "flag 3", "close",
        "slot 3", "view 81", "tap Moves.Item3use2qaf", "flag 128", "at 82",
        "view 33", "tap Moves.Item9get1quv", "flag 9", "close",
        "slot 9", "view 18", "tap Moves.Item9use1quv", "flag 83", "close",
        "view 63", "tap Moves.Item8get1quv", "flag 8", "close",
        "view 63", "lock 3", "at 64",
        "view 22", "lock 2", "at 21", "flag 109",
        "slot 8", "view 38", "tap Moves.Item8use1quv", "flag 114", "at 39",
        "view 67", "tap Moves.Item8use2quv", "flag 121", "at 68",
        "view 85", "tap Moves.Item7get1quv", "flag 7", "close",
        "slot 7", "view 78", "tap Moves.Item7use1quv", "flag 120", "at 79",
        "tap Moves.Item7get2qaf", "noflag 27", "close",
        "view 94", "lock 4", "at 95",
        "view 99", "tap Moves.Item10get1quv", "flag 10", "close",
        "slot 10", "view 96", "tap Moves.Item10use1quv", "flag 104", "close",
        "slot 9", "view 84", "tap Moves.Item9use2quv", "flag 127", "at 85",
        "slot 5", "view 35", "tap Moves.Item5use2quv", "flag 113", "at 36",
        "tap Moves.Item5get2quv", "flag 86", "close",
        "slot 7", "view 42", "tap Moves.Item7use2qib", "flag 115", "wait 6.2", "at 43", "noflag 115",
        "slot 5", "view 25", "tap Moves.Item5use1quv", "flag 110", "at 26",
        "slot 6", "view 89", "tap Moves.Item6use1quv", "flag 124", "at 90",
        "tap Moves.Item3get2qaf", "noflag 23", "close",
        "slot 3", "view 27", "tap Moves.Item3use1quv", "flag 112", "at 28",
        "view 26", "tap Moves.Idou07quv", "flag 111", "view 28", "tap Moves.Idou08quv", "flag 116",
        "view 24", "tap Moves.Idou09quv", "at 30",
        "slot 2", "view 73", "tap Moves.Item2use1quv", "flag 123", "at 74",
        "view 69", "tap Moves.Idou16quv", "flag 122",
        "view 74", "tap Moves.Item1get2quv", "flag 79", "close",
        "slot 1", "view 82", "tap Moves.Item1use2quv", "flag 118",
        "view 91", "tap Moves.Idou20quv", "at 92", "wait 4.7", "at 91", "noflag 126",
        "view 93", "tap Moves.Item2get2qor", "close",
        "view 94", "tap Moves.Item1get3quv", "flag 80", "close",
        "slot 1", "view 100", "tap Moves.Item1use3quv", "at 101",
        "tap Moves.Item1use5quv", "flag 119",
        "view 104", "lock 5", "at 105",
        "view 104", "tap Moves.Item1get4quv", "flag 81", "close",
        "slot 1", "view 106", "tap Moves.Item1use4quv", "ended",
    ];

    [Fact]
    public void The_game_can_be_played_through_by_taps_to_the_second_ending()
    {
        // The same room lasts for the whole walk, since the flags gathered on the way are what
        // later steps need.
        using var room = new RoomRig();
        for (var i = 0; i < Walk.Length; i++)
        {
            // The text is cut at the first space: "tap Moves.LRboxquv" gives the word "tap" and
            // the rest as argument, and "close" gives an empty argument.
            var (word, arg) = (Walk[i].Split(' ')[0], Walk[i].Contains(' ') ? Walk[i][(Walk[i].IndexOf(' ') + 1)..] : "");
            // Built before the step runs, so a failure names the view the step started from.
            var where = $"step {i} '{Walk[i]}' (view {room.View})";
            switch (word)
            {
                // View operations have at least two digits in their names: view 3 calls STAGE03
                // and view 104 calls STAGE104. The frame stepped afterwards lets the new view
                // settle before the next tap.
                case "view": room.Call<Moves>(int.Parse(arg) < 100 ? $"STAGE{int.Parse(arg):00}" : $"STAGE{arg}"); room.Game.Step(); break;
                case "tap": TapBinding(room, arg, where); break;
                // Slot n must leave flag 10 + n set, so slot 8 checks flag 18. The use rules test
                // these same flags, which is why a slot is tapped before an item is used.
                case "slot": room.Tap($"Slot{arg}"); Assert.True(room.Flags[10 + int.Parse(arg)], where); break;
                case "close": TapBinding(room, "MoveAboutItems.ITEM_CLOSE", where); Assert.Null(room.Closeup); break;
                case "lock": OpenLock(room, int.Parse(arg), where); break;
                // The invariant culture keeps "6.2" readable on a machine whose decimal sign is a
                // comma.
                case "wait": room.Game.Wait(float.Parse(arg, System.Globalization.CultureInfo.InvariantCulture)); break;
                case "flag": Assert.True(room.Flags[int.Parse(arg)], where); break;
                case "noflag": Assert.False(room.Flags[int.Parse(arg)], where); break;
                case "at": Assert.True(int.Parse(arg) == room.View, $"{where}: expected view {arg}"); break;
                // The ending is recognised by Moves having left the world.
                case "ended": Assert.Null(room.World.FindFirst<Moves>()); break;
                // A misspelt word in the script fails here instead of being skipped.
                default: throw new InvalidOperationException(where);
            }
        }
        Assert.Empty(room.World.Log.TakeUnread());
    }

    /// <summary>Taps the control whose first handler is <paramref name="binding"/>, if one can be tapped now.</summary>
    private static void TapBinding(RoomRig room, string binding, string where)
    {
        // A frame runs before the search and another after the tap, so that the list of tappable
        // controls is current and the tap's result is in place for the next step.
        room.Game.Step();
        // Describe joins the handlers of a control with '+', and only the first is compared. A
        // control that runs the wanted handler second is therefore not found.
        var hit = room.World.Input.Tappable().FirstOrDefault(t => GameState.Describe(t.Control).Split('+')[0] == binding);
        Assert.True(hit.Control != null, $"{where}: nothing tappable runs {binding}");
        // The tap goes to the middle of the visible part of the control, through the same input
        // path as a pointer, so a covered or hidden control cannot be worked by the script.
        var r = hit.Visible;
        room.World.Input.Tap(r.X + r.W / 2, r.Y + r.H / 2);
        room.Game.Step();
    }

    private static void OpenLock(RoomRig room, int k, string where)
    {
        // Lock k is looked up by its class name in the assembly of Moves, so lock 1 is
        // Quvbox1Answer. Its view must be showing already, because the dials are turned by real
        // taps.
        var l = (DialLock)room.World.FindFirst(typeof(Moves).Assembly.GetType($"Quvbox{k}Answer")!)!;
        // Dials count from 0 but their buttons from 1, so dial 0 is turned by PushBotton1. The
        // loop relies on repeated taps bringing the dial round to the wanted value.
        for (var d = 0; d < l.combination.Length; d++)
            while (l.Dials[d] != l.combination[d]) TapBinding(room, $"Quvbox{k}Answer.PushBotton{d + 1}", where);
        // The answer is given only once all dials match; whether the lock opened is checked by the
        // "at" step that follows in the script.
        TapBinding(room, $"Quvbox{k}Answer.AnswerButton", where);
    }

    [Fact]
    public void Every_control_on_a_view_can_be_tapped_while_its_view_shows_and_every_room_handler_has_one()
    {
        using var room = new RoomRig();
        // Collects the handler names met on all 120 views, for the coverage checks after the loop.
        var bound = new HashSet<string>();
        for (var n = 1; n <= 120; n++)
        {
            room.Call<Moves>(n < 100 ? $"STAGE{n:00}" : $"STAGE{n}");
            room.Game.Step();
            var view = room.Object($"View{n:000}");
            // Takes the objects at or below the view that carry a control, which is what should be
            // tappable while the view shows.
            var onView = view.SelfAndDescendants().Where(o => o.Components.Any(c => c is Engine.Control)).Select(o => o.Name).ToHashSet();
            // Controls outside the views, such as the item slots, stay tappable too and are left
            // out by the name of their owner.
            var tappable = room.World.Input.Tappable().Where(t => t.Control.Owner.Name.StartsWith("View") || t.Control.Owner.Name.StartsWith("Lock"))
                .Select(t => t.Control).ToList();
            // Both sides are sorted because only membership counts. The left side is a set and the
            // right a list, so a name that is tappable twice fails as well.
            Assert.Equal(onView.Order(), tappable.Select(c => c.Owner.Name).Order());
            foreach (var c in tappable) bound.UnionWith(c.Bindings.Select(b => b.Text));
        }
        var handlers = typeof(Moves).GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly)
            .Select(m => m.Name).Where(h => h.StartsWith("Idou") || h.StartsWith("LRbox") || h.StartsWith("GameEnding") || System.Text.RegularExpressions.Regex.IsMatch(h, @"^Item\d+(get|use)\d"));
        // Checks one way only: a handler bound to no control fails, while other bindings found on
        // the views are ignored.
        Assert.Empty(handlers.Select(h => $"Moves.{h}").Except(bound));
        // Lock 4 has five dial buttons, locks 2 and 3 have three, and locks 1 and 5 have four.
        // With one answer button for each lock that makes 24 names.
        var lockHandlers = Enumerable.Range(1, 5).SelectMany(k => Enumerable.Range(1, k == 4 ? 5 : k is 2 or 3 ? 3 : 4)
            .Select(d => $"Quvbox{k}Answer.PushBotton{d}").Append($"Quvbox{k}Answer.AnswerButton"));
        Assert.Empty(lockHandlers.Except(bound));
        Assert.Contains("QuvAmime1.Amime1", bound);
        Assert.Contains("QuvAmime2.Anime2Qaf", bound);
    }
}
