using System.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop;

public sealed record WindowSettings(int Width, int Height, string Title)
{
    /// <summary>Asks the driver for 4x multisampling (smoother edges on rotated pictures, more GPU work).</summary>
    public bool Msaa { get; init; }

    /// <summary>Where SVG pictures are made: on a worker (the game), or in the frame or by hand (tests).</summary>
    public PictureWork Pictures { get; init; } = PictureWork.Worker;

    /// <summary>Folders of compiled pictures: all are read, the last one is also written.</summary>
    public IReadOnlyList<string> CompiledPictures { get; init; } = [];
}

/// <summary>
/// The windowed host: a resizable window showing the canvas letterboxed, sound through Raylib,
/// 60 frames a second without spinning. A frame with nothing new on screen only reads the OS;
/// it draws again when the world's picture changed or the window changed size or mode.
/// </summary>
public sealed class RaylibHost : GameHost
{
    public const int DefaultWidth = 600;
    public const int DefaultHeight = 960;

    /// <summary>
    /// How often the host reads the OS while it waits for the next frame. Raylib keeps only the
    /// state at each read, so a click shorter than this, or two wheel notches within it, count
    /// as less; reading more often costs more while idle.
    /// </summary>
    public static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(8);

    private readonly WindowEvents events;
    private readonly List<PointerEvent> pointer = new();
    private readonly DrawListRenderer renderer;
    private readonly RaylibAudio? audio;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrameAt;
    private double nextFrameAt;
    private double lastDrawAt = double.NegativeInfinity;
    private (int W, int H) drawnSize;
    private bool redraw = true;
    private bool reportedBackground;
    private bool disposed;

    private RaylibHost(World world, WindowEvents events, RaylibAudio? audio, WindowSettings s) : base(world)
    {
        this.events = events;
        this.audio = audio;
        var pictures = new PictureCache(world.Assets.PicturePath, world.Log.Error, work: s.Pictures, compiledCaches: s.CompiledPictures);
        var fonts = new FontCache(FontCandidates(world.Assets), world.Log.Error);
        renderer = new DrawListRenderer(pictures, fonts);
        SyncScreenSize();
    }

    /// <summary>Escape sends the game's back key (true) or does nothing (false).</summary>
    public bool EscapeIsBack
    {
        get => events.EscapeIsBack;
        set => events.EscapeIsBack = value;
    }

    /// <summary>
    /// Without a compositor a window uncovered by another shows stale pixels until it is drawn
    /// again, and Raylib does not say when that happens. The host draws again when the window
    /// gets the focus back; set this to also draw an idle window at a fixed interval (null: never).
    /// </summary>
    public TimeSpan? IdleRedraw { get; set; }

    /// <summary>Frames actually drawn since the window opened.</summary>
    public long DrawnFrames { get; private set; }

    public PictureCache Pictures => renderer.Pictures;

    /// <summary>Fills and pictures of the last drawn frame left out as an opaque picture covered them.</summary>
    public int HiddenInLastFrame => renderer.Hidden;
    public FontCache Fonts => renderer.Fonts;

    public static RaylibHost Open(WindowSettings s, Func<IAudioOut, World> makeWorld)
    {
        NativeLog.Install();
        NativeHeap.LimitArenas();
        // The first SVG costs most of a second of loading and compiling the SVG libraries'
        // code; paid on a worker while the window opens, it is gone before the first picture.
        if (s.Pictures == PictureWork.Worker) ThreadPool.UnsafeQueueUserWorkItem(_ => SvgRaster.Warm(), null);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        if (s.Msaa) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        var w = s.Width > 0 ? s.Width : DefaultWidth;
        var h = s.Height > 0 ? s.Height : DefaultHeight;
        Raylib.InitWindow(w, h, s.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("cannot open a window (is there a display?)");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(120, 120);
        FitOnMonitor(w, h);
        // Positions come in window coordinates; on macOS those are points, elsewhere pixels.
        Raylib.SetMouseScale(1, 1);
        var events = new WindowEvents { PointerScale = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1 };

        RaylibAudio? audio = null;
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) audio = new RaylibAudio();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException) { }

        World world;
        try { world = makeWorld(audio ?? (IAudioOut)new NullAudio()); }
        catch
        {
            audio?.Dispose();
            if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
            Raylib.CloseWindow();
            throw;
        }
        if (audio == null) world.Log.Error("no sound device could be opened; the game runs silent");
        else audio.Log = world.Log.Error;
        return new RaylibHost(world, events, audio, s);
    }

    /// <summary>A window taller or wider than the screen shrinks, keeping its shape.</summary>
    private static void FitOnMonitor(int w, int h)
    {
        var m = Raylib.GetCurrentMonitor();
        float mw = Raylib.GetMonitorWidth(m);
        float mh = Raylib.GetMonitorHeight(m);
        if (mw <= 0 || mh <= 0 || (w <= mw && h <= mh)) return;
        var k = 0.9f * Math.Min(mw / w, mh / h);
        Raylib.SetWindowSize((int)(w * k), (int)(h * k));
    }

    private static IEnumerable<string> FontCandidates(Assets assets)
    {
        yield return assets.FontPath("game.otf");
        yield return "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    }

    public override bool IsWindowed => true;

    public override bool ShouldStop => base.ShouldStop || events.CloseRequested;

    public override void Frame(float dt)
    {
        events.Poll();
        var (backs, resized, toggle, regained) = events.Take(pointer);
        if (toggle)
        {
            Raylib.ToggleBorderlessWindowed();
            events.Poll();
            redraw = true;
        }
        if (resized || regained) redraw = true;
        // Only changes of focus are passed on, so a pause set by other means (the control
        // protocol) holds until the window really loses or regains the focus.
        if (events.InBackground != reportedBackground)
        {
            reportedBackground = events.InBackground;
            World.SetBackground(reportedBackground);
        }
        foreach (var e in pointer) e.SendTo(World.Input);
        for (var i = 0; i < backs; i++) World.Input.Key("back");
        SyncScreenSize();

        World.Step(dt);
        audio?.Update();

        var changed = World.TakeChanged();
        var box = WindowEvents.CurrentBox();
        renderer.LookAhead(World.LookAhead, box);
        // A frame that lacked a picture is drawn again once one arrives.
        if (renderer.Pictures.Upload(PictureCache.UploadSlice) && renderer.Pictures.Waiting) redraw = true;
        if ((box.PixelWidth, box.PixelHeight) != drawnSize) redraw = true;
        if (IdleRedraw is { } every && clock.Elapsed.TotalSeconds - lastDrawAt >= every.TotalSeconds) redraw = true;
        // A component may say "changed" every frame (a spinner that stands still while the
        // clock does); what decides is whether the frame would show anything new.
        if (changed && !redraw && World.Drawn.SameAs(shown) && !renderer.TexturesChanged(World.Drawn)) changed = false;
        if (changed || redraw) Draw(box, null);
    }

    // A copy of the draw list last drawn.
    private readonly DrawList shown = new();

    public override void PacedFrame(float? dt)
    {
        var now = clock.Elapsed.TotalSeconds;
        var real = (float)Math.Min(now - lastFrameAt, 0.1);
        lastFrameAt = now;
        Frame(dt ?? real);

        nextFrameAt += FixedStep;
        now = clock.Elapsed.TotalSeconds;
        if (nextFrameAt < now - FixedStep) nextFrameAt = now; // fell behind: do not rush to catch up
        while (true)
        {
            var wait = nextFrameAt - clock.Elapsed.TotalSeconds;
            if (wait <= 0) break;
            // Whole milliseconds: a shorter sleep returns at once and the loop would spin.
            Thread.Sleep((int)Math.Ceiling(Math.Min(wait, PollInterval.TotalSeconds) * 1000));
            events.Poll();
        }
    }

    public override string? Screenshot(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot write '{path}': {e.Message}";
        }
        var box = WindowEvents.CurrentBox();
        if (box.PixelWidth <= 0 || box.PixelHeight <= 0) return "the window has no area (minimised?)";
        // A screenshot shows the pictures themselves, not what stands in while they are made.
        renderer.Pictures.Settle();
        return Draw(box, path);
    }

    private void SyncScreenSize()
    {
        var w = Raylib.GetRenderWidth();
        var h = Raylib.GetRenderHeight();
        if (w <= 0 || h <= 0) return; // minimised: keep the last real size
        World.ScreenWidth = w;
        World.ScreenHeight = h;
    }

    private unsafe string? Draw(Letterbox box, string? shotPath)
    {
        string? error = null;
        Raylib.BeginDrawing();
        renderer.Draw(World.Drawn, box);
        if (shotPath != null) error = Capture(box, shotPath);
        // Raylib saves a screenshot of its own when F12 was pressed in the last poll; poll once
        // more so that key is no longer "just pressed" when the frame ends.
        if (Raylib.IsKeyPressed(KeyboardKey.F12)) events.Poll();
        Raylib.EndDrawing();
        events.Sample();
        renderer.EndFrame();
        shown.Scene.Clear();
        shown.Scene.AddRange(World.Drawn.Scene);
        shown.Overlay.Clear();
        shown.Overlay.AddRange(World.Drawn.Overlay);
        DrawnFrames++;
        drawnSize = (box.PixelWidth, box.PixelHeight);
        lastDrawAt = clock.Elapsed.TotalSeconds;
        redraw = false;
        return error;
    }

    private static unsafe string? Capture(Letterbox box, string path)
    {
        Rlgl.DrawRenderBatchActive();
        var pixels = Rlgl.ReadScreenPixels(box.PixelWidth, box.PixelHeight);
        if (pixels == null) return "cannot read the window's pixels";
        try
        {
            var img = new Raylib_cs.Image { Data = pixels, Width = box.PixelWidth, Height = box.PixelHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var file = System.Text.Encoding.UTF8.GetBytes(Path.GetFullPath(path) + "\0");
            fixed (byte* f = file)
                return Raylib.ExportImage(img, (sbyte*)f) ? null : $"cannot write '{path}'";
        }
        finally { Raylib.MemFree(pixels); }
    }

    public override void Dispose()
    {
        if (disposed) return;
        disposed = true;
        base.Dispose();
        renderer.Dispose();
        audio?.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
    }
}
