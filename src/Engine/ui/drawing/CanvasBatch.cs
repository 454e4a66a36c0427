using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>A run of quads with one texture, one hue shift and one clipping rectangle (in logical screen pixels).</summary>
public record struct CanvasBatch(Texture Texture, float HueShift, Rect Clip, int FirstQuad, int QuadCount);
