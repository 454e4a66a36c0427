namespace Quorvix.Engine.Physics;

/// <summary>
/// One-sided triangles for hills and other scenery that is not convex. Dynamic bodies need the other colliders.
/// </summary>
public sealed class MeshCollider : Collider
{
    public IReadOnlyList<Vector3> Vertices { get; set => Reshape(ref field, value); } = [];

    /// <summary>Three to a triangle, wound as for drawing.</summary>
    public IReadOnlyList<int> Indices { get; set => Reshape(ref field, value); } = [];

    private protected override Geometry Build(Vector3 scale)
    {
        (int second, int third) = scale.X * scale.Y * scale.Z < 0f ? (2, 1) : (1, 2);
        return new MeshGeometry(Enumerable.Range(0, Indices.Count / 3)
            .Select(i => new Triangle(Corner(3 * i), Corner(3 * i + second), Corner(3 * i + third))));

        Vector3 Corner(int index) => Vertices[Indices[index]] * scale;
    }
}
