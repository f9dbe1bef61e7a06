/// <summary>Lock 1, the strongbox: four digit dials; opens only once it has power, onto the coins inside.</summary>
public sealed class Quvbox1Answer : DialLock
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

    protected override bool ExtraCondition() => Flags.Get(Flags.StrongboxPowered);

    public override int OpensOnto => Views.StrongboxOpen;
}
