using Engine;

/// <summary>The first scene's hand-over: two seconds after the start it fades on to the next scene.</summary>
public sealed class SplashHandover : Component
{
    public string nextScene = "room1";
    public float delay = 2;

    public override void Created() => CallLater(nameof(Go), delay);

    private void Go() => FadeManager.Required.LoadLevel(nextScene, 0);
}
