using System.Numerics;
using System.Reflection;
using Engine;

/// <summary>
/// What the room may show after one tap, read from the scene: the controls on screen and where
/// their handlers lead. A view operation names its view; a rule handler shows what its first
/// matching row shows now; a close-up operation or an item's open handler names its close-up;
/// any other handler of the room may lead anywhere, so the views beside this one on the strip
/// stand in for it. The pictures of those views and close-ups, at the rectangles they would be
/// drawn at, go to the world's look-ahead whenever the shown view, close-up or flags change.
/// </summary>
public sealed partial class Moves
{
    private static readonly Type[] RuleTables = [typeof(MovementRules), typeof(UseRules), typeof(PickupRules)];
    private static readonly Type[] ViewerTables = [typeof(OpenRules)];
    private static readonly Dictionary<(Type[] Tables, string Handler), Row[]?> tableOf = new();

    private bool aheadDone;
    private FlagManager? flagSource;
    private int flagLookups;
    private (Vector3 Rooms, Vector3 Items, int Flags) aheadFor;

    // What the last look-ahead found, kept so that a change of view leaves no garbage: a view or
    // close-up number is one tap away while its entry is set.
    private readonly bool[] viewAhead = new bool[Views.Count + 1];
    private readonly bool[] closeupAhead = new bool[Closeups.Count + 1];
    private readonly List<(string, Rect)> picturesAhead = new();

    public override void Tick()
    {
        if (PanelRooms == null) return;
        var now = (PanelRooms.LocalPosition, PanelItems?.LocalPosition ?? default, FlagStamp(FlagSource()));
        if (aheadDone && now == aheadFor) return;
        aheadDone = true;
        aheadFor = now;
        FindOneTapAway(viewAhead, closeupAhead);
        picturesAhead.Clear();
        for (var v = 1; v <= Views.Count; v++)
            if (viewAhead[v]) PicturesOf(PanelRooms, -ViewPosition(v).X, picturesAhead);
        for (var k = 1; k <= Closeups.Count; k++)
            if (closeupAhead[k] && PanelItems != null) PicturesOf(PanelItems, -Closeups.Width * (k - 1), picturesAhead);
        World.LookAhead.Set(picturesAhead);
    }

    /// <summary>The views and close-ups a tap on a control now on screen may bring into view.</summary>
    public (SortedSet<int> Views, SortedSet<int> Closeups) OneTapAway()
    {
        var views = new bool[Views.Count + 1];
        var closeups = new bool[Closeups.Count + 1];
        FindOneTapAway(views, closeups);
        return (new SortedSet<int>(Enumerable.Range(0, views.Length).Where(i => views[i])),
                new SortedSet<int>(Enumerable.Range(0, closeups.Length).Where(i => closeups[i])));
    }

    private void FindOneTapAway(bool[] views, bool[] closeups)
    {
        Array.Clear(views);
        Array.Clear(closeups);
        var shown = PanelRooms != null ? ViewAt(PanelRooms.LocalPosition) : null;
        foreach (var c in World.AllComponents())
        {
            if (c is not Control { interactable: true } control || !c.Owner.ActiveInHierarchy || !c.Owner.WorldRect.Overlaps(World.Canvas)) continue;
            var bindings = control.Bindings;
            for (var i = 0; i < bindings.Count; i++)
            {
                var b = bindings[i];
                var name = b.Method.Name;
                if (b.Target is MoveAboutItems)
                {
                    if (TableOf(ViewerTables, name) is { } open) FirstMatchLeadsTo(open, views, closeups);
                    continue;
                }
                if (b.Target is not Moves) continue;
                if (name.StartsWith("STAGE", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), out var v) && v is >= 1 and <= Views.Count)
                    views[v] = true;
                else if (CloseupNamed(name) is { } k)
                    closeups[k] = true;
                else if (TableOf(RuleTables, name) is { } table)
                    FirstMatchLeadsTo(table, views, closeups);
                else if (shown is { } n)
                {
                    views[n == 1 ? Views.Count : n - 1] = true;
                    views[n == Views.Count ? 1 : n + 1] = true;
                }
            }
        }
        if (shown is { } here) views[here] = false;
    }

    // What the first row that holds now shows, as a tap would run it.
    private void FirstMatchLeadsTo(Row[] rows, bool[] views, bool[] closeups)
    {
        foreach (var row in rows)
        {
            if (!Holds(row.When)) continue;
            foreach (var e in row.Effects)
                if (e is GoToView g) views[g.View] = true;
                else if (e is OpenCloseup o) closeups[o.Closeup] = true;
            return;
        }
    }

    // Without the flag manager a rule cannot be read (and reading it would log its absence).
    private bool Holds(Condition when)
    {
        if (FlagSource() == null) return false;
        try { return when.Holds(); }
        catch (HandlerAbort) { return false; }
    }

    // Looked up once, and again only now and then while there is none, as a scene walk costs.
    private FlagManager? FlagSource()
    {
        if (flagSource is { IsAlive: true }) return flagSource;
        flagSource = null;
        if (flagLookups++ % 60 == 0) flagSource = World.FindFirst<FlagManager>();
        return flagSource;
    }

    private static Row[]? TableOf(Type[] tables, string handler)
    {
        lock (tableOf)
        {
            if (tableOf.TryGetValue((tables, handler), out var t)) return t;
            foreach (var type in tables)
                if (type.GetField(handler, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is Row[] rows)
                    return tableOf[(tables, handler)] = rows;
            return tableOf[(tables, handler)] = null;
        }
    }

    private static readonly Dictionary<string, int?> closeupOf = new();

    private static int? CloseupNamed(string handler)
    {
        lock (closeupOf)
        {
            if (!closeupOf.TryGetValue(handler, out var k))
                closeupOf[handler] = k = typeof(Closeups).GetField(handler, BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } f && f.GetValue(null) is int n ? n : null;
            return k;
        }
    }

    private static GameObject? StripChild(GameObject strip, float x)
    {
        var children = strip.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].LocalPosition.X == x && children[i].LocalPosition.Y == 0) return children[i];
        return null;
    }

    /// <summary>The pictures of the strip's child at <paramref name="childX"/>, at the rectangles they get once the strip brings it into view.</summary>
    private static void PicturesOf(GameObject strip, float childX, List<(string, Rect)> into)
    {
        if (StripChild(strip, childX) is { } o) Collect(o, -childX - strip.LocalPosition.X, into);
    }

    private static void Collect(GameObject o, float dx, List<(string, Rect)> into)
    {
        if (!o.ActiveSelf) return;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            var pic = c switch
            {
                Image { enabled: true, picture: { } p } => p,
                Button { picture: { } p } => p,
                _ => null,
            };
            if (pic == null || o.Rotation != 0) continue;
            var r = o.WorldRect;
            into.Add((pic.Name, new Rect(r.X + dx, r.Y, r.W, r.H)));
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i], dx, into);
    }

    // Changes whenever any flag does, at no cost in memory.
    private static int FlagStamp(FlagManager? m)
    {
        if (m == null) return 0;
        var h = m.flags.Length;
        for (var i = 0; i < m.flags.Length; i++)
            if (m.flags[i]) h = h * 31 + i;
        return h;
    }
}
