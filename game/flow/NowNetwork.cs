using Engine;

/// <summary>
/// Blinks the picture of the object "on1" while the game is offline. The blink keeps its own
/// schedule: each toggle moves the next one on by <see cref="interval"/> from the last
/// scheduled time, so after a long online spell it toggles once a frame until it has caught up.
/// </summary>
public sealed class NowNetwork : Component
{
    public float nextTime;
    public float interval = 1;

    public override void Created() => nextTime = (float)World.Clock.Time;

    public override void Tick()
    {
        if (!(World.Clock.Time > nextTime && Flags.Get(NetworkCheck.OfflineFlag))) return;
        // Without its picture in the scene there is nothing to blink; the schedule waits for it.
        if (World.FindObject("on1")?.GetComponent<Image>() is not { } picture) return;
        picture.enabled = !picture.enabled;
        nextTime += interval;
    }
}
