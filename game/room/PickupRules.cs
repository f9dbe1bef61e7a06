using static Closeups;
using static ItemFlags;
using static Rule;

/// <summary>
/// The pickup rules: guard (two rules have one), flag writes, the pickup sound 1, the
/// close-up of the item taken and, in most, a view. Second pickups clear the spent flag and
/// so bring a used-up item back into its slot.
/// </summary>
public static class PickupRules
{
    public static readonly Row[] Item1get1quv = [Row(Always, Set(78), Set(Held(1)), Sound(1), Closeup(ITEM1_1), View(13))];
    public static readonly Row[] Item1get2quv = [Row(Always, Set(79), Clear(Spent(1)), Sound(1), Closeup(ITEM1_2), View(75))];
    public static readonly Row[] Item1get3quv = [Row(Always, Set(80), Clear(Spent(1)), Sound(1), Closeup(ITEM1_3), View(96))];
    public static readonly Row[] Item1get4quv = [Row(Always, Set(81), Clear(Spent(1)), Sound(1), Closeup(ITEM1_4), View(106))];
    public static readonly Row[] Item2get1quv = [Row(Always, Set(82), Set(Held(2)), Sound(1), Closeup(ITEM2_1), View(4))];
    public static readonly Row[] Item2get2qor = [Row(Always, Set(82), Clear(Spent(2)), Sound(1), Closeup(ITEM2_2), View(93))];
    // Item 3's first pickup sets 82, the flag of item 2, not 83.
    public static readonly Row[] Item3get1qaf = [Row(Always, Set(82), Set(Held(3)), Sound(1), Closeup(ITEM3_1), View(12))];
    public static readonly Row[] Item3get2qaf = [Row(Always, Set(83), Clear(Spent(3)), Sound(1), Closeup(ITEM3_2), View(90))];
    public static readonly Row[] Item4get1quv = [Row(Always, Set(84), Set(Held(4)), Sound(1), Closeup(ITEM4_1), View(30))];
    public static readonly Row[] Item4get2qup = [Row(Always, Clear(Spent(4)), Clear(110), Sound(1), Closeup(ITEM4_1), View(44))];
    public static readonly Row[] Item5get1quv = [Row(Always, Set(85), Set(Held(5)), Sound(1), Closeup(ITEM5_1), View(17))];
    public static readonly Row[] Item5get2quv = [Row(Always, Clear(Spent(5)), Set(86), Sound(1), Closeup(ITEM5_2), View(37))];
    public static readonly Row[] Item6get1quv = [Row(Always, Set(87), Set(Held(6)), Sound(1), Closeup(ITEM6_1), View(40))];
    public static readonly Row[] Item6get2qaf = [Row(IsSet(85), Clear(Spent(6)), Clear(119), Sound(1), Closeup(ITEM6_2), View(43))];
    public static readonly Row[] Item7get1quv = [Row(Always, Set(88), Set(Held(7)), Sound(1), Closeup(ITEM7_1), View(86))];
    // Shows a close-up of item 9 and no view.
    public static readonly Row[] Item7get2qaf = [Row(Always, Clear(106), Clear(Spent(7)), Sound(1), Closeup(ITEM9_2))];
    public static readonly Row[] Item8get1quv = [Row(Always, Set(Held(8)), Set(89), Sound(1), Closeup(ITEM8_1), View(65))];
    public static readonly Row[] Item8get2qaf = [Row(Always, Set(Held(8)), Set(89), Sound(1), Closeup(ITEM8_1), View(69))];
    public static readonly Row[] Item9get1quv = [Row(Always, Set(Held(9)), Set(90), Sound(1), Closeup(ITEM9_1), View(34))];
    public static readonly Row[] Item10get1quv = [Row(Always, Set(91), Set(Held(10)), Sound(1), Closeup(ITEM10_1), View(100))];
    public static readonly Row[] Item10get2qaf = [Row(IsClear(91), Set(91), Set(Held(10)), Sound(1), Closeup(ITEM10_1))];
}
