using System.Numerics;

namespace Engine;

/// <summary>
/// Pointer, wheel and key events in canvas units, queued by the host (or the control
/// protocol) and dispatched at the start of the next frame. A tap reaches the topmost
/// active, visible control under the pointer; it fires when press and release land on
/// the same control.
/// </summary>
public sealed class Input
{
    private readonly World world;
    private readonly Queue<InputEvent> queue = new();
    private Control? pressed;

    private Vector2? pointerAt;

    internal Input(World world)
    {
        this.world = world;
        Keys = new KeyInput(world, this);
    }

    /// <summary>The keyboard: held keys, the focus ring, and the keys the game reads this frame.</summary>
    public KeyInput Keys { get; }

    /// <summary>The control under a resting pointer, as the last frame found it (null while pressing or off the canvas).</summary>
    public Control? Hovered { get; private set; }

    /// <summary>A hand over anything a click would reach, else the arrow.</summary>
    public PointerShape Shape => Hovered != null ? PointerShape.Hand : PointerShape.Arrow;

    internal void FindHovered()
    {
        var over = pressed == null && pointerAt is { } p ? HitTest(p) : null;
        // A covering popup (a list, a full-screen ad) decides its own pointer: the arrow.
        if (over is { HasOpenPopup: true }) over = null;
        Hovered = over;
    }

    /// <summary>Runs a control as a click at its centre would: press, then release over it.</summary>
    public void Activate(Control c)
    {
        var r = c.Owner.WorldRect;
        var at = new Vector2(r.X + r.W / 2, r.Y + r.H / 2);
        LastPressAt = at;
        c.Press(at);
        if (c.IsAlive) c.Release(at, true);
        LastTapped = c;
    }

    /// <summary>Where the last press landed, or the centre of the last control run by a key (canvas units).</summary>
    public Vector2? LastPressAt { get; private set; }

    /// <summary>Counts the presses and keys dispatched so far: what waits for the next one compares it.</summary>
    public int Strokes { get; private set; }

    private enum Kind { Down, Move, Up, Scroll, Key, KeyUp, Pad, Hover, Invoke }

    private readonly record struct InputEvent(Kind Kind, Vector2 At, int Steps = 0, string? Key = null, Action? Call = null);

    public void PointerDown(float x, float y) => queue.Enqueue(new InputEvent(Kind.Down, new Vector2(x, y)));
    public void PointerMove(float x, float y) => queue.Enqueue(new InputEvent(Kind.Move, new Vector2(x, y)));
    public void PointerUp(float x, float y) => queue.Enqueue(new InputEvent(Kind.Up, new Vector2(x, y)));
    public void Scroll(float x, float y, int steps) => queue.Enqueue(new InputEvent(Kind.Scroll, new Vector2(x, y), steps));
    /// <summary>A key goes down (it counts as held until <see cref="KeyUp"/>).</summary>
    public void Key(string name) => queue.Enqueue(new InputEvent(Kind.Key, default, Key: name));
    public void KeyUp(string name) => queue.Enqueue(new InputEvent(Kind.KeyUp, default, Key: name));

    /// <summary>A gamepad button pressed (one of <see cref="KeyInput.PadButtons"/>; a held direction comes again as it repeats).</summary>
    public void Pad(string button) => queue.Enqueue(new InputEvent(Kind.Pad, default, Key: button));

    /// <summary>Whether the last button, key or press came from a gamepad (the prompts then show its buttons).</summary>
    public bool PadUsedLast { get; private set; }

    /// <summary>Where the pointer rests without a press (null: off the canvas or unknown).</summary>
    public void Hover(float x, float y) => queue.Enqueue(new InputEvent(Kind.Hover, new Vector2(x, y)));
    public void HoverOff() => queue.Enqueue(new InputEvent(Kind.Hover, new Vector2(float.NaN, float.NaN)));

    /// <summary>Runs <paramref name="call"/> in the input phase of the next frame, as a tap's handler would run.</summary>
    public void Enqueue(Action call) => queue.Enqueue(new InputEvent(Kind.Invoke, default, Call: call));

    public void Tap(float x, float y)
    {
        PointerDown(x, y);
        PointerUp(x, y);
    }

    public bool HasPending => queue.Count > 0;

    /// <summary>Control that was hit by the last dispatched tap, for inspection.</summary>
    public Control? LastTapped { get; private set; }

    public void ClearLastTapped() => LastTapped = null;

    internal void Dispatch()
    {
        while (queue.Count > 0)
        {
            var e = queue.Dequeue();
            switch (e.Kind)
            {
                case Kind.Down:
                    // A pointer in use puts the keyboard's focus ring away.
                    Keys.Unfocus();
                    PadUsedLast = false;
                    Strokes++;
                    LastPressAt = e.At;
                    pointerAt = e.At;
                    pressed = HitTest(e.At);
                    pressed?.Press(e.At);
                    break;
                case Kind.Move:
                    pointerAt = e.At;
                    pressed?.Drag(e.At);
                    break;
                case Kind.Hover:
                    pointerAt = float.IsNaN(e.At.X) ? null : e.At;
                    break;
                case Kind.Up:
                    var over = HitTest(e.At);
                    var p = pressed;
                    pressed = null;
                    if (p != null && p.IsAlive)
                    {
                        p.Release(e.At, over == p);
                        if (over == p) LastTapped = p;
                    }
                    break;
                case Kind.Scroll:
                    HitTest(e.At)?.Wheel(e.At, e.Steps);
                    break;
                case Kind.Key:
                    PadUsedLast = false;
                    Strokes++;
                    Keys.Press(e.Key!);
                    break;
                case Kind.Pad:
                    PadUsedLast = true;
                    Strokes++;
                    Keys.PressPad(e.Key!);
                    break;
                case Kind.KeyUp:
                    Keys.Release(e.Key!);
                    break;
                case Kind.Invoke:
                    e.Call!();
                    break;
            }
        }
    }

    /// <summary>The control a tap at <paramref name="p"/> would reach now, or null.</summary>
    public Control? HitTest(Vector2 p)
    {
        if (world.PopupHitAt(p) is { } popup) return popup;
        Control? hit = null;
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++) Walk(roots[i], world.Canvas, p, ref hit);
        return hit;
    }

    // Later in tree order is drawn later, so on top: the last blocker under the point wins.
    private static void Walk(GameObject o, Rect clip, Vector2 p, ref Control? hit)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (clip.Contains(p.X, p.Y))
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.IsAlive || c is not ITapBlocker b || !b.BlocksTaps) continue;
                if (!o.WorldRect.Contains(p.X, p.Y)) continue;
                hit = c as Control;
            }
        }
        var childClip = o.ClipsChildren ? clip.Intersect(o.WorldRect) : clip;
        if (childClip.IsEmpty) return;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i], childClip, p, ref hit);
    }

    /// <summary>Every control a tap would reach now, with the part of its rectangle that shows.</summary>
    public List<(Control Control, Rect Visible)> Tappable() => new(TappableNow());

    // Everything that stops a tap, in tree order, with the clip it lies under; and every control
    // with the part of it that shows. Owned here so that a frame that shows the focus ring or the
    // outlined spots finds what a click would reach without garbage.
    private readonly List<(Control? Control, Rect Clip, Rect Rect)> blockers = new();
    private readonly List<(Control Control, Rect Visible)> found = new();
    private readonly List<(Control Control, Rect Visible)> tappable = new();

    /// <summary>What <see cref="Tappable"/> returns, in a list of the input's own that the next call overwrites.</summary>
    internal List<(Control Control, Rect Visible)> TappableNow()
    {
        blockers.Clear();
        found.Clear();
        tappable.Clear();
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++) Collect(roots[i], world.Canvas);
        // One walk of the scene: a control is reachable when a tap at the centre of what shows
        // of it would reach it, as HitTest would find.
        for (var i = 0; i < found.Count; i++)
        {
            var (c, vis) = found[i];
            var centre = new Vector2(vis.X + vis.W / 2, vis.Y + vis.H / 2);
            if (world.PopupHitAt(centre) is { } popup)
            {
                if (popup == c) tappable.Add((c, vis));
                continue;
            }
            for (var b = blockers.Count - 1; b >= 0; b--)
            {
                var (blocker, clip, rect) = blockers[b];
                if (!clip.Contains(centre.X, centre.Y) || !rect.Contains(centre.X, centre.Y)) continue;
                if (blocker == c) tappable.Add((c, vis));
                break;
            }
        }
        world.AddOpenPopups(tappable);
        return tappable;
    }

    private void Collect(GameObject o, Rect clip)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var rect = o.WorldRect;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive) continue;
            if (c is ITapBlocker { BlocksTaps: true }) blockers.Add((c as Control, clip, rect));
            if (c is Control ctl)
            {
                var vis = rect.Intersect(clip);
                if (!vis.IsEmpty) found.Add((ctl, vis));
            }
        }
        var childClip = o.ClipsChildren ? clip.Intersect(rect) : clip;
        if (childClip.IsEmpty) return;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i], childClip);
    }
}

public enum PointerShape { Arrow, Hand }

/// <summary>A component that takes taps at its object's rectangle (so nothing below it gets them).</summary>
public interface ITapBlocker
{
    bool BlocksTaps { get; }
}

/// <summary>A component that adds draw commands for its object.</summary>
public interface IVisual
{
    void Paint(ScenePainter painter);
}
