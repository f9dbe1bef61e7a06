using System.Diagnostics;

namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using Raylib_cs;

public sealed record WindowSettings(int Width, int Height, string Title)
{
    /// <summary>Asks the driver for 4x multisampling (smoother edges on rotated pictures, more GPU work).</summary>
    public bool Msaa { get; init; }

    /// <summary>An SVG picture for the window's icon (the title bar, the task bar); macOS takes the app bundle's instead.</summary>
    public string? IconPath { get; init; }

    /// <summary>False when no size was asked for: the window comes back as it was left, or else fits the screen.</summary>
    public bool SizeAsked { get; init; } = true;

    /// <summary>Where the window's place, size and mode are kept between runs that asked for no size (null: nowhere).</summary>
    public string? PlacementPath { get; init; }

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
    private readonly List<(string Key, bool Down)> keys = new();
    private readonly List<string> pads = new();
    private readonly List<WindowChange> windowChanges = new();
    private System.Numerics.Vector2? hoverSent;
    private PointerShape cursorShown = PointerShape.Arrow;
    private int redrawFrames;
    private readonly DrawListRenderer renderer;
    private readonly RaylibAudio? audio;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrameAt;
    private double nextFrameAt;
    private double lastDrawAt = double.NegativeInfinity;
    private (int W, int H) drawnSize;
    private bool redraw = true;
    private bool disposed;

    private RaylibHost(World world, WindowEvents events, RaylibAudio? audio, WindowSettings s) : base(world)
    {
        this.events = events;
        this.audio = audio;
        var pictures = new PictureCache(world.Assets.PicturePath, world.Log.Error, work: s.Pictures, compiledCaches: s.CompiledPictures);
        StartTrace.Mark("picture cache");
        var fonts = new FontCache(FontCandidates(world.Assets), world.Log.Error);
        StartTrace.Mark("font cache");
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
    /// again, and Raylib does not say when that happens. The host draws again (for a few frames)
    /// when the window gets the focus back, is restored or shown, or the pointer comes back over
    /// it; set this to also draw an idle window at a fixed interval (null: never).
    /// </summary>
    public TimeSpan? IdleRedraw { get; set; }

    /// <summary>
    /// Whether a gamepad is plugged in. A pad's buttons and stick are read at each poll of the
    /// OS, never announced by an event, so while one is plugged in a loop that waits for input
    /// must still poll at <see cref="PollInterval"/>.
    /// </summary>
    public bool PadConnected => events.PadConnected;

    /// <summary>Frames actually drawn since the window opened.</summary>
    public long DrawnFrames { get; private set; }

    public PictureCache Pictures => renderer.Pictures;

    /// <summary>Fills and pictures of the last drawn frame left out as an opaque picture covered them.</summary>
    public int HiddenInLastFrame => renderer.Hidden;
    public FontCache Fonts => renderer.Fonts;

    /// <exception cref="WindowRefused">there is no display to open the window on.</exception>
    public static RaylibHost Open(WindowSettings s, Func<IAudioOut, World> makeWorld)
    {
        if (DisplayProbe.Problem() is { } noDisplay) throw new WindowRefused(noDisplay);
        NativeLog.Install();
        NativeHeap.LimitArenas();
        // The first SVG costs most of a second of loading and compiling the SVG libraries'
        // code; paid on a worker while the window opens, it is gone before the first picture.
        if (s.Pictures == PictureWork.Worker) ThreadPool.UnsafeQueueUserWorkItem(_ => SvgRaster.Warm(), null);
        // Opening the sound device loads the sound server's libraries and waits on the server:
        // tens of milliseconds, spent beside the window's opening rather than after it.
        var audioOpened = Task.Run(OpenAudioDevice);
        var icon = s.IconPath != null && !OperatingSystem.IsMacOS() ? Task.Run(() => DrawIcon(s.IconPath)) : null;
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        if (s.Msaa) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        var w = s.Width > 0 ? s.Width : DefaultWidth;
        var h = s.Height > 0 ? s.Height : DefaultHeight;
        // The screen's size is known only once a window is open, and a window beyond what the
        // display server takes ends the process: a size beyond the default opens hidden at the
        // default, and is shown at the asked size once it is known to fit. A window without an
        // asked size opens hidden too, and shows once it is placed.
        var large = w > DefaultWidth || h > DefaultHeight;
        var hidden = large || !s.SizeAsked;
        if (hidden) Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        StartTrace.Mark("init window");
        Raylib.InitWindow(hidden ? Math.Min(w, DefaultWidth) : w, hidden ? Math.Min(h, DefaultHeight) : h, s.Title);
        StartTrace.Mark("window open");
        if (!Raylib.IsWindowReady())
        {
            if (audioOpened.GetAwaiter().GetResult()) Raylib.CloseAudioDevice();
            throw new WindowRefused("cannot open a window (is there a display?)");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        Raylib.SetWindowMaxSize(MaxWindowSide, MaxWindowSide);
        string? clamped = null;
        WindowPlacement? kept = null;
        if (s.SizeAsked) clamped = FitOnMonitor(w, h);
        else kept = Place(s.PlacementPath);
        if (hidden)
        {
            if (large && s.SizeAsked && clamped == null) Raylib.SetWindowSize(w, h);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
        if (s.SizeAsked) CentreOnMonitor();
        StartTrace.Mark("placed");
        if (kept?.Fullscreen == true) Raylib.ToggleBorderlessWindowed();
        // Positions come in window coordinates; on macOS those are points, elsewhere pixels.
        Raylib.SetMouseScale(1, 1);
        var events = new WindowEvents { PointerScale = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1 };

        var audio = audioOpened.GetAwaiter().GetResult() ? new RaylibAudio() : null;
        StartTrace.Mark("audio");

        World world;
        try { world = makeWorld(audio ?? (IAudioOut)new NullAudio()); }
        catch
        {
            audio?.Dispose();
            if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
            Raylib.CloseWindow();
            throw;
        }
        events.Canvas = world.Canvas;
        world.Device.Fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (clamped != null) world.Log.Error(clamped);
        if (audio == null) world.Log.Error("no sound device could be opened; the game runs silent");
        else audio.Log = world.Log.Error;
        StartTrace.Mark("world");
        return new RaylibHost(world, events, audio, s) { placementPath = s.SizeAsked ? null : s.PlacementPath, icon = icon };
    }

    private static bool OpenAudioDevice()
    {
        try
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException) { return false; }
    }

    private string? placementPath;
    private Task<(byte[]? Rgba, string? Error)>? icon;
    private WindowPlacement? windowed;

    /// <summary>Puts a window without an asked size where it was left, if that still fits a screen, else fitted and centred on its screen; returns the placement used.</summary>
    private static WindowPlacement? Place(string? path)
    {
        var kept = path == null ? null : WindowPlacement.Load(path);
        var screens = Enumerable.Range(0, Raylib.GetMonitorCount()).Select(i =>
        {
            var p = Raylib.GetMonitorPosition(i);
            return ((int)p.X, (int)p.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }).ToList();
        if (kept != null && kept.FitsOn(screens))
        {
            Raylib.SetWindowSize(kept.Width, kept.Height);
            Raylib.SetWindowPosition(kept.X, kept.Y);
            return kept;
        }
        var m = Raylib.GetCurrentMonitor();
        var (mw, mh) = (Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        if (mw <= 0 || mh <= 0) return null;   // no screen size: the default stays
        var at = Raylib.GetMonitorPosition(m);
        var (fw, fh) = WindowPlacement.Fitted(mw, mh);
        Raylib.SetWindowSize(fw, fh);
        Raylib.SetWindowPosition((int)at.X + (mw - fw) / 2, (int)at.Y + (mh - fh) / 2);
        return null;
    }

    /// <summary>Puts the window in the middle of the screen it is on (a screen of unknown size leaves it).</summary>
    private static void CentreOnMonitor()
    {
        var m = Raylib.GetCurrentMonitor();
        var (mw, mh) = (Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        if (mw <= 0 || mh <= 0) return;
        var at = Raylib.GetMonitorPosition(m);
        Raylib.SetWindowPosition((int)at.X + Math.Max(0, (mw - Raylib.GetScreenWidth()) / 2), (int)at.Y + Math.Max(0, (mh - Raylib.GetScreenHeight()) / 2));
    }

    /// <summary>Notes the windowed place and size (fullscreen hides them: the last windowed ones are kept).</summary>
    private void NoteWindowed()
    {
        if (placementPath == null || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowMinimized()) return;
        var p = Raylib.GetWindowPosition();
        windowed = new WindowPlacement((int)p.X, (int)p.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    /// <summary>The window manager scales the icon down for small places; 64 px is crisp at every usual size.</summary>
    private const int IconSize = 64;

    // The icon's pixels, drawn on a worker: (pixels, null) or (null, the line that says why not).
    private static (byte[]? Rgba, string? Error) DrawIcon(string path)
    {
        using var picture = SvgRaster.Compile(path, out var error);
        if (picture == null) return (null, $"window icon: {error ?? "no picture in " + path}");
        var rgba = new byte[IconSize * IconSize * 4];
        try { SvgRaster.Render(picture, IconSize, IconSize, rgba); }
        catch (Exception e) when (e is not OutOfMemoryException) { return (null, $"window icon: {e.GetType().Name}: {e.Message}"); }
        return (rgba, null);
    }

    // Once the icon is drawn, after the first frame: the title bar can wait for it, the player cannot.
    private unsafe void ShowIconWhenDrawn()
    {
        if (icon is not { IsCompleted: true } drawn) return;
        icon = null;
        var (rgba, error) = drawn.GetAwaiter().GetResult();
        if (rgba == null)
        {
            World.Log.Error(error!);
            return;
        }
        fixed (byte* p = rgba)
            Raylib.SetWindowIcon(new Raylib_cs.Image { Data = p, Width = IconSize, Height = IconSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    /// <summary>A window taller or wider than the screen shrinks, keeping its shape; returns the line that says so.</summary>
    private static string? FitOnMonitor(int w, int h)
    {
        var m = Raylib.GetCurrentMonitor();
        var mw = Raylib.GetMonitorWidth(m);
        var mh = Raylib.GetMonitorHeight(m);
        // Without a monitor size, the largest window every X server and GPU takes.
        if (mw <= 0 || mh <= 0) (mw, mh) = (4096, 4096);
        if (w <= mw && h <= mh) return null;
        var k = 0.9f * Math.Min((float)mw / w, (float)mh / h);
        var (cw, ch) = (Math.Max(WindowPlacement.MinWidth, (int)(w * k)), Math.Max(WindowPlacement.MinHeight, (int)(h * k)));
        Raylib.SetWindowSize(cw, ch);
        return $"window {w}x{h} is larger than the screen ({mw}x{mh}); opened at {cw}x{ch}";
    }

    private static IEnumerable<string> FontCandidates(Assets assets)
    {
        yield return assets.FontPath("game.otf");
        yield return "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    }

    public override bool IsWindowed => true;


    /// <summary>Runs one frame whose game time is <paramref name="dt"/> seconds; the world is always stepped.</summary>
    public override void Frame(float dt) => RunFrame(dt, mayRest: false);

    /// <summary>Steps the world has skipped at rest since the window opened.</summary>
    public long RestedFrames { get; private set; }

    /// <summary>Whether the last frame left the world unstepped, at rest.</summary>
    public bool Resting { get; private set; }

    /// <summary>
    /// One frame. With <paramref name="mayRest"/>, a world at rest is not stepped (nor painted)
    /// unless something came from the OS or one of its timers fell due; the window is still read,
    /// the sound still fed and pictures still uploaded.
    /// </summary>
    private void RunFrame(float dt, bool mayRest)
    {
        events.Poll();
        SyncScreenSize();
        var (resized, toggle, regained, close) = events.Take(pointer, keys, pads, windowChanges);
        if (close && CloseWindow()) return;
        if (resized && KeepWithinLimit()) return;
        var news = !mayRest || resized || toggle || regained || windowChanges.Count > 0 || pointer.Count > 0 || keys.Count > 0 || pads.Count > 0
                   || events.PointerAt != hoverSent || !World.MayRest(sinceStep + dt);
        // A rest ends with the steps it skipped, taken as one (nothing fell due in it, or the rest
        // would have ended sooner); what ended it comes in this frame's own step, as it would
        // after a run of ordinary frames.
        if (news && sinceStep > 0)
        {
            World.Step((float)sinceStep);
            sinceStep = 0;
        }
        NoteWindowed();
        // The game's settings may ask for the other mode; F11 and Alt+Enter toggle it.
        if (World.Device.Fullscreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) toggle = !toggle;
        if (toggle)
        {
            Raylib.ToggleBorderlessWindowed();
            events.Poll();
            redraw = true;
        }
        World.Device.Fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        // A window that comes back into sight draws at once and for a few frames more: the
        // display server may show it only after the first frame was drawn.
        if (resized || regained) redrawFrames = Math.Max(redrawFrames, 6);
        // Only changes are passed on, so a pause set by other means (the control protocol)
        // holds until the window really changes.
        foreach (var c in windowChanges) ReportWindow(c);
        foreach (var e in pointer) e.SendTo(World.Input);
        if (events.PointerAt != hoverSent)
        {
            hoverSent = events.PointerAt;
            if (hoverSent is { } at) World.Input.Hover(at.X, at.Y);
            else World.Input.HoverOff();
        }
        foreach (var (key, down) in keys)
            if (down) World.Input.Key(key);
            else World.Input.KeyUp(key);
        foreach (var button in pads) World.Input.Pad(button);
        news |= SyncScreenSize();

        Resting = !news;
        if (Resting)
        {
            sinceStep += dt;
            RestedFrames++;
            // After a while at rest, what only speeds up the next view's arrival goes back.
            if (!sparesGone && sinceStep > SparesKeptAtRest && renderer.Pictures.Pending == 0)
            {
                renderer.Pictures.ReleaseSpares();
                sparesGone = true;
            }
        }
        else
        {
            World.Step(dt);
            sparesGone = false;
        }
        audio?.Update();
        if (DrawnFrames > 0) ShowIconWhenDrawn();

        if (World.Input.Shape != cursorShown)
        {
            cursorShown = World.Input.Shape;
            Raylib.SetMouseCursor(cursorShown == PointerShape.Hand ? MouseCursor.PointingHand : MouseCursor.Default);
        }

        var changed = World.TakeChanged();
        if (redrawFrames > 0)
        {
            redrawFrames--;
            redraw = true;
        }
        var box = events.CurrentBox();
        renderer.LookAhead(World.LookAhead, box);
        // A frame that lacked a picture is drawn again once one arrives.
        if (renderer.Pictures.Upload(PictureCache.UploadSlice) && renderer.Pictures.Waiting) redraw = true;
        if ((box.PixelWidth, box.PixelHeight) != drawnSize) redraw = true;
        if (IdleRedraw is { } every && clock.Elapsed.TotalSeconds - lastDrawAt >= every.TotalSeconds) redraw = true;
        // The world says "changed" when a frame's draw list differs from the frame before; steps
        // run between two drawn frames may have come back to what is shown, which needs no draw.
        if (changed && !redraw && World.Drawn.SameAs(shown) && !renderer.TexturesChanged(World.Drawn)) changed = false;
        if (changed || redraw) Draw(box, null);
    }

    /// <summary>
    /// The widest and tallest window drawn into, in pixels: beyond every screen made, and well
    /// within what GL drivers take (a 32767-pixel window crashes software GL on its first frame).
    /// </summary>
    public const int MaxWindowSide = 8192;

    // A window made larger than the limit (by a tool, or a window manager that ignores the
    // maximum size) is shrunk back before anything is drawn into it.
    private static bool KeepWithinLimit()
    {
        var (w, h) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (w <= MaxWindowSide && h <= MaxWindowSide) return false;
        var k = Math.Min((float)MaxWindowSide / w, (float)MaxWindowSide / h);
        Raylib.SetWindowSize(Math.Max(WindowPlacement.MinWidth, (int)(Raylib.GetScreenWidth() * k)), Math.Max(WindowPlacement.MinHeight, (int)(Raylib.GetScreenHeight() * k)));
        return true;
    }

    // A copy of the draw list last drawn.
    private readonly DrawList shown = new();

    /// <summary>Seconds at rest after which the spare textures and raster buffers are given back.</summary>
    public const double SparesKeptAtRest = 2;

    private bool sparesGone;

    // Game time a resting world has not been stepped for: the step that ends the rest takes it all,
    // so the game clock keeps up with the wall while nothing moves.
    private double sinceStep;

    /// <summary>Whether a paced frame may leave a world at rest unstepped (on by default; the control protocol's frames always step).</summary>
    public bool RestWhenIdle { get; set; } = true;

    public override void PacedFrame(float? dt)
    {
        var now = clock.Elapsed.TotalSeconds;
        // A long frame (a hitch) counts as at most a tenth of a second of play; a frame at rest as it was.
        var real = (float)(Resting ? now - lastFrameAt : Math.Min(now - lastFrameAt, 0.1));
        lastFrameAt = now;
        RunFrame(dt ?? real, mayRest: dt == null && RestWhenIdle);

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
        var box = events.CurrentBox();
        if (box.PixelWidth <= 0 || box.PixelHeight <= 0) return "the window has no area (minimised?)";
        // A screenshot shows the pictures themselves, not what stands in while they are made.
        renderer.Pictures.Settle();
        return Draw(box, path);
    }

    // True when the size changed.
    private bool SyncScreenSize()
    {
        var w = Raylib.GetRenderWidth();
        var h = Raylib.GetRenderHeight();
        if (w <= 0 || h <= 0) return false; // minimised: keep the last real size
        if (World.ScreenWidth == w && World.ScreenHeight == h) return false;
        World.ScreenWidth = w;
        World.ScreenHeight = h;
        // The world lays out wide or tall by the window's shape; pointer positions follow its canvas.
        events.Canvas = World.Canvas;
        return true;
    }

    private unsafe string? Draw(Letterbox box, string? shotPath)
    {
        string? error = null;
        if (DrawnFrames == 0) StartTrace.Mark("first step");
        Raylib.BeginDrawing();
        renderer.Draw(World.Drawn, box);
        if (DrawnFrames == 0) StartTrace.Mark("first draw list");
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
        if (DrawnFrames == 0) StartTrace.Mark("first frame");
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
            int size;
            byte* png;
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(img, (sbyte*)type, &size);
            if (png == null || size <= 0) return "cannot encode the window as PNG";
            // Written here rather than by Raylib, which reports success when the disk took only part of the file.
            try
            {
                using var fs = new FileStream(Path.GetFullPath(path), FileMode.Create, FileAccess.Write, FileShare.None);
                fs.Write(new ReadOnlySpan<byte>(png, size));
                fs.Flush(flushToDisk: true);
                return null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"cannot write '{path}': {e.Message}";
            }
            finally { Raylib.MemFree(png); }
        }
        finally { Raylib.MemFree(pixels); }
    }

    public override void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (placementPath != null)
        {
            NoteWindowed();
            var keep = windowed == null ? null : windowed with { Fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) };
            if (keep?.Save(placementPath) is { } error) World.Log.Error(error);
        }
        base.Dispose();
        renderer.Dispose();
        audio?.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
    }
}
