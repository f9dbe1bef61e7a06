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

    internal Input(World world) => this.world = world;

    private enum Kind { Down, Move, Up, Scroll, Key, Invoke }

    private readonly record struct InputEvent(Kind Kind, Vector2 At, int Steps = 0, string? Key = null, Action? Call = null);

    public void PointerDown(float x, float y) => queue.Enqueue(new InputEvent(Kind.Down, new Vector2(x, y)));
    public void PointerMove(float x, float y) => queue.Enqueue(new InputEvent(Kind.Move, new Vector2(x, y)));
    public void PointerUp(float x, float y) => queue.Enqueue(new InputEvent(Kind.Up, new Vector2(x, y)));
    public void Scroll(float x, float y, int steps) => queue.Enqueue(new InputEvent(Kind.Scroll, new Vector2(x, y), steps));
    public void Key(string name) => queue.Enqueue(new InputEvent(Kind.Key, default, Key: name));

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
                    pressed = HitTest(e.At);
                    pressed?.Press(e.At);
                    break;
                case Kind.Move:
                    pressed?.Drag(e.At);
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
                    world.MarkChanged();
                    break;
                case Kind.Scroll:
                    HitTest(e.At)?.Wheel(e.At, e.Steps);
                    world.MarkChanged();
                    break;
                case Kind.Key:
                    if (e.Key == "back") world.Device.BackPressed = true;
                    break;
                case Kind.Invoke:
                    e.Call!();
                    world.MarkChanged();
                    break;
            }
        }
    }

    /// <summary>The control a tap at <paramref name="p"/> would reach now, or null.</summary>
    public Control? HitTest(Vector2 p)
    {
        foreach (var popup in world.OpenPopups().Reverse())
            if (popup.PopupHit(p)) return popup;
        Control? hit = null;
        foreach (var r in world.Roots)
            Walk(r, World.Canvas, p, ref hit);
        return hit;
    }

    // Later in tree order is drawn later, so on top: the last blocker under the point wins.
    private static void Walk(GameObject o, Rect clip, Vector2 p, ref Control? hit)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (clip.Contains(p.X, p.Y))
        {
            foreach (var c in o.Components)
            {
                if (!c.IsAlive || c is not ITapBlocker b || !b.BlocksTaps) continue;
                if (!o.WorldRect.Contains(p.X, p.Y)) continue;
                hit = c as Control;
            }
        }
        var childClip = o.ClipsChildren ? clip.Intersect(o.WorldRect) : clip;
        if (childClip.IsEmpty) return;
        foreach (var ch in o.Children) Walk(ch, childClip, p, ref hit);
    }

    /// <summary>Every control a tap would reach now, with the part of its rectangle that shows.</summary>
    public List<(Control Control, Rect Visible)> Tappable()
    {
        var found = new List<(Control, Rect)>();
        foreach (var r in world.Roots) Collect(r, World.Canvas, found);
        var result = new List<(Control, Rect)>();
        foreach (var (c, vis) in found)
        {
            var centre = new Vector2(vis.X + vis.W / 2, vis.Y + vis.H / 2);
            if (HitTest(centre) == c) result.Add((c, vis));
        }
        foreach (var popup in world.OpenPopups())
            if (!result.Any(x => x.Item1 == popup)) result.Add((popup, popup.PopupRect));
        return result;
    }

    private static void Collect(GameObject o, Rect clip, List<(Control, Rect)> found)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        foreach (var c in o.Components)
            if (c is Control { IsAlive: true } ctl)
            {
                var vis = o.WorldRect.Intersect(clip);
                if (!vis.IsEmpty) found.Add((ctl, vis));
            }
        var childClip = o.ClipsChildren ? clip.Intersect(o.WorldRect) : clip;
        if (childClip.IsEmpty) return;
        foreach (var ch in o.Children) Collect(ch, childClip, found);
    }
}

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
