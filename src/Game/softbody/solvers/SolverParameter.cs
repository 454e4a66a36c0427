namespace Quorvix.Pelmora.Softbody;

/// <summary>The values of a solver that the game sets and overrides.</summary>
public enum SolverParameter
{
    None = 0,
    Damping = 1,
    WorldLinearInertiaScale = 2,
    WorldAngularInertiaScale = 3,
    Gravity = 4,
    GravitySpace = 5,
}
