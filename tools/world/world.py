"""The world table: every view and close-up of the room scene, the objects drawn on it, the
zones over those objects and the ways out. docs/world.md tells the same world in words.

The scene generator (tools/scenes/room1.py) and the painter (tools/world/paint.py) both read
this table, so a zone always lies over the object it stands for, and the same object looks
the same on every view it stands on.

A view is V(number, room, kind, objects, back=...): kind "wall" views turn with the left and
right arrows (WALLS gives the order); "look" views are closer looks, left by the back arrow
at the bottom to `back`. An object is O(kind, x, y, w, h, ...) in view units (1500 x 1500):
  state   the drawing's state (the painter's own word: "open", "lit", ...)
  tap     where a tap on it goes: a view number (a plain move), or handler names of the room
          ("Idou01quv", "Quvbox1Answer.AnswerButton"); several run in order
  gate    (set, clear): the object (and its zone) shows only while every flag of `set` is set
          and every flag of `clear` is clear; flags by name (FLAG.PowerOn, spent(4): FLAGS below)
  kesi    the object is the removable picture KesiN
  mo      the object is an animation picture (Anime1Mo1 ...)
  name    an object name for the scene (default: View###<Kind><n>)
  bleed   units around the rectangle that a laid-over picture may draw into (doors that swing
          out past the object's body)
  says    what the game says when a click on it answers with no change a player would see:
          {row: (English, Japanese, Korean)}, row being the label of the rule row that held
          ("wrong", "apply", "row 2" for an unnamed second row) or "none" when no row held
          (SAYS below, placed on the spots by view and kind)
Lock dials are laid out by the generator from LOCKS; the painter draws the lock's body.
"""
from dataclasses import dataclass, field
from types import SimpleNamespace


@dataclass
class O:
    kind: str
    x: int
    y: int
    w: int
    h: int
    state: str = ""
    tap: object = None
    gate: tuple = ((), ())
    kesi: int = 0
    mo: str = ""
    name: str = ""
    says: dict = field(default_factory=dict)
    bleed: int = 0

    def picture_rect(self):
        """Where a laid-over picture lies: the rectangle and its bleed, kept inside the view."""
        x, y = max(0, self.x - self.bleed), max(0, self.y - self.bleed)
        return x, y, min(1500, self.x + self.w + self.bleed) - x, min(1500, self.y + self.h + self.bleed) - y


@dataclass
class V:
    n: int
    room: str
    kind: str
    title: str
    objects: list = field(default_factory=list)
    back: int = 0
    lock: int = 0


# Rooms: their palette names the painter knows, and their walls in turning order (right arrow).
ROOMS = {
    "study": {"title": "Study", "walls": [1, 2, 5, 8]},
    "workshop": {"title": "Workshop", "walls": [54, 55, 56, 57]},
    "observatory": {"title": "Observatory", "walls": [93, 108, 109, 110]},
}

OPENING_VIEW = 1

# ---------------------------------------------------------------------- slots and flags
# The bar's slots; each item has three flags (held n, selected 10 + n, spent 20 + n).
SLOTS = 10


@dataclass
class F:
    """A progress flag: its name in the code (Flags.CabinetUnlocked), its number in the flag
    array and the saved game (flag078 ...), and what it records."""
    name: str
    n: int
    means: str


# Every progress flag the rules, the gates and the locks use. Numbers never change: the saved
# games keep them.
FLAGS = [
    F("BrassKeyTaken", 78, "the brass key was taken from the mantelpiece"),
    F("SilverKeyTaken", 79, "the silver key was taken from the melted wax"),
    F("GoldKeyTaken", 80, "the gold key was taken from the orrery's drawer"),
    F("StarKeyTaken", 81, "the star key was taken from the star chest"),
    F("MatchboxTaken", 82, "a matchbox was taken (also set by the first coin of the strongbox)"),
    F("CoinTaken", 83, "a coin was taken: from under the bookcase or from the water tank's purse"),
    F("FuseTaken", 84, "the fuse was taken from the automaton's drawer"),
    F("OilCanTaken", 85, "the oil can was taken from the glass cabinet"),
    F("OilCanFilled", 86, "the oil can was filled at the barrel and taken"),
    F("WrenchTaken", 87, "the wrench was taken from the crate"),
    F("GearTaken", 88, "the brass gear was taken from the dark corner"),
    F("CrowbarTaken", 89, "a crowbar was taken: from the locker or by the gas pipe"),
    F("FlashlightTaken", 90, "the flashlight was taken from the desk's right drawer"),
    F("ChargerTaken", 91, "the crank charger was taken from the box under the floor"),
    F("StarMapWired", 92, "never set: the star map's little lamp waits on it"),
    F("FlashlightCharged", 104, "the crank charger charged the flashlight"),
    F("DomeMotorReady", 105, "never set: the dome motor's other way waits on it"),
    F("FuseInBox", 106, "the fuse is in the fuse box"),
    F("StrongboxPowered", 107, "the strongbox's keypad has power (the main lever or the charger)"),
    F("CabinetUnlocked", 108, "the brass key turned in the glass cabinet's lock"),
    F("GreenDoorOpen", 109, "the green door's colour lock opened"),
    F("AutomatonOiled", 110, "the automaton was oiled; the fuse in the dome motor sets it too, and pulling the fuse clears it"),
    F("AutomatonWound", 111, "the automaton's crank was wound"),
    F("CoinInAutomaton", 112, "a coin went into the automaton's slot"),
    F("BarrelUncorked", 113, "the empty oil can stands under the barrel's spout"),
    F("CrateOpen", 114, "the crowbar prised the crate open"),
    F("LightsComing", 115, "the lamps are coming on: the workshop's animation runs once"),
    F("AutomatonDrawerOpen", 116, "the automaton's button was pressed and its drawer sprang open"),
    F("PowerOn", 117, "the main lever is up: the workshop's lights are on"),
    F("WritingBoxUnlocked", 118, "the silver key turned in the writing box"),
    F("FrontDoorUnlocked", 119, "the gold key turned in the front door"),
    F("GearInOrrery", 120, "the brass gear is on the orrery's axle and the orrery turns"),
    F("BoardsUp", 121, "the floorboards are up"),
    F("GasOn", 122, "the gas valve under the floor is open"),
    F("StoveLit", 123, "the tea stove's burner was lit and the wax melted"),
    F("TankOpen", 124, "the water tank's plate is off"),
    F("HatchOpen", 125, "the ceiling hatch's cord was pulled: the ladder is down"),
    F("HatchOpening", 126, "the hatch is coming down: its animation runs once"),
    F("CornerLit", 127, "the charged flashlight lit the dark corner"),
    F("CoinInViewer", 128, "a coin went into the coin viewer"),
]

# The progress flags by name for the generators (FLAG.BrassKeyTaken), as the game has them.
FLAG = SimpleNamespace(**{f.name: f.n for f in FLAGS})


def held(n):
    """Item n's held flag: the player has it."""
    return n


def spent(n):
    """Item n's spent flag: it is used up (in a lock, a machine, a socket)."""
    return 2 * SLOTS + n


# Common placements on a wall view: the wall fills y 0..1000, skirting 1000..1040, floor below.
VIEWS = [
    # ------------------------------------------------------------------ the study
    V(1, "study", "wall", "Study, north: the front door and the grandfather clock", [
        O("coat_rack", 220, 300, 200, 780),
        O("front_door", 560, 200, 400, 840, "closed", tap=9),
        O("grandfather_clock", 1040, 180, 230, 880, tap=10),
        O("rug", 420, 1180, 660, 200, tap=31),
        O("key_in_door", 829, 645, 24, 40, "gold", gate=((FLAG.FrontDoorUnlocked,), ()), name="View001KeyInDoor"),
    ]),
    V(9, "study", "look", "The front door's lock", [
        O("door_lock_plate", 520, 250, 460, 900, "locked", tap="Item1use5quv"),
        O("key_in_door", 690, 620, 120, 200, "gold", gate=((FLAG.FrontDoorUnlocked,), ())),
        O("door_plaque", 560, 120, 380, 110),
    ], back=1),
    V(102, "study", "look", "The front door stands open onto the garden", [
        O("open_doorway", 300, 100, 900, 1200, "dawn", tap="GameEnding1"),
    ], back=9),
    V(10, "study", "look", "The grandfather clock", [
        O("clock_face", 500, 120, 500, 500),
        O("clock_case_door", 560, 680, 380, 560, "closed", tap="Item1use3quv"),
    ], back=1),
    V(101, "study", "look", "Inside the clock case: a brass plate of stars", [
        O("clock_case_open", 300, 80, 900, 1220),
        O("star_plate", 220, 440, 1060, 460, "code5"),
    ], back=10),
    V(31, "study", "look", "Under the rug", [
        O("floorboards_rug_lifted", 200, 200, 1100, 1050),
        O("chalk_note", 420, 520, 660, 380, "moon"),
    ], back=1),

    V(2, "study", "wall", "Study, east: the desk and the window", [
        O("window", 560, 120, 420, 520, "night", tap=20),
        O("wall_calendar", 1060, 200, 220, 300, tap=41),
        O("desk", 380, 560, 740, 520, tap=24),
        O("desk_lamp", 420, 400, 160, 170),
    ]),
    V(20, "study", "look", "The window: the moon over the garden", [
        O("window_big", 250, 100, 1000, 1150, "night"),
    ], back=2),
    V(41, "study", "look", "The calendar", [
        O("calendar_page", 400, 100, 700, 1150, "october"),
    ], back=2),
    V(24, "study", "look", "The desk", [
        O("desk_top", 200, 150, 1100, 420),
        O("desk_note", 300, 220, 420, 300, "welcome"),
        O("desk_drawer", 230, 700, 480, 300, "closed", tap="Idou01quv", name="View024DrawerLeft"),
        O("desk_drawer", 790, 700, 480, 300, "closed", tap="Idou10quv", name="View024DrawerRight"),
    ], back=2),
    V(3, "study", "look", "The left drawer: a box of matches", [
        O("drawer_inside", 200, 300, 1100, 800),
        O("matchbox", 560, 560, 300, 220, tap="Item2get1quv"),
    ], back=24),
    V(4, "study", "look", "The left drawer, empty", [
        O("drawer_inside", 200, 300, 1100, 800),
    ], back=24),
    V(33, "study", "look", "The right drawer: a flashlight", [
        O("drawer_inside", 200, 300, 1100, 800, "right"),
        O("battery_note", 700, 380, 480, 280),
        O("flashlight", 450, 560, 600, 220, "dead", tap="Item9get1quv", name="View033Flashlight1"),
    ], back=24),
    V(34, "study", "look", "The right drawer, empty", [
        O("drawer_inside", 200, 300, 1100, 800, "right"),
        O("battery_note", 700, 380, 480, 280),
    ], back=24),

    V(5, "study", "wall", "Study, south: the bookcase and the fireplace", [
        O("bookcase", 220, 120, 520, 860, tap=14),
        O("bookcase_gap", 240, 980, 480, 130, tap="Idou05quv"),
        O("fireplace", 840, 420, 460, 620, tap=32),
        O("mantel_key", 990, 340, 160, 120, gate=((), (FLAG.BrassKeyTaken,)), tap="Idou03quv"),
        O("armchair", 760, 900, 300, 320, tap=112),
        O("bookcase_gap", 240, 980, 480, 130, "empty", gate=((FLAG.CoinTaken,), ()), name="View005GapEmpty"),
        O("newspaper", 838, 1010, 146, 98, "fuse"),
    ]),
    V(14, "study", "look", "The bookcase", [
        O("books_shelves", 200, 100, 1100, 1150, "plain"),
    ], back=5),
    V(18, "study", "look", "Under the bookcase: a coin in the dark", [
        O("under_bookcase", 150, 250, 1200, 850, "coin", tap="Item9use1quv"),
    ], back=5),
    V(19, "study", "look", "Under the bookcase, nothing left", [
        O("under_bookcase", 150, 250, 1200, 850, "empty"),
    ], back=5),
    V(32, "study", "look", "The fireplace", [
        O("fireplace_big", 200, 350, 1100, 900),
        O("mantel_shelf", 150, 180, 1200, 180, tap="Idou03quv"),
        O("mantel_key", 760, 200, 190, 130, gate=((), (FLAG.BrassKeyTaken,)), tap="Idou03quv", name="View032MantelKey"),
        O("portrait", 520, 0, 460, 170),
    ], back=5),
    V(11, "study", "look", "The mantelpiece: a brass key beside the candlestick", [
        O("mantel_top", 150, 500, 1200, 500),
        O("candlestick", 300, 200, 200, 420),
        O("brass_key", 650, 520, 360, 200, tap="Item1get1quv"),
    ], back=32),
    V(13, "study", "look", "The mantelpiece", [
        O("mantel_top", 150, 500, 1200, 500),
        O("candlestick", 300, 200, 200, 420),
    ], back=32),
    V(112, "study", "look", "The armchair: a newspaper", [
        O("armchair_big", 250, 250, 1000, 1000),
        O("newspaper", 480, 520, 540, 360, "fuse"),
    ], back=5),

    V(8, "study", "wall", "Study, west: the green door and the glass cabinet", [
        O("green_door", 300, 180, 420, 860, "closed", tap="Idou06quv"),
        O("doorway_to_workshop", 300, 180, 420, 860, "open", gate=((FLAG.GreenDoorOpen,), ()), tap="Idou06quv", name="View008DoorOpen", bleed=110),
        O("glass_cabinet", 880, 200, 400, 840, "closed", tap=15),
        O("glass_cabinet", 880, 200, 400, 840, "open", gate=((FLAG.CabinetUnlocked,), (FLAG.OilCanTaken,)), name="View008CabinetOpen", bleed=60),
        O("glass_cabinet", 880, 200, 400, 840, "open_emptied", gate=((FLAG.OilCanTaken,), ()), name="View008CabinetEmptied", bleed=60),
    ]),
    V(22, "study", "look", "The green door's colour lock", [
        O("colour_lock_plate", 300, 150, 900, 1000),
    ], back=8, lock=2),
    V(21, "study", "look", "The green door swings open", [
        O("doorway_to_workshop", 300, 100, 900, 1200, "opening", tap=54),
    ], back=8),
    V(23, "study", "look", "The green door, open", [
        O("doorway_to_workshop", 300, 100, 900, 1200, "open", tap=54),
    ], back=8),
    V(15, "study", "look", "The glass cabinet, locked", [
        O("glass_cabinet_big", 300, 80, 900, 1220, "closed", tap="Item1use1quv"),
        O("glass_cabinet", 300, 80, 900, 1220, "open", gate=((FLAG.CabinetUnlocked,), (FLAG.OilCanTaken,)), name="View015CabinetOpen", bleed=150),
        O("glass_cabinet", 300, 80, 900, 1220, "open_emptied", gate=((FLAG.OilCanTaken,), ()), name="View015CabinetEmptied", bleed=150),
    ], back=8),
    V(50, "study", "look", "The glass cabinet, open", [
        O("glass_cabinet_big", 300, 80, 900, 1220, "open"),
        O("cabinet_inside", 360, 160, 780, 1040, tap="Idou04quv"),
        O("potion_bottles", 420, 250, 660, 260, "code2"),
        O("oil_can", 560, 700, 300, 300, "empty", kesi=2),
    ], back=8),
    V(16, "study", "look", "The cabinet's shelves: an oil can", [
        O("cabinet_shelves", 200, 100, 1100, 1150),
        O("potion_bottles", 300, 180, 900, 360, "code2"),
        O("oil_can", 560, 700, 340, 340, "empty", tap="Item5get1quv"),
    ], back=50),
    V(17, "study", "look", "The cabinet's shelves", [
        O("cabinet_shelves", 200, 100, 1100, 1150),
        O("potion_bottles", 300, 180, 900, 360, "code2"),
    ], back=50),
]

VIEWS += [
    # ------------------------------------------------------------------ the workshop
    V(54, "workshop", "wall", "Workshop, north: the green door, the workbench and the tool board", [
        O("green_door_back", 175, 180, 380, 860, "open", tap=8),
        O("tool_board", 640, 140, 400, 360, tap=47),
        O("ceiling_lamp", 1080, 20, 220, 200, "off", tap=60, gate=((), (FLAG.PowerOn,)), name="View054LampOff"),
        O("ceiling_lamp", 1080, 20, 220, 200, "on", tap=49, gate=((FLAG.PowerOn,), ()), name="View054LampOn"),
        O("workbench", 620, 560, 700, 480, "dark", tap=42, gate=((), (FLAG.PowerOn,)), name="View054WorkbenchDark", bleed=180),
        O("workbench", 620, 560, 700, 480, "lit", tap=43, gate=((FLAG.PowerOn,), ()), name="View054WorkbenchLit", bleed=180),
        O("wrench_hook", 1162, 583, 128, 192, gate=((spent(6),), (FLAG.FrontDoorUnlocked,)), name="View054WrenchOnHook"),
    ]),
    V(42, "workshop", "look", "The workbench in the dark", [
        O("workbench_top", 150, 600, 1200, 500, "dark"),
        O("projector", 560, 380, 380, 340, "off"),
        O("bench_wall", 150, 60, 1200, 300, "dark"),
        O("jar_shelf_small", 1000, 380, 300, 180, tap=59),
    ], back=54),
    V(43, "workshop", "look", "The workbench: the projector throws a picture on the wall", [
        O("bench_wall", 150, 60, 1200, 300, "slide3"),
        O("workbench_top", 150, 600, 1200, 500, "lit"),
        O("projector", 560, 380, 380, 340, "on", tap="Item7use2qib+QuvAmime1.Amime1"),
        O("wrench_hook", 1080, 640, 220, 330, gate=((spent(6),), (FLAG.FrontDoorUnlocked,)), tap="Item6get2qaf"),
        O("jar_shelf_small", 1000, 380, 300, 180, tap=59),
    ], back=54),
    V(60, "workshop", "look", "The ceiling lamps, dark", [
        O("ceiling_lamps", 100, 60, 1300, 1200, "off"),
    ], back=54),
    V(58, "workshop", "look", "The workshop window", [
        O("small_window", 300, 140, 900, 1170, "night"),
    ], back=55),
    V(59, "workshop", "look", "The shelf above the workbench: jars of screws", [
        O("jar_shelf", 150, 150, 1200, 1000),
    ], back=54),
    V(61, "workshop", "look", "The blackboard: a sketch of the orrery", [
        O("blackboard_big", 150, 100, 1200, 1100, "orrery_sketch"),
    ], back=57),
    V(47, "workshop", "look", "The tool board", [
        O("tool_board_big", 200, 100, 1100, 1150),
    ], back=54),

    V(55, "workshop", "wall", "Workshop, east: the automaton and the oil barrel", [
        O("automaton", 240, 300, 520, 740, tap="Idou09quv"),
        O("automaton", 240, 300, 520, 740, "done", gate=((FLAG.FuseTaken,), ()), name="View055AutomatonDone"),
        O("automaton", 240, 300, 520, 740, "oiled", gate=((FLAG.AutomatonOiled,), (FLAG.AutomatonWound,)), name="View055AutomatonOiled"),
        O("automaton", 240, 300, 520, 740, "wound", gate=((FLAG.AutomatonWound,), (FLAG.CoinInAutomaton,)), name="View055AutomatonWound"),
        O("automaton", 240, 300, 520, 740, "coin", gate=((FLAG.CoinInAutomaton,), (FLAG.AutomatonDrawerOpen,)), name="View055AutomatonCoin"),
        O("automaton", 240, 300, 520, 740, "drawer", gate=((FLAG.AutomatonDrawerOpen,), (FLAG.FuseTaken,)), name="View055AutomatonDrawer"),
        O("automaton_poster", 820, 140, 260, 340, tap=48),
        O("oil_barrel", 880, 560, 380, 500, tap="Idou12quv"),
        O("small_window", 1120, 120, 200, 260, "night", tap=58),
        O("barrel_cork", 1060, 875, 46, 46, kesi=3),
        O("barrel_can", 880, 560, 380, 500, "can", gate=((FLAG.BarrelUncorked,), (FLAG.OilCanFilled,)), name="View055CanUnderSpout"),
        O("barrel_can", 880, 560, 380, 500, "drip", gate=((FLAG.OilCanFilled,), ()), name="View055SpoutDripping"),
    ]),
    V(48, "workshop", "look", "The poster beside the automaton", [
        O("poster_big", 300, 80, 900, 1220, "automaton_steps"),
    ], back=55),
    V(25, "workshop", "look", "The automaton: dry and stuck", [
        O("automaton_big", 300, 60, 900, 1240, "dry"),
        O("oil_cup", 420, 300, 200, 200, tap="Item5use1quv"),
        O("gear_window", 700, 300, 360, 300, "stuck", tap="Item6use3qel"),
    ], back=55),
    V(26, "workshop", "look", "The automaton, oiled", [
        O("automaton_big", 300, 60, 900, 1240, "oiled"),
        O("gear_window", 700, 300, 360, 300, "free", tap=46),
        O("crank", 1060, 560, 200, 300, "down", tap="Idou07quv"),
    ], back=55),
    V(46, "workshop", "look", "The automaton's gears turn freely", [
        O("gears_big", 200, 150, 1100, 1100, "free"),
    ], back=55),
    V(27, "workshop", "look", "The automaton, wound up", [
        O("automaton_big", 300, 60, 900, 1240, "wound"),
        O("coin_slot", 640, 620, 220, 180, tap="Item3use1quv"),
        O("crank", 1060, 560, 200, 300, "up"),
    ], back=55),
    V(28, "workshop", "look", "The automaton with a coin in its slot", [
        O("automaton_big", 300, 60, 900, 1240, "coin"),
        O("red_button", 640, 860, 220, 180, tap="Idou08quv"),
        O("crank", 1060, 560, 200, 300, "up"),
    ], back=55),
    V(29, "workshop", "look", "The automaton's drawer springs open: a fuse", [
        O("automaton_big", 300, 60, 900, 1240, "drawer"),
        O("fuse", 610, 1090, 280, 150, tap="Item4get1quv"),
    ], back=55),
    V(30, "workshop", "look", "The automaton, its drawer empty", [
        O("automaton_big", 300, 60, 900, 1240, "done"),
    ], back=55),
    V(35, "workshop", "look", "The oil barrel's spout", [
        O("barrel_big", 300, 100, 900, 1150, "corked", tap="Item5use2quv"),
    ], back=55),
    V(36, "workshop", "look", "The oil can under the spout, full", [
        O("barrel_big", 300, 100, 900, 1150, "dripping"),
        O("oil_can", 620, 860, 300, 300, "full", tap="Item5get2quv"),
    ], back=55),
    V(37, "workshop", "look", "The oil barrel", [
        O("barrel_big", 300, 100, 900, 1150, "dripping"),
    ], back=55),

    V(56, "workshop", "wall", "Workshop, south: the fuse box, the locker and the water tank", [
        O("fuse_box", 200, 260, 300, 400, tap="Idou02quv"),
        O("fuse_box", 200, 260, 300, 400, "fused", gate=((FLAG.FuseInBox, spent(4)), (FLAG.PowerOn,)), name="View056FuseBoxFused"),
        O("fuse_box", 200, 260, 300, 400, "on", gate=((FLAG.FuseInBox, spent(4), FLAG.PowerOn), ()), name="View056FuseBoxOn"),
        O("fuse_box", 200, 260, 300, 400, "pulled", gate=((FLAG.FuseInBox, FLAG.PowerOn), (spent(4),)), name="View056FuseBoxPulled"),
        O("locker", 580, 140, 360, 900, tap="Idou13quv"),
        O("locker", 580, 140, 360, 900, "open", gate=((FLAG.CrowbarTaken,), ()), name="View056LockerOpen"),
        O("water_tank", 1020, 300, 300, 740, tap="Idou23quv"),
        O("tank_plate_bolted", 1080, 640, 180, 200, kesi=8),
        O("pinned_note", 220, 720, 220, 200, tap=62),
        O("darkness", 540, 80, 460, 1000, kesi=6),
    ]),
    V(62, "workshop", "look", "A note pinned beside the fuse box", [
        O("note_big", 300, 100, 900, 1150, "fuse_note"),
    ], back=56),
    V(6, "workshop", "look", "The fuse box: an empty socket", [
        O("fuse_box_big", 300, 100, 900, 1150, "empty"),
        O("fuse_socket", 560, 420, 380, 260, tap="Item4use1quv"),
    ], back=56),
    V(7, "workshop", "look", "The fuse box with the fuse in place", [
        O("fuse_box_big", 300, 100, 900, 1150, "fused"),
        O("fuse_in_socket", 560, 420, 380, 260, gate=((spent(4),), ()), tap="Item4get2qup"),
        O("main_lever", 540, 760, 420, 360, "down", gate=((), (FLAG.PowerOn,)), tap="LRboxquv+QuvAmime1.Amime1"),
        O("main_lever", 540, 760, 420, 360, "up", gate=((FLAG.PowerOn,), ()), name="View007LeverUp"),
    ], back=56),
    V(44, "workshop", "look", "The fuse box, the fuse pulled out", [
        O("fuse_box_big", 300, 100, 900, 1150, "pulled"),
        O("main_lever", 540, 760, 420, 360, "up"),
    ], back=56),
    V(49, "workshop", "look", "The lights come on", [
        O("ceiling_lamps", 100, 60, 1300, 1200, "on"),
        O("lamp_shade_dark", 300, 300, 360, 360, mo="Anime1Mo1"),
        O("lamp_shade_dark", 840, 300, 360, 360, mo="Anime1Mo2"),
    ], back=56),
    V(63, "workshop", "look", "The locker's three-dial lock", [
        O("locker_big", 250, 60, 1000, 1240, "closed"),
    ], back=56, lock=3),
    V(64, "workshop", "look", "The locker open: a crowbar", [
        O("locker_big", 250, 60, 1000, 1240, "open"),
        O("crowbar", 640, 250, 220, 900, tap="Item8get1quv"),
    ], back=56),
    V(65, "workshop", "look", "The locker, open and empty", [
        O("locker_big", 250, 60, 1000, 1240, "open"),
    ], back=56),
    V(89, "workshop", "look", "The water tank's inspection plate, bolted shut", [
        O("tank_big", 250, 80, 1000, 1200, "bolted", tap="Item6use1quv"),
    ], back=56),
    V(90, "workshop", "look", "The water tank open: a purse of coins inside", [
        O("tank_big", 250, 80, 1000, 1200, "open"),
        O("coin_purse", 560, 560, 380, 300, tap="Item3get2qaf"),
    ], back=56),

    V(57, "workshop", "wall", "Workshop, west: the crate, the loose floorboards and the ceiling hatch", [
        O("strongbox", 398, 521, 211, 185, "behind"),
        O("crate", 200, 600, 440, 440, tap="Idou11quv"),
        O("wrench_in_slats", 300, 700, 200, 120, kesi=4),
        O("crate_lid_open", 190, 440, 460, 220, gate=((FLAG.CrateOpen,), ())),
        O("floor_boards", 700, 1070, 630, 280, tap="Idou14quv"),
        O("loose_board", 830, 1076, 260, 270, kesi=7),
        O("floor_open", 460, 1070, 870, 290, gate=((FLAG.BoardsUp,), ())),
        O("blackboard", 220, 140, 400, 380, tap=61),
        O("ladder_down", 760, 0, 420, 1000, tap="Idou22quv", gate=((FLAG.HatchOpen,), ())),
        O("hatch_closed", 700, 0, 540, 520, kesi=9),
        O("hatch_cord", 900, 480, 140, 420, tap="Idou20quv+QuvAmime2.Anime2Qaf", gate=((), (FLAG.HatchOpen,))),
        O("darkness", 640, 0, 700, 1060, kesi=5),
        O("strongbox", 398, 521, 211, 185, "screen", gate=((FLAG.StrongboxPowered,), ()), name="View057StrongboxLit"),
    ]),
    V(38, "workshop", "look", "The crate, nailed shut", [
        O("strongbox", 700, 120, 480, 420, "behind"),
        O("crate_big", 250, 300, 1000, 900, "nailed", tap="Item8use1quv"),
        O("strongbox", 700, 120, 480, 420, "screen", gate=((FLAG.StrongboxPowered,), ()), name="View038StrongboxLit"),
        O("charge_port", 1010, 400, 150, 130),
        O("wrench_in_slats", 480, 1030, 480, 270, gate=((), (FLAG.WrenchTaken,)), name="View038WrenchInSlats"),
    ], back=57),
    V(39, "workshop", "look", "The crate open: a wrench, and an iron strongbox behind it", [
        O("crate_big", 250, 300, 1000, 900, "open"),
        O("strongbox", 700, 120, 480, 420, "behind"),
        O("strongbox", 700, 120, 480, 420, "screen", gate=((FLAG.StrongboxPowered,), ()), name="View039StrongboxLit"),
        O("charge_port", 1010, 400, 150, 130, tap="Item10use2qaf", name="View039ChargePort2"),
        O("wrench", 380, 640, 560, 220, tap="Item6get1quv", name="View039Wrench3"),
    ], back=57),
    V(40, "workshop", "look", "The strongbox", [
        O("strongbox_big", 250, 80, 1000, 1160, "closed"),
        O("keypad_screen", 660, 230, 360, 140, "lit", gate=((FLAG.StrongboxPowered,), ())),
    ], back=57, lock=1),
    V(12, "workshop", "look", "The strongbox open: a stack of old coins", [
        O("strongbox_big", 250, 80, 1000, 1160, "open"),
        O("coin_stack", 560, 640, 380, 300, tap="Item3get1qaf"),
    ], back=57),
    V(67, "workshop", "look", "The floorboards: one is loose", [
        O("boards_big", 150, 200, 1200, 1000, "nailed", tap="Item8use2quv"),
        O("rusty_bolts", 1020, 260, 260, 200, tap=51),
    ], back=57),
    V(51, "workshop", "look", "The boards' rusty bolts", [
        O("boards_big", 150, 200, 1200, 1000, "nailed"),
        O("bolts_big", 250, 200, 1000, 1000, "rusty", tap="Item6use2qaf", gate=((spent(5),), (FLAG.BoardsUp,)), name="View051Bolts"),
        O("bolts_big", 250, 200, 1000, 1000, "rusty", gate=((), (spent(5),)), name="View051BoltsStuck"),
        O("bolts_big", 250, 200, 1000, 1000, "off", gate=((FLAG.BoardsUp,), ()), name="View051BoltsOff"),
    ], back=67),
    V(52, "workshop", "look", "The bolts are off and the boards come up", [
        O("boards_big", 150, 200, 1200, 1000, "lifted", tap="Idou14quv"),
    ], back=57),
    V(68, "workshop", "look", "Under the floor: a box and the gas pipe", [
        O("under_floor", 150, 150, 1200, 1100),
        O("floor_box", 300, 600, 420, 360, tap="Idou24quv"),
        O("floor_box", 300, 600, 420, 360, "open", gate=((FLAG.ChargerTaken,), ()), name="View068FloorBoxOpen"),
        O("gas_pipe", 850, 300, 360, 800, tap="Idou15quv"),
        O("gas_pipe", 850, 300, 360, 800, "open", gate=((FLAG.GasOn,), ()), name="View068ValveOpen"),
        O("gas_tag", 1230, 330, 170, 230, "up"),
    ], back=57),
    V(99, "workshop", "look", "The box under the floor: a crank charger", [
        O("floor_box_big", 250, 300, 1000, 900, "open"),
        O("crank_charger", 540, 520, 420, 360, tap="Item10get1quv+Item10get2qaf"),
    ], back=68),
    V(100, "workshop", "look", "The box under the floor, empty", [
        O("floor_box_big", 250, 300, 1000, 900, "open"),
    ], back=68),
    V(69, "workshop", "look", "The gas valve, closed", [
        O("gas_valve", 400, 200, 700, 1000, "closed", tap="Idou16quv"),
        O("gas_tag", 170, 260, 190, 260, "up"),
        O("crowbar_leaning", 1120, 260, 160, 900, gate=((), (FLAG.CrowbarTaken,)), tap="Item8get2qaf"),
    ], back=68),
    V(70, "workshop", "look", "The gas valve, open", [
        O("gas_valve", 400, 200, 700, 1000, "open", tap="Idou26quv"),
        O("gas_tag", 170, 260, 190, 260, "up"),
    ], back=68),
    V(92, "workshop", "look", "The ceiling hatch swings open", [
        O("hatch_open_ladder", 250, 60, 1000, 1240),
        O("hatch_lid", 250, 60, 1000, 500, mo="Anime2Mo1"),
        O("ladder_folded", 450, 300, 600, 1000, mo="Anime2Mo2"),
        O("dust_cloud", 300, 500, 900, 600, mo="Anime2Mo3"),
    ], back=57),
    V(91, "workshop", "look", "The ladder is down", [
        O("ladder_up", 400, 60, 700, 1240, tap="Idou22quv"),
    ], back=57),
]

VIEWS += [
    # ------------------------------------------------------------------ the observatory
    V(93, "observatory", "wall", "Observatory, south: the hatch, the shelf and the dark corner", [
        O("floor_hatch", 560, 1060, 420, 300, tap=107),
        O("attic_shelf", 180, 200, 420, 560, tap=113),
        O("dark_corner", 860, 160, 440, 820, tap="Idou19quv"),
        O("dark_corner", 860, 160, 440, 820, "lit", gate=((FLAG.CornerLit,), ()), name="View093CornerLit"),
        O("glint", 1120, 905, 60, 60, gate=((), (FLAG.GearTaken,)), name="View093Glint"),
        O("star_mosaic", 220, 1120, 260, 220, tap=103),
        O("hat_stand", 620, 260, 180, 700, tap=119),
    ]),
    V(107, "observatory", "look", "Looking down through the hatch", [
        O("hatch_down", 300, 100, 900, 1150, tap=57),
    ], back=93),
    V(103, "observatory", "look", "The star mosaic in the floor", [
        O("mosaic_big", 200, 150, 1100, 1100),
    ], back=93),
    V(113, "observatory", "look", "The shelf: star atlases and a carton of matchboxes", [
        O("shelf_big", 150, 100, 1200, 1150),
        O("matchbox_carton", 760, 700, 380, 300, tap="Item2get2qor+STAGE113"),
        O("star_atlases", 260, 220, 600, 360, tap=71),
    ], back=93),
    V(71, "observatory", "look", "A star atlas, open", [
        O("atlas_open", 200, 150, 1100, 1100, "planets"),
    ], back=113),
    V(84, "observatory", "look", "The dark corner under the eaves", [
        O("eaves_corner", 150, 100, 1200, 1150, "dark", tap="Item9use2quv"),
        O("glint", 720, 790, 100, 100, gate=((), (FLAG.GearTaken,)), name="View084Glint"),
    ], back=93),
    V(85, "observatory", "look", "The flashlight lights up the corner: a brass gear", [
        O("eaves_corner", 150, 100, 1200, 1150, "lit"),
        O("gear", 640, 700, 260, 260, tap="Item7get1quv"),
    ], back=93),
    V(86, "observatory", "look", "The corner under the eaves, lit", [
        O("eaves_corner", 150, 100, 1200, 1150, "lit"),
    ], back=93),

    V(108, "observatory", "wall", "Observatory, west: the orrery, the window and the tea stove", [
        O("attic_window", 560, 120, 380, 420, "night", tap=87),
        O("orrery_table", 180, 420, 440, 620, tap=117),
        O("orrery_table", 180, 420, 440, 620, "still", gate=((), (FLAG.GearInOrrery,)), name="View108OrreryStill"),
        O("orrery_table", 180, 420, 440, 620, "turning", gate=((FLAG.GearInOrrery,), ()), name="View108OrreryTurning"),
        O("tea_stove", 980, 560, 340, 480, "cold", tap="Idou17quv", gate=((), (FLAG.GasOn,)), name="View108StoveCold"),
        O("tea_stove", 980, 560, 340, 480, "gas", tap="Idou17quv", gate=((FLAG.GasOn,), (FLAG.StoveLit,)), name="View108StoveGas"),
        O("tea_stove", 980, 560, 340, 480, "burning", tap="Idou17quv", gate=((FLAG.GasOn, FLAG.StoveLit), (FLAG.SilverKeyTaken,)),
          name="View108StoveBurning"),
        O("tea_stove", 980, 560, 340, 480, "done", tap="Idou17quv", gate=((FLAG.GasOn, FLAG.StoveLit, FLAG.SilverKeyTaken), ()),
          name="View108StoveDone"),
        O("framed_photo", 1020, 200, 220, 260, tap=115),
        O("orrery_table", 180, 420, 440, 620, "drawer_open", gate=((FLAG.GoldKeyTaken,), ()), name="View108DrawerOpen"),
    ]),
    V(87, "observatory", "look", "The attic window: the full moon", [
        O("window_big", 250, 100, 1000, 1150, "attic_moon"),
        O("window_latch", 680, 1000, 140, 140, tap="Item2use2qor"),
    ], back=108),
    V(115, "observatory", "look", "A photograph: the astronomer at her telescope", [
        O("photo_big", 250, 100, 1000, 1150),
        O("framed_picture", 250, 100, 1000, 1150, kesi=1),
    ], back=108),
    V(117, "observatory", "look", "The orrery and its drawer", [
        O("orrery", 300, 60, 900, 760, tap="Idou18quv"),
        O("orrery", 300, 60, 900, 760, "still", gate=((), (FLAG.GearInOrrery,)), name="View117OrreryStill"),
        O("orrery", 300, 60, 900, 760, "turning", gate=((FLAG.GearInOrrery,), ()), name="View117OrreryTurning"),
        O("orrery_tag", 980, 500, 200, 160, kesi=10),
        O("orrery_drawer", 400, 860, 700, 360, tap="Idou21quv"),
        O("orrery_drawer", 400, 860, 700, 360, "open", gate=((FLAG.GoldKeyTaken,), ()), name="View117DrawerOpen", bleed=160),
    ], back=108),
    V(78, "observatory", "look", "The orrery: a gear is missing", [
        O("orrery_big", 150, 80, 1200, 1200, "still"),
        O("empty_axle", 620, 720, 260, 260, tap="Item7use1quv"),
    ], back=117),
    V(79, "observatory", "look", "The orrery turns: the planets line up", [
        O("orrery_big", 150, 80, 1200, 1200, "turning"),
        O("gear_on_axle", 620, 720, 260, 260, gate=((spent(7),), ())),
        O("gear_on_axle", 620, 720, 260, 260, gate=((spent(7), FLAG.StarKeyTaken), ()), tap="Item7get2qaf", name="View079GearTake"),
    ], back=117),
    V(94, "observatory", "look", "The orrery's drawer: five planet dials", [
        O("drawer_dials", 150, 200, 1200, 1000, "closed"),
    ], back=117, lock=4),
    V(95, "observatory", "look", "The drawer slides open: a gold key", [
        O("drawer_dials", 150, 200, 1200, 1000, "open"),
        O("gold_key", 560, 760, 380, 220, tap="Item1get3quv"),
    ], back=117),
    V(96, "observatory", "look", "The orrery's drawer, open and empty", [
        O("drawer_dials", 150, 200, 1200, 1000, "open"),
    ], back=117),
    V(72, "observatory", "look", "The tea stove, cold: a key sealed in a jar of wax", [
        O("stove_big", 250, 200, 1000, 1050, "cold"),
        O("gas_tag", 1060, 720, 190, 250, "down"),
        O("wax_jar", 600, 260, 300, 320, "sealed"),
    ], back=108),
    V(73, "observatory", "look", "The tea stove: gas hisses at the burner", [
        O("stove_big", 250, 200, 1000, 1050, "gas"),
        O("gas_tag", 1060, 720, 190, 250, "down"),
        O("wax_jar", 600, 260, 300, 320, "sealed"),
        O("burner", 520, 600, 460, 200, tap="Item2use1quv"),
    ], back=108),
    V(74, "observatory", "look", "The flame melts the wax: a silver key", [
        O("stove_big", 250, 200, 1000, 1050, "burning"),
        O("gas_tag", 1060, 720, 190, 250, "down"),
        O("wax_jar", 600, 260, 300, 320, "melted"),
        O("silver_key", 560, 330, 380, 200, tap="Item1get2quv"),
    ], back=108),
    V(75, "observatory", "look", "The tea stove burns softly", [
        O("stove_big", 250, 200, 1000, 1050, "burning"),
        O("gas_tag", 1060, 720, 190, 250, "down"),
        O("wax_jar", 600, 260, 300, 320, "empty"),
    ], back=108),

    V(109, "observatory", "wall", "Observatory, north: the telescope under the dome", [
        O("dome_slit", 520, 0, 460, 300, tap=76),
        O("telescope", 480, 300, 560, 760, tap=120),
        O("dome_motor", 1100, 520, 220, 320, tap=114),
        O("armchair_blanket", 185, 700, 290, 360, tap=116),
        O("painted_stars", 120, 40, 320, 240, tap=118),
    ]),
    V(76, "observatory", "look", "The dome's slit, shut", [
        O("dome_big", 150, 60, 1200, 1200, "shut"),
    ], back=109),
    V(116, "observatory", "look", "The armchair and its blanket", [
        O("armchair_blanket_big", 250, 200, 1000, 1000),
    ], back=109),
    V(120, "observatory", "look", "The telescope: a star-shaped keyhole in its base", [
        O("telescope_big", 300, 60, 900, 1240),
        O("star_keyhole", 640, 920, 220, 220, tap="Item1use4quv"),
        O("eyepiece", 420, 220, 200, 200, tap=88),
        O("logbook_stand", 980, 700, 260, 360, tap=97),
    ], back=109),
    V(88, "observatory", "look", "Through the eyepiece: only the inside of the shut dome", [
        O("eyepiece_view", 200, 150, 1100, 1100, "dark"),
    ], back=120),
    V(97, "observatory", "look", "The telescope's logbook", [
        O("logbook_open", 200, 150, 1100, 1100, "last_entry"),
    ], back=120),
    V(114, "observatory", "look", "The dome motor: an empty fuse socket", [
        O("dome_motor_big", 250, 100, 1000, 1150),
        O("motor_socket", 560, 500, 380, 260, tap="Item4use2qup"),
        O("star_catch", 988, 518, 124, 124, tap="Item4use2qup"),
    ], back=109),
    V(45, "observatory", "look", "The dome opens on the night sky", [
        O("dome_open", 150, 60, 1200, 1200, tap="GameEnding2"),
    ], back=109),

    V(110, "observatory", "wall", "Observatory, east: the desk, the star chest and the coin viewer", [
        O("star_map", 200, 120, 420, 360, tap=53),
        O("attic_desk", 180, 560, 500, 480, tap=111),
        O("star_chest", 760, 760, 360, 300, tap="Idou25quv"),
        O("star_chest", 760, 760, 360, 300, "open", gate=((FLAG.StarKeyTaken,), ()), name="View110StarChestOpen"),
        O("coin_viewer", 1140, 420, 180, 600, tap=81),
        O("globe", 820, 300, 220, 300, tap=98),
        O("key_in_box", 326, 612, 27, 48, "silver", gate=((FLAG.WritingBoxUnlocked,), ()), name="View110KeyInBox", bleed=20),
    ]),
    V(53, "observatory", "look", "The star map and its little lamp", [
        O("star_map_big", 150, 80, 1200, 1000),
        O("map_lamp", 640, 1100, 220, 180, tap="Item10use3qaf"),
    ], back=110),
    V(98, "observatory", "look", "The globe", [
        O("globe_big", 300, 150, 900, 1100),
    ], back=110),
    V(111, "observatory", "look", "The desk: a writing box, a teacup and a letter", [
        O("desk_big", 150, 500, 1200, 750),
        O("writing_box", 300, 300, 460, 300, tap=80),
        O("key_in_box", 500, 403, 60, 86, "silver", gate=((FLAG.WritingBoxUnlocked,), ()), name="View111KeyInBox", bleed=60),
        O("teacup", 900, 360, 240, 220, tap=77),
        O("letter", 320, 700, 360, 240, tap=66),
    ], back=110),
    V(66, "observatory", "look", "A letter on the desk, addressed to you", [
        O("letter_big", 250, 80, 1000, 1200, "to_you"),
    ], back=111),
    V(77, "observatory", "look", "The teacup, long cold", [
        O("teacup_big", 350, 300, 800, 800),
    ], back=111),
    V(80, "observatory", "look", "The writing box: a silver keyhole", [
        O("writing_box_big", 250, 200, 1000, 1000, "closed", tap="Item1use2quv"),
        O("key_in_box", 680, 640, 140, 200, "silver", gate=((FLAG.WritingBoxUnlocked,), ())),
    ], back=111),
    V(83, "observatory", "look", "The writing box open: her diary", [
        O("diary_page", 200, 100, 1100, 1150, "code4"),
    ], back=111),
    V(81, "observatory", "look", "The coin viewer", [
        O("coin_viewer_big", 400, 60, 700, 1240, tap="Item3use2qaf"),
    ], back=110),
    V(82, "observatory", "look", "Through the coin viewer: the moon, very close", [
        O("viewer_moon", 150, 100, 1200, 1150),
    ], back=81),
    V(104, "observatory", "look", "The star chest's four dials", [
        O("chest_big", 200, 200, 1100, 1000, "closed"),
    ], back=110, lock=5),
    V(105, "observatory", "look", "The chest opens: a star-shaped key", [
        O("chest_big", 200, 200, 1100, 1000, "open"),
        O("star_key", 560, 600, 380, 260, tap="Item1get4quv"),
    ], back=110),
    V(106, "observatory", "look", "The star chest, open and empty", [
        O("chest_big", 200, 200, 1100, 1000, "open"),
    ], back=110),
    V(118, "observatory", "look", "The dome's ceiling, painted with stars", [
        O("painted_ceiling", 100, 60, 1300, 1200),
    ], back=109),
    V(119, "observatory", "look", "The hat stand by the hatch: her coat and scarf", [
        O("coat_scarf", 350, 100, 800, 1150),
    ], back=93),
]

# The workshop is dark until its lights come on (flag 117): every view of it carries the room's
# darkness, a picture of the whole view laid over everything else on it; clicks go through it.
ROOM_DARKNESS = "room_darkness"
for _v in VIEWS:
    if _v.room == "workshop":
        _v.objects.append(O(ROOM_DARKNESS, 0, 0, 1500, 1500, gate=((), (117,)), name=f"View{_v.n:03d}Darkness"))


# The views' names in the code (Views.FrontDoorLock in C#): a few words of the title each.
VIEW_NAMES = {
    # the study
    1: "StudyNorth", 9: "FrontDoorLock", 102: "FrontDoorOpen", 10: "GrandfatherClock",
    101: "ClockCaseOpen", 31: "UnderRug",
    2: "StudyEast", 20: "StudyWindow", 41: "Calendar", 24: "Desk", 3: "LeftDrawerMatchbox",
    4: "LeftDrawerEmpty", 33: "RightDrawerFlashlight", 34: "RightDrawerEmpty",
    5: "StudySouth", 14: "Bookcase", 18: "UnderBookcaseCoin", 19: "UnderBookcaseEmpty",
    32: "Fireplace", 11: "MantelpieceKey", 13: "Mantelpiece", 112: "Armchair",
    8: "StudyWest", 22: "GreenDoorLock", 21: "GreenDoorOpening", 23: "GreenDoorOpen",
    15: "CabinetLocked", 50: "CabinetOpen", 16: "CabinetShelvesOilCan", 17: "CabinetShelves",
    # the workshop
    54: "WorkshopNorth", 42: "WorkbenchDark", 43: "WorkbenchLit", 60: "CeilingLampsDark",
    58: "WorkshopWindow", 59: "JarShelf", 61: "Blackboard", 47: "ToolBoard",
    55: "WorkshopEast", 48: "AutomatonPoster", 25: "AutomatonDry", 26: "AutomatonOiled",
    46: "AutomatonGears", 27: "AutomatonWound", 28: "AutomatonCoin", 29: "AutomatonDrawerFuse",
    30: "AutomatonDrawerEmpty", 35: "BarrelSpout", 36: "BarrelCanFull", 37: "Barrel",
    56: "WorkshopSouth", 62: "FuseNote", 6: "FuseBoxEmpty", 7: "FuseBoxFused", 44: "FuseBoxPulled",
    49: "LightsOn", 63: "LockerLock", 64: "LockerCrowbar", 65: "LockerEmpty", 89: "TankBolted",
    90: "TankOpen",
    57: "WorkshopWest", 38: "CrateNailed", 39: "CrateOpen", 40: "Strongbox", 12: "StrongboxOpen",
    67: "Floorboards", 51: "Bolts", 52: "BoardsUp", 68: "UnderFloor", 99: "FloorBoxCharger",
    100: "FloorBoxEmpty", 69: "GasValveClosed", 70: "GasValveOpen", 92: "HatchOpening",
    91: "LadderDown",
    # the observatory
    93: "ObservatorySouth", 107: "HatchDown", 103: "StarMosaic", 113: "AtticShelf", 71: "StarAtlas",
    84: "DarkCorner", 85: "CornerLitGear", 86: "CornerLit",
    108: "ObservatoryWest", 87: "AtticWindow", 115: "Photograph", 117: "Orrery",
    78: "OrreryGearMissing", 79: "OrreryTurning", 94: "OrreryDrawerLock", 95: "OrreryDrawerGoldKey",
    96: "OrreryDrawerEmpty", 72: "StoveCold", 73: "StoveGas", 74: "StoveWaxMelted", 75: "StoveBurning",
    109: "ObservatoryNorth", 76: "DomeSlit", 116: "ArmchairBlanket", 120: "Telescope", 88: "Eyepiece",
    97: "Logbook", 114: "DomeMotor", 45: "DomeOpen",
    110: "ObservatoryEast", 53: "StarMap", 98: "Globe", 111: "AtticDesk", 66: "Letter", 77: "Teacup",
    80: "WritingBox", 83: "Diary", 81: "CoinViewer", 82: "ViewerMoon", 104: "StarChestLock",
    105: "StarChestKey", 106: "StarChestEmpty", 118: "PaintedCeiling", 119: "HatStand",
}


# ---------------------------------------------------------------------- close-ups
@dataclass
class C:
    """Close-up k (1..36): the item drawn large, its caption, the buttons on it and its zones."""
    k: int
    name: str          # the show operation, e.g. ITEM3_3
    item: str          # the painter's item kind
    state: str         # the painter's state for it
    caption: str       # key into CAPTIONS
    buttons: list = field(default_factory=list)   # (label key, close-up name shown)
    zones: list = field(default_factory=list)     # O objects over the drawn item


CLOSEUPS = [
    C(1, "ITEM1_1", "brass_key", "", "brass_key"),
    C(2, "ITEM1_2", "silver_key", "", "silver_key"),
    C(3, "ITEM1_3", "gold_key", "", "gold_key"),
    C(4, "ITEM1_4", "key_pair", "", "key_pair"),
    C(5, "ITEM2_1", "matchbox", "closed", "matchbox"),
    C(6, "ITEM2_2", "matchbox", "fresh", "matchbox_fresh"),
    C(7, "ITEM3_1", "coin", "front", "coin", [("turn_over", "ITEM3_3")]),
    C(8, "ITEM3_2", "coin", "front_worn", "coin", [("turn_over", "ITEM3_3")]),
    C(9, "ITEM3_3", "coin", "back", "coin_back", [("turn_over", "ITEM3_1")]),
    C(10, "ITEM4_1", "fuse", "side", "fuse", [("turn_over", "ITEM4_2")]),
    C(11, "ITEM4_2", "fuse", "end", "fuse_end", [("turn_over", "ITEM4_3")]),
    C(12, "ITEM4_3", "fuse", "window", "fuse_window", [("turn_over", "ITEM4_1")]),
    C(13, "ITEM5_1", "oil_can", "empty", "oil_can_empty", [("turn_over", "ITEM5_3")]),
    C(14, "ITEM5_2", "oil_can", "full", "oil_can_full"),
    C(15, "ITEM5_3", "oil_can", "bottom", "oil_can_bottom", [("turn_over", "ITEM5_1")]),
    C(16, "ITEM6_1", "wrench", "side", "wrench", [("turn_over", "ITEM6_3")]),
    C(17, "ITEM6_2", "wrench", "oily", "wrench", [("turn_over", "ITEM6_3")]),
    C(18, "ITEM6_3", "wrench", "back", "wrench_back", [("turn_over", "ITEM6_1")]),
    C(19, "ITEM7_1", "gear", "front", "gear", [("turn_over", "ITEM7_2")]),
    C(20, "ITEM7_2", "gear", "back", "gear_back", [("turn_over", "ITEM7_3")]),
    C(21, "ITEM7_3", "gear", "edge", "gear_edge", [("turn_over", "ITEM7_1")]),
    C(22, "ITEM8_1", "crowbar", "side", "crowbar", [("turn_over", "ITEM8_2")]),
    C(23, "ITEM8_2", "crowbar", "tag", "crowbar_tag", [("turn_over", "ITEM8_3")]),
    C(24, "ITEM8_3", "crowbar", "hook", "crowbar_hook", [("turn_over", "ITEM8_1")]),
    C(25, "ITEM9_1", "flashlight", "dead", "flashlight_dead", [("turn_over", "ITEM9_3")],
      [O("flashlight_body", 250, 350, 1000, 500, tap="Item10use1quv")]),
    C(26, "ITEM9_2", "flashlight", "lit", "flashlight_lit", [("turn_over", "ITEM9_5")]),
    C(27, "ITEM9_3", "flashlight", "dead_back", "flashlight_back", [("turn_over", "ITEM9_4")],
      [O("charging_socket", 550, 420, 400, 360, tap="Item10use1quv")]),
    C(28, "ITEM9_4", "flashlight", "dead_lens", "flashlight_lens", [("turn_over", "ITEM9_1")]),
    C(29, "ITEM9_5", "flashlight", "lit_back", "flashlight_back", [("turn_over", "ITEM9_6")]),
    C(30, "ITEM9_6", "flashlight", "lit_lens", "flashlight_lens_lit", [("turn_over", "ITEM9_2")]),
    C(31, "ITEM10_1", "crank_charger", "side", "charger", [("read_leaflet", "ITEM10_3")],
      [O("charger_body", 280, 420, 900, 620, tap="Item10use1quv")]),
    C(32, "ITEM10_2", "crank_charger", "plugged", "charger_plugged"),
    C(33, "ITEM10_3", "leaflet", "page1", "leaflet", [("next_page", "ITEM10_4")]),
    C(34, "ITEM10_4", "leaflet", "page2", "leaflet", [("next_page", "ITEM10_5")]),
    C(35, "ITEM10_5", "leaflet", "page3", "leaflet", [("next_page", "ITEM10_6")]),
    C(36, "ITEM10_6", "leaflet", "page4", "leaflet", [("next_page", "ITEM10_1")]),
]

# The bar's icons: the item in each form, as the painter draws it small (icons/NAME.svg).
ICONS = {
    "item1_1": ("brass_key", ""), "item1_2": ("silver_key", ""), "item1_3": ("gold_key", ""),
    "item1_4": ("key_pair", ""), "item2": ("matchbox", "closed"), "item3": ("coin", "front"),
    "item4": ("fuse", "side"), "item5_1": ("oil_can", "empty"), "item5_2": ("oil_can", "full"),
    "item6": ("wrench", "side"), "item7": ("gear", "front"), "item8": ("crowbar", "side"),
    "item9_1": ("flashlight", "dead"), "item9_2": ("flashlight", "lit"), "item10": ("crank_charger", "side"),
}


# ---------------------------------------------------------------------- locks
# lock: dials, values per dial, combination (lock 2's in its dials' ranges: 0-9, 10-19, 20-29), the painter's dial face set, the dial labels
# drawn above the dials (what the clue speaks of), and where the dials sit on the lock's view.
LOCKS = {
    1: {"view": 40, "dials": 4, "faces": "digit", "values": [10] * 4, "combination": [1, 8, 7, 2],
        "labels": ["", "", "", ""], "x": 400, "y": 420, "size": 170, "gap": 20, "check": (590, 900)},
    2: {"view": 22, "dials": 3, "faces": "colour", "values": [10] * 3, "combination": [5, 10, 22],
        "labels": ["I", "II", "III"], "x": 420, "y": 500, "size": 200, "gap": 30, "check": (590, 900)},
    3: {"view": 63, "dials": 3, "faces": "digit", "values": [10] * 3, "combination": [9, 7, 2],
        "labels": ["square", "triangle", "circle"], "x": 440, "y": 520, "size": 190, "gap": 30, "check": (590, 960)},
    4: {"view": 94, "dials": 5, "faces": "digit", "values": [11] * 5, "combination": [3, 7, 10, 0, 5],
        "labels": ["mercury", "venus", "earth", "mars", "jupiter"], "x": 260, "y": 560, "size": 170, "gap": 30, "check": (590, 960)},
    5: {"view": 104, "dials": 4, "faces": "digit", "values": [10] * 4, "combination": [6, 4, 3, 5],
        "labels": ["star", "star", "star", "star"], "x": 380, "y": 560, "size": 170, "gap": 40, "check": (590, 960)},
}

# Lock 2's dials show a colour and a shape together (colour-blind players read the shape):
# value v of the left dial, 10 + v of the centre one and 20 + v of the right one show COLOURS[v].
COLOURS = [("red", "#d8433a", "triangle"), ("orange", "#e8893a", "diamond"), ("yellow", "#f0cf4a", "star"),
           ("green", "#5fae6a", "square"), ("teal", "#3f9f9a", "hexagon"), ("blue", "#4f86d8", "circle"),
           ("purple", "#8a5ac0", "cross"), ("pink", "#e07ab8", "heart"), ("white", "#f4efe6", "ring"),
           ("black", "#3a3a3a", "moon")]


# ---------------------------------------------------------------------- sounds
# Every sound effect the game plays, by number (content/sounds/seNN.wav, tools/synth/effects.py).
SOUNDS = {
    0: ("Saved", "the game was saved"),
    1: ("Pickup", "an item comes into the bar"),
    2: ("Start", "the title's buttons"),
    3: ("Dial", "a lock's dial turns one step"),
    4: ("Success", "a lock opens, a key turns"),
    5: ("Wrong", "a lock's code is wrong"),
    7: ("Rattle", "the hatch's cord is pulled"),
    8: ("Clunk", "the wrench frees the automaton's gears"),
    9: ("Drawer", "the key is gone from the mantelpiece"),
    10: ("Creak", "a desk drawer opens"),
    12: ("Key", "the fuse goes into the fuse box"),
    13: ("Thud", "the writing box without its key"),
    14: ("Latch", "a door or a lid unlatches"),
    15: ("Step", "a soft step: the cabinet swings open, the gas valve turns"),
    16: ("Bump", "nothing happens: a lock without its key"),
    17: ("Panel", "a part fits into a machine"),
    18: ("Switch", "the automaton's crank and button"),
    19: ("Pour", "the coin rolls into the automaton"),
    20: ("Clink", "the crowbar prises something open"),
    21: ("Unlock", "the front door swings open; an ending begins"),
    22: ("Lid", "the main lever goes up"),
    25: ("Rustle", "a lock already open is looked at again"),
    26: ("HeavyDoor", "the gas pipe and the tea stove are looked at"),
    27: ("Glass", "the match lights the burner"),
    28: ("Sparkle", "the flashlight lights up, the charger's port"),
    29: ("Paper", "the wrench undoes bolts"),
    31: ("Surprise", "something comes down or opens up"),
    32: ("LowHit", "the star key turns in the telescope, the second ending"),
    33: ("Whoosh", "a window opens or closes, the music button"),
    36: ("Bell", "the bell in the top band, a coin in the viewer"),
}


# ---------------------------------------------------------------------- captions
# What a click says where its picture alone would not show an answer (a locked lid, an item
# that does not fit, a step taken too early), and where a success changes little on screen.
# Keyed by (view, object kind), or ("closeup", k, zone) for a close-up's zone; each entry maps
# the row that held (see O.says) to its words in English, Japanese and Korean.
SAYS = {
    (9, "door_lock_plate"): {
        "none": ("The front door is locked fast. Its lock wants a key of its own.",
                 "玄関の扉はしっかり鍵がかかっている。専用の鍵が要りそうだ。",
                 "현관문은 단단히 잠겨 있다. 맞는 열쇠가 따로 있어야 할 것 같다."),
        "apply": ("The gold key turns in the lock. Click the door again.",
                  "金の鍵が錠の中で回った。もう一度扉を押してみよう。",
                  "금 열쇠가 자물쇠 안에서 돌아갔다. 문을 한 번 더 눌러 보자."),
    },
    (10, "clock_case_door"): {
        "wrong": ("The clock case is locked. Only its own key will open it.",
                  "時計のケースには鍵がかかっている。合う鍵でしか開かない。",
                  "시계 케이스는 잠겨 있다. 맞는 열쇠로만 열린다."),
    },
    (18, "under_bookcase"): {
        "none": ("Something glints far back in the dark gap, out of reach. A light would help.",
                 "暗いすき間の奥で何かが光っている。手は届かない。明かりがあれば見えそうだ。",
                 "어두운 틈 안쪽에서 무언가 반짝인다. 손이 닿지 않는다. 불빛이 있으면 좋겠다."),
    },
    (15, "glass_cabinet_big"): {
        "wrong": ("The glass cabinet is locked. Its keyhole is small and brass.",
                  "ガラス戸棚には鍵がかかっている。小さな真鍮の鍵穴だ。",
                  "유리 진열장은 잠겨 있다. 작은 놋쇠 열쇠 구멍이 있다."),
        "apply": ("The brass key turns and the glass door swings open. Click the cabinet to look inside.",
                  "真鍮の鍵が回って、ガラス戸が開いた。戸棚を押すと中が見える。",
                  "놋쇠 열쇠가 돌아가고 유리문이 열렸다. 진열장을 누르면 안이 보인다."),
    },
    (25, "oil_cup"): {
        "none": ("The automaton's oil cup is bone dry.",
                 "からくり人形の油つぼはからからに乾いている。",
                 "자동인형의 기름 컵이 바싹 말라 있다."),
    },
    (25, "gear_window"): {
        "none": ("The gears are stuck fast. They look dry.",
                 "歯車はがっちり固まっている。油が切れているようだ。",
                 "톱니바퀴가 꽉 붙어 있다. 기름이 말라 보인다."),
    },
    (27, "coin_slot"): {
        "none": ("A coin slot. Something round should drop in here.",
                 "硬貨の投入口だ。何か丸い物を入れるらしい。",
                 "동전 투입구다. 둥근 무언가를 넣어야 할 것 같다."),
    },
    (35, "barrel_big"): {
        "none": ("The spout is corked. Something held under it could catch the oil.",
                 "注ぎ口には栓がしてある。下に受ける物があれば油を取れそうだ。",
                 "주둥이는 코르크로 막혀 있다. 아래에 받칠 것이 있으면 기름을 받을 수 있겠다."),
    },
    (6, "fuse_socket"): {
        "none": ("The fuse box's socket is empty. The lights stay off.",
                 "ヒューズ箱の差し込み口は空だ。明かりはつかない。",
                 "퓨즈 상자의 소켓이 비어 있다. 불이 켜지지 않는다."),
    },
    (7, "main_lever"): {
        "row 2": ("The lever will not budge: there is no fuse in the box.",
                  "レバーはびくともしない。箱にヒューズがない。",
                  "레버가 꿈쩍도 하지 않는다. 상자에 퓨즈가 없다."),
    },
    (113, "matchbox_carton"): {
        "row 1": ("A carton of spare matchboxes, for when the first box is used up.",
                  "予備のマッチ箱の箱だ。最初の箱を使い切ったときのために。",
                  "여분의 성냥갑 상자다. 첫 성냥갑을 다 쓰면 쓸 수 있다."),
    },
    (12, "coin_stack"): {
        "row 1": ("Old gold coins, all alike, stuck fast in their stack. Only a loose one could be taken.",
                  "同じ古い金貨ばかりで、積まれたまま固まっている。取れるのはばらの一枚だけだ。",
                  "똑같은 오래된 금화들이 쌓인 채 굳어 있다. 낱개로 된 것만 가져갈 수 있다."),
    },
    (43, "projector"): {
        "none": ("The projector whirs, throwing its slide onto the wall above the bench.",
                 "映写機がうなり、作業台の上の壁にスライドを映している。",
                 "영사기가 윙윙 돌며 작업대 위 벽에 슬라이드를 비추고 있다."),
        "apply": ("The projector whirs, throwing its slide onto the wall above the bench.",
                  "映写機がうなり、作業台の上の壁にスライドを映している。",
                  "영사기가 윙윙 돌며 작업대 위 벽에 슬라이드를 비추고 있다."),
    },
    (70, "gas_valve"): {
        "row 1": ("The valve is open as far as it goes. Gas runs up the pipe.",
                  "バルブはいっぱいまで開いている。ガスが管を上っていく。",
                  "밸브가 끝까지 열려 있다. 가스가 관을 따라 올라간다."),
    },
    (89, "tank_big"): {
        "none": ("The inspection plate is bolted on tight. Fingers will not turn the bolts.",
                 "点検板はボルトでしっかり留めてある。指では回せない。",
                 "점검판이 볼트로 단단히 고정되어 있다. 손가락으로는 돌릴 수 없다."),
    },
    (38, "crate_big"): {
        "none": ("The crate is nailed shut. Its lid would need prising off.",
                 "木箱は釘で打ちつけてある。ふたをこじ開ける物が要る。",
                 "나무 상자는 못으로 박혀 있다. 뚜껑을 비틀어 열 도구가 필요하다."),
    },
    (39, "charge_port"): {
        "wrong or done": ("A charging port for the strongbox's keypad.",
                          "金庫のキーパッド用の充電口だ。",
                          "금고 키패드용 충전 단자다."),
    },
    (67, "boards_big"): {
        "none": ("One board is loose, but it is still nailed and bolted down.",
                 "一枚の板がゆるんでいるが、まだ釘とボルトで留まっている。",
                 "판자 하나가 헐겁지만 아직 못과 볼트로 고정되어 있다."),
    },
    (51, "bolts_big"): {
        "none": ("The bolts are rusted tight. Fingers will not turn them.",
                 "ボルトはさびついて固い。指では回らない。",
                 "볼트가 녹슬어 꽉 끼어 있다. 손가락으로는 돌아가지 않는다."),
    },
    (84, "eaves_corner"): {
        "none": ("Too dark to see into the corner: it needs a strong light. Something glints there.",
                 "暗くて隅の奥が見えない。強い明かりが要る。何かがかすかに光っている。",
                 "너무 어두워 구석 안이 보이지 않는다. 밝은 불빛이 필요하다. 무언가 희미하게 반짝인다."),
    },
    (87, "window_latch"): {
        "none": ("The latch is painted shut. This window is no way out.",
                 "掛け金はペンキで固まっている。この窓からは出られない。",
                 "걸쇠가 페인트로 굳어 있다. 이 창문으로는 나갈 수 없다."),
    },
    (78, "empty_axle"): {
        "none": ("An empty axle: a gear is missing here.",
                 "空の軸だ。ここに歯車が一つ足りない。",
                 "빈 축이다. 여기에 톱니바퀴 하나가 빠져 있다."),
    },
    (73, "burner"): {
        "none": ("Gas hisses at the burner. It needs a flame.",
                 "バーナーからガスが出ている。火をつける物が要る。",
                 "버너에서 가스가 새어 나온다. 불을 붙일 것이 필요하다."),
    },
    (120, "star_keyhole"): {
        "none": ("A keyhole shaped like a star.",
                 "星の形をした鍵穴だ。",
                 "별 모양의 열쇠 구멍이다."),
    },
    (114, "motor_socket"): {
        "none": ("The motor needs a fuse. Its star-shaped catch opens only for the holder of the star key.",
                 "モーターにはヒューズが要る。星形の留め金は、星の鍵の持ち主にしか開かない。",
                 "모터에는 퓨즈가 필요하다. 별 모양 걸쇠는 별 열쇠를 가진 사람에게만 열린다."),
    },
    (53, "map_lamp"): {
        "none": ("The little lamp is broken. It stays dark.",
                 "小さなランプは壊れていて、つかない。",
                 "작은 램프는 고장 나서 켜지지 않는다."),
    },
    (81, "coin_viewer_big"): {
        "none": ("The viewer's slot wants a coin.",
                 "のぞき眼鏡の投入口には硬貨が要る。",
                 "관람경 투입구에는 동전이 필요하다."),
    },
    (80, "writing_box_big"): {
        "wrong": ("The writing box is locked: a small silver keyhole.",
                  "文箱には鍵がかかっている。小さな銀の鍵穴だ。",
                  "필기함은 잠겨 있다. 작은 은색 열쇠 구멍이 있다."),
        "apply": ("The silver key turns. Click the box again to open it.",
                  "銀の鍵が回った。もう一度押すと箱が開く。",
                  "은 열쇠가 돌아갔다. 한 번 더 누르면 상자가 열린다."),
    },
    ("closeup", 25, "flashlight_body"): {
        "none": ("The light is weak. Select the charger, then click the flashlight to charge it.",
                 "光が弱い。充電器を選んでから懐中電灯を押すと充電できる。",
                 "불빛이 약하다. 충전기를 고른 다음 손전등을 누르면 충전된다."),
    },
}

# The Look button's words when no item is selected, keyed as a spot's are.
LOOK_SAYS = {
    "none": ("Select an item in the bar first, then Look at it closely.",
             "先にバーの持ち物を選んでから「調べる」を押そう。",
             "먼저 바에서 물건을 고른 다음 보기를 누르자."),
}

# A bar slot's words when it holds nothing to select, keyed as a spot's are.
SLOT_SAYS = {
    "empty": ("Nothing in this slot yet. What you pick up goes into the bar.",
              "この枠にはまだ何もない。拾った物はバーに入る。",
              "이 칸은 아직 비어 있다. 주운 물건은 바에 들어간다."),
}

# A lock's words when its check is refused: "wrong" dials, or "not yet" (right dials, but
# the step before is missing).
LOCK_SAYS = {
    1: {"wrong": ("The code is wrong: the strongbox stays shut.",
                  "番号が違う。金庫は開かない。",
                  "번호가 틀렸다. 금고가 열리지 않는다."),
        "not yet": ("The code is right, but the keypad is dead: the strongbox has no power.",
                    "番号は合っているが、キーパッドが動かない。金庫に電気が来ていない。",
                    "번호는 맞지만 키패드가 꺼져 있다. 금고에 전기가 없다.")},
    2: {"wrong": ("The colours are wrong: the green door stays locked.",
                  "色が違う。緑の扉は開かない。",
                  "색이 틀렸다. 초록 문은 열리지 않는다.")},
    3: {"wrong": ("The numbers are wrong: the locker stays shut.",
                  "番号が違う。ロッカーは開かない。",
                  "번호가 틀렸다. 사물함이 열리지 않는다.")},
    4: {"wrong": ("The planets are set wrong: the drawer stays shut.",
                  "惑星の目盛りが違う。引き出しは開かない。",
                  "행성 눈금이 틀렸다. 서랍이 열리지 않는다."),
        "not yet": ("The dials are right, but the drawer will not move while the orrery stands still.",
                    "ダイヤルは合っているが、太陽系儀が止まっていて引き出しが動かない。",
                    "다이얼은 맞지만 태양계 모형이 멈춰 있어 서랍이 움직이지 않는다.")},
    5: {"wrong": ("The stars are set wrong: the chest stays shut.",
                  "星の数が違う。箱は開かない。",
                  "별 숫자가 틀렸다. 상자가 열리지 않는다.")},
}


# The flashlight's back takes the charger as its front does; the charger's own close-up, clicked
# with the flashlight selected, says which way round the two go.
SAYS[("closeup", 27, "charging_socket")] = SAYS[("closeup", 25, "flashlight_body")]
SAYS[("closeup", 31, "charger_body")] = SAYS[("closeup", 25, "flashlight_body")]


def _place_says():
    """Puts each SAYS entry on its spot; a key that names no clickable spot is an error."""
    for key, says in SAYS.items():
        if key[0] == "closeup":
            spots = [o for o in CLOSEUPS[key[1] - 1].zones if o.kind == key[2]]
        else:
            view = next((v for v in VIEWS if v.n == key[0]), None)
            spots = [o for o in view.objects if o.kind == key[1]] if view else []
        spots = [o for o in spots if o.tap is not None]
        if not spots:
            raise ValueError(f"SAYS {key}: no clickable spot of that kind there")
        for o in spots:
            o.says = says


_place_says()
