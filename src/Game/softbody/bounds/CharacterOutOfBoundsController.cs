namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Remembers the play area that a character last left and knows the way back. Until it has left one it is inside.
/// </summary>
public sealed class CharacterOutOfBoundsController(Transform transform, SoftbodyCenterOfMass centerOfMass) : IOutOfBoundsHandler
{
    private IBounds? bounds;

    public Vector3 WorldPosition => transform.Position;

    public bool IsOutOfBounds => !IsInsideBounds;

    public bool IsInsideBounds => bounds?.Inside(WorldPosition) ?? true;

    private IBounds KnownBounds => bounds ?? throw new InvalidOperationException("The character has not left a play area yet.");

    public void OnOutOfBounds(IBounds left) => bounds = left;

    public void AddHandler() => OutOfBoundsLocator.Service.AddHandler(this);

    public void RemoveHandler() => OutOfBoundsLocator.Service.RemoveHandler(this);

    /// <summary>Moves the area itself, for everyone: the one last left, or else the nearest.</summary>
    public void MoveBounds(Vector3 newCenter) =>
        (bounds ??= OutOfBoundsLocator.Service.GetClosestBounds(WorldPosition))?.Center = newCenter;

    public Vector3 GetRandomPointInsideBounds() => RandomUtils.RandomPointInsideBounds(KnownBounds.GetBounds());

    public Vector3 GetClosestPointOnBounds(Vector3 point) => KnownBounds.ClosestPoint(point);

    /// <summary>The way back into the known area; false when there is none.</summary>
    /// <param name="isIntersectingBounds">Whether the body's centre of mass meets the area by going that way.</param>
    /// <param name="boundsDepth">The size of the area along z.</param>
    public bool GetOutOfBoundsData(
        out Vector3 direction, out float distance, out bool isIntersectingBounds, out float boundsDepth)
    {
        (direction, distance, isIntersectingBounds, boundsDepth) = (Vector3.Zero, 0f, false, 0f);
        if (bounds is null)
            return false;

        var way = bounds.ClosestPoint(WorldPosition) - WorldPosition;
        direction = way.Normalized;
        isIntersectingBounds = bounds.Intersects(centerOfMass.CenterOfMass, direction, out distance);
        if (!isIntersectingBounds)
            distance = way.Length();
        boundsDepth = bounds.GetBounds().Size.Z;
        return true;
    }
}
