using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>
/// A picture's place in a texture, by the coordinates of its bottom left and top right corners. <paramref name="Clear"/>
/// is how far along each side from every corner, in fractions of the picture, a corner can be cut off at 45 degrees
/// without losing a sample that filtering could see.
/// </summary>
public readonly record struct AtlasCell(Texture Texture, Vector2 BottomLeft, Vector2 TopRight, Vector2 Clear = default)
{
    /// <summary>The texture coordinate of a point given in fractions of the picture, y up.</summary>
    public Vector2 At(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;
}
