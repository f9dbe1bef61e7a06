using System.Numerics;

namespace Engine.Raylib;

public enum PointerAction { Down, Move, Up, Scroll }

/// <summary>A pointer event in canvas units, ready for <see cref="Input"/>.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 At, int Steps = 0)
{
    public void SendTo(Input input)
    {
        switch (Action)
        {
            case PointerAction.Down: input.PointerDown(At.X, At.Y); break;
            case PointerAction.Move: input.PointerMove(At.X, At.Y); break;
            case PointerAction.Up: input.PointerUp(At.X, At.Y); break;
            case PointerAction.Scroll: input.Scroll(At.X, At.Y, Steps); break;
        }
    }
}

/// <summary>
/// Turns the sampled state of the left button, the pointer and the wheel into canvas events.
/// A press on a letterbox bar is ignored, and so are its moves and its release; once a press
/// started on the canvas, its moves and its release are clamped to the canvas edge so the game
/// always sees the end of a drag. The wheel counts whole steps (positive scrolls a list down,
/// towards the user) and keeps fractions from smooth-scrolling pads for later; over a bar it
/// does nothing.
/// </summary>
public sealed class PointerTracker
{
    private bool buttonDown;
    private bool pressOnCanvas;
    private Vector2 lastPixel = new(float.NaN, float.NaN);
    private float wheelRest;

    public bool IsPressing => pressOnCanvas;

    public void Sample(bool down, Vector2 pixel, float wheelUp, Letterbox box, List<PointerEvent> into)
    {
        if (!box.IsUsable)
        {
            buttonDown = down;
            return;
        }
        var canvas = box.ToCanvas(pixel);
        if (down && !buttonDown)
        {
            pressOnCanvas = box.IsOnCanvas(canvas);
            if (pressOnCanvas) into.Add(new PointerEvent(PointerAction.Down, canvas));
        }
        else if (down && pressOnCanvas && pixel != lastPixel)
            into.Add(new PointerEvent(PointerAction.Move, box.Clamp(canvas)));
        else if (!down && buttonDown && pressOnCanvas)
        {
            into.Add(new PointerEvent(PointerAction.Up, box.Clamp(canvas)));
            pressOnCanvas = false;
        }
        buttonDown = down;
        lastPixel = pixel;

        if (wheelUp != 0)
        {
            if (!box.IsOnCanvas(canvas))
            {
                wheelRest = 0;
                return;
            }
            wheelRest -= wheelUp;
            var steps = (int)MathF.Truncate(wheelRest);
            if (steps != 0)
            {
                wheelRest -= steps;
                into.Add(new PointerEvent(PointerAction.Scroll, canvas, steps));
            }
        }
    }

    /// <summary>Ends a press the OS will not finish (the window lost focus mid-drag) where the pointer last was.</summary>
    public void Cancel(Letterbox box, List<PointerEvent> into)
    {
        if (pressOnCanvas && box.IsUsable && !float.IsNaN(lastPixel.X))
            into.Add(new PointerEvent(PointerAction.Up, box.Clamp(box.ToCanvas(lastPixel))));
        pressOnCanvas = false;
    }
}
