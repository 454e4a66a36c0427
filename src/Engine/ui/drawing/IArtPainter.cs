using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>Paints vector art as premultiplied RGBA bytes, top row first.</summary>
public interface IArtPainter
{
    void Paint(Texture art, int width, int height, Span<byte> pixels);
}
