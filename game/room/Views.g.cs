// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

/// <summary>The views of the room strip by name, numbered as the strip holds them.</summary>
public static class Views
{
    /// <summary>The views on the strip, numbered 1 to 120.</summary>
    public const int Count = 120;

    /// <summary>The view a new game opens on.</summary>
    public const int Opening = StudyNorth;

    /// <summary>Study, north: the front door and the grandfather clock.</summary>
    public const int StudyNorth = 1;
    /// <summary>Study, east: the desk and the window.</summary>
    public const int StudyEast = 2;
    /// <summary>The left drawer: a box of matches.</summary>
    public const int LeftDrawerMatchbox = 3;
    /// <summary>The left drawer, empty.</summary>
    public const int LeftDrawerEmpty = 4;
    /// <summary>Study, south: the bookcase and the fireplace.</summary>
    public const int StudySouth = 5;
    /// <summary>The fuse box: an empty socket.</summary>
    public const int FuseBoxEmpty = 6;
    /// <summary>The fuse box with the fuse in place.</summary>
    public const int FuseBoxFused = 7;
    /// <summary>Study, west: the green door and the glass cabinet.</summary>
    public const int StudyWest = 8;
    /// <summary>The front door's lock.</summary>
    public const int FrontDoorLock = 9;
    /// <summary>The grandfather clock.</summary>
    public const int GrandfatherClock = 10;
    /// <summary>The mantelpiece: a brass key beside the candlestick.</summary>
    public const int MantelpieceKey = 11;
    /// <summary>The strongbox open: a stack of old coins.</summary>
    public const int StrongboxOpen = 12;
    /// <summary>The mantelpiece.</summary>
    public const int Mantelpiece = 13;
    /// <summary>The bookcase.</summary>
    public const int Bookcase = 14;
    /// <summary>The glass cabinet, locked.</summary>
    public const int CabinetLocked = 15;
    /// <summary>The cabinet's shelves: an oil can.</summary>
    public const int CabinetShelvesOilCan = 16;
    /// <summary>The cabinet's shelves.</summary>
    public const int CabinetShelves = 17;
    /// <summary>Under the bookcase: a coin in the dark.</summary>
    public const int UnderBookcaseCoin = 18;
    /// <summary>Under the bookcase, nothing left.</summary>
    public const int UnderBookcaseEmpty = 19;
    /// <summary>The window: the moon over the garden.</summary>
    public const int StudyWindow = 20;
    /// <summary>The green door swings open.</summary>
    public const int GreenDoorOpening = 21;
    /// <summary>The green door's colour lock.</summary>
    public const int GreenDoorLock = 22;
    /// <summary>The green door, open.</summary>
    public const int GreenDoorOpen = 23;
    /// <summary>The desk.</summary>
    public const int Desk = 24;
    /// <summary>The automaton: dry and stuck.</summary>
    public const int AutomatonDry = 25;
    /// <summary>The automaton, oiled.</summary>
    public const int AutomatonOiled = 26;
    /// <summary>The automaton, wound up.</summary>
    public const int AutomatonWound = 27;
    /// <summary>The automaton with a coin in its slot.</summary>
    public const int AutomatonCoin = 28;
    /// <summary>The automaton's drawer springs open: a fuse.</summary>
    public const int AutomatonDrawerFuse = 29;
    /// <summary>The automaton, its drawer empty.</summary>
    public const int AutomatonDrawerEmpty = 30;
    /// <summary>Under the rug.</summary>
    public const int UnderRug = 31;
    /// <summary>The fireplace.</summary>
    public const int Fireplace = 32;
    /// <summary>The right drawer: a flashlight.</summary>
    public const int RightDrawerFlashlight = 33;
    /// <summary>The right drawer, empty.</summary>
    public const int RightDrawerEmpty = 34;
    /// <summary>The oil barrel's spout.</summary>
    public const int BarrelSpout = 35;
    /// <summary>The oil can under the spout, full.</summary>
    public const int BarrelCanFull = 36;
    /// <summary>The oil barrel.</summary>
    public const int Barrel = 37;
    /// <summary>The crate, nailed shut.</summary>
    public const int CrateNailed = 38;
    /// <summary>The crate open: a wrench, and an iron strongbox behind it.</summary>
    public const int CrateOpen = 39;
    /// <summary>The strongbox.</summary>
    public const int Strongbox = 40;
    /// <summary>The calendar.</summary>
    public const int Calendar = 41;
    /// <summary>The workbench in the dark.</summary>
    public const int WorkbenchDark = 42;
    /// <summary>The workbench: the projector throws a picture on the wall.</summary>
    public const int WorkbenchLit = 43;
    /// <summary>The fuse box, the fuse pulled out.</summary>
    public const int FuseBoxPulled = 44;
    /// <summary>The dome opens on the night sky.</summary>
    public const int DomeOpen = 45;
    /// <summary>The automaton's gears turn freely.</summary>
    public const int AutomatonGears = 46;
    /// <summary>The tool board.</summary>
    public const int ToolBoard = 47;
    /// <summary>The poster beside the automaton.</summary>
    public const int AutomatonPoster = 48;
    /// <summary>The lights come on.</summary>
    public const int LightsOn = 49;
    /// <summary>The glass cabinet, open.</summary>
    public const int CabinetOpen = 50;
    /// <summary>The boards' rusty bolts.</summary>
    public const int Bolts = 51;
    /// <summary>The bolts are off and the boards come up.</summary>
    public const int BoardsUp = 52;
    /// <summary>The star map and its little lamp.</summary>
    public const int StarMap = 53;
    /// <summary>Workshop, north: the green door, the workbench and the tool board.</summary>
    public const int WorkshopNorth = 54;
    /// <summary>Workshop, east: the automaton and the oil barrel.</summary>
    public const int WorkshopEast = 55;
    /// <summary>Workshop, south: the fuse box, the locker and the water tank.</summary>
    public const int WorkshopSouth = 56;
    /// <summary>Workshop, west: the crate, the loose floorboards and the ceiling hatch.</summary>
    public const int WorkshopWest = 57;
    /// <summary>The workshop window.</summary>
    public const int WorkshopWindow = 58;
    /// <summary>The shelf above the workbench: jars of screws.</summary>
    public const int JarShelf = 59;
    /// <summary>The ceiling lamps, dark.</summary>
    public const int CeilingLampsDark = 60;
    /// <summary>The blackboard: a sketch of the orrery.</summary>
    public const int Blackboard = 61;
    /// <summary>A note pinned beside the fuse box.</summary>
    public const int FuseNote = 62;
    /// <summary>The locker's three-dial lock.</summary>
    public const int LockerLock = 63;
    /// <summary>The locker open: a crowbar.</summary>
    public const int LockerCrowbar = 64;
    /// <summary>The locker, open and empty.</summary>
    public const int LockerEmpty = 65;
    /// <summary>A letter on the desk, addressed to you.</summary>
    public const int Letter = 66;
    /// <summary>The floorboards: one is loose.</summary>
    public const int Floorboards = 67;
    /// <summary>Under the floor: a box and the gas pipe.</summary>
    public const int UnderFloor = 68;
    /// <summary>The gas valve, closed.</summary>
    public const int GasValveClosed = 69;
    /// <summary>The gas valve, open.</summary>
    public const int GasValveOpen = 70;
    /// <summary>A star atlas, open.</summary>
    public const int StarAtlas = 71;
    /// <summary>The tea stove, cold: a key sealed in a jar of wax.</summary>
    public const int StoveCold = 72;
    /// <summary>The tea stove: gas hisses at the burner.</summary>
    public const int StoveGas = 73;
    /// <summary>The flame melts the wax: a silver key.</summary>
    public const int StoveWaxMelted = 74;
    /// <summary>The tea stove burns softly.</summary>
    public const int StoveBurning = 75;
    /// <summary>The dome's slit, shut.</summary>
    public const int DomeSlit = 76;
    /// <summary>The teacup, long cold.</summary>
    public const int Teacup = 77;
    /// <summary>The orrery: a gear is missing.</summary>
    public const int OrreryGearMissing = 78;
    /// <summary>The orrery turns: the planets line up.</summary>
    public const int OrreryTurning = 79;
    /// <summary>The writing box: a silver keyhole.</summary>
    public const int WritingBox = 80;
    /// <summary>The coin viewer.</summary>
    public const int CoinViewer = 81;
    /// <summary>Through the coin viewer: the moon, very close.</summary>
    public const int ViewerMoon = 82;
    /// <summary>The writing box open: her diary.</summary>
    public const int Diary = 83;
    /// <summary>The dark corner under the eaves.</summary>
    public const int DarkCorner = 84;
    /// <summary>The flashlight lights up the corner: a brass gear.</summary>
    public const int CornerLitGear = 85;
    /// <summary>The corner under the eaves, lit.</summary>
    public const int CornerLit = 86;
    /// <summary>The attic window: the full moon.</summary>
    public const int AtticWindow = 87;
    /// <summary>Through the eyepiece: only the inside of the shut dome.</summary>
    public const int Eyepiece = 88;
    /// <summary>The water tank's inspection plate, bolted shut.</summary>
    public const int TankBolted = 89;
    /// <summary>The water tank open: a purse of coins inside.</summary>
    public const int TankOpen = 90;
    /// <summary>The ladder is down.</summary>
    public const int LadderDown = 91;
    /// <summary>The ceiling hatch swings open.</summary>
    public const int HatchOpening = 92;
    /// <summary>Observatory, south: the hatch, the shelf and the dark corner.</summary>
    public const int ObservatorySouth = 93;
    /// <summary>The orrery's drawer: five planet dials.</summary>
    public const int OrreryDrawerLock = 94;
    /// <summary>The drawer slides open: a gold key.</summary>
    public const int OrreryDrawerGoldKey = 95;
    /// <summary>The orrery's drawer, open and empty.</summary>
    public const int OrreryDrawerEmpty = 96;
    /// <summary>The telescope's logbook.</summary>
    public const int Logbook = 97;
    /// <summary>The globe.</summary>
    public const int Globe = 98;
    /// <summary>The box under the floor: a crank charger.</summary>
    public const int FloorBoxCharger = 99;
    /// <summary>The box under the floor, empty.</summary>
    public const int FloorBoxEmpty = 100;
    /// <summary>Inside the clock case: a brass plate of stars.</summary>
    public const int ClockCaseOpen = 101;
    /// <summary>The front door stands open onto the garden.</summary>
    public const int FrontDoorOpen = 102;
    /// <summary>The star mosaic in the floor.</summary>
    public const int StarMosaic = 103;
    /// <summary>The star chest's four dials.</summary>
    public const int StarChestLock = 104;
    /// <summary>The chest opens: a star-shaped key.</summary>
    public const int StarChestKey = 105;
    /// <summary>The star chest, open and empty.</summary>
    public const int StarChestEmpty = 106;
    /// <summary>Looking down through the hatch.</summary>
    public const int HatchDown = 107;
    /// <summary>Observatory, west: the orrery, the window and the tea stove.</summary>
    public const int ObservatoryWest = 108;
    /// <summary>Observatory, north: the telescope under the dome.</summary>
    public const int ObservatoryNorth = 109;
    /// <summary>Observatory, east: the desk, the star chest and the coin viewer.</summary>
    public const int ObservatoryEast = 110;
    /// <summary>The desk: a writing box, a teacup and a letter.</summary>
    public const int AtticDesk = 111;
    /// <summary>The armchair: a newspaper.</summary>
    public const int Armchair = 112;
    /// <summary>The shelf: star atlases and a carton of matchboxes.</summary>
    public const int AtticShelf = 113;
    /// <summary>The dome motor: an empty fuse socket.</summary>
    public const int DomeMotor = 114;
    /// <summary>A photograph: the astronomer at her telescope.</summary>
    public const int Photograph = 115;
    /// <summary>The armchair and its blanket.</summary>
    public const int ArmchairBlanket = 116;
    /// <summary>The orrery and its drawer.</summary>
    public const int Orrery = 117;
    /// <summary>The dome's ceiling, painted with stars.</summary>
    public const int PaintedCeiling = 118;
    /// <summary>The hat stand by the hatch: her coat and scarf.</summary>
    public const int HatStand = 119;
    /// <summary>The telescope: a star-shaped keyhole in its base.</summary>
    public const int Telescope = 120;
}
