using static Closeups;
using static ItemFlags;
using static Rule;

/// <summary>
/// The open rules of the close-up viewer: each shows the close-up of the selected item in its
/// latest form. They change no flag and no frame and play nothing, so the item stays selected
/// while it is shown. Rows are tried from the top.
/// </summary>
public static class OpenRules
{
    public static readonly Row[] Item1Open =
    [
        Row(IsSet(Selected(1), 78) & IsClear(79, 80, 81), Closeup(ITEM1_1)),
        Row(IsSet(Selected(1), 78, 79) & IsClear(80, 81), Closeup(ITEM1_2)),
        Row(IsSet(Selected(1), 78, 79, 80) & IsClear(81), Closeup(ITEM1_3)),
        Row(IsSet(Selected(1), 78, 79, 80, 81), Closeup(ITEM1_4)),
    ];

    public static readonly Row[] Item2Open = [Row(IsSet(Selected(2), 82), Closeup(ITEM2_1))];
    public static readonly Row[] Item3Open = [Row(IsSet(Selected(3), 83), Closeup(ITEM3_1))];
    public static readonly Row[] Item4Open = [Row(IsSet(Selected(4), 84), Closeup(ITEM4_1))];

    public static readonly Row[] Item5Open =
    [
        Row(IsSet(Selected(5), 85) & IsClear(86), Closeup(ITEM5_1)),
        Row(IsSet(Selected(5), 85, 86), Closeup(ITEM5_2)),
    ];

    public static readonly Row[] Item6Open = [Row(IsSet(Selected(6), 87), Closeup(ITEM6_1))];
    public static readonly Row[] Item7Open = [Row(IsSet(Selected(7), 88), Closeup(ITEM7_1))];
    public static readonly Row[] Item8Open = [Row(IsSet(Selected(8), 89), Closeup(ITEM8_1))];

    public static readonly Row[] Item9Open =
    [
        Row(IsSet(Selected(9), 90) & IsClear(104), Closeup(ITEM9_1)),
        Row(IsSet(Selected(9), 90, 104), Closeup(ITEM9_2)),
    ];

    public static readonly Row[] Item10Open = [Row(IsSet(Selected(10), 91), Closeup(ITEM10_1))];
}
