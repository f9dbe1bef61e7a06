namespace Engine;

/// <summary>The sound device as the engine sees it. The null device plays nothing.</summary>
public interface IAudioOut
{
    bool Available { get; }

    /// <summary>Plays a clip once, mixed with whatever else plays; nothing is cut off.</summary>
    void PlayOneShot(string clipPath, float volume);

    /// <summary>A streaming music voice for one track.</summary>
    IMusicVoice OpenMusic(string clipPath);
}

public interface IMusicVoice
{
    void Play();
    void Stop();
    float Volume { set; }
    bool Loop { set; }
    void Close();
}

/// <summary>Silence: used headless, in tests, and when no sound device can be opened.</summary>
public sealed class NullAudio : IAudioOut
{
    public bool Available => false;
    public void PlayOneShot(string clipPath, float volume) { }
    public IMusicVoice OpenMusic(string clipPath) => new Voice();

    private sealed class Voice : IMusicVoice
    {
        public void Play() { }
        public void Stop() { }
        public float Volume { set { } }
        public bool Loop { set { } }
        public void Close() { }
    }
}

/// <summary>
/// An audio player of a scene: one-shot effects on it overlap; its own clip plays as
/// music (looping or not) at its volume, from 0 to 1.
/// </summary>
public sealed class AudioPlayer : Component
{
    public AudioClip? clip;
    public bool loop = true;
    public float volume = 1;
    public bool playOnStart;

    private IMusicVoice? voice;

    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (voice != null) voice.Volume = volume;
        }
    }

    public override void Created()
    {
        if (playOnStart) Play();
    }

    public void PlayOneShot(AudioClip c, float scale = 1)
    {
        var path = World.Assets.SoundPath(c.Name);
        if (path != null) World.Audio.PlayOneShot(path, Math.Clamp(volume * scale, 0, 1));
    }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (clip == null) return;
        if (voice == null)
        {
            var path = World.Assets.SoundPath(clip.Name);
            if (path == null) return;
            voice = World.Audio.OpenMusic(path);
        }
        voice.Loop = loop;
        voice.Volume = volume;
        voice.Stop();
        voice.Play();
        IsPlaying = true;
    }

    public void Stop()
    {
        voice?.Stop();
        IsPlaying = false;
    }

    public override void Removed()
    {
        voice?.Close();
        voice = null;
        IsPlaying = false;
    }
}
