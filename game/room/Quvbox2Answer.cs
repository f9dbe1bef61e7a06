/// <summary>
/// Lock 2, the green door: three colour dials over one picture table, each dial in its own range
/// (left 0-9, centre 10-19, right 20-29); opens onto the door swinging open and records that the
/// door is open.
/// </summary>
public sealed class Quvbox2Answer : DialLock
{
    protected override (int Bottom, int Top)[] Ranges { get; } =
        [(COLOR_L0, COLOR_L9), (COLOR_C0, COLOR_C9), (COLOR_R0, COLOR_R9)];

    /// <summary>Turns the first dial one step.</summary>
    public void PushBotton1() { AudioManager.Required.PlaySE(Sounds.Dial); ChangeButtonNumber1(); }
    /// <summary>Turns the second dial one step.</summary>
    public void PushBotton2() { AudioManager.Required.PlaySE(Sounds.Dial); ChangeButtonNumber2(); }
    /// <summary>Turns the third dial one step.</summary>
    public void PushBotton3() { AudioManager.Required.PlaySE(Sounds.Dial); ChangeButtonNumber3(); }

    private void ChangeButtonNumber1() => ChangeButtonNumber(0);
    private void ChangeButtonNumber2() => ChangeButtonNumber(1);
    private void ChangeButtonNumber3() => ChangeButtonNumber(2);

    public override int OpensOnto => Views.GreenDoorOpening;

    public override int Records => Flags.GreenDoorOpen;
}
