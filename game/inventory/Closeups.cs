using System.Numerics;
using Engine;

/// <summary>
/// The 36 item close-ups on the strip PanelItems, numbered 1 to 36 in strip order. Close-up k
/// is in view when the strip's local position is (1500 (k - 1), 0, 0); at the rest position
/// (-1500, 0, 0) none is. The room controller and the close-up viewer share this one table.
/// </summary>
public static class Closeups
{
    public const int Count = 36;
    public const float Width = 1500;
    public static readonly Vector3 Rest = new(-Width, 0, 0);

    public const int ITEM1_1 = 1;
    public const int ITEM1_2 = 2;
    public const int ITEM1_3 = 3;
    public const int ITEM1_4 = 4;
    public const int ITEM2_1 = 5;
    public const int ITEM2_2 = 6;
    public const int ITEM3_1 = 7;
    public const int ITEM3_2 = 8;
    public const int ITEM3_3 = 9;
    public const int ITEM4_1 = 10;
    public const int ITEM4_2 = 11;
    public const int ITEM4_3 = 12;
    public const int ITEM5_1 = 13;
    public const int ITEM5_2 = 14;
    public const int ITEM5_3 = 15;
    public const int ITEM6_1 = 16;
    public const int ITEM6_2 = 17;
    public const int ITEM6_3 = 18;
    public const int ITEM7_1 = 19;
    public const int ITEM7_2 = 20;
    public const int ITEM7_3 = 21;
    public const int ITEM8_1 = 22;
    public const int ITEM8_2 = 23;
    public const int ITEM8_3 = 24;
    public const int ITEM9_1 = 25;
    public const int ITEM9_2 = 26;
    public const int ITEM9_3 = 27;
    public const int ITEM9_4 = 28;
    public const int ITEM9_5 = 29;
    public const int ITEM9_6 = 30;
    public const int ITEM10_1 = 31;
    public const int ITEM10_2 = 32;
    public const int ITEM10_3 = 33;
    public const int ITEM10_4 = 34;
    public const int ITEM10_5 = 35;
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

    /// <summary>The name of close-up k, as its show operation is called.</summary>
    public static string Name(int k) => Names[k - 1];

    public static Vector3 Position(int k) => new(Width * (k - 1), 0, 0);

    /// <summary>Places the close-up strip on close-up k, at once; nothing else.</summary>
    public static void Show(GameObject? strip, int k)
    {
        if (strip != null) strip.LocalPosition = Position(k);
    }

    public static void Close(GameObject? strip)
    {
        if (strip != null) strip.LocalPosition = Rest;
    }
}
