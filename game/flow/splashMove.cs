using Engine;

/// <summary>
/// The first scene's controller: reads the consent record, and two seconds later goes on to
/// the title when the consent screen was passed on an earlier run, else to the consent screen.
/// </summary>
public sealed class splashMove : Component
{
    public override void Created()
    {
        SavedGame.ReadConsent(World.Store);
        CallLater(nameof(Go1), 2);
    }

    private void Go1()
    {
        if (GdManager.Required.flags[0]) FadeManager.Required.LoadLevel("titel", 0);
        else FadeManager.Required.LoadLevel("gdpr", 0);
    }
}
