using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>A picture's place in a texture, by the coordinates of its bottom left and top right corners.</summary>
public readonly record struct AtlasCell(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The texture coordinate of a point given in fractions of the picture, y up.</summary>
    public Vector2 At(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;
}
