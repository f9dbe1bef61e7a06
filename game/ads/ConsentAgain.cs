using Engine;

/// <summary>
/// Opens the consent screen again from the title or the menu, so that the player can change
/// country and answer anew. The wish for non-personalised ads is cleared first: the screen sets
/// it again only for a yes, and writes the record as it always does when the answer is given.
/// Quitting from the screen's quit offer writes nothing, so the record kept stays as it was.
/// The game's flags stay in memory: "Start" on the title goes on where the player was.
/// </summary>
public static class ConsentAgain
{
    public static void Open()
    {
        GdManager.Required.flags[1] = false;
        FadeManager.Required.LoadLevel("gdpr", 1);
    }
}
