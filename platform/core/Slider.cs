/*
 * Turns pointer and arrow-key input into a value and paints it as a track, a filled part and a
 * knob. Press, drag and release share one path that maps the pointer's X across the owner's world
 * rectangle, while keys step from the current value. Both store the value before running the
 * handlers, so a handler reads the new one.
 */
using System.Numerics;

namespace Engine;

/// <summary>A horizontal slider from <see cref="min"/> to <see cref="max"/>; dragging runs its handlers on every change.</summary>
public sealed class Slider : Control, IVisual
{
    public float min;
    public float max = 1;
    public float value = 1;
    public Binding[] onChange = [];
    public Rgba trackColor = new(0.35f, 0.27f, 0.22f);
    public Rgba fillColor = new(0.95f, 0.72f, 0.35f);
    public Rgba knobColor = new(1f, 0.96f, 0.88f);
    public Picture? knobPicture;

    public override IReadOnlyList<Binding> Bindings => onChange;

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero.
    /// </summary>
    public float Fraction => max > min ? Math.Clamp((value - min) / (max - min), 0, 1) : 0;

    /// <summary>Sets the value (clamped) without running the handlers.</summary>
    public void SetValueWithoutNotify(float v)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the ends are sorted first.
        value = Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
    }

    protected override void OnPress(Vector2 p) => FollowPointer(p);
    protected override void OnDrag(Vector2 p) => FollowPointer(p);
    protected override void OnRelease(Vector2 p, bool over) => FollowPointer(p);

    /// <summary>Left and Right move the knob by a tenth; the slider keeps Enter and Space to itself.</summary>
    protected override bool OnKey(string key)
    {
        if (key is "enter" or "space") return true;
        if (key is not ("left" or "right") || !interactable) return false;
        var v = Math.Clamp(value + (key == "right" ? 0.1f : -0.1f) * (max - min), Math.Min(min, max), Math.Max(min, max));
        // At an end the clamped step changes nothing: the key counts as handled, but no handler
        // runs.
        if (Math.Abs(v - value) < 1e-6f) return true;
        value = v;
        RunAll(onChange);
        return true;
    }

    private void FollowPointer(Vector2 p)
    {
        if (!interactable) return;
        var r = Owner.WorldRect;
        // With X 100 and W 200, a pointer at 150 gives 0.25, or 2.5 on a 0 to 10 range.
        var f = r.W > 0 ? Math.Clamp((p.X - r.X) / r.W, 0, 1) : 0;
        var v = min + f * (max - min);
        // A release where the last drag ended does not notify twice.
        if (Math.Abs(v - value) < 1e-6f) return;
        value = v;
        RunAll(onChange);
    }

    public void Paint(ScenePainter painter)
    {
        var r = Owner.WorldRect;
        var trackH = r.H / 4;
        var track = new Rect(r.X, r.Y + (r.H - trackH) / 2, r.W, trackH);
        painter.Fill(track, trackColor);
        painter.Fill(track with { W = track.W * Fraction }, fillColor);
        // Centred on the fill's end, the square knob overhangs the track by half its height at
        // either extreme.
        var knob = new Rect(r.X + r.W * Fraction - r.H / 2, r.Y, r.H, r.H);
        if (knobPicture != null) painter.Picture(knob, knobPicture.Name, Rgba.White);
        else painter.Fill(knob, knobColor);
    }
}
