// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

/// <summary>
/// The 36 close-up show operations, one set for both controllers: each places the close-up strip
/// on its close-up at once and changes nothing else. Scenes call them as Moves.ITEM1_1 or
/// MoveAboutItems.ITEM1_1 alike.
/// </summary>
public abstract partial class RuleController
{
    /// <summary>Shows the brass key close up.</summary>
    public void ITEM1_1() => Closeups.Show(PanelItems, Closeups.ITEM1_1);
    /// <summary>Shows the silver key close up.</summary>
    public void ITEM1_2() => Closeups.Show(PanelItems, Closeups.ITEM1_2);
    /// <summary>Shows the gold key close up.</summary>
    public void ITEM1_3() => Closeups.Show(PanelItems, Closeups.ITEM1_3);
    /// <summary>Shows the key pair close up.</summary>
    public void ITEM1_4() => Closeups.Show(PanelItems, Closeups.ITEM1_4);
    /// <summary>Shows the matchbox, closed close up.</summary>
    public void ITEM2_1() => Closeups.Show(PanelItems, Closeups.ITEM2_1);
    /// <summary>Shows the matchbox, fresh close up.</summary>
    public void ITEM2_2() => Closeups.Show(PanelItems, Closeups.ITEM2_2);
    /// <summary>Shows the coin, front close up.</summary>
    public void ITEM3_1() => Closeups.Show(PanelItems, Closeups.ITEM3_1);
    /// <summary>Shows the coin, front worn close up.</summary>
    public void ITEM3_2() => Closeups.Show(PanelItems, Closeups.ITEM3_2);
    /// <summary>Shows the coin, back close up.</summary>
    public void ITEM3_3() => Closeups.Show(PanelItems, Closeups.ITEM3_3);
    /// <summary>Shows the fuse, side close up.</summary>
    public void ITEM4_1() => Closeups.Show(PanelItems, Closeups.ITEM4_1);
    /// <summary>Shows the fuse, end close up.</summary>
    public void ITEM4_2() => Closeups.Show(PanelItems, Closeups.ITEM4_2);
    /// <summary>Shows the fuse, window close up.</summary>
    public void ITEM4_3() => Closeups.Show(PanelItems, Closeups.ITEM4_3);
    /// <summary>Shows the oil can, empty close up.</summary>
    public void ITEM5_1() => Closeups.Show(PanelItems, Closeups.ITEM5_1);
    /// <summary>Shows the oil can, full close up.</summary>
    public void ITEM5_2() => Closeups.Show(PanelItems, Closeups.ITEM5_2);
    /// <summary>Shows the oil can, bottom close up.</summary>
    public void ITEM5_3() => Closeups.Show(PanelItems, Closeups.ITEM5_3);
    /// <summary>Shows the wrench, side close up.</summary>
    public void ITEM6_1() => Closeups.Show(PanelItems, Closeups.ITEM6_1);
    /// <summary>Shows the wrench, oily close up.</summary>
    public void ITEM6_2() => Closeups.Show(PanelItems, Closeups.ITEM6_2);
    /// <summary>Shows the wrench, back close up.</summary>
    public void ITEM6_3() => Closeups.Show(PanelItems, Closeups.ITEM6_3);
    /// <summary>Shows the gear, front close up.</summary>
    public void ITEM7_1() => Closeups.Show(PanelItems, Closeups.ITEM7_1);
    /// <summary>Shows the gear, back close up.</summary>
    public void ITEM7_2() => Closeups.Show(PanelItems, Closeups.ITEM7_2);
    /// <summary>Shows the gear, edge close up.</summary>
    public void ITEM7_3() => Closeups.Show(PanelItems, Closeups.ITEM7_3);
    /// <summary>Shows the crowbar, side close up.</summary>
    public void ITEM8_1() => Closeups.Show(PanelItems, Closeups.ITEM8_1);
    /// <summary>Shows the crowbar, tag close up.</summary>
    public void ITEM8_2() => Closeups.Show(PanelItems, Closeups.ITEM8_2);
    /// <summary>Shows the crowbar, hook close up.</summary>
    public void ITEM8_3() => Closeups.Show(PanelItems, Closeups.ITEM8_3);
    /// <summary>Shows the flashlight, dead close up.</summary>
    public void ITEM9_1() => Closeups.Show(PanelItems, Closeups.ITEM9_1);
    /// <summary>Shows the flashlight, lit close up.</summary>
    public void ITEM9_2() => Closeups.Show(PanelItems, Closeups.ITEM9_2);
    /// <summary>Shows the flashlight, dead back close up.</summary>
    public void ITEM9_3() => Closeups.Show(PanelItems, Closeups.ITEM9_3);
    /// <summary>Shows the flashlight, dead lens close up.</summary>
    public void ITEM9_4() => Closeups.Show(PanelItems, Closeups.ITEM9_4);
    /// <summary>Shows the flashlight, lit back close up.</summary>
    public void ITEM9_5() => Closeups.Show(PanelItems, Closeups.ITEM9_5);
    /// <summary>Shows the flashlight, lit lens close up.</summary>
    public void ITEM9_6() => Closeups.Show(PanelItems, Closeups.ITEM9_6);
    /// <summary>Shows the crank charger, side close up.</summary>
    public void ITEM10_1() => Closeups.Show(PanelItems, Closeups.ITEM10_1);
    /// <summary>Shows the crank charger, plugged close up.</summary>
    public void ITEM10_2() => Closeups.Show(PanelItems, Closeups.ITEM10_2);
    /// <summary>Shows the leaflet, page1 close up.</summary>
    public void ITEM10_3() => Closeups.Show(PanelItems, Closeups.ITEM10_3);
    /// <summary>Shows the leaflet, page2 close up.</summary>
    public void ITEM10_4() => Closeups.Show(PanelItems, Closeups.ITEM10_4);
    /// <summary>Shows the leaflet, page3 close up.</summary>
    public void ITEM10_5() => Closeups.Show(PanelItems, Closeups.ITEM10_5);
    /// <summary>Shows the leaflet, page4 close up.</summary>
    public void ITEM10_6() => Closeups.Show(PanelItems, Closeups.ITEM10_6);
}
