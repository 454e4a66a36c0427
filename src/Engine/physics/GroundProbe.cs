namespace Quorvix.Engine.Physics;

/// <summary>Finds what a body would land on.</summary>
public static class GroundProbe
{
    /// <summary>
    /// How far the body can sink before it touches a solid collider on the layers, felt for under the corners and the middle
    /// of each of its colliders; null when there is nothing within reach.
    /// </summary>
    public static float? DistanceToGround(this Rigidbody body, float reach, LayerMask layers)
    {
        float? nearest = null;
        foreach (Collider collider in body.FindAllInChildren<Collider>().Where(collider => collider.Enabled))
        {
            Bounds box = collider.Bounds;
            foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(0, 0), (-1, -1), (-1, 1), (1, -1), (1, 1)])
            {
                var ray = new Ray(box.Center + box.Extents * new Vector3(x, -1, z), Vector3.Down);
                if (PhysicsWorld.CastRay(ray, nearest ?? reach, layers, out RayHit hit, triggers: false))
                    nearest = hit.Distance;
            }
        }

        return nearest;
    }
}
