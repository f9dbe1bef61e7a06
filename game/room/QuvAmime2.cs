using Engine;

/// <summary>
/// Room animation 2, the ceiling hatch coming down: while <see cref="Flags.HatchOpening"/> is set,
/// its start schedules four steps: mo1, mo2 and mo3 go at 1, 2 and 3 s; at 4.5 s the flag is
/// cleared and the strip shows the ladder down.
/// </summary>
public sealed class QuvAmime2 : Component
{
    public GameObject? PanelRooms;
    [Required] public GameObject mo1 = null!, mo2 = null!, mo3 = null!;

    /// <summary>The hatch's lid, ladder and dust go one after the other, when its cord was just pulled.</summary>
    public void Anime2Qaf()
    {
        if (!Flags.Get(Flags.HatchOpening)) return;
        CallLater(nameof(m1), 1f);
        CallLater(nameof(m2), 2f);
        CallLater(nameof(m3), 3f);
        CallLater(nameof(m4), 4.5f);
    }

    private void m1() => mo1.SetActive(false);
    private void m2() => mo2.SetActive(false);
    private void m3() => mo3.SetActive(false);

    private void m4()
    {
        Flags.Clear(Flags.HatchOpening);
        Moves.PlaceStrip(PanelRooms, Views.LadderDown);
    }
}
