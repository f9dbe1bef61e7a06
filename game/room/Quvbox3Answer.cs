/// <summary>Lock 3: three digit dials; opens onto view 64.</summary>
public sealed class Quvbox3Answer : DialLock
{
    public const int NUMBER0 = 0, NUMBER1 = 1, NUMBER2 = 2, NUMBER3 = 3, NUMBER4 = 4,
        NUMBER5 = 5, NUMBER6 = 6, NUMBER7 = 7, NUMBER8 = 8, NUMBER9 = 9;

    protected override (int Bottom, int Top)[] Ranges { get; } = Digits(3, NUMBER9);

    public void PushBotton1() => Push(0);
    public void PushBotton2() => Push(1);
    public void PushBotton3() => Push(2);

    public void AnswerButton() => Check();

    protected override void Open() => STAGE64();

    private void STAGE64() => ShowView(64);
}
