/// <summary>
/// The game played from its first start (consent screen, title, new game) to each ending,
/// through the control protocol, by taps on what the state lists as tappable, walking between
/// views only by arrows and zones. The steps are those of docs/world.md, "Walkthrough".
/// </summary>
public class WorldWalkthroughTests
{
    // Study, then the workshop, then the observatory: everything both endings need.
    internal static readonly string[] MainPath =
    [
        "start",
        "take Item2get1quv",            // the matchbox in the desk's left drawer
        "take Item9get1quv",            // the flat flashlight in the right drawer
        "take Item1get1quv",            // the brass key on the mantelpiece
        "use 9 Item9use1quv", "close",  // the flashlight reaches the coin under the bookcase
        "use 1 Item1use1quv", "do Item1use1quv", "at 50",   // the brass key opens the glass cabinet
        "take Item5get1quv",            // the empty oil can; the bottles give the door's colours
        "lock 2 5 0 2", "at 21",        // I blue, II red, III yellow: the green door opens
        "use 5 Item5use2quv", "at 36",  // fill the can at the oil barrel
        "take Item5get2quv",
        "use 5 Item5use1quv", "at 26",  // oil the automaton
        "explore",
        "do Idou07quv", "at 27",        // wind its crank
        "use 3 Item3use1quv", "at 28",  // the coin into its slot
        "do Idou08quv", "at 29",        // press its button: the drawer springs open
        "take Item4get1quv",            // the fuse
        "use 4 Item4use1quv", "at 7",   // the fuse into the fuse box
        "do LRboxquv+QuvAmime1.Amime1", "at 49", "wait 6.5", "at 43",   // lights on; the projector shows the locker's code
        "explore",
        "lock 3 9 7 2", "at 64",        // square 9, triangle 7, circle 2
        "take Item8get1quv",            // the crowbar
        "use 8 Item8use1quv", "at 39",  // prise open the crate
        "take Item6get1quv",            // the wrench
    ];

    internal static readonly string[] ToObservatory =
    [
        "take Item10get1quv+Moves.Item10get2qaf",   // the crank charger in the box under the floor
        "look 9", "combine 10 Item10use1quv", "close",   // charge the flashlight
        "do Idou20quv+QuvAmime2.Anime2Qaf", "at 92", "wait 4.7", "at 91",   // pull the hatch's cord: the ladder comes down
        "explore",
        "use 9 Item9use2quv", "at 85",  // the lit flashlight into the dark corner
        "take Item7get1quv",            // the brass gear
        "do Idou16quv", "at 70",        // open the gas valve under the workshop's floor
        "use 2 Item2use1quv", "at 74",  // light the tea stove: the wax melts
        "take Item1get2quv",            // the silver key
        "use 1 Item1use2quv", "do Item1use2quv", "at 83",   // the writing box: her diary, the orrery's code
        "use 7 Item7use1quv", "at 79",  // the gear into the orrery
        "lock 4 3 7 10 0 5", "at 95",   // mercury 3, venus 7, earth 10, mars 0, jupiter 5
        "take Item1get3quv",            // the gold key
        "explore",
    ];

    internal static readonly string[] FloorByCrowbar = ["use 8 Item8use2quv", "at 68"];

    private static readonly string[] FrontDoor =
    [
        "use 1 Item1use5quv", "do Item1use5quv", "at 102",  // the gold key opens the front door
        "do GameEnding1", "wait 3.5", "scene ending1",
    ];

    internal static readonly string[] Telescope =
    [
        "use 1 Item1use3quv", "at 101",  // the gold key opens the clock case: the star plate
        "lock 5 6 4 3 5", "at 105",      // the stars' points: 6, 4, 3, 5
        "take Item1get4quv",             // the star key
        "use 1 Item1use4quv", "wait 3.5", "scene ending2",
    ];

    // Everything the endings do not need: the strongbox, the bolts, the tank, the coin viewer,
    // and the dome opened by the fuse.
    internal static readonly string[] FloorByWrenchAndExtras =
    [
        "lock 1 1 8 7 2", "at 12",       // the year on the coin's back
        "take Item3get1qaf",
        "use 6 Item6use2qaf", "at 52",   // the wrench takes off the boards' bolts
        "do Item6get2qaf", "close",      // the wrench, back on its hook
        "use 6 Item6use1quv", "at 90",   // the water tank's plate
        "take Item3get2qaf",
    ];

    internal static readonly string[] Dome =
    [
        "use 3 Item3use2qaf", "at 82",   // a coin in the viewer
        "use 1 Item1use3quv", "at 101",
        "use 1 Item1use5quv", "do Item1use5quv", "at 102",   // the front door may stand open: the dome is the other way out
        "lock 5 6 4 3 5", "at 105",
        "take Item1get4quv",
        "do Item4get2qup", "close", "at 44",   // pull the fuse
        "use 4 Item4use2qup", "at 45",   // into the dome's motor: the dome opens
        "do GameEnding2", "wait 3.5", "scene ending2",
    ];

    [Fact]
    public void A_player_escapes_through_the_front_door() => Play([.. MainPath, .. FloorByCrowbar, .. ToObservatory, .. FrontDoor]);

    [Fact]
    public void A_player_finds_the_star_key_and_looks_through_the_telescope() => Play([.. MainPath, .. FloorByCrowbar, .. ToObservatory, .. Telescope]);

    [Fact]
    public void A_player_without_a_mouse_escapes_by_keys_alone()
    {
        using var player = Play([.. MainPath, .. FloorByCrowbar, .. ToObservatory, .. FrontDoor], byKeys: true);
        Assert.Equal(0, player.PointerCommands);
        Assert.True(player.KeyPresses > player.Taps, $"{player.KeyPresses} keys for {player.Taps} clicks");
    }

    [Fact]
    public void Every_view_is_reached_on_the_way_to_the_open_dome()
    {
        using var player = Play([.. MainPath, .. FloorByWrenchAndExtras, .. ToObservatory, .. Dome]);
        Assert.Empty(Enumerable.Range(1, Views.Count).Except(player.Visited));
    }

    [Fact]
    public void A_player_with_a_gamepad_alone_escapes_through_the_front_door()
    {
        using var player = Play([.. MainPath, .. FloorByCrowbar, .. ToObservatory, .. FrontDoor], byPad: true);
        Assert.Equal(0, player.PointerCommands);
        Assert.Equal(0, player.KeyCommands);
        Assert.True(player.PadPresses > player.Taps, $"{player.PadPresses} buttons for {player.Taps} clicks");
    }

    [Fact]
    public void A_player_with_a_gamepad_alone_escapes_in_the_wide_layout_of_a_handheld_screen()
    {
        using var player = Play([.. MainPath, .. FloorByCrowbar, .. ToObservatory, .. FrontDoor], byPad: true, screen: (1280, 800));
        Assert.Equal(0, player.PointerCommands + player.KeyCommands);
        Assert.Equal("wide", player.State().GetProperty("canvas").GetProperty("layout").GetString());
    }

    private static PlayerDriver Play(string[] steps, bool byKeys = false, bool byPad = false, (int W, int H)? screen = null)
    {
        var player = screen is { } s ? new PlayerDriver { ByKeys = byKeys, ByPad = byPad, Screen = s } : new PlayerDriver { ByKeys = byKeys, ByPad = byPad };
        for (var i = 0; i < steps.Length; i++)
        {
            try { Step(player, steps[i]); player.Look(); }
            catch (Exception e) when (e is InvalidOperationException or Xunit.Sdk.XunitException)
            {
                throw new Xunit.Sdk.XunitException($"step {i} '{steps[i]}' (view {player.View}): {e.Message}");
            }
        }
        Assert.Empty(player.State().GetProperty("errors").EnumerateArray());
        return player;
    }

    internal static void Step(PlayerDriver p, string step)
    {
        var words = step.Split(' ');
        switch (words[0])
        {
            case "start": p.StartNewGame(); break;
            case "take":
                p.Act($"Moves.{words[1]}");
                Assert.NotNull(p.Closeup);
                p.Act("MoveAboutItems.ITEM_CLOSE");
                break;
            case "use": p.Select(int.Parse(words[1])); p.Act($"Moves.{words[2]}"); break;
            case "do": p.Act($"Moves.{words[1]}"); break;
            case "close": p.Act("MoveAboutItems.ITEM_CLOSE"); Assert.Null(p.Closeup); break;
            case "look": p.Select(int.Parse(words[1])); p.Act(p.Listed().First(t => t.Binding.StartsWith("MoveAboutItems.Item1Open")).Binding); Assert.NotNull(p.Closeup); break;
            case "combine": p.Select(int.Parse(words[1])); p.Tap($"Moves.{words[2]}"); break;
            case "lock": p.OpenLock(int.Parse(words[1]), words.Skip(2).Select(int.Parse).ToArray()); break;
            case "wait": p.Send($"wait {words[1]}"); break;
            case "at": Assert.Equal(int.Parse(words[1]), p.View); break;
            case "scene": Assert.Equal(words[1], p.Scene); break;
            case "explore": p.ExploreAll(); break;
            default: throw new InvalidOperationException($"unknown step '{step}'");
        }
    }
}
