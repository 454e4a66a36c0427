namespace Quorvix.Pelmora.Softbody;

/// <summary>Picks a place on level floor inside the play area for a character that has left it.</summary>
public sealed class DestinationFinder(Transform transform, CharacterOutOfBoundsController boundsController)
{
    private const int ScatteredTries = 10;
    private const float ScatterPerTry = 0.2f;
    private const float ProbeHeight = 20f;
    private const float ProbeLength = 50f;
    private const float ProbeSpread = 0.25f;
    private const float LeastFloorFlatness = 0.75f;

    // Four rays onto one flat face do not give the very same height.
    private const float LevelTolerance = 1e-3f;

    private readonly Vector3 spawnPosition = transform.Position;

    /// <summary>Somewhere in the near half of the area, searching wider with every try.</summary>
    public Vector3 CalculateDestination()
    {
        var origin = spawnPosition;
        for (var i = 0; i < ScatteredTries; i++)
        {
            if (!boundsController.GetOutOfBoundsData(out var direction, out var distance, out var intersecting, out var depth))
                return origin;

            if (intersecting)
            {
                var inward = direction * (depth * 0.5f * Chance.Value);
                var scatter = Chance.InsideUnitCircle * (ScatterPerTry * i);
                origin = (transform.Position + direction * distance).WithY(0f) + inward + new Vector3(scatter.X, 0f, scatter.Y);
            }

            if (RaycastDestination(origin) is (true, var point))
                return point;
        }

        return GetFallbackDestination();
    }

    /// <summary>A step past the nearest edge, whether or not the floor is level there.</summary>
    public Vector3 GetClosestPointInsideBounds() =>
        boundsController.GetOutOfBoundsData(out var direction, out var distance, out var intersecting, out _)
            ? RaycastDestination(intersecting ? transform.Position + direction * (distance + 1f) : spawnPosition).Point
            : spawnPosition;

    public Vector3 GetFallbackDestination()
    {
        var edge = boundsController.GetClosestPointOnBounds(transform.Position);
        return edge + (edge - transform.Position).Normalized;
    }

    /// <summary>Whether there is level floor all round the place, seen from above, and the point on it.</summary>
    public static (bool Found, Vector3 Point) RaycastDestination(Vector3 origin)
    {
        var start = origin.WithY(ProbeHeight);
        var (found, height) = CheckFloorLevel(start + Vector3.Forward * ProbeSpread);
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Back, Vector3.Right, Vector3.Left])
            found &= CheckFloorLevel(start + side * ProbeSpread) is (true, var own) && MathF.Abs(own - height) < LevelTolerance;
        return (found, origin.WithY(height));
    }

    public static (bool IsFloor, float Height) CheckFloorLevel(Vector3 point) =>
        PhysicsWorld.CastRay(new Ray(point, Vector3.Down), ProbeLength, LayerMask.All, out var hit)
            ? (GroundCheck.IsFloorCollision(hit.Collider) && hit.Normal.Y > LeastFloorFlatness, hit.Point.Y)
            : (false, 0f);
}
