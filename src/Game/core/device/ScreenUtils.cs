namespace Quorvix.Pelmora.Core;

/// <summary>Converts between pixels and the millimetres that a thumb travels.</summary>
public static class ScreenUtils
{
    public const float OneInchInMillimeters = 25.4f;

    private static (int Width, int Height) initialScreenSize;

    public static bool FixedDpi => false;

    public static int TargetDpi => 320;

    /// <summary>The size of the screen in pixels when it was first asked for, once it had one.</summary>
    public static (int Width, int Height) NativeScreenSize
    {
        get
        {
            if (initialScreenSize == (0, 0))
            {
                initialScreenSize = ((int)Screen.Size.X, (int)Screen.Size.Y);
            }

            return initialScreenSize;
        }
    }

    public static float MillimetersToPixels(float millimeters) => Screen.Dpi * millimeters / OneInchInMillimeters;

    public static float PixelsToMillimeters(float pixels) => pixels * OneInchInMillimeters / Screen.Dpi;
}
