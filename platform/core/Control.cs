using System.Numerics;

namespace Engine;

/// <summary>Base of everything a tap can reach: buttons, invisible zones, sliders and dropdowns.</summary>
public abstract class Control : Component, ITapBlocker
{
    /// <summary>A control that is not interactable lets taps through to what lies below.</summary>
    public bool interactable = true;

    public bool BlocksTaps => interactable;

    /// <summary>Handlers run in order by this control (taps for buttons, changes for sliders and dropdowns).</summary>
    public abstract IReadOnlyList<Binding> Bindings { get; }

    public bool IsPressed { get; private set; }

    internal void Press(Vector2 p)
    {
        IsPressed = true;
        OnPress(p);
    }

    internal void Drag(Vector2 p) => OnDrag(p);

    internal void Release(Vector2 p, bool over)
    {
        IsPressed = false;
        OnRelease(p, over);
    }

    internal void Wheel(Vector2 p, int steps) => OnWheel(p, steps);

    /// <summary>A key while this control has the focus ring (or covers the screen); true when it used the key.</summary>
    internal bool Key(string key) => OnKey(key);

    protected virtual bool OnKey(string key) => false;

    protected virtual void OnPress(Vector2 p) { }
    protected virtual void OnDrag(Vector2 p) { }
    protected virtual void OnRelease(Vector2 p, bool over) { }
    protected virtual void OnWheel(Vector2 p, int steps) { }

    // A control may open a popup (the dropdown's list) drawn above everything and hit first.
    public virtual bool HasOpenPopup => false;
    public virtual Rect PopupRect => default;
    protected internal virtual bool PopupHit(Vector2 p) => HasOpenPopup && PopupRect.Contains(p.X, p.Y);
    protected internal virtual void PaintPopup(ScenePainter painter) { }

    protected static void RunAll(IReadOnlyList<Binding> bindings)
    {
        foreach (var b in bindings) b.Invoke();
    }
}

/// <summary>A tappable picture (or plain fill) that runs its handlers when tapped.</summary>
public sealed class Button : Control, IVisual
{
    public Picture? picture;
    public Rgba color = Rgba.White;
    public Rgba pressedColor = new(0.8f, 0.8f, 0.8f);
    public Binding[] onTap = [];

    public override IReadOnlyList<Binding> Bindings => onTap;

    protected override void OnRelease(Vector2 p, bool over)
    {
        if (over && interactable) RunAll(onTap);
    }

    public void Paint(ScenePainter painter)
    {
        if (picture == null) return;
        var tint = IsPressed ? new Rgba(color.R * pressedColor.R, color.G * pressedColor.G, color.B * pressedColor.B, color.A) : color;
        // A pointer resting on the button shades it a little: what a click would reach shows.
        if (!IsPressed && World.Input.Hovered == this) tint = new Rgba(tint.R * 0.86f, tint.G * 0.86f, tint.B * 0.8f, tint.A);
        painter.Picture(Owner.WorldRect, picture.Name, tint, Owner.Rotation);
    }
}

/// <summary>
/// An invisible tap zone. Its <see cref="glow"/> is the mark of what it stands for, drawn
/// around that thing's own shape while the pointer rests on the zone: the picture covers the
/// zone's rectangle grown by <see cref="glowMargin"/> on every side.
/// </summary>
public sealed class Zone : Control
{
    public Binding[] onTap = [];
    public Picture? glow;
    public float glowMargin;

    /// <summary>Where the glow picture lies: the zone's rectangle grown by its margin.</summary>
    public Rect GlowRect
    {
        get
        {
            var r = Owner.WorldRect;
            return new Rect(r.X - glowMargin, r.Y - glowMargin, r.W + 2 * glowMargin, r.H + 2 * glowMargin);
        }
    }

    public override IReadOnlyList<Binding> Bindings => onTap;

    protected override void OnRelease(Vector2 p, bool over)
    {
        if (over && interactable) RunAll(onTap);
    }
}
