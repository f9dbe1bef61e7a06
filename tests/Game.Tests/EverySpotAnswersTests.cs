using Engine;

/// <summary>
/// Every click on a spot answers on screen. A walkthrough is played once, noting after each
/// step the flags and the views stood at on the way; then, in a room set to
/// each of those states, every control of each such view is clicked with nothing selected and
/// with each item of the bar selected. A click fails when the view, the close-up and the drawn
/// frame stay the same and no caption shows.
/// </summary>
public class EverySpotAnswersTests
{
    // Each walkthrough up to the click that ends the game: the dome's (which passes every view,
    // the extras included) and the telescope's (the boards prised up by the crowbar).
    private static string[] Path(string name) => name == "dome"
        ? [.. WorldWalkthroughTests.MainPath, .. WorldWalkthroughTests.FloorByWrenchAndExtras, .. WorldWalkthroughTests.ToObservatory,
           .. WorldWalkthroughTests.Dome.TakeWhile(s => !s.StartsWith("do GameEnding"))]
        : [.. WorldWalkthroughTests.MainPath, .. WorldWalkthroughTests.FloorByCrowbar, .. WorldWalkthroughTests.ToObservatory,
           .. WorldWalkthroughTests.Telescope.TakeWhile(s => s != "use 1 Item1use4quv")];

    // A scene left running a moment after a click (a fade, a shaking lock) settles within this many frames.
    private const int SettleFrames = 90;

    [Theory]
    [InlineData("dome")]
    [InlineData("telescope")]
    public void Every_spot_of_every_view_the_walkthrough_reaches_answers_a_click_with_or_without_an_item(string walkthrough)
    {
        var silent = new SortedSet<string>();
        var clicks = 0;
        foreach (var (flags, views) in States(Path(walkthrough)))
        {
            var room = new Room(flags);
            try
            {
                foreach (var view in views)
                    foreach (var selected in Selections(flags))
                    {
                        room = room.Reset(view, selected);
                        var targets = room.Targets(view);
                        foreach (var (name, at) in targets)
                        {
                            room = room.Reset(view, selected);
                            clicks++;
                            if (room.Answers(at) is { } miss) silent.Add($"view {view}, {name}, selected {(selected == 0 ? "nothing" : $"item {selected}")}: {miss}");
                        }
                    }
            }
            finally { room.Dispose(); }
        }
        Assert.True(clicks > 500, $"only {clicks} clicks tried");
        Assert.True(silent.Count == 0, $"{silent.Count} of {clicks} clicks change nothing on screen:\n{string.Join("\n", silent)}");
    }

    // The distinct states of the walkthrough: its flags after each step, with the views stood at during it.
    private static List<(bool[] Flags, int[] Views)> States(string[] path)
    {
        var states = new Dictionary<string, (bool[] Flags, SortedSet<int> Views)>();
        using var player = new PlayerDriver();
        foreach (var step in path)
        {
            var from = player.Trail.Count;
            WorldWalkthroughTests.Step(player, step);
            if (player.Scene != "room1" || player.View is not int here) continue;
            var flags = (bool[])player.World.FindFirst<FlagManager>()!.flags.Clone();
            for (var n = 1; n <= ItemFlags.Slots; n++) flags[ItemFlags.Selected(n)] = false;
            var key = string.Join(",", Enumerable.Range(0, flags.Length).Where(i => flags[i]));
            if (!states.TryGetValue(key, out var s)) states[key] = s = (flags, new SortedSet<int>());
            s.Views.UnionWith(player.Trail.Skip(from).Append(here));
        }
        return states.Values.Select(s => (s.Flags, s.Views.ToArray())).ToList();
    }

    private static IEnumerable<int> Selections(bool[] flags)
        => Enumerable.Range(1, ItemFlags.Slots).Where(n => flags[ItemFlags.Held(n)] && !flags[ItemFlags.Spent(n)]).Prepend(0);

    /// <summary>The room in one state of play, set back to it before every click.</summary>
    private sealed class Room : IDisposable
    {
        private readonly bool[] flags;
        private readonly RoomRig rig;
        private readonly bool[] kesiShown;

        public Room(bool[] flags)
        {
            this.flags = flags;
            rig = new RoomRig(flags);
            rig.Game.Step();
            kesiShown = Kesi().Select(k => k.ActiveSelf).ToArray();
        }

        private IEnumerable<GameObject> Kesi()
            => Enumerable.Range(1, 10).Select(i => rig.World.FindObjectAnyState($"Kesi{i}")).OfType<GameObject>();

        // A click may leave the room unable to go back: an ending under way, a picture gone for
        // good, an animation still running. Then a fresh room in the same state is the way back.
        private bool Spoiled
            => rig.World.FindFirst<Moves>() is null || rig.World.FindFirst<SpotCaptions>() is null
               || !Kesi().Select(k => k.ActiveSelf).SequenceEqual(kesiShown) || rig.World.Routines.Count > 0 || rig.World.Scheduler.Pending > 0;

        public Room Reset(int view, int selected)
        {
            var room = this;
            if (Spoiled)
            {
                Dispose();
                room = new Room(flags);
            }
            room.Set(view, selected);
            return room;
        }

        private void Set(int view, int selected)
        {
            rig.Call<MoveAboutItems>("ITEM_CLOSE");
            Array.Copy(flags, rig.Flags, flags.Length);
            for (var n = 1; n <= ItemFlags.Slots; n++) rig.Flags[ItemFlags.Selected(n)] = false;
            Moves.PlaceStrip(rig.Rooms, view);
            if (selected != 0) rig.Tap($"Slot{selected}");
            rig.World.FindFirst<SpotCaptions>()!.Dismiss();
            rig.Game.Step();
        }

        /// <summary>Every control a click would reach on the view, by name, with the middle of what shows of it.</summary>
        public List<(string Name, (float X, float Y) At)> Targets(int view)
        {
            var holder = rig.Object($"View{view:000}");
            return rig.World.Input.Tappable()
                .Where(t => IsIn(t.Control.Owner, holder))
                .Select(t => (t.Control.Owner.Name, (t.Visible.X + t.Visible.W / 2, t.Visible.Y + t.Visible.H / 2)))
                .ToList();
        }

        private static bool IsIn(GameObject o, GameObject holder)
        {
            for (var p = o.Parent; p != null; p = p.Parent)
                if (p == holder) return true;
            return false;
        }

        /// <summary>Clicks there: null when the view, the close-up or the drawn frame changed, or a caption shows; else what the click reached.</summary>
        public string? Answers((float X, float Y) at)
        {
            var input = rig.World.Input;
            // The pointer rests there first, so that the spot's own hover mark is part of the frame before.
            input.Hover(at.X, at.Y);
            for (var i = 0; i < SettleFrames; i++)
            {
                rig.Game.Step();
                rig.World.TakeChanged();
                rig.Game.Step();
                if (!rig.World.TakeChanged()) break;
            }
            var before = (rig.View, rig.Closeup);
            input.ClearLastTapped();
            input.Tap(at.X, at.Y);
            rig.Game.Step();
            var answered = rig.World.TakeChanged() || (rig.View, rig.Closeup) != before || rig.World.FindFirst<SpotCaptions>()?.Showing != null;
            return answered ? null : $"reached {input.LastTapped?.Owner.Name ?? "nothing"} ({string.Join("+", input.LastTapped?.Bindings.Select(b => b.Text) ?? [])})";
        }

        public void Dispose() => rig.Dispose();
    }
}
