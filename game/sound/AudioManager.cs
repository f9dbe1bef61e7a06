using Engine;

/// <summary>Sound effects by number, played as overlapping one-shots on one player.</summary>
public sealed class AudioManager : SingletonManager<AudioManager>
{
    [Required] public AudioPlayer AudioSource_SE = null!;
    public AudioClip[] clip = [];
    public bool se = true;

    public void PlaySE(int soundNumber)
    {
        if (!se) return;
        var c = clip[soundNumber];
        AudioSource_SE.PlayOneShot(c, PlayerSettings.EffectsVolume(World));
        World.Journal.Add("sound", soundNumber);
    }
}
