using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Cameras;

/// <summary>
/// Pulls a camera in along the line to its subject when something solid stands on that line or around the lens, so a
/// shot or a sweep never looks from inside or from behind it. It reads a moving shot, and scenery that moves, ahead, so
/// the pull for what the camera and it are heading for eases in before they meet; only what hides the whole subject and
/// was not seen coming pulls it in at once. It goes back out gently. A shot without a subject is left alone.
/// </summary>
public sealed class ObstacleClearance : CameraExtension
{
    private const float Surroundings = 0.5f;

    // Enough for the movers round one line: an arena has a handful.
    private readonly Collider[] near = new Collider[64];
    private readonly (Collider Collider, Vector3 Velocity)[] movers = new (Collider, Vector3)[16];
    private readonly (CameraCollider Box, Vector3 Velocity)[] movingBoxes = new (CameraCollider, Vector3)[16];
    private int moverCount;
    private int movingBoxCount;

    private Dolly dolly;
    private float dueNeed;
    private float dueSeconds;
    private Vector3 lastPosition;
    private Vector3 lastSubject;
    private Vector3 lastMoved;
    private Vector3 lastSubjectMoved;
    private bool hasLast;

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

    /// <summary>How many seconds ahead a moving shot is read, at the pace that it has.</summary>
    public float Lookahead { get; set; } = 0.4f;

    /// <summary>About the seconds a pull that was seen coming takes to ease in.</summary>
    public float Approach { get; set; } = 0.15f;

    /// <summary>The furthest ahead a shot is read, so the first step of a sudden move does not look across the arena.</summary>
    public float FarthestAhead { get; set; } = 4f;

    /// <summary>
    /// How far round the subject's middle its edges are looked for. While some of them are in sight, scenery that hides
    /// the middle is eased into rather than jumped in front of.
    /// </summary>
    public float SubjectRadius { get; set; } = 0.6f;

    /// <summary>
    /// The most of the line to the subject that keeping room round the line and the lens may take, so that a prop in a
    /// corner of the picture does not bring the camera up against the subject; only scenery that hides it comes nearer.
    /// </summary>
    public float MostRoomPull { get; set; } = 1f;

    /// <summary>
    /// The nearest to the subject that scenery hiding only its middle is come in front of. Nearer, it is let pass in front
    /// of the subject, as the camera would otherwise end up against it.
    /// </summary>
    public float PartlyHiddenClosest { get; set; }

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        if (shot.Subject is not { } subject)
        {
            (dolly, dueSeconds, hasLast) = (default, 0f, false);
            return;
        }

        // Only scenery that hides the subject itself is cleared at once: the room around the line and the lens may ease in.
        Vector3 position = shot.Position;
        float wanted = Needed(subject, position, out float hidden);
        bool isMoving = !step.IsFresh && hasLast && step.Seconds > 0f;
        if (hidden > 0f && isMoving && IsInSight(subject, position, shot.Rotation))
        {
            // In front of a prop that all but touches the subject there is no readable shot: with the edges in sight, the
            // prop is only passing in front of the middle.
            bool isReadable = Vector3.Distance(position, subject) - hidden >= PartlyHiddenClosest;
            (wanted, hidden) = (isReadable ? MathF.Max(wanted, hidden) : wanted, 0f);
        }
        wanted = MathF.Max(wanted, hidden);
        if (isMoving)
        {
            FindMovers(subject, position, step.Seconds);
            float ahead = Lookahead / step.Seconds;
            Vector3 moved = position - lastPosition, subjectMoved = subject - lastSubject;
            float share = MathF.Min(Share(moved, lastMoved, ahead), Share(subjectMoved, lastSubjectMoved, ahead));
            Vector3 lead = Lead(moved, ahead) * share, subjectLead = Lead(subjectMoved, ahead) * share;
            (lastMoved, lastSubjectMoved) = (moved, subjectMoved);
            float length = Vector3.Distance(position, subject);
            for (int i = 1; i <= 2; i++)
            {
                // What the line ahead needs is taken as a share of that line, so a shot that will be longer by then
                // is not pulled in further than its share now.
                Vector3 comingSubject = subject + subjectLead * (i * 0.5f), coming = position + lead * (i * 0.5f);
                float comingLength = Vector3.Distance(coming, comingSubject);
                float need = Needed(comingSubject, coming, out _, ahead: Lookahead * i * 0.5f);
                need = comingLength > 0f ? need / comingLength * length : 0f;
                if (need > dueNeed || dueSeconds <= 0f)
                    (dueNeed, dueSeconds) = (need, need > 0f ? Lookahead * i * 0.5f : 0f);
            }

            dueSeconds -= step.Seconds;
            if (dueSeconds > 0f)
                wanted = MathF.Max(wanted, dueNeed);
        }
        else
        {
            (lastMoved, lastSubjectMoved) = (Vector3.Zero, Vector3.Zero);
        }
        (lastPosition, lastSubject, hasLast) = (position, subject, true);

        // Both ways the pull starts slowly and settles, so it reads as a dolly rather than a jump.
        if (!isMoving)
            dolly.Snap(wanted);
        else
            dolly.Ease(wanted, Approach, Recovery, step.Seconds);
        if (dolly.Pull < hidden)
            dolly.Snap(hidden);
        dolly.Settle();

        // A subject that comes nearer while the camera is still going back out does not get it closer than that.
        Vector3 line = position - subject;
        float distance = line.Length();
        float applied = MathF.Min(dolly.Pull, MathF.Max(distance - Closest, 0f));
        if (applied > 0f)
            shot.Position = subject + line * ((distance - applied) / distance);
    }

    private Vector3 Lead(Vector3 moved, float ahead) => Dolly.Lead(moved, ahead, FarthestAhead);

    /// <summary>
    /// The share of its lead that a motion that is slowing down covers before it comes to rest. The camera and its
    /// subject are read ahead by the same share, so that a camera easing into its place is not read as running on into
    /// whatever stands beyond it, nor its line as swinging round while only one end of it is read ahead.
    /// </summary>
    private float Share(Vector3 moved, Vector3 before, float ahead)
    {
        float speed = moved.Length(), length = Lead(moved, ahead).Length();
        float slowing = speed > 0f ? Vector3.Dot(before - moved, moved) / speed : 0f;
        float rest = slowing > 0f ? speed * speed / (2f * slowing) : float.PositiveInfinity;
        return length > rest ? rest / length : 1f;
    }

    /// <summary>
    /// How far the camera must come in to keep its room from scenery, along the line and around the lens, up to its share
    /// of the line; and how far so that scenery does not hide the subject itself. Ahead, what stands near the subject is
    /// not read: the camera does not run into it, and it only comes and goes as the line swings round.
    /// </summary>
    private float Needed(Vector3 subject, Vector3 position, out float hidden, float ahead = 0f)
    {
        hidden = 0f;
        Vector3 line = position - subject;
        float distance = line.Length();
        if (distance <= Closest)
            return 0f;

        bool isAhead = ahead > 0f;
        Vector3 direction = line / distance;
        // The lens keeps its room from what it comes in front of, or it would look into it.
        float clear = isAhead ? distance : Free(subject, direction, Closest, distance, 0f, Obstacles);
        hidden = clear < distance ? distance - MathF.Max(clear - Radius, Closest) : 0f;
        float from = isAhead ? MathF.Min(Closest + 2f * Surroundings, distance) : Closest;
        float room = distance - Free(subject, direction, from, distance, Radius, Obstacles, ahead);
        float lensFrom = MathF.Max(Closest, distance - LensReach);
        float lens = distance - Free(subject, direction, lensFrom, distance, LensRadius, LensObstacles, ahead);
        return MathF.Min(MathF.Max(room, lens), distance * MostRoomPull);
    }

    /// <summary>Whether some of the subject's edges can be seen from the camera, although its middle is hidden.</summary>
    private bool IsInSight(Vector3 subject, Vector3 position, Quaternion rotation)
    {
        int seen = 0;
        for (int i = 0; i < 4; i++)
        {
            Vector3 across = (i & 1) == 0 ? Vector3.Right : Vector3.Up;
            Vector3 edge = subject + rotation * across * ((i & 2) == 0 ? SubjectRadius : -SubjectRadius);
            Vector3 line = position - edge;
            float distance = line.Length();
            if (distance > Closest && Free(edge, line / distance, Closest, distance, 0f, Obstacles) >= distance)
                seen++;
        }

        return seen >= 2;
    }

    /// <summary>Notes the solid scenery and camera colliders round the shot that moved in the last step, and how fast.</summary>
    private void FindMovers(Vector3 subject, Vector3 position, float seconds)
    {
        moverCount = 0;
        var around = new Bounds(Vector3.Min(subject, position), Vector3.Max(subject, position)).Grown(FarthestAhead + LensRadius);
        int count = PhysicsWorld.CollidersNear(around, near);
        LayerMask layers = new(Obstacles.Bits | LensObstacles.Bits);
        for (int i = 0; i < count && moverCount < movers.Length; i++)
        {
            Collider collider = near[i];
            bool isMoving = collider.Pose.Position != collider.PreviousPose.Position;
            if (collider.IsTrigger || !isMoving || !layers.Contains(collider.SceneObject.Layer))
                continue;
            Vector3 velocity = collider.VelocityAt(collider.Pose.Position);
            if (velocity.LengthSquared() > 0.01f && float.IsFinite(velocity.X + velocity.Y + velocity.Z))
                movers[moverCount++] = (collider, velocity);
        }

        Array.Clear(near, 0, count);

        movingBoxCount = 0;
        foreach (CameraCollider box in CameraSystem.Current.Colliders)
        {
            Vector3 velocity = box.Motion / seconds;
            bool isNear = around.Contains(box.Transform.Position);
            if (isNear && velocity.LengthSquared() > 0.01f && movingBoxCount < movingBoxes.Length)
                movingBoxes[movingBoxCount++] = (box, velocity);
        }
    }

    /// <summary>
    /// How far from the subject a sphere gets along the line, from the given start on. It is cast from the subject's end,
    /// as a cast does not meet what it starts in and the camera may be inside a wall. Scenery that begins within a short
    /// way of the start is the subject's own surroundings, which the camera could not come in front of anyway: taken for
    /// the one frame in which the line slips out of it, it would throw the camera in and out.
    /// </summary>
    private float Free(
        Vector3 subject, Vector3 direction, float start, float distance, float radius, LayerMask layers, float ahead = 0f)
    {
        float free = FreeNow(subject, direction, start, distance, radius, layers);
        if (ahead <= 0f)
            return free;

        // Where a mover will be: the line is moved back by as much, which comes to the same for that collider alone.
        for (int i = 0; i < moverCount; i++)
        {
            (Collider collider, Vector3 velocity) = movers[i];
            if (!layers.Contains(collider.SceneObject.Layer))
                continue;
            Vector3 moved = Lead(velocity, ahead);
            var ray = new Ray(subject + direction * start - moved, direction);
            if (collider.CastSphere(ray, radius, free - start, out RayHit hit) && hit.Distance >= Surroundings)
                free = start + hit.Distance;
        }

        for (int i = 0; i < movingBoxCount; i++)
        {
            var ray = new Ray(subject + direction * start - Lead(movingBoxes[i].Velocity, ahead), direction);
            if (movingBoxes[i].Box.CastSphere(ray, radius, free - start, out float at) && at >= Surroundings)
                free = start + at;
        }

        return free;
    }

    private static float FreeNow(Vector3 subject, Vector3 direction, float start, float distance, float radius, LayerMask layers)
    {
        var ray = new Ray(subject + direction * start, direction);
        if (!Cast(ray, radius, distance - start, layers, out float hit))
            return distance;
        if (hit >= Surroundings)
            return start + hit;

        start += Surroundings;
        ray = new Ray(subject + direction * start, direction);
        bool isHit = start < distance && Cast(ray, radius, distance - start, layers, out hit);
        return isHit ? start + hit : distance;
    }

    /// <summary>How far a sphere gets along a ray before it meets scenery on the given layers or a camera collider.</summary>
    private static bool Cast(in Ray ray, float radius, float reach, LayerMask layers, out float distance)
    {
        bool isHit = PhysicsWorld.CastSphere(ray, radius, reach, layers, out RayHit hit, triggers: false);
        distance = isHit ? hit.Distance : reach;
        foreach (CameraCollider box in CameraSystem.Current.Colliders)
        {
            if (box.CastSphere(ray, radius, distance, out float at))
                (distance, isHit) = (at, true);
        }

        return isHit;
    }
}
