using System.Runtime.InteropServices;

namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using Raylib_cs;

/// <summary>
/// Sound through Raylib's mixer. Each clip is loaded once; plays of the same clip that overlap
/// get their own voice (aliases sharing the clip's samples), so none cuts another off. Music
/// streams from disk; the host pumps the playing streams every frame. Music fades in when it
/// starts and out when it stops or its voice is closed (<see cref="MusicFade"/>), so a scene
/// change lets the old track die away while the new one rises.
/// </summary>
public sealed class RaylibAudio : IAudioOut, IDisposable
{
    /// <summary>Voices one clip may sound with at once; a further play restarts the oldest.</summary>
    public const int VoicesPerClip = 8;

    private readonly Dictionary<string, ClipVoices?> clips = new();
    private readonly List<MusicVoice> music = new();
    private readonly HashSet<string> reported = new();
    private long plays;
    private bool disposed;

    /// <summary>Where failures to read a sound go (the world's error log, once it exists).</summary>
    public Action<string>? Log { get; set; }

    public bool Available => true;

    public void PlayOneShot(string clipPath, float volume)
    {
        if (disposed) return;
        if (!clips.TryGetValue(clipPath, out var voices))
        {
            var s = LoadSound(clipPath);
            voices = Raylib.IsSoundValid(s) ? new ClipVoices(s) : null;
            if (voices == null) Report(clipPath, "cannot read the sound");
            clips[clipPath] = voices;
        }
        voices?.Play(Math.Clamp(volume, 0, 1), ++plays);
    }

    public IMusicVoice OpenMusic(string clipPath)
    {
        if (disposed) return new MusicVoice(this, null);
        var (m, data) = LoadMusic(clipPath);
        if (data == 0)
        {
            Report(clipPath, "cannot open the music");
            return new MusicVoice(this, null);
        }
        var v = new MusicVoice(this, m, data);
        music.Add(v);
        return v;
    }

    // Sounds are read through .NET and handed to the native library from memory: the library
    // opens paths with the C runtime, which on Windows takes only the system's ANSI code page,
    // so a game folder with a name outside it (Japanese on a Western system) would be silent.
    private static byte[]? Read(string path)
    {
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    private static Sound LoadSound(string path)
    {
        if (Read(path) is not { } bytes) return default;
        var wave = Raylib.LoadWaveFromMemory(Path.GetExtension(path).ToLowerInvariant(), bytes);
        if (!Raylib.IsWaveValid(wave)) return default;
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }

    // A music stream reads its file's bytes as it plays: they are kept in native memory until the stream is unloaded.
    private static unsafe (Music Music, nint Data) LoadMusic(string path)
    {
        if (Read(path) is not { Length: > 0 } bytes) return (default, 0);
        var data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        var ext = System.Text.Encoding.ASCII.GetBytes(Path.GetExtension(path).ToLowerInvariant() + "\0");
        Music m;
        fixed (byte* e = ext) m = Raylib.LoadMusicStreamFromMemory((sbyte*)e, data, bytes.Length);
        if (Raylib.IsMusicValid(m)) return (m, (nint)data);
        NativeMemory.Free(data);
        return (default, 0);
    }

    /// <summary>Feeds the playing music streams; call once a frame.</summary>
    public void Update()
    {
        var now = Raylib.GetTime();
        for (var i = music.Count - 1; i >= 0; i--) music[i].Pump(now);
    }

    public int OpenMusicCount => music.Count;

    /// <summary>How many plays of the clip sound right now.</summary>
    public int Playing(string clipPath) => clips.TryGetValue(clipPath, out var v) && v != null ? v.Playing : 0;

    /// <summary>Whether any open music voice is streaming.</summary>
    public bool MusicPlaying => music.Any(v => v.IsPlaying);

    private void Report(string path, string what)
    {
        if (reported.Add(path)) Log?.Invoke($"{what} '{path}'; it stays silent");
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var v in music.ToArray()) v.Unload();
        foreach (var c in clips.Values) c?.Unload();
        clips.Clear();
    }

    private sealed class ClipVoices(Sound source)
    {
        private readonly List<(Sound Sound, long Started)> voices = [(source, 0)];

        public void Play(float volume, long stamp)
        {
            var pick = -1;
            for (var i = 0; i < voices.Count; i++)
                if (!Raylib.IsSoundPlaying(voices[i].Sound)) { pick = i; break; }
            if (pick < 0 && voices.Count < VoicesPerClip)
            {
                voices.Add((Raylib.LoadSoundAlias(source), 0));
                pick = voices.Count - 1;
            }
            if (pick < 0)
            {
                pick = 0;
                for (var i = 1; i < voices.Count; i++)
                    if (voices[i].Started < voices[pick].Started) pick = i;
            }
            var s = voices[pick].Sound;
            voices[pick] = (s, stamp);
            Raylib.SetSoundVolume(s, volume);
            Raylib.PlaySound(s);
        }

        public int Playing => voices.Count(v => Raylib.IsSoundPlaying(v.Sound));

        public void Unload()
        {
            for (var i = 1; i < voices.Count; i++) Raylib.UnloadSoundAlias(voices[i].Sound);
            Raylib.UnloadSound(source);
        }
    }

    private sealed class MusicVoice(RaylibAudio owner, Music? stream, nint data = 0) : IMusicVoice
    {
        private Music music = stream ?? default;
        private readonly bool valid = stream != null;
        private readonly MusicFade fade = new();
        private float volume = 1;
        private bool closing;
        private bool closed;

        private bool Usable => valid && !closed && !closing;

        public void Play()
        {
            if (!Usable) return;
            Raylib.StopMusicStream(music);
            fade.Start(Raylib.GetTime());
            Raylib.SetMusicVolume(music, 0);
            Raylib.PlayMusicStream(music);
        }

        public void Stop()
        {
            if (Usable) Release();
        }

        public float Volume
        {
            set
            {
                volume = Math.Clamp(value, 0, 1);
                if (Usable) Raylib.SetMusicVolume(music, volume * fade.Gain(Raylib.GetTime()));
            }
        }

        public bool Loop
        {
            set { if (Usable) music.Looping = value; }
        }

        public bool IsPlaying => !closed && Raylib.IsMusicStreamPlaying(music);

        public void Pump(double now)
        {
            if (closed) return;
            if (!Raylib.IsMusicStreamPlaying(music))
            {
                if (closing) Unload();
                return;
            }
            if (fade.Silent(now))
            {
                Raylib.StopMusicStream(music);
                if (closing) Unload();
                return;
            }
            Raylib.SetMusicVolume(music, volume * fade.Gain(now));
            Raylib.UpdateMusicStream(music);
        }

        /// <summary>Lets a playing track fade out first; the next pumps unload it.</summary>
        public void Close()
        {
            if (!valid || closed || closing) return;
            closing = true;
            if (Raylib.IsMusicStreamPlaying(music)) Release();
            else Unload();
        }

        private void Release()
        {
            if (!fade.Releasing) fade.Release(Raylib.GetTime());
        }

        public void Unload()
        {
            if (!valid || closed) return;
            closed = true;
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
            unsafe { NativeMemory.Free((void*)data); }
            owner.music.Remove(this);
        }
    }
}
