using Engine;

/// <summary>
/// Pictures laid over the views that go for good once a progress flag is set: on every frame
/// tick each step hides its pictures while its flag is set. No step ever shows one again.
/// </summary>
public sealed class ImageDel : Component
{
    public GameObject? Kesi1, Kesi2, Kesi3, Kesi4, Kesi5, Kesi6, Kesi7, Kesi8, Kesi9, Kesi10;

    public override void Tick()
    {
        Del2Quv();
        Del3Quv();
        Del4Quv();
        Del5Quv();
        Del6Quv();
        Del7Quv();
        Del8Quv();
        Del9Quv();
    }

    public void Del2Quv() => HideWhen(85, Kesi2);
    public void Del3Quv() => HideWhen(113, Kesi3);
    public void Del4Quv() => HideWhen(87, Kesi4);
    public void Del5Quv() => HideWhen(117, Kesi5, Kesi6);
    public void Del6Quv() => HideWhen(121, Kesi7);
    public void Del7Quv() => HideWhen(124, Kesi8);
    public void Del8Quv() => HideWhen(125, Kesi9);
    public void Del9Quv() => HideWhen(120, Kesi10);

    private static void HideWhen(int flag, params ReadOnlySpan<GameObject?> pictures)
    {
        if (!Flags.Get(flag)) return;
        foreach (var p in pictures) p?.SetActive(false);
    }
}
