namespace Quorvix.Engine.Physics;

/// <summary>A ball. Under uneven scale it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    private readonly CapsuleGeometry form = new();

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Geometry Build(Vector3 scale)
    {
        Vector3 size = Vector3.Abs(scale);
        form.Resize(Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        return form;
    }
}
