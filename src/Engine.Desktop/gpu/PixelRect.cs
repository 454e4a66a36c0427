namespace Quorvix.Engine.Desktop;

/// <summary>A rectangle of real pixels, measured from the bottom-left of what is drawn to.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of that shape that fits in the middle of the given size.</summary>
    public static PixelRect Letterbox(int width, int height, float aspect)
    {
        int innerWidth = Math.Clamp((int)MathF.Round(height * aspect), 1, Math.Max(width, 1));
        int innerHeight = Math.Clamp((int)MathF.Round(width / aspect), 1, Math.Max(height, 1));
        return new PixelRect((width - innerWidth) / 2, (height - innerHeight) / 2, innerWidth, innerHeight);
    }

    public long Area => (long)Width * Height;

    public bool Overlaps(PixelRect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>The smallest rectangle that holds both.</summary>
    public PixelRect Union(PixelRect other)
    {
        var (left, bottom) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        var (right, top) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
        return new PixelRect(left, bottom, right - left, top - bottom);
    }
}
