using Engine;

/// <summary>A scene button that only plays the sound effect set in the scene.</summary>
public sealed class Se_go : Component
{
    public int noSE;

    /// <summary>Plays the sound effect set in the scene.</summary>
    public void Sego() => AudioManager.Required.PlaySE(noSE);
}
