using Engine;

/// <summary>
/// The item bar's slot taps and selection frames. A tap selects a held, unspent item (its
/// selected flag on, the nine others off, only its frame shown) or deselects it when it is
/// already selected; a tap on an empty or spent slot changes nothing, and says so to whoever
/// listens (the captions). The bar plays no sound.
/// </summary>
public sealed class ItemWaku : Component
{
    public GameObject? Waku1, Waku2, Waku3, Waku4, Waku5, Waku6, Waku7, Waku8, Waku9, Waku10;

    /// <summary>A tap on a slot with nothing to select: "ItemWaku.ITEMnnwaku" and "empty".</summary>
    public event Action<string, string>? Answered;

    public const string Empty = "empty";

    // The room opens with no frame shown; selected flags brought by a saved game stay as they are.
    public override void Created()
    {
        foreach (var frame in Frames) frame?.SetActive(false);
    }

    /// <summary>A click on slot 1: selects its item, or deselects it when it is selected.</summary>
    public void ITEM01waku() => Tap(1, ITEM01wakuON, ITEM01wakuOFF);
    /// <summary>A click on slot 2: selects its item, or deselects it when it is selected.</summary>
    public void ITEM02waku() => Tap(2, ITEM02wakuON, ITEM02wakuOFF);
    /// <summary>A click on slot 3: selects its item, or deselects it when it is selected.</summary>
    public void ITEM03waku() => Tap(3, ITEM03wakuON, ITEM03wakuOFF);
    /// <summary>A click on slot 4: selects its item, or deselects it when it is selected.</summary>
    public void ITEM04waku() => Tap(4, ITEM04wakuON, ITEM04wakuOFF);
    /// <summary>A click on slot 5: selects its item, or deselects it when it is selected.</summary>
    public void ITEM05waku() => Tap(5, ITEM05wakuON, ITEM05wakuOFF);
    /// <summary>A click on slot 6: selects its item, or deselects it when it is selected.</summary>
    public void ITEM06waku() => Tap(6, ITEM06wakuON, ITEM06wakuOFF);
    /// <summary>A click on slot 7: selects its item, or deselects it when it is selected.</summary>
    public void ITEM07waku() => Tap(7, ITEM07wakuON, ITEM07wakuOFF);
    /// <summary>A click on slot 8: selects its item, or deselects it when it is selected.</summary>
    public void ITEM08waku() => Tap(8, ITEM08wakuON, ITEM08wakuOFF);
    /// <summary>A click on slot 9: selects its item, or deselects it when it is selected.</summary>
    public void ITEM09waku() => Tap(9, ITEM09wakuON, ITEM09wakuOFF);
    /// <summary>A click on slot 10: selects its item, or deselects it when it is selected.</summary>
    public void ITEM10waku() => Tap(10, ITEM10wakuON, ITEM10wakuOFF);

    private void ITEM01wakuON() => Select(1);
    private void ITEM02wakuON() => Select(2);
    private void ITEM03wakuON() => Select(3);
    private void ITEM04wakuON() => Select(4);
    private void ITEM05wakuON() => Select(5);
    private void ITEM06wakuON() => Select(6);
    private void ITEM07wakuON() => Select(7);
    private void ITEM08wakuON() => Select(8);
    private void ITEM09wakuON() => Select(9);
    private void ITEM10wakuON() => Select(10);

    private void ITEM01wakuOFF() => Deselect(1);
    private void ITEM02wakuOFF() => Deselect(2);
    private void ITEM03wakuOFF() => Deselect(3);
    private void ITEM04wakuOFF() => Deselect(4);
    private void ITEM05wakuOFF() => Deselect(5);
    private void ITEM06wakuOFF() => Deselect(6);
    private void ITEM07wakuOFF() => Deselect(7);
    private void ITEM08wakuOFF() => Deselect(8);
    private void ITEM09wakuOFF() => Deselect(9);
    private void ITEM10wakuOFF() => Deselect(10);

    private void Tap(int n, Action on, Action off)
    {
        var selected = Flags.Get(ItemFlags.Selected(n));
        var available = Flags.Get(ItemFlags.Held(n)) && !Flags.Get(ItemFlags.Spent(n));
        if (!available)
        {
            Answered?.Invoke($"{nameof(ItemWaku)}.ITEM{n:00}waku", Empty);
            return;
        }
        if (selected) off();
        else on();
    }

    private void Select(int n)
    {
        for (var i = 1; i <= ItemFlags.Slots; i++) Flags.Set(ItemFlags.Selected(i), i == n);
        var frames = Frames;
        for (var i = 1; i <= ItemFlags.Slots; i++) frames[i - 1]?.SetActive(i == n);
    }

    private void Deselect(int n)
    {
        Flags.Clear(ItemFlags.Selected(n));
        Frames[n - 1]?.SetActive(false);
    }

    private GameObject?[] Frames => [Waku1, Waku2, Waku3, Waku4, Waku5, Waku6, Waku7, Waku8, Waku9, Waku10];
}
