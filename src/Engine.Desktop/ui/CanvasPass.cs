using System.Runtime.InteropServices;
using Quorvix.Engine.Rendering;
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// Draws the canvases of each camera, and then the overlays, in as few calls as their textures and masks allow.
/// </summary>
public sealed class CanvasPass : IScreenPass
{
    private static readonly ShaderProperty ScreenSize = "screenSize";
    private static readonly ShaderProperty ChannelMix = "channelMix";

    private readonly Atlas atlas = Host.System<Atlas>();
    private readonly CanvasMesh mesh = new();
    private readonly List<int> indices = [];
    private DynamicBuffer<CanvasVertex>? buffer;

    public CanvasPass()
    {
        atlas.Painter = SvgRaster.Render;
        atlas.PainterAside = PaintReadable;
    }

    // For the thread that paints ahead, which reports nothing: what cannot be read is painted and reported in the frame
    // that shows it.
    private static byte[]? PaintReadable(string markup, int width, int height)
    {
        byte[] pixels = SvgRaster.Paint(markup, width, height, out bool readable);
        return readable ? pixels : null;
    }

    public void Draw(GpuDevice device, Camera? camera, PixelRect viewport)
    {
        atlas.Prepare((float)viewport.Height / Screen.Height, settles: device.Target.Framebuffer == 0);
        mesh.Clear();
        foreach (Canvas canvas in Canvas.OnScreen)
        {
            if (canvas.DrawingCamera == camera)
                mesh.Add(canvas);
        }

        if (mesh.Batches.IsEmpty)
            return;
        foreach (CanvasBatch batch in mesh.Batches)
            device.Prepare(batch.Texture);

        device.ResetState();
        device.SetBlend(BlendMode.Alpha);
        GpuShader shader = device.Shader("canvas");
        shader.Use();
        shader.Set(ScreenSize, Screen.Size);
        buffer ??= NewBuffer();
        buffer.Upload(mesh.Vertices, IndicesOf(mesh.Vertices.Length / 4));
        foreach (CanvasBatch batch in mesh.Batches)
        {
            device.Scissor(batch.Clip == Screen.Rect ? null : ToPixels(batch.Clip, viewport));
            shader.Set(ChannelMix, MixFor(batch.HueShift));
            device.Bind(batch.Texture, 0);
            buffer.Draw(batch.FirstQuad * 6, batch.QuadCount * 6);
        }

        device.ResetState();
    }

    /// <summary>
    /// Draws one quad with no area with a picture of each kind: the first icon of a model, whose side need not be a power
    /// of two, or the first picture with smaller copies would otherwise have its drawing built as it shows.
    /// </summary>
    public void WarmUp(GpuDevice device)
    {
        device.SetBlend(BlendMode.Alpha);
        GpuShader shader = device.Shader("canvas");
        shader.Use();
        buffer ??= NewBuffer();
        buffer.Upload(stackalloc CanvasVertex[4], IndicesOf(1));
        foreach (Texture picture in ArtKinds.Pictures)
        {
            device.Bind(picture, 0);
            buffer.Draw(0, 6);
        }

        device.ResetState();
    }

    /// <summary>A turn about the grey axis: how much each channel takes of itself, of the one before and of the one after.</summary>
    private static Vector4 MixFor(float hueShift) =>
        (Vector4.One + 2f * Vector4.Cos((new Vector4(hueShift) - new Vector4(0f, 1f, 2f, 0f) / 3f) * MathF.Tau)) / 3f;

    private static DynamicBuffer<CanvasVertex> NewBuffer() =>
        new(VertexAttribute.Floats(3), VertexAttribute.Floats(4), VertexAttribute.Floats(4));

    private static PixelRect ToPixels(Rect area, PixelRect viewport)
    {
        Vector2 scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        Vector2 min = Vector2.Round(area.Min * scale);
        Vector2 size = Vector2.Round(area.Max * scale) - min;
        return new PixelRect(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    private ReadOnlySpan<int> IndicesOf(int quads)
    {
        for (int corner = indices.Count / 6 * 4; indices.Count < quads * 6; corner += 4)
            indices.AddRange(corner, corner + 1, corner + 2, corner, corner + 2, corner + 3);
        return CollectionsMarshal.AsSpan(indices)[..(quads * 6)];
    }
}
