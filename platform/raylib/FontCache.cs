using System.Numerics;

namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using Raylib_cs;

/// <summary>
/// The game font rasterised at a few pixel sizes, each holding only the characters the game
/// has drawn so far (plus printable ASCII). New characters make every size load again with
/// them, so a font never holds thousands of unused ideographs. Sizes unused for a while are
/// dropped. Without a font file, Raylib's built-in font stands in.
/// </summary>
public sealed class FontCache : IDisposable
{
    public const int MaxSizes = 8;
    private const long KeepUnusedFrames = 600;

    private readonly byte[]? face;
    private readonly FontAdvances? advances;
    private readonly Action<string> log;
    private bool loadFailed;
    private readonly string fileType = ".ttf";
    private readonly SortedSet<int> codepoints = new();
    private readonly Dictionary<int, GameFont> loaded = new();
    private GameFont? builtIn;
    private long frame;
    private int generation;

    /// <summary>
    /// Uses the first font file of <paramref name="candidates"/> that exists and reads. When the
    /// first is missing or damaged, one line says so and names what text uses instead.
    /// </summary>
    public FontCache(IEnumerable<string> candidates, Action<string> log)
    {
        this.log = log;
        for (var c = ' '; c <= '~'; c++) codepoints.Add(c);
        string? first = null;
        string? firstProblem = null;
        foreach (var path in candidates)
        {
            first ??= path;
            string? problem;
            if (!File.Exists(path)) problem = "is missing";
            else
            {
                try
                {
                    var f = FontFile.FirstFace(File.ReadAllBytes(path));
                    FontFile.Check(f);
                    face = f;
                    advances = FontAdvances.Read(f);
                    fileType = FontFile.TypeOf(f);
                    Source = path;
                    break;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
                {
                    problem = $"is damaged or unreadable ({e.Message})";
                }
            }
            if (path == first) firstProblem = problem;
        }
        if (firstProblem != null)
            log(Source != null ? $"font '{first}' {firstProblem}; using '{Source}'" : $"font '{first}' {firstProblem}; text uses the built-in font");
    }

    /// <summary>The font file in use, or null for the built-in font.</summary>
    public string? Source { get; }

    public int CodepointCount => codepoints.Count;
    public int LoadedSizes => loaded.Count;

    /// <summary>Adds the characters of <paramref name="text"/>; true when some were new.</summary>
    public bool Require(string text)
    {
        var added = false;
        foreach (var r in text.EnumerateRunes())
            if (r.Value >= ' ' && r.Value != TextLayout.PhraseMark && codepoints.Add(r.Value)) added = true;   // a phrase mark is never drawn
        if (added) generation++;
        return added;
    }

    /// <summary>
    /// The font for drawing at <paramref name="pixels"/> pixels. Call between frames or before
    /// the first draw of a frame when characters were added: outdated sizes are unloaded here.
    /// </summary>
    public GameFont For(float pixels)
    {
        if (face == null) return builtIn ??= new GameFont(Raylib.GetFontDefault(), owned: false, 0);
        var size = FontSizes.Bucket(pixels);
        if (loaded.TryGetValue(size, out var f) && f.Generation == generation)
        {
            f.LastUsed = frame;
            return f;
        }
        if (f != null)
        {
            f.Unload();
            loaded.Remove(size);
        }
        f = Load(size);
        f.LastUsed = frame;
        loaded[size] = f;
        return f;
    }

    /// <summary>
    /// Makes ready at once the sizes for all of <paramref name="pixels"/> that are not: the glyphs
    /// of each missing size are rasterised side by side on pool threads (a first frame often
    /// needs three or four sizes, each some milliseconds of work), and only their upload is left
    /// to the calling thread.
    /// </summary>
    public unsafe void Prepare(List<float> pixels)
    {
        if (face == null) return;
        missing.Clear();
        foreach (var p in pixels)
        {
            var size = FontSizes.Bucket(p);
            if (loaded.TryGetValue(size, out var f) && f.Generation == generation) continue;
            if (!missing.Contains(size)) missing.Add(size);
        }
        if (missing.Count < 2) return;   // one size gains nothing from a worker
        var cps = codepoints.ToArray();
        var made = new Rasterised[missing.Count];
        Parallel.For(0, missing.Count, i => made[i] = Rasterise(missing[i], cps));
        for (var i = 0; i < made.Length; i++)
        {
            var r = made[i];
            if (r.Glyphs == null) continue;   // For() loads it, and says why it cannot
            var font = new Font
            {
                BaseSize = r.Size, GlyphCount = cps.Length, GlyphPadding = AtlasPadding,
                Glyphs = r.Glyphs, Recs = r.Recs, Texture = Raylib.LoadTextureFromImage(r.Atlas),
            };
            Raylib.UnloadImage(r.Atlas);
            if (loaded.Remove(r.Size, out var old)) old.Unload();
            if (!Raylib.IsFontValid(font))
            {
                Raylib.UnloadFont(font);
                continue;
            }
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            loaded[r.Size] = new GameFont(font, owned: true, generation, advances) { LastUsed = frame };
        }
    }

    // As Raylib loads a font from memory, apart from the GPU upload.
    private const int AtlasPadding = 4;
    private readonly List<int> missing = new();

    private readonly unsafe struct Rasterised(int size, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        public int Size { get; } = size;
        public GlyphInfo* Glyphs { get; } = glyphs;
        public Rectangle* Recs { get; } = recs;
        public Image Atlas { get; } = atlas;
    }

    private unsafe Rasterised Rasterise(int size, int[] cps)
    {
        fixed (byte* data = face)
        fixed (int* cp = cps)
        {
            var glyphs = Raylib.LoadFontData(data, face!.Length, size, cp, cps.Length, FontType.Default);
            if (glyphs == null) return default;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, cps.Length, size, AtlasPadding, 0);
            return new Rasterised(size, glyphs, recs, atlas);
        }
    }

    /// <summary>Unloads sizes that are out of date; call before drawing starts.</summary>
    public void DropOutdated()
    {
        foreach (var (size, f) in loaded)
            if (f.Generation != generation) dropping.Add(size);
        Drop();
    }

    // Sizes to unload, gathered first: a dictionary cannot lose entries while it is walked.
    private readonly List<int> dropping = new();

    private void Drop()
    {
        foreach (var size in dropping)
        {
            loaded[size].Unload();
            loaded.Remove(size);
        }
        dropping.Clear();
    }

    /// <summary>After a frame was drawn: forgets sizes not used for a while, and any beyond <see cref="MaxSizes"/>.</summary>
    public void EndFrame()
    {
        foreach (var (size, f) in loaded)
            if (frame - f.LastUsed > KeepUnusedFrames) dropping.Add(size);
        Drop();
        while (loaded.Count > MaxSizes)
        {
            var oldest = loaded.MinBy(kv => kv.Value.LastUsed);
            if (oldest.Value.LastUsed == frame) break;
            oldest.Value.Unload();
            loaded.Remove(oldest.Key);
        }
        frame++;
    }

    private unsafe GameFont Load(int size)
    {
        var cps = codepoints.ToArray();
        Font font;
        fixed (byte* data = face)
        fixed (int* cp = cps)
        fixed (byte* type = System.Text.Encoding.ASCII.GetBytes(fileType + "\0"))
            font = Raylib.LoadFontFromMemory((sbyte*)type, data, face!.Length, size, cp, cps.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            if (!loadFailed) log($"font '{Source}' is damaged (its glyphs cannot be read); text uses the built-in font");
            loadFailed = true;
            return builtIn ??= new GameFont(Raylib.GetFontDefault(), owned: false, 0);
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new GameFont(font, owned: true, generation, advances);
    }

    public void Dispose()
    {
        foreach (var f in loaded.Values) f.Unload();
        loaded.Clear();
    }
}

/// <summary>One loaded size of the font: glyph metrics for layout and drawing from its atlas.</summary>
public sealed unsafe class GameFont
{
    private readonly Font font;
    private readonly bool owned;
    private readonly Dictionary<int, int> index = new();
    private readonly int fallback;
    private bool unloaded;

    private readonly FontAdvances? exact;

    internal GameFont(Font font, bool owned, int generation, FontAdvances? exact = null)
    {
        this.font = font;
        this.owned = owned;
        this.exact = exact;
        Generation = generation;
        for (var i = 0; i < font.GlyphCount; i++) index.TryAdd(font.Glyphs[i].Value, i);
        fallback = index.TryGetValue('?', out var q) ? q : 0;
    }

    internal int Generation { get; }
    internal long LastUsed { get; set; }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize => font.BaseSize;

    /// <summary>The advance of <paramref name="codepoint"/> at a font size of <paramref name="size"/> (any unit).</summary>
    public float Advance(int codepoint, float size)
    {
        // The file's own advance where it has the character: the atlas's are whole pixels.
        if (exact?.Em(codepoint) is { } em && index.ContainsKey(codepoint)) return em * size;
        var i = Index(codepoint);
        var a = font.Glyphs[i].AdvanceX;
        return (a != 0 ? a : font.Recs[i].Width) * size / font.BaseSize;
    }

    /// <summary>Draws one character with the top of its em box at <paramref name="topLeft"/>, <paramref name="pixels"/> high.</summary>
    public void Draw(int codepoint, Vector2 topLeft, float pixels, Color color)
    {
        var i = Index(codepoint);
        var rec = font.Recs[i];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        var g = font.Glyphs[i];
        var s = pixels / font.BaseSize;
        float pad = font.GlyphPadding;
        var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var dst = new Rectangle(topLeft.X + (g.OffsetX - pad) * s, topLeft.Y + (g.OffsetY - pad) * s, src.Width * s, src.Height * s);
        Raylib.DrawTexturePro(font.Texture, src, dst, Vector2.Zero, 0, color);
    }

    private int Index(int codepoint) => index.TryGetValue(codepoint, out var i) ? i : fallback;

    internal void Unload()
    {
        if (!owned || unloaded) return;
        unloaded = true;
        Raylib.UnloadFont(font);
    }
}
