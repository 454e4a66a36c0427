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
}
