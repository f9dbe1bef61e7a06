using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop;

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

    /// <summary>Draws between BeginDrawing and EndDrawing.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        // New characters reload the font sizes before anything refers to their atlases.
        var added = false;
        foreach (var c in list.Scene)
            if (c.Kind == DrawKind.Text && c.Text != null) added |= fonts.Require(c.Text);
        if (added) fonts.DropOutdated();

        framebufferHeight = box.PixelHeight;
        UsePixelSpace(box.PixelWidth, box.PixelHeight);
        Raylib.ClearBackground(LetterboxColor);
        if (!box.IsUsable) return;
        scissor = null;
        var canvas = box.CanvasPixels;
        foreach (var c in list.Scene)
        {
            if (!Clip(box.Snap(c.Clip).Intersect(canvas))) continue;
            switch (c.Kind)
            {
                case DrawKind.Fill: Fill(box.ToPixels(c.Rect), box.Snap(c.Rect), c.Color, c.Rotation); break;
                case DrawKind.Picture: Picture(box, c); break;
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

    private void Picture(Letterbox box, DrawCommand c)
    {
        if (c.Asset == null) return;
        var tint = ToColor(c.Color);
        if (tint.A == 0) return;
        if (c.Rotation == 0)
        {
            // Rasterised at a size that depends on the rectangle's size only, so a picture that
            // moves is not rasterised again at every position, and drawn pixel for pixel at its
            // snapped corner so it stays sharp (a PNG is stretched to that size).
            var px = box.Snap(c.Rect);
            var w = Letterbox.Px(c.Rect.W * box.Scale);
            var h = Letterbox.Px(c.Rect.H * box.Scale);
            if (w <= 0 || h <= 0) return;
            if (pictures.Get(c.Asset, w, h) is not { } tex) return;
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(px.X, px.Y, w, h), Vector2.Zero, 0, tint);
        }
        else
        {
            var exact = box.ToPixels(c.Rect);
            var w = Letterbox.Px(exact.W);
            var h = Letterbox.Px(exact.H);
            if (w <= 0 || h <= 0) return;
            if (pictures.Get(c.Asset, w, h) is not { } tex) return;
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height),
                new Rectangle(exact.X + exact.W / 2, exact.Y + exact.H / 2, exact.W, exact.H),
                new Vector2(exact.W / 2, exact.H / 2), c.Rotation, tint);
        }
    }

    private void Text(Letterbox box, DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text) || c.FontSize <= 0) return;
        var color = ToColor(c.Color);
        if (color.A == 0) return;
        var pixels = c.FontSize * box.Scale;
        if (pixels < 1) return;
        var font = fonts.For(pixels);
        var size = c.FontSize;
        foreach (var line in TextLayout.Layout(c.Text, c.Rect, size, c.Align, cp => font.Advance(cp, size)))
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

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);

    public void EndFrame()
    {
        foreach (var (t, u) in uploads.ToArray())
            if (frame - u.LastUsed > KeepUnusedFrames)
            {
                Raylib.UnloadTexture(u.Gpu);
                uploads.Remove(t);
            }
        frame++;
    }

    public void Dispose()
    {
        foreach (var u in uploads.Values) Raylib.UnloadTexture(u.Gpu);
        uploads.Clear();
    }
}
