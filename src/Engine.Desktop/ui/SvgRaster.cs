using Quorvix.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Quorvix.Engine.Desktop;

/// <summary>Paints SVG art into pixels with Skia. Needs no window.</summary>
public static class SvgRaster
{
    private static readonly Lock turn = new();

    // A little of what art is made of: a shape, a gradient and a word in the interface's own font, which is what effects
    // letter their art with.
    private static readonly string sample =
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 32"><defs><linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient></defs><path d="M0 0h64v32z" fill="url(#g)"/><text y="24" font-family="{SystemTypeface.LetteringFamily}" font-weight="900" font-size="24">Ab</text></svg>""";

    /// <summary>
    /// Paints a sample once, on any thread. The first picture starts the SVG reader and the first with lettering in it the
    /// text machinery, a fifth of a second each, which should fall neither on the first frame nor on the first hit.
    /// </summary>
    public static void WarmUp() => Paint(sample, 16, 8, out _);

    /// <summary>Premultiplied RGBA, top row first. Markup that cannot be read is logged and leaves the picture empty.</summary>
    public static byte[] Render(string markup, int width, int height)
    {
        byte[] pixels = Paint(markup, width, height, out bool readable);
        if (!readable)
            ReportUnreadable(markup);
        return pixels;
    }

    /// <summary>
    /// <see cref="Render"/> without the report, for any thread: it answers whether the markup could be read. Readings
    /// take turns, as the SVG reader makes no promise about being shared between threads; the painting of what was read
    /// does not, so a word painted aside never holds up a small icon that the frame needs now.
    /// </summary>
    public static unsafe byte[] Paint(string markup, int width, int height, out bool readable)
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        using var svg = new SKSvg();
        SKPicture? picture;
        lock (turn)
            picture = Read(svg, markup);
        if (picture is not { CullRect.IsEmpty: false })
        {
            readable = false;
            return pixels;
        }

        readable = true;
        fixed (byte* address = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)address, format.RowBytes);
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return pixels;
    }

    public static void ReportUnreadable(string markup) =>
        Log.Error($"Missing picture: this is no SVG that can be drawn: {markup[..Math.Min(markup.Length, 200)]}");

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
