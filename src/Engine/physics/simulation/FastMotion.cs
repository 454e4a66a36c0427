namespace Quorvix.Engine.Physics;

/// <summary>
/// Keeps fast colliders from skipping over thin ones. A body is stopped just inside what it would have passed, at full speed, so
/// that the next step resolves an ordinary contact with the right bounce and the whole impulse.
/// </summary>
internal static class FastMotion
{
    /// <summary>Smaller than the core, so that it stays clear of whatever the collider merely rolls or slides along.</summary>
    private const float ProbeShare = 0.5f;

    public static void StopAtFirstSurface(Rigidbody body, Simulation simulation)
    {
        // Scenery has the last word: stopping at a loose body that was itself moving can lead into the ground.
        Shift(body, simulation, WayBack(body, simulation, fromLooseBodies: true));
        Shift(body, simulation, WayBack(body, simulation, fromLooseBodies: false));
        KeepAboveMeshes(body, simulation);
    }

    /// <summary>Whether one collider ran into the other during the last step, and the way back to where it did.</summary>
    public static bool Passed(Collider mover, Collider other, out Vector3 back)
    {
        back = default;
        Vector3 travel = Travel(mover) - (other.Pose.Position - other.PreviousPose.Position);
        if (!IsFast(mover, travel))
            return false;

        (Vector3 center, float radius) = mover.Geometry.Core;
        var path = new Ray(mover.Pose.ToWorld(center) - travel, travel);
        float length = travel.Length();
        if (!other.CastSphere(path, radius * ProbeShare, length, out RayHit hit))
            return false;

        // A little short of the probe's touch, or the next sweep would start inside and see nothing.
        back = path.Direction * (MathF.Max(0f, hit.Distance - radius * 0.1f) - length);
        return true;
    }

    private static Vector3 WayBack(Rigidbody body, Simulation simulation, bool fromLooseBodies)
    {
        Vector3 longest = Vector3.Zero;
        foreach (Collider mover in body.Solver!.Colliders)
        {
            if (!IsFast(mover, Travel(mover)))
                continue;
            Bounds swept = mover.SweptBounds;
            foreach (Collider other in simulation.Colliders)
            {
                if (!other.IsTrigger && other.Carrier is { IsKinematic: false } == fromLooseBodies
                    && swept.Intersects(other.Bounds) && simulation.Meets(mover, other)
                    && Passed(mover, other, out Vector3 back) && back.LengthSquared() > longest.LengthSquared())
                    longest = back;
            }
        }
        return longest;
    }

    /// <summary>
    /// A mesh has no inside to be pushed out of: a rod that has turned its end through one would sink on for good.
    /// </summary>
    private static void KeepAboveMeshes(Rigidbody body, Simulation simulation)
    {
        foreach (MeshCollider mesh in simulation.Meshes)
        {
            foreach (Collider mover in body.Solver!.Colliders)
            {
                if (mesh.IsTrigger || !mover.Bounds.Intersects(mesh.Bounds) || !simulation.Meets(mover, mesh))
                    continue;
                (Vector3 center, float radius) = mover.Geometry.Core;
                float probe = radius * ProbeShare;
                float height = mesh.Distance(mover.Pose.ToWorld(center), out Vector3 normal, probe);
                if (height >= probe)
                    continue;
                Shift(body, simulation, normal * (probe - height));
                body.Velocity -= normal * MathF.Min(0f, Vector3.Dot(body.Velocity, normal));
            }
        }
    }

    private static void Shift(Rigidbody body, Simulation simulation, Vector3 shift)
    {
        if (shift == Vector3.Zero)
            return;
        body.Retreat(shift);
        foreach (Collider collider in simulation.Colliders)
        {
            if (collider.Carrier == body)
                collider.EndStep();
        }
    }

    private static Vector3 Travel(Collider collider) =>
        collider.Pose.ToWorld(collider.Geometry.Core.Center) - collider.PreviousPose.ToWorld(collider.Geometry.Core.Center);

    private static bool IsFast(Collider collider, Vector3 travel) =>
        collider is not MeshCollider && travel.Length() > collider.Geometry.Core.Radius * ProbeShare;
}
