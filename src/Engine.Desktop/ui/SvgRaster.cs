using Quorvix.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Quorvix.Engine.Desktop;

/// <summary>Paints SVG art into pixels with Skia. Needs no window.</summary>
public static class SvgRaster
{
    // A word in the interface's own font, which is what effects letter their art with.
    private static readonly string lettering =
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 32"><text y="24" font-family="{SystemTypeface.LetteringFamily}" font-weight="900" font-size="24">Ab</text></svg>""";

    /// <summary>
    /// Paints a word once. The first picture with lettering in it starts the text machinery, which takes a fifth of a
    /// second, and that should not fall on the first hit of a match.
    /// </summary>
    public static void WarmUpLettering() => Render(lettering, 16, 8);

    /// <summary>Premultiplied RGBA, top row first. Markup that cannot be read is logged and leaves the picture empty.</summary>
    public static unsafe byte[] Render(string markup, int width, int height)
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        using var svg = new SKSvg();
        if (Read(svg, markup) is not { CullRect.IsEmpty: false } picture)
        {
            Log.Error($"Missing picture: this is no SVG that can be drawn: {markup[..Math.Min(markup.Length, 200)]}");
            return pixels;
        }

        fixed (byte* address = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)address, format.RowBytes);
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return pixels;
    }

    private static SKPicture? Read(SKSvg svg, string markup)
    {
        try
        {
            return svg.FromSvg(markup);
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }
}
