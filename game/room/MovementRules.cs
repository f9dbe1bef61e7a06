/*
 * Holds, as plain data, what a tap on a spot in the room does: each table lists rows pairing a
 * condition on the progress flags with effects such as a view, a sound or a flag. Nothing runs
 * here; a rule controller takes a table, and the effects of the row that matches act on that
 * controller. The flags are the only state the tables share: Idou20quv sets HatchOpen, for
 * example, and Idou22quv needs it. Tables ending in Otherwise, or made of one Always row, match in
 * every state. The staged ones spell out their combinations and count on the flags being set in
 * story order.
 */
using static Rule;

/// <summary>
/// The movement rules: each picks the view of a spot that matches the progress flags, and a
/// few are one-way steps that change the spot themselves. Rows are tried from the top.
/// </summary>
public static class MovementRules
{
    /// <summary>
    /// The first two rows carry no effects and act as guards: with the power already on, or no fuse
    /// in the box, the tap ends there. So the last row runs only with FuseInBox set and PowerOn
    /// clear, and since it sets PowerOn itself, it runs once. Moving it up would turn the lights on
    /// without a fuse.
    /// </summary>
    public static readonly Row[] LRboxquv =
    [
        Row(IsSet(Flags.PowerOn)),
        Row(IsClear(Flags.FuseInBox)),
        Row(Otherwise, Set(Flags.PowerOn), Set(Flags.LightsComing), Set(Flags.StrongboxPowered), Sound(Sounds.Lid), View(Views.LightsOn)),
    ];

    // The flag is read before the sound; the sound changes no flag, so one row per view.
    public static readonly Row[] Idou01quv =
    [
        Row(IsSet(Flags.MatchboxTaken), Sound(Sounds.Creak), View(Views.LeftDrawerEmpty)),
        Row(Otherwise, Sound(Sounds.Creak), View(Views.LeftDrawerMatchbox)),
    ];

    public static readonly Row[] Idou02quv =
    [
        Row(IsSet(Flags.FuseInBox), View(Views.FuseBoxFused)),
        Row(Otherwise, View(Views.FuseBoxEmpty)),
    ];

    /// <summary>
    /// The drawer sound belongs to the second row alone; while the brass key is still there the
    /// view changes silently.
    /// </summary>
    public static readonly Row[] Idou03quv =
    [
        Row(IsClear(Flags.BrassKeyTaken), View(Views.MantelpieceKey)),
        Row(Otherwise, View(Views.Mantelpiece), Sound(Sounds.Drawer)),
    ];

    public static readonly Row[] Idou04quv =
    [
        Row(IsSet(Flags.OilCanTaken), View(Views.CabinetShelves)),
        Row(Otherwise, View(Views.CabinetShelvesOilCan)),
    ];

    public static readonly Row[] Idou05quv =
    [
        Row(IsSet(Flags.CoinTaken), View(Views.UnderBookcaseEmpty)),
        Row(Otherwise, View(Views.UnderBookcaseCoin)),
    ];

    public static readonly Row[] Idou06quv =
    [
        Row(IsClear(Flags.GreenDoorOpen), View(Views.GreenDoorLock)),
        Row(Otherwise, View(Views.GreenDoorOpen), Sound(Sounds.Latch)),
    ];

    /// <summary>
    /// Tests nothing, so it must be reachable only once the automaton is oiled: AutomatonWound
    /// without AutomatonOiled matches no row of Idou09quv.
    /// </summary>
    public static readonly Row[] Idou07quv = [Row(Always, Set(Flags.AutomatonWound), Sound(Sounds.Switch), View(Views.AutomatonWound))];

    /// <summary>
    /// Also unconditional; it counts on the oiled, wound and coin flags being set already, or
    /// Idou09quv finds no row afterwards.
    /// </summary>
    public static readonly Row[] Idou08quv = [Row(Always, Set(Flags.AutomatonDrawerOpen), View(Views.AutomatonDrawerFuse), Sound(Sounds.Switch))];

    // Stages in order: oiled, wound, coin in, drawer open, fuse taken; a later stage without an
    // earlier one matches no row.
    public static readonly Row[] Idou09quv =
    [
        Row(IsSet(Flags.FuseTaken, Flags.AutomatonDrawerOpen, Flags.CoinInAutomaton, Flags.AutomatonWound, Flags.AutomatonOiled),
            View(Views.AutomatonDrawerEmpty)),
        Row(IsClear(Flags.FuseTaken) & IsSet(Flags.AutomatonDrawerOpen, Flags.CoinInAutomaton, Flags.AutomatonWound, Flags.AutomatonOiled),
            View(Views.AutomatonDrawerFuse)),
        Row(IsClear(Flags.FuseTaken, Flags.AutomatonDrawerOpen) & IsSet(Flags.CoinInAutomaton, Flags.AutomatonWound, Flags.AutomatonOiled),
            View(Views.AutomatonCoin)),
        Row(IsClear(Flags.FuseTaken, Flags.AutomatonDrawerOpen, Flags.CoinInAutomaton) & IsSet(Flags.AutomatonWound, Flags.AutomatonOiled),
            View(Views.AutomatonWound)),
        Row(IsClear(Flags.FuseTaken, Flags.AutomatonDrawerOpen, Flags.CoinInAutomaton, Flags.AutomatonWound) & IsSet(Flags.AutomatonOiled),
            View(Views.AutomatonOiled)),
        Row(IsClear(Flags.FuseTaken, Flags.AutomatonDrawerOpen, Flags.CoinInAutomaton, Flags.AutomatonWound, Flags.AutomatonOiled),
            View(Views.AutomatonDry)),
    ];

    public static readonly Row[] Idou10quv =
    [
        Row(IsSet(Flags.FlashlightTaken), View(Views.RightDrawerEmpty), Sound(Sounds.Creak)),
        Row(Otherwise, View(Views.RightDrawerFlashlight), Sound(Sounds.Creak)),
    ];

    /// <summary>
    /// The rows exclude each other, so their order is free. WrenchTaken without CrateOpen matches
    /// none, and the view then stays.
    /// </summary>
    public static readonly Row[] Idou11quv =
    [
        Row(IsSet(Flags.WrenchTaken, Flags.CrateOpen), View(Views.Strongbox)),
        Row(IsClear(Flags.WrenchTaken) & IsSet(Flags.CrateOpen), View(Views.CrateOpen)),
        Row(IsClear(Flags.WrenchTaken, Flags.CrateOpen), View(Views.CrateNailed)),
    ];

    /// <summary>
    /// Two stages, uncorked and then filled: with only BarrelUncorked set, the middle row shows the
    /// can still at the barrel. OilCanFilled alone matches nothing.
    /// </summary>
    public static readonly Row[] Idou12quv =
    [
        Row(IsSet(Flags.OilCanFilled, Flags.BarrelUncorked), View(Views.Barrel)),
        Row(IsClear(Flags.OilCanFilled) & IsSet(Flags.BarrelUncorked), View(Views.BarrelCanFull)),
        Row(IsClear(Flags.OilCanFilled, Flags.BarrelUncorked), View(Views.BarrelSpout)),
    ];

    public static readonly Row[] Idou13quv =
    [
        Row(IsClear(Flags.CrowbarTaken), View(Views.LockerLock)),
        Row(Otherwise, Sound(Sounds.Rustle), View(Views.LockerEmpty)),
    ];

    public static readonly Row[] Idou14quv =
    [
        Row(IsSet(Flags.BoardsUp), View(Views.UnderFloor)),
        Row(Otherwise, View(Views.Floorboards)),
    ];

    // As Idou01quv: the flag read before the sound picks the view.
    public static readonly Row[] Idou15quv =
    [
        Row(IsSet(Flags.GasOn), Sound(Sounds.HeavyDoor), View(Views.GasValveOpen)),
        Row(Otherwise, Sound(Sounds.HeavyDoor), View(Views.GasValveClosed)),
    ];

    public static readonly Row[] Idou16quv = [Row(Always, Set(Flags.GasOn), Sound(Sounds.Step), View(Views.GasValveOpen))];

    /// <summary>
    /// Stages in order: gas on, stove lit, silver key taken. With GasOn and StoveLit set and the
    /// key not taken, the second row shows the melted wax. StoveLit without GasOn matches no row,
    /// so not even the door sounds.
    /// </summary>
    public static readonly Row[] Idou17quv =
    [
        Row(IsSet(Flags.SilverKeyTaken, Flags.StoveLit, Flags.GasOn), Sound(Sounds.HeavyDoor), View(Views.StoveBurning)),
        Row(IsClear(Flags.SilverKeyTaken) & IsSet(Flags.StoveLit, Flags.GasOn), Sound(Sounds.HeavyDoor), View(Views.StoveWaxMelted)),
        Row(IsClear(Flags.SilverKeyTaken, Flags.StoveLit) & IsSet(Flags.GasOn), Sound(Sounds.HeavyDoor), View(Views.StoveGas)),
        Row(IsClear(Flags.SilverKeyTaken, Flags.StoveLit, Flags.GasOn), Sound(Sounds.HeavyDoor), View(Views.StoveCold)),
    ];

    public static readonly Row[] Idou18quv =
    [
        Row(IsSet(Flags.GearInOrrery), View(Views.OrreryTurning)),
        Row(Otherwise, View(Views.OrreryGearMissing)),
    ];

    /// <summary>
    /// The gear can only count as taken once the corner is lit; GearTaken alone has no row.
    /// </summary>
    public static readonly Row[] Idou19quv =
    [
        Row(IsSet(Flags.GearTaken, Flags.CornerLit), View(Views.CornerLit)),
        Row(IsClear(Flags.GearTaken) & IsSet(Flags.CornerLit), View(Views.CornerLitGear)),
        Row(IsClear(Flags.GearTaken, Flags.CornerLit), View(Views.DarkCorner)),
    ];

    /// <summary>
    /// The first row sets the flag it tests, so the opening plays once and later taps only rattle.
    /// HatchOpen also makes ImageDel hide the closed hatch picture and lets Idou22quv through.
    /// </summary>
    public static readonly Row[] Idou20quv =
    [
        Row(IsClear(Flags.HatchOpen),
            Set(Flags.HatchOpen), Set(Flags.HatchOpening), View(Views.HatchOpening), Sound(Sounds.Rattle), Sound(Sounds.Surprise)),
        Row(Otherwise, Sound(Sounds.Rattle)),
    ];

    public static readonly Row[] Idou21quv =
    [
        Row(IsClear(Flags.GoldKeyTaken), View(Views.OrreryDrawerLock)),
        Row(Otherwise, View(Views.OrreryDrawerEmpty), Sound(Sounds.Rustle)),
    ];

    /// <summary>
    /// There is no fallback row: until the hatch is open, the tap does nothing.
    /// </summary>
    public static readonly Row[] Idou22quv = [Row(IsSet(Flags.HatchOpen), View(Views.ObservatorySouth))];

    public static readonly Row[] Idou23quv =
    [
        Row(IsSet(Flags.TankOpen), View(Views.TankOpen)),
        Row(Otherwise, View(Views.TankBolted)),
    ];

    public static readonly Row[] Idou24quv =
    [
        Row(IsSet(Flags.ChargerTaken), View(Views.FloorBoxEmpty)),
        Row(Otherwise, View(Views.FloorBoxCharger)),
    ];

    public static readonly Row[] Idou25quv =
    [
        Row(IsClear(Flags.StarKeyTaken), View(Views.StarChestLock)),
        Row(Otherwise, View(Views.StarChestEmpty), Sound(Sounds.Rustle)),
    ];

    /// <summary>
    /// Same flag, view and sound as Idou16quv, but here the view changes before the sound.
    /// </summary>
    public static readonly Row[] Idou26quv = [Row(Always, Set(Flags.GasOn), View(Views.GasValveOpen), Sound(Sounds.Step))];
}
