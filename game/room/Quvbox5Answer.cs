/// <summary>Lock 5, the star chest: four digit dials; opens onto the star key.</summary>
public sealed class Quvbox5Answer : DialLock
{
    protected override (int Bottom, int Top)[] Ranges { get; } = Digits(4, NUMBER9);

    public void PushBotton1() => Push(0);
    public void PushBotton2() => Push(1);
    public void PushBotton3() => Push(2);
    public void PushBotton4() => Push(3);

    protected override void Open() => STAGE105();

    private void STAGE105() => ShowView(Views.StarChestKey);
}
