using Engine;

/// <summary>
/// Blinks the picture of the object "on1" when the game goes offline: it toggles every
/// <see cref="interval"/> seconds (on the first frame past each due time) for
/// <see cref="blinks"/> toggles, then stays shown while the
/// game stays offline, so a game left offline does not redraw its window for ever. Going
/// online and offline again blinks it afresh.
/// </summary>
public sealed class NowNetwork : Component
{
    public float nextTime;
    public float interval = 1;

    /// <summary>Toggles of one offline spell; an even count ends on the picture it started with.</summary>
    public int blinks = 6;

    private int toggled;
    private bool wasOffline;

    public override void Created() => nextTime = (float)World.Clock.Time;

    public override void Tick()
    {
        var offline = Flags.Get(NetworkCheck.OfflineFlag);
        if (offline && !wasOffline)
        {
            toggled = 0;
            // After a long spell online the schedule starts from now rather than catching up.
            if (nextTime < World.Clock.Time - interval) nextTime = (float)World.Clock.Time;
        }
        wasOffline = offline;
        if (!offline || toggled >= blinks) return;
        // Without its picture in the scene there is nothing to blink; the schedule waits for it.
        if (World.FindObject("on1")?.GetComponent<Image>() is not { } picture) return;
        if (World.Clock.Time > nextTime)
        {
            picture.enabled = !picture.enabled;
            toggled++;
            nextTime += interval;
            if (toggled >= blinks) picture.enabled = true;
        }
        if (toggled < blinks) World.WakeAt(nextTime);
    }
}
