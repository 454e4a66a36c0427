namespace Quorvix.Engine.Physics;

/// <summary>The form of a collider in its own frame, with the object's scale already applied.</summary>
internal abstract class Geometry
{
    /// <summary>Nothing is thinner than this, so that an object scaled to zero still has a mass and a normal.</summary>
    protected const float MinExtent = 0.001f;

    private const float CastTolerance = 1e-4f;

    public Bounds Bounds { get; protected set; }

    /// <summary>
    /// A ball that lies wholly inside. It is what gets swept when the collider moves too fast to be tested in steps.
    /// </summary>
    public (Vector3 Center, float Radius) Core { get; protected set; }

    /// <summary>The farthest point along a direction.</summary>
    public abstract Vector3 Support(Vector3 direction);

    /// <summary>
    /// Signed distance to the surface, negative inside. Beyond <paramref name="reach"/> it may answer infinity.
    /// </summary>
    public abstract float Distance(Vector3 point, float reach, out Vector3 normal);

    public virtual bool Overlaps(Vector3 center, float radius) => Distance(center, float.PositiveInfinity, out _) <= radius;

    /// <summary>Sweeps a ball, which may have no radius, from outside. Shortens <paramref name="travel"/> on a hit.</summary>
    public virtual bool Cast(Vector3 origin, Vector3 direction, float radius, ref float travel, out Vector3 normal)
    {
        float at = 0f;
        for (int i = 0; i < 32; i++)
        {
            float gap = Distance(origin + direction * at, float.PositiveInfinity, out normal) - radius;
            if (Advance(gap, normal, direction, ref at, ref travel) is { } hit)
                return hit;
        }
        normal = default;
        return false;
    }

    /// <summary>
    /// One round of a cast against something convex: it lies wholly behind the tangent plane at its nearest point, so the
    /// ball can skip to that plane. Answers nothing while the outcome is open.
    /// </summary>
    internal static bool? Advance(float gap, Vector3 normal, Vector3 direction, ref float at, ref float travel)
    {
        float approach = -Vector3.Dot(normal, direction);
        if (gap <= CastTolerance)
        {
            if (at == 0f && approach <= 0f)
                return false;
            travel = at;
            return true;
        }
        if (approach <= 1e-6f)
            return false;
        at += gap / approach;
        return at > travel ? false : null;
    }
}
