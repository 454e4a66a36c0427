namespace Quorvix.Engine.Softbody;

/// <summary>How a surface holds on to the particles that touch it.</summary>
/// <param name="Friction">Sideways grip for each unit of pressure.</param>
/// <param name="Stickiness">The pull towards the surface on each touching particle, in metres a second squared.</param>
/// <param name="StickDistance">The gap across which that pull still acts.</param>
public sealed record SolverCollisionMaterial(float Friction, float Stickiness = 0f, float StickDistance = 0.08f)
{
    public static SolverCollisionMaterial Default { get; } = new(Friction: 0.7f);
}
