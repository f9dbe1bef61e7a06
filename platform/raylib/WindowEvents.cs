using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Reads the OS through Raylib after every poll of its event queue. Raylib only keeps the state
/// since the last poll (a close request, a resize, the wheel, a key press), so the host polls
/// several times a frame while it waits and this collects what each poll saw until the next
/// frame takes it.
/// </summary>
internal sealed class WindowEvents
{
    private readonly PointerTracker pointer = new();
    private readonly List<PointerEvent> pointerEvents = new();
    private bool wasFocused = true;
    private bool wasMinimised;

    public bool CloseRequested { get; private set; }
    public bool EscapeIsBack { get; set; } = true;

    // Collected since the last Take.
    private bool resized;
    private bool fullscreenToggle;
    private int backPresses;
    private bool focusRegained;

    /// <summary>Pixels of the framebuffer per unit of Raylib's pointer position.</summary>
    public float PointerScale { get; set; } = 1;

    public bool InBackground => !wasFocused || wasMinimised;

    /// <summary>Polls the OS and samples what happened.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        Sample();
    }

    /// <summary>Samples after a poll Raylib did itself (at the end of a drawn frame).</summary>
    public void Sample()
    {
        if (Raylib.WindowShouldClose()) CloseRequested = true;
        if (Raylib.IsWindowResized()) resized = true;

        int key;
        while ((key = Raylib.GetKeyPressed()) != 0)
        {
            switch ((KeyboardKey)key)
            {
                case KeyboardKey.Escape when EscapeIsBack: backPresses++; break;
                case KeyboardKey.F11: fullscreenToggle = true; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter
                    when Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt):
                    fullscreenToggle = true;
                    break;
            }
        }

        var box = CurrentBox();
        var focused = Raylib.IsWindowFocused();
        var minimised = Raylib.IsWindowMinimized();
        if ((!focused || minimised) && !InBackground) pointer.Cancel(box, pointerEvents);
        if (focused && !wasFocused || !minimised && wasMinimised) focusRegained = true;
        wasFocused = focused;
        wasMinimised = minimised;

        var mouse = Raylib.GetMousePosition() * PointerScale;
        pointer.Sample(Raylib.IsMouseButtonDown(MouseButton.Left), mouse, Raylib.GetMouseWheelMoveV().Y, box, pointerEvents);
    }

    public static Letterbox CurrentBox() => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>What the polls since the last call saw; the pointer events are moved into <paramref name="pointerInto"/>.</summary>
    public (int BackPresses, bool Resized, bool FullscreenToggle, bool FocusRegained) Take(List<PointerEvent> pointerInto)
    {
        pointerInto.Clear();
        pointerInto.AddRange(pointerEvents);
        var r = (backPresses, resized, fullscreenToggle, focusRegained);
        pointerEvents.Clear();
        backPresses = 0;
        resized = fullscreenToggle = focusRegained = false;
        return r;
    }
}
