using System.Numerics;

namespace Engine.Raylib;

// Inside the namespace, so that `Raylib` names Raylib-cs's class and not this namespace.
using Raylib_cs;

/// <summary>
/// Draws a frame's draw list into the window's framebuffer, in whole framebuffer pixels: the
/// letterbox colour, the scene on the canvas (canvas units mapped by the letterbox), then the
/// overlay in pixels. Each command is clipped to its clip rectangle.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    public static readonly Color LetterboxColor = new(0x1b, 0x14, 0x10, 0xff);

    private readonly PictureCache pictures;
    private readonly FontCache fonts;
    private readonly TextureUploads uploads = new();
    private PixelRect? scissor;
    private int framebufferHeight;

    public DrawListRenderer(PictureCache pictures, FontCache fonts)
    {
        this.pictures = pictures;
        this.fonts = fonts;
    }

    public PictureCache Pictures => pictures;
    public FontCache Fonts => fonts;

    private readonly List<float> textPixels = new();

    /// <summary>Draws between BeginDrawing and EndDrawing.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        // New characters reload the font sizes before anything refers to their atlases.
        var added = false;
        foreach (var c in list.Scene)
            if (c.Kind == DrawKind.Text && c.Text != null) added |= fonts.Require(c.Text);
        if (added) fonts.DropOutdated();
        textPixels.Clear();
        foreach (var c in list.Scene)
            if (c.Kind == DrawKind.Text && !string.IsNullOrEmpty(c.Text) && c.FontSize * box.Scale >= 1) textPixels.Add(c.FontSize * box.Scale);
        fonts.Prepare(textPixels);

        pictures.BeginFrame();
        pictures.FitScreen(box.PixelWidth, box.PixelHeight);
        framebufferHeight = box.PixelHeight;
        UsePixelSpace(box.PixelWidth, box.PixelHeight);
        Raylib.ClearBackground(LetterboxColor);
        if (!box.IsUsable) return;
        scissor = null;
        var canvas = box.CanvasPixels;
        Resolve(list.Scene, box, canvas);
        for (var i = 0; i < list.Scene.Count; i++)
        {
            var c = list.Scene[i];
            var r = resolved[i];
            if (r.Hidden || !ClipFor(r.Scissor, DrawnArea(box, c, r))) continue;
            switch (c.Kind)
            {
                case DrawKind.Fill when r.Pieces > 0:
                    for (var p = r.First; p < r.First + r.Pieces; p++) Fill(default, pieces[p], c.Color, 0);
                    break;
                case DrawKind.Fill: Fill(box.ToPixels(c.Rect), box.Snap(c.Rect), c.Color, c.Rotation); break;
                case DrawKind.Picture: Picture(box, c, r); break;
                case DrawKind.Text: Text(box, c); break;
                case DrawKind.Texture: Texture(box.Snap(c.Rect), c); break;
            }
        }
        var screen = box.Screen;
        foreach (var c in list.Overlay)
        {
            if (!Clip(Letterbox.SnapPixels(c.Clip).Intersect(screen))) continue;
            switch (c.Kind)
            {
                case DrawKind.Fill: Fill(c.Rect, Letterbox.SnapPixels(c.Rect), c.Color, c.Rotation); break;
                case DrawKind.Texture: Texture(Letterbox.SnapPixels(c.Rect), c); break;
                default: break; // pictures and text are scene things
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        scissor = null;
        (drawnAt, drawnBefore) = (drawnBefore, drawnAt);
        drawnAt.Clear();
        (layouts, layoutsBefore) = (layoutsBefore, layouts);
        layouts.Clear();
    }

    /// <summary>Fills and pictures of the last drawn frame that an opaque picture or fill above them covered entirely.</summary>
    public int Hidden { get; private set; }

    // What each scene command of the frame draws: its scissor, its texture and whether a later
    // opaque picture covers all of it (then it is not drawn at all). Kept between frames so a
    // frame allocates nothing.
    private struct Resolved
    {
        public PixelRect Scissor;
        public PixelRect Dest;
        public Texture2D Tex;
        public bool HasTex;
        public bool Covers;
        public bool Hidden;
        public int Pieces;       // a fill partly covered: its uncovered parts are pieces[First, First + Pieces); 0: drawn whole
        public int First;
    }

    private const int MaxPieces = 12;

    /// <summary>Pixels from which an opaque picture is drawn without blending (two more batch flushes).</summary>
    private const int OpaqueWithoutBlend = 256 * 256;
    private readonly List<PixelRect> pieces = new();
    private readonly List<PixelRect> cut = new();

    // The parts of a fill that no cover above it hides, when they are few; 0 to draw it whole.
    private int Uncovered(PixelRect area, ref Resolved r)
    {
        var first = pieces.Count;
        pieces.Add(area);
        var split = false;
        foreach (var top in covers)
        {
            var inter = top.Intersect(area);
            if (inter.IsEmpty) continue;
            split = true;
            cut.Clear();
            for (var i = first; i < pieces.Count; i++)
            {
                var p = pieces[i];
                var o = top.Intersect(p);
                if (o.IsEmpty) { cut.Add(p); continue; }
                if (o.Y > p.Y) cut.Add(new PixelRect(p.X, p.Y, p.W, o.Y - p.Y));
                if (o.Bottom < p.Bottom) cut.Add(new PixelRect(p.X, o.Bottom, p.W, p.Bottom - o.Bottom));
                if (o.X > p.X) cut.Add(new PixelRect(p.X, o.Y, o.X - p.X, o.H));
                if (o.Right < p.Right) cut.Add(new PixelRect(o.Right, o.Y, p.Right - o.Right, o.H));
            }
            pieces.RemoveRange(first, pieces.Count - first);
            if (cut.Count > MaxPieces)
            {
                split = false;
                break;
            }
            pieces.AddRange(cut);
            if (cut.Count == 0) break;
        }
        if (!split)
        {
            pieces.RemoveRange(first, pieces.Count - first);
            return 0;
        }
        r.First = first;
        return pieces.Count - first == 0 ? -1 : pieces.Count - first;
    }

    private Resolved[] resolved = new Resolved[64];
    private readonly List<PixelRect> covers = new();
    private Dictionary<PixelRect, (string Asset, int W, int H)> drawnAt = new();
    private Dictionary<PixelRect, (string Asset, int W, int H)> drawnBefore = new();

    private void Resolve(List<DrawCommand> scene, Letterbox box, PixelRect canvas)
    {
        if (resolved.Length < scene.Count) resolved = new Resolved[Math.Max(scene.Count, resolved.Length * 2)];
        for (var i = 0; i < scene.Count; i++)
        {
            var c = scene[i];
            ref var r = ref resolved[i];
            r = default;
            r.Scissor = box.Snap(c.Clip).Intersect(canvas);
            if (r.Scissor.IsEmpty) continue;
            if (c.Kind == DrawKind.Fill)
            {
                r.Covers = c.Rotation == 0 && ToColor(c.Color).A == 255;
                continue;
            }
            if (c.Kind != DrawKind.Picture || c.Asset == null || c.Rotation != 0) continue;
            var w = Letterbox.Px(c.Rect.W * box.Scale);
            var h = Letterbox.Px(c.Rect.H * box.Scale);
            if (w <= 0 || h <= 0) continue;
            var px = box.Snap(c.Rect);
            r.Dest = new PixelRect(px.X, px.Y, w, h);
            if (ToColor(c.Color).A == 0) continue;
            var tex = pictures.Get(c.Asset, w, h, out var opaque);
            if (tex == null && drawnBefore.TryGetValue(r.Dest, out var last) && last.Asset != c.Asset)
            {
                // Still being made: the picture shown here last frame stands in for it.
                tex = pictures.Peek(last.Asset, last.W, last.H, out opaque);
                if (tex != null) drawnAt[r.Dest] = last;
            }
            else if (tex != null) drawnAt[r.Dest] = (c.Asset, w, h);
            if (tex is not { } t) continue;
            r.Tex = t;
            r.HasTex = true;
            r.Covers = opaque && ToColor(c.Color).A == 255;
        }

        // Walking from the top down, a fill or unrotated picture lying entirely under the
        // visible part of an opaque picture or fill drawn after it cannot show.
        Hidden = 0;
        covers.Clear();
        pieces.Clear();
        for (var i = scene.Count - 1; i >= 0; i--)
        {
            ref var r = ref resolved[i];
            if (r.Scissor.IsEmpty) continue;
            var c = scene[i];
            var area = c.Kind switch
            {
                DrawKind.Fill when c.Rotation == 0 => box.Snap(c.Rect).Intersect(r.Scissor),
                DrawKind.Picture when r.HasTex => r.Dest.Intersect(r.Scissor),
                _ => default,
            };
            if (area.IsEmpty) continue;
            foreach (var top in covers)
                if (top.X <= area.X && top.Y <= area.Y && top.Right >= area.Right && top.Bottom >= area.Bottom)
                {
                    r.Hidden = true;
                    Hidden++;
                    break;
                }
            if (r.Hidden) continue;
            if (c.Kind == DrawKind.Fill && (r.Pieces = Uncovered(area, ref r)) < 0)
            {
                // Covered all over by several covers together.
                r.Hidden = true;
                Hidden++;
                continue;
            }
            if (r.Covers) covers.Add(area);
        }
    }

    private readonly List<(string Asset, int W, int H)> ahead = new();
    private (int Version, int W, int H) aheadFor = (-1, 0, 0);
    private int aheadVersion;

    /// <summary>Passes the pictures the game expects next, at their pixel sizes on this screen, to the picture cache.</summary>
    public void LookAhead(LookAhead hints, Letterbox box)
    {
        if (!box.IsUsable || aheadFor == (hints.Version, box.PixelWidth, box.PixelHeight)) return;
        aheadFor = (hints.Version, box.PixelWidth, box.PixelHeight);
        ahead.Clear();
        foreach (var (asset, rect) in hints.Pictures)
            ahead.Add((asset, Letterbox.Px(rect.W * box.Scale), Letterbox.Px(rect.H * box.Scale)));
        pictures.Ahead(ahead, ++aheadVersion);
    }

    /// <summary>Whether a texture of the overlay has pixels newer than those last uploaded.</summary>
    public bool TexturesChanged(DrawList list)
    {
        foreach (var c in list.Overlay)
            if (c.Texture != null && !uploads.IsCurrent(c.Texture)) return true;
        return false;
    }

    /// <summary>After EndDrawing: caches drop what they no longer need.</summary>
    public void EndFrame()
    {
        pictures.EndFrame();
        fonts.EndFrame();
        uploads.EndFrame();
    }

    // Raylib's own projection follows its idea of screen size and DPI; drawing in plain framebuffer
    // pixels keeps pictures, text and scissor on the same grid whatever the window scale.
    private static void UsePixelSpace(int w, int h)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, w, h, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    // The pixels a fill or unrotated picture covers; other commands may reach past their rectangle.
    private static PixelRect? DrawnArea(Letterbox box, DrawCommand c, Resolved r) => c.Kind switch
    {
        DrawKind.Fill when c.Rotation == 0 => box.Snap(c.Rect),
        DrawKind.Picture when r.HasTex && c.Rotation == 0 => r.Dest,
        _ => null,
    };

    // A command that lies inside its clip needs no clip of its own: it keeps whatever scissor is
    // set when that holds it too. Each scissor change flushes the batch, a draw call of its own.
    private bool ClipFor(PixelRect clip, PixelRect? drawn)
    {
        if (drawn is { } d)
        {
            var shown = d.Intersect(clip);
            if (shown.IsEmpty) return false;
            if (shown == d && scissor is { } s && s.X <= d.X && s.Y <= d.Y && s.Right >= d.Right && s.Bottom >= d.Bottom) return true;
        }
        return Clip(clip);
    }

    private bool Clip(PixelRect r)
    {
        if (r.IsEmpty) return false;
        if (scissor == r) return true;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // GL counts scissor rows from the bottom of the framebuffer.
        Rlgl.Scissor(r.X, framebufferHeight - r.Bottom, r.W, r.H);
        scissor = r;
        return true;
    }

    public static Color ToColor(Rgba c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(float.IsNaN(v) ? 0 : v, 0, 1) * 255);

    private static void Fill(Rect exact, PixelRect snapped, Rgba color, float rotation)
    {
        var col = ToColor(color);
        if (col.A == 0) return;
        if (rotation == 0)
            Raylib.DrawRectangle(snapped.X, snapped.Y, snapped.W, snapped.H, col);
        else
            Raylib.DrawRectanglePro(new Rectangle(exact.X + exact.W / 2, exact.Y + exact.H / 2, exact.W, exact.H), new Vector2(exact.W / 2, exact.H / 2), rotation, col);
    }

    private void Picture(Letterbox box, DrawCommand c, Resolved r)
    {
        if (c.Asset == null) return;
        var tint = ToColor(c.Color);
        if (tint.A == 0) return;
        if (c.Rotation == 0)
        {
            // Rasterised at a size that depends on the rectangle's size only, so a picture that
            // moves is not rasterised again at every position, and drawn pixel for pixel at its
            // snapped corner so it stays sharp (a PNG, or a stand-in of another size, is stretched).
            if (!r.HasTex) return;
            var tex = r.Tex;
            // An opaque picture replaces what lies below: blending it would read every pixel
            // below for nothing, the largest cost of a frame in a software GL driver.
            var blend = !r.Covers || r.Dest.W * r.Dest.H < OpaqueWithoutBlend;
            if (!blend)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableColorBlend();
            }
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(r.Dest.X, r.Dest.Y, r.Dest.W, r.Dest.H), Vector2.Zero, 0, tint);
            if (!blend)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableColorBlend();
            }
        }
        else
        {
            var exact = box.ToPixels(c.Rect);
            var w = Letterbox.Px(exact.W);
            var h = Letterbox.Px(exact.H);
            if (w <= 0 || h <= 0) return;
            if (pictures.Get(c.Asset, w, h, out _) is not { } tex) return;
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);   // turned, it is sampled between pixels
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height),
                new Rectangle(exact.X + exact.W / 2, exact.Y + exact.H / 2, exact.W, exact.H),
                new Vector2(exact.W / 2, exact.H / 2), c.Rotation, tint);
        }
    }

    private readonly record struct LayoutKey(string Text, Rect Rect, float Size, TextAlign Align, GameFont Font);

    private Dictionary<LayoutKey, List<TextLine>> layouts = new();
    private Dictionary<LayoutKey, List<TextLine>> layoutsBefore = new();

    private void Text(Letterbox box, DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text) || c.FontSize <= 0) return;
        var color = ToColor(c.Color);
        if (color.A == 0) return;
        var size = c.SizeIfTight > 0 && !Fits(c, box) ? c.SizeIfTight : c.FontSize;
        var pixels = size * box.Scale;
        if (pixels < 1) return;
        var font = fonts.For(pixels);
        // Laid out once while the text stays: a frame that only redraws lays out nothing anew.
        var key = new LayoutKey(c.Text, c.Rect, size, c.Align, font);
        if (!layouts.TryGetValue(key, out var lines))
        {
            if (!layoutsBefore.Remove(key, out lines)) lines = Layout(c, size, font);
            layouts[key] = lines;
        }
        foreach (var line in lines)
        {
            var at = box.ToPixels(new Vector2(line.X, line.Top));
            var x = MathF.Round(at.X);
            var y = MathF.Round(at.Y);
            foreach (var r in line.Text.EnumerateRunes())
            {
                font.Draw(r.Value, new Vector2(x, y), pixels, color);
                x += font.Advance(r.Value, pixels);
            }
        }
    }

    // Apart from Text: the measuring lambda's captures would be allocated on every call of Text,
    // laid out or not.
    private static List<TextLine> Layout(DrawCommand c, float size, GameFont font)
        => TextLayout.Layout(c.Text!, c.Rect, size, c.Align, cp => font.Advance(cp, size));

    // Whether a text of a fixed box fits it at its larger size (remembered while it stays).
    private readonly Dictionary<(string, Rect, float), bool> fits = new();

    private bool Fits(DrawCommand c, Letterbox box)
    {
        var key = (c.Text!, c.Rect, c.FontSize);
        if (fits.TryGetValue(key, out var known)) return known;
        var font = fonts.For(Math.Max(1, c.FontSize * box.Scale));
        var lines = TextLayout.Wrap(c.Text!, c.Rect.W, cp => font.Advance(cp, c.FontSize));
        var ok = lines.Count * c.FontSize * TextLayout.LineSpacing <= c.Rect.H + 0.5f && lines.All(l => l.Width <= c.Rect.W + 0.5f);
        if (fits.Count > 512) fits.Clear();
        fits[key] = ok;
        return ok;
    }

    private void Texture(PixelRect px, DrawCommand c)
    {
        if (c.Texture == null || px.IsEmpty) return;
        var tint = ToColor(c.Color);
        if (tint.A == 0) return;
        var tex = uploads.Get(c.Texture);
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(px.X, px.Y, px.W, px.H), Vector2.Zero, 0, tint);
    }

    public void Dispose()
    {
        uploads.Dispose();
        pictures.Dispose();
        fonts.Dispose();
    }
}

/// <summary>GPU copies of the game's own pixel textures, uploaded again when their version changes.</summary>
internal sealed class TextureUploads : IDisposable
{
    private const long KeepUnusedFrames = 120;

    private sealed class Upload
    {
        public Texture2D Gpu;
        public int Version;
        public long LastUsed;
    }

    private readonly Dictionary<Engine.Texture, Upload> uploads = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public unsafe Texture2D Get(Engine.Texture t)
    {
        if (!uploads.TryGetValue(t, out var u))
        {
            var img = Raylib.GenImageColor(t.Width, t.Height, Color.Black);
            u = new Upload { Gpu = Raylib.LoadTextureFromImage(img), Version = t.Version - 1 };
            Raylib.UnloadImage(img);
            Raylib.SetTextureFilter(u.Gpu, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(u.Gpu, TextureWrap.Clamp);
            uploads[t] = u;
        }
        if (u.Version != t.Version)
        {
            var bytes = new byte[t.Width * t.Height * 4];
            var px = t.Pixels;
            for (var i = 0; i < px.Length; i++)
            {
                bytes[i * 4] = ToByte(px[i].R);
                bytes[i * 4 + 1] = ToByte(px[i].G);
                bytes[i * 4 + 2] = ToByte(px[i].B);
                bytes[i * 4 + 3] = 255;
            }
            Rlgl.DrawRenderBatchActive(); // earlier draws of this frame must see the old pixels
            fixed (byte* p = bytes) Raylib.UpdateTexture(u.Gpu, p);
            u.Version = t.Version;
        }
        u.LastUsed = frame;
        return u.Gpu;
    }

    public bool IsCurrent(Engine.Texture t) => uploads.TryGetValue(t, out var u) && u.Version == t.Version;

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);

    private readonly List<Engine.Texture> stale = new();

    public void EndFrame()
    {
        foreach (var (t, u) in uploads)
            if (frame - u.LastUsed > KeepUnusedFrames) stale.Add(t);
        foreach (var t in stale)
        {
            Raylib.UnloadTexture(uploads[t].Gpu);
            uploads.Remove(t);
        }
        stale.Clear();
        frame++;
    }

    public void Dispose()
    {
        foreach (var u in uploads.Values) Raylib.UnloadTexture(u.Gpu);
        uploads.Clear();
    }
}
