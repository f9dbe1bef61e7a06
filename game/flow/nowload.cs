/*
 * Adds up frame times and, while the picture is still showing, asks the world to wake when the
 * remaining delay ends, so a resting scene still gets the tick that hides it.
 */
#pragma warning disable CS8981 // the component's name is the one the scenes use
using Engine;

/// <summary>Hides the scene's loading picture "NowLoading" once <see cref="Del_time"/> seconds have passed.</summary>
public sealed class nowload : Component
{
    public GameObject? loadingImg;
    public float Del_time;
    public float time;

    public override void Created() => loadingImg = World.FindObject("NowLoading");

    public override void Tick()
    {
        time += World.Clock.DeltaTime;
        // Runs on each tick past the delay, so a picture shown again later is hidden again; before
        // that, Del_time 3 with time 1 asks for a wake 2 seconds ahead.
        if (time > Del_time) loadingImg?.SetActive(false);
        else if (loadingImg is { ActiveSelf: true }) World.WakeAt(World.Clock.Time + Del_time - time);
    }
}
