using Engine;

/// <summary>
/// Room animation 1, the workshop's lamps coming on: while <see cref="Flags.LightsComing"/> is set,
/// its start schedules three steps: at 1 s mo1 goes, at 4 s mo2 goes, at 6 s the strip shows the
/// lit workbench and the flag is cleared. Nothing cancels
/// the steps; a second start before the last one schedules a second set.
/// </summary>
public sealed class QuvAmime1 : Component
{
    public GameObject? PanelRooms;
    [Required] public GameObject mo1 = null!, mo2 = null!;

    /// <summary>The lamps come on one after the other, when the main lever was just pulled.</summary>
    public void Amime1()
    {
        if (!Flags.Get(Flags.LightsComing)) return;
        CallLater(nameof(m1), 1f);
        CallLater(nameof(m2), 4f);
        CallLater(nameof(m3), 6f);
    }

    private void m1() => mo1.SetActive(false);
    private void m2() => mo2.SetActive(false);

    private void m3()
    {
        Moves.PlaceStrip(PanelRooms, Views.WorkbenchLit);
        Flags.Clear(Flags.LightsComing);
    }
}
