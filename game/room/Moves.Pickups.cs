/// <summary>The pickup handlers of the room, each running its table in <see cref="PickupRules"/>.</summary>
public sealed partial class Moves
{
    public void Item1get1quv() => Run(PickupRules.Item1get1quv);
    public void Item1get2quv() => Run(PickupRules.Item1get2quv);
    public void Item1get3quv() => Run(PickupRules.Item1get3quv);
    public void Item1get4quv() => Run(PickupRules.Item1get4quv);
    public void Item2get1quv() => Run(PickupRules.Item2get1quv);
    public void Item2get2qor() => Run(PickupRules.Item2get2qor);
    public void Item3get1qaf() => Run(PickupRules.Item3get1qaf);
    public void Item3get2qaf() => Run(PickupRules.Item3get2qaf);
    public void Item4get1quv() => Run(PickupRules.Item4get1quv);
    public void Item4get2qup() => Run(PickupRules.Item4get2qup);
    public void Item5get1quv() => Run(PickupRules.Item5get1quv);
    public void Item5get2quv() => Run(PickupRules.Item5get2quv);
    public void Item6get1quv() => Run(PickupRules.Item6get1quv);
    /// <summary>
    /// Does nothing until flag 85 is set, which Item5get1quv does.
    /// </summary>
    public void Item6get2qaf() => Run(PickupRules.Item6get2qaf);
    public void Item7get1quv() => Run(PickupRules.Item7get1quv);
    /// <summary>
    /// Clearing 106 reaches beyond the item: Idou02quv goes back to view 6 and LRboxquv stops
    /// acting.
    /// </summary>
    public void Item7get2qaf() => Run(PickupRules.Item7get2qaf);
    public void Item8get1quv() => Run(PickupRules.Item8get1quv);
    /// <summary>
    /// Writes the same flags and shows the same close-up as Item8get1quv; only the view differs, 69
    /// instead of 65.
    /// </summary>
    public void Item8get2qaf() => Run(PickupRules.Item8get2qaf);
    public void Item9get1quv() => Run(PickupRules.Item9get1quv);
    public void Item10get1quv() => Run(PickupRules.Item10get1quv);
    /// <summary>
    /// Acts only while 91 is clear and sets it, so a repeat does nothing, nor does a tap after
    /// Item10get1quv. The strip stays where it is.
    /// </summary>
    public void Item10get2qaf() => Run(PickupRules.Item10get2qaf);
}
