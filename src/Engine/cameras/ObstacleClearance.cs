using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Cameras;

/// <summary>
/// Pulls a camera in along the line to its subject when something solid stands on that line or around the lens, so a
/// shot or a sweep never looks from inside or from behind it. The camera comes in at once and goes back out gently.
/// A shot without a subject is left alone.
/// </summary>
public sealed class ObstacleClearance : CameraExtension
{
    private float pull;

    public LayerMask Obstacles { get; set; }

    /// <summary>What must keep out of the room around the lens: the ground may come nearer than that.</summary>
    public LayerMask LensObstacles { get; set; }

    /// <summary>How much room the lens keeps from whatever it was pulled in front of.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>
    /// The room kept around the lens itself, over the last stretch of the line, so a sweep does not skim past a prop that
    /// would fill a corner of the picture.
    /// </summary>
    public float LensRadius { get; set; } = 1f;

    public float LensReach { get; set; } = 3f;

    /// <summary>The camera is never pulled nearer to its subject than this.</summary>
    public float Closest { get; set; } = 1.5f;

    /// <summary>The seconds it takes to go back out once the way is clear.</summary>
    public float Recovery { get; set; } = 0.6f;

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        if (shot.Subject is not { } subject)
        {
            pull = 0f;
            return;
        }

        Vector3 line = shot.Position - subject;
        float distance = line.Length();
        float needed = 0f;
        if (distance > Closest)
        {
            Vector3 direction = line / distance;
            float free = MathF.Min(Free(subject, direction, Closest, distance, Radius, Obstacles),
                Free(subject, direction, MathF.Max(Closest, distance - LensReach), distance, LensRadius, LensObstacles));
            needed = distance - free;
        }

        pull = step.IsFresh || needed >= pull ? needed : pull + (needed - pull) * step.Share(Recovery);
        pull = pull > 0.001f ? pull : 0f;

        // A subject that comes nearer while the camera is still going back out does not get it closer than that.
        float applied = MathF.Min(pull, MathF.Max(distance - Closest, 0f));
        if (applied > 0f)
            shot.Position = subject + line * ((distance - applied) / distance);
    }

    /// <summary>
    /// How far from the subject a sphere gets along the line, from the given start on. It is cast from the subject's end,
    /// as a cast does not meet what it starts in and the camera may be inside a wall.
    /// </summary>
    private static float Free(Vector3 subject, Vector3 direction, float start, float distance, float radius, LayerMask layers)
    {
        var ray = new Ray(subject + direction * start, direction);
        return PhysicsWorld.CastSphere(ray, radius, distance - start, layers, out RayHit hit, triggers: false)
            ? start + hit.Distance
            : distance;
    }
}
