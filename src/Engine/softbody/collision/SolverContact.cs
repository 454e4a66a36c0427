namespace Quorvix.Engine.Softbody;

/// <summary>A particle that touched a collider, or very nearly did, at some time during one step.</summary>
/// <param name="Point">Where it first touched the collider, in solver space.</param>
/// <param name="Normal">The direction out of the collider there.</param>
/// <param name="Distance">The smallest gap of the step in metres; negative is inside.</param>
/// <param name="Impulse">What the collider gave the particle over the step, by pushing and by friction.</param>
public readonly record struct SolverContact(
    int Particle, SolverCollider? Collider, Vector3 Point, Vector3 Normal, float Distance, Vector3 Impulse = default);
