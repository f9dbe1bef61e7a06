using Engine;
using static Rule;

/// <summary>
/// The item close-up viewer: the open handlers show the close-up of the selected item in its
/// latest form; ITEM_CLOSE puts the strip at rest and deselects every item.
/// </summary>
public sealed partial class MoveAboutItems : Component
{
    public GameObject? PanelItems;
    public GameObject? Waku1, Waku2, Waku3, Waku4, Waku5, Waku6, Waku7, Waku8, Waku9, Waku10;

    /// <summary>Rows of an open handler: the first whose condition holds shows its close-up.</summary>
    public static readonly IReadOnlyDictionary<string, (Condition When, int Closeup)[]> OpenRules =
        new Dictionary<string, (Condition, int)[]>
        {
            [nameof(Item1Open)] =
            [
                (IsSet(11, 78) & IsClear(79, 80, 81), Closeups.ITEM1_1),
                (IsSet(11, 78, 79) & IsClear(80, 81), Closeups.ITEM1_2),
                (IsSet(11, 78, 79, 80) & IsClear(81), Closeups.ITEM1_3),
                (IsSet(11, 78, 79, 80, 81), Closeups.ITEM1_4),
            ],
            [nameof(Item2Open)] = [(IsSet(12, 82), Closeups.ITEM2_1)],
            [nameof(Item3Open)] = [(IsSet(13, 83), Closeups.ITEM3_1)],
            [nameof(Item4Open)] = [(IsSet(14, 84), Closeups.ITEM4_1)],
            [nameof(Item5Open)] =
            [
                (IsSet(15, 85) & IsClear(86), Closeups.ITEM5_1),
                (IsSet(15, 85, 86), Closeups.ITEM5_2),
            ],
            [nameof(Item6Open)] = [(IsSet(16, 87), Closeups.ITEM6_1)],
            [nameof(Item7Open)] = [(IsSet(17, 88), Closeups.ITEM7_1)],
            [nameof(Item8Open)] = [(IsSet(18, 89), Closeups.ITEM8_1)],
            [nameof(Item9Open)] =
            [
                (IsSet(19, 90) & IsClear(104), Closeups.ITEM9_1),
                (IsSet(19, 90, 104), Closeups.ITEM9_2),
            ],
            [nameof(Item10Open)] = [(IsSet(20, 91), Closeups.ITEM10_1)],
        };

    public void Item1Open() => Open(nameof(Item1Open));
    public void Item2Open() => Open(nameof(Item2Open));
    public void Item3Open() => Open(nameof(Item3Open));
    public void Item4Open() => Open(nameof(Item4Open));
    public void Item5Open() => Open(nameof(Item5Open));
    public void Item6Open() => Open(nameof(Item6Open));
    public void Item7Open() => Open(nameof(Item7Open));
    public void Item8Open() => Open(nameof(Item8Open));
    public void Item9Open() => Open(nameof(Item9Open));
    public void Item10Open() => Open(nameof(Item10Open));

    // Changes no flag and no frame, plays nothing: the item stays selected while it is shown.
    private void Open(string handler)
    {
        foreach (var (when, closeup) in OpenRules[handler])
        {
            if (!when.Holds()) continue;
            Closeups.Show(PanelItems, closeup);
            return;
        }
    }

    /// <summary>Closes the viewer and leaves no item selected, whatever was shown.</summary>
    public void ITEM_CLOSE()
    {
        Closeups.Close(PanelItems);
        for (var f = 11; f <= 20; f++) Flags.Clear(f);
        foreach (var frame in Frames) frame?.SetActive(false);
    }

    private GameObject?[] Frames => [Waku1, Waku2, Waku3, Waku4, Waku5, Waku6, Waku7, Waku8, Waku9, Waku10];
}
