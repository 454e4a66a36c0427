using Quorvix.Engine.Rendering;
using ShimSkiaSharp;
using SkiaSharp;
using Svg.Skia;
using SKPicture = SkiaSharp.SKPicture;

namespace Quorvix.Engine.Desktop;

/// <summary>Paints SVG art into pixels with Skia. Needs no window.</summary>
public static class SvgRaster
{
    private static readonly Lock turn = new();

    // How much farther a square's corner lies from its middle than its sides do.
    private const float SquareCorner = 1.4142135f;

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
            picture = Read(svg, markup, width);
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

    private static SKPicture? Read(SKSvg svg, string markup, int width)
    {
        try
        {
            SKPicture? picture = svg.FromSvg(markup);
            return svg.Model is { CullRect.Width: > 0f } model && Widen(model, model.CullRect.Width / width)
                ? svg.RebuildFromModel()
                : picture;
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    /// <summary>
    /// The reader paints an element with <c>opacity</c> in a layer that it bounds by the element's outline, widened by half
    /// the stroke. That cuts the tips off mitred corners and square ends, and a stroke that runs that close to the layer's
    /// edge loses some of its soft edge a few pixels in, which flattens round ends. So such a layer is widened here by the
    /// farthest any of its strokes can reach, and by a pixel. Unbounded, the backdrops' many faded shapes would each cover
    /// the whole picture, which paints them five times slower. Layers that filter or blend keep their bounds, which are
    /// part of what they mean.
    /// </summary>
    private static bool Widen(ShimSkiaSharp.SKPicture picture, float pixel)
    {
        IList<CanvasCommand> commands = picture.Commands ?? [];
        var saved = new Stack<(int Count, float Scale)>();
        var open = new List<(int Index, int Count, float Scale, float Reach)>();
        float scale = 1f;
        bool widened = false;
        for (int i = 0; i < commands.Count; i++)
        {
            switch (commands[i])
            {
                case SaveCanvasCommand save:
                    saved.Push((save.Count, scale));
                    break;
                case SaveLayerCanvasCommand layer:
                    saved.Push((layer.Count, scale));
                    if (layer is { Bounds: not null, Paint: { } paint } && IsFade(paint))
                        open.Add((i, layer.Count, scale, pixel / scale));
                    break;
                case SetMatrixCanvasCommand matrix:
                    scale = ScaleOf(matrix.TotalMatrix);
                    break;
                case DrawPathCanvasCommand { Paint: { Style: not ShimSkiaSharp.SKPaintStyle.Fill } stroke }:
                    float reach = Reach(stroke) * scale;
                    for (int j = 0; j < open.Count; j++)
                        open[j] = open[j] with { Reach = MathF.Max(open[j].Reach, pixel / open[j].Scale + reach / open[j].Scale) };
                    break;
                case DrawPictureCanvasCommand { Picture: { } inner }:
                    widened |= Widen(inner, pixel / scale);
                    break;
                case RestoreCanvasCommand restore:
                    while (saved.TryPeek(out var top) && top.Count >= restore.Count)
                        scale = saved.Pop().Scale;
                    widened |= Close(commands, open, restore.Count);
                    break;
            }
        }

        return Close(commands, open, 0) | widened;
    }

    private static bool Close(IList<CanvasCommand> commands, List<(int Index, int Count, float Scale, float Reach)> open, int count)
    {
        bool closed = false;
        for (int j = open.Count - 1; j >= 0 && open[j].Count >= count; j--)
        {
            var (index, _, _, reach) = open[j];
            var layer = (SaveLayerCanvasCommand)commands[index];
            ShimSkiaSharp.SKRect bounds = layer.Bounds!.Value;
            commands[index] = layer with
            {
                Bounds = new ShimSkiaSharp.SKRect(bounds.Left - reach, bounds.Top - reach, bounds.Right + reach, bounds.Bottom + reach),
            };
            open.RemoveAt(j);
            closed = true;
        }

        return closed;
    }

    private static bool IsFade(ShimSkiaSharp.SKPaint paint) => paint is
    {
        Color.Alpha: < 255, BlendMode: ShimSkiaSharp.SKBlendMode.SrcOver, ImageFilter: null, ColorFilter: null, Shader: null,
    };

    /// <summary>
    /// How far a stroke may reach from its line, to a mitre's tip or a square end's corner, taken twice: a margin that keeps
    /// the layer's edge well clear of the stroke's.
    /// </summary>
    private static float Reach(ShimSkiaSharp.SKPaint stroke) =>
        stroke.StrokeWidth * (stroke.StrokeJoin == ShimSkiaSharp.SKStrokeJoin.Miter ? MathF.Max(stroke.StrokeMiter, SquareCorner) : SquareCorner);

    private static float ScaleOf(ShimSkiaSharp.SKMatrix matrix) =>
        MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
}
