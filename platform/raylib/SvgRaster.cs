using SkiaSharp;
using Svg.Skia;

namespace Engine.Desktop;

/// <summary>Reads SVG files and rasterises them at an exact pixel size into straight (not premultiplied) RGBA.</summary>
public static class SvgRaster
{
    /// <summary>The parsed drawing, or null with a reason when the file cannot be used.</summary>
    public static SKSvg? Load(string path, out string? error)
    {
        try
        {
            var svg = SKSvg.CreateFromFile(path);
            var pic = svg.Picture;
            if (pic == null || pic.CullRect.Width <= 0 || pic.CullRect.Height <= 0)
            {
                svg.Dispose();
                error = "the SVG has no drawable content or no size";
                return null;
            }
            error = null;
            return svg;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            error = $"{e.GetType().Name}: {e.Message}";
            return null;
        }
    }

    /// <summary>
    /// Draws <paramref name="picture"/> stretched over <paramref name="width"/> x <paramref name="height"/>
    /// pixels into <paramref name="rgba"/> (4 bytes a pixel, rows top to bottom, straight alpha).
    /// </summary>
    public static unsafe void Render(SKPicture picture, int width, int height, Span<byte> rgba)
    {
        if (rgba.Length < width * height * 4) throw new ArgumentException("buffer too small", nameof(rgba));
        var bounds = picture.CullRect;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"cannot make a {width}x{height} drawing surface");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* p = rgba)
        {
            if (!surface.ReadPixels(straight, (IntPtr)p, width * 4, 0, 0))
                throw new InvalidOperationException("cannot read the rasterised pixels");
        }
    }
}
