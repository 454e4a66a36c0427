/*
 * Keeps a start and a unit direction, so distances along it are true lengths.
 */
namespace Quorvix.Engine;

/// <summary>A half-line. Its direction is kept at length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        float approach = Vector3.Dot(Direction, normal);
        // Nearly parallel gives -1, a miss, even when the ray lies in the plane; planes behind
        // also come out negative.
        distance = MathF.Abs(approach) > 1e-7f ? Vector3.Dot(point - Origin, normal) / approach : -1f;
        return distance >= 0f;
    }
}
