using Engine;

/// <summary>The loading spinner: turns counter-clockwise at 80 degrees a second, whatever its parents do.</summary>
public sealed class load_icon : Component
{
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
        Owner.Rotation = -rotateAngle;
    }
}
