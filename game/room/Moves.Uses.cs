/// <summary>The item use handlers and the endings, each running its table in <see cref="UseRules"/>.</summary>
public sealed partial class Moves
{
    /// <summary>
    /// Run undoes nothing: if an effect throws, the ones before it stay done and the ones after it
    /// are not carried out, so the order of effects within a row matters.
    /// </summary>
    public void Item1use1quv() => Run(UseRules.Item1use1quv);
    public void Item1use2quv() => Run(UseRules.Item1use2quv);
    public void Item1use3quv() => Run(UseRules.Item1use3quv);
    public void Item1use4quv() => Run(UseRules.Item1use4quv);
    public void Item1use5quv() => Run(UseRules.Item1use5quv);
    public void Item2use1quv() => Run(UseRules.Item2use1quv);
    public void Item2use2qor() => Run(UseRules.Item2use2qor);
    public void Item3use1quv() => Run(UseRules.Item3use1quv);
    public void Item3use2qaf() => Run(UseRules.Item3use2qaf);
    public void Item4use1quv() => Run(UseRules.Item4use1quv);
    public void Item4use2qup() => Run(UseRules.Item4use2qup);
    public void Item5use1quv() => Run(UseRules.Item5use1quv);
    public void Item5use2quv() => Run(UseRules.Item5use2quv);
    /// <summary>
    /// The look-ahead searches MovementRules before UseRules and PickupRules and keeps the first
    /// table found under a handler's name, so a use table must not share its name with a movement
    /// table.
    /// </summary>
    public void Item6use1quv() => Run(UseRules.Item6use1quv);
    public void Item6use2qaf() => Run(UseRules.Item6use2qaf);
    public void Item6use3qel() => Run(UseRules.Item6use3qel);
    public void Item7use1quv() => Run(UseRules.Item7use1quv);
    public void Item7use2qib() => Run(UseRules.Item7use2qib);
    public void Item8use1quv() => Run(UseRules.Item8use1quv);
    public void Item8use2quv() => Run(UseRules.Item8use2quv);
    public void Item9use1quv() => Run(UseRules.Item9use1quv);
    public void Item9use2quv() => Run(UseRules.Item9use2quv);
    public void Item10use1quv() => Run(UseRules.Item10use1quv);
    public void Item10use2qaf() => Run(UseRules.Item10use2qaf);
    public void Item10use3qaf() => Run(UseRules.Item10use3qaf);
    /// <summary>
    /// Only view and close-up effects count for the look-ahead; a row that fades to another scene
    /// adds no pictures for that scene.
    /// </summary>
    public void GameEnding1() => Run(UseRules.GameEnding1);
    public void GameEnding2() => Run(UseRules.GameEnding2);
}
