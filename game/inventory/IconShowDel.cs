using Engine;

/// <summary>
/// The slot icons: on every frame tick the icon of slot N shows while item N is held and not
/// spent, and is hidden otherwise. The bar follows pickups, uses and a loaded game this way.
/// </summary>
public sealed class IconShowDel : Component
{
    public GameObject? Item1, Item2, Item3, Item4, Item5, Item6, Item7, Item8, Item9, Item10;

    /// <summary>The ten slot icons, slot 1 first.</summary>
    public GameObject?[] Icons => [Item1, Item2, Item3, Item4, Item5, Item6, Item7, Item8, Item9, Item10];

    public override void Tick()
    {
        Icon1SD();
        Icon2SD();
        Icon3SD();
        Icon4SD();
        Icon5SD();
        Icon6SD();
        Icon7SD();
        Icon8SD();
        Icon9SD();
        Icon10SD();
    }

    private void Icon1SD() => Show(Item1, 1);
    private void Icon2SD() => Show(Item2, 2);
    private void Icon3SD() => Show(Item3, 3);
    private void Icon4SD() => Show(Item4, 4);
    private void Icon5SD() => Show(Item5, 5);
    private void Icon6SD() => Show(Item6, 6);
    private void Icon7SD() => Show(Item7, 7);
    private void Icon8SD() => Show(Item8, 8);
    private void Icon9SD() => Show(Item9, 9);
    private void Icon10SD() => Show(Item10, 10);

    private static void Show(GameObject? icon, int n) => icon?.SetActive(Flags.Get(ItemFlags.Held(n)) && !Flags.Get(ItemFlags.Spent(n)));
}
