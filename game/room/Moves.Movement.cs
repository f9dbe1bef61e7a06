/// <summary>The movement handlers of the room, each running its table in <see cref="MovementRules"/>.</summary>
public sealed partial class Moves
{
    /// <summary>
    /// The look-ahead takes the method name from a control's binding and searches the rule tables
    /// for a public static field of that name. If the two names differ the code still compiles, but
    /// the handler then counts as leading to the views on either side of the shown one.
    /// </summary>
    public void LRboxquv() => Run(MovementRules.LRboxquv);
    public void Idou01quv() => Run(MovementRules.Idou01quv);
    public void Idou02quv() => Run(MovementRules.Idou02quv);
    public void Idou03quv() => Run(MovementRules.Idou03quv);
    public void Idou04quv() => Run(MovementRules.Idou04quv);
    public void Idou05quv() => Run(MovementRules.Idou05quv);
    public void Idou06quv() => Run(MovementRules.Idou06quv);
    public void Idou07quv() => Run(MovementRules.Idou07quv);
    public void Idou08quv() => Run(MovementRules.Idou08quv);
    public void Idou09quv() => Run(MovementRules.Idou09quv);
    public void Idou10quv() => Run(MovementRules.Idou10quv);
    public void Idou11quv() => Run(MovementRules.Idou11quv);
    public void Idou12quv() => Run(MovementRules.Idou12quv);
    public void Idou13quv() => Run(MovementRules.Idou13quv);
    public void Idou14quv() => Run(MovementRules.Idou14quv);
    public void Idou15quv() => Run(MovementRules.Idou15quv);
    public void Idou16quv() => Run(MovementRules.Idou16quv);
    public void Idou17quv() => Run(MovementRules.Idou17quv);
    public void Idou18quv() => Run(MovementRules.Idou18quv);
    public void Idou19quv() => Run(MovementRules.Idou19quv);
    /// <summary>
    /// While 125 is clear the look-ahead counts view 92 as one tap away; once a tap has set it, the
    /// matching row names no view and this handler adds none.
    /// </summary>
    public void Idou20quv() => Run(MovementRules.Idou20quv);
    public void Idou21quv() => Run(MovementRules.Idou21quv);
    public void Idou22quv() => Run(MovementRules.Idou22quv);
    public void Idou23quv() => Run(MovementRules.Idou23quv);
    public void Idou24quv() => Run(MovementRules.Idou24quv);
    public void Idou25quv() => Run(MovementRules.Idou25quv);
    public void Idou26quv() => Run(MovementRules.Idou26quv);
}
