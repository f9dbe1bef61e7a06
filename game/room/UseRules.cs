/*
 * Decides what using an inventory item on a spot in the room does, and how the two endings play,
 * as tables of rows that pair a condition on flags with a list of effects. Nothing here runs by
 * itself: a rule runner takes a table, and the row that holds supplies the effects. The tables
 * share state only through flags, so one rule's Set is what another rule's IsSet waits for. Row
 * names also form part of SpotCaptions' "handler/row" keys, so renaming a table or row can leave a
 * caption unmatched.
 */
using static Closeups;
using static ItemFlags;
using static Rule;

/// <summary>
/// The item use rules and the endings. Most rules need an item selected; using an item up
/// sets its spent flag, clears its selected flag and hides its frame. Rows are tried from the top.
/// </summary>
public static class UseRules
{
    /// <summary>
    /// The done row must come first: apply clears Selected(1), so a later click would otherwise
    /// stop at wrong. The first click with the brass key only unlocks; the next one finds
    /// CabinetUnlocked set and shows the open cabinet.
    /// </summary>
    public static readonly Row[] Item1use1quv =
    [
        Row("done", IsSet(Flags.CabinetUnlocked), Sound(Sounds.Step), View(Views.CabinetOpen)),
        Row("wrong", IsClear(Selected(1)) | IsClear(Flags.BrassKeyTaken), Sound(Sounds.Bump)),
        Row("apply", Otherwise, Set(Flags.CabinetUnlocked), Set(Spent(1)), Clear(Selected(1)), Sound(Sounds.Success), HideFrame(1)),
    ];

    /// <summary>
    /// Item 1 stands for several keys, told apart by their Taken flags; here it is the silver one.
    /// As with the cabinet, apply changes no view, and the diary appears on the following click.
    /// </summary>
    public static readonly Row[] Item1use2quv =
    [
        Row("done", IsSet(Flags.WritingBoxUnlocked), Sound(Sounds.Latch), View(Views.Diary)),
        Row("wrong", IsClear(Selected(1)) | IsClear(Flags.SilverKeyTaken), Sound(Sounds.Thud)),
        Row("apply", Otherwise, Set(Flags.WritingBoxUnlocked), Set(Spent(1)), Clear(Selected(1)), Sound(Sounds.Success), HideFrame(1)),
    ];

    /// <summary>
    /// Nothing is set or used up, so the case opens again on each use until StarKeyTaken is set.
    /// The gold key has to survive this rule because Item1use5quv still needs it.
    /// </summary>
    public static readonly Row[] Item1use3quv =
    [
        Row("wrong", IsClear(Selected(1)) | IsClear(Flags.GoldKeyTaken) | IsSet(Flags.StarKeyTaken), Sound(Sounds.Bump)),
        Row("apply", Otherwise, Sound(Sounds.Success), View(Views.ClockCaseOpen)),
    ];

    // The second ending, with its own sound and the banners destroyed rather than hidden.
    public static readonly Row[] Item1use4quv =
    [
        Row("apply", IsSet(Selected(1), Flags.StarKeyTaken),
            FadeTo("ending2", 3), Sound(Sounds.LowHit), DestroyBanner(Top), DestroyBanner(Bottom), DestroyController),
    ];

    /// <summary>
    /// With the door locked and no gold key selected, neither row holds. Setting FrontDoorUnlocked
    /// also shuts off both rows of Item6use2qaf.
    /// </summary>
    public static readonly Row[] Item1use5quv =
    [
        Row("done", IsSet(Flags.FrontDoorUnlocked), Sound(Sounds.Unlock), View(Views.FrontDoorOpen)),
        Row("apply", IsSet(Selected(1), Flags.GoldKeyTaken),
            Set(Flags.FrontDoorUnlocked), Set(Spent(1)), Clear(Selected(1)), Sound(Sounds.Success), HideFrame(1)),
    ];

    /// <summary>
    /// Item 2 stays selected and unspent, so the rule can repeat.
    /// </summary>
    public static readonly Row[] Item2use1quv =
        [Row("apply", IsSet(Selected(2), Flags.MatchboxTaken), Set(Flags.StoveLit), Sound(Sounds.Glass), View(Views.StoveWaxMelted))];

    // The matchbox's flag is set together with held flag 2 and never cleared, so this rule never
    // acts in a game.
    public static readonly Row[] Item2use2qor =
    [
        Row("apply", IsSet(Selected(2), Flags.StarKeyTaken) & IsClear(Flags.MatchboxTaken),
            Set(Flags.GearInOrrery), Set(Spent(2)), Sound(Sounds.Wrong), View(Views.AtticWindow), HideFrame(2)),
    ];

    public static readonly Row[] Item3use1quv =
    [
        Row("apply", IsSet(Selected(3), Flags.CoinTaken),
            Set(Flags.CoinInAutomaton), Set(Spent(3)), Clear(Selected(3)), Sound(Sounds.Pour), View(Views.AutomatonCoin), HideFrame(3)),
    ];

    /// <summary>
    /// Either item 3 rule clears Selected(3), so the item must be selected again before the other
    /// one can act.
    /// </summary>
    public static readonly Row[] Item3use2qaf =
    [
        Row("apply", IsSet(Selected(3), Flags.MatchboxTaken),
            Set(Flags.CoinInViewer), Set(Spent(3)), Clear(Selected(3)), Sound(Sounds.Bell), HideFrame(3), View(Views.ViewerMoon)),
    ];

    /// <summary>
    /// FuseInBox is not tested; the cleared selection is what stops a second click from repeating
    /// the effects.
    /// </summary>
    public static readonly Row[] Item4use1quv =
    [
        Row("apply", IsSet(Selected(4), Flags.FuseTaken),
            Set(Flags.FuseInBox), Set(Spent(4)), Clear(Selected(4)), Sound(Sounds.Key), HideFrame(4), View(Views.FuseBoxFused)),
    ];

    // The first row waits on DomeMotorReady, which no rule sets. The second leaves frame 4 shown.
    public static readonly Row[] Item4use2qup =
    [
        Row("apply with 105", IsSet(Selected(4), Flags.StarKeyTaken, Flags.DomeMotorReady),
            Set(Flags.GreenDoorOpen), Set(Spent(4)), Clear(Selected(4)), Sound(Sounds.Latch), HideFrame(4), View(Views.AutomatonGears)),
        Row("apply", IsSet(Selected(4), Flags.StarKeyTaken) & IsClear(Flags.DomeMotorReady),
            Set(Flags.AutomatonOiled), Set(Spent(4)), Clear(Selected(4)), Sound(Sounds.Latch), View(Views.DomeOpen)),
    ];

    /// <summary>
    /// Item4use2qup and Item6use3qel set AutomatonOiled too, so that flag does not prove the oil
    /// can was used.
    /// </summary>
    public static readonly Row[] Item5use1quv =
    [
        Row("apply", IsSet(Selected(5), Flags.OilCanFilled),
            Set(Flags.AutomatonOiled), Set(Spent(5)), Clear(Selected(5)), Sound(Sounds.Panel), HideFrame(5), View(Views.AutomatonOiled)),
    ];

    /// <summary>
    /// Needs only OilCanTaken and does not set OilCanFilled, the flag Item5use1quv waits for.
    /// </summary>
    public static readonly Row[] Item5use2quv =
    [
        Row("apply", IsSet(Selected(5), Flags.OilCanTaken),
            Set(Flags.BarrelUncorked), Set(Spent(5)), Clear(Selected(5)), Sound(Sounds.Success), HideFrame(5), View(Views.BarrelCanFull)),
    ];

    public static readonly Row[] Item6use1quv =
    [
        Row("apply", IsSet(Selected(6), Flags.WrenchTaken),
            Set(Spent(6)), Set(Flags.TankOpen), Clear(Selected(6)), Sound(Sounds.Paper), HideFrame(6), View(Views.TankOpen)),
    ];

    // Uses up items 5 and 6 together, whichever of them is selected.
    private static readonly Effect[] Item6use2Common = [Set(Flags.BoardsUp), View(Views.BoardsUp), HideFrame(5), HideFrame(6), Sound(Sounds.Paper)];

    /// <summary>
    /// Item6use2Common must stay declared above this table: static initialisers run in textual
    /// order, and spreading it while still null would throw. The rows differ only in which
    /// selection they test and clear; both spend items 5 and 6.
    /// </summary>
    public static readonly Row[] Item6use2qaf =
    [
        Row("apply with item 6", IsSet(Selected(6), Flags.WrenchTaken, Flags.OilCanTaken) & IsClear(Flags.FrontDoorUnlocked),
            [Set(Spent(6)), Set(Spent(5)), Clear(Selected(6)), .. Item6use2Common]),
        Row("apply with item 5", IsSet(Selected(5), Flags.WrenchTaken, Flags.OilCanTaken) & IsClear(Flags.FrontDoorUnlocked),
            [Set(Spent(6)), Set(Spent(5)), Clear(Selected(5)), .. Item6use2Common]),
    ];

    /// <summary>
    /// Item 6 is kept, so this repeats until FlashlightTaken is set.
    /// </summary>
    public static readonly Row[] Item6use3qel =
        [Row("apply", IsSet(Selected(6), Flags.CrowbarTaken) & IsClear(Flags.FlashlightTaken),
            Set(Flags.AutomatonOiled), Sound(Sounds.Clunk), View(Views.AutomatonGears))];

    public static readonly Row[] Item7use1quv =
    [
        Row("apply", IsSet(Selected(7), Flags.GearTaken),
            Set(Flags.GearInOrrery), Set(Spent(7)), Clear(Selected(7)), Sound(Sounds.Panel), View(Views.OrreryTurning), HideFrame(7)),
    ];

    /// <summary>
    /// Item 7 is not used up, unlike in Item7use1quv.
    /// </summary>
    public static readonly Row[] Item7use2qib =
        [Row("apply", IsSet(Selected(7), Flags.OilCanFilled),
            Set(Flags.LightsComing), Sound(Sounds.Panel), Sound(Sounds.Unlock), View(Views.WorkbenchLit))];

    public static readonly Row[] Item8use1quv =
        [Row("apply", IsSet(Selected(8), Flags.CrowbarTaken), Set(Flags.CrateOpen), Sound(Sounds.Clink), View(Views.CrateOpen))];

    /// <summary>
    /// Sets the same BoardsUp flag as Item6use2qaf, but spends nothing and ignores
    /// FrontDoorUnlocked.
    /// </summary>
    public static readonly Row[] Item8use2quv =
        [Row("apply", IsSet(Selected(8), Flags.CrowbarTaken), Set(Flags.BoardsUp), Sound(Sounds.Clink), View(Views.UnderFloor))];

    // Hands out item 3 without using item 9 up.
    public static readonly Row[] Item9use1quv =
        [Row("apply", IsSet(Selected(9), Flags.FlashlightTaken),
            Set(Held(3)), Set(Flags.CoinTaken), Sound(Sounds.Pickup), View(Views.UnderBookcaseEmpty), Closeup(ITEM3_1))];

    /// <summary>
    /// Item10use1quv must run first, as it sets FlashlightCharged.
    /// </summary>
    public static readonly Row[] Item9use2quv =
    [
        Row("apply", IsSet(Selected(9), Flags.FlashlightTaken, Flags.FlashlightCharged),
            Set(Flags.CornerLit), Set(Spent(9)), Clear(Selected(9)), Sound(Sounds.Sparkle), View(Views.CornerLitGear), HideFrame(9)),
    ];

    /// <summary>
    /// The IsClear test makes this act once; item 10 is kept because Item10use2qaf needs it.
    /// </summary>
    public static readonly Row[] Item10use1quv =
        [Row("apply", IsSet(Selected(10), Flags.ChargerTaken) & IsClear(Flags.FlashlightCharged),
            Set(Flags.FlashlightCharged), Sound(Sounds.Pickup), Closeup(ITEM9_2))];

    /// <summary>
    /// Otherwise covers both a charger not in use and a strongbox already powered, so a second use
    /// after apply lands there and shows the crate.
    /// </summary>
    public static readonly Row[] Item10use2qaf =
    [
        Row("apply", IsSet(Selected(10), Flags.ChargerTaken) & IsClear(Flags.StrongboxPowered),
            Set(Flags.StrongboxPowered), Sound(Sounds.Pickup), Closeup(ITEM10_2)),
        Row("wrong or done", Otherwise, Sound(Sounds.Sparkle), View(Views.CrateOpen)),
    ];

    // StarMapWired is set by no rule, so this rule never acts in a game.
    public static readonly Row[] Item10use3qaf =
        [Row("apply", IsSet(Selected(10), Flags.StarMapWired), Set(Flags.GasOn), Sound(Sounds.Surprise), View(Views.StarMap))];

    public static readonly Row[] GameEnding1 =
    [
        Row(Always, FadeTo("ending1", 3), Sound(Sounds.Unlock), HideBanner(Top), HideBanner(Bottom), DestroyController),
    ];

    /// <summary>
    /// Differs from GameEnding1 only in the fade's target, which Item1use4quv also reaches.
    /// </summary>
    public static readonly Row[] GameEnding2 =
    [
        Row(Always, FadeTo("ending2", 3), Sound(Sounds.Unlock), HideBanner(Top), HideBanner(Bottom), DestroyController),
    ];
}
