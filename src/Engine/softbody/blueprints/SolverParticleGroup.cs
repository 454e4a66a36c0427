namespace Quorvix.Engine.Softbody;

/// <summary>Particles that the game finds by name.</summary>
public sealed record SolverParticleGroup(string Name, IReadOnlyList<int> ParticleIndices);
