namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// How far the aiming camera must stand further back for both fighters to fit inside the picture with room to the sides and
/// the top, all of each fighter: ears, hats and the launcher too, and under the top the aim line as it is drawn. It is worked
/// out for the shot that the camera settles on, so the answer does not chase the camera's own damping. The pieces that stand
/// between the fighters, which shots are aimed over and at, are not cut by the foot of the picture either: a shooter raised
/// above them sees them whole. Nor are the pieces about either fighter cut by the sides, where backing off a little shows them.
/// </summary>
internal sealed class AimMargin
{
    // A shot that could only fit them from across the arena is left to the other rules.
    private const float MostBack = 6f;

    // The shooter stays the large figure of its own shot: a piece below that needs more than this is left cut, and one
    // beside a fighter that needs more than this past where the fighters have the camera.
    private const float MostBackForPieces = 3f;

    // About a fighter's reach: what stands nearer a fighter is what it stands on or beside, not a piece between them.
    private const float Reach = 1.5f;

    // How far about a fighter a piece stands with it in the picture, rather than off in the arena beyond.
    private const float Around = 4f;

    private static readonly LayerMask Worn = LayerMask.Of(GameLayers.Softbody, GameLayers.Accessory);
    private static readonly LayerMask Pieces = LayerMask.Of(GameLayers.Default);

    // The corners of a box's foot, as Corner numbers them.
    private static readonly int[] FootCorners = [0, 1, 4, 5];

    private readonly Collider[] near = new Collider[64];
    private readonly SceneObject[] fighters;
    private readonly MeshRenderer[] parts;
    private readonly LineRenderer[] lines;
    private readonly VirtualCamera? camera;
    private readonly float margin;

    public AimMargin(ShotSource camera, float margin, params SceneObject[] fighters)
    {
        (this.camera, this.margin, this.fighters) = (camera as VirtualCamera, margin, fighters);
        parts = [.. fighters
            .SelectMany(fighter => fighter.FindAllInChildren<MeshRenderer>())
            .Where(part => Worn.Contains(part.SceneObject.Layer))];
        lines = [.. fighters
            .SelectMany(fighter => fighter.FindAllInChildren<ProjectileTrajectory>())
            .Select(trajectory => trajectory.LineRenderer)];
    }

    /// <summary>The back-off wanted from the target as it stands, which already holds <paramref name="current"/>.</summary>
    public float Wanted(Transform target, float current)
    {
        if (camera is not { Body: { } body, Aim: { } aim } || parts.Length == 0 || margin >= 0.5f)
            return 0f;

        Quaternion turn = Quaternion.Euler(0f, MathF.Atan2(target.Forward.X, target.Forward.Z) * Mathx.RadToDeg, 0f);
        var shot = new Shot(target.Position + turn * body.Offset, Quaternion.Identity, camera.Lens);
        shot.TurnToShow(target.Position + target.Rotation * aim.TargetOffset, aim.Place);

        // A point at (x, y, z) before the lens is inside the margin once the camera is as far back as |x| asks.
        Quaternion toLens = shot.Rotation.Inverted;
        Vector2 room = 2f * (new Vector2(0.5f) - new Vector2(margin, margin * Screen.Aspect)) * shot.Lens.Spread;
        float more = float.NegativeInfinity;
        foreach (MeshRenderer part in parts)
        {
            if (!part.IsActiveAndEnabled)
                continue;

            Bounds bounds = part.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 local = toLens * (bounds.Corner(corner) - shot.Position);
                more = MathF.Max(more, MathF.Abs(local.X) / room.X - local.Z);
                more = MathF.Max(more, local.Y / room.Y - local.Z);
            }
        }

        // A steep aim, or one at a balcony, lifts the line over the fighters: its top stays in the picture too. Its far end
        // stops short of the opponent or at the top of a lob, so it asks nothing of the sides.
        foreach (LineRenderer line in lines)
        {
            foreach (Vector3 point in line.Points)
            {
                Vector3 local = toLens * (point - shot.Position);
                more = MathF.Max(more, local.Y / room.Y - local.Z);
            }
        }

        if (!float.IsFinite(more))
            return 0f;

        float fitted = Mathx.Clamp(current + more, 0f, MostBack);
        float wanted = MathF.Max(fitted, Mathx.Clamp(current + Below(shot, toLens, room), 0f, MostBackForPieces));
        return MathF.Max(wanted, current + Beside(shot, toLens, room, current, fitted));
    }

    /// <summary>
    /// How much further back the sides of the picture take in the pieces that stand about either fighter, so that a fence, a
    /// cactus or a stack of planks beside one is not cut by the edge, and where the camera may go that far, not pressed to it either but
    /// given the fighters' room. One that would need the camera back further than the pieces may take it past where the
    /// fighters themselves have it, <paramref name="fitted"/>, is left as it stands: backing off only part of the way would
    /// still cut it. Counted from there, it is alike for either fighter's aim, though the opponent's stands nearer and
    /// backs off further for the fighters.
    /// </summary>
    private float Beside(in Shot shot, Quaternion toLens, Vector2 room, float current, float fitted)
    {
        if (fighters.Length != 2)
            return float.NegativeInfinity;

        Vector2 edge = shot.Lens.Spread;
        float most = fitted + MostBackForPieces - current, more = float.NegativeInfinity;
        foreach (SceneObject fighter in fighters)
        {
            if (!fighter.IsAlive())
                continue;

            Vector3 at = fighter.Transform.Position;
            int count = PiecesNear(new Bounds(at - new Vector3(Around, 0.5f, Around), at + new Vector3(Around, Around, Around)));
            for (int i = 0; i < count; i++)
            {
                Bounds bounds = near[i].Bounds;
                (float whole, float roomy) = (float.NegativeInfinity, float.NegativeInfinity);
                for (int corner = 0; corner < 8; corner++)
                {
                    Vector3 local = toLens * (bounds.Corner(corner) - shot.Position);
                    whole = MathF.Max(whole, MathF.Abs(local.X) / edge.X - local.Z);
                    roomy = MathF.Max(roomy, MathF.Abs(local.X) / room.X - local.Z);
                }
                if (whole <= most)
                    more = MathF.Max(more, MathF.Min(roomy, most));
            }
        }

        return more;
    }

    /// <summary>How much further back the foot of the picture takes in the pieces between the fighters.</summary>
    private float Below(in Shot shot, Quaternion toLens, Vector2 room)
    {
        if (fighters.Length != 2 || !fighters[0].IsAlive() || !fighters[1].IsAlive())
            return float.NegativeInfinity;

        Vector3 from = fighters[0].Transform.Position, to = fighters[1].Transform.Position;
        Vector3 across = (to - from).WithY(0f);
        float span = across.Length();
        if (span <= 2f * Reach)
            return float.NegativeInfinity;

        across /= span;
        Vector3 start = from + across * Reach, end = to - across * Reach;
        // Down to whatever depth: what matters is all that stands lower than the fighters.
        var between = new Bounds(Vector3.Min(start, end).WithY(-1e4f), Vector3.Max(start, end));
        float more = float.NegativeInfinity;
        int count = PiecesNear(between);
        for (int i = 0; i < count; i++)
        {
            Bounds bounds = near[i].Bounds;
            foreach (int corner in FootCorners)
            {
                Vector3 local = toLens * (bounds.Corner(corner) - shot.Position);
                more = MathF.Max(more, -local.Y / room.Y - local.Z);
            }
        }

        return more;
    }

    /// <summary>Gathers into <see cref="near"/> the solid pieces whose bounds meet <paramref name="area"/>, and counts them.</summary>
    private int PiecesNear(Bounds area)
    {
        int count = PhysicsWorld.CollidersNear(area, near), kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (!near[i].IsTrigger && Pieces.Contains(near[i].SceneObject.Layer))
                near[kept++] = near[i];
        }

        return kept;
    }
}
