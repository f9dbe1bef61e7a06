using Raylib_cs;
using Svg.Skia;

namespace Engine.Desktop;

/// <summary>
/// GPU textures of the game's pictures. An SVG is rasterised at the exact pixel size it has on
/// screen and kept per (picture, width, height), so a resize rasterises it afresh; a PNG is
/// loaded once at its own size. Textures are kept within a byte budget, least recently drawn
/// dropped first. A picture that is missing or unreadable is reported once and then skipped.
/// </summary>
public sealed class PictureCache : IDisposable
{
    public const long DefaultBudget = 256L * 1024 * 1024;
    public const int MaxSide = 8192;

    private readonly Func<string, string?> resolve;
    private readonly Action<string> log;
    private readonly Dictionary<string, string?> paths = new();
    private readonly HashSet<string> broken = new();
    private readonly LruCache<(string Asset, int W, int H), Texture2D> textures;
    private readonly LruCache<string, SKSvg> drawings;
    private byte[] scratch = [];

    public PictureCache(Func<string, string?> resolve, Action<string> log, long budgetBytes = DefaultBudget)
    {
        this.resolve = resolve;
        this.log = log;
        textures = new LruCache<(string, int, int), Texture2D>(budgetBytes, Raylib.UnloadTexture);
        // Parsed drawings are small next to their rasters; keep a few dozen by count.
        drawings = new LruCache<string, SKSvg>(48, d => d.Dispose());
    }

    /// <summary>Bytes of textures kept; a frame that needs more goes over until a later one needs less.</summary>
    public long BudgetBytes
    {
        get => textures.BudgetBytes;
        set => textures.BudgetBytes = value;
    }

    public long TextureBytes => textures.Bytes;
    public int TextureCount => textures.Count;
    public int Rasterised { get; private set; }

    /// <summary>The texture of <paramref name="asset"/> for a <paramref name="width"/> x <paramref name="height"/> pixel area, or null.</summary>
    public Texture2D? Get(string asset, int width, int height)
    {
        if (broken.Contains(asset)) return null;
        if (!paths.TryGetValue(asset, out var path)) paths[asset] = path = resolve(asset);
        if (path == null)
        {
            Fail(asset, "is not in the build");
            return null;
        }
        var isSvg = path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase);
        var key = isSvg ? (asset, Math.Clamp(width, 1, MaxSide), Math.Clamp(height, 1, MaxSide)) : (asset, 0, 0);
        if (textures.TryGet(key, out var tex)) return tex;
        var made = isSvg ? Rasterise(asset, path, key.Item2, key.Item3) : LoadPng(asset, path);
        if (made is { } t) textures.Add(key, t, (long)t.Width * t.Height * 4);
        return made;
    }

    private unsafe Texture2D? Rasterise(string asset, string path, int w, int h)
    {
        if (!drawings.TryGet(asset, out var svg))
        {
            var loaded = SvgRaster.Load(path, out var error);
            if (loaded == null)
            {
                Fail(asset, $"cannot be read ({error})");
                return null;
            }
            drawings.Add(asset, loaded, 1);
            svg = loaded;
        }
        var bytes = w * h * 4;
        if (scratch.Length < bytes) scratch = new byte[bytes];
        try { SvgRaster.Render(svg.Picture!, w, h, scratch); }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Fail(asset, $"cannot be rasterised at {w}x{h} ({e.Message})");
            return null;
        }
        Rasterised++;
        fixed (byte* p = scratch)
        {
            var img = new Raylib_cs.Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Upload(Raylib.LoadTextureFromImage(img), asset);
        }
    }

    private Texture2D? LoadPng(string asset, string path)
    {
        var img = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(img))
        {
            Fail(asset, "cannot be read (not a PNG Raylib can decode)");
            return null;
        }
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        return Upload(tex, asset);
    }

    private Texture2D? Upload(Texture2D tex, string asset)
    {
        if (!Raylib.IsTextureValid(tex))
        {
            Fail(asset, "cannot be uploaded to the GPU");
            return null;
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    private void Fail(string asset, string what)
    {
        if (broken.Add(asset)) log($"picture '{asset}' {what}; it is not drawn");
    }

    /// <summary>After a frame was drawn: trims to the budget, sparing what that frame used.</summary>
    public void EndFrame()
    {
        var before = textures.Count;
        textures.EndFrame();
        if (textures.Count < before) NativeHeap.Trim();
        drawings.EndFrame();
        if (scratch.Length > 16 * 1024 * 1024) scratch = [];
    }

    public void Dispose()
    {
        textures.Clear();
        drawings.Clear();
    }
}
