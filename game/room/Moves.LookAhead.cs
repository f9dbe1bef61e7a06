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

    public override void Tick()
    {
        if (PanelRooms == null) return;
        var now = (PanelRooms.LocalPosition, PanelItems?.LocalPosition ?? default, FlagStamp(FlagSource()));
        if (aheadDone && now == aheadFor) return;
        aheadDone = true;
        aheadFor = now;
        var (views, closeups) = OneTapAway();
        var pictures = new List<(string, Rect)>();
        foreach (var v in views) PicturesOf(PanelRooms, -ViewPosition(v).X, pictures);
        foreach (var k in closeups)
            if (PanelItems != null) PicturesOf(PanelItems, -Closeups.Width * (k - 1), pictures);
        World.LookAhead.Set(pictures);
    }

    /// <summary>The views and close-ups a tap on a control now on screen may bring into view.</summary>
    public (SortedSet<int> Views, SortedSet<int> Closeups) OneTapAway()
    {
        var views = new SortedSet<int>();
        var closeups = new SortedSet<int>();
        var shown = PanelRooms != null ? ViewAt(PanelRooms.LocalPosition) : null;
        foreach (var c in World.AllComponents())
        {
            if (c is not Control { interactable: true } control || !c.Owner.ActiveInHierarchy || !c.Owner.WorldRect.Overlaps(Engine.World.Canvas)) continue;
            foreach (var b in control.Bindings)
            {
                var name = b.Method.Name;
                if (b.Target is MoveAboutItems)
                {
                    if (TableOf(ViewerTables, name) is { } open) FirstMatchLeadsTo(open, views, closeups);
                    continue;
                }
                if (b.Target is not Moves) continue;
                if (name.StartsWith("STAGE", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), out var v) && v is >= 1 and <= ViewCount)
                    views.Add(v);
                else if (CloseupNamed(name) is { } k)
                    closeups.Add(k);
                else if (TableOf(RuleTables, name) is { } table)
                    FirstMatchLeadsTo(table, views, closeups);
                else if (shown is { } n)
                {
                    views.Add(n == 1 ? ViewCount : n - 1);
                    views.Add(n == ViewCount ? 1 : n + 1);
                }
            }
        }
        if (shown is { } here) views.Remove(here);
        return (views, closeups);
    }

    // What the first row that holds now shows, as a tap would run it.
    private void FirstMatchLeadsTo(Row[] rows, SortedSet<int> views, SortedSet<int> closeups)
    {
        foreach (var row in rows)
        {
            if (!Holds(row.When)) continue;
            foreach (var e in row.Effects)
                if (e is GoToView g) views.Add(g.View);
                else if (e is OpenCloseup o) closeups.Add(o.Closeup);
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

    private static int? CloseupNamed(string handler)
        => typeof(Closeups).GetField(handler, BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } f && f.GetValue(null) is int k ? k : null;

    private static GameObject? StripChild(GameObject strip, float x)
    {
        foreach (var ch in strip.Children)
            if (ch.LocalPosition.X == x && ch.LocalPosition.Y == 0) return ch;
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
        foreach (var c in o.Components)
        {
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
        foreach (var ch in o.Children) Collect(ch, dx, into);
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
