/// <summary>Saving from the room: all 256 flags as flag000 to flag255, nothing else.</summary>
public sealed partial class Moves
{
    public void Save() => SavedGame.WriteFlags(World.Store);
}
