/// <summary>
/// Lock 2: three colour dials over one picture table, each dial in its own range (left 0-9,
/// centre 10-19, right 20-29); opens onto view 21 and records it in flag 109.
/// </summary>
public sealed class Quvbox2Answer : DialLock
{
    public const int COLOR_L0 = 0, COLOR_L1 = 1, COLOR_L2 = 2, COLOR_L3 = 3, COLOR_L4 = 4,
        COLOR_L5 = 5, COLOR_L6 = 6, COLOR_L7 = 7, COLOR_L8 = 8, COLOR_L9 = 9;
    public const int COLOR_C0 = 10, COLOR_C1 = 11, COLOR_C2 = 12, COLOR_C3 = 13, COLOR_C4 = 14,
        COLOR_C5 = 15, COLOR_C6 = 16, COLOR_C7 = 17, COLOR_C8 = 18, COLOR_C9 = 19;
    public const int COLOR_R0 = 20, COLOR_R1 = 21, COLOR_R2 = 22, COLOR_R3 = 23, COLOR_R4 = 24,
        COLOR_R5 = 25, COLOR_R6 = 26, COLOR_R7 = 27, COLOR_R8 = 28, COLOR_R9 = 29;

    protected override (int Bottom, int Top)[] Ranges { get; } =
        [(COLOR_L0, COLOR_L9), (COLOR_C0, COLOR_C9), (COLOR_R0, COLOR_R9)];

    public void PushBotton1() { AudioManager.Required.PlaySE(3); ChangeButtonNumber1(); }
    public void PushBotton2() { AudioManager.Required.PlaySE(3); ChangeButtonNumber2(); }
    public void PushBotton3() { AudioManager.Required.PlaySE(3); ChangeButtonNumber3(); }

    private void ChangeButtonNumber1() => ChangeButtonNumber(0);
    private void ChangeButtonNumber2() => ChangeButtonNumber(1);
    private void ChangeButtonNumber3() => ChangeButtonNumber(2);

    public void AnswerButton() => Check();

    protected override void Open()
    {
        STAGE21();
        Flags.Set(109);
    }

    private void STAGE21() => ShowView(21);
}
