using Engine;

/// <summary>A scene's own music: on its object's player, silent when the player switched music off (flag 149).</summary>
public sealed class EndSystem : Component
{
    private const int MusicOff = 149;

    public override void Created()
    {
        var music = Owner.GetComponent<AudioPlayer>();
        if (music == null) return;
        if (Flags.Get(MusicOff)) music.Stop();
        else music.Play();
    }
}
