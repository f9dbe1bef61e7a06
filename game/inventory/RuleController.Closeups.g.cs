// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

/// <summary>
/// The 36 close-up show operations, one set for both controllers: each places the close-up strip
/// on its close-up at once and changes nothing else. Scenes call them as Moves.ITEM1_1 or
/// MoveAboutItems.ITEM1_1 alike.
/// </summary>
public abstract partial class RuleController
{
    /// <summary>Shows close-up 1: the brass key.</summary>
    public void ITEM1_1() => Closeups.Show(PanelItems, Closeups.ITEM1_1);
    /// <summary>Shows close-up 2: the silver key.</summary>
    public void ITEM1_2() => Closeups.Show(PanelItems, Closeups.ITEM1_2);
    /// <summary>Shows close-up 3: the gold key.</summary>
    public void ITEM1_3() => Closeups.Show(PanelItems, Closeups.ITEM1_3);
    /// <summary>Shows close-up 4: the key pair.</summary>
    public void ITEM1_4() => Closeups.Show(PanelItems, Closeups.ITEM1_4);
    /// <summary>Shows close-up 5: the matchbox, closed.</summary>
    public void ITEM2_1() => Closeups.Show(PanelItems, Closeups.ITEM2_1);
    /// <summary>Shows close-up 6: the matchbox, fresh.</summary>
    public void ITEM2_2() => Closeups.Show(PanelItems, Closeups.ITEM2_2);
    /// <summary>Shows close-up 7: the coin, front.</summary>
    public void ITEM3_1() => Closeups.Show(PanelItems, Closeups.ITEM3_1);
    /// <summary>Shows close-up 8: the coin, front worn.</summary>
    public void ITEM3_2() => Closeups.Show(PanelItems, Closeups.ITEM3_2);
    /// <summary>Shows close-up 9: the coin, back.</summary>
    public void ITEM3_3() => Closeups.Show(PanelItems, Closeups.ITEM3_3);
    /// <summary>Shows close-up 10: the fuse, side.</summary>
    public void ITEM4_1() => Closeups.Show(PanelItems, Closeups.ITEM4_1);
    /// <summary>Shows close-up 11: the fuse, end.</summary>
    public void ITEM4_2() => Closeups.Show(PanelItems, Closeups.ITEM4_2);
    /// <summary>Shows close-up 12: the fuse, window.</summary>
    public void ITEM4_3() => Closeups.Show(PanelItems, Closeups.ITEM4_3);
    /// <summary>Shows close-up 13: the oil can, empty.</summary>
    public void ITEM5_1() => Closeups.Show(PanelItems, Closeups.ITEM5_1);
    /// <summary>Shows close-up 14: the oil can, full.</summary>
    public void ITEM5_2() => Closeups.Show(PanelItems, Closeups.ITEM5_2);
    /// <summary>Shows close-up 15: the oil can, bottom.</summary>
    public void ITEM5_3() => Closeups.Show(PanelItems, Closeups.ITEM5_3);
    /// <summary>Shows close-up 16: the wrench, side.</summary>
    public void ITEM6_1() => Closeups.Show(PanelItems, Closeups.ITEM6_1);
    /// <summary>Shows close-up 17: the wrench, oily.</summary>
    public void ITEM6_2() => Closeups.Show(PanelItems, Closeups.ITEM6_2);
    /// <summary>Shows close-up 18: the wrench, back.</summary>
    public void ITEM6_3() => Closeups.Show(PanelItems, Closeups.ITEM6_3);
    /// <summary>Shows close-up 19: the gear, front.</summary>
    public void ITEM7_1() => Closeups.Show(PanelItems, Closeups.ITEM7_1);
    /// <summary>Shows close-up 20: the gear, back.</summary>
    public void ITEM7_2() => Closeups.Show(PanelItems, Closeups.ITEM7_2);
    /// <summary>Shows close-up 21: the gear, edge.</summary>
    public void ITEM7_3() => Closeups.Show(PanelItems, Closeups.ITEM7_3);
    /// <summary>Shows close-up 22: the crowbar, side.</summary>
    public void ITEM8_1() => Closeups.Show(PanelItems, Closeups.ITEM8_1);
    /// <summary>Shows close-up 23: the crowbar, tag.</summary>
    public void ITEM8_2() => Closeups.Show(PanelItems, Closeups.ITEM8_2);
    /// <summary>Shows close-up 24: the crowbar, hook.</summary>
    public void ITEM8_3() => Closeups.Show(PanelItems, Closeups.ITEM8_3);
    /// <summary>Shows close-up 25: the flashlight, dead.</summary>
    public void ITEM9_1() => Closeups.Show(PanelItems, Closeups.ITEM9_1);
    /// <summary>Shows close-up 26: the flashlight, lit.</summary>
    public void ITEM9_2() => Closeups.Show(PanelItems, Closeups.ITEM9_2);
    /// <summary>Shows close-up 27: the flashlight, dead back.</summary>
    public void ITEM9_3() => Closeups.Show(PanelItems, Closeups.ITEM9_3);
    /// <summary>Shows close-up 28: the flashlight, dead lens.</summary>
    public void ITEM9_4() => Closeups.Show(PanelItems, Closeups.ITEM9_4);
    /// <summary>Shows close-up 29: the flashlight, lit back.</summary>
    public void ITEM9_5() => Closeups.Show(PanelItems, Closeups.ITEM9_5);
    /// <summary>Shows close-up 30: the flashlight, lit lens.</summary>
    public void ITEM9_6() => Closeups.Show(PanelItems, Closeups.ITEM9_6);
    /// <summary>Shows close-up 31: the crank charger, side.</summary>
    public void ITEM10_1() => Closeups.Show(PanelItems, Closeups.ITEM10_1);
    /// <summary>Shows close-up 32: the crank charger, plugged.</summary>
    public void ITEM10_2() => Closeups.Show(PanelItems, Closeups.ITEM10_2);
    /// <summary>Shows close-up 33: the leaflet, page1.</summary>
    public void ITEM10_3() => Closeups.Show(PanelItems, Closeups.ITEM10_3);
    /// <summary>Shows close-up 34: the leaflet, page2.</summary>
    public void ITEM10_4() => Closeups.Show(PanelItems, Closeups.ITEM10_4);
    /// <summary>Shows close-up 35: the leaflet, page3.</summary>
    public void ITEM10_5() => Closeups.Show(PanelItems, Closeups.ITEM10_5);
    /// <summary>Shows close-up 36: the leaflet, page4.</summary>
    public void ITEM10_6() => Closeups.Show(PanelItems, Closeups.ITEM10_6);
}
