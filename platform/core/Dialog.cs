namespace Engine;

/// <summary>
/// Marks a window or a question as a dialog: while it is open (active and over the middle of
/// the canvas), the keyboard stays inside it: Tab, Shift+Tab and the arrow keys move the focus
/// ring only over its own controls, and Enter clicks the focused one. When it opens, the focus
/// goes to its safe choice (<see cref="safe"/>, an object inside it named so).
/// </summary>
public sealed class Dialog : Component
{
    /// <summary>The name of the control inside the dialog that the focus starts on (its No, its Close).</summary>
    public string safe = "";

    private bool wasOpen;

    /// <summary>Whether the dialog shows now: active, and lying over the canvas's centre.</summary>
    public bool IsOpen
    {
        get
        {
            if (!IsAlive || !Owner.ActiveInHierarchy) return false;
            var c = World.Canvas;
            return Owner.WorldRect.Contains(c.X + c.W / 2, c.Y + c.H / 2);
        }
    }

    public override void Tick()
    {
        var open = IsOpen;
        if (open && !wasOpen) FocusSafe();
        // Closed, it takes its focus along: the ring does not wait on a button out of sight.
        if (!open && wasOpen && World.Input.Keys.Focused is { } f && Holds(f)) World.Input.Keys.Unfocus();
        wasOpen = open;
    }

    private void FocusSafe()
    {
        foreach (var o in Owner.SelfAndDescendants())
            if (o.Name == safe && o.GetComponent<Control>() is { } c)
            {
                World.Input.Keys.Focus(c);
                return;
            }
    }

    /// <summary>Whether <paramref name="c"/> lies inside this dialog.</summary>
    public bool Holds(Control c)
    {
        for (var o = c.Owner; o != null; o = o.Parent)
            if (o == Owner) return true;
        return false;
    }
}
