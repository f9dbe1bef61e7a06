/*
 * Holds one single-row rule table for each pickup, in the form that RuleController.Run takes. Run
 * checks the row's condition and, if it holds, applies the effects from left to right, so the
 * flags are already written when the sound, close-up and view follow. An item's first pickup sets
 * its Held flag; most later ones clear its Spent flag and leave Held alone. The rows have no name,
 * so Run reports "row 1" when one acts and "none" when its guard fails. The tables keep no
 * progress of their own: it lives in the flags, and the arrays are shared static data that must
 * not be changed at run time.
 */
using static Closeups;
using static ItemFlags;
using static Rule;

/// <summary>
/// The pickup rules: guard (two rules have one), flag writes, the pickup sound, the
/// close-up of the item taken and, in most, a view. Second pickups clear the spent flag and
/// so bring a used-up item back into its slot.
/// </summary>
public static class PickupRules
{
    public static readonly Row[] Item1get1quv =
        [Row(Always, Set(Flags.BrassKeyTaken), Set(Held(1)), Sound(Sounds.Pickup), Closeup(ITEM1_1), View(Views.Mantelpiece))];
    /// <summary>
    /// The silver, gold and star keys all reuse slot 1: each has its own taken flag and close-up,
    /// but they clear the same Spent(1).
    /// </summary>
    public static readonly Row[] Item1get2quv =
        [Row(Always, Set(Flags.SilverKeyTaken), Clear(Spent(1)), Sound(Sounds.Pickup), Closeup(ITEM1_2), View(Views.StoveBurning))];
    /// <summary>
    /// Lock 4 opens onto OrreryDrawerGoldKey; this row then moves the strip on to the emptied
    /// drawer.
    /// </summary>
    public static readonly Row[] Item1get3quv =
        [Row(Always, Set(Flags.GoldKeyTaken), Clear(Spent(1)), Sound(Sounds.Pickup), Closeup(ITEM1_3), View(Views.OrreryDrawerEmpty))];
    public static readonly Row[] Item1get4quv =
        [Row(Always, Set(Flags.StarKeyTaken), Clear(Spent(1)), Sound(Sounds.Pickup), Closeup(ITEM1_4), View(Views.StarChestEmpty))];
    public static readonly Row[] Item2get1quv =
        [Row(Always, Set(Flags.MatchboxTaken), Set(Held(2)), Sound(Sounds.Pickup), Closeup(ITEM2_1), View(Views.LeftDrawerEmpty))];
    public static readonly Row[] Item2get2qor =
        [Row(Always, Set(Flags.MatchboxTaken), Clear(Spent(2)), Sound(Sounds.Pickup), Closeup(ITEM2_2), View(Views.ObservatorySouth))];
    // Item 3's first pickup sets the matchbox's flag, not the coin's.
    public static readonly Row[] Item3get1qaf =
        [Row(Always, Set(Flags.MatchboxTaken), Set(Held(3)), Sound(Sounds.Pickup), Closeup(ITEM3_1), View(Views.StrongboxOpen))];
    public static readonly Row[] Item3get2qaf =
        [Row(Always, Set(Flags.CoinTaken), Clear(Spent(3)), Sound(Sounds.Pickup), Closeup(ITEM3_2), View(Views.TankOpen))];
    public static readonly Row[] Item4get1quv =
        [Row(Always, Set(Flags.FuseTaken), Set(Held(4)), Sound(Sounds.Pickup), Closeup(ITEM4_1), View(Views.AutomatonDrawerEmpty))];
    public static readonly Row[] Item4get2qup =
        [Row(Always, Clear(Spent(4)), Clear(Flags.AutomatonOiled), Sound(Sounds.Pickup), Closeup(ITEM4_1), View(Views.FuseBoxPulled))];
    public static readonly Row[] Item5get1quv =
        [Row(Always, Set(Flags.OilCanTaken), Set(Held(5)), Sound(Sounds.Pickup), Closeup(ITEM5_1), View(Views.CabinetShelves))];
    /// <summary>
    /// OilCanFilled is what tells this pickup from the first, as OilCanTaken is not written here.
    /// </summary>
    public static readonly Row[] Item5get2quv =
        [Row(Always, Clear(Spent(5)), Set(Flags.OilCanFilled), Sound(Sounds.Pickup), Closeup(ITEM5_2), View(Views.Barrel))];
    public static readonly Row[] Item6get1quv =
        [Row(Always, Set(Flags.WrenchTaken), Set(Held(6)), Sound(Sounds.Pickup), Closeup(ITEM6_1), View(Views.Strongbox))];
    /// <summary>
    /// While OilCanTaken is clear the row does not hold, so Spent(6) stays as it was and the strip
    /// does not move.
    /// </summary>
    public static readonly Row[] Item6get2qaf =
        [Row(IsSet(Flags.OilCanTaken),
            Clear(Spent(6)), Clear(Flags.FrontDoorUnlocked), Sound(Sounds.Pickup), Closeup(ITEM6_2), View(Views.WorkbenchLit))];
    public static readonly Row[] Item7get1quv =
        [Row(Always, Set(Flags.GearTaken), Set(Held(7)), Sound(Sounds.Pickup), Closeup(ITEM7_1), View(Views.CornerLit))];
    // Shows a close-up of item 9 and no view.
    public static readonly Row[] Item7get2qaf = [Row(Always, Clear(Flags.FuseInBox), Clear(Spent(7)), Sound(Sounds.Pickup), Closeup(ITEM9_2))];
    public static readonly Row[] Item8get1quv =
        [Row(Always, Set(Held(8)), Set(Flags.CrowbarTaken), Sound(Sounds.Pickup), Closeup(ITEM8_1), View(Views.LockerEmpty))];
    /// <summary>
    /// Writes the same two flags as Item8get1quv and leaves Spent(8) alone; only the view differs.
    /// </summary>
    public static readonly Row[] Item8get2qaf =
        [Row(Always, Set(Held(8)), Set(Flags.CrowbarTaken), Sound(Sounds.Pickup), Closeup(ITEM8_1), View(Views.GasValveClosed))];
    public static readonly Row[] Item9get1quv =
        [Row(Always, Set(Held(9)), Set(Flags.FlashlightTaken), Sound(Sounds.Pickup), Closeup(ITEM9_1), View(Views.RightDrawerEmpty))];
    public static readonly Row[] Item10get1quv =
        [Row(Always, Set(Flags.ChargerTaken), Set(Held(10)), Sound(Sounds.Pickup), Closeup(ITEM10_1), View(Views.FloorBoxEmpty))];
    /// <summary>
    /// The row sets the very flag its guard needs clear, so it acts once: a repeat tap, or one
    /// after Item10get1quv, finds ChargerTaken set and does nothing. With no view effect, the strip
    /// stays where it is.
    /// </summary>
    public static readonly Row[] Item10get2qaf =
        [Row(IsClear(Flags.ChargerTaken), Set(Flags.ChargerTaken), Set(Held(10)), Sound(Sounds.Pickup), Closeup(ITEM10_1))];
}
