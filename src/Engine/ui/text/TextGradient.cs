namespace Quorvix.Engine.UI;

/// <summary>The colours at the four corners of every letter. They multiply the label's own colour.</summary>
public readonly record struct TextGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public TextGradient(Color top, Color bottom)
        : this(top, top, bottom, bottom)
    {
    }

    public static TextGradient Plain => new(Color.White, Color.White);

    public static TextGradient operator *(TextGradient gradient, Color tint) =>
        new(gradient.TopLeft * tint, gradient.TopRight * tint, gradient.BottomLeft * tint, gradient.BottomRight * tint);
}
