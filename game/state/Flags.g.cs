// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

/// <summary>The progress flags by name; each is its element of the flag array and its key in the saved game.</summary>
internal static partial class Flags
{
    /// <summary>The brass key was taken from the mantelpiece.</summary>
    public const int BrassKeyTaken = 78;
    /// <summary>The silver key was taken from the melted wax.</summary>
    public const int SilverKeyTaken = 79;
    /// <summary>The gold key was taken from the orrery's drawer.</summary>
    public const int GoldKeyTaken = 80;
    /// <summary>The star key was taken from the star chest.</summary>
    public const int StarKeyTaken = 81;
    /// <summary>A matchbox was taken (also set by the first coin of the strongbox).</summary>
    public const int MatchboxTaken = 82;
    /// <summary>A coin was taken: from under the bookcase or from the water tank's purse.</summary>
    public const int CoinTaken = 83;
    /// <summary>The fuse was taken from the automaton's drawer.</summary>
    public const int FuseTaken = 84;
    /// <summary>The oil can was taken from the glass cabinet.</summary>
    public const int OilCanTaken = 85;
    /// <summary>The oil can was filled at the barrel and taken.</summary>
    public const int OilCanFilled = 86;
    /// <summary>The wrench was taken from the crate.</summary>
    public const int WrenchTaken = 87;
    /// <summary>The brass gear was taken from the dark corner.</summary>
    public const int GearTaken = 88;
    /// <summary>A crowbar was taken: from the locker or by the gas pipe.</summary>
    public const int CrowbarTaken = 89;
    /// <summary>The flashlight was taken from the desk's right drawer.</summary>
    public const int FlashlightTaken = 90;
    /// <summary>The crank charger was taken from the box under the floor.</summary>
    public const int ChargerTaken = 91;
    /// <summary>Never set: the star map's little lamp waits on it.</summary>
    public const int StarMapWired = 92;
    /// <summary>The crank charger charged the flashlight.</summary>
    public const int FlashlightCharged = 104;
    /// <summary>Never set: the dome motor's other way waits on it.</summary>
    public const int DomeMotorReady = 105;
    /// <summary>The fuse is in the fuse box.</summary>
    public const int FuseInBox = 106;
    /// <summary>The strongbox's keypad has power (the main lever or the charger).</summary>
    public const int StrongboxPowered = 107;
    /// <summary>The brass key turned in the glass cabinet's lock.</summary>
    public const int CabinetUnlocked = 108;
    /// <summary>The green door's colour lock opened.</summary>
    public const int GreenDoorOpen = 109;
    /// <summary>The automaton was oiled; the fuse in the dome motor sets it too, and pulling the fuse clears it.</summary>
    public const int AutomatonOiled = 110;
    /// <summary>The automaton's crank was wound.</summary>
    public const int AutomatonWound = 111;
    /// <summary>A coin went into the automaton's slot.</summary>
    public const int CoinInAutomaton = 112;
    /// <summary>The empty oil can stands under the barrel's spout.</summary>
    public const int BarrelUncorked = 113;
    /// <summary>The crowbar prised the crate open.</summary>
    public const int CrateOpen = 114;
    /// <summary>The lamps are coming on: the workshop's animation runs once.</summary>
    public const int LightsComing = 115;
    /// <summary>The automaton's button was pressed and its drawer sprang open.</summary>
    public const int AutomatonDrawerOpen = 116;
    /// <summary>The main lever is up: the workshop's lights are on.</summary>
    public const int PowerOn = 117;
    /// <summary>The silver key turned in the writing box.</summary>
    public const int WritingBoxUnlocked = 118;
    /// <summary>The gold key turned in the front door.</summary>
    public const int FrontDoorUnlocked = 119;
    /// <summary>The brass gear is on the orrery's axle and the orrery turns.</summary>
    public const int GearInOrrery = 120;
    /// <summary>The floorboards are up.</summary>
    public const int BoardsUp = 121;
    /// <summary>The gas valve under the floor is open.</summary>
    public const int GasOn = 122;
    /// <summary>The tea stove's burner was lit and the wax melted.</summary>
    public const int StoveLit = 123;
    /// <summary>The water tank's plate is off.</summary>
    public const int TankOpen = 124;
    /// <summary>The ceiling hatch's cord was pulled: the ladder is down.</summary>
    public const int HatchOpen = 125;
    /// <summary>The hatch is coming down: its animation runs once.</summary>
    public const int HatchOpening = 126;
    /// <summary>The charged flashlight lit the dark corner.</summary>
    public const int CornerLit = 127;
    /// <summary>A coin went into the coin viewer.</summary>
    public const int CoinInViewer = 128;
}
