using SkiaSharp;

namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using Raylib_cs;

/// <summary>How a picture cache gets its SVG pictures parsed and rasterised.</summary>
public enum PictureWork
{
    /// <summary>On a worker thread; a frame never waits (the game's mode).</summary>
    Worker,

    /// <summary>In the frame that asks, as soon as it asks.</summary>
    Inline,

    /// <summary>Only when <see cref="PictureCache.RunQueued"/> is called (a test's hand on the worker).</summary>
    Manual,
}

/// <summary>
/// GPU textures of the game's pictures. An SVG is rasterised at the exact pixel size it has on
/// screen and kept per (picture, width, height), so a resize rasterises it afresh; a PNG is
/// loaded once at its own size. Parsing and rasterising run on a worker: <see cref="Get"/>
/// returns what is ready (the same picture at another size while the right size is made) and
/// queues the rest; <see cref="Ahead"/> queues pictures about to be needed, behind those a
/// frame lacks. The worker keeps the compiled picture, not the parsed document, so a later
/// size costs only the raster. Textures and compiled pictures are kept within byte budgets,
/// least recently used dropped first. A picture that is missing or unreadable is reported once
/// and then skipped.
/// </summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>The texture budget in screenfuls of pixels: the shown view, the views around it and the small pictures.</summary>
    public const int ScreensKept = 4;
    public const long MinBudget = 16L * 1024 * 1024;
    public const long DefaultCompiledBudget = 8L * 1024 * 1024;
    public const int MaxSide = 8192;

    /// <summary>Main-thread time spent uploading finished rasters in one frame, beyond the first.</summary>
    public static readonly TimeSpan UploadSlice = TimeSpan.FromMilliseconds(3);

    private readonly record struct Key(string Asset, int W, int H);

    // Exact: an SVG raster at its drawn size, whose texture may take the next raster of that size.
    private sealed record Texture(Texture2D Gpu, bool Opaque, bool Exact);

    private sealed class Job
    {
        public required Key Key;
        public required string Path;
        public bool Urgent;
        public long Order;
    }

    private sealed class Raster
    {
        public required Key Key;
        public NativeBuffer? Pixels;
        public bool Opaque;
        public string? Error;
        public bool Urgent;
    }

    private readonly Func<string, string?> resolve;
    private readonly Action<string> log;
    private readonly Dictionary<string, string?> paths = new();
    private readonly HashSet<string> broken = new();
    private readonly LruCache<Key, Texture> textures;
    private readonly Dictionary<string, Key> lastSize = new();

    // Shared with the worker, under `gate`.
    private readonly object gate = new();
    private readonly Dictionary<Key, Job> queued = new();
    private readonly HashSet<Key> running = new();
    private readonly List<Raster> finished = new();
    private readonly Stack<NativeBuffer> spareBuffers = new();
    private long order;
    private bool stopping;

    // The workers' own, under `gate` too.
    private readonly LruCache<string, SKPicture> compiled;
    private readonly List<SKPicture> retired = new();

    private readonly PictureWork work;
    private readonly List<Thread> workers = new();
    private readonly SemaphoreSlim wake = new(0);
    private readonly List<Key> aheadKeys = new();
    private int aheadVersion = -1;

    private readonly bool fixedBudget;

    private readonly IReadOnlyList<string> compiledCaches;

    /// <param name="budgetBytes">bytes of textures to keep; by default <see cref="ScreensKept"/> screens' worth (see <see cref="FitScreen"/>)</param>
    /// <param name="compiledCaches">folders of compiled pictures to read, the last one also written (none: always parse)</param>
    public PictureCache(Func<string, string?> resolve, Action<string> log, long? budgetBytes = null, PictureWork work = PictureWork.Worker,
        IReadOnlyList<string>? compiledCaches = null)
    {
        this.compiledCaches = compiledCaches ?? [];
        fixedBudget = budgetBytes != null;
        this.resolve = resolve;
        this.log = log;
        this.work = work;
        textures = new LruCache<Key, Texture>(budgetBytes ?? MinBudget, Drop);
        // A picture dropped from the budget may be mid-raster on another worker: it is disposed
        // once no worker is making anything.
        compiled = new LruCache<string, SKPicture>(DefaultCompiledBudget, retired.Add);
        if (work == PictureWork.Worker)
            for (var i = 0; i < WorkerCount; i++)
            {
                var t = new Thread(WorkerLoop) { IsBackground = true, Name = $"pictures {i + 1}", Priority = ThreadPriority.BelowNormal };
                workers.Add(t);
                t.Start();
            }
    }

    /// <summary>
    /// Worker threads: a detailed view takes a few tenths of a second to parse and rasterise, so
    /// one thread cannot make the two or three views around the shown one while a player looks;
    /// the frame's own thread and the GL driver keep the rest of the cores.
    /// </summary>
    public static int WorkerCount => Math.Clamp(Environment.ProcessorCount / 2 - 1, 1, 3);

    public PictureWork Work => work;

    /// <summary>Bytes of textures kept; a frame that needs more goes over until a later one needs less.</summary>
    public long BudgetBytes
    {
        get => textures.BudgetBytes;
        set => textures.BudgetBytes = value;
    }

    /// <summary>Sizes the texture budget to the screen, unless it was given.</summary>
    public void FitScreen(int pixelWidth, int pixelHeight)
    {
        if (!fixedBudget) textures.BudgetBytes = Math.Max(MinBudget, ScreensKept * 4L * pixelWidth * pixelHeight);
    }

    /// <summary>Bytes of compiled (parsed) pictures the worker keeps for rasterising other sizes.</summary>
    public long CompiledBudgetBytes
    {
        get { lock (gate) return compiled.BudgetBytes; }
        set { lock (gate) compiled.BudgetBytes = value; }
    }

    public long TextureBytes => textures.Bytes;
    public int TextureCount => textures.Count;
    public long CompiledBytes { get { lock (gate) return compiled.Bytes; } }
    public int Rasterised { get; private set; }

    /// <summary>Whether the last frame drew a stand-in for, or nothing of, a picture that is still being made.</summary>
    public bool Waiting { get; private set; }

    /// <summary>Pictures queued or being made.</summary>
    public int Pending
    {
        get { lock (gate) return queued.Count + running.Count + finished.Count + (partial != null ? 1 : 0); }
    }

    /// <summary>Whether the texture of this picture at this size is ready.</summary>
    public bool IsReady(string asset, int width, int height) => textures.Contains(KeyOf(asset, width, height, true));

    private static Key KeyOf(string asset, int w, int h, bool svg)
        => svg ? new Key(asset, Math.Clamp(w, 1, MaxSide), Math.Clamp(h, 1, MaxSide)) : new Key(asset, 0, 0);

    /// <summary>
    /// The texture of <paramref name="asset"/> for a <paramref name="width"/> x <paramref name="height"/>
    /// pixel area: the exact size when ready, else the same picture at the size it last had
    /// (to be stretched), else null while it is made. <paramref name="opaque"/> says whether
    /// the texture covers its whole rectangle.
    /// </summary>
    public Texture2D? Get(string asset, int width, int height, out bool opaque)
    {
        opaque = false;
        if (Path(asset) is not { } path) return null;
        var isSvg = path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase);
        var key = KeyOf(asset, width, height, isSvg);
        if (textures.TryGet(key, out var tex))
        {
            opaque = tex.Opaque;
            return tex.Gpu;
        }
        if (!isSvg)
        {
            if (LoadPng(asset, path) is not { } png) return null;
            textures.Add(key, png, (long)png.Gpu.Width * png.Gpu.Height * 4);
            opaque = png.Opaque;
            return png.Gpu;
        }
        if (partial?.Key == key)
        {
            // Made ahead and half uploaded: the frame needs it now.
            while (partial?.Key == key) Upload(TimeSpan.Zero);
            if (textures.TryGet(key, out tex))
            {
                opaque = tex.Opaque;
                return tex.Gpu;
            }
        }
        Queue(key, path, urgent: true);
        if (work == PictureWork.Inline)
        {
            RunQueued();
            Upload(TimeSpan.MaxValue);
            if (textures.TryGet(key, out tex))
            {
                opaque = tex.Opaque;
                return tex.Gpu;
            }
            return null;
        }
        Waiting = true;
        if (lastSize.TryGetValue(asset, out var other) && textures.TryGet(other, out var stretched))
        {
            opaque = stretched.Opaque;
            return stretched.Gpu;
        }
        return null;
    }

    /// <summary>The texture of this picture at this exact size if it is ready; queues nothing.</summary>
    public Texture2D? Peek(string asset, int width, int height, out bool opaque)
    {
        opaque = false;
        if (!textures.TryGet(KeyOf(asset, width, height, true), out var tex)) return null;
        opaque = tex.Opaque;
        return tex.Gpu;
    }

    /// <summary>
    /// Pictures expected soon, each at its pixel size: queued behind what a frame lacks, and
    /// replacing the previous set (what is no longer expected and not yet started is dropped).
    /// </summary>
    public void Ahead(IReadOnlyList<(string Asset, int W, int H)> wanted, int version)
    {
        if (version == aheadVersion) return;
        aheadVersion = version;
        aheadKeys.Clear();
        foreach (var (asset, w, h) in wanted)
        {
            if (w <= 0 || h <= 0 || Path(asset) is not { } path || !path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)) continue;
            var key = KeyOf(asset, w, h, true);
            aheadKeys.Add(key);
            if (!textures.Contains(key)) Queue(key, path, urgent: false);
        }
        lock (gate)
        {
            List<Key>? drop = null;
            foreach (var (k, j) in queued)
                if (!j.Urgent && !aheadKeys.Contains(k)) (drop ??= new()).Add(k);
            if (drop != null) foreach (var k in drop) queued.Remove(k);
        }
        if (work == PictureWork.Inline) RunQueued();
    }

    private string? Path(string asset)
    {
        if (broken.Contains(asset)) return null;
        if (!paths.TryGetValue(asset, out var path)) paths[asset] = path = resolve(asset);
        if (path == null) Fail(asset, "is not in the build");
        return path;
    }

    private void Queue(Key key, string path, bool urgent)
    {
        if (partial?.Key == key) return;
        lock (gate)
        {
            if (running.Contains(key) || finished.Exists(f => f.Key == key)) return;
            if (queued.TryGetValue(key, out var j))
            {
                if (urgent && !j.Urgent)
                {
                    j.Urgent = true;
                    j.Order = ++order;
                }
                return;
            }
            queued[key] = new Job { Key = key, Path = path, Urgent = urgent, Order = ++order };
        }
        if (work == PictureWork.Worker) wake.Release();
    }

    /// <summary>Makes every queued picture on the calling thread (the worker's loop, or a test in manual mode).</summary>
    public void RunQueued()
    {
        while (RunOne()) { }
    }

    /// <summary>
    /// Rasters made ahead that may be being made or waiting for their upload at once. Each is a
    /// screenful of pixels (14 MB at 1500x2400), and the frame uploads them only a band at a time.
    /// </summary>
    public const int AheadInFlight = 2;

    private int aheadRunning;

    // Urgent first, the latest urgent first (the frame now on screen wants it most); then ahead in order asked.
    private bool RunOne()
    {
        Job? next = null;
        lock (gate)
        {
            if (stopping) return false;
            var aheadFull = work == PictureWork.Worker && aheadRunning + finished.Count(f => !f.Urgent) >= AheadInFlight;
            foreach (var j in queued.Values)
            {
                if (!j.Urgent && aheadFull) continue;
                if (next == null
                    || (j.Urgent && !next.Urgent)
                    || (j.Urgent == next.Urgent && (j.Urgent ? j.Order > next.Order : j.Order < next.Order)))
                    next = j;
            }
            if (next == null) return false;
            queued.Remove(next.Key);
            running.Add(next.Key);
            if (!next.Urgent) aheadRunning++;
        }
        var result = Make(next);
        lock (gate)
        {
            running.Remove(next.Key);
            if (!next.Urgent) aheadRunning--;
            finished.Add(result);
            compiled.EndFrame();
            if (running.Count == 0)
            {
                foreach (var p in retired) p.Dispose();
                retired.Clear();
            }
        }
        return true;
    }

    private Raster Make(Job job)
    {
        var r = new Raster { Key = job.Key, Urgent = job.Urgent };
        SKPicture? pic;
        lock (gate) compiled.TryGet(job.Key.Asset, out pic);
        if (pic == null)
        {
            pic = SvgRaster.Compile(job.Path, compiledCaches, out var error);
            if (pic == null)
            {
                r.Error = $"cannot be read ({error})";
                return r;
            }
            lock (gate) compiled.Add(job.Key.Asset, pic, SvgRaster.BytesOf(pic));
        }
        var bytes = job.Key.W * job.Key.H * 4;
        var buffer = TakeBuffer(bytes);
        try
        {
            r.Opaque = SvgRaster.Render(pic, job.Key.W, job.Key.H, buffer.Span);
            r.Pixels = buffer;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            GiveBuffer(buffer);
            r.Error = $"cannot be rasterised at {job.Key.W}x{job.Key.H} ({e.Message})";
        }
        return r;
    }

    // Rasters live outside the managed heap: at several megabytes each they would otherwise
    // set off full collections, which stop the frame's thread too.
    private NativeBuffer TakeBuffer(int bytes)
    {
        lock (gate)
        {
            while (spareBuffers.TryPop(out var b))
            {
                if (b.Length == bytes) return b;
                b.Dispose();
            }
        }
        return new NativeBuffer(bytes);
    }

    // Spare raster buffers kept for the next raster of the same size: two at 600x960, one at 1500x2400.
    private const long SpareBytes = 16L * 1024 * 1024;

    private void GiveBuffer(NativeBuffer b)
    {
        lock (gate)
        {
            if (spareBuffers.Count < 2 && (spareBuffers.Count + 1L) * b.Length <= SpareBytes) spareBuffers.Push(b);
            else b.Dispose();
        }
    }

    private void WorkerLoop()
    {
        NativeHeap.LowerThreadPriority();
        while (true)
        {
            wake.Wait();
            lock (gate) if (stopping) return;
            try
            {
                RunQueued();
                NativeHeap.Trim();   // a burst of rasters is over: give back what Skia freed
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                lock (gate) running.Clear();
                log($"the picture worker failed: {e.GetType().Name}: {e.Message}");
            }
        }
    }

    /// <summary>Bytes of a picture made ahead that one step of its upload copies (about a millisecond's work).</summary>
    public const int BandBytes = 1 << 20;

    // A picture made ahead goes up in bands over several frames, so that no frame pays for all
    // of a large one; it is ready once complete.
    private Raster? partial;
    private Texture2D partialTex;
    private int partialRows;

    /// <summary>
    /// Uploads finished rasters to the GPU (main thread): one a drawn frame lacks at once, one
    /// made ahead band by band, for about <paramref name="slice"/> (at least one step). True
    /// when a picture that a drawn frame lacked arrived.
    /// </summary>
    public unsafe bool Upload(TimeSpan slice)
    {
        var arrived = false;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var first = true;
        while (first || System.Diagnostics.Stopwatch.GetElapsedTime(started) < slice)
        {
            first = false;
            if (partial is { } p)
            {
                var w = p.Key.W;
                var rows = Math.Min(Math.Max(1, BandBytes / (w * 4)), p.Key.H - partialRows);
                Raylib.UpdateTextureRec(partialTex, new Rectangle(0, partialRows, w, rows), p.Pixels!.Pointer + (long)partialRows * w * 4);
                partialRows += rows;
                if (partialRows < p.Key.H) continue;
                partial = null;
                if (Ready(partialTex, p.Key.Asset, p.Opaque) is { } done) Keep(p.Key, done);
                GiveBuffer(p.Pixels);
                continue;
            }
            Raster? r;
            lock (gate)
            {
                if (finished.Count == 0) break;
                var at = finished.FindIndex(f => f.Urgent);
                r = finished[at < 0 ? 0 : at];
                finished.Remove(r);
            }
            // A raster made ahead left the queue: a worker may make the next one.
            if (!r.Urgent && work == PictureWork.Worker) wake.Release();
            arrived |= r.Urgent;
            if (r.Error != null || r.Pixels == null)
            {
                Fail(r.Key.Asset, r.Error ?? "cannot be made");
                continue;
            }
            if (textures.Contains(r.Key))
            {
                GiveBuffer(r.Pixels);
                continue;
            }
            Rasterised++;
            if (r.Urgent || slice == TimeSpan.MaxValue || work != PictureWork.Worker)
            {
                var whole = TextureOfSize(r.Key.W, r.Key.H);
                if (Raylib.IsTextureValid(whole)) Raylib.UpdateTexture(whole, r.Pixels.Pointer);
                if (Ready(whole, r.Key.Asset, r.Opaque) is { } t) Keep(r.Key, t);
                GiveBuffer(r.Pixels);
                continue;
            }
            partialTex = TextureOfSize(r.Key.W, r.Key.H);
            partial = r;
            partialRows = 0;
        }
        return arrived;
    }

    /// <summary>
    /// Textures dropped from the budget kept for the next raster of their size: a new texture of
    /// a screenful is a fresh allocation the driver fills with zeros first (tens of milliseconds
    /// of page faults at 1500x2400), where a kept one is only written over.
    /// </summary>
    public const int SpareTextures = 2;

    private readonly List<Texture2D> spareTextures = new();
    private bool disposing;

    public int SpareTextureCount => spareTextures.Count;

    private void Drop(Texture t)
    {
        if (!t.Exact || disposing)
        {
            Raylib.UnloadTexture(t.Gpu);
            return;
        }
        if (spareTextures.Count >= SpareTextures)
        {
            Raylib.UnloadTexture(spareTextures[0]);
            spareTextures.RemoveAt(0);
        }
        spareTextures.Add(t.Gpu);
    }

    // A kept texture of this size, or a new one.
    private unsafe Texture2D TextureOfSize(int w, int h)
    {
        for (var i = spareTextures.Count - 1; i >= 0; i--)
            if (spareTextures[i].Width == w && spareTextures[i].Height == h)
            {
                var t = spareTextures[i];
                spareTextures.RemoveAt(i);
                return t;
            }
        var id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        return new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>
    /// Gives back the spare textures and raster buffers, and the compiled pictures (they read
    /// back from disk in milliseconds): nothing is being made or shown anew for now.
    /// </summary>
    public void ReleaseSpares()
    {
        foreach (var t in spareTextures) Raylib.UnloadTexture(t);
        spareTextures.Clear();
        lock (gate)
        {
            while (spareBuffers.TryPop(out var b)) b.Dispose();
            compiled.Clear();
            if (running.Count == 0)
            {
                foreach (var p in retired) p.Dispose();
                retired.Clear();
            }
        }
        NativeHeap.Trim();
    }

    private void Keep(Key key, Texture t)
    {
        textures.Add(key, t, (long)key.W * key.H * 4);
        lastSize[key.Asset] = key;
    }

    /// <summary>Waits until everything queued is made and uploaded (a screenshot must show the real pictures).</summary>
    public void Settle()
    {
        if (work == PictureWork.Worker)
            while (Pending > 0)
            {
                Upload(TimeSpan.MaxValue);
                if (Pending > 0) Thread.Sleep(1);
            }
        else if (work == PictureWork.Inline) RunQueued();
        Upload(TimeSpan.MaxValue);
    }

    private unsafe Texture? LoadPng(string asset, string path)
    {
        // Read through .NET, as every file is: Raylib's own opening misses some folder names on Windows.
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(asset, $"cannot be read ({e.Message})");
            return null;
        }
        var img = Raylib.LoadImageFromMemory(".png", bytes);
        if (!Raylib.IsImageValid(img))
        {
            Fail(asset, "cannot be read (not a PNG Raylib can decode)");
            return null;
        }
        var opaque = false;
        if (img.Format == PixelFormat.UncompressedR8G8B8) opaque = true;
        else if (img.Format == PixelFormat.UncompressedR8G8B8A8)
            opaque = SvgRaster.IsOpaque(new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4));
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        return Ready(tex, asset, opaque, exact: false);
    }

    private Texture? Ready(Texture2D tex, string asset, bool opaque, bool exact = true)
    {
        if (!Raylib.IsTextureValid(tex))
        {
            Fail(asset, "cannot be uploaded to the GPU");
            return null;
        }
        // SVG rasters are drawn at their exact size, where bilinear sampling changes no pixel but costs.
        Raylib.SetTextureFilter(tex, exact ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return new Texture(tex, opaque, exact);
    }

    private void Fail(string asset, string what)
    {
        if (broken.Add(asset)) log($"picture '{asset}' {what}; it is not drawn");
    }

    /// <summary>Before a frame is drawn: nothing is lacking yet.</summary>
    public void BeginFrame() => Waiting = false;

    /// <summary>After a frame was drawn: trims to the budget, sparing what that frame used and what is expected next.</summary>
    public void EndFrame()
    {
        foreach (var k in aheadKeys) textures.TryGet(k, out _);
        var before = textures.Count;
        textures.EndFrame();
        if (textures.Count < before) NativeHeap.Trim();
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            queued.Clear();
        }
        if (workers.Count > 0)
        {
            wake.Release(workers.Count);
            foreach (var t in workers) t.Join();
        }
        disposing = true;
        textures.Clear();
        foreach (var t in spareTextures) Raylib.UnloadTexture(t);
        spareTextures.Clear();
        if (partial != null)
        {
            Raylib.UnloadTexture(partialTex);
            partial.Pixels?.Dispose();
            partial = null;
        }
        lock (gate)
        {
            compiled.Clear();
            foreach (var p in retired) p.Dispose();
            retired.Clear();
            foreach (var r in finished) r.Pixels?.Dispose();
            finished.Clear();
            while (spareBuffers.TryPop(out var b)) b.Dispose();
        }
        wake.Dispose();
    }
}

/// <summary>A block of unmanaged memory for one raster, freed by <see cref="Dispose"/>.</summary>
internal sealed unsafe class NativeBuffer : IDisposable
{
    public NativeBuffer(int length)
    {
        Length = length;
        Pointer = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)length);
    }

    public int Length { get; }
    public byte* Pointer { get; private set; }
    public Span<byte> Span => new(Pointer, Length);

    public void Dispose()
    {
        if (Pointer == null) return;
        System.Runtime.InteropServices.NativeMemory.Free(Pointer);
        Pointer = null;
    }
}
