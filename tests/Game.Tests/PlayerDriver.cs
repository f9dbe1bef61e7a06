using System.Text.Json;
using Engine;

/// <summary>
/// Plays the game as a player would, through a <see cref="GameDriver"/>: it sees only
/// what <c>state</c> lists as tappable, taps the middle of a listed control, and moves between
/// views only by tapping arrows and zones. <see cref="Reach"/> finds its way to a control by a
/// search over the views it has seen: it walks to the nearest view known to hold the control,
/// or else to the nearest view with a way it has not tried yet, and tries it. What it learned
/// is forgotten after every step that may change the world (anything but a plain move).
/// </summary>
public sealed class PlayerDriver : IDisposable
{
    // Moves that change the world when taken, so they are steps of play, never ways to walk.
    private static readonly HashSet<string> OneWay = ["Moves.Idou07quv", "Moves.Idou08quv", "Moves.Idou16quv", "Moves.Idou26quv"];

    private readonly GameDriver game = new(new GameFixture());

    /// <summary>The window's size in pixels; a wider than tall one plays the wide layout.</summary>
    public (int W, int H) Screen { init => (game.World.ScreenWidth, game.World.ScreenHeight) = value; }
    private readonly Dictionary<int, List<string>> seen = new();
    private readonly Dictionary<(int View, string Binding), int> ways = new();

    /// <summary>
    /// Plays without the pointer: a slot by its number key, a view's arrows by Left, Right and
    /// Down, anything else by Tab until the focus ring is on it, then Enter.
    /// </summary>
    public bool ByKeys { get; init; }

    public int KeyPresses { get; private set; }

    private string? KeyTap(string binding)
    {
        var listed = game.Listed();
        var target = listed.First(t => t.Binding == binding).Object;
        string? Key(string name)
        {
            KeyPresses++;
            var answer = Send($"key {name}");
            return name == "tab" ? answer.GetProperty("focused").GetString() : answer.GetProperty("hit").GetString();
        }
        if (target.StartsWith("Slot")) return Key((int.Parse(target[4..]) % 10).ToString());
        if (System.Text.RegularExpressions.Regex.IsMatch(target, @"^View\d{3}(Left|Right|Back)$"))
            return Key(target.EndsWith("Left") ? "left" : target.EndsWith("Right") ? "right" : "down");
        var focused = Send("state").GetProperty("focused").GetString();
        for (var i = 0; focused != target && i <= listed.Count; i++) focused = Key("tab");
        if (focused != target) throw new InvalidOperationException($"Tab never reaches '{target}' on view {View}");
        return Key("enter");
    }

    /// <summary>
    /// Plays by the gamepad alone: a slot by X until it is the selected one, a view's turn arrows
    /// by the shoulder buttons, anything else by moving the focus ring with the D-pad towards it
    /// (the way it lies furthest, else the other) and A.
    /// </summary>
    public bool ByPad { get; init; }

    public int PadPresses { get; private set; }

    /// <summary>Commands that used the keyboard.</summary>
    public int KeyCommands { get; private set; }

    private string? PadTap(string binding)
    {
        var listed = game.Listed();
        var target = listed.First(t => t.Binding == binding);
        JsonElement Pad(string name)
        {
            PadPresses++;
            return Send($"pad {name}");
        }
        static string? Hit(JsonElement answer) => answer.GetProperty("hit").GetString();
        if (target.Object.StartsWith("Slot"))
        {
            for (var i = 0; i < 10; i++)
                if (Hit(Pad("x")) == binding) return binding;
            throw new InvalidOperationException($"X never selects '{target.Object}'");
        }
        if (System.Text.RegularExpressions.Regex.IsMatch(target.Object, @"^View\d{3}(Left|Right)$"))
            return Hit(Pad(target.Object.EndsWith("Left") ? "lb" : "rb"));
        var focused = Send("state").GetProperty("focused").GetString();
        var tried = new HashSet<(string, string)>();
        var path = new List<string>();
        for (var i = 0; focused != target.Object; i++)
        {
            if (i > 3 * listed.Count) throw new InvalidOperationException($"the ring never reaches '{target.Object}' on view {View}: {string.Join(", ", path)}");
            if (focused == null)
            {
                focused = Pad("a").GetProperty("focused").GetString();
                continue;
            }
            var at = listed.FirstOrDefault(t => t.Object == focused).Rect;
            if (at.W <= 0) throw new InvalidOperationException($"the ring is on '{focused}', which is not listed, on view {View}; listed: {string.Join(", ", listed.Select(t => t.Object))}");
            var (dx, dy) = (Middle(target.Rect).X - Middle(at).X, Middle(target.Rect).Y - Middle(at).Y);
            var across = dx > 0 ? "right" : "left";
            var upDown = dy > 0 ? "down" : "up";
            string[] ways = Math.Abs(dx) >= Math.Abs(dy) ? [across, upDown] : [upDown, across];
            var way = ways.FirstOrDefault(w => tried.Add((focused, w)))
                ?? throw new InvalidOperationException($"the ring goes round in circles from '{focused}' towards '{target.Object}' on view {View}: {string.Join(", ", path)}");
            focused = Pad(way).GetProperty("focused").GetString();
            path.Add($"{way} {focused}");
        }
        return Hit(Pad("a"));
    }

    private static (float X, float Y) Middle(Rect r) => (r.X + r.W / 2, r.Y + r.H / 2);

    public World World => game.World;

    /// <summary>Every view the player has stood at.</summary>
    public HashSet<int> Visited { get; } = new();

    /// <summary>The views stood at after each tap, in order.</summary>
    public List<int> Trail { get; } = new();
    public int Taps { get; private set; }
    public List<string> Log { get; } = new();

    /// <summary>Commands that used the pointer (tap, drag, scroll).</summary>
    public int PointerCommands { get; private set; }

    public JsonElement Send(string command)
    {
        if (command.StartsWith("tap ") || command.StartsWith("drag ") || command.StartsWith("scroll ")) PointerCommands++;
        if (command.StartsWith("key ")) KeyCommands++;
        return game.Run(command);
    }

    public JsonElement State() => game.State();

    public string Scene => game.Scene();

    public int? View => game.View();

    public int? Closeup => game.Closeup();

    public bool Flag(int n) => State().GetProperty("flags").EnumerateArray().Any(f => f.GetInt32() == n);

    public List<(string Binding, string Object, Rect Rect)> Listed() => game.Listed();

    public bool CanTap(string binding) => Listed().Any(t => t.Binding == binding);

    /// <summary>Taps the middle of the listed control bound to <paramref name="binding"/>; it must be listed and take the tap.</summary>
    public void Tap(string binding)
    {
        var listed = Listed();
        var at = listed.FindIndex(t => t.Binding == binding);
        if (at < 0)
            throw new InvalidOperationException($"'{binding}' is not tappable on view {View} (scene {Scene}); listed: {string.Join(", ", listed.Select(t => t.Binding))}");
        string? hit;
        if (ByPad) hit = PadTap(binding);
        else if (ByKeys) hit = KeyTap(binding);
        else
        {
            PointerCommands++;
            hit = game.TapAt(listed[at].Rect);
        }
        if (hit != binding) throw new InvalidOperationException($"a tap meant for '{binding}' reached '{hit}'");
        Taps++;
        if (View is int v)
        {
            Visited.Add(v);
            Trail.Add(v);
        }
    }

    /// <summary>A step of play: the tap may change the world, so the known ways are forgotten.</summary>
    public void Act(string binding)
    {
        Reach(binding);
        Tap(binding);
        Log.Add(binding);
        seen.Clear();
        ways.Clear();
    }

    /// <summary>Walks, by arrows and zones, to a view where <paramref name="binding"/> can be tapped.</summary>
    public void Reach(string binding)
    {
        for (var guard = 0; guard < 3000; guard++)
        {
            var here = View ?? throw new InvalidOperationException($"no view shows while looking for '{binding}'");
            var listed = Listed().Select(t => t.Binding).ToList();
            seen[here] = listed;
            if (listed.Contains(binding)) return;
            var path = Path(here, v => seen[v].Contains(binding)) ?? Path(here, v => Untried(v).Any());
            if (path == null)
                throw new InvalidOperationException($"'{binding}' is nowhere to be found from view {here}; views seen: {string.Join(" ", seen.Keys.Order())}");
            if (path.Count == 0)
            {
                var way = Untried(here).First();
                Tap(way);
                ways[(here, way)] = View ?? here;
                continue;
            }
            var (from, by) = path[0];
            Tap(by);
            if (View != ways[(from, by)]) throw new InvalidOperationException($"'{by}' on view {from} no longer leads to view {ways[(from, by)]}");
        }
        throw new InvalidOperationException($"gave up looking for '{binding}'");
    }

    private IEnumerable<string> Untried(int view) => seen[view].Where(b => IsWay(b) && !ways.ContainsKey((view, b)));

    private static bool IsWay(string binding)
        => (binding.StartsWith("Moves.STAGE") || binding.StartsWith("Moves.Idou")) && !binding.Contains('+') && !OneWay.Contains(binding);

    /// <summary>The shortest walk over known ways from <paramref name="start"/> to a seen view that fits.</summary>
    private List<(int From, string By)>? Path(int start, Func<int, bool> goal)
    {
        var back = new Dictionary<int, (int From, string By)>();
        var queue = new Queue<int>([start]);
        var visited = new HashSet<int> { start };
        while (queue.Count > 0)
        {
            var v = queue.Dequeue();
            if (seen.ContainsKey(v) && goal(v))
            {
                var path = new List<(int, string)>();
                for (var at = v; at != start; at = back[at].From) path.Insert(0, back[at]);
                return path;
            }
            foreach (var ((from, by), to) in ways)
                if (from == v && visited.Add(to)) { back[to] = (v, by); queue.Enqueue(to); }
        }
        return null;
    }

    /// <summary>Notes the view that shows now among those the player has stood at.</summary>
    public void Look()
    {
        if (Scene == "room1" && View is int v) Visited.Add(v);
    }

    /// <summary>Selects the item in slot <paramref name="slot"/> (a tap on the slot, unless it is selected already).</summary>
    public void Select(int slot)
    {
        if (State().GetProperty("frames").EnumerateArray().Any(f => f.GetInt32() == slot)) return;
        Tap($"ItemWaku.ITEM{slot:00}waku");
        if (!State().GetProperty("frames").EnumerateArray().Any(f => f.GetInt32() == slot))
            throw new InvalidOperationException($"slot {slot} holds nothing to select");
    }

    /// <summary>Turns each dial of lock <paramref name="k"/> from its start to the given value and checks.</summary>
    public void OpenLock(int k, int[] values)
    {
        Reach($"Quvbox{k}Answer.PushBotton1");
        for (var d = 0; d < values.Length; d++)
            for (var i = 0; i < values[d]; i++) Tap($"Quvbox{k}Answer.PushBotton{d + 1}");
        Act($"Quvbox{k}Answer.AnswerButton");
    }

    /// <summary>From the first start: the splash, the consent screen (the first country, which is
    /// not asked about ads), the title's new game, and the opening story and how-to windows.</summary>
    public void StartNewGame()
    {
        Send("wait 2.5");
        if (Scene != "gdpr") throw new InvalidOperationException($"the first start shows '{Scene}', not the consent screen");
        Tap("gdprSystem.Selectbutton");
        for (var i = 0; i < 20 && Scene != "titel"; i++) Send("wait 0.5");
        Send("wait 1");
        Tap("MovesTitle.NewScene");
        for (var i = 0; i < 20 && Scene != "room1"; i++) Send("wait 0.5");
        Send("wait 2");
        Tap("MovesWindow.CloseStory");
        Send("wait 1");
        Tap("MovesWindow.HowToCL");
        Send("wait 1");
        if (View is int v) Visited.Add(v);
    }

    /// <summary>Walks every way from here until no view with an untried way is left, and back.</summary>
    public void ExploreAll()
    {
        for (var guard = 0; guard < 5000; guard++)
        {
            var here = View ?? throw new InvalidOperationException("no view shows");
            seen[here] = Listed().Select(t => t.Binding).ToList();
            var path = Path(here, v => Untried(v).Any());
            if (path == null) return;
            if (path.Count == 0)
            {
                var way = Untried(here).First();
                Tap(way);
                ways[(here, way)] = View ?? here;
                continue;
            }
            Tap(path[0].By);
        }
        throw new InvalidOperationException("the views never ran out");
    }

    public void Dispose() => game.Dispose();
}
