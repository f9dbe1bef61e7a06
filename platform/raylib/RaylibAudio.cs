
namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

/// <summary>
/// Sound through Raylib's mixer. Each clip is loaded once; plays of the same clip that overlap
/// get their own voice (aliases sharing the clip's samples), so none cuts another off. Music
/// streams from the file's bytes held in memory; the host pumps the playing streams every frame.
/// Every file is read through .NET and handed to Raylib as bytes: Raylib opens paths with the C
/// library's narrow-character calls, which on Windows cannot reach a folder whose name lies
/// outside the system's ANSI code page (a Japanese folder name on a Western system). Music fades in when it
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
            voices = LoadClip(clipPath, out var error);
            if (voices == null) Report(clipPath, error);
            clips[clipPath] = voices;
        }
        voices?.Play(Math.Clamp(volume, 0, 1), ++plays);
    }

    public IMusicVoice OpenMusic(string clipPath)
    {
        if (disposed) return new MusicVoice(this, null);
        if (LoadMusic(clipPath, out var error) is not { } loaded)
        {
            Report(clipPath, error);
            return new MusicVoice(this, null);
        }
        var v = new MusicVoice(this, loaded);
        music.Add(v);
        return v;
    }

    private static ClipVoices? LoadClip(string path, out string error)
    {
        error = "cannot read the sound";
        if (ReadFile(path, ref error) is not { } bytes) return null;
        var wave = Raylib.LoadWaveFromMemory(FileType(path), bytes);
        if (!Raylib.IsWaveValid(wave)) return null;
        var s = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return Raylib.IsSoundValid(s) ? new ClipVoices(s) : null;
    }

    /// <summary>
    /// Opens a music stream on a copy of the file in native memory: Raylib decodes a stream from
    /// the buffer it is given for as long as the stream lives, so the copy is freed with the stream.
    /// </summary>
    private static unsafe (Music Stream, IntPtr Data)? LoadMusic(string path, out string error)
    {
        error = "cannot open the music";
        if (ReadFile(path, ref error) is not { Length: > 0 } bytes) return null;
        var data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        var type = Encoding.ASCII.GetBytes(FileType(path) + "\0");
        Music m;
        fixed (byte* t = type) m = Raylib.LoadMusicStreamFromMemory((sbyte*)t, data, bytes.Length);
        if (Raylib.IsMusicValid(m)) return (m, (IntPtr)data);
        NativeMemory.Free(data);
        return null;
    }

    private static byte[]? ReadFile(string path, ref string error)
    {
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            error = $"{error} ({e.Message})";
            return null;
        }
    }

    /// <summary>The decoder Raylib picks: the file's extension, with its dot, in lower case (".wav").</summary>
    private static string FileType(string path) => Path.GetExtension(path).ToLowerInvariant();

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

    private sealed class MusicVoice(RaylibAudio owner, (Music Stream, IntPtr Data)? loaded) : IMusicVoice
    {
        private Music music = loaded?.Stream ?? default;
        private readonly IntPtr data = loaded?.Data ?? IntPtr.Zero;
        private readonly bool valid = loaded != null;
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
