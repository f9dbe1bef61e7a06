using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// The room's keys: Left and Right click the view's arrows, Down, Backspace or a right-click its back arrow (or
/// a close-up's close button), 1 to 9 and 0 the item slots 1 to 10, Enter or L the Look button,
/// H the hints and M the menu. A key clicks its control only when a click would reach it now, so
/// a window over the room keeps them off; Enter goes to the focus ring first when it shows.
/// </summary>
public sealed class DesktopKeys : Component
{
    private static readonly (string[] Keys, Regex Target)[] Table =
    [
        (["left"], ViewArrow("Left")),
        (["right"], ViewArrow("Right")),
        (["down", "backspace", "rightclick"], BackOrClose()),
        (["enter", "l"], Named("LookButton")),
        (["h"], Named("HintButton")),
        (["m"], Named("MenuButton")),
        .. Enumerable.Range(1, 10).Select(i => (new[] { (i % 10).ToString() }, Named($"Slot{i}"))),
    ];

    public override void Tick()
    {
        // Read every frame: plain loops, so a frame without a key of the table makes no garbage.
        for (var i = 0; i < Table.Length; i++)
            if (AnyPressed(Table[i].Keys)) Click(Table[i].Target);
    }

    private bool AnyPressed(string[] names)
    {
        foreach (var name in names)
            if (World.Input.Keys.WasPressed(name)) return true;
        return false;
    }

    private void Click(Regex target)
    {
        var control = World.Input.Tappable().Select(t => t.Control).FirstOrDefault(c => target.IsMatch(c.Owner.Name));
        if (control != null) World.Input.Activate(control);
    }

    private static Regex Named(string name) => new($"^{name}$");
    private static Regex ViewArrow(string side) => new($"^View\\d{{3}}{side}$");
    private static Regex BackOrClose() => new("^(View\\d{3}Back|Closeup\\d{2}Close)$");
}
