using System.Numerics;
using Engine;

/// <summary>
/// The quit dialog, and what the back key (Escape on the desktop) does: it closes the topmost
/// thing first (an open list and a covering ad take the key before it comes here), then the
/// dialog itself when it shows, then the first window whose close button a click would reach
/// (<see cref="closers"/>, topmost first), then a close-up or a closer look (<see cref="backs"/>),
/// and brings the dialog only when nothing is open.
/// Yes quits, No puts the dialog away. During play (<see cref="askOnClose"/>) the window's
/// close button brings the dialog too.
/// </summary>
public sealed class Daiarogu : Component
{
    [Required] public GameObject end1 = null!;

    /// <summary>The close buttons of the scene's windows, topmost window first.</summary>
    public string[] closers = [];

    /// <summary>
    /// After the windows, the controls that step back from what the scene shows (a close-up's
    /// close button, a closer look's back arrow), by name, the first that matches first.
    /// </summary>
    public string[] backs = [];

    /// <summary>Whether closing the window brings the dialog first (during play) instead of closing at once.</summary>
    public bool askOnClose;

    /// <summary>Whether closing the window brings the dialog while the game in memory holds progress the saved game lacks (the title, with Back to the room).</summary>
    public bool askWhenUnsaved;

    public override void Created()
    {
        if (askOnClose || askWhenUnsaved) World.Device.CloseHandler = TakeClose;
    }

    public override void Removed()
    {
        if (World.Device.CloseHandler == TakeClose) World.Device.CloseHandler = null;
    }

    private bool TakeClose()
    {
        if (!IsAlive) return false;
        // Under a video ad that cannot be skipped yet the dialog cannot be reached: the close is not held until the ad ends.
        if (World.CoveredByDevice) return false;
        if (!askOnClose && !SavedGame.DiffersFrom(World.Store)) return false;
        Show();
        return true;
    }

    public bool Showing => end1.LocalPosition.X == 0 && end1.ActiveInHierarchy;

    public override void Tick()
    {
        if (World.Device.Platform != PlatformKind.DesktopWithBackKey || !World.Device.BackPressed) return;
        if (Showing)
        {
            PushNo();
            return;
        }
        var reachable = World.Input.Tappable().Select(t => t.Control).ToList();
        foreach (var name in closers)
        {
            var close = reachable.FirstOrDefault(c => c.Owner.Name == name);
            if (close == null) continue;
            World.Input.Activate(close);
            return;
        }
        foreach (var pattern in backs)
        {
            var back = reachable.FirstOrDefault(c => System.Text.RegularExpressions.Regex.IsMatch(c.Owner.Name, pattern));
            if (back == null) continue;
            World.Input.Activate(back);
            return;
        }
        Show();
    }

    /// <summary>Brings the dialog in (the back key with nothing open, or a close of the window during play).</summary>
    public void Show()
    {
        World.Tweens.MoveLocal(end1, Vector3.Zero, 0);
    }

    /// <summary>Yes: quits the game.</summary>
    public void PushYes() => World.Device.Quit();

    /// <summary>No: puts the quit dialog away.</summary>
    public void PushNo()
    {
        World.Tweens.MoveLocal(end1, new Vector3(4500, 0, 0), 0);
    }
}
