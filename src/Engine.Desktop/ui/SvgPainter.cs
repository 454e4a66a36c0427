/*
 * Clears the caller's buffer, then has Skia draw straight into its memory, stretching the picture
 * to the requested size on each axis separately; art without a drawable area is logged and leaves
 * the buffer blank.
 */
using Quorvix.Engine.UI;
using SkiaSharp;
using Svg.Skia;

namespace Quorvix.Engine.Desktop;

/// <summary>Paints SVG art into pixels with Skia. Needs no window.</summary>
public sealed class SvgPainter : IArtPainter
{
    public unsafe void Paint(ArtSprite art, int width, int height, Span<uint> pixels)
    {
        pixels.Clear();
        using var svg = new SKSvg();
        if (svg.FromSvg(art.Markup) is not { CullRect.IsEmpty: false } picture)
        {
            Log.Error($"Missing picture: '{art.Name}' draws nothing.");
            return;
        }

        fixed (uint* address = pixels)
        {
            // The surface writes through a bare address, so pixels must hold at least width times
            // height values.
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)address, width * sizeof(uint));
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
    }
}
