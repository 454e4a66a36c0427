namespace Quorvix.Engine.UI;

/// <summary>Distances inwards from the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect rect) => new(rect.Min + Min, rect.Size - Total);
}
