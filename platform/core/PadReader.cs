namespace Engine;

/// <summary>The buttons of a gamepad as one set (the left stick's four ways fold into the D-pad's).</summary>
[Flags]
public enum PadButton
{
    None = 0,
    A = 1 << 0, B = 1 << 1, X = 1 << 2, Y = 1 << 3,
    Up = 1 << 4, Down = 1 << 5, Left = 1 << 6, Right = 1 << 7,
    Lb = 1 << 8, Rb = 1 << 9, Start = 1 << 10, Back = 1 << 11,
}

/// <summary>
/// Turns what a gamepad holds at each reading into button presses, by the names of
/// <see cref="KeyInput.PadButtons"/>: a button counts once when it goes down; a direction held
/// comes again after <see cref="FirstRepeat"/> and then every <see cref="Repeat"/> seconds, as a
/// held arrow key does. The left stick counts as a direction once pushed past
/// <see cref="StickOn"/> along its larger axis, and lets go below <see cref="StickOff"/>, so a
/// resting or worn stick sends nothing and a push near the line does not flicker.
/// </summary>
public sealed class PadReader
{
    public const float StickOn = 0.5f;
    public const float StickOff = 0.35f;
    public const double FirstRepeat = 0.4;
    public const double Repeat = 0.12;

    private const PadButton Directions = PadButton.Up | PadButton.Down | PadButton.Left | PadButton.Right;

    private PadButton held;
    private PadButton stick;
    private double nextRepeat;
    private PadButton repeating;

    /// <summary>The stick's way after a reading of its axes (-1 to 1, y down), given the way it held before.</summary>
    public static PadButton StickWay(float x, float y, PadButton before)
    {
        var (ax, ay) = (Math.Abs(x), Math.Abs(y));
        var horizontal = ax >= ay;
        var way = horizontal ? (x > 0 ? PadButton.Right : PadButton.Left) : (y > 0 ? PadButton.Down : PadButton.Up);
        var push = horizontal ? ax : ay;
        if (way == before) return push >= StickOff ? way : PadButton.None;
        return push >= StickOn ? way : PadButton.None;
    }

    /// <summary>One reading: the buttons held now and the left stick's axes, at <paramref name="now"/> seconds; adds the presses to <paramref name="into"/>.</summary>
    public void Read(PadButton buttons, float stickX, float stickY, double now, List<string> into)
    {
        stick = StickWay(stickX, stickY, stick);
        var down = buttons | stick;
        var fresh = down & ~held;
        held = down;
        for (var i = 0; i < KeyInput.PadButtons.Length; i++)
            if ((fresh & (PadButton)(1 << i)) != 0) into.Add(KeyInput.PadButtons[i]);
        // Only the newest direction repeats, and only while it is held.
        if ((fresh & Directions) != 0)
        {
            repeating = Lowest(fresh & Directions);
            nextRepeat = now + FirstRepeat;
        }
        else if ((down & repeating) == 0) repeating = PadButton.None;
        else if (now >= nextRepeat)
        {
            into.Add(NameOf(repeating));
            nextRepeat += Repeat;
            // A late reading does not send a burst to catch up.
            if (nextRepeat <= now) nextRepeat = now + Repeat;
        }
    }

    private static PadButton Lowest(PadButton set) => (PadButton)((int)set & -(int)set);

    private static string NameOf(PadButton one) => KeyInput.PadButtons[System.Numerics.BitOperations.TrailingZeroCount((int)one)];
}
