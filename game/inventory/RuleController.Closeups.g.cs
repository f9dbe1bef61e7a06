// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

/// <summary>
/// The 36 close-up show operations, one set for both controllers: each places the close-up strip
/// on its close-up at once and changes nothing else. Scenes call them as Moves.ITEM1_1 or
/// MoveAboutItems.ITEM1_1 alike.
/// </summary>
public abstract partial class RuleController
{
    /// <summary>Shows close-up 1: The brass key.</summary>
    public void ITEM1_1() => Closeups.Show(PanelItems, Closeups.ITEM1_1);
    /// <summary>Shows close-up 2: The silver key.</summary>
    public void ITEM1_2() => Closeups.Show(PanelItems, Closeups.ITEM1_2);
    /// <summary>Shows close-up 3: The gold key.</summary>
    public void ITEM1_3() => Closeups.Show(PanelItems, Closeups.ITEM1_3);
    /// <summary>Shows close-up 4: The key pair.</summary>
    public void ITEM1_4() => Closeups.Show(PanelItems, Closeups.ITEM1_4);
    /// <summary>Shows close-up 5: The matchbox, closed.</summary>
    public void ITEM2_1() => Closeups.Show(PanelItems, Closeups.ITEM2_1);
    /// <summary>Shows close-up 6: The matchbox, fresh.</summary>
    public void ITEM2_2() => Closeups.Show(PanelItems, Closeups.ITEM2_2);
    /// <summary>Shows close-up 7: The coin, front.</summary>
    public void ITEM3_1() => Closeups.Show(PanelItems, Closeups.ITEM3_1);
    /// <summary>Shows close-up 8: The coin, front worn.</summary>
    public void ITEM3_2() => Closeups.Show(PanelItems, Closeups.ITEM3_2);
    /// <summary>Shows close-up 9: The coin, back.</summary>
    public void ITEM3_3() => Closeups.Show(PanelItems, Closeups.ITEM3_3);
    /// <summary>Shows close-up 10: The fuse, side.</summary>
    public void ITEM4_1() => Closeups.Show(PanelItems, Closeups.ITEM4_1);
    /// <summary>Shows close-up 11: The fuse, end.</summary>
    public void ITEM4_2() => Closeups.Show(PanelItems, Closeups.ITEM4_2);
    /// <summary>Shows close-up 12: The fuse, window.</summary>
    public void ITEM4_3() => Closeups.Show(PanelItems, Closeups.ITEM4_3);
    /// <summary>Shows close-up 13: The oil can, empty.</summary>
    public void ITEM5_1() => Closeups.Show(PanelItems, Closeups.ITEM5_1);
    /// <summary>Shows close-up 14: The oil can, full.</summary>
    public void ITEM5_2() => Closeups.Show(PanelItems, Closeups.ITEM5_2);
    /// <summary>Shows close-up 15: The oil can, bottom.</summary>
    public void ITEM5_3() => Closeups.Show(PanelItems, Closeups.ITEM5_3);
    /// <summary>Shows close-up 16: The wrench, side.</summary>
    public void ITEM6_1() => Closeups.Show(PanelItems, Closeups.ITEM6_1);
    /// <summary>Shows close-up 17: The wrench, oily.</summary>
    public void ITEM6_2() => Closeups.Show(PanelItems, Closeups.ITEM6_2);
    /// <summary>Shows close-up 18: The wrench, back.</summary>
    public void ITEM6_3() => Closeups.Show(PanelItems, Closeups.ITEM6_3);
    /// <summary>Shows close-up 19: The gear, front.</summary>
    public void ITEM7_1() => Closeups.Show(PanelItems, Closeups.ITEM7_1);
    /// <summary>Shows close-up 20: The gear, back.</summary>
    public void ITEM7_2() => Closeups.Show(PanelItems, Closeups.ITEM7_2);
    /// <summary>Shows close-up 21: The gear, edge.</summary>
    public void ITEM7_3() => Closeups.Show(PanelItems, Closeups.ITEM7_3);
    /// <summary>Shows close-up 22: The crowbar, side.</summary>
    public void ITEM8_1() => Closeups.Show(PanelItems, Closeups.ITEM8_1);
    /// <summary>Shows close-up 23: The crowbar, tag.</summary>
    public void ITEM8_2() => Closeups.Show(PanelItems, Closeups.ITEM8_2);
    /// <summary>Shows close-up 24: The crowbar, hook.</summary>
    public void ITEM8_3() => Closeups.Show(PanelItems, Closeups.ITEM8_3);
    /// <summary>Shows close-up 25: The flashlight, dead.</summary>
    public void ITEM9_1() => Closeups.Show(PanelItems, Closeups.ITEM9_1);
    /// <summary>Shows close-up 26: The flashlight, lit.</summary>
    public void ITEM9_2() => Closeups.Show(PanelItems, Closeups.ITEM9_2);
    /// <summary>Shows close-up 27: The flashlight, dead back.</summary>
    public void ITEM9_3() => Closeups.Show(PanelItems, Closeups.ITEM9_3);
    /// <summary>Shows close-up 28: The flashlight, dead lens.</summary>
    public void ITEM9_4() => Closeups.Show(PanelItems, Closeups.ITEM9_4);
    /// <summary>Shows close-up 29: The flashlight, lit back.</summary>
    public void ITEM9_5() => Closeups.Show(PanelItems, Closeups.ITEM9_5);
    /// <summary>Shows close-up 30: The flashlight, lit lens.</summary>
    public void ITEM9_6() => Closeups.Show(PanelItems, Closeups.ITEM9_6);
    /// <summary>Shows close-up 31: The crank charger, side.</summary>
    public void ITEM10_1() => Closeups.Show(PanelItems, Closeups.ITEM10_1);
    /// <summary>Shows close-up 32: The crank charger, plugged.</summary>
    public void ITEM10_2() => Closeups.Show(PanelItems, Closeups.ITEM10_2);
    /// <summary>Shows close-up 33: The leaflet, page1.</summary>
    public void ITEM10_3() => Closeups.Show(PanelItems, Closeups.ITEM10_3);
    /// <summary>Shows close-up 34: The leaflet, page2.</summary>
    public void ITEM10_4() => Closeups.Show(PanelItems, Closeups.ITEM10_4);
    /// <summary>Shows close-up 35: The leaflet, page3.</summary>
    public void ITEM10_5() => Closeups.Show(PanelItems, Closeups.ITEM10_5);
    /// <summary>Shows close-up 36: The leaflet, page4.</summary>
    public void ITEM10_6() => Closeups.Show(PanelItems, Closeups.ITEM10_6);
}
