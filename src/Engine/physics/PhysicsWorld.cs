using System.Runtime.InteropServices;

namespace Quorvix.Engine.Physics;

/// <summary>The settings of the running simulation, and questions about its colliders. No query allocates.</summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity
    {
        get => Simulation.Current.World.Gravity;
        set => Simulation.Current.World.Gravity = value;
    }

    public static LayerMatrix Layers => Simulation.Current.Layers;

    // An arena has a few hundred colliders. Testing each one's bounds is as quick as keeping a tree, and the order is stable.
    private static ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(Simulation.Current.Fresh.Colliders);

    /// <summary>Lets queries see transforms that were moved since the last step.</summary>
    public static void CatchUpWithTransforms() => Simulation.Current.MarkStale();

    /// <summary>The first collider on a ray, leaving out any that the ray starts inside.</summary>
    public static bool CastRay(in Ray ray, float maxDistance, LayerMask layers, out RayHit hit, bool triggers = true) =>
        CastSphere(ray, 0f, maxDistance, layers, out hit, triggers);

    /// <summary>The first collider that a moving sphere meets, leaving out any that it overlaps at the start.</summary>
    public static bool CastSphere(
        in Ray ray, float radius, float maxDistance, LayerMask layers, out RayHit hit, bool triggers = true)
    {
        hit = default;
        foreach (Collider collider in Colliders)
        {
            if (IsOnPath(collider, ray, radius, maxDistance, layers, triggers)
                && collider.CastSphere(ray, radius, maxDistance, out RayHit found))
                (hit, maxDistance) = (found, found.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// Fills the buffer with the nearest hits in order and answers their number. Colliders that the sphere overlaps at the
    /// start are among them, at distance 0.
    /// </summary>
    public static int CastSphereAll(
        in Ray ray, float radius, float maxDistance, LayerMask layers, Span<RayHit> hits, bool triggers = true)
    {
        int count = 0;
        foreach (Collider collider in Colliders)
        {
            if (!IsOnPath(collider, ray, radius, maxDistance, layers, triggers))
                continue;
            var hit = new RayHit(collider, ray.Origin, -ray.Direction, 0f);
            if (!collider.Overlaps(ray.Origin, radius) && !collider.CastSphere(ray, radius, maxDistance, out hit))
                continue;

            int place = count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            if (place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }
        return count;
    }

    /// <summary>Fills the buffer with the colliders that a sphere touches and answers their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, LayerMask layers, Span<Collider> found, bool triggers = true)
    {
        Bounds reach = new Bounds(center, center).Grown(radius);
        int count = 0;
        foreach (Collider collider in Colliders)
        {
            if (count < found.Length && reach.Intersects(collider.Bounds) && Passes(collider, layers, triggers)
                && collider.Overlaps(center, radius))
                found[count++] = collider;
        }
        return count;
    }

    /// <summary>
    /// Fills the buffer with the colliders, triggers too, whose bounds met the box at any time in the last step.
    /// </summary>
    public static int CollidersNear(in Bounds box, Span<Collider> found)
    {
        int count = 0;
        foreach (Collider collider in Colliders)
        {
            if (count < found.Length && box.Intersects(collider.SweptBounds))
                found[count++] = collider;
        }
        return count;
    }

    private static bool Passes(Collider collider, LayerMask layers, bool triggers) =>
        layers.Contains(collider.SceneObject.Layer) && (triggers || !collider.IsTrigger);

    private static bool IsOnPath(Collider collider, in Ray ray, float radius, float length, LayerMask layers, bool triggers) =>
        Passes(collider, layers, triggers) && MeshGeometry.Crosses(collider.Bounds.Grown(radius), ray.Origin, ray.Direction, length);
}
