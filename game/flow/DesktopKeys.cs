using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// The room's keys and pad buttons: Left and Right (or the shoulder buttons LB and RB) click the
/// view's arrows, Down, Backspace or a right-click its back arrow (or a close-up's close button), 1 to 9 and 0 the
/// item slots 1 to 10, X the next item in the bar, Enter or L the Look button, H or Y the hints,
/// M or Start the menu, the pad's Back the how-to window. A key clicks its control only when a
/// click would reach it now, so a window over the room keeps them off; Enter goes to the focus
/// ring first when it shows. The pad's own A, B and D-pad are the engine's (the ring, the back key).
/// </summary>
public sealed class DesktopKeys : Component
{
    private static readonly Regex Menu = Named("MenuButton");
    private static readonly Regex[] Slots = [.. Enumerable.Range(1, 10).Select(i => Named($"Slot{i}"))];

    private static readonly (string[] Keys, Action<DesktopKeys> Do)[] Table =
    [
        (["left", Pad("lb")], Clicks(ViewArrow("Left"))),
        (["right", Pad("rb")], Clicks(ViewArrow("Right"))),
        (["down", "backspace", "rightclick"], Clicks(BackOrClose())),
        (["enter", "l"], Clicks(Named("LookButton"))),
        (["h", Pad("y")], Clicks(Named("HintButton"))),
        (["m", Pad("start")], Clicks(Menu)),
        ([Pad("x")], k => k.SelectNextItem()),
        ([Pad("back")], k => k.OpenHowTo()),
        .. Enumerable.Range(1, 10).Select(i => (new[] { (i % 10).ToString() }, Clicks(Slots[i - 1]))),
    ];

    public override void Tick()
    {
        // Read every frame: plain loops, so a frame without a key of the table makes no garbage.
        for (var i = 0; i < Table.Length; i++)
            if (AnyPressed(Table[i].Keys)) Table[i].Do(this);
    }

    private bool AnyPressed(string[] names)
    {
        foreach (var name in names)
            if (World.Input.Keys.WasPressed(name)) return true;
        return false;
    }

    private Control? Reachable(Regex target) => World.Input.Tappable().Select(t => t.Control).FirstOrDefault(c => target.IsMatch(c.Owner.Name));

    private void Click(Regex target)
    {
        if (Reachable(target) is { } control) World.Input.Activate(control);
    }

    /// <summary>The next held item after the selected one, round the bar; with none selected, the first.</summary>
    private void SelectNextItem()
    {
        var selected = 0;
        for (var n = 1; n <= ItemFlags.Slots; n++)
            if (Flags.Get(ItemFlags.Selected(n))) selected = n;
        for (var step = 1; step <= ItemFlags.Slots; step++)
        {
            var n = (selected + step - 1) % ItemFlags.Slots + 1;
            // The selected one itself is never clicked again: that would put it back.
            if (n == selected) return;
            if (!Flags.Get(ItemFlags.Held(n)) || Flags.Get(ItemFlags.Spent(n))) continue;
            Click(Slots[n - 1]);
            return;
        }
    }

    /// <summary>The how-to window, which tells the buttons, when nothing covers the room (its Menu button can be clicked).</summary>
    private void OpenHowTo()
    {
        if (Reachable(Menu) != null) World.FindFirst<MovesWindow>()?.HowToOP();
    }

    private static Action<DesktopKeys> Clicks(Regex target) => k => k.Click(target);
    private static string Pad(string button) => KeyInput.PadKey(button);
    private static Regex Named(string name) => new($"^{name}$");
    private static Regex ViewArrow(string side) => new($"^View\\d{{3}}{side}$");
    private static Regex BackOrClose() => new("^(View\\d{3}Back|Closeup\\d{2}Close)$");
}
