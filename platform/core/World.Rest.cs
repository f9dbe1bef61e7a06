namespace Engine;

/// <summary>
/// Rest: once a step changed nothing on screen and nothing is running (no tween, no routine
/// due on the next frame, no delayed call due, no pressed pointer), stepping again cannot change
/// anything until input arrives, the device changes or the earliest timer falls due. The
/// windowed host then neither steps nor paints until one of those happens.
/// </summary>
public sealed partial class World
{
    private double wakeAsked = double.PositiveInfinity;
    private bool reachableAtRest;

    /// <summary>
    /// Asks for a step at game time <paramref name="time"/> (or the next frame, when it is already
    /// past) even if nothing else happens before. Components whose ticks count time without
    /// changing the screen on every frame call it in their tick; the request lasts for that step.
    /// </summary>
    public void WakeAt(double time) => wakeAsked = Math.Min(wakeAsked, time);

    /// <summary>Asks for the next frame's step (a component that changes something every frame needs no call).</summary>
    public void KeepAwake() => WakeAt(Clock.Time);

    /// <summary>
    /// After a step: the game time until which further steps change nothing by themselves
    /// (infinity: nothing is timed), or null when the next frame must step.
    /// </summary>
    public double? RestUntil { get; private set; }

    /// <summary>
    /// True while the world may go on resting <paramref name="elapsed"/> seconds of game time
    /// past its last step: no timer has fallen due and the device is as it was.
    /// </summary>
    public bool MayRest(double elapsed)
        => RestUntil is { } until && Clock.Time + elapsed < until - 1e-9 && !Input.HasPending && Device.NetworkReachable == reachableAtRest;

    // Called at the end of every step, once its draw list is known.
    private void FindRest(bool drawnChanged)
    {
        var asked = wakeAsked;
        wakeAsked = double.PositiveInfinity;
        RestUntil = null;
        reachableAtRest = Device.NetworkReachable;
        if (drawnChanged || pendingScene != null || Tweens.Count > 0 || Input.HasPending) return;
        var until = Math.Min(asked, Math.Min(Scheduler.NextDue, Routines.NextDue));
        until = Math.Min(until, Input.Keys.RevealEndsAt(Clock.Time));
        if (until <= Clock.Time + 1e-9) return;
        RestUntil = until;
    }
}
