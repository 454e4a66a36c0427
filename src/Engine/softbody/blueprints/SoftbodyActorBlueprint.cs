namespace Quorvix.Engine.Softbody;

/// <summary>A soft body at rest, in model space. It is never changed, so every body of one kind shares it.</summary>
public sealed class SoftbodyActorBlueprint
{
    public required Vector3[] Positions { get; init; }

    public required float[] Radii { get; init; }

    /// <summary>Each particle's <see cref="CollisionFilter"/>.</summary>
    public required int[] Filters { get; init; }

    /// <summary>The first cluster holds every particle: its rotation is the rotation of the body.</summary>
    public required ShapeCluster[] Clusters { get; init; }

    /// <summary>For each particle, the cluster whose rotation is the particle's orientation.</summary>
    public required int[] HomeClusters { get; init; }

    /// <summary>Among the contacts with one collider, particles of a lower rank are listed first.</summary>
    public required byte[] ContactRanks { get; init; }

    public IReadOnlyList<SolverParticleGroup> Groups { get; init; } = [];

    public int ParticleCount => Positions.Length;

    public SolverParticleGroup? FindGroup(string name) => Groups.FirstOrDefault(group => group.Name == name);

    /// <summary>The particles of every group with one of the names, in the order of the groups.</summary>
    public int[] ParticlesOf(params IReadOnlyCollection<string> names) =>
        [.. Groups.Where(group => names.Contains(group.Name)).SelectMany(group => group.ParticleIndices)];
}
