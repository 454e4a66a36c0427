/*
 * Turns radius, height and direction into a scaled segment with round ends, refilling one reused
 * geometry at each build.
 */
namespace Quorvix.Engine.Physics;

/// <summary>A rod with round ends. <see cref="Height"/> includes the ends.</summary>
public sealed class CapsuleCollider : Collider
{
    private readonly CapsuleGeometry form = new();

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2f;

    public Axis Direction { get; set => Reshape(ref field, value); } = Axis.Y;

    private protected override Geometry Build(Vector3 scale)
    {
        Vector3 axis = Direction switch { Axis.X => Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
        Vector3 across = Vector3.Abs(scale) * (Vector3.One - axis);
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // The half length leaves out the round end: height 2 and radius 0.5 at scale 1 give 1 -
        // 0.5 = 0.5. Resize raises a negative result to 0, which makes a sphere.
        form.Resize(radius, axis, Height * MathF.Abs(Vector3.Dot(scale, axis)) * 0.5f - radius);
        return form;
    }
}
