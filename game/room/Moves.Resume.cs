using Engine;

/// <summary>
/// Where a continued game starts: Continue on the title reads the view that was shown when the
/// game was saved, and the room opens on it (a save without it opens on the front door).
/// </summary>
public sealed partial class Moves
{
    private static readonly WorldSlot<StartView> StartSlot = new("Moves.StartView");

    private sealed record StartView(int View);

    /// <summary>The view the strip shows now, or null between views.</summary>
    public int? ShownView => PanelRooms == null ? null : ViewAt(PanelRooms.LocalPosition);

    /// <summary>Asks the next room to open on view <paramref name="view"/> (null: where the scene places the strip).</summary>
    public static void StartNextRoomAt(World world, int? view)
        => world.Slots.Set(StartSlot, view is { } v ? new StartView(v) : null);

    public override void Created()
    {
        if (World.Slots.Get(StartSlot) is not { } start) return;
        World.Slots.Set(StartSlot, null);
        ShowView(start.View);
    }
}
