namespace Engine;

/// <summary>
/// The keyboard, by key names ("left", "enter", "space", "tab", "shift+tab", "back", "a" to "z",
/// "0" to "9"). A key first goes to what covers the screen (an open list, a full-screen ad), then
/// to the focused control; Tab and Shift+Tab move the focus ring over the controls a click would
/// reach, in reading order, and Enter or Space clicks the focused one. Keys nobody took are the
/// game's to read for the rest of the frame (<see cref="WasPressed"/>).
/// </summary>
public sealed partial class KeyInput
{
    private readonly World world;
    private readonly Input input;
    private readonly HashSet<string> held = new();
    private readonly HashSet<string> pressedThisFrame = new();
    private double revealUntil = double.NegativeInfinity;

    internal KeyInput(World world, Input input)
    {
        this.world = world;
        this.input = input;
    }

    /// <summary>The control the focus ring is on (it shows only while a click would reach it).</summary>
    public Control? Focused { get; private set; }

    /// <summary>The focused control when a click would reach it now, else null.</summary>
    public Control? FocusShown => Focused is { IsAlive: true } f && IndexIn(input.TappableNow(), f) >= 0 ? f : null;

    private static int IndexIn(List<(Control Control, Rect Visible)> tappable, Control c)
    {
        for (var i = 0; i < tappable.Count; i++)
            if (tappable[i].Control == c) return i;
        return -1;
    }

    public bool IsHeld(string key) => held.Contains(key);

    /// <summary>True on the frame <paramref name="key"/> went down and nothing else took it.</summary>
    public bool WasPressed(string key) => pressedThisFrame.Contains(key);

    /// <summary>Outlines every click zone for <paramref name="seconds"/> of game time.</summary>
    public void RevealSpotsFor(float seconds)
    {
        revealUntil = Math.Max(revealUntil, world.Clock.Time + seconds);
    }

    /// <summary>Whether the click zones are outlined now: while Space is held with nothing focused, or for a while after <see cref="RevealSpotsFor"/>.</summary>
    /// <summary>When the timed outlining of the click zones ends, if that is still ahead of <paramref name="now"/> (infinity otherwise).</summary>
    internal double RevealEndsAt(double now) => revealUntil > now ? revealUntil : double.PositiveInfinity;

    public bool RevealingSpots => (held.Contains("space") && Focused == null) || world.Clock.Time < revealUntil;

    public void Unfocus()
    {
        if (Focused == null) return;
        Focused = null;
    }

    public void Focus(Control? c)
    {
        Focused = c;
    }

    internal void Press(string key)
    {
        held.Add(key);
        if (key == "back") world.Device.BackPressed = true;
        if (world.TopPopup() is { } popup)
        {
            // What covers the screen takes every key, whether it uses it or not.
            popup.Key(key);
            if (key == "back") world.Device.BackPressed = false;
            return;
        }
        if (Focused is { IsAlive: true } f && f.Key(key)) return;
        var dialog = OpenDialog();
        switch (key)
        {
            case "tab":
                Step(+1, dialog);
                return;
            case "shift+tab":
                Step(-1, dialog);
                return;
            // Inside an open dialog the arrows walk its buttons as Tab does.
            case "down" or "right" when dialog != null:
                Step(+1, dialog);
                return;
            case "up" or "left" when dialog != null:
                Step(-1, dialog);
                return;
            case "enter" or "space" when FocusShown is { } target:
                input.Activate(target);
                return;
        }
        pressedThisFrame.Add(key);
    }

    internal void Release(string key) => held.Remove(key);

    internal void EndFrame() => pressedThisFrame.Clear();

    /// <summary>The topmost open dialog (the last open one in scene order), or null.</summary>
    public Dialog? OpenDialog()
    {
        Dialog? top = null;
        foreach (var c in world.AllComponents())
            if (c is Dialog { IsOpen: true } d) top = d;
        return top;
    }

    /// <summary>What the focus ring may move to now: every control a click would reach (only the open dialog's while one is open), but an open list's own.</summary>
    private List<(Control Control, Rect Visible)> FocusCandidates(Dialog? within)
        => input.TappableNow().Where(t => !t.Control.HasOpenPopup && (within == null || within.Holds(t.Control))).ToList();

    private void Step(int by, Dialog? within)
    {
        var order = ReadingOrder(FocusCandidates(within));
        if (order.Count == 0)
        {
            Unfocus();
            return;
        }
        var at = Focused == null ? -1 : order.IndexOf(Focused);
        var next = at < 0 ? (by > 0 ? 0 : order.Count - 1) : (at + by + order.Count) % order.Count;
        Focus(order[next]);
    }

    /// <summary>
    /// Rows from the top down, each from left to right: a control joins the row of the one
    /// before it when its centre lies within that one's height.
    /// </summary>
    public static List<Control> ReadingOrder(List<(Control Control, Rect Visible)> found)
    {
        var byTop = found.OrderBy(t => t.Visible.Y + t.Visible.H / 2).ThenBy(t => t.Visible.X).ToList();
        var result = new List<Control>();
        var row = new List<(Control Control, Rect Visible)>();
        float rowTop = 0, rowBottom = 0;
        foreach (var t in byTop)
        {
            var centre = t.Visible.Y + t.Visible.H / 2;
            if (row.Count > 0 && (centre < rowTop || centre > rowBottom))
            {
                result.AddRange(row.OrderBy(r => r.Visible.X).Select(r => r.Control));
                row.Clear();
            }
            if (row.Count == 0) (rowTop, rowBottom) = (t.Visible.Y, t.Visible.Y + t.Visible.H);
            row.Add(t);
        }
        result.AddRange(row.OrderBy(r => r.Visible.X).Select(r => r.Control));
        return result;
    }

    private static readonly Rgba RingDark = new(0.1f, 0.06f, 0.02f, 0.9f);
    private static readonly Rgba RingLight = new(1f, 0.84f, 0.25f);
    private static readonly Rgba SpotLight = new(1f, 0.95f, 0.7f, 0.95f);
    private static readonly Rgba SpotFill = new(1f, 0.95f, 0.7f, 0.14f);
    private static readonly Rgba HoverRing = new(1f, 0.95f, 0.78f, 0.55f);

    /// <summary>Draws the hover glow, the outlined click zones and the focus ring over the frame.</summary>
    internal void Paint(ScenePainter painter)
    {
        painter.Clip = world.Canvas;
        if (input.Hovered is Zone z) PaintHover(painter, z);
        var reveal = RevealingSpots;
        if (!reveal && Focused == null) return;
        // Finding what a click would reach walks the scene: once a frame is enough.
        var tappable = input.TappableNow();
        if (reveal)
            for (var i = 0; i < tappable.Count; i++)
                if (tappable[i] is (Zone, var vis))
                {
                    painter.Fill(vis, SpotFill);
                    Outline(painter, vis, 14, RingDark);
                    Outline(painter, Inset(vis, 4), 7, SpotLight);
                }
        if (Focused is { IsAlive: true } f && IndexIn(tappable, f) is var at and >= 0)
        {
            var r = tappable[at].Visible;
            Outline(painter, Inset(r, -8), 14, RingDark);
            Outline(painter, Inset(r, -5), 8, RingLight);
        }
    }

    // The zone's own glow around its object, kept inside the view that holds it; a zone without
    // one (a dial that is its own picture) gets a thin ring at its edge, never a fill over it.
    private void PaintHover(ScenePainter painter, Zone z)
    {
        var view = z.Owner.Parent is { } p ? p.WorldRect.Intersect(world.Canvas) : world.Canvas;
        if (z.glow is { } glow)
        {
            painter.Clip = view;
            painter.Picture(z.GlowRect, glow.Name, Rgba.White);
            painter.Clip = world.Canvas;
        }
        else Outline(painter, z.Owner.WorldRect.Intersect(view), 5, HoverRing);
    }

    private static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.W - 2 * by, r.H - 2 * by);

    private static void Outline(ScenePainter painter, Rect r, float width, Rgba color)
    {
        painter.Fill(new Rect(r.X, r.Y, r.W, width), color);
        painter.Fill(new Rect(r.X, r.Bottom - width, r.W, width), color);
        painter.Fill(new Rect(r.X, r.Y + width, width, r.H - 2 * width), color);
        painter.Fill(new Rect(r.Right - width, r.Y + width, width, r.H - 2 * width), color);
    }
}
