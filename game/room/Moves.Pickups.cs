/// <summary>The pickup handlers of the room, each running its table in <see cref="PickupRules"/>.</summary>
public sealed partial class Moves
{
    /// <summary>Takes the brass key from the mantelpiece.</summary>
    public void Item1get1quv() => Run(PickupRules.Item1get1quv);
    /// <summary>Takes the silver key from the melted wax.</summary>
    public void Item1get2quv() => Run(PickupRules.Item1get2quv);
    /// <summary>Takes the gold key from the orrery's drawer.</summary>
    public void Item1get3quv() => Run(PickupRules.Item1get3quv);
    /// <summary>Takes the star key from the star chest.</summary>
    public void Item1get4quv() => Run(PickupRules.Item1get4quv);
    /// <summary>Takes the matchbox from the desk's left drawer.</summary>
    public void Item2get1quv() => Run(PickupRules.Item2get1quv);
    /// <summary>Takes a matchbox from the carton on the attic shelf.</summary>
    public void Item2get2qor() => Run(PickupRules.Item2get2qor);
    /// <summary>Takes a coin from the strongbox's stack.</summary>
    public void Item3get1qaf() => Run(PickupRules.Item3get1qaf);
    /// <summary>Takes a coin from the purse in the water tank.</summary>
    public void Item3get2qaf() => Run(PickupRules.Item3get2qaf);
    /// <summary>Takes the fuse from the automaton's drawer.</summary>
    public void Item4get1quv() => Run(PickupRules.Item4get1quv);
    /// <summary>Pulls the fuse out of the fuse box again.</summary>
    public void Item4get2qup() => Run(PickupRules.Item4get2qup);
    /// <summary>Takes the empty oil can from the glass cabinet.</summary>
    public void Item5get1quv() => Run(PickupRules.Item5get1quv);
    /// <summary>Takes the oil can, full, from under the barrel's spout.</summary>
    public void Item5get2quv() => Run(PickupRules.Item5get2quv);
    /// <summary>Takes the wrench from the open crate.</summary>
    public void Item6get1quv() => Run(PickupRules.Item6get1quv);
    /// <summary>Takes the wrench back from its hook over the workbench.</summary>
    public void Item6get2qaf() => Run(PickupRules.Item6get2qaf);
    /// <summary>Takes the brass gear from the lit corner.</summary>
    public void Item7get1quv() => Run(PickupRules.Item7get1quv);
    /// <summary>Takes the gear back off the orrery's axle.</summary>
    public void Item7get2qaf() => Run(PickupRules.Item7get2qaf);
    /// <summary>Takes the crowbar from the locker.</summary>
    public void Item8get1quv() => Run(PickupRules.Item8get1quv);
    /// <summary>Takes the crowbar leaning by the gas valve.</summary>
    public void Item8get2qaf() => Run(PickupRules.Item8get2qaf);
    /// <summary>Takes the flashlight from the desk's right drawer.</summary>
    public void Item9get1quv() => Run(PickupRules.Item9get1quv);
    /// <summary>Takes the crank charger from the box under the floor.</summary>
    public void Item10get1quv() => Run(PickupRules.Item10get1quv);
    /// <summary>The charger's second pickup, on the same spot; it acts only while no charger was taken.</summary>
    public void Item10get2qaf() => Run(PickupRules.Item10get2qaf);
}
