namespace Engine;

/// <summary>
/// The gamepad, as a second source of the keyboard's actions. The D-pad (or the left stick)
/// moves the focus ring to the nearest control that way, A clicks the focused control as Enter
/// does, B is the back key; the other buttons come to the game as keys named "pad:NAME"
/// (<see cref="WasPressed"/>). What covers the screen (an open list) takes the directions, A as
/// Enter and B as the back key. While no ring shows, the first direction or A brings it up on
/// the control nearest the middle of the canvas.
/// </summary>
public sealed partial class KeyInput
{
    /// <summary>The buttons a pad sends, by the names the game and the control protocol use.</summary>
    public static readonly string[] PadButtons = ["a", "b", "x", "y", "up", "down", "left", "right", "lb", "rb", "start", "back"];

    /// <summary>The key name under which the game reads a pad button that has no meaning of its own here.</summary>
    public static string PadKey(string button) => "pad:" + button;

    internal void PressPad(string button)
    {
        switch (button)
        {
            case "b":
                Tap("back");
                return;
            case "a":
                if (world.TopPopup() == null && FocusShown == null) FocusNearestMiddle();
                else Tap("enter");
                return;
            case "up" or "down" or "left" or "right":
                if (world.TopPopup() is { } popup) popup.Key(button);
                else if (FocusShown is not { } f) FocusNearestMiddle();
                else if (!f.Key(button) && Toward(FocusCandidates(OpenDialog()), f, button) is { } next) Focus(next);
                return;
            default:
                Tap(PadKey(button));
                return;
        }
    }

    // A button is pressed and let go at once: none is held for the game to read.
    private void Tap(string key)
    {
        Press(key);
        Release(key);
    }

    private void FocusNearestMiddle()
    {
        var c = world.Canvas;
        var (mx, my) = (c.X + c.W / 2, c.Y + c.H / 2);
        Control? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var (control, r) in FocusCandidates(OpenDialog()))
        {
            var (dx, dy) = (r.X + r.W / 2 - mx, r.Y + r.H / 2 - my);
            var d = dx * dx + dy * dy;
            if (d < bestDistance) (best, bestDistance) = (control, d);
        }
        if (best != null) Focus(best);
    }

    /// <summary>
    /// The control a move of the ring from <paramref name="from"/> in <paramref name="direction"/>
    /// reaches, or null when nothing lies that way. The nearest control whose middle lies within
    /// 45 degrees of the way wins, by the distance of the middles along the way plus twice the
    /// distance across it, so one straight ahead wins over one as near off to a side; with none
    /// there, the nearest anywhere that way, so that every control can be reached.
    /// </summary>
    public static Control? Toward(List<(Control Control, Rect Visible)> candidates, Control from, string direction)
    {
        var at = candidates.FindIndex(t => t.Control == from);
        if (at < 0) return null;
        var f = candidates[at].Visible;
        var horizontal = direction is "left" or "right";
        var sign = direction is "right" or "down" ? 1 : -1;
        Control? ahead = null, aside = null;
        float aheadScore = float.PositiveInfinity, asideScore = float.PositiveInfinity;
        foreach (var (control, r) in candidates)
        {
            if (control == from) continue;
            var along = sign * (horizontal ? Middle(r.X, r.W) - Middle(f.X, f.W) : Middle(r.Y, r.H) - Middle(f.Y, f.H));
            if (along < 1) continue;
            var offset = Math.Abs(horizontal ? Middle(r.Y, r.H) - Middle(f.Y, f.H) : Middle(r.X, r.W) - Middle(f.X, f.W));
            var score = along + 2 * offset;
            if (along >= offset && score < aheadScore) (ahead, aheadScore) = (control, score);
            if (score < asideScore) (aside, asideScore) = (control, score);
        }
        return ahead ?? aside;
    }

    private static float Middle(float start, float size) => start + size / 2;
}
