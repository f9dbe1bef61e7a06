/// <summary>Lock 4, the orrery's drawer: five dials of eleven values (0 to 10); opens only once the gear is in the orrery, onto the gold key.</summary>
public sealed class Quvbox4Answer : DialLock
{
    protected override (int Bottom, int Top)[] Ranges { get; } = Digits(5, NUMBER10);

    /// <summary>Turns the first dial one step.</summary>
    public void PushBotton1() => Push(0);
    /// <summary>Turns the second dial one step.</summary>
    public void PushBotton2() => Push(1);
    /// <summary>Turns the third dial one step.</summary>
    public void PushBotton3() => Push(2);
    /// <summary>Turns the fourth dial one step.</summary>
    public void PushBotton4() => Push(3);
    /// <summary>Turns the fifth dial one step.</summary>
    public void PushBotton5() => Push(4);

    protected override bool ExtraCondition() => Flags.Get(Flags.GearInOrrery);

    public override int OpensOnto => Views.OrreryDrawerGoldKey;
}
