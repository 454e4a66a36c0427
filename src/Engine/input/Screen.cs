namespace Quorvix.Engine;

/// <summary>The logical screen that input and layout use, whatever the window's size. Its origin is bottom-left.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>The density of a phone with this many pixels, so that distances given in millimetres keep their proportion.</summary>
    public const float Dpi = 320f;

    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0f, 0f, Width, Height);
}
