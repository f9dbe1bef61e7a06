using Raylib_cs;
using SkiaSharp;

namespace Engine.Desktop;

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
    public const long DefaultBudget = 192L * 1024 * 1024;
    public const long DefaultCompiledBudget = 48L * 1024 * 1024;
    public const int MaxSide = 8192;

    /// <summary>Main-thread time spent uploading finished rasters in one frame, beyond the first.</summary>
    public static readonly TimeSpan UploadSlice = TimeSpan.FromMilliseconds(4);

    private readonly record struct Key(string Asset, int W, int H);

    private sealed record Texture(Texture2D Gpu, bool Opaque);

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
        public byte[]? Pixels;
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
    private readonly Stack<byte[]> spareBuffers = new();
    private long order;
    private bool stopping;

    // The worker's own.
    private readonly LruCache<string, SKPicture> compiled;

    private readonly PictureWork work;
    private readonly Thread? worker;
    private readonly SemaphoreSlim wake = new(0);
    private readonly List<Key> aheadKeys = new();
    private int aheadVersion = -1;

    public PictureCache(Func<string, string?> resolve, Action<string> log, long budgetBytes = DefaultBudget, PictureWork work = PictureWork.Worker)
    {
        this.resolve = resolve;
        this.log = log;
        this.work = work;
        textures = new LruCache<Key, Texture>(budgetBytes, t => Raylib.UnloadTexture(t.Gpu));
        compiled = new LruCache<string, SKPicture>(DefaultCompiledBudget, p => p.Dispose());
        if (work == PictureWork.Worker)
        {
            worker = new Thread(WorkerLoop) { IsBackground = true, Name = "pictures", Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
    }

    public PictureWork Work => work;

    /// <summary>Bytes of textures kept; a frame that needs more goes over until a later one needs less.</summary>
    public long BudgetBytes
    {
        get => textures.BudgetBytes;
        set => textures.BudgetBytes = value;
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
        get { lock (gate) return queued.Count + running.Count + finished.Count; }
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

    // Urgent first, the latest urgent first (the frame now on screen wants it most); then ahead in order asked.
    private bool RunOne()
    {
        Job? next = null;
        lock (gate)
        {
            if (stopping) return false;
            foreach (var j in queued.Values)
            {
                if (next == null
                    || (j.Urgent && !next.Urgent)
                    || (j.Urgent == next.Urgent && (j.Urgent ? j.Order > next.Order : j.Order < next.Order)))
                    next = j;
            }
            if (next == null) return false;
            queued.Remove(next.Key);
            running.Add(next.Key);
        }
        var result = Make(next);
        lock (gate)
        {
            running.Remove(next.Key);
            finished.Add(result);
            compiled.EndFrame();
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
            pic = SvgRaster.Compile(job.Path, out var error);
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
            r.Opaque = SvgRaster.Render(pic, job.Key.W, job.Key.H, buffer);
            r.Pixels = buffer;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            GiveBuffer(buffer);
            r.Error = $"cannot be rasterised at {job.Key.W}x{job.Key.H} ({e.Message})";
        }
        return r;
    }

    private byte[] TakeBuffer(int bytes)
    {
        lock (gate)
        {
            while (spareBuffers.TryPop(out var b))
                if (b.Length == bytes) return b;
        }
        return GC.AllocateUninitializedArray<byte>(bytes);
    }

    private void GiveBuffer(byte[] b)
    {
        lock (gate)
        {
            if (spareBuffers.Count < 2) spareBuffers.Push(b);
        }
    }

    private void WorkerLoop()
    {
        while (true)
        {
            wake.Wait();
            lock (gate) if (stopping) return;
            try { RunQueued(); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                lock (gate) running.Clear();
                log($"the picture worker failed: {e.GetType().Name}: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Uploads finished rasters to the GPU (main thread): those a frame lacks first, then
    /// pictures made ahead, for at most <paramref name="slice"/> after the first. True when a
    /// picture that a drawn frame lacked arrived.
    /// </summary>
    public bool Upload(TimeSpan slice)
    {
        var arrived = false;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var first = true;
        while (true)
        {
            Raster? r = null;
            lock (gate)
            {
                if (finished.Count == 0) break;
                var at = finished.FindIndex(f => f.Urgent);
                if (at < 0) at = 0;
                if (!first && System.Diagnostics.Stopwatch.GetElapsedTime(started) > slice) break;
                r = finished[at];
                finished.RemoveAt(at);
            }
            first = false;
            arrived |= r.Urgent;
            if (r.Error != null || r.Pixels == null)
            {
                Fail(r.Key.Asset, r.Error ?? "cannot be made");
                continue;
            }
            if (!textures.Contains(r.Key) && UploadRaster(r) is { } t)
            {
                textures.Add(r.Key, t, (long)r.Key.W * r.Key.H * 4);
                lastSize[r.Key.Asset] = r.Key;
            }
            GiveBuffer(r.Pixels);
        }
        return arrived;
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

    private unsafe Texture? UploadRaster(Raster r)
    {
        Rasterised++;
        fixed (byte* p = r.Pixels)
        {
            var img = new Raylib_cs.Image { Data = p, Width = r.Key.W, Height = r.Key.H, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Ready(Raylib.LoadTextureFromImage(img), r.Key.Asset, r.Opaque);
        }
    }

    private unsafe Texture? LoadPng(string asset, string path)
    {
        var img = Raylib.LoadImage(path);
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
        return Ready(tex, asset, opaque);
    }

    private Texture? Ready(Texture2D tex, string asset, bool opaque)
    {
        if (!Raylib.IsTextureValid(tex))
        {
            Fail(asset, "cannot be uploaded to the GPU");
            return null;
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return new Texture(tex, opaque);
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
        if (worker != null)
        {
            wake.Release();
            worker.Join();
        }
        textures.Clear();
        lock (gate) compiled.Clear();
        wake.Dispose();
    }
}
