namespace Quorvix.Engine.Softbody;

/// <summary>
/// The kinds of constraint that a solver keeps parameters for. It runs <see cref="ShapeMatching"/>,
/// <see cref="ParticleCollision"/>, <see cref="Collision"/> and <see cref="Friction"/>; no body uses the others.
/// </summary>
public enum SolverConstraintType
{
    Tether = 0,
    Volume = 1,
    Chain = 2,
    Bending = 3,
    Distance = 4,
    ShapeMatching = 5,
    BendTwist = 6,
    StretchShear = 7,
    Pin = 8,
    ParticleCollision = 9,
    Density = 10,
    Collision = 11,
    Skin = 12,
    Aerodynamics = 13,
    Stitch = 14,
    ParticleFriction = 15,
    Friction = 16,
}
