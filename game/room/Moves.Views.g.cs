// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

/// <summary>The view operations: STAGE01 to STAGE120 each put the strip on their view, and nothing else.</summary>
public sealed partial class Moves
{
    /// <summary>Shows view 1: Study, north: the front door and the grandfather clock.</summary>
    public void STAGE01() => ShowView(Views.StudyNorth);
    /// <summary>Shows view 2: Study, east: the desk and the window.</summary>
    public void STAGE02() => ShowView(Views.StudyEast);
    /// <summary>Shows view 3: The left drawer: a box of matches.</summary>
    public void STAGE03() => ShowView(Views.LeftDrawerMatchbox);
    /// <summary>Shows view 4: The left drawer, empty.</summary>
    public void STAGE04() => ShowView(Views.LeftDrawerEmpty);
    /// <summary>Shows view 5: Study, south: the bookcase and the fireplace.</summary>
    public void STAGE05() => ShowView(Views.StudySouth);
    /// <summary>Shows view 6: The fuse box: an empty socket.</summary>
    public void STAGE06() => ShowView(Views.FuseBoxEmpty);
    /// <summary>Shows view 7: The fuse box with the fuse in place.</summary>
    public void STAGE07() => ShowView(Views.FuseBoxFused);
    /// <summary>Shows view 8: Study, west: the green door and the glass cabinet.</summary>
    public void STAGE08() => ShowView(Views.StudyWest);
    /// <summary>Shows view 9: The front door's lock.</summary>
    public void STAGE09() => ShowView(Views.FrontDoorLock);
    /// <summary>Shows view 10: The grandfather clock.</summary>
    public void STAGE10() => ShowView(Views.GrandfatherClock);
    /// <summary>Shows view 11: The mantelpiece: a brass key beside the candlestick.</summary>
    public void STAGE11() => ShowView(Views.MantelpieceKey);
    /// <summary>Shows view 12: The strongbox open: a stack of old coins.</summary>
    public void STAGE12() => ShowView(Views.StrongboxOpen);
    /// <summary>Shows view 13: The mantelpiece.</summary>
    public void STAGE13() => ShowView(Views.Mantelpiece);
    /// <summary>Shows view 14: The bookcase.</summary>
    public void STAGE14() => ShowView(Views.Bookcase);
    /// <summary>Shows view 15: The glass cabinet, locked.</summary>
    public void STAGE15() => ShowView(Views.CabinetLocked);
    /// <summary>Shows view 16: The cabinet's shelves: an oil can.</summary>
    public void STAGE16() => ShowView(Views.CabinetShelvesOilCan);
    /// <summary>Shows view 17: The cabinet's shelves.</summary>
    public void STAGE17() => ShowView(Views.CabinetShelves);
    /// <summary>Shows view 18: Under the bookcase: a coin in the dark.</summary>
    public void STAGE18() => ShowView(Views.UnderBookcaseCoin);
    /// <summary>Shows view 19: Under the bookcase, nothing left.</summary>
    public void STAGE19() => ShowView(Views.UnderBookcaseEmpty);
    /// <summary>Shows view 20: The window: the moon over the garden.</summary>
    public void STAGE20() => ShowView(Views.StudyWindow);
    /// <summary>Shows view 21: The green door swings open.</summary>
    public void STAGE21() => ShowView(Views.GreenDoorOpening);
    /// <summary>Shows view 22: The green door's colour lock.</summary>
    public void STAGE22() => ShowView(Views.GreenDoorLock);
    /// <summary>Shows view 23: The green door, open.</summary>
    public void STAGE23() => ShowView(Views.GreenDoorOpen);
    /// <summary>Shows view 24: The desk.</summary>
    public void STAGE24() => ShowView(Views.Desk);
    /// <summary>Shows view 25: The automaton: dry and stuck.</summary>
    public void STAGE25() => ShowView(Views.AutomatonDry);
    /// <summary>Shows view 26: The automaton, oiled.</summary>
    public void STAGE26() => ShowView(Views.AutomatonOiled);
    /// <summary>Shows view 27: The automaton, wound up.</summary>
    public void STAGE27() => ShowView(Views.AutomatonWound);
    /// <summary>Shows view 28: The automaton with a coin in its slot.</summary>
    public void STAGE28() => ShowView(Views.AutomatonCoin);
    /// <summary>Shows view 29: The automaton's drawer springs open: a fuse.</summary>
    public void STAGE29() => ShowView(Views.AutomatonDrawerFuse);
    /// <summary>Shows view 30: The automaton, its drawer empty.</summary>
    public void STAGE30() => ShowView(Views.AutomatonDrawerEmpty);
    /// <summary>Shows view 31: Under the rug.</summary>
    public void STAGE31() => ShowView(Views.UnderRug);
    /// <summary>Shows view 32: The fireplace.</summary>
    public void STAGE32() => ShowView(Views.Fireplace);
    /// <summary>Shows view 33: The right drawer: a flashlight.</summary>
    public void STAGE33() => ShowView(Views.RightDrawerFlashlight);
    /// <summary>Shows view 34: The right drawer, empty.</summary>
    public void STAGE34() => ShowView(Views.RightDrawerEmpty);
    /// <summary>Shows view 35: The oil barrel's spout.</summary>
    public void STAGE35() => ShowView(Views.BarrelSpout);
    /// <summary>Shows view 36: The oil can under the spout, full.</summary>
    public void STAGE36() => ShowView(Views.BarrelCanFull);
    /// <summary>Shows view 37: The oil barrel.</summary>
    public void STAGE37() => ShowView(Views.Barrel);
    /// <summary>Shows view 38: The crate, nailed shut.</summary>
    public void STAGE38() => ShowView(Views.CrateNailed);
    /// <summary>Shows view 39: The crate open: a wrench, and an iron strongbox behind it.</summary>
    public void STAGE39() => ShowView(Views.CrateOpen);
    /// <summary>Shows view 40: The strongbox.</summary>
    public void STAGE40() => ShowView(Views.Strongbox);
    /// <summary>Shows view 41: The calendar.</summary>
    public void STAGE41() => ShowView(Views.Calendar);
    /// <summary>Shows view 42: The workbench in the dark.</summary>
    public void STAGE42() => ShowView(Views.WorkbenchDark);
    /// <summary>Shows view 43: The workbench: the projector throws a picture on the wall.</summary>
    public void STAGE43() => ShowView(Views.WorkbenchLit);
    /// <summary>Shows view 44: The fuse box, the fuse pulled out.</summary>
    public void STAGE44() => ShowView(Views.FuseBoxPulled);
    /// <summary>Shows view 45: The dome opens on the night sky.</summary>
    public void STAGE45() => ShowView(Views.DomeOpen);
    /// <summary>Shows view 46: The automaton's gears turn freely.</summary>
    public void STAGE46() => ShowView(Views.AutomatonGears);
    /// <summary>Shows view 47: The tool board.</summary>
    public void STAGE47() => ShowView(Views.ToolBoard);
    /// <summary>Shows view 48: The poster beside the automaton.</summary>
    public void STAGE48() => ShowView(Views.AutomatonPoster);
    /// <summary>Shows view 49: The lights come on.</summary>
    public void STAGE49() => ShowView(Views.LightsOn);
    /// <summary>Shows view 50: The glass cabinet, open.</summary>
    public void STAGE50() => ShowView(Views.CabinetOpen);
    /// <summary>Shows view 51: The boards' rusty bolts.</summary>
    public void STAGE51() => ShowView(Views.Bolts);
    /// <summary>Shows view 52: The bolts are off and the boards come up.</summary>
    public void STAGE52() => ShowView(Views.BoardsUp);
    /// <summary>Shows view 53: The star map and its little lamp.</summary>
    public void STAGE53() => ShowView(Views.StarMap);
    /// <summary>Shows view 54: Workshop, north: the green door, the workbench and the tool board.</summary>
    public void STAGE54() => ShowView(Views.WorkshopNorth);
    /// <summary>Shows view 55: Workshop, east: the automaton and the oil barrel.</summary>
    public void STAGE55() => ShowView(Views.WorkshopEast);
    /// <summary>Shows view 56: Workshop, south: the fuse box, the locker and the water tank.</summary>
    public void STAGE56() => ShowView(Views.WorkshopSouth);
    /// <summary>Shows view 57: Workshop, west: the crate, the loose floorboards and the ceiling hatch.</summary>
    public void STAGE57() => ShowView(Views.WorkshopWest);
    /// <summary>Shows view 58: The workshop window.</summary>
    public void STAGE58() => ShowView(Views.WorkshopWindow);
    /// <summary>Shows view 59: The shelf above the workbench: jars of screws.</summary>
    public void STAGE59() => ShowView(Views.JarShelf);
    /// <summary>Shows view 60: The ceiling lamps, dark.</summary>
    public void STAGE60() => ShowView(Views.CeilingLampsDark);
    /// <summary>Shows view 61: The blackboard: a sketch of the orrery.</summary>
    public void STAGE61() => ShowView(Views.Blackboard);
    /// <summary>Shows view 62: A note pinned beside the fuse box.</summary>
    public void STAGE62() => ShowView(Views.FuseNote);
    /// <summary>Shows view 63: The locker's three-dial lock.</summary>
    public void STAGE63() => ShowView(Views.LockerLock);
    /// <summary>Shows view 64: The locker open: a crowbar.</summary>
    public void STAGE64() => ShowView(Views.LockerCrowbar);
    /// <summary>Shows view 65: The locker, open and empty.</summary>
    public void STAGE65() => ShowView(Views.LockerEmpty);
    /// <summary>Shows view 66: A letter on the desk, addressed to you.</summary>
    public void STAGE66() => ShowView(Views.Letter);
    /// <summary>Shows view 67: The floorboards: one is loose.</summary>
    public void STAGE67() => ShowView(Views.Floorboards);
    /// <summary>Shows view 68: Under the floor: a box and the gas pipe.</summary>
    public void STAGE68() => ShowView(Views.UnderFloor);
    /// <summary>Shows view 69: The gas valve, closed.</summary>
    public void STAGE69() => ShowView(Views.GasValveClosed);
    /// <summary>Shows view 70: The gas valve, open.</summary>
    public void STAGE70() => ShowView(Views.GasValveOpen);
    /// <summary>Shows view 71: A star atlas, open.</summary>
    public void STAGE71() => ShowView(Views.StarAtlas);
    /// <summary>Shows view 72: The tea stove, cold: a key sealed in a jar of wax.</summary>
    public void STAGE72() => ShowView(Views.StoveCold);
    /// <summary>Shows view 73: The tea stove: gas hisses at the burner.</summary>
    public void STAGE73() => ShowView(Views.StoveGas);
    /// <summary>Shows view 74: The flame melts the wax: a silver key.</summary>
    public void STAGE74() => ShowView(Views.StoveWaxMelted);
    /// <summary>Shows view 75: The tea stove burns softly.</summary>
    public void STAGE75() => ShowView(Views.StoveBurning);
    /// <summary>Shows view 76: The dome's slit, shut.</summary>
    public void STAGE76() => ShowView(Views.DomeSlit);
    /// <summary>Shows view 77: The teacup, long cold.</summary>
    public void STAGE77() => ShowView(Views.Teacup);
    /// <summary>Shows view 78: The orrery: a gear is missing.</summary>
    public void STAGE78() => ShowView(Views.OrreryGearMissing);
    /// <summary>Shows view 79: The orrery turns: the planets line up.</summary>
    public void STAGE79() => ShowView(Views.OrreryTurning);
    /// <summary>Shows view 80: The writing box: a silver keyhole.</summary>
    public void STAGE80() => ShowView(Views.WritingBox);
    /// <summary>Shows view 81: The coin viewer.</summary>
    public void STAGE81() => ShowView(Views.CoinViewer);
    /// <summary>Shows view 82: Through the coin viewer: the moon, very close.</summary>
    public void STAGE82() => ShowView(Views.ViewerMoon);
    /// <summary>Shows view 83: The writing box open: her diary.</summary>
    public void STAGE83() => ShowView(Views.Diary);
    /// <summary>Shows view 84: The dark corner under the eaves.</summary>
    public void STAGE84() => ShowView(Views.DarkCorner);
    /// <summary>Shows view 85: The flashlight lights up the corner: a brass gear.</summary>
    public void STAGE85() => ShowView(Views.CornerLitGear);
    /// <summary>Shows view 86: The corner under the eaves, lit.</summary>
    public void STAGE86() => ShowView(Views.CornerLit);
    /// <summary>Shows view 87: The attic window: the full moon.</summary>
    public void STAGE87() => ShowView(Views.AtticWindow);
    /// <summary>Shows view 88: Through the eyepiece: only the inside of the shut dome.</summary>
    public void STAGE88() => ShowView(Views.Eyepiece);
    /// <summary>Shows view 89: The water tank's inspection plate, bolted shut.</summary>
    public void STAGE89() => ShowView(Views.TankBolted);
    /// <summary>Shows view 90: The water tank open: a purse of coins inside.</summary>
    public void STAGE90() => ShowView(Views.TankOpen);
    /// <summary>Shows view 91: The ladder is down.</summary>
    public void STAGE91() => ShowView(Views.LadderDown);
    /// <summary>Shows view 92: The ceiling hatch swings open.</summary>
    public void STAGE92() => ShowView(Views.HatchOpening);
    /// <summary>Shows view 93: Observatory, south: the hatch, the shelf and the dark corner.</summary>
    public void STAGE93() => ShowView(Views.ObservatorySouth);
    /// <summary>Shows view 94: The orrery's drawer: five planet dials.</summary>
    public void STAGE94() => ShowView(Views.OrreryDrawerLock);
    /// <summary>Shows view 95: The drawer slides open: a gold key.</summary>
    public void STAGE95() => ShowView(Views.OrreryDrawerGoldKey);
    /// <summary>Shows view 96: The orrery's drawer, open and empty.</summary>
    public void STAGE96() => ShowView(Views.OrreryDrawerEmpty);
    /// <summary>Shows view 97: The telescope's logbook.</summary>
    public void STAGE97() => ShowView(Views.Logbook);
    /// <summary>Shows view 98: The globe.</summary>
    public void STAGE98() => ShowView(Views.Globe);
    /// <summary>Shows view 99: The box under the floor: a crank charger.</summary>
    public void STAGE99() => ShowView(Views.FloorBoxCharger);
    /// <summary>Shows view 100: The box under the floor, empty.</summary>
    public void STAGE100() => ShowView(Views.FloorBoxEmpty);
    /// <summary>Shows view 101: Inside the clock case: a brass plate of stars.</summary>
    public void STAGE101() => ShowView(Views.ClockCaseOpen);
    /// <summary>Shows view 102: The front door stands open onto the garden.</summary>
    public void STAGE102() => ShowView(Views.FrontDoorOpen);
    /// <summary>Shows view 103: The star mosaic in the floor.</summary>
    public void STAGE103() => ShowView(Views.StarMosaic);
    /// <summary>Shows view 104: The star chest's four dials.</summary>
    public void STAGE104() => ShowView(Views.StarChestLock);
    /// <summary>Shows view 105: The chest opens: a star-shaped key.</summary>
    public void STAGE105() => ShowView(Views.StarChestKey);
    /// <summary>Shows view 106: The star chest, open and empty.</summary>
    public void STAGE106() => ShowView(Views.StarChestEmpty);
    /// <summary>Shows view 107: Looking down through the hatch.</summary>
    public void STAGE107() => ShowView(Views.HatchDown);
    /// <summary>Shows view 108: Observatory, west: the orrery, the window and the tea stove.</summary>
    public void STAGE108() => ShowView(Views.ObservatoryWest);
    /// <summary>Shows view 109: Observatory, north: the telescope under the dome.</summary>
    public void STAGE109() => ShowView(Views.ObservatoryNorth);
    /// <summary>Shows view 110: Observatory, east: the desk, the star chest and the coin viewer.</summary>
    public void STAGE110() => ShowView(Views.ObservatoryEast);
    /// <summary>Shows view 111: The desk: a writing box, a teacup and a letter.</summary>
    public void STAGE111() => ShowView(Views.AtticDesk);
    /// <summary>Shows view 112: The armchair: a newspaper.</summary>
    public void STAGE112() => ShowView(Views.Armchair);
    /// <summary>Shows view 113: The shelf: star atlases and a carton of matchboxes.</summary>
    public void STAGE113() => ShowView(Views.AtticShelf);
    /// <summary>Shows view 114: The dome motor: an empty fuse socket.</summary>
    public void STAGE114() => ShowView(Views.DomeMotor);
    /// <summary>Shows view 115: A photograph: the astronomer at her telescope.</summary>
    public void STAGE115() => ShowView(Views.Photograph);
    /// <summary>Shows view 116: The armchair and its blanket.</summary>
    public void STAGE116() => ShowView(Views.ArmchairBlanket);
    /// <summary>Shows view 117: The orrery and its drawer.</summary>
    public void STAGE117() => ShowView(Views.Orrery);
    /// <summary>Shows view 118: The dome's ceiling, painted with stars.</summary>
    public void STAGE118() => ShowView(Views.PaintedCeiling);
    /// <summary>Shows view 119: The hat stand by the hatch: her coat and scarf.</summary>
    public void STAGE119() => ShowView(Views.HatStand);
    /// <summary>Shows view 120: The telescope: a star-shaped keyhole in its base.</summary>
    public void STAGE120() => ShowView(Views.Telescope);
}
