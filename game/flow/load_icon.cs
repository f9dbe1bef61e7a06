using Engine;

/// <summary>
/// The loading spinner: turns counter-clockwise at 80 degrees a second, whatever its parents
/// do, shown in steps of <see cref="StepDegrees"/>. Each step redraws the whole window, and
/// without a GPU a redraw costs several milliseconds of every core; in steps the idle title
/// redraws under three times a second instead of sixty.
/// </summary>
public sealed class load_icon : Component
{
    public const float StepDegrees = 30;
    private const float Slack = 1e-3f;

    public float rotateAngle;
    public int rotateSpeed;

    public override void Created()
    {
        rotateAngle = 0;
        rotateSpeed = 80;
    }

    public override void Tick()
    {
        rotateAngle += World.Clock.DeltaTime * rotateSpeed;
        // The engine's rotation is clockwise on screen and never taken from the parents.
        // A step due on a frame's time lands on that frame however the frame times were summed.
        var step = MathF.Floor(rotateAngle / StepDegrees + Slack);
        Owner.Rotation = -step * StepDegrees;
        // Between steps nothing moves: the world may rest until the next one.
        if (rotateSpeed > 0) World.WakeAt(World.Clock.Time + ((step + 1 - Slack) * StepDegrees - rotateAngle) / rotateSpeed);
    }
}
