namespace Quorvix.Engine.Cameras;

/// <summary>The vertical field of view and the roll in degrees, the clip planes in metres.</summary>
public record struct Lens(float FieldOfView, float Near = 0.3f, float Far = 600f, float Roll = 0f)
{
    /// <summary>Half the width and height of the picture, one metre before the camera.</summary>
    public readonly Vector2 Spread => new Vector2(Screen.Aspect, 1f) * MathF.Tan(FieldOfView / 2f * Mathx.DegToRad);

    public static Lens Lerp(Lens a, Lens b, float t) => new(
        Mathx.Lerp(a.FieldOfView, b.FieldOfView, t),
        Mathx.Lerp(a.Near, b.Near, t),
        Mathx.Lerp(a.Far, b.Far, t),
        Mathx.Lerp(a.Roll, b.Roll, t));
}
