using Engine;

/// <summary>A scene's own music: on its object's player, silent when the player switched music off (the music-off flag).</summary>
public sealed class EndSystem : Component
{
    public override void Created()
    {
        var music = Owner.GetComponent<AudioPlayer>();
        if (music == null) return;
        music.Volume = PlayerSettings.MusicVolume(World);
        if (Flags.Get(StatusFlags.MusicOff)) music.Stop();
        else music.Play();
    }
}
