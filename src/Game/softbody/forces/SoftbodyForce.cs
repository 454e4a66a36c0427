namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Writes pushes into a solver's external forces. The lists of indices and squared distances are parallel, as
/// <see cref="SoftbodyParticleFinder"/> answers them.
/// </summary>
public static class SoftbodyForce
{
    private const float Negligible = 1e-10f;

    public static void Force(SoftbodyActor? actor, Vector3 force, ForceMode forceMode) =>
        actor.IfAlive()?.AddForce(force, forceMode);

    public static void Explosion(SoftbodyActor actor, ExplosionData data)
    {
        if (actor.IsLoaded)
            Explosion(actor.Solver!, data);
    }

    public static void Explosion(SoftbodySolver solver, ExplosionData data)
    {
        if (data.Radius <= 0f)
            return;

        var z = data.ZModifier ?? ExplosionData.DefaultZModifier;
        var sqrRadius = data.Radius * data.Radius;
        var indices = SoftbodyParticleFinder.Inside(solver, data.Origin, data.Radius, out var sqrDistances, sortByDistance: true);
        var sum = data.Direction.LengthSquared() < Negligible
            ? AddForceToNewDirection(solver, data.Origin, Vector3.Down * data.UpwardsModifier,
                indices, Vector4.Zero, sqrDistances, sqrRadius, data.Force, z)
            : AddForceToDirection(
                data.Direction, solver, data.UpwardsModifier, indices, sqrDistances, sqrRadius, data.Force, Vector4.Zero, z);

        if (data.CanSetSoftbodyFree && sum.LengthSquared() >= Negligible)
            SoftbodyEntityLocator.Service?.GetEntity(solver)?.EntityFacade.SetAccumulatedForce(sum);
    }

    /// <summary>Pushes along one direction, replacing the particles' forces, and answers the grown sum.</summary>
    public static Vector4 AddForceToDirection(Vector4 direction, SoftbodySolver solver, float upwardsModifier, int[] indices,
        float[] sqrDirances, float sqrRadius, float force, Vector4 accumulatedForce, float zModifier = 1f)
    {
        var along = Unit(direction);
        along.Z *= zModifier;
        for (var i = 0; i < indices.Length; i++)
        {
            var push = ApplyUpwardsModifier(CalculateExternalForce(i, along, sqrDirances, sqrRadius, force), upwardsModifier);
            accumulatedForce += solver.ExternalForces[indices[i]] = push;
        }

        return accumulatedForce;
    }

    /// <summary>Pushes exactly along the direction, replacing the particles' forces, and answers the sum.</summary>
    public static Vector4 AddForceToDirection(
        Vector4 direction, SoftbodySolver solver, int[] indices, float[] sqrDirances, float sqrRadius, float force)
    {
        var along = Unit(direction);
        var sum = Vector4.Zero;
        for (var i = 0; i < indices.Length; i++)
            sum += solver.ExternalForces[indices[i]] = CalculateExternalForce(i, along, sqrDirances, sqrRadius, force);
        return sum;
    }

    /// <summary>Pushes away from a world point, adding to the particles' forces, and answers the grown sum.</summary>
    public static Vector4 AddForceToNewDirection(SoftbodySolver solver, Vector3 origin, Vector3 originOffset, int[] indices,
        Vector4 accumulatedForce, float[] sqrDirances, float sqrRadius, float force, float zModifier = 1f)
    {
        var center = new Vector4(solver.Transform.PointToLocal(origin + originOffset), 0f);
        for (var i = 0; i < indices.Length; i++)
        {
            var away = Unit(solver.Positions[indices[i]] - center);
            away.Z *= zModifier;
            var push = CalculateExternalForce(i, away, sqrDirances, sqrRadius, force);
            solver.ExternalForces[indices[i]] += push;
            accumulatedForce += push;
        }

        return accumulatedForce;
    }

    /// <param name="particleIndex">A position in the list of distances.</param>
    public static Vector4 CalculateExternalForce(
        int particleIndex, Vector4 direction, float[] sqrDirances, float sqrRadius, float force) =>
        direction * ((1f - sqrDirances[particleIndex] / sqrRadius) * force);

    /// <summary>Turns the force up or down and keeps its strength.</summary>
    public static Vector4 ApplyUpwardsModifier(Vector4 force, float upwardsModifier)
    {
        var strength = force.Length();
        return Unit(force with { Y = strength * upwardsModifier }) * strength;
    }

    private static Vector4 Unit(Vector4 vector) =>
        vector.Length() is > Mathx.Tiny and var length ? vector / length : Vector4.Zero;
}
