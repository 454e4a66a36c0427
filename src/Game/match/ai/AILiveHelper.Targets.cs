/*
 * Works out the point in space that a shot of the AI is meant to reach. GetEnemyPosition reads the
 * targeting point from the opponent's model, or falls back to fixed heights, and shifts it for
 * bullets with a speed boost: toward the shooter for a horizontal boost, upward for a vertical
 * one. FinalEnemyPositionAdjustment lifts a deliberate miss at long range a little more.
 */
using Direction = Quorvix.Pelmora.Weapons.PropProjectileData.Direction;

namespace Quorvix.Pelmora.Match;

// The point that a shot is to reach.
public sealed partial class AILiveHelper
{
    private const float LongMissDistance = 15f;
    private const float LongMissRise = 0.4f;
    private const float ShortestRunUp = 4f;
    private const float TightRunUp = 2f;
    private const float RunUpShare = 0.25f;
    private const float TightBodyRise = 0.5f;

    /// <summary>
    /// Heights are counted from the opponent's position, so one standing at height 2 has its head
    /// at 3.65.
    /// </summary>
    private static Vector3 GetDefaultEnemyPosition(AiAimTarget aiAimTarget, Vector3 opponentPos) => aiAimTarget switch
    {
        AiAimTarget.Head => opponentPos + Vector3.Up * 1.65f,
        AiAimTarget.Body => opponentPos + Vector3.Up * 0.85f,
        AiAimTarget.Miss => opponentPos + Vector3.Up * 3f,
        _ => throw new ArgumentOutOfRangeException(nameof(aiAimTarget)),
    };

    private Vector3 GetEnemyPosition(AiAimTarget zone, Transform opponentTransform)
    {
        // The boost matters only if the bullet also has a secondary attack; otherwise this is null
        // and the point stays unshifted.
        Direction? boost = Data is { SecondaryAttack: true, SpeedBoost: true } ? Data.SpeedBoostDirection : null;

        // A bullet that dives is sent over the head, whatever is meant; the moment of the dive decides.
        AiAimTarget point = boost == Direction.Vertical ? AiAimTarget.Miss : zone;
        // The search starts at the root, so any transform within the opponent's hierarchy will do.
        if (opponentTransform.Root.SceneObject.FindInChildren<AICharacterTargetingPoints>() is not { } points
            || !points.HasPosition(point))
        {
            Log.Error("No AICharacterTargetingPoints set up on player model");
            return GetDefaultEnemyPosition(zone, opponentTransform.Position);
        }

        Vector3 position = points.GetPosition(point);
        return boost switch
        {
            Direction.Horizontal => GetHorizontalSpeedBoostEnemyPosition(zone, position),
            Direction.Vertical => position + Vector3.Up,
            _ => position,
        };
    }

    /// <summary>A place level with the target and in front of it, from where a boosted bullet has a clear run.</summary>
    private Vector3 GetHorizontalSpeedBoostEnemyPosition(AiAimTarget zone, Vector3 target)
    {
        // The height difference is dropped: a muzzle at (10, 3, 0) and a target at (0, 1, 0) give
        // a run-up of (10, 0, 0).
        Vector3 runUp = ProjectileOrigin.Position.WithY(target.Y) - target;
        // Too close for a run-up, so the bullet is aimed straight at the target.
        if (runUp.Length() < ShortestRunUp)
            return target;

        var ray = new Ray(target, runUp.Normalized);
        float radius = ImaginedShot.RadiusOf(Data);
        // The cast runs from the target back to the shooter, so a hit is the obstacle nearest the
        // target, and the bullet's radius makes gaps too narrow for it count as blocked. With a
        // clear way of 10, the point lies 2.5 in front of the target.
        if (!PhysicsWorld.CastSphere(ray, radius, runUp.Length(), ImaginedShot.Obstacles, out RayHit hit, triggers: false))
            return target + RunUpShare * runUp;

        Vector3 toObstacle = hit.Point - target;
        // The switch yields the offset from the target. An obstacle 1.5 away gives 0.375, raised
        // by 0.5 for a body shot; one 3 away gives exactly 1; one 8 away gives 2. The point thus
        // stays between target and obstacle.
        return target + toObstacle.Length() switch
        {
            < TightRunUp => RunUpShare * toObstacle + Vector3.Up * (zone == AiAimTarget.Body ? TightBodyRise : 0f),
            < ShortestRunUp => toObstacle.Normalized,
            _ => RunUpShare * toObstacle,
        };
    }

    /// <summary>
    /// Only a shot meant to miss is changed, and a distance of exactly 15 already counts as long.
    /// </summary>
    private Vector3 FinalEnemyPositionAdjustment(Vector3 target, Vector3 aiPos, Vector3 opponentPos) =>
        aiAimTarget == AiAimTarget.Miss && Vector3.Distance(aiPos, opponentPos) >= LongMissDistance
            ? target + Vector3.Up * LongMissRise
            : target;
}
