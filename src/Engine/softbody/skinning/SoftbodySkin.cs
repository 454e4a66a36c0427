using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Softbody;

/// <summary>A mesh bound to the particles of a blueprint. It is never changed, so every body of one kind shares it.</summary>
public sealed class SoftbodySkin
{
    /// <summary>With fewer, the particles show through the gloss as lumps.</summary>
    internal const int Influences = 8;

    // A particle that lies over the skin instead of under it belongs to another limb: a hand must not drag the belly along.
    private const float OverSkinPenalty = 2.5f;

    /// <param name="mesh">The surface at rest, in the blueprint's model space.</param>
    /// <param name="firstTrimVertex">From here on the vertices are of things that sit on the skin, and face any way.</param>
    public SoftbodySkin(Mesh mesh, SoftbodyActorBlueprint blueprint, int firstTrimVertex = int.MaxValue)
    {
        RestMesh = mesh;
        FirstTrimVertex = firstTrimVertex;
        var vertices = mesh.Vertices;
        Particles = new ushort[vertices.Length * Influences];
        Weights = new float[Particles.Length];
        for (var v = 0; v < vertices.Length; v++)
            Bind(v, vertices[v].Position, v < firstTrimVertex ? vertices[v].Normal : Vector3.Zero, blueprint);

        NormalErrors = FindNormalErrors();
    }

    /// <summary>
    /// The skin of <paramref name="from"/> with some of its vertices moved at rest, as hair that a hat presses down: the
    /// moved vertices are bound afresh to the particles now nearest them, the rest keep their binding. Same triangles.
    /// </summary>
    public SoftbodySkin(SoftbodySkin from, Mesh reshaped, SoftbodyActorBlueprint blueprint)
    {
        var before = from.RestMesh.Vertices;
        var after = reshaped.Vertices;
        if (after.Length != before.Length)
            throw new ArgumentException("A reshaped skin keeps the vertices of the one it is made from.", nameof(reshaped));

        RestMesh = reshaped;
        FirstTrimVertex = from.FirstTrimVertex;
        Particles = (ushort[])from.Particles.Clone();
        Weights = (float[])from.Weights.Clone();
        for (var v = 0; v < after.Length; v++)
        {
            if (after[v].Position != before[v].Position)
                Bind(v, after[v].Position, v < FirstTrimVertex ? after[v].Normal : Vector3.Zero, blueprint);
        }

        NormalErrors = FindNormalErrors();
    }

    public Mesh RestMesh { get; }

    /// <summary>From here on the vertices are of things that sit on the skin.</summary>
    public int FirstTrimVertex { get; }

    private Vector3[] FindNormalErrors()
    {
        var vertices = RestMesh.Vertices;
        var positions = new Vector3[vertices.Length];
        for (var v = 0; v < vertices.Length; v++)
            positions[v] = vertices[v].Position;
        var errors = new Vector3[vertices.Length];
        SumFaceNormals(positions, errors);
        for (var v = 0; v < vertices.Length; v++)
            errors[v] = vertices[v].Normal - Direction(errors[v]);
        return errors;
    }

    internal ushort[] Particles { get; }

    internal float[] Weights { get; }

    /// <summary>
    /// What the mesh's own normals have over those of its faces. Faces show a dent, but alone they would also show the grid
    /// that the mesh was cut on.
    /// </summary>
    internal Vector3[] NormalErrors { get; }

    /// <summary>Normalises without a threshold, which the areas of small triangles would fall under.</summary>
    internal static Vector3 Direction(Vector3 normalSum) => normalSum / (normalSum.Length() + 1e-12f);

    internal void SumFaceNormals(ReadOnlySpan<Vector3> positions, Span<Vector3> sums)
    {
        sums.Clear();
        var indices = RestMesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }
    }

    /// <summary>The weights fall to zero at the first particle left out, so they change smoothly across the surface.</summary>
    private void Bind(int index, Vector3 position, Vector3 outward, SoftbodyActorBlueprint blueprint)
    {
        Span<(float Distance, int Particle)> nearest = stackalloc (float, int)[Influences + 1];
        nearest.Fill((float.MaxValue, 0));
        for (var particle = 0; particle < blueprint.ParticleCount; particle++)
        {
            var offset = blueprint.Positions[particle] - position;
            var overSkin = MathF.Max(Vector3.Dot(offset, outward), 0f) * OverSkinPenalty;
            var distance = offset.LengthSquared() + overSkin * overSkin;
            if (distance >= nearest[^1].Distance)
                continue;

            var at = Influences;
            for (; at > 0 && nearest[at - 1].Distance > distance; at--)
                nearest[at] = nearest[at - 1];
            nearest[at] = (distance, particle);
        }

        var weights = Weights.AsSpan(index * Influences, Influences);
        weights.Clear();
        var total = 0f;
        for (var i = 0; i < Influences && nearest[i].Distance < float.MaxValue; i++)
        {
            var falloff = 1f - nearest[i].Distance / nearest[^1].Distance;
            Particles[index * Influences + i] = (ushort)nearest[i].Particle;
            total += weights[i] = falloff * falloff / (nearest[i].Distance + 0.01f) + Mathx.Tiny;
        }

        foreach (ref var weight in weights)
            weight /= total;
    }
}
