
namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using Raylib_cs;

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
    private bool wasHidden;
    private bool wasCursorIn;
    private readonly List<WindowChange> windowChanges = new();
    private readonly List<(string Key, bool Down)> keys = new();
    private readonly HashSet<KeyboardKey> heldKeys = new();
    private readonly List<KeyboardKey> released = new();   // polled several times a frame: no copy of heldKeys each time
    private readonly PadReader padReader = new();
    private readonly List<string> pads = new();
    private readonly System.Diagnostics.Stopwatch padClock = System.Diagnostics.Stopwatch.StartNew();

    public bool EscapeIsBack { get; set; } = true;

    // Collected since the last Take.
    private bool resized;
    private bool fullscreenToggle;
    private bool focusRegained;
    private int closeRequests;

    /// <summary>The world's canvas, which the window shows letterboxed.</summary>
    public Rect Canvas { get; set; } = WorldOptions.DefaultCanvas;

    /// <summary>Pixels of the framebuffer per unit of Raylib's pointer position.</summary>
    public float PointerScale { get; set; } = 1;

    /// <summary>Where the pointer rests on the canvas, or null off it (a bar, outside the window).</summary>
    public System.Numerics.Vector2? PointerAt { get; private set; }

    /// <summary>Polls the OS and samples what happened.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        Sample();
    }

    /// <summary>Samples after a poll Raylib did itself (at the end of a drawn frame).</summary>
    private bool cursorOnCanvas;

    public void Sample()
    {
        // Raylib says so once, on the poll after the close button was pressed.
        if (Raylib.WindowShouldClose()) closeRequests++;
        if (Raylib.IsWindowResized()) resized = true;

        int key;
        while ((key = Raylib.GetKeyPressed()) != 0)
        {
            var k = (KeyboardKey)key;
            var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
            switch (k)
            {
                case KeyboardKey.Escape when !EscapeIsBack: break;
                case KeyboardKey.F11: fullscreenToggle = true; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter when alt:
                    fullscreenToggle = true;
                    break;
                default:
                    if (KeyName(k, Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)) is { } name)
                    {
                        keys.Add((name, true));
                        if (name == "space") heldKeys.Add(k);
                    }
                    break;
            }
        }
        foreach (var k in heldKeys)
            if (!Raylib.IsKeyDown(k)) released.Add(k);
        foreach (var k in released)
        {
            heldKeys.Remove(k);
            keys.Add(("space", false));
        }
        released.Clear();
        ReadPads();

        var box = CurrentBox();
        var focused = Raylib.IsWindowFocused();
        var minimised = Raylib.IsWindowMinimized();
        var hidden = Raylib.IsWindowHidden();
        // The OS ends no press the window cannot see any more.
        if (!focused && wasFocused || minimised && !wasMinimised) pointer.Cancel(box, pointerEvents);
        if (focused && !wasFocused || !minimised && wasMinimised || !hidden && wasHidden) focusRegained = true;
        if (focused != wasFocused) windowChanges.Add(focused ? WindowChange.FocusGained : WindowChange.FocusLost);
        if (minimised != wasMinimised) windowChanges.Add(minimised ? WindowChange.Minimised : WindowChange.Restored);
        if (hidden != wasHidden) windowChanges.Add(hidden ? WindowChange.Hidden : WindowChange.Shown);
        wasFocused = focused;
        wasMinimised = minimised;
        wasHidden = hidden;

        var mouse = Raylib.GetMousePosition() * PointerScale;
        // A right-click goes back, as the back arrow does.
        if (Raylib.IsMouseButtonPressed(MouseButton.Right) && cursorOnCanvas) keys.Add(("rightclick", true));
        pointer.Sample(Raylib.IsMouseButtonDown(MouseButton.Left), mouse, Raylib.GetMouseWheelMoveV().Y, box, pointerEvents);
        var canvas = box.IsUsable ? box.ToCanvas(mouse) : default;
        var cursorIn = Raylib.IsCursorOnScreen();
        // Without a compositor a window uncovered by another shows stale pixels, and Raylib does
        // not say when: the pointer coming back over it is the usual sign, so it draws again then.
        if (cursorIn && !wasCursorIn) focusRegained = true;
        wasCursorIn = cursorIn;
        PointerAt = box.IsUsable && box.IsOnCanvas(canvas) && cursorIn ? canvas : null;
        cursorOnCanvas = PointerAt != null;
    }

    // Raylib's face buttons by place: the bottom one is A, the right one B, the left X, the top Y.
    private static readonly (GamepadButton Button, PadButton As)[] PadTable =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.LeftTrigger1, PadButton.Lb),
        (GamepadButton.RightTrigger1, PadButton.Rb),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.MiddleLeft, PadButton.Back),
    ];

    /// <summary>As many pads as Raylib reads; any of them plays, as one.</summary>
    private const int MaxPads = 4;

    /// <summary>Whether a pad is plugged in (the host keeps reading the OS for it while one is).</summary>
    public bool PadConnected { get; private set; }

    private void ReadPads()
    {
        var buttons = PadButton.None;
        float x = 0, y = 0;
        var connected = false;
        for (var pad = 0; pad < MaxPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            connected = true;
            foreach (var (button, @as) in PadTable)
                if (Raylib.IsGamepadButtonDown(pad, button)) buttons |= @as;
            var (px, py) = (Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            if (Math.Abs(px) + Math.Abs(py) > Math.Abs(x) + Math.Abs(y)) (x, y) = (px, py);
        }
        PadConnected = connected;
        padReader.Read(buttons, x, y, padClock.Elapsed.TotalSeconds, pads);
    }

    /// <summary>The game's name of a key, or null for keys the game has no use for.</summary>
    public static string? KeyName(KeyboardKey k, bool shift) => k switch
    {
        KeyboardKey.Escape => "back",
        KeyboardKey.Left => "left",
        KeyboardKey.Right => "right",
        KeyboardKey.Up => "up",
        KeyboardKey.Down => "down",
        KeyboardKey.Backspace => "backspace",
        KeyboardKey.Enter or KeyboardKey.KpEnter => "enter",
        KeyboardKey.Space => "space",
        KeyboardKey.Tab => shift ? "shift+tab" : "tab",
        >= KeyboardKey.A and <= KeyboardKey.Z => ((char)('a' + (k - KeyboardKey.A))).ToString(),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((char)('0' + (k - KeyboardKey.Zero))).ToString(),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => ((char)('0' + (k - KeyboardKey.Kp0))).ToString(),
        _ => null,
    };

    public Letterbox CurrentBox() => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Canvas.W, Canvas.H);

    /// <summary>What the polls since the last call saw; the pointer events are moved into <paramref name="pointerInto"/>.</summary>
    public (bool Resized, bool FullscreenToggle, bool FocusRegained, bool CloseRequested) Take(List<PointerEvent> pointerInto, List<(string Key, bool Down)> keysInto, List<string> padsInto, List<WindowChange> changesInto)
    {
        padsInto.Clear();
        padsInto.AddRange(pads);
        pads.Clear();
        pointerInto.Clear();
        pointerInto.AddRange(pointerEvents);
        keysInto.Clear();
        keysInto.AddRange(keys);
        changesInto.Clear();
        changesInto.AddRange(windowChanges);
        var r = (resized, fullscreenToggle, focusRegained, closeRequests > 0);
        closeRequests = 0;
        pointerEvents.Clear();
        keys.Clear();
        windowChanges.Clear();
        resized = fullscreenToggle = focusRegained = false;
        return r;
    }
}
