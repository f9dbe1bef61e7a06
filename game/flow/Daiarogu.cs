using System.Numerics;
using Engine;

/// <summary>
/// The quit dialog. The back key brings it into view; on the desktop Escape is that key
/// (the platform counts as one with a back key while Escape is mapped to it). Yes quits,
/// No puts the dialog away.
/// </summary>
public sealed class Daiarogu : Component
{
    public GameObject? end1;

    public override void Tick()
    {
        if (World.Device.Platform == PlatformKind.DesktopWithBackKey && World.Device.BackPressed && end1 != null)
            World.Tweens.MoveLocal(end1, Vector3.Zero, 0);
    }

    public void PushYes() => World.Device.Quit();

    public void PushNo()
    {
        if (end1 != null) World.Tweens.MoveLocal(end1, new Vector3(4500, 0, 0), 0);
    }
}
