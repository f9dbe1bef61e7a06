// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

public static partial class Closeups
{
    /// <summary>The close-ups on the strip, numbered 1 to 36.</summary>
    public const int Count = 36;

    /// <summary>The brass key.</summary>
    public const int ITEM1_1 = 1;
    /// <summary>The silver key.</summary>
    public const int ITEM1_2 = 2;
    /// <summary>The gold key.</summary>
    public const int ITEM1_3 = 3;
    /// <summary>The key pair.</summary>
    public const int ITEM1_4 = 4;
    /// <summary>The matchbox, closed.</summary>
    public const int ITEM2_1 = 5;
    /// <summary>The matchbox, fresh.</summary>
    public const int ITEM2_2 = 6;
    /// <summary>The coin, front.</summary>
    public const int ITEM3_1 = 7;
    /// <summary>The coin, front worn.</summary>
    public const int ITEM3_2 = 8;
    /// <summary>The coin, back.</summary>
    public const int ITEM3_3 = 9;
    /// <summary>The fuse, side.</summary>
    public const int ITEM4_1 = 10;
    /// <summary>The fuse, end.</summary>
    public const int ITEM4_2 = 11;
    /// <summary>The fuse, window.</summary>
    public const int ITEM4_3 = 12;
    /// <summary>The oil can, empty.</summary>
    public const int ITEM5_1 = 13;
    /// <summary>The oil can, full.</summary>
    public const int ITEM5_2 = 14;
    /// <summary>The oil can, bottom.</summary>
    public const int ITEM5_3 = 15;
    /// <summary>The wrench, side.</summary>
    public const int ITEM6_1 = 16;
    /// <summary>The wrench, oily.</summary>
    public const int ITEM6_2 = 17;
    /// <summary>The wrench, back.</summary>
    public const int ITEM6_3 = 18;
    /// <summary>The gear, front.</summary>
    public const int ITEM7_1 = 19;
    /// <summary>The gear, back.</summary>
    public const int ITEM7_2 = 20;
    /// <summary>The gear, edge.</summary>
    public const int ITEM7_3 = 21;
    /// <summary>The crowbar, side.</summary>
    public const int ITEM8_1 = 22;
    /// <summary>The crowbar, tag.</summary>
    public const int ITEM8_2 = 23;
    /// <summary>The crowbar, hook.</summary>
    public const int ITEM8_3 = 24;
    /// <summary>The flashlight, dead.</summary>
    public const int ITEM9_1 = 25;
    /// <summary>The flashlight, lit.</summary>
    public const int ITEM9_2 = 26;
    /// <summary>The flashlight, dead back.</summary>
    public const int ITEM9_3 = 27;
    /// <summary>The flashlight, dead lens.</summary>
    public const int ITEM9_4 = 28;
    /// <summary>The flashlight, lit back.</summary>
    public const int ITEM9_5 = 29;
    /// <summary>The flashlight, lit lens.</summary>
    public const int ITEM9_6 = 30;
    /// <summary>The crank charger, side.</summary>
    public const int ITEM10_1 = 31;
    /// <summary>The crank charger, plugged.</summary>
    public const int ITEM10_2 = 32;
    /// <summary>The leaflet, page1.</summary>
    public const int ITEM10_3 = 33;
    /// <summary>The leaflet, page2.</summary>
    public const int ITEM10_4 = 34;
    /// <summary>The leaflet, page3.</summary>
    public const int ITEM10_5 = 35;
    /// <summary>The leaflet, page4.</summary>
    public const int ITEM10_6 = 36;

    private static readonly string[] Names =
    [
        "ITEM1_1",
        "ITEM1_2",
        "ITEM1_3",
        "ITEM1_4",
        "ITEM2_1",
        "ITEM2_2",
        "ITEM3_1",
        "ITEM3_2",
        "ITEM3_3",
        "ITEM4_1",
        "ITEM4_2",
        "ITEM4_3",
        "ITEM5_1",
        "ITEM5_2",
        "ITEM5_3",
        "ITEM6_1",
        "ITEM6_2",
        "ITEM6_3",
        "ITEM7_1",
        "ITEM7_2",
        "ITEM7_3",
        "ITEM8_1",
        "ITEM8_2",
        "ITEM8_3",
        "ITEM9_1",
        "ITEM9_2",
        "ITEM9_3",
        "ITEM9_4",
        "ITEM9_5",
        "ITEM9_6",
        "ITEM10_1",
        "ITEM10_2",
        "ITEM10_3",
        "ITEM10_4",
        "ITEM10_5",
        "ITEM10_6",
    ];
}
