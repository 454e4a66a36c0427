namespace Quorvix.Pelmora.Softbody;

/// <summary>Measures drags.</summary>
public static class InputUtils
{
    /// <summary>The angle is 90 for a drag straight up, 0 sideways and -90 down; a drag of no length has none (NaN).</summary>
    public static (Vector2 Drag, float Pixels, float Millimeters, float Angle) GetInputData(Vector2 position, Vector2 origin)
    {
        Vector2 drag = position - origin;
        float pixels = drag.Length();
        return (drag, pixels, ScreenUtils.PixelsToMillimeters(pixels), MathF.Asin(drag.Y / pixels) * Mathx.RadToDeg);
    }

    public static (Vector2 Drag, float Pixels, float Millimeters, float Angle) GetInputData(Touch touch, Vector2 origin) =>
        GetInputData(touch.Position, origin);
}
