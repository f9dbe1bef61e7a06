/// <summary>Lock 3, the locker: three digit dials; opens onto the crowbar inside.</summary>
public sealed class Quvbox3Answer : DialLock
{
    protected override (int Bottom, int Top)[] Ranges { get; } = Digits(3, NUMBER9);

    /// <summary>Turns the first dial one step.</summary>
    public void PushBotton1() => Push(0);
    /// <summary>Turns the second dial one step.</summary>
    public void PushBotton2() => Push(1);
    /// <summary>Turns the third dial one step.</summary>
    public void PushBotton3() => Push(2);

    public override int OpensOnto => Views.LockerCrowbar;
}
