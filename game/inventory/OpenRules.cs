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
        Row(IsSet(Selected(1), Flags.BrassKeyTaken) & IsClear(Flags.SilverKeyTaken, Flags.GoldKeyTaken, Flags.StarKeyTaken), Closeup(ITEM1_1)),
        Row(IsSet(Selected(1), Flags.BrassKeyTaken, Flags.SilverKeyTaken) & IsClear(Flags.GoldKeyTaken, Flags.StarKeyTaken), Closeup(ITEM1_2)),
        Row(IsSet(Selected(1), Flags.BrassKeyTaken, Flags.SilverKeyTaken, Flags.GoldKeyTaken) & IsClear(Flags.StarKeyTaken), Closeup(ITEM1_3)),
        Row(IsSet(Selected(1), Flags.BrassKeyTaken, Flags.SilverKeyTaken, Flags.GoldKeyTaken, Flags.StarKeyTaken), Closeup(ITEM1_4)),
    ];

    public static readonly Row[] Item2Open = [Row(IsSet(Selected(2), Flags.MatchboxTaken), Closeup(ITEM2_1))];
    public static readonly Row[] Item3Open = [Row(IsSet(Selected(3), Flags.CoinTaken), Closeup(ITEM3_1))];
    public static readonly Row[] Item4Open = [Row(IsSet(Selected(4), Flags.FuseTaken), Closeup(ITEM4_1))];

    public static readonly Row[] Item5Open =
    [
        Row(IsSet(Selected(5), Flags.OilCanTaken) & IsClear(Flags.OilCanFilled), Closeup(ITEM5_1)),
        Row(IsSet(Selected(5), Flags.OilCanTaken, Flags.OilCanFilled), Closeup(ITEM5_2)),
    ];

    public static readonly Row[] Item6Open = [Row(IsSet(Selected(6), Flags.WrenchTaken), Closeup(ITEM6_1))];
    public static readonly Row[] Item7Open = [Row(IsSet(Selected(7), Flags.GearTaken), Closeup(ITEM7_1))];
    public static readonly Row[] Item8Open = [Row(IsSet(Selected(8), Flags.CrowbarTaken), Closeup(ITEM8_1))];

    public static readonly Row[] Item9Open =
    [
        Row(IsSet(Selected(9), Flags.FlashlightTaken) & IsClear(Flags.FlashlightCharged), Closeup(ITEM9_1)),
        Row(IsSet(Selected(9), Flags.FlashlightTaken, Flags.FlashlightCharged), Closeup(ITEM9_2)),
    ];

    public static readonly Row[] Item10Open = [Row(IsSet(Selected(10), Flags.ChargerTaken), Closeup(ITEM10_1))];
}
