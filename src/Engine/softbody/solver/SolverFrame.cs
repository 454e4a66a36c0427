namespace Quorvix.Engine.Softbody;

/// <summary>
/// Where solver space lay in the world at the start and at the end of a step. It moves and scales but never turns.
/// </summary>
internal readonly record struct SolverFrame(Vector3 From, Vector3 To, float Scale)
{
    public Vector3 Travel => To - From;

    public Matrix4x4 ToWorld(float time) => Matrix4x4.CreateScale(Scale) with { Translation = Vector3.Lerp(From, To, time) };

    public Vector3 ToSolver(Vector3 worldPoint) => (worldPoint - To) / Scale;
}
