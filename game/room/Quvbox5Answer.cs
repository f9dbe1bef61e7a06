/// <summary>Lock 5: four digit dials; opens onto view 105.</summary>
public sealed class Quvbox5Answer : DialLock
{
    public const int NUMBER0 = 0, NUMBER1 = 1, NUMBER2 = 2, NUMBER3 = 3, NUMBER4 = 4,
        NUMBER5 = 5, NUMBER6 = 6, NUMBER7 = 7, NUMBER8 = 8, NUMBER9 = 9;

    protected override (int Bottom, int Top)[] Ranges { get; } = Digits(4, NUMBER9);

    public void PushBotton1() => Push(0);
    public void PushBotton2() => Push(1);
    public void PushBotton3() => Push(2);
    public void PushBotton4() => Push(3);

    public void AnswerButton() => Check();

    protected override void Open() => STAGE105();

    private void STAGE105() => ShowView(105);
}
