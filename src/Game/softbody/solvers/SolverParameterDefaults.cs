namespace Quorvix.Pelmora.Softbody;

/// <summary>Solver values that the different kinds of body control agree on.</summary>
public static class SolverParameterDefaults
{
    public const float GroundedFullControlSolverWorldLinearInertialScale = 0.25f;
    public const float NoControlSolverWorldLinearInertialScale = 1f;

    public static readonly Vector3 GroundedFullControlGravity = Vector3.Zero;
}
