/// <summary>Lock 1: four digit dials; opens only once flag 107 is set, onto view 12.</summary>
public sealed class Quvbox1Answer : DialLock
{
    protected override (int Bottom, int Top)[] Ranges { get; } = Digits(4, NUMBER9);

    public void PushBotton1() => Push(0);
    public void PushBotton2() => Push(1);
    public void PushBotton3() => Push(2);
    public void PushBotton4() => Push(3);

    protected override bool ExtraCondition() => Flags.Get(107);

    protected override void Open() => STAGE12();

    private void STAGE12() => ShowView(12);
}
