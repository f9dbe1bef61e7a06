/// <summary>
/// Where the three flags of item slot n (1 to 10) lie in the flag array: held n, selected 10 + n,
/// spent 20 + n. The saved game and every rule rely on this layout.
/// </summary>
public static partial class ItemFlags
{
    /// <summary>The player has obtained item n.</summary>
    public static int Held(int n) => Slot(n);

    /// <summary>Item n is the selected item; at most one is set at a time.</summary>
    public static int Selected(int n) => Slots + Slot(n);

    /// <summary>Item n is used up and its icon is gone.</summary>
    public static int Spent(int n) => 2 * Slots + Slot(n);

    // A slot outside 1 to 10 would silently address another item's or a progress flag.
    private static int Slot(int n) => n is >= 1 and <= Slots ? n : throw new ArgumentOutOfRangeException(nameof(n), n, $"item slots are 1 to {Slots}");
}
