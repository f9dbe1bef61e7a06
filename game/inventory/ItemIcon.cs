using Engine;

/// <summary>
/// The pictures of earlier item forms, each laid over its slot's icon: on every frame tick a
/// picture is hidden once its item has reached the next form. Code never shows them again.
/// </summary>
public sealed class ItemIcon : Component
{
    public GameObject? Icon1_1, Icon1_2, Icon1_3, Icon5_1, Icon9_1;

    public override void Tick()
    {
        ITEM01_1();
        ITEM01_2();
        ITEM01_3();
        ITEM05_1();
        ITEM09_1();
    }

    private void ITEM01_1() => HideWhen(Icon1_1, 79);
    private void ITEM01_2() => HideWhen(Icon1_2, 80);
    private void ITEM01_3() => HideWhen(Icon1_3, 81);
    private void ITEM05_1() => HideWhen(Icon5_1, 86);
    private void ITEM09_1() => HideWhen(Icon9_1, 104);

    private static void HideWhen(GameObject? picture, int flag)
    {
        if (Flags.Get(flag)) picture?.SetActive(false);
    }
}
