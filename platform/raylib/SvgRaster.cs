using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Raylib;

/// <summary>Reads SVG files and rasterises them at an exact pixel size into straight (not premultiplied) RGBA.</summary>
public static class SvgRaster
{
    /// <summary>
    /// The file's compiled picture (Skia's recording of its drawing), or null with a reason when
    /// the file cannot be used. The parsed document behind it is let go: it is several times the
    /// size of the recording and is not needed to rasterise again.
    /// </summary>
    public static SKPicture? Compile(string path, out string? error)
    {
        try
        {
            // The SVG library reads nested elements by recursion: a file nested deep enough
            // overflows the worker's stack, which no catch can stop.
            if (NestingBeyond(path, MaxNesting))
            {
                error = $"the SVG nests elements more than {MaxNesting} deep";
                return null;
            }
            using var svg = SKSvg.CreateFromFile(path);
            var pic = svg.Picture;
            if (pic == null || pic.CullRect.Width <= 0 || pic.CullRect.Height <= 0)
            {
                error = "the SVG has no drawable content or no size";
                return null;
            }
            // Played back into a recording of our own, the drawing outlives the document (which
            // disposes its picture) and its size is the recording's own.
            using var recorder = new SKPictureRecorder();
            pic.Playback(recorder.BeginRecording(pic.CullRect));
            error = null;
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            error = $"{e.GetType().Name}: {e.Message}";
            return null;
        }
    }

    /// <summary>The deepest nesting of elements a picture may have; the game's own go a dozen deep.</summary>
    public const int MaxNesting = 200;

    /// <summary>True when the file's elements nest deeper than <paramref name="limit"/> (read without recursion, and without its DTD).</summary>
    public static bool NestingBeyond(string path, int limit)
    {
        var settings = new System.Xml.XmlReaderSettings { DtdProcessing = System.Xml.DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true, IgnoreWhitespace = true };
        try
        {
            using var reader = System.Xml.XmlReader.Create(path, settings);
            while (reader.Read())
                if (reader.NodeType == System.Xml.XmlNodeType.Element && reader.Depth > limit) return true;
        }
        catch (System.Xml.XmlException) { /* the SVG library says what is wrong with it */ }
        return false;
    }

    /// <summary>
    /// The compiled picture of an SVG file, read from the first of <paramref name="caches"/>
    /// holding it for this exact file content, else compiled and written to the last of them
    /// (a writable folder). A cached picture costs a few milliseconds and no managed memory to
    /// read, where parsing costs tenths of a second and garbage that pauses every thread.
    /// </summary>
    public static SKPicture? Compile(string path, IReadOnlyList<string> caches, out string? error)
    {
        string? name = null;
        if (caches.Count > 0)
        {
            try { name = CacheName(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error = $"{e.GetType().Name}: {e.Message}";
                return null;
            }
            foreach (var dir in caches)
                if (ReadCached(System.IO.Path.Combine(dir, name)) is { } hit)
                {
                    error = null;
                    return hit;
                }
        }
        var pic = Compile(path, out error);
        if (pic != null && name != null) WriteCached(pic, caches[^1], name);
        return pic;
    }

    /// <summary>
    /// The cache file name for an SVG: its name and a hash of its bytes and of the Skia version
    /// that reads it back. The hash only tells versions of our own files apart, so it is a plain
    /// one (two 64-bit FNV-1a lanes): a cryptographic one would load the system's TLS library,
    /// megabytes of memory, for nothing.
    /// </summary>
    public static string CacheName(string svgPath)
    {
        var hash = new PlainHash();
        hash.Add(System.Text.Encoding.UTF8.GetBytes(typeof(SKPicture).Assembly.GetName().Version?.ToString() ?? ""));
        var buffer = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            using var f = new FileStream(svgPath, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            int n;
            while ((n = f.Read(buffer, 0, buffer.Length)) > 0) hash.Add(buffer.AsSpan(0, n));
        }
        finally { ArrayPool<byte>.Shared.Return(buffer); }
        return System.IO.Path.GetFileNameWithoutExtension(svgPath) + "-" + hash.Hex20() + ".skp";
    }

    private struct PlainHash()
    {
        private ulong a = 14695981039346656037UL, b = 0x9E3779B97F4A7C15UL;
        private long length;

        public void Add(ReadOnlySpan<byte> bytes)
        {
            foreach (var x in bytes)
            {
                a = (a ^ x) * 1099511628211UL;
                b = (b ^ x) * 0x100000001B3UL + 0x632BE59BD9B4E019UL;
            }
            length += bytes.Length;
        }

        // 20 hex digits, as the cache names have always had.
        public readonly string Hex20() => (a ^ (ulong)length).ToString("x16") + (b >> 48).ToString("x4");
    }

    private static SKPicture? ReadCached(string file)
    {
        if (!File.Exists(file)) return null;
        using var data = SKData.Create(file);
        if (data == null) return null;
        var pic = SKPicture.Deserialize(data);
        if (pic != null && pic.CullRect.Width > 0 && pic.CullRect.Height > 0) return pic;
        pic?.Dispose();
        return null;
    }

    /// <summary>
    /// Removes the half-written copies a game killed while writing left in a cache folder. Only
    /// for the folder of a game that holds its data folder's lock: nothing else writes there.
    /// </summary>
    public static void RemoveTemporaries(string dir)
    {
        try
        {
            if (!Directory.Exists(dir)) return;
            foreach (var tmp in Directory.EnumerateFiles(dir, "*.skp.*.tmp"))
            {
                try { File.Delete(tmp); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Writes a compiled picture into a cache folder (atomically), dropping older versions of the same picture.</summary>
    public static void WriteCached(SKPicture pic, string dir, string name)
    {
        try
        {
            Directory.CreateDirectory(dir);
            var stem = name[..name.LastIndexOf('-')];
            foreach (var old in Directory.EnumerateFiles(dir, stem + "-*.skp"))
                if (System.IO.Path.GetFileName(old) != name && System.IO.Path.GetFileName(old).Length == name.Length) File.Delete(old);
            var file = System.IO.Path.Combine(dir, name);
            var tmp = file + $".{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";   // two workers may write one picture
            using (var data = pic.Serialize())
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write))
                fs.Write(data.AsSpan());
            File.Move(tmp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Compiles and rasterises a tiny picture, so the code of the SVG libraries is loaded and compiled.</summary>
    public static void Warm()
    {
        try
        {
            using var svg = SKSvg.CreateFromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><linearGradient id="g"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient><path d="M0 0h4v4z" fill="url(#g)"/></svg>""");
            if (svg.Picture is { } pic) Render(pic, 4, 4, new byte[64]);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }

    /// <summary>Roughly what a compiled picture keeps in memory, for byte budgets.</summary>
    public static long BytesOf(SKPicture picture) => Math.Max(1, picture.ApproximateBytesUsed);

    /// <summary>
    /// Draws <paramref name="picture"/> stretched over <paramref name="width"/> x <paramref name="height"/>
    /// pixels into <paramref name="rgba"/> (4 bytes a pixel, rows top to bottom, straight alpha).
    /// True when every pixel came out fully opaque.
    /// </summary>
    public static unsafe bool Render(SKPicture picture, int width, int height, Span<byte> rgba)
    {
        if (rgba.Length < width * height * 4) throw new ArgumentException("buffer too small", nameof(rgba));
        var bounds = picture.CullRect;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = rgba[..(width * height * 4)];
        fixed (byte* p = pixels)
        {
            // Drawn straight into the caller's buffer: a surface of its own would double the memory of every raster.
            using (var surface = SKSurface.Create(info, (IntPtr)p, width * 4) ?? throw new InvalidOperationException($"cannot make a {width}x{height} drawing surface"))
            {
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }
        }
        if (IsOpaque(pixels)) return true;
        Unpremultiply(pixels);
        return false;
    }

    private static void Unpremultiply(Span<byte> rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a is 0 or 255) continue;
            rgba[i] = (byte)Math.Min(255, (rgba[i] * 255 + a / 2) / a);
            rgba[i + 1] = (byte)Math.Min(255, (rgba[i + 1] * 255 + a / 2) / a);
            rgba[i + 2] = (byte)Math.Min(255, (rgba[i + 2] * 255 + a / 2) / a);
        }
    }

    /// <summary>Whether every pixel of RGBA bytes has full alpha.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        var px = MemoryMarshal.Cast<byte, uint>(rgba);
        var alpha = BitConverter.IsLittleEndian ? 0xff000000u : 0x000000ffu;
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var mask = new Vector<uint>(alpha);
            var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(px);
            foreach (var v in vectors)
                if (!Vector.EqualsAll(v & mask, mask)) return false;
            i = vectors.Length * Vector<uint>.Count;
        }
        for (; i < px.Length; i++)
            if ((px[i] & alpha) != alpha) return false;
        return true;
    }
}
