/// <summary>Saving from the room: every flag of the flag array as flag000, flag001 ..., nothing else.</summary>
public sealed partial class Moves
{
    /// <summary>Saves the game: every flag, as the menu's Save does.</summary>
    public void Save()
    {
        SavedGame.WriteFlags(World.Store);
        if (ShownView is { } view) SavedGame.WriteView(World.Store, view);
    }
}
