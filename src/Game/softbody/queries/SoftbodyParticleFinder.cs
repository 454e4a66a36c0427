namespace Quorvix.Pelmora.Softbody;

/// <summary>Finds particles by where they are shown. A body has a few hundred, so each query simply looks at all.</summary>
public static class SoftbodyParticleFinder
{
    /// <summary>A ray touches a particle when it passes within this share of its radius.</summary>
    public const float RaycastRadiusScale = 0.75f;

    /// <summary>The particles within the radius of a world point. Radius and distances are measured in solver space.</summary>
    public static int[] Inside(
        SoftbodySolver solver, Vector3 origin, float radius, out float[] sqrDistances, bool sortByDistance = false)
    {
        var center = solver.Transform.PointToLocal(origin);
        var positions = solver.RenderPositions;
        List<int> found = [];
        List<float> distances = [];
        for (var i = 0; i < positions.Length; i++)
        {
            var sqrDistance = Vector3.DistanceSquared(positions[i].AsVector3(), center);
            if (sqrDistance <= radius * radius)
            {
                found.Add(i);
                distances.Add(sqrDistance);
            }
        }

        int[] indices = [.. found];
        sqrDistances = [.. distances];
        if (sortByDistance)
            SortByDistance(sqrDistances, indices);
        return indices;
    }

    public static int[] Inside(
        SoftbodyActor actor, Vector3 origin, float radius, out float[] distances, bool sortByDistance = false) =>
        Inside(actor.Solver!, origin, radius, out distances, sortByDistance);

    /// <summary>Whether any particle lies within the radius, measured in the world.</summary>
    public static bool Inside(SoftbodySolver solver, Vector3 origin, float radius)
    {
        for (var i = 0; i < solver.ParticleCount; i++)
        {
            if (Vector3.DistanceSquared(solver.GetParticleWorldPosition(i), origin) <= radius * radius)
                return true;
        }

        return false;
    }

    public static int[] Inside(SoftbodyActor? actor, Bounds bounds)
    {
        if (actor.IfAlive() is { IsLoaded: true } body)
            return [.. Enumerable.Range(0, body.ParticleCount).Where(i => bounds.Contains(body.GetParticlePosition(i)))];

        Log.Warning("You are trying to access particles before they are setup in the actor");
        return [];
    }

    /// <summary>The particle nearest to a world point; 0 when there is none.</summary>
    public static int Closest(SoftbodyActor actor, Vector3 position) =>
        actor.IsLoaded ? Closest(actor.Solver!, actor.Solver!.Transform.PointToLocal(position)) : 0;

    /// <summary>The particle nearest to a point in solver space; 0 when there is none.</summary>
    public static int Closest(SoftbodySolver solver, Vector3 position)
    {
        var positions = solver.RenderPositions;
        var (best, bestDistance) = (0, float.MaxValue);
        for (var i = 0; i < positions.Length; i++)
        {
            var distance = Vector3.DistanceSquared(positions[i].AsVector3(), position);
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }

        return best;
    }

    /// <summary>Sorts both arrays, nearest first. Equal distances keep their order.</summary>
    public static void SortByDistance(float[] distances, int[] indices)
    {
        for (var next = 1; next < distances.Length; next++)
        {
            for (var i = next; i > 0 && distances[i - 1] > distances[i]; i--)
            {
                (distances[i - 1], distances[i]) = (distances[i], distances[i - 1]);
                (indices[i - 1], indices[i]) = (indices[i], indices[i - 1]);
            }
        }
    }

    /// <summary>Tries the solvers in order and stops at the first that is hit, even if a later one is nearer.</summary>
    public static bool Raycast(IEnumerable<SoftbodySolver>? solvers, Ray ray, out SoftbodyRaycastHit hitInfo,
        out SoftbodySolver? targetSolver, float distance, float radiusScale = RaycastRadiusScale)
    {
        (hitInfo, targetSolver) = (default, null);
        foreach (var solver in solvers ?? [])
        {
            if (!Raycast(solver, ray, out hitInfo, distance, radiusScale))
                continue;

            targetSolver = solver;
            return true;
        }

        return false;
    }

    /// <summary>A particle replaces the best so far only when it is both nearer to the line and earlier along it.</summary>
    public static bool Raycast(
        SoftbodySolver solver, Ray ray, out SoftbodyRaycastHit hitInfo, float distance, float radiusScale = RaycastRadiusScale)
    {
        hitInfo = SoftbodyRaycastHit.Invalid;
        float bestDistance = float.MaxValue, bestAlong = float.MaxValue;
        for (var i = 0; i < solver.ParticleCount; i++)
        {
            var point = solver.GetParticleWorldPosition(i);
            var travelled = Vector3.Dot(point - ray.Origin, ray.Direction);
            var sqrDistance = Vector3.DistanceSquared(point, ray.At(travelled));
            var (reach, along) = (solver.Radii[i] * radiusScale, travelled / distance);
            if (sqrDistance > reach * reach || sqrDistance >= bestDistance || !(MathF.Max(along, 0f) < bestAlong))
                continue;

            (bestDistance, bestAlong) = (sqrDistance, along);
            hitInfo = new SoftbodyRaycastHit(i, ray.Origin, point, sqrDistance, solver.RenderPositions[i].AsVector3());
        }

        return hitInfo.IsValid;
    }

    /// <summary>Tries the solvers in order and stops at the first that is hit, even if a later one is nearer.</summary>
    public static bool SphereCast(IEnumerable<SoftbodySolver>? solvers, Ray ray, float distance, float radius,
        out SoftbodyRaycastHit hitInfo, out SoftbodySolver? targetSolver)
    {
        (hitInfo, targetSolver) = (default, null);
        foreach (var solver in solvers ?? [])
        {
            if (!SphereCast(solver, ray, distance, radius, out hitInfo))
                continue;

            targetSolver = solver;
            return true;
        }

        return false;
    }

    /// <summary>Of the particles that the sphere touches on its way, the one nearest to where it starts.</summary>
    public static bool SphereCast(SoftbodySolver solver, Ray ray, float distance, float radius, out SoftbodyRaycastHit hitInfo)
    {
        hitInfo = SoftbodyRaycastHit.Invalid;
        for (var i = 0; i < solver.ParticleCount; i++)
        {
            var point = solver.GetParticleWorldPosition(i);
            var nearest = ray.At(Mathx.Clamp(Vector3.Dot(point - ray.Origin, ray.Direction), 0f, distance));
            var gap = Vector3.DistanceSquared(point, nearest) - solver.Radii[i] * solver.Radii[i];
            var sqrDistance = Vector3.DistanceSquared(point, ray.Origin);
            if (gap <= radius * radius && (!hitInfo.IsValid || sqrDistance < hitInfo.SqrDistance))
                hitInfo = new SoftbodyRaycastHit(i, ray.Origin, point, sqrDistance, solver.RenderPositions[i].AsVector3());
        }

        return hitInfo.IsValid;
    }
}
