namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Brings a character that ended up outside its play area back in: it walks, pushes light things aside and jumps over the
/// rest, harder with every try. Props that wall it in go to the match to be broken. After a while without progress it gives up.
/// </summary>
public sealed class CharacterRepositioning(
    Avatar avatar, CharacterOutOfBoundsController boundsController, Func<bool> hasDestination)
{
    private const float ProgressDistance = 0.25f;
    private const float StuckSeconds = 3f;
    private const float JumpSeriesSeconds = 2f;
    private const int JumpsInSeries = 5;
    private const float LowJumpPower = 0.85f;
    private const float MidJumpPower = 1.1f;
    private const float SequencedJumpMultiplier = 0.1f;
    private const int JumpInsideBoundsLimit = 1;
    private const float PushableMass = 50f;
    private const float PushDistance = 1.5f;
    private const float PushSpeed = 2f;

    private static readonly LayerMask ObstaclesMask = LayerMask.Of(GameLayers.Floor);
    private static readonly LayerMask StuckLayersMask = LayerMask.Of(GameLayers.Projectile);

    private readonly DestinationFinder destinations = new(avatar.Transform, boundsController);
    private readonly RayHit[] hitResults = new RayHit[8];

    // A wall of bricks alone is dozens of hits, and the light thing that could be pushed aside may come after them all.
    private readonly RayHit[] obstacleHits = new RayHit[64];
    private Vector3 lastEndPosition = avatar.Transform.Position;
    private bool isGrounded;
    private Vector3 progressPosition;
    private float stuckTimeStamp;
    private int jumpCount;
    private float jumpTimeStamp;
    private int jumpInsideBoundsCount;
    private float nearestDistance;
    private float nearestTimeStamp;

    private Vector3 Position => avatar.Transform.Position;

    public void OnGroundedChanged(bool grounded) => isGrounded = grounded;

    public bool InPosition() => !hasDestination() && boundsController.IsInsideBounds;

    public bool IsGoodEnough(int jumpsInside, int limit) =>
        jumpsInside >= limit && boundsController.IsInsideBounds && avatar.IsGrounded;

    /// <param name="stuckCallback">Deals with the props that block the way. It may wait for the player, and that time is not
    /// counted.</param>
    public async Task RepositionAsync(CancellationToken token, Func<DestructibleActivator, Task>? stuckCallback)
    {
        if (boundsController.IsInsideBounds)
            return;

        // Still where the last pass left it, the character takes the shortest way instead of another random one.
        var hasMoved = Vector3.Distance(Position, lastEndPosition) > Mathx.Tiny;
        var destination = hasMoved ? destinations.CalculateDestination() : destinations.GetClosestPointInsideBounds();
        avatar.SetDestination(destination);
        (progressPosition, jumpCount, jumpInsideBoundsCount, nearestDistance) = (Position, 0, 0, float.MaxValue);
        stuckTimeStamp = jumpTimeStamp = nearestTimeStamp = Time.Elapsed;

        while (avatar.SceneObject.ActiveInHierarchy && !InPosition() && await StepAsync(destination, stuckCallback))
            await Wait.NextFrame(token);

        lastEndPosition = Position;
        avatar.SetDestination(Position);
        avatar.WaitingForInput(false);
    }

    /// <summary>What stands in the way at the height of the knees, the belly and the head, and everything close ahead.</summary>
    public (bool Low, bool Mid, bool High, RayHit[] Hits) IsObstacleAhead(Vector3 destination)
    {
        var direction = (destination - Position).WithY(0f).Normalized;
        var reach = MathF.Min(Vector3.Distance(destination, Position), 2.5f);
        var from = Position + Vector3.Up * 0.8f - avatar.Transform.Forward * 0.25f;
        var count = PhysicsWorld.CastSphereAll(new Ray(from, direction), 1f, 1.75f, ObstaclesMask, obstacleHits);
        var hits = obstacleHits[..count];
        return (IsBlocked(0.55f), IsBlocked(1f), IsBlocked(1.9f), hits);

        bool IsBlocked(float height) =>
            PhysicsWorld.CastSphereAll(
                new Ray(Position + Vector3.Up * height, direction), 0.45f, reach, ObstaclesMask, hitResults) > 0;
    }

    /// <summary>One frame of a pass; answers whether the pass goes on.</summary>
    private async ValueTask<bool> StepAsync(Vector3 destination, Func<DestructibleActivator, Task>? stuckCallback)
    {
        if (IsHopeless(destination))
        {
            Log.Warning($"'{avatar.SceneObject.Name}' got no nearer to its play area and is put on the floor there.");
            avatar.Teleport.PutOnFloor(destination);
            return false;
        }

        var isStuck = IsStuck();
        var jumpLimitReached = IsJumpLimitReached();
        if (!isGrounded)
        {
            if (isStuck)
                await ClearFootingAsync(stuckCallback);
            return true;
        }

        if (IsGoodEnough(jumpInsideBoundsCount, JumpInsideBoundsLimit))
            return false;

        if (!hasDestination())
            avatar.SetDestination(destinations.GetFallbackDestination());

        var (low, mid, high, hits) = IsObstacleAhead(destination);
        var canAct = !jumpLimitReached;
        var isBlocked = high || ((isStuck || jumpLimitReached) && (low || mid));
        foreach (var hit in hits.Where(hit => hit.Collider.IsAlive()))
        {
            if (isBlocked && hit.Collider.FindInParents<DestructibleProp>() is { } prop)
                canAct = !await UnstickAsync(prop, stuckCallback);
            else if (canAct)
                canAct = !Push(hit);
        }

        if (canAct && (low || mid) && !high)
            JumpObstacle(mid);
        return !IsStuck();
    }

    /// <summary>Stuck in the air means lying on loose things.</summary>
    private async Task ClearFootingAsync(Func<DestructibleActivator, Task>? stuckCallback)
    {
        var count = PhysicsWorld.CastSphereAll(
            new Ray(Position + Vector3.Up, Vector3.Down), 0.5f, 1f, StuckLayersMask, hitResults);
        HashSet<DestructibleProp> handled = [];
        foreach (var hit in hitResults[..count].Where(hit => hit.Collider.IsAlive()))
        {
            if (hit.Collider.FindInParents<DestructibleProp>() is not { } prop)
                Push(hit);
            else if (handled.Add(prop))
                await UnstickAsync(prop, stuckCallback);
        }
    }

    /// <summary>Hands the prop's activator to the match and stands still meanwhile; answers whether it had one.</summary>
    private async Task<bool> UnstickAsync(DestructibleProp prop, Func<DestructibleActivator, Task>? stuckCallback)
    {
        if (stuckCallback is null || prop.Transform.Parent?.FindInChildren<DestructibleActivator>() is not { } activator)
            return false;

        var start = Time.Elapsed;
        avatar.WaitingForInput(true);
        try
        {
            await stuckCallback(activator);
        }
        finally
        {
            avatar.WaitingForInput(false);
        }

        stuckTimeStamp = Time.Elapsed;
        nearestTimeStamp += Time.Elapsed - start;
        return true;
    }

    /// <summary>The stuck test ends a pass only on the ground, and a character that falls or hops for ever passes it.</summary>
    private bool IsHopeless(Vector3 destination)
    {
        var distance = Vector3.Distance(Position, destination);
        if (distance < nearestDistance - ProgressDistance)
            (nearestDistance, nearestTimeStamp) = (distance, Time.Elapsed);
        return Time.Elapsed >= nearestTimeStamp + StandUpController.PatienceSeconds;
    }

    private bool IsStuck()
    {
        if (Vector2.Distance(progressPosition.XZ, Position.XZ) > ProgressDistance)
            (stuckTimeStamp, progressPosition) = (Time.Elapsed, Position);
        return Time.Elapsed >= stuckTimeStamp + StuckSeconds;
    }

    private bool IsJumpLimitReached()
    {
        if (Time.Elapsed > jumpTimeStamp + JumpSeriesSeconds)
            jumpCount = 0;
        return jumpCount >= JumpsInSeries;
    }

    private void JumpObstacle(bool mid)
    {
        avatar.Jump((mid ? MidJumpPower : LowJumpPower) + SequencedJumpMultiplier * jumpCount);
        jumpCount++;
        jumpTimeStamp = Time.Elapsed;
        if (boundsController.IsInsideBounds)
            jumpInsideBoundsCount++;
    }

    /// <summary>Shoves a light body out of the plane of the duel; answers whether it did.</summary>
    private bool Push(in RayHit hit)
    {
        if (hit.Collider.IfAlive()?.Body is not { Mass: < PushableMass } body || hit.Distance >= PushDistance)
            return false;

        body.AddForce((hit.Point.Z > Position.Z ? Vector3.Forward : Vector3.Back) * PushSpeed, ForceMode.VelocityChange);
        return true;
    }
}
