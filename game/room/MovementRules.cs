/*
 * Turns a tap on a spot into flag writes, sounds and a view change, all written as data. The Moves
 * handler of the same name passes its table to Run, which carries out the effects of the first row
 * whose condition holds and skips the rest; if no row holds, the tap does nothing. The condition
 * is tested before the row's effects, so a flag set by a row alters the choice only from the next
 * tap. The pickup rules write many of the flags tested here.
 */
using static Rule;

/// <summary>
/// The movement rules: each picks the view of a spot that matches the progress flags, and a
/// few are one-way steps that change the spot themselves. Rows are tried from the top.
/// </summary>
public static class MovementRules
{
    /// <summary>
    /// The two rows without effects are guards that end the search, so the last row runs only with
    /// 106 set and 117 clear. It sets 117 itself, so a second tap stops at the first row.
    /// </summary>
    public static readonly Row[] LRboxquv =
    [
        Row(IsSet(117)),
        Row(IsClear(106)),
        Row(Otherwise, Set(117), Set(115), Set(107), Sound(22), View(49)),
    ];

    // The flag is read before the sound; the sound changes no flag, so one row per view.
    public static readonly Row[] Idou01quv =
    [
        Row(IsSet(82), Sound(10), View(4)),
        Row(Otherwise, Sound(10), View(3)),
    ];

    public static readonly Row[] Idou02quv =
    [
        Row(IsSet(106), View(7)),
        Row(Otherwise, View(6)),
    ];

    /// <summary>
    /// Flag 78 comes from Item1get1quv, which also ends on view 13, so the two view numbers must
    /// change together.
    /// </summary>
    public static readonly Row[] Idou03quv =
    [
        Row(IsClear(78), View(11)),
        Row(Otherwise, View(13), Sound(9)),
    ];

    public static readonly Row[] Idou04quv =
    [
        Row(IsSet(85), View(17)),
        Row(Otherwise, View(16)),
    ];

    public static readonly Row[] Idou05quv =
    [
        Row(IsSet(83), View(19)),
        Row(Otherwise, View(18)),
    ];

    public static readonly Row[] Idou06quv =
    [
        Row(IsClear(109), View(22)),
        Row(Otherwise, View(23), Sound(14)),
    ];

    public static readonly Row[] Idou07quv = [Row(Always, Set(111), Sound(18), View(27))];

    /// <summary>
    /// With 110, 111 and 112 set and 84 clear, setting 116 makes Idou09quv pick view 29 too, so a
    /// return matches this step.
    /// </summary>
    public static readonly Row[] Idou08quv = [Row(Always, Set(116), View(29), Sound(18))];

    // Stages in order 110, 111, 112, 116, 84; a later stage without an earlier one matches no row.
    public static readonly Row[] Idou09quv =
    [
        Row(IsSet(84, 116, 112, 111, 110), View(30)),
        Row(IsClear(84) & IsSet(116, 112, 111, 110), View(29)),
        Row(IsClear(84, 116) & IsSet(112, 111, 110), View(28)),
        Row(IsClear(84, 116, 112) & IsSet(111, 110), View(27)),
        Row(IsClear(84, 116, 112, 111) & IsSet(110), View(26)),
        Row(IsClear(84, 116, 112, 111, 110), View(25)),
    ];

    public static readonly Row[] Idou10quv =
    [
        Row(IsSet(90), View(34), Sound(10)),
        Row(Otherwise, View(33), Sound(10)),
    ];

    /// <summary>
    /// Flag 87 counts only together with 114: with 87 set and 114 clear no row holds and the tap
    /// does nothing.
    /// </summary>
    public static readonly Row[] Idou11quv =
    [
        Row(IsSet(87, 114), View(40)),
        Row(IsClear(87) & IsSet(114), View(39)),
        Row(IsClear(87, 114), View(38)),
    ];

    public static readonly Row[] Idou12quv =
    [
        Row(IsSet(86, 113), View(37)),
        Row(IsClear(86) & IsSet(113), View(36)),
        Row(IsClear(86, 113), View(35)),
    ];

    public static readonly Row[] Idou13quv =
    [
        Row(IsClear(89), View(63)),
        Row(Otherwise, Sound(25), View(65)),
    ];

    public static readonly Row[] Idou14quv =
    [
        Row(IsSet(121), View(68)),
        Row(Otherwise, View(67)),
    ];

    // As Idou01quv: the flag read before the sound picks the view.
    public static readonly Row[] Idou15quv =
    [
        Row(IsSet(122), Sound(26), View(70)),
        Row(Otherwise, Sound(26), View(69)),
    ];

    public static readonly Row[] Idou16quv = [Row(Always, Set(122), Sound(15), View(70))];

    /// <summary>
    /// Stages run 122, 123, 79 for views 72 to 75. With 122 and 79 set but 123 clear no row holds,
    /// so not even sound 26 plays.
    /// </summary>
    public static readonly Row[] Idou17quv =
    [
        Row(IsSet(79, 123, 122), Sound(26), View(75)),
        Row(IsClear(79) & IsSet(123, 122), Sound(26), View(74)),
        Row(IsClear(79, 123) & IsSet(122), Sound(26), View(73)),
        Row(IsClear(79, 123, 122), Sound(26), View(72)),
    ];

    public static readonly Row[] Idou18quv =
    [
        Row(IsSet(120), View(79)),
        Row(Otherwise, View(78)),
    ];

    public static readonly Row[] Idou19quv =
    [
        Row(IsSet(88, 127), View(86)),
        Row(IsClear(88) & IsSet(127), View(85)),
        Row(IsClear(88, 127), View(84)),
    ];

    /// <summary>
    /// The first tap sets 125, which also lets Idou22quv act and ImageDel hide Kesi9; while 125
    /// stays set, further taps only play sound 7.
    /// </summary>
    public static readonly Row[] Idou20quv =
    [
        Row(IsClear(125), Set(125), Set(126), View(92), Sound(7), Sound(31)),
        Row(Otherwise, Sound(7)),
    ];

    public static readonly Row[] Idou21quv =
    [
        Row(IsClear(80), View(94)),
        Row(Otherwise, View(96), Sound(25)),
    ];

    public static readonly Row[] Idou22quv = [Row(IsSet(125), View(93))];

    public static readonly Row[] Idou23quv =
    [
        Row(IsSet(124), View(90)),
        Row(Otherwise, View(89)),
    ];

    public static readonly Row[] Idou24quv =
    [
        Row(IsSet(91), View(100)),
        Row(Otherwise, View(99)),
    ];

    public static readonly Row[] Idou25quv =
    [
        Row(IsClear(81), View(104)),
        Row(Otherwise, View(106), Sound(25)),
    ];

    /// <summary>
    /// Same flag, sound and view as Idou16quv, but the view is placed before the sound.
    /// </summary>
    public static readonly Row[] Idou26quv = [Row(Always, Set(122), View(70), Sound(15))];
}
