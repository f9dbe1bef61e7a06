/// <summary>Lock 5, the star chest: four digit dials; opens onto the star key.</summary>
public sealed class Quvbox5Answer : DialLock
{
    protected override (int Bottom, int Top)[] Ranges { get; } = Digits(4, NUMBER9);

    /// <summary>Turns the first dial one step.</summary>
    public void PushBotton1() => Push(0);
    /// <summary>Turns the second dial one step.</summary>
    public void PushBotton2() => Push(1);
    /// <summary>Turns the third dial one step.</summary>
    public void PushBotton3() => Push(2);
    /// <summary>Turns the fourth dial one step.</summary>
    public void PushBotton4() => Push(3);

    public override int OpensOnto => Views.StarChestKey;
}
