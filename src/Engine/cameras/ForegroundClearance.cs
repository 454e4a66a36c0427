using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Cameras;

/// <summary>
/// Dollies a shot in past solid scenery that stands near the lens at the edges of its picture, beside the line to its
/// subject, so that a sweep does not wipe a prop across the picture. Only what is nearer than a share of the way to the
/// subject counts. A piece met is dealt with by its box as drawn: it passes out whole, or where it is too large for that,
/// the shot stands back until it is seen whole, if it can; the ground or a hill, met where it faces up, can be neither and
/// never counts. A prop that the edges cut is dealt with so by its box, though no edge ray meets it. It eases in and out, and comes at most a share of the way in, and no further than the group that it keeps
/// stays whole in the picture; where that falls short it may stand back instead, so the scenery passes smaller. On a brain
/// that clears only swings, its stand-back swells and dies away with the blend.
/// </summary>
public sealed class ForegroundClearance : CameraExtension
{
    // Whatever faces more up than this is ground or the top of something, which the camera only looks down on: it counts
    // only as a piece that can be passed or seen whole.
    private const float Upright = 0.7f;

    // Where the picture is looked into, as shares of its half width and height: its sides, bottom and corners, a little
    // inside the edge, and halfway in, for what comes in from the middle as the camera sweeps past it.
    private static readonly Vector2[] Edges =
    [
        new(-0.8f, 0f), new(0.8f, 0f), new(-0.5f, 0f), new(0.5f, 0f), new(0f, -0.8f),
        new(-0.75f, -0.7f), new(0.75f, -0.7f), new(-0.75f, 0.7f), new(0.75f, 0.7f),
    ];

    // A line that hardly closes on an edge would have to travel without end to move a piece across it.
    private const float MinClosing = 0.01f;

    private readonly Vector3[] corners = new Vector3[8];
    private readonly Collider[] near = new Collider[128];
    private Dolly dolly;

    // How far in the shot was last shown, along the line to its subject: a piece cut by the edges of what is shown still
    // counts though the shot as it comes has it out of the picture, or it would come back in as the dolly eases off.
    private float shown;

    // Where, before the lens, the kept group begins, for the shot being read: scenery wholly beyond it is its background.
    private float background = float.PositiveInfinity;
    private Vector3 lastPosition;
    private bool hasLast;

    public LayerMask Obstacles { get; set; }

    /// <summary>
    /// The scenery that is dealt with by its box wherever the edges cut it, though no edge ray meets it: the props, whose
    /// low walls pass under the rays and whose tops stand beyond their reach; not the ground, nor a hill.
    /// </summary>
    public LayerMask Pieces { get; set; }

    /// <summary>The share of the way to the subject within which scenery in the picture is cleared.</summary>
    public float Reach { get; set; } = 0.8f;

    /// <summary>The most of the way to the subject that the shot is dollied in.</summary>
    public float MostPull { get; set; } = 0.25f;

    /// <summary>
    /// The most of the way to the subject that the shot stands back, where what it keeps would not let it come in far
    /// enough; none leaves such scenery where it is.
    /// </summary>
    public float MostBack { get; set; }

    public float Radius { get; set; } = 0.2f;

    /// <summary>On a brain, clears only the swing of a blend: the shots that it blends keep their own framing.</summary>
    public bool BlendsOnly { get; set; }

    /// <summary>What must stay whole in the picture, its members' radii and a share of the picture's size inside its edges.</summary>
    public TargetGroup? Keep { get; set; }

    public float KeepMargin { get; set; } = 0.05f;

    /// <summary>
    /// Whether scenery that stands wholly further off than the nearest member of <see cref="Keep"/> is left as it is: it is
    /// what the shot films against, not what passes before the lens, and neither dollying past it nor standing back to see
    /// it whole would help the picture.
    /// </summary>
    public bool KeepsBackground { get; set; }

    /// <summary>How many radii more above each kept member stay in the picture: a fighter's ears or hat stand up above it.</summary>
    public float KeepHeadroom { get; set; }

    /// <summary>How many seconds ahead a moving shot is read, at the pace that it has, so it eases in before it gets there.</summary>
    public float Lookahead { get; set; } = 0.2f;

    /// <summary>The furthest ahead a shot is read, so the first step of a sudden move does not look across the arena.</summary>
    public float FarthestAhead { get; set; } = 4f;

    /// <summary>About the seconds that the dolly takes to ease in.</summary>
    public float Approach { get; set; } = 0.15f;

    /// <summary>The seconds it takes to go back out once the picture is clear.</summary>
    public float Recovery { get; set; } = 0.6f;

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        if (shot.Subject is not { } subject)
        {
            (dolly, shown, hasLast) = (default, 0f, false);
            return;
        }

        Vector3 line = subject - shot.Position;
        float distance = line.Length();
        bool isLooking = distance > 0f && (step.IsBlending || !BlendsOnly);
        if (step.IsFresh)
            shown = 0f;
        Need need = isLooking ? Needed(shot, line / distance, distance) : default;
        if (isLooking && !step.IsFresh && hasLast && step.Seconds > 0f)
        {
            Vector3 lead = Dolly.Lead(shot.Position - lastPosition, Lookahead / step.Seconds, FarthestAhead);
            Shot coming = shot with { Position = shot.Position + lead };
            need = need.With(Needed(coming, (subject - coming.Position).Normalized, distance));
        }
        (lastPosition, hasLast) = (shot.Position, true);
        // A piece that can only be seen whole is, by standing back, unless another that it meets can never be.
        float wanted = need.StandsBack && MostBack > 0f && float.IsFinite(need.Back)
            ? Backed(shot, line / distance, need.Back, distance)
            : Settled(shot, line / distance, need, distance);
        // Standing back from scenery that is still met, it does not turn to come in past it: the tumbling pieces of a broken
        // prop, met now as they can be passed and now as they cannot, would have it dolly toward them and back.
        if (wanted > 0f && dolly.Pull < 0f && !step.IsFresh && (!BlendsOnly || float.IsFinite(need.Back)))
            wanted = Backed(shot, line / distance, float.IsFinite(need.Back) ? need.Back : need.Pull, distance);
        if (step.IsFresh)
            dolly.Snap(wanted);
        else
            dolly.Ease(wanted, Approach, Recovery, step.Seconds);
        dolly.Settle();
        shown = Mathx.Clamp(dolly.Pull, -MostBack * distance * Swell(step), MostPull * distance);
        if (shown != 0f)
            shot.Position += line * (shown / distance);
    }

    /// <summary>
    /// How much of the stand-back a swing may take as it goes: it swells and dies away with the blend's own curve, most at its
    /// middle as the blend's stand-back is, so that it does not breathe out at the start and in again as the swing lands.
    /// </summary>
    private float Swell(CameraStep step) => BlendsOnly ? MathF.Sin(MathF.PI * Mathx.Clamp01(step.Blended)) : 1f;

    /// <summary>
    /// How far in the shot comes for what it has met. Where the kept group stops it short of clearing the scenery, coming
    /// in part of the way would only make the scenery larger at the edge: the shot stands back instead, far enough to see
    /// the scenery whole if it can, or else as far as it would have come in, so the scenery passes smaller.
    /// </summary>
    private float Settled(in Shot shot, Vector3 direction, in Need need, float distance)
    {
        float wanted = MathF.Min(need.Pull, MostPull * distance);
        if (Keep == null || wanted <= 0f)
            return wanted;

        float fitting = Fitting(shot, direction, wanted);
        if (MostBack <= 0f || fitting >= need.Pull - Radius)
            return fitting;

        // A swing carries scenery out across its edge by itself: standing back for what cannot be seen whole would only hold it
        // there, cut, and bring it back in.
        if (!float.IsFinite(need.Back) && BlendsOnly)
            return fitting;

        float back = float.IsFinite(need.Back) ? need.Back : MathF.Min(need.Pull, MostBack * distance);
        float backed = Backed(shot, direction, back, distance);
        return backed < 0f ? backed : fitting;
    }

    /// <summary>Stands back as far as asked, at most the most given, and no further than the way behind the lens is clear.</summary>
    private float Backed(in Shot shot, Vector3 direction, float wanted, float distance)
    {
        float back = MathF.Min(wanted, MostBack * distance);
        var behind = new Ray(shot.Position, -direction);
        if (PhysicsWorld.CastSphere(behind, Radius, back + Radius, Obstacles, out RayHit hit, triggers: false))
            back = MathF.Max(0f, hit.Distance - Radius);
        return -back;
    }

    /// <summary>How far in, up to the most given, the shot may come with the kept group whole in its picture.</summary>
    private float Fitting(in Shot shot, Vector3 direction, float most)
    {
        if (!IsKeptWhole(shot, direction, 0f))
            return 0f;
        if (IsKeptWhole(shot, direction, most))
            return most;

        (float low, float high) = (0f, most);
        for (int i = 0; i < 8; i++)
        {
            float middle = (low + high) / 2f;
            if (IsKeptWhole(shot, direction, middle))
                low = middle;
            else
                high = middle;
        }

        return low;
    }

    private bool IsKeptWhole(in Shot shot, Vector3 direction, float pull)
    {
        Vector2 room = shot.Lens.Spread * (1f - KeepMargin);
        Quaternion back = shot.Rotation.Inverted;
        Vector3 lens = shot.Position + direction * pull;
        foreach (TargetGroup.Member member in Keep!.Members)
        {
            if (!member.Target.IsAlive())
                continue;
            Vector3 local = back * (member.Target.Position - lens);
            float radius = member.Radius, top = local.Y + radius * (1f + KeepHeadroom);
            if (local.Z <= radius || MathF.Abs(local.X) + radius > room.X * local.Z)
                return false;
            if (top > room.Y * local.Z || radius - local.Y > room.Y * local.Z)
                return false;
        }

        return true;
    }

    /// <summary>
    /// What the scenery met at the picture's edges asks of the shot. A point at a depth before the lens and a share of the
    /// way to the edge leaves the picture once the lens is the rest of that share of its depth nearer; but the whole piece
    /// must go, or what stands further in stays cut by the edge. A piece too large to pass within the most pull is seen
    /// whole instead, standing back, where it fits within the most back.
    /// </summary>
    private Need Needed(in Shot shot, Vector3 direction, float distance)
    {
        var need = new Need(0f, 0f, false);
        Vector2 spread = shot.Lens.Spread;
        Quaternion toLens = shot.Rotation.Inverted;
        Vector3 along = toLens * direction;
        background = KeepsBackground ? NearestKept(shot.Position, toLens) : float.PositiveInfinity;
        foreach (Vector2 edge in Edges)
        {
            var local = new Vector3(edge * spread, 1f);
            float length = local.Length();
            var ray = new Ray(shot.Position, shot.Rotation * (local / length));
            if (!Meet(ray, Reach * distance * length, out float at, out Bounds piece, out bool isTop))
                continue;

            float depth = at / length;
            float met = depth * (1f - MathF.Max(MathF.Abs(edge.X), MathF.Abs(edge.Y))) + Radius;
            See(piece, shot.Position, toLens);
            if (IsBackground())
                continue;
            float passed = Passing(along, spread) + Radius, whole = Whole(along, spread) + Radius;
            bool passes = passed <= MostPull * distance, fits = whole <= MostBack * distance;
            if (isTop && !passes && !fits)
                continue;

            need = need.With(new Need(
                passes ? MathF.Max(met, passed) : isTop ? 0f : met,
                fits ? MathF.Max(whole, 0f) : float.PositiveInfinity,
                fits && !passes));
        }

        if (Pieces == LayerMask.None)
            return need;

        int count = PhysicsWorld.CollidersNear(Sight(shot, Reach * distance), near);
        for (int i = 0; i < count; i++)
        {
            Collider part = near[i];
            if (!part.IsTrigger && Pieces.Contains(part.SceneObject.Layer))
                need = need.With(Cut(CameraCollider.Drawn(part.SceneObject) ?? part.Bounds, shot, toLens, along, Reach * distance, distance));
        }
        foreach (CameraCollider box in CameraSystem.Current.Colliders)
            need = need.With(Cut(CameraCollider.Drawn(box.SceneObject) ?? box.Bounds, shot, toLens, along, Reach * distance, distance));

        return need;
    }

    /// <summary>
    /// What a piece that the edges cut, before the lens and nearer than the reach, asks of the shot: to pass out whole, or to
    /// be seen whole; nothing where it can be neither, which the edge rays deal with as they meet it.
    /// </summary>
    private Need Cut(in Bounds piece, in Shot shot, Quaternion toLens, Vector3 along, float reach, float distance)
    {
        See(piece, shot.Position, toLens);
        if (IsBackground())
            return default;
        Vector2 spread = shot.Lens.Spread;
        if (!IsCut(spread, reach, Vector3.Zero) && !IsCut(spread, reach, along * shown))
            return default;

        float passed = Passing(along, spread) + Radius, whole = Whole(along, spread) + Radius;
        bool passes = passed <= MostPull * distance, fits = whole <= MostBack * distance;
        if (!passes && !fits)
            return default;

        return new Need(passes ? passed : 0f, fits ? MathF.Max(whole, 0f) : float.PositiveInfinity, fits && !passes);
    }

    /// <summary>
    /// Whether the piece seen stands partly in the picture and partly beyond an edge, nearer than the reach, with the lens
    /// moved by as much in its own frame.
    /// </summary>
    private bool IsCut(Vector2 spread, float reach, Vector3 moved)
    {
        (float nearest, float farthest) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (Vector3 corner in corners)
            (nearest, farthest) = (MathF.Min(nearest, corner.Z - moved.Z), MathF.Max(farthest, corner.Z - moved.Z));
        if (farthest <= 0f || nearest > reach)
            return false;

        bool isInside = true;
        for (int side = 0; side < 4; side++)
        {
            Vector3 inward = Inward(side, spread);
            (float least, float most) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (Vector3 corner in corners)
            {
                float inside = Vector3.Dot(inward, corner - moved);
                (least, most) = (MathF.Min(least, inside), MathF.Max(most, inside));
            }
            if (most <= 0f)
                return false;
            isInside &= least >= 0f;
        }

        return !isInside;
    }

    /// <summary>The box about what the picture takes in up to a depth before the lens.</summary>
    private static Bounds Sight(in Shot shot, float depth)
    {
        Bounds sight = Bounds.Empty.Including(shot.Position);
        Vector2 far = shot.Lens.Spread * depth;
        for (int corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -far.X : far.X, (corner & 2) == 0 ? -far.Y : far.Y, depth);
            sight = sight.Including(shot.Position + shot.Rotation * local);
        }

        return sight;
    }

    /// <summary>
    /// How far in the shot would come, the stand-back that would show all the scenery met whole (endless where some of it
    /// cannot be), and whether a piece met can only be seen whole, being too large to pass.
    /// </summary>
    private readonly record struct Need(float Pull, float Back, bool StandsBack)
    {
        public Need With(in Need other) =>
            new(MathF.Max(Pull, other.Pull), MathF.Max(Back, other.Back), StandsBack || other.StandsBack);
    }

    /// <summary>
    /// The nearest scenery along a ray, solid or a camera collider, the box of the piece that it is part of as drawn, and
    /// whether it was met where it faces up. A camera collider stands for what is drawn but not solid, as a skip's lid thrown
    /// open above its walls, which the edges of the picture would otherwise look straight through.
    /// </summary>
    private bool Meet(in Ray ray, float reach, out float distance, out Bounds piece, out bool isTop)
    {
        (distance, piece, isTop) = (reach, default, false);
        bool isMet = PhysicsWorld.CastSphere(ray, Radius, reach, Obstacles, out RayHit hit, triggers: false);
        if (isMet)
        {
            (distance, isTop) = (hit.Distance, hit.Normal.Y > Upright);
            piece = hit.Collider.Bounds.Including(CameraCollider.Drawn(hit.Collider.SceneObject) ?? hit.Collider.Bounds);
        }
        foreach (CameraCollider box in CameraSystem.Current.Colliders)
        {
            if (box.CastSphere(ray, Radius, distance, out float at))
                (distance, piece, isTop, isMet) = (at, box.Bounds.Including(CameraCollider.Drawn(box.SceneObject) ?? box.Bounds), false, true);
        }

        return isMet;
    }

    /// <summary>How far before the lens the nearest member of the kept group begins; endless where nothing is kept.</summary>
    private float NearestKept(Vector3 lens, Quaternion toLens)
    {
        float nearest = float.PositiveInfinity;
        foreach (TargetGroup.Member member in Keep?.Members ?? [])
        {
            if (member.Target.IsAlive())
                nearest = MathF.Min(nearest, (toLens * (member.Target.Position - lens)).Z - member.Radius);
        }

        return nearest;
    }

    /// <summary>Whether the piece last seen stands wholly further off than where the kept group begins.</summary>
    private bool IsBackground()
    {
        foreach (Vector3 corner in corners)
        {
            if (corner.Z <= background)
                return false;
        }

        return true;
    }

    /// <summary>Takes the corners of a piece's box into the lens's own frame.</summary>
    private void See(in Bounds bounds, Vector3 lens, Quaternion toLens)
    {
        for (int corner = 0; corner < 8; corner++)
            corners[corner] = toLens * (bounds.Corner(corner) - lens);
    }

    /// <summary>
    /// How far along the line, in the lens's frame, the lens must come for all of the piece seen to be past one edge of the
    /// picture; endless if no edge will do. Each edge is a plane through the lens, and moving the lens shifts a corner's
    /// side of it in proportion to the way moved.
    /// </summary>
    private float Passing(Vector3 along, Vector2 spread)
    {
        float least = float.PositiveInfinity;
        for (int side = 0; side < 4; side++)
        {
            Vector3 inward = Inward(side, spread);
            float closing = Vector3.Dot(inward, along);
            if (closing <= MinClosing)
                continue;

            float most = float.NegativeInfinity;
            foreach (Vector3 corner in corners)
                most = MathF.Max(most, Vector3.Dot(inward, corner) / closing);
            least = MathF.Min(least, most);
        }

        return least;
    }

    /// <summary>How far back the lens must stand for all of the piece seen to be inside the edges; endless if it cannot be.</summary>
    private float Whole(Vector3 along, Vector2 spread)
    {
        float most = float.NegativeInfinity;
        for (int side = 0; side < 4; side++)
        {
            Vector3 inward = Inward(side, spread);
            float closing = Vector3.Dot(inward, along);
            foreach (Vector3 corner in corners)
            {
                float inside = Vector3.Dot(inward, corner);
                if (closing > MinClosing)
                    most = MathF.Max(most, -inside / closing);
                else if (inside < 0f)
                    return float.PositiveInfinity;
            }
        }

        return most;
    }

    // Left, right, bottom and top: what lies inside an edge has a positive dot with its inward normal.
    private static Vector3 Inward(int side, Vector2 spread) => side switch
    {
        0 => new Vector3(1f, 0f, spread.X),
        1 => new Vector3(-1f, 0f, spread.X),
        2 => new Vector3(0f, 1f, spread.Y),
        _ => new Vector3(0f, -1f, spread.Y),
    };
}
