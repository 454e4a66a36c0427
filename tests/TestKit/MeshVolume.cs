using Quorvix.Engine.Rendering;

namespace Quorvix.Testing;

/// <summary>Measures what a mesh holds, to tell a closed solid from an open or inside-out one.</summary>
public static class MeshVolume
{
    /// <summary>
    /// The volume that the triangles enclose, positive when they face outwards. A closed solid keeps it wherever it is moved;
    /// an open surface does not.
    /// </summary>
    public static double Of(Mesh mesh)
    {
        double volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position);
            volume += Vector3.Dot(a, Vector3.Cross(b - a, c - a)) / 6;
        }

        return volume;
    }
}
