using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Cameras;

/// <summary>
/// Dollies a shot in past solid scenery that stands near the lens at the edges of its picture, beside the line to its
/// subject, so that a sweep does not wipe a prop across the picture. Only what is nearer than a share of the way to the
/// subject counts, and never the ground nor the top of a prop, which face up. It eases in and out, and comes at most a
/// share of the way in, and no further than the group that it keeps stays whole in the picture; where that falls short it
/// may stand back instead, so the scenery passes smaller.
/// </summary>
public sealed class ForegroundClearance : CameraExtension
{
    // Whatever faces more up than this is ground or the top of something, which the camera only looks down on.
    private const float Upright = 0.7f;

    // Where the picture is looked into, as shares of its half width and height: its sides, bottom and corners, a little
    // inside the edge, and halfway in, for what comes in from the middle as the camera sweeps past it.
    private static readonly Vector2[] Edges =
    [
        new(-0.8f, 0f), new(0.8f, 0f), new(-0.5f, 0f), new(0.5f, 0f), new(0f, -0.8f),
        new(-0.75f, -0.7f), new(0.75f, -0.7f), new(-0.75f, 0.7f), new(0.75f, 0.7f),
    ];

    private Dolly dolly;
    private Vector3 lastPosition;
    private bool hasLast;

    public LayerMask Obstacles { get; set; }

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

    /// <summary>What must stay whole in the picture, its members' radii and a share of the picture's size inside its edges.</summary>
    public TargetGroup? Keep { get; set; }

    public float KeepMargin { get; set; } = 0.05f;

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
            (dolly, hasLast) = (default, false);
            return;
        }

        Vector3 line = subject - shot.Position;
        float distance = line.Length();
        float wanted = distance > 0f ? Needed(shot, distance) : 0f;
        if (!step.IsFresh && hasLast && step.Seconds > 0f && distance > 0f)
        {
            Vector3 lead = Dolly.Lead(shot.Position - lastPosition, Lookahead / step.Seconds, FarthestAhead);
            Shot coming = shot with { Position = shot.Position + lead };
            wanted = MathF.Max(wanted, Needed(coming, distance));
        }
        (lastPosition, hasLast) = (shot.Position, true);
        wanted = MathF.Min(wanted, MostPull * distance);
        if (Keep != null && wanted > 0f)
            wanted = Backed(wanted, Fitting(shot, line / distance, wanted), distance);
        if (step.IsFresh)
            dolly.Snap(wanted);
        else
            dolly.Ease(wanted, Approach, Recovery, step.Seconds);
        dolly.Settle();
        if (dolly.Pull != 0f)
            shot.Position += line * (Mathx.Clamp(dolly.Pull, -MostBack * distance, MostPull * distance) / distance);
    }

    /// <summary>
    /// Where the kept group stops a dolly short of clearing the scenery, coming in part of the way would only make the
    /// scenery larger at the edge: the shot stands back instead, as far as it would have come in, so the scenery passes
    /// smaller.
    /// </summary>
    private float Backed(float needed, float fitting, float distance) =>
        MostBack > 0f && fitting < needed - Radius ? -MathF.Min(needed, MostBack * distance) : fitting;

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
    /// How far in the shot must come for the nearest scenery met at the picture's edges to pass out over them: a point
    /// at a depth before the lens and a share of the way to the edge leaves the picture once the lens is the rest of that
    /// share of its depth nearer.
    /// </summary>
    private float Needed(in Shot shot, float distance)
    {
        float need = 0f;
        Vector2 spread = shot.Lens.Spread;
        foreach (Vector2 edge in Edges)
        {
            var local = new Vector3(edge * spread, 1f);
            float length = local.Length();
            var ray = new Ray(shot.Position, shot.Rotation * (local / length));
            if (!PhysicsWorld.CastSphere(ray, Radius, Reach * distance * length, Obstacles, out RayHit hit, triggers: false))
                continue;
            if (hit.Normal.Y > Upright)
                continue;

            float depth = hit.Distance / length;
            need = MathF.Max(need, depth * (1f - MathF.Max(MathF.Abs(edge.X), MathF.Abs(edge.Y))) + Radius);
        }

        return need;
    }
}
