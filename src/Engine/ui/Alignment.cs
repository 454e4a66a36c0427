namespace Quorvix.Engine.UI;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The place as fractions of the rectangle, from (0, 0) at the bottom left.</summary>
        public Vector2 Point => new((int)alignment % 3 * 0.5f, 1f - (int)alignment / 3 * 0.5f);
    }
}
