/// <summary>
/// The item close-up viewer: the open handlers run their tables in <see cref="OpenRules"/> and
/// show the close-up of the selected item in its latest form; ITEM_CLOSE puts the strip at rest
/// and deselects every item. The show operations are the rule runner's, shared with the room.
/// </summary>
public sealed class MoveAboutItems : RuleController
{
    /// <summary>Shows the keys in their latest form: brass, silver, gold, or gold and star together.</summary>
    public void Item1Open() => Run(OpenRules.Item1Open);
    /// <summary>Shows the matchbox close up.</summary>
    public void Item2Open() => Run(OpenRules.Item2Open);
    /// <summary>Shows the coin close up.</summary>
    public void Item3Open() => Run(OpenRules.Item3Open);
    /// <summary>Shows the fuse close up.</summary>
    public void Item4Open() => Run(OpenRules.Item4Open);
    /// <summary>Shows the oil can close up, empty or full.</summary>
    public void Item5Open() => Run(OpenRules.Item5Open);
    /// <summary>Shows the wrench close up.</summary>
    public void Item6Open() => Run(OpenRules.Item6Open);
    /// <summary>Shows the brass gear close up.</summary>
    public void Item7Open() => Run(OpenRules.Item7Open);
    /// <summary>Shows the crowbar close up.</summary>
    public void Item8Open() => Run(OpenRules.Item8Open);
    /// <summary>Shows the flashlight close up, weak or charged.</summary>
    public void Item9Open() => Run(OpenRules.Item9Open);
    /// <summary>Shows the crank charger close up.</summary>
    public void Item10Open() => Run(OpenRules.Item10Open);

    /// <summary>Closes the viewer and leaves no item selected, whatever was shown.</summary>
    public void ITEM_CLOSE()
    {
        Closeups.Close(PanelItems);
        for (var n = 1; n <= ItemFlags.Slots; n++) Flags.Clear(ItemFlags.Selected(n));
        for (var n = 1; n <= ItemFlags.Slots; n++) Frame(n)?.SetActive(false);
    }
}
