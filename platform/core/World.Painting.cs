using System.Numerics;

namespace Engine;

/// <summary>The world's painting: the frame's draw list built from the scene, popups, the keyboard's marks and the overlay pass.</summary>
public sealed partial class World
{
    private DrawList spare = new();
    private readonly List<GameObject> paintRoots = new();
    private ScenePainter? painterA, painterB;   // one for each of the two draw lists

    // Builds the frame's draw list into the spare one; nothing here allocates once the lists have grown.
    private void Paint()
    {
        var list = spare;
        list.Clear();
        var painter = list == painterA?.List ? painterA : list == painterB?.List ? painterB : null;
        if (painter == null)
        {
            painter = new ScenePainter(list, Canvas);
            if (painterA == null) painterA = painter; else painterB = painter;
        }
        painter.Canvas = Canvas;
        painter.TextScale = TextScale;
        painter.Clip = Canvas;
        above.Clear();
        paintRoots.Clear();
        paintRoots.AddRange(roots);
        foreach (var r in paintRoots) PaintTree(r, painter, Canvas, above);
        paintRoots.Clear();
        for (var i = 0; i < above.Count; i++) PaintTree(above[i].Object, painter, above[i].Clip, null);
        foreach (var c in InOrder())
            if (c is Control { HasOpenPopup: true } popup && c.IsAlive && popup.Owner.ActiveInHierarchy)
            {
                painter.Clip = Canvas;
                popup.PaintPopup(painter);
            }
        Captions.Paint(painter);
        Input.FindHovered();
        Input.Keys.Paint(painter);
        if (painter.Overlay is not { } overlay || overlay.ScreenWidth != ScreenWidth || overlay.ScreenHeight != ScreenHeight)
            painter.Overlay = overlay = new OverlayPass(list, ScreenWidth, ScreenHeight);
        InOrder();
        foreach (var c in overlaying)
            if (c.WasStarted && c.IsAlive && c.Owner.ActiveInHierarchy)
            {
                try { c.Overlay(overlay); }
                catch (HandlerAbort) { }
                catch (Exception e) { Failed(c, "overlay", e); }
            }
        var differs = !list.SameAs(Drawn);
        if (differs) changed = true;
        foreach (var cmd in list.Overlay) if (cmd.Texture != null) cmd.Texture.ChangedSinceDrawn = false;
        spare = Drawn;
        Drawn = list;
        FindRest(differs);
    }

    private readonly List<(GameObject Object, Rect Clip)> above = new();

    /// <summary>
    /// Whether something drawn above all (over the layers kept on top) covered part of
    /// <paramref name="r"/> in the last frame drawn: a control of those layers there takes no taps.
    /// </summary>
    public bool CoveredFromAbove(Rect r)
    {
        for (var i = 0; i < above.Count; i++)
        {
            var o = above[i].Object;
            if (o.IsAlive && o.ActiveInHierarchy && o.WorldRect.Intersect(above[i].Clip).Overlaps(r)) return true;
        }
        return false;
    }

    /// <summary>Paints a tree; subtrees drawn above all go to <paramref name="deferred"/> with their clip, to come after every root.</summary>
    private static void PaintTree(GameObject o, ScenePainter painter, Rect clip, List<(GameObject, Rect)>? deferred)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (deferred != null && o.DrawnAboveAll)
        {
            deferred.Add((o, clip));
            return;
        }
        painter.Clip = clip;
        // Indexed: a foreach over the read-only list interfaces would box an enumerator per object per frame.
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IVisual v && components[i].IsAlive) v.Paint(painter);
        var childClip = o.ClipsChildren ? clip.Intersect(o.WorldRect) : clip;
        if (childClip.IsEmpty) return;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) PaintTree(children[i], painter, childClip, deferred);
    }

    // Open popups: the last opened in scene order is on top, so it is hit and keyed first.
    private static bool IsOpenPopup(Component c) => c is Control { HasOpenPopup: true } && c.IsAlive && c.Owner.ActiveInHierarchy;

    /// <summary>The topmost open popup, or null.</summary>
    internal Control? TopPopup()
    {
        var all = InOrder();
        for (var i = all.Length - 1; i >= 0; i--)
            if (IsOpenPopup(all[i])) return (Control)all[i];
        return null;
    }

    /// <summary>The topmost open popup that takes a tap at <paramref name="p"/>, or null.</summary>
    internal Control? PopupHitAt(Vector2 p)
    {
        var all = InOrder();
        for (var i = all.Length - 1; i >= 0; i--)
            if (IsOpenPopup(all[i]) && ((Control)all[i]).PopupHit(p)) return (Control)all[i];
        return null;
    }

    /// <summary>Adds each open popup not yet in <paramref name="into"/>, with its list's rectangle.</summary>
    internal void AddOpenPopups(List<(Control Control, Rect Visible)> into)
    {
        var all = InOrder();
        for (var i = 0; i < all.Length; i++)
        {
            if (!IsOpenPopup(all[i])) continue;
            var popup = (Control)all[i];
            var known = false;
            for (var k = 0; k < into.Count && !known; k++) known = into[k].Control == popup;
            if (!known) into.Add((popup, popup.PopupRect));
        }
    }
}
