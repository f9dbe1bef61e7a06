/// <summary>The movement handlers of the room, each running its table in <see cref="MovementRules"/>.</summary>
public sealed partial class Moves
{
    /// <summary>The fuse box's main lever: with the fuse in, the lights come on.</summary>
    public void LRboxquv() => Run(MovementRules.LRboxquv);
    /// <summary>Opens the desk's left drawer: the matchbox, or the drawer empty.</summary>
    public void Idou01quv() => Run(MovementRules.Idou01quv);
    /// <summary>The fuse box: its empty socket, or the fuse in place.</summary>
    public void Idou02quv() => Run(MovementRules.Idou02quv);
    /// <summary>The mantelpiece: the brass key, or the mantelpiece once it is taken.</summary>
    public void Idou03quv() => Run(MovementRules.Idou03quv);
    /// <summary>The open cabinet's shelves: the oil can, or the shelves without it.</summary>
    public void Idou04quv() => Run(MovementRules.Idou04quv);
    /// <summary>Under the bookcase: the coin in the dark, or nothing left.</summary>
    public void Idou05quv() => Run(MovementRules.Idou05quv);
    /// <summary>The green door: its colour lock, or the door open onto the workshop.</summary>
    public void Idou06quv() => Run(MovementRules.Idou06quv);
    /// <summary>Winds the oiled automaton's crank.</summary>
    public void Idou07quv() => Run(MovementRules.Idou07quv);
    /// <summary>Presses the automaton's red button: its drawer springs open.</summary>
    public void Idou08quv() => Run(MovementRules.Idou08quv);
    /// <summary>The automaton at its stage: dry, oiled, wound, with a coin, its drawer open or empty.</summary>
    public void Idou09quv() => Run(MovementRules.Idou09quv);
    /// <summary>Opens the desk's right drawer: the flashlight, or the drawer empty.</summary>
    public void Idou10quv() => Run(MovementRules.Idou10quv);
    /// <summary>The crate: nailed shut, open with the wrench, or the strongbox once the wrench is taken.</summary>
    public void Idou11quv() => Run(MovementRules.Idou11quv);
    /// <summary>The oil barrel: its corked spout, the can under it full, or the barrel alone.</summary>
    public void Idou12quv() => Run(MovementRules.Idou12quv);
    /// <summary>The locker: its three-dial lock, or the locker open and empty.</summary>
    public void Idou13quv() => Run(MovementRules.Idou13quv);
    /// <summary>The floorboards: one loose, or the space under the floor once they are up.</summary>
    public void Idou14quv() => Run(MovementRules.Idou14quv);
    /// <summary>The gas pipe under the floor: its valve, closed or open.</summary>
    public void Idou15quv() => Run(MovementRules.Idou15quv);
    /// <summary>Opens the gas valve under the floor.</summary>
    public void Idou16quv() => Run(MovementRules.Idou16quv);
    /// <summary>The tea stove: cold, with gas, with the wax melted, or burning softly.</summary>
    public void Idou17quv() => Run(MovementRules.Idou17quv);
    /// <summary>The orrery: a gear missing, or turning once the gear is in.</summary>
    public void Idou18quv() => Run(MovementRules.Idou18quv);
    /// <summary>The dark corner under the eaves: dark, lit with the gear, or lit and empty.</summary>
    public void Idou19quv() => Run(MovementRules.Idou19quv);
    /// <summary>Pulls the ceiling hatch's cord: the hatch swings open the first time; later the cord only rattles.</summary>
    public void Idou20quv() => Run(MovementRules.Idou20quv);
    /// <summary>The orrery's drawer: its five planet dials, or open and empty.</summary>
    public void Idou21quv() => Run(MovementRules.Idou21quv);
    /// <summary>Climbs the ladder to the observatory, once the hatch is open.</summary>
    public void Idou22quv() => Run(MovementRules.Idou22quv);
    /// <summary>The water tank: its bolted plate, or open on the purse.</summary>
    public void Idou23quv() => Run(MovementRules.Idou23quv);
    /// <summary>The box under the floor: the crank charger, or empty.</summary>
    public void Idou24quv() => Run(MovementRules.Idou24quv);
    /// <summary>The star chest: its four dials, or open and empty.</summary>
    public void Idou25quv() => Run(MovementRules.Idou25quv);
    /// <summary>The open gas valve: turning it again keeps it open.</summary>
    public void Idou26quv() => Run(MovementRules.Idou26quv);
}
