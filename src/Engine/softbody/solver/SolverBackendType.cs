namespace Quorvix.Engine.Softbody;

/// <summary>The compute backend asked of a solver. One SIMD implementation serves both.</summary>
public enum SolverBackendType
{
    Native = 0,
    Compiled = 1,
}
