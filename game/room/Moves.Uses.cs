/// <summary>The item use handlers and the endings, each running its table in <see cref="UseRules"/>.</summary>
public sealed partial class Moves
{
    /// <summary>The glass cabinet's keyhole: the brass key turns in it; once turned, a click opens the cabinet.</summary>
    public void Item1use1quv() => Run(UseRules.Item1use1quv);
    /// <summary>The writing box's keyhole: the silver key turns in it; once turned, a click opens it on her diary.</summary>
    public void Item1use2quv() => Run(UseRules.Item1use2quv);
    /// <summary>The clock case's door: the gold key opens it on the brass plate of stars.</summary>
    public void Item1use3quv() => Run(UseRules.Item1use3quv);
    /// <summary>The telescope's star-shaped keyhole: the star key turns and the second ending begins.</summary>
    public void Item1use4quv() => Run(UseRules.Item1use4quv);
    /// <summary>The front door's lock: the gold key turns in it; once turned, a click opens the door on the dawn.</summary>
    public void Item1use5quv() => Run(UseRules.Item1use5quv);
    /// <summary>The tea stove's burner: a match lights the gas and the wax melts off the silver key.</summary>
    public void Item2use1quv() => Run(UseRules.Item2use1quv);
    /// <summary>The attic window's latch with a match; it never acts in a game.</summary>
    public void Item2use2qor() => Run(UseRules.Item2use2qor);
    /// <summary>The automaton's coin slot: the coin drops in.</summary>
    public void Item3use1quv() => Run(UseRules.Item3use1quv);
    /// <summary>The coin viewer: a coin in it shows the moon close up.</summary>
    public void Item3use2qaf() => Run(UseRules.Item3use2qaf);
    /// <summary>The fuse box's empty socket: the fuse goes in.</summary>
    public void Item4use1quv() => Run(UseRules.Item4use1quv);
    /// <summary>The dome motor's socket: the fuse goes in and the dome opens on the night sky.</summary>
    public void Item4use2qup() => Run(UseRules.Item4use2qup);
    /// <summary>The automaton's oil cup: the full oil can oils it.</summary>
    public void Item5use1quv() => Run(UseRules.Item5use1quv);
    /// <summary>The oil barrel's spout: the empty can goes under it and fills.</summary>
    public void Item5use2quv() => Run(UseRules.Item5use2quv);
    /// <summary>The water tank's bolted plate: the wrench takes it off.</summary>
    public void Item6use1quv() => Run(UseRules.Item6use1quv);
    /// <summary>The floorboards' rusty bolts: the wrench (or the oil can) undoes them, both are used up and the boards come up.</summary>
    public void Item6use2qaf() => Run(UseRules.Item6use2qaf);
    /// <summary>The automaton's stuck gears with the wrench; it never acts in a game.</summary>
    public void Item6use3qel() => Run(UseRules.Item6use3qel);
    /// <summary>The orrery's empty axle: the brass gear fits and the orrery turns.</summary>
    public void Item7use1quv() => Run(UseRules.Item7use1quv);
    /// <summary>The projector with the gear selected, once the oil can was filled: the lamps' animation runs again over the lit workbench.</summary>
    public void Item7use2qib() => Run(UseRules.Item7use2qib);
    /// <summary>The nailed crate: the crowbar prises it open.</summary>
    public void Item8use1quv() => Run(UseRules.Item8use1quv);
    /// <summary>The loose floorboard: the crowbar prises the boards up.</summary>
    public void Item8use2quv() => Run(UseRules.Item8use2quv);
    /// <summary>The gap under the bookcase: the flashlight finds the coin in the dark.</summary>
    public void Item9use1quv() => Run(UseRules.Item9use1quv);
    /// <summary>The dark corner under the eaves: the charged flashlight lights it.</summary>
    public void Item9use2quv() => Run(UseRules.Item9use2quv);
    /// <summary>The flashlight's close-up: the crank charger charges it.</summary>
    public void Item10use1quv() => Run(UseRules.Item10use1quv);
    /// <summary>The strongbox's port: the crank charger powers its keypad.</summary>
    public void Item10use2qaf() => Run(UseRules.Item10use2qaf);
    /// <summary>The star map's little lamp with the charger; it never acts in a game.</summary>
    public void Item10use3qaf() => Run(UseRules.Item10use3qaf);
    /// <summary>The open front door: out into the dawn, the first ending.</summary>
    public void GameEnding1() => Run(UseRules.GameEnding1);
    /// <summary>The open dome: the night sky, the second ending.</summary>
    public void GameEnding2() => Run(UseRules.GameEnding2);
}
