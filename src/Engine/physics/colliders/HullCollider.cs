namespace Quorvix.Engine.Physics;

/// <summary>
/// The convex wrapping of some points, such as a model's vertices. Changing its scale wraps them again, which is slow.
/// </summary>
public sealed class HullCollider : Collider
{
    public IReadOnlyList<Vector3> Points { get; set => Reshape(ref field, value); } = [];

    private protected override Geometry Build(Vector3 scale) =>
        new HullGeometry(Points.Select(point => point * scale).Distinct());
}
