namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// How far the aiming camera must stand further back for both fighters to fit inside the picture with room to the sides and
/// the top, all of each fighter: ears, hats and the launcher too, and under the top the aim line as it is drawn. It is worked
/// out for the shot that the camera settles on, so the answer does not chase the camera's own damping. The pieces that stand
/// between the fighters, which shots are aimed over and at, are not cut by the foot of the picture either: a shooter raised
/// above them sees them whole. Nor are the pieces about either fighter cut by the sides, where backing off a little shows
/// them, or else turning the camera a few degrees about the one who aims.
/// </summary>
internal sealed class AimMargin
{
    // A shot that could only fit them from across the arena is left to the other rules.
    private const float MostBack = 6f;

    // The shooter stays the large figure of its own shot: a piece below that needs more than this is left cut, and one
    // beside a fighter that needs more than this past where the fighters have the camera.
    private const float MostBackForPieces = 3f;

    // The most that the camera turns toward the one aimed at, in whole degrees, to bring in a piece that backing off cannot:
    // more, and the line of the fight would no longer read as the same shot.
    private const int MostTurn = 8;

    // About a fighter's reach: what stands nearer a fighter is what it stands on or beside, not a piece between them.
    private const float Reach = 1.5f;

    // How far about a fighter a piece stands with it in the picture, rather than off in the arena beyond.
    private const float Around = 4f;

    // How far about a fighter a piece stands near enough to be turned into the picture, though the camera does not back off
    // for it: a skip at the end of the street, well past the one aimed at.
    private const float Near = 6.5f;

    private static readonly LayerMask Worn = LayerMask.Of(GameLayers.Softbody, GameLayers.Accessory);
    private static readonly LayerMask Pieces = LayerMask.Of(GameLayers.Default);

    // What may also be turned into the picture: the pieces that can be stood on, as a skip's walls, though the ground and the
    // hills that are among them are cut whichever way the camera turns.
    private static readonly LayerMask Turnable = LayerMask.Of(GameLayers.Default, GameLayers.Floor);

    // The corners of a box's foot, as Corner numbers them.
    private static readonly int[] FootCorners = [0, 1, 4, 5];

    private readonly Collider[] beside = new Collider[128];
    private readonly bool[] isAbout = new bool[128];
    private readonly Collider[] between = new Collider[64];
    private readonly SceneObject[] fighters;
    private readonly MeshRenderer[] parts;
    private readonly LineRenderer[] lines;
    private readonly VirtualCamera? camera;
    private readonly float margin;
    private int besideCount;
    private int betweenCount;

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

    /// <summary>
    /// The back-off wanted from the target as it stands, which already holds <paramref name="current"/>, and the turn about the
    /// one who aims, in the terms of <see cref="AdaptiveCameraTarget.AuxillaryAngle"/>, which already holds
    /// <paramref name="turned"/>. The camera turns only where that leaves fewer pieces near the fighters cut by a side of the
    /// picture, and as little as does, without standing further back than the pieces may take it.
    /// </summary>
    public (float Back, float Turn) Wanted(AdaptiveCameraTarget target, float current, float turned)
    {
        if (camera is not { Body: not null, Aim: not null } || parts.Length == 0 || margin >= 0.5f || !target.Target.IsAlive())
            return (0f, 0f);

        Gather();
        Framing straight = Framed(Turned(target, -turned), current);
        if (straight.Cut == 0)
            return (straight.Back, 0f);

        // Only toward the other fighter, which is the way the shot already looks: turning away would press it to the edge.
        float furthest = straight.Fitted + MostBackForPieces;
        for (int turn = -1; turn >= -MostTurn; turn--)
        {
            Framing framing = Framed(Turned(target, turn - turned), current);
            if (framing.Cut < straight.Cut && framing.Back <= furthest)
                return (framing.Back, turn);
        }

        return (straight.Back, 0f);
    }

    /// <summary>The shot that the camera settles on, its target turned <paramref name="by"/> more about the one who aims.</summary>
    private Shot Turned(AdaptiveCameraTarget target, float by)
    {
        Vector3 pivot = target.Target!.Position;
        Quaternion yaw = Quaternion.Euler(0f, -target.Mirror * by, 0f), rotation = yaw * target.Transform.Rotation;
        Vector3 position = pivot + yaw * (target.Transform.Position - pivot), forward = rotation * Vector3.Forward;
        Quaternion level = Quaternion.Euler(0f, MathF.Atan2(forward.X, forward.Z) * Mathx.RadToDeg, 0f);
        var shot = new Shot(position + level * camera!.Body!.Offset, Quaternion.Identity, camera.Lens);
        shot.TurnToShow(position + rotation * camera.Aim!.TargetOffset, camera.Aim.Place);
        return shot;
    }

    /// <summary>What a shot asks of the back-off, and how many pieces near a fighter it leaves cut by its sides.</summary>
    private Framing Framed(in Shot shot, float current)
    {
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
            return default;

        float fitted = Mathx.Clamp(current + more, 0f, MostBack);
        float wanted = MathF.Max(fitted, Mathx.Clamp(current + Below(shot, toLens, room), 0f, MostBackForPieces));
        float back = MathF.Max(wanted, current + Beside(shot, toLens, room, current, fitted));
        return new Framing(back, fitted, Cut(shot, toLens, back - current));
    }

    /// <summary>
    /// How much further back the sides of the picture take in the pieces that stand about either fighter, so that a fence or a
    /// stack of planks beside it is not cut by the edge, and where the camera may go that far, not pressed to it either but
    /// given the fighters' room. One that would need the camera back further than the pieces may take it past where the
    /// fighters themselves have it, <paramref name="fitted"/>, is left as it stands: backing off only part of the way would
    /// still cut it. Counted from there, it is alike for either fighter's aim, though the opponent's stands nearer and backs
    /// off further for the fighters.
    /// </summary>
    private float Beside(in Shot shot, Quaternion toLens, Vector2 room, float current, float fitted)
    {
        Vector2 edge = shot.Lens.Spread;
        float most = fitted + MostBackForPieces - current, more = float.NegativeInfinity;
        for (int i = 0; i < besideCount; i++)
        {
            if (!isAbout[i])
                continue;

            Bounds bounds = beside[i].Bounds;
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

        return more;
    }

    /// <summary>
    /// How many of the pieces near the fighters a side of the picture cuts with the camera <paramref name="back"/> further
    /// back: neither whole inside the picture nor wholly beyond one side of it.
    /// </summary>
    private int Cut(in Shot shot, Quaternion toLens, float back)
    {
        Vector2 edge = shot.Lens.Spread;
        int cut = 0;
        for (int i = 0; i < besideCount; i++)
        {
            Bounds bounds = beside[i].Bounds;
            // A corner is inside a side once the camera is as far back as its share of the way to that side asks.
            (float whole, float nearest) = (float.NegativeInfinity, float.PositiveInfinity);
            (float right, float left) = (float.PositiveInfinity, float.PositiveInfinity);
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 local = toLens * (bounds.Corner(corner) - shot.Position);
                whole = MathF.Max(whole, MathF.Abs(local.X) / edge.X - local.Z);
                right = MathF.Min(right, local.X / edge.X - local.Z);
                left = MathF.Min(left, -local.X / edge.X - local.Z);
                nearest = MathF.Min(nearest, local.Z);
            }
            bool isOut = nearest + back > 0f && MathF.Max(right, left) > back;
            if (whole > back && !isOut)
                cut++;
        }

        return cut;
    }

    /// <summary>How much further back the foot of the picture takes in the pieces between the fighters.</summary>
    private float Below(in Shot shot, Quaternion toLens, Vector2 room)
    {
        float more = float.NegativeInfinity;
        for (int i = 0; i < betweenCount; i++)
        {
            Bounds bounds = between[i].Bounds;
            foreach (int corner in FootCorners)
            {
                Vector3 local = toLens * (bounds.Corner(corner) - shot.Position);
                more = MathF.Max(more, -local.Y / room.Y - local.Z);
            }
        }

        return more;
    }

    /// <summary>Gathers the solid pieces about each fighter, and those that stand lower between them.</summary>
    private void Gather()
    {
        (besideCount, betweenCount) = (0, 0);
        if (fighters.Length != 2)
            return;

        foreach (SceneObject fighter in fighters)
        {
            if (!fighter.IsAlive())
                continue;

            Vector3 at = fighter.Transform.Position;
            var about = new Bounds(at - new Vector3(Around, 0.5f, Around), at + new Vector3(Around, Around, Around));
            var near = new Bounds(at - new Vector3(Near, 0.5f, Near), at + new Vector3(Near, Around, Near));
            int first = besideCount, last = first + PiecesNear(near, beside.AsSpan(first), Turnable);
            for (int i = first; i < last; i++)
            {
                Collider piece = beside[i];
                bool isProp = Pieces.Contains(piece.SceneObject.Layer);
                // The ground, or a hill or a roof that a fighter stands on, is cut whichever way the camera turns.
                if (!isProp && IsUnderAFighter(piece.Bounds))
                    continue;
                beside[besideCount] = piece;
                isAbout[besideCount++] = isProp && about.Intersects(piece.SweptBounds);
            }
        }

        if (!fighters[0].IsAlive() || !fighters[1].IsAlive())
            return;

        Vector3 from = fighters[0].Transform.Position, to = fighters[1].Transform.Position;
        Vector3 across = (to - from).WithY(0f);
        float span = across.Length();
        if (span <= 2f * Reach)
            return;

        across /= span;
        Vector3 start = from + across * Reach, end = to - across * Reach;
        // Down to whatever depth: what matters is all that stands lower than the fighters.
        var area = new Bounds(Vector3.Min(start, end).WithY(-1e4f), Vector3.Max(start, end));
        betweenCount = PiecesNear(area, between, Pieces);
    }

    private bool IsUnderAFighter(in Bounds bounds)
    {
        foreach (SceneObject fighter in fighters)
        {
            Vector3 at = fighter.Transform.Position;
            if (fighter.IsAlive() && at.X >= bounds.Min.X && at.X <= bounds.Max.X && at.Z >= bounds.Min.Z && at.Z <= bounds.Max.Z)
                return true;
        }

        return false;
    }

    /// <summary>Gathers into <paramref name="found"/> the solid pieces of those layers that meet <paramref name="area"/>.</summary>
    private static int PiecesNear(Bounds area, Span<Collider> found, LayerMask layers)
    {
        int count = PhysicsWorld.CollidersNear(area, found), kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (!found[i].IsTrigger && layers.Contains(found[i].SceneObject.Layer))
                found[kept++] = found[i];
        }

        return kept;
    }

    /// <summary>The back-off that a shot asks for, that of the fighters alone, and how many pieces it leaves cut.</summary>
    private readonly record struct Framing(float Back, float Fitted, int Cut);
}
