namespace Engine;

/// <summary>Drives a world frame by frame. The headless host steps it; the windowed host also draws, paces and reads the OS.</summary>
public abstract class GameHost : IDisposable
{
    public const float FixedStep = 1f / 60f;

    protected GameHost(World world) => World = world;

    public World World { get; }

    public abstract bool IsWindowed { get; }

    /// <summary>True when the game asked to quit or the window was closed.</summary>
    public virtual bool ShouldStop => World.Device.QuitRequested || closed;

    private bool closed;

    /// <summary>The player closed the window: the game stops unless it takes the close itself; true when it stops.</summary>
    public bool CloseWindow()
    {
        if (!World.Device.AskClose()) closed = true;
        return closed;
    }

    /// <summary>Runs one frame whose game time is <paramref name="dt"/> seconds.</summary>
    public abstract void Frame(float dt);

    /// <summary>
    /// Runs one frame at the pace of the wall clock (windowed: 60 a second without busy-waiting),
    /// advancing the game clock by <paramref name="dt"/>, or by the real elapsed time when null.
    /// </summary>
    public abstract void PacedFrame(float? dt);

    /// <summary>Writes a PNG of the window; returns an error text when it cannot.</summary>
    public virtual string? Screenshot(string path) => "screenshots need a window (run without --headless)";

    public virtual void Dispose() => World.Shutdown();

    /// <summary>The window's focus and visibility as last reported.</summary>
    public bool Focused { get; private set; } = true;
    public bool Minimised { get; private set; }
    public bool Hidden { get; private set; }

    /// <summary>
    /// On the desktop the app is in the background only while its window cannot be seen
    /// (minimised or hidden): a window behind another, or without the focus, plays on, and the
    /// click that brings it back is an ordinary click.
    /// </summary>
    public bool WindowInBackground => Minimised || Hidden;

    /// <summary>A change of the window; the world hears of it only when the background changes.</summary>
    public void ReportWindow(WindowChange change)
    {
        var before = WindowInBackground;
        switch (change)
        {
            case WindowChange.FocusLost: Focused = false; break;
            case WindowChange.FocusGained: Focused = true; break;
            case WindowChange.Minimised: Minimised = true; break;
            case WindowChange.Restored: Minimised = false; break;
            case WindowChange.Hidden: Hidden = true; break;
            case WindowChange.Shown: Hidden = false; break;
        }
        if (WindowInBackground != before) World.SetBackground(WindowInBackground);
    }
}

public enum WindowChange { FocusLost, FocusGained, Minimised, Restored, Hidden, Shown }

/// <summary>No window and no sound: every frame is a fixed step.</summary>
public sealed class HeadlessHost(World world) : GameHost(world)
{
    private readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
    private double nextFrameAt;

    public override bool IsWindowed => false;

    public override void Frame(float dt)
    {
        World.Step(dt);
        World.TakeChanged();
    }

    public override void PacedFrame(float? dt)
    {
        Frame(dt ?? FixedStep);
        nextFrameAt += FixedStep;
        var wait = nextFrameAt - clock.Elapsed.TotalSeconds;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        else nextFrameAt = clock.Elapsed.TotalSeconds;
    }
}
