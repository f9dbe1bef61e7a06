using System.Reflection;
using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// The world table's gates against the rules play runs. Every flag a picture, a zone or a hint
/// waits on is set by a spot play can reach; a picture that shows what was done (a key left turned
/// in its lock, a door left open) waits on a flag set in its own room, so a gate pointing at
/// another room's flag fails here; and every rule table is run from some spot. What a spot does is
/// read from the room scene's bindings, the rule tables and the locks, whatever the flags are:
/// reachable means that some order of play gets there.
/// </summary>
public class WorldGateTests
{
    private static readonly Type[] RuleTables = [typeof(MovementRules), typeof(UseRules), typeof(PickupRules), typeof(OpenRules)];

    /// <summary>The spot number of the close-ups: open from anywhere, through the bar.</summary>
    private const int Closeups = 0;

    [Fact]
    public void Every_flag_a_picture_zone_or_hint_waits_on_is_set_by_a_spot_play_reaches_and_pictures_wait_on_their_own_rooms_flags()
    {
        using var rig = new RoomRig();
        var room = new RoomSpots(rig);
        var wrong = new List<string>();

        foreach (var (view, target, gate) in room.Gates)
        {
            foreach (var flag in gate.whenSet.Concat(gate.whenClear))
                if (!room.SetAt.TryGetValue(flag, out var at) || !at.Any(room.Reachable.Contains))
                    wrong.Add($"{target.Name} on view {view} waits on flag {Named(flag)}, which no spot that play reaches sets");
            // Shown once something was done: done in the same room (or on an item, from the bar).
            foreach (var flag in gate.whenSet)
                if (room.SetAt.TryGetValue(flag, out var at) && !at.Any(v => v == Closeups || room.RoomOf[v] == room.RoomOf[view]))
                    wrong.Add($"{target.Name} on view {view} shows once flag {Named(flag)} is set, which only spots of another room set (views {string.Join(", ", at.Order())})");
        }
        var hints = rig.World.Roots.SelectMany(r => r.SelfAndDescendants()).SelectMany(o => o.Components.OfType<HintSteps>()).Single();
        foreach (var flag in hints.doneFlags.Where(f => f != 0))
            if (!room.SetAt.TryGetValue(flag, out var at) || !at.Any(room.Reachable.Contains))
                wrong.Add($"a hint step waits on flag {Named(flag)}, which no spot that play reaches sets");

        Assert.True(room.Gates.Count > 40, "the room's gates were not found");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Every_rule_table_is_run_by_its_handler_from_some_spot_of_the_room()
    {
        using var rig = new RoomRig();
        var bound = rig.World.Roots.SelectMany(r => r.SelfAndDescendants()).SelectMany(o => o.Components.OfType<Control>())
            .SelectMany(c => c.Bindings).Select(b => b.Method.Name).ToHashSet();
        var tables = RuleTables.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.FieldType == typeof(Row[])).Select(f => f.Name).ToList();

        Assert.True(tables.Count > 80);
        var unbound = tables.Where(t => !bound.Contains(t)).ToList();
        var withoutHandler = tables.Where(t => typeof(Moves).GetMethod(t) == null && typeof(MoveAboutItems).GetMethod(t) == null).ToList();
        Assert.Empty(unbound);
        Assert.Empty(withoutHandler);
    }

    /// <summary>What the room offers: each view's bindings and room, what play reaches, and where each flag is set.</summary>
    private sealed class RoomSpots
    {
        public readonly Dictionary<int, List<Binding>> Bindings = new();
        public readonly Dictionary<int, int> RoomOf = new();
        public readonly HashSet<int> Reachable = [Closeups];
        /// <summary>Flag to the views (or <see cref="Closeups"/>) whose spots set it.</summary>
        public readonly Dictionary<int, HashSet<int>> SetAt = new();
        public readonly List<(int View, GameObject Target, FlagShows Gate)> Gates = new();

        private readonly RoomRig rig;

        public RoomSpots(RoomRig rig)
        {
            this.rig = rig;
            foreach (var v in rig.Rooms.Children) Bindings[ViewNumber(v)] = BindingsUnder(v);
            Bindings[Closeups] = BindingsUnder(rig.Items);

            foreach (var (spot, bindings) in Bindings)
                foreach (var flag in bindings.SelectMany(b => Does(b).Flags))
                    (SetAt.TryGetValue(flag, out var at) ? at : SetAt[flag] = new()).Add(spot);

            var next = new Queue<int>([Views.Opening]);
            while (next.TryDequeue(out var v))
                if (Reachable.Add(v))
                    foreach (var to in Bindings[v].SelectMany(b => Does(b).Views)) next.Enqueue(to);

            foreach (var v in Bindings.Keys.Where(v => v != Closeups)) RoomOf[v] = RoomOfWall(WallOf(v));

            foreach (var gate in rig.World.Roots.SelectMany(r => r.SelfAndDescendants()).SelectMany(o => o.Components.OfType<FlagShows>()))
                if (ViewOf(gate.target) is { } view) Gates.Add((view, gate.target, gate));
        }

        private static List<Binding> BindingsUnder(GameObject o)
            => o.SelfAndDescendants().SelectMany(d => d.Components.OfType<Control>()).SelectMany(c => c.Bindings).ToList();

        /// <summary>Where an arrow of a view leads (Left, Right or Back), or null when it has none.</summary>
        private int? Arrow(int view, string which)
            => rig.World.FindObjectAnyState($"View{view:000}{which}") is { } arrow
                ? Does(arrow.Components.OfType<Control>().Single().Bindings.Single()).Views.Single()
                : null;

        /// <summary>The wall a view is a closer look of, by its back arrows.</summary>
        private int WallOf(int v)
        {
            for (var steps = 0; steps <= Views.Count; steps++)
            {
                if (Arrow(v, "Back") is not { } back) return v;
                v = back;
            }
            throw new InvalidOperationException($"view {v}: its back arrows go round in a circle");
        }

        /// <summary>A room is the walls that turn into each other; it goes by its lowest wall's number.</summary>
        private int RoomOfWall(int wall)
        {
            var walls = new HashSet<int>();
            var next = new Queue<int>([wall]);
            while (next.TryDequeue(out var w))
                if (walls.Add(w))
                    foreach (var to in new[] { Arrow(w, "Left"), Arrow(w, "Right") }.OfType<int>()) next.Enqueue(to);
            return walls.Min();
        }
    }

    /// <summary>The views a binding can show and the flags it can set, whatever the flags are.</summary>
    private static (int[] Views, int[] Flags) Does(Binding b)
    {
        if (b.Target is Moves && b.Method.Name.StartsWith("STAGE", StringComparison.Ordinal)) return ([int.Parse(b.Method.Name[5..])], []);
        if (b.Target is DialLock dial)
            return b.Method.Name == nameof(DialLock.AnswerButton) ? ([dial.OpensOnto], dial.Records == 0 ? [] : [dial.Records]) : ([], []);
        if (b.Target is not RuleController || Table(b.Method.Name) is not { } rows) return ([], []);
        var effects = rows.SelectMany(r => r.Effects).ToList();
        return (effects.OfType<GoToView>().Select(e => e.View).ToArray(), effects.OfType<SetFlag>().Select(e => e.Flag).ToArray());
    }

    private static Row[]? Table(string name)
        => RuleTables.Select(t => t.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null)).OfType<Row[]>().FirstOrDefault();

    private static int ViewNumber(GameObject v) => int.Parse(Regex.Match(v.Name, @"^View(\d{3})$").Groups[1].Value);

    private static int? ViewOf(GameObject o)
    {
        for (var p = o; p.Parent != null; p = p.Parent)
            if (p.Parent.Name == "PanelRooms") return ViewNumber(p);
        return null;
    }

    private static readonly Dictionary<int, string> FlagNames = typeof(Flags).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral).ToDictionary(f => (int)f.GetRawConstantValue()!, f => f.Name);

    private static string Named(int flag) => FlagNames.TryGetValue(flag, out var name) ? $"{flag} ({name})"
        : flag is >= 1 and <= 3 * ItemFlags.Slots ? $"{flag} (item {(flag - 1) % ItemFlags.Slots + 1}, {new[] { "held", "selected", "spent" }[(flag - 1) / ItemFlags.Slots]})"
        : $"{flag}";
}
