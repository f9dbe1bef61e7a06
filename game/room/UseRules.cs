using static Closeups;
using static ItemFlags;
using static Rule;

/// <summary>
/// The item use rules and the endings. Most rules need an item selected; using an item up
/// sets its spent flag, clears its selected flag and hides its frame. Rows are tried from the top.
/// </summary>
public static class UseRules
{
    public static readonly Row[] Item1use1quv =
    [
        Row("done", IsSet(108), Sound(15), View(50)),
        Row("wrong", IsClear(Selected(1)) | IsClear(78), Sound(16)),
        Row("apply", Otherwise, Set(108), Set(Spent(1)), Clear(Selected(1)), Sound(4), HideFrame(1)),
    ];

    public static readonly Row[] Item1use2quv =
    [
        Row("done", IsSet(118), Sound(14), View(83)),
        Row("wrong", IsClear(Selected(1)) | IsClear(79), Sound(13)),
        Row("apply", Otherwise, Set(118), Set(Spent(1)), Clear(Selected(1)), Sound(4), HideFrame(1)),
    ];

    public static readonly Row[] Item1use3quv =
    [
        Row("wrong", IsClear(Selected(1)) | IsClear(80) | IsSet(81), Sound(16)),
        Row("apply", Otherwise, Sound(4), View(101)),
    ];

    // The second ending, with its own sound and the banners destroyed rather than hidden.
    public static readonly Row[] Item1use4quv =
    [
        Row("apply", IsSet(Selected(1), 81),
            FadeTo("ending2", 3), Sound(32), DestroyBanner(Top), DestroyBanner(Bottom), DestroyController),
    ];

    public static readonly Row[] Item1use5quv =
    [
        Row("done", IsSet(119), Sound(21), View(102)),
        Row("apply", IsSet(Selected(1), 80), Set(119), Set(Spent(1)), Clear(Selected(1)), Sound(4), HideFrame(1)),
    ];

    public static readonly Row[] Item2use1quv = [Row("apply", IsSet(Selected(2), 82), Set(123), Sound(27), View(74))];

    // Flag 82 is set together with held flag 2 and never cleared, so this rule never acts in a game.
    public static readonly Row[] Item2use2qor =
    [
        Row("apply", IsSet(Selected(2), 81) & IsClear(82), Set(120), Set(Spent(2)), Sound(5), View(87), HideFrame(2)),
    ];

    public static readonly Row[] Item3use1quv =
    [
        Row("apply", IsSet(Selected(3), 83), Set(112), Set(Spent(3)), Clear(Selected(3)), Sound(19), View(28), HideFrame(3)),
    ];

    public static readonly Row[] Item3use2qaf =
    [
        Row("apply", IsSet(Selected(3), 82), Set(128), Set(Spent(3)), Clear(Selected(3)), Sound(36), HideFrame(3), View(82)),
    ];

    public static readonly Row[] Item4use1quv =
    [
        Row("apply", IsSet(Selected(4), 84), Set(106), Set(Spent(4)), Clear(Selected(4)), Sound(12), HideFrame(4), View(7)),
    ];

    // The first row waits on flag 105, which no rule sets. The second leaves frame 4 shown.
    public static readonly Row[] Item4use2qup =
    [
        Row("apply with 105", IsSet(Selected(4), 81, 105), Set(109), Set(Spent(4)), Clear(Selected(4)), Sound(14), HideFrame(4), View(46)),
        Row("apply", IsSet(Selected(4), 81) & IsClear(105), Set(110), Set(Spent(4)), Clear(Selected(4)), Sound(14), View(45)),
    ];

    public static readonly Row[] Item5use1quv =
    [
        Row("apply", IsSet(Selected(5), 86), Set(110), Set(Spent(5)), Clear(Selected(5)), Sound(17), HideFrame(5), View(26)),
    ];

    public static readonly Row[] Item5use2quv =
    [
        Row("apply", IsSet(Selected(5), 85), Set(113), Set(Spent(5)), Clear(Selected(5)), Sound(4), HideFrame(5), View(36)),
    ];

    public static readonly Row[] Item6use1quv =
    [
        Row("apply", IsSet(Selected(6), 87), Set(Spent(6)), Set(124), Clear(Selected(6)), Sound(29), HideFrame(6), View(90)),
    ];

    // Uses up items 5 and 6 together, whichever of them is selected.
    private static readonly Effect[] Item6use2Common = [Set(121), View(52), HideFrame(5), HideFrame(6), Sound(29)];

    public static readonly Row[] Item6use2qaf =
    [
        Row("apply with item 6", IsSet(Selected(6), 87, 85) & IsClear(119), [Set(Spent(6)), Set(Spent(5)), Clear(Selected(6)), .. Item6use2Common]),
        Row("apply with item 5", IsSet(Selected(5), 87, 85) & IsClear(119), [Set(Spent(6)), Set(Spent(5)), Clear(Selected(5)), .. Item6use2Common]),
    ];

    public static readonly Row[] Item6use3qel = [Row("apply", IsSet(Selected(6), 89) & IsClear(90), Set(110), Sound(8), View(46))];

    public static readonly Row[] Item7use1quv =
    [
        Row("apply", IsSet(Selected(7), 88), Set(120), Set(Spent(7)), Clear(Selected(7)), Sound(17), View(79), HideFrame(7)),
    ];

    public static readonly Row[] Item7use2qib = [Row("apply", IsSet(Selected(7), 86), Set(115), Sound(17), Sound(21), View(43))];

    public static readonly Row[] Item8use1quv = [Row("apply", IsSet(Selected(8), 89), Set(114), Sound(20), View(39))];

    public static readonly Row[] Item8use2quv = [Row("apply", IsSet(Selected(8), 89), Set(121), Sound(20), View(68))];

    // Hands out item 3 without using item 9 up.
    public static readonly Row[] Item9use1quv = [Row("apply", IsSet(Selected(9), 90), Set(Held(3)), Set(83), Sound(1), View(19), Closeup(ITEM3_1))];

    public static readonly Row[] Item9use2quv =
    [
        Row("apply", IsSet(Selected(9), 90, 104), Set(127), Set(Spent(9)), Clear(Selected(9)), Sound(28), View(85), HideFrame(9)),
    ];

    public static readonly Row[] Item10use1quv = [Row("apply", IsSet(Selected(10), 91) & IsClear(104), Set(104), Sound(1), Closeup(ITEM9_2))];

    public static readonly Row[] Item10use2qaf =
    [
        Row("apply", IsSet(Selected(10), 91) & IsClear(107), Set(107), Sound(1), Closeup(ITEM10_2)),
        Row("wrong or done", Otherwise, Sound(28), View(39)),
    ];

    // Flag 92 is set by no rule, so this rule never acts in a game.
    public static readonly Row[] Item10use3qaf = [Row("apply", IsSet(Selected(10), 92), Set(122), Sound(31), View(53))];

    public static readonly Row[] GameEnding1 =
    [
        Row(Always, FadeTo("ending1", 3), Sound(21), HideBanner(Top), HideBanner(Bottom), DestroyController),
    ];

    public static readonly Row[] GameEnding2 =
    [
        Row(Always, FadeTo("ending2", 3), Sound(21), HideBanner(Top), HideBanner(Bottom), DestroyController),
    ];
}
