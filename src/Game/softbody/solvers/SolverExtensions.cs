namespace Quorvix.Pelmora.Softbody;

/// <summary>A solver's particles in world space. A particle that is not there lies at zero, unturned.</summary>
public static class SolverExtensions
{
    /// <summary>A number that stands for the solver in contact records.</summary>
    public static int IdentityHash(this SoftbodySolver solver) => solver.SceneObject.Id;

    public static Vector3 GetParticleWorldPosition(this SoftbodySolver? solver, int particleIndex)
    {
        if (solver is null)
            return Missing(new Vector3(float.NegativeInfinity));

        return solver.Holds(particleIndex)
            ? solver.Transform.PointToWorld(solver.RenderPositions[particleIndex].AsVector3())
            : default;
    }

    public static Quaternion GetParticleWorldOrientation(this SoftbodySolver? solver, int particleIndex)
    {
        if (solver is null)
            return Missing(Quaternion.Identity);

        return solver.Holds(particleIndex)
            ? solver.Transform.Rotation * solver.RenderOrientation(particleIndex)
            : Quaternion.Identity;
    }

    private static bool Holds(this SoftbodySolver solver, int particleIndex) => (uint)particleIndex < solver.ParticleCount;

    private static T Missing<T>(T answer)
    {
        Log.Exception(new SolverExtensionException("A particle was asked of a solver that is not there."));
        return answer;
    }
}

/// <summary>A particle could not be read from its solver.</summary>
public sealed class SolverExtensionException(string message, Exception? inner = null) : Exception(message, inner);
