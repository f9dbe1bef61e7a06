/// <summary>
/// The 36 close-up show operations, one set for both controllers: each places the close-up strip
/// on its close-up at once and changes nothing else. Scenes call them as Moves.ITEM1_1 or
/// MoveAboutItems.ITEM1_1 alike.
/// </summary>
public abstract partial class RuleController
{
    /// <summary>
    /// The constant stays qualified with Closeups because inside this class the bare name ITEM1_1
    /// means this method. Close-up 1 puts the strip at x = 1500 * (1 - 1) = 0; when PanelItems is
    /// null the call does nothing.
    /// </summary>
    public void ITEM1_1() => Closeups.Show(PanelItems, Closeups.ITEM1_1);
    public void ITEM1_2() => Closeups.Show(PanelItems, Closeups.ITEM1_2);
    public void ITEM1_3() => Closeups.Show(PanelItems, Closeups.ITEM1_3);
    public void ITEM1_4() => Closeups.Show(PanelItems, Closeups.ITEM1_4);
    /// <summary>
    /// Numbers run on from item to item: ITEM2_1 is close-up 5, so x = 1500 * 4 = 6000. A close-up
    /// inserted earlier shifts every later one, so constants, names and pictures must move
    /// together.
    /// </summary>
    public void ITEM2_1() => Closeups.Show(PanelItems, Closeups.ITEM2_1);
    public void ITEM2_2() => Closeups.Show(PanelItems, Closeups.ITEM2_2);
    public void ITEM3_1() => Closeups.Show(PanelItems, Closeups.ITEM3_1);
    public void ITEM3_2() => Closeups.Show(PanelItems, Closeups.ITEM3_2);
    public void ITEM3_3() => Closeups.Show(PanelItems, Closeups.ITEM3_3);
    public void ITEM4_1() => Closeups.Show(PanelItems, Closeups.ITEM4_1);
    public void ITEM4_2() => Closeups.Show(PanelItems, Closeups.ITEM4_2);
    public void ITEM4_3() => Closeups.Show(PanelItems, Closeups.ITEM4_3);
    /// <summary>
    /// No flag is read here, so the picture appears whether or not the item is held. The choice of
    /// form lies in OpenRules: ITEM5_1 while flag 86 is clear, ITEM5_2 once it is set.
    /// </summary>
    public void ITEM5_1() => Closeups.Show(PanelItems, Closeups.ITEM5_1);
    public void ITEM5_2() => Closeups.Show(PanelItems, Closeups.ITEM5_2);
    public void ITEM5_3() => Closeups.Show(PanelItems, Closeups.ITEM5_3);
    public void ITEM6_1() => Closeups.Show(PanelItems, Closeups.ITEM6_1);
    public void ITEM6_2() => Closeups.Show(PanelItems, Closeups.ITEM6_2);
    public void ITEM6_3() => Closeups.Show(PanelItems, Closeups.ITEM6_3);
    public void ITEM7_1() => Closeups.Show(PanelItems, Closeups.ITEM7_1);
    public void ITEM7_2() => Closeups.Show(PanelItems, Closeups.ITEM7_2);
    public void ITEM7_3() => Closeups.Show(PanelItems, Closeups.ITEM7_3);
    public void ITEM8_1() => Closeups.Show(PanelItems, Closeups.ITEM8_1);
    public void ITEM8_2() => Closeups.Show(PanelItems, Closeups.ITEM8_2);
    public void ITEM8_3() => Closeups.Show(PanelItems, Closeups.ITEM8_3);
    public void ITEM9_1() => Closeups.Show(PanelItems, Closeups.ITEM9_1);
    public void ITEM9_2() => Closeups.Show(PanelItems, Closeups.ITEM9_2);
    public void ITEM9_3() => Closeups.Show(PanelItems, Closeups.ITEM9_3);
    public void ITEM9_4() => Closeups.Show(PanelItems, Closeups.ITEM9_4);
    public void ITEM9_5() => Closeups.Show(PanelItems, Closeups.ITEM9_5);
    public void ITEM9_6() => Closeups.Show(PanelItems, Closeups.ITEM9_6);
    /// <summary>
    /// The method name matches its entry in the Closeups name table: Name(31) reads index 30,
    /// "ITEM10_1". Rename both together.
    /// </summary>
    public void ITEM10_1() => Closeups.Show(PanelItems, Closeups.ITEM10_1);
    public void ITEM10_2() => Closeups.Show(PanelItems, Closeups.ITEM10_2);
    public void ITEM10_3() => Closeups.Show(PanelItems, Closeups.ITEM10_3);
    public void ITEM10_4() => Closeups.Show(PanelItems, Closeups.ITEM10_4);
    public void ITEM10_5() => Closeups.Show(PanelItems, Closeups.ITEM10_5);
    /// <summary>
    /// The last close-up, 36, lies at x = 1500 * 35 = 52500. Show checks no range: 37 would move
    /// the strip to 54000 without an error, while Name(37) would throw.
    /// </summary>
    public void ITEM10_6() => Closeups.Show(PanelItems, Closeups.ITEM10_6);
}
