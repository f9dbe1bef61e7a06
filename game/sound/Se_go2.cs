using Engine;

/// <summary>A second kind of sound-only button, kept apart so a scene can bind both on one object.</summary>
public sealed class Se_go2 : Component
{
    public int noSE;

    /// <summary>Plays the sound effect set in the scene.</summary>
    public void Sego2() => AudioManager.Required.PlaySE(noSE);
}
