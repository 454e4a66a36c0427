namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// How far the aiming camera must stand further back for both fighters to fit inside the picture with room to the sides and
/// the top, all of each fighter: ears, hats and the launcher too; and how far it rises, as well as backs off, to keep under
/// the top the aim line as it is drawn. It is worked out for the shot that the camera settles on, placed and turned as the
/// camera is, so the answer does not chase the camera's own damping. The pieces that stand between the fighters, which shots
/// are aimed over and at, are not cut by the foot of the picture either: a shooter raised above them sees them whole. Nor are
/// the pieces about either fighter cut by the sides, where backing off a little shows them. And the shooter stands clear
/// of the bullet cards and the skip button in the bottom left corner, which would hide the one the player steers.
/// </summary>
internal sealed class AimMargin
{
    // A shot that could only fit them from across the arena is left to the other rules.
    private const float MostBack = 6f;

    // The shooter stays the large figure of its own shot: a piece below that needs more than this is left cut.
    private const float MostBackBelow = 3f;

    // Nor is a piece about the one aimed at brought in whole from further than this past where the fighters have the camera:
    // a skip behind the opponent, lid and all, needs nearly that much. A piece about the shooter stands nearer the camera, and
    // backing off that far for it would bring in what stands further out beside the shooter: it may take the camera less.
    private const float MostBackBesideTarget = 4f;
    private const float MostBackBesideShooter = 3.5f;

    // A steep aim's line is kept in by tilting the lens up first, since backing off alone would shrink the fighters long
    // before the line's top came in: as far as the fighters' feet stay above this share of the picture's height, clear of
    // the bullet cards.
    private const float FootRoom = 0.2f;

    /// <summary>The most degrees that the lens tilts past the feet's allowance while the camera catches up with a line.</summary>
    public const float MostLead = 8f;

    // However far it leads, the feet never go lower than this share of the picture's height: the bullet cards' top stands
    // just under it.
    private const float LeadFootRoom = 0.185f;

    // A line whose top stands above the picture at the most that the camera does for it has the camera all the way back in
    // for the fighters: one half kept in would leave the line out and the fighters shrunk alike. Once let go, it is taken
    // up again only when its top comes this far, as a share of half the picture's height, under the top at that most, so
    // that a finger resting on the edge of reach does not have the camera pump out and in.
    private const float Rejoin = 0.05f;


    // The most that the camera moves aside to leave a piece beside the shooter wholly out of the picture once a steep line
    // has taken it back, and how far past the edge it leaves it.
    private const float MostAside = 2.5f;
    private const float AsideSpare = 0.2f;

    // About a fighter's reach: what stands nearer a fighter is what it stands on or beside, not a piece between them.
    private const float Reach = 1.5f;

    // How far about a fighter a piece stands with it in the picture, rather than off in the arena beyond: a skip behind the
    // opponent, whose lid stands up at its back, is still beside it.
    private const float Around = 5f;

    // A piece a little further off, such as the stack of crates behind the one aimed at in the TNT yard, is still seen whole
    // where the camera may go that far, but given only half the fighters' room from the edge, as it stands off to the side:
    // the whole of it would only shrink them.
    private const float Nearby = 5.5f;

    // How far further out a piece is still not to be brought in cut, though it is too far off to call the camera back.
    private const float Beyond = 3f;

    // How much further than that a piece already seen whole keeps the camera back, so that one just within reach is not let
    // go and fetched back in turn as the jellies' sway moves where the fighters have the camera.
    private const float Held = 0.5f;

    // Kept between the foot of the health bars and whatever the aim keeps under them.
    private const float BarsGap = 0.015f;

    // And between the bullet cards and the skip button and the shooter beside them, which the aim keeps clear of them. Over
    // them it needs none: the feet stand as far over the cards' top as the foot room leaves them.
    private const float CardsGap = 0.015f;

    private static readonly LayerMask Worn = LayerMask.Of(GameLayers.Softbody, GameLayers.Accessory);
    private static readonly LayerMask Pieces = LayerMask.Of(GameLayers.Default);

    // The corners of a box's foot, as Corner numbers them.
    private static readonly int[] FootCorners = [0, 1, 4, 5];

    // Points of the round body inside a box, as shares of its half size from its middle: its top and foot, and rings
    // between them every 22.5 degrees, each of twelve points.
    private static readonly Vector3[] Round = [.. RoundOutline()];

    private readonly Collider[] near = new Collider[512];
    private readonly Bounds[] drawn = new Bounds[16];

    // For each piece about the fighters, as Beside gathers them: the back-off below which it is wholly out of the picture,
    // the one from which its sides are wholly in it, the one that gives it the fighters' room as well, and the most that it
    // may take the camera back (none for one further off, which is only kept from being brought in cut).
    private readonly float[] outBelow = new float[528];
    private readonly float[] wholeFrom = new float[528];
    private readonly float[] roomyFrom = new float[528];
    private readonly float[] reach = new float[528];

    // And the most that it may hold the camera back once it is seen whole.
    private readonly float[] held = new float[528];
    private readonly SceneObject[] fighters;
    private readonly MeshRenderer[] parts;
    private readonly AccessoryController[] wearers;
    private readonly (AccessoryEntity? Worn, MeshRenderer[] Parts)[] worn;
    private readonly LineRenderer[] lines;
    private readonly IHealthBarsReach? bars;
    private readonly IBulletCardsReach? cards;

    // What the shooter is drawn with, its hat aside, and the slot of the fighters' hats that holds the shooter's, if any.
    private readonly MeshRenderer[] shooterParts;
    private readonly int shooterWearer = -1;

    // The top right corners of the cards and the button in this frame, as slopes before the lens.
    private readonly Vector2[] cardCorners = new Vector2[16];
    private int cardCount;
    private readonly VirtualCamera? camera;
    private readonly float margin;
    private readonly float mostWidening;

    // Whether the line's top has been let go as out of reach.
    private bool unreached;

    /// <summary>
    /// Whether the last reading took the line's top up again, after it had been let go as out of reach: what the camera
    /// backs off for then comes all at once, where a line dragged up asks for more as it climbs.
    /// </summary>
    public bool TookUpAgain { get; private set; }

    // How far in from either side the health bars reach, as a share of the picture's width, in this frame; how far to either
    // side of the middle the help and quit buttons between them reach, and the room under those, as a slope before the lens.
    private float barsWidth;
    private float middleWidth;
    private float middle;

    /// <param name="mostWidening">The most degrees that the lens widens by for a steep line.</param>
    /// <param name="bars">The health bars, which the top of the picture keeps clear of while they are shown.</param>
    /// <param name="cards">The bullet cards and the skip button, which the shooter keeps clear of while they are shown.</param>
    /// <param name="fighters">The shooter first.</param>
    public AimMargin(
        ShotSource camera, float margin, float mostWidening, IHealthBarsReach? bars, IBulletCardsReach? cards, params SceneObject[] fighters)
    {
        (this.camera, this.margin, this.mostWidening, this.bars, this.cards, this.fighters) =
            (camera as VirtualCamera, margin, mostWidening, bars, cards, fighters);

        // A fighter's jelly body hangs under its solver once it is spawned, and a worn hat follows its seat from outside the
        // fighter as well: the body is read from its visuals, and the hat from the slot that wears it, as it is now.
        parts = PartsOf(fighters);
        wearers = [.. fighters.Select(fighter => fighter.Find<AccessoryController>()).OfType<AccessoryController>()];
        shooterParts = PartsOf(fighters.Take(1));
        if (fighters.Length > 0 && fighters[0].Find<AccessoryController>() is { } hat)
            shooterWearer = Array.IndexOf(wearers, hat);
        worn = new (AccessoryEntity?, MeshRenderer[])[wearers.Length];
        lines = [.. fighters
            .SelectMany(fighter => fighter.FindAllInChildren<ProjectileTrajectory>())
            .Select(trajectory => trajectory.LineRenderer)];
    }

    // A fighter's jelly body hangs under its solver once it is spawned, and a worn hat follows its seat from outside the
    // fighter as well: the body is read from its visuals, and the hat from the slot that wears it, as it is now.
    private static MeshRenderer[] PartsOf(IEnumerable<SceneObject> fighters) => [.. fighters
        .SelectMany(fighter => fighter.FindAllInChildren<MeshRenderer>())
        .Where(part => Worn.Contains(part.SceneObject.Layer))
        .Concat(fighters.Select(fighter => fighter.Find<SoftbodyVisuals>()?.MeshRenderer).OfType<MeshRenderer>())
        .Distinct()];

    /// <summary>
    /// The back-off and the move aside wanted from the target as it stands, which already holds <paramref name="back"/> and
    /// <paramref name="aside"/>; a metre aside in the target's terms moves the camera by <paramref name="mirror"/> times the
    /// target's right.
    /// </summary>
    public (float Back, float Aside) Wanted(Transform target, float back, float aside, float mirror)
    {
        // All but the move aside itself is judged as if the camera stood where the target would have it without that move,
        // so that what the move brings in or takes out at the other side does not ask it for more, and on for ever.
        TookUpAgain = false;
        if (!Reads(target, -mirror * aside * target.Right, out Shot shot, out Quaternion toLens, out Vector2 room, out float top))
            return (0f, 0f);

        Vector3 motion = toLens * target.Forward;
        float more = float.NegativeInfinity;
        foreach (MeshRenderer part in parts)
            more = MathF.Max(more, Fit(part, shot, toLens, motion, room.X, top));
        for (int i = 0; i < wearers.Length; i++)
        {
            foreach (MeshRenderer part in WornBy(i))
                more = MathF.Max(more, Fit(part, shot, toLens, motion, room.X, top));
        }

        if (!float.IsFinite(more))
            return (0f, 0f);

        // The shooter, the one the player steers, stands clear of the bullet cards and the skip button: a shooter knocked
        // back, or filmed from near by where the camera need not back off, would stand under them at the side.
        foreach (MeshRenderer part in shooterParts)
            more = MathF.Max(more, ClearOfCards(part, shot, toLens, motion));
        if (shooterWearer >= 0)
        {
            foreach (MeshRenderer part in WornBy(shooterWearer))
                more = MathF.Max(more, ClearOfCards(part, shot, toLens, motion));
        }

        float fitted = Mathx.Clamp(back + more, 0f, MostBack);
        float wanted = MathF.Max(fitted, Mathx.Clamp(back + Below(shot, toLens, motion, room), 0f, MostBackBelow));
        float steep = Steep(shot, toLens, motion, room.Y, top, wanted - back, MostBack - back);
        steep = Unreached(shot, toLens, motion, room.Y, top, wanted - back, steep);
        wanted = MathF.Max(wanted, back + steep);
        wanted = MathF.Max(wanted, back + Beside(shot, toLens, motion, room, wanted - back, fitted - back));
        Vector3 sideways = toLens * (-mirror * target.Right);
        return (wanted, Aside(shot, toLens, motion * (wanted - back), room.X, sideways));
    }

    /// <summary>
    /// How far aside, in the target's terms, the camera moves, with every point before its lens moved by <paramref
    /// name="moved"/>, for a piece beside the shooter that the shooter's own side of the picture cuts, as the stack behind
    /// the shooter in the TNT yard once a steep line has taken the camera back, or at a low aim from a shooter knocked back
    /// toward it: toward the other fighter, just far enough to leave the piece wholly out, as long as that is not far and the
    /// fighters keep their room from the edge. A piece that would take it further, as the pots at a knocked-back shooter's
    /// own back, is left as it stands. <paramref name="aside"/> is what a metre aside does to a point before the lens. None
    /// where nothing is cut so, or no move would do.
    /// </summary>
    private float Aside(Shot shot, Quaternion toLens, Vector3 moved, float sides, Vector3 aside)
    {
        if (fighters.Length != 2 || !fighters[0].IsAlive() || !fighters[1].IsAlive() || MathF.Abs(aside.X) < 1e-3f)
            return 0f;

        // The shooter's own side of the picture, -1 for the left, and the way aside that carries what is there out of it.
        Vector3 shooter = Before(fighters[0].Transform.Position), other = Before(fighters[1].Transform.Position);
        if (shooter.Z <= 0.1f || other.Z <= 0.1f)
            return 0f;
        float outer = shooter.X / shooter.Z < other.X / other.Z ? -1f : 1f, way = MathF.Sign(aside.X * outer);
        Vector3 motion = aside * way;

        // The lens may stand widened for the line, which brings in more at the sides.
        float widened = camera?.SceneObject.Find<AimingLens>()?.Widening ?? 0f, fov = shot.Lens.FieldOfView;
        float edge = shot.Lens.Spread.X * MathF.Tan((fov + widened) / 2f * Mathx.DegToRad) / MathF.Tan(fov / 2f * Mathx.DegToRad);

        // The fighters keep their room from the edge: the move may go only as far as none of them reaches it.
        float allowed = MostAside;
        foreach (MeshRenderer part in parts)
            allowed = MathF.Min(allowed, Room(part));
        for (int i = 0; i < wearers.Length; i++)
        {
            foreach (MeshRenderer part in WornBy(i))
                allowed = MathF.Min(allowed, Room(part));
        }

        // Nor does it take the shooter in under the cards.
        foreach (MeshRenderer part in shooterParts)
            allowed = MathF.Min(allowed, CardsRoom(part));
        if (shooterWearer >= 0)
        {
            foreach (MeshRenderer part in WornBy(shooterWearer))
                allowed = MathF.Min(allowed, CardsRoom(part));
        }

        float needed = 0f;
        Vector3 at0 = fighters[0].Transform.Position;
        var nearby = new Bounds(at0 - new Vector3(Nearby, 0.5f, Nearby), at0 + new Vector3(Nearby, Nearby, Nearby));
        int count = PiecesNear(nearby), boxes = CameraCollider.PiecesNear(nearby, drawn);
        for (int i = 0; i < count + boxes; i++)
        {
            Bounds bounds = i < count ? near[i].Bounds : drawn[i - count];
            (bool anyIn, bool anyOut, float leaves) = (false, false, float.NegativeInfinity);
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 local = Before(bounds.Corner(corner));
                if (local.Z <= 0.1f)
                {
                    anyOut = true;
                    continue;
                }

                bool beyond = outer * local.X > edge * local.Z;
                (anyIn, anyOut) = (anyIn || !beyond, anyOut || beyond);
                leaves = MathF.Max(leaves, Upto(outer * local.X, local.Z, outer * motion.X, motion.Z, edge));
            }
            // One that would take the camera further is left as it stands, as the pots at the shooter's back.
            if (anyIn && anyOut && leaves + AsideSpare <= allowed)
                needed = MathF.Max(needed, leaves + AsideSpare);
        }

        return needed > AsideSpare ? way * needed : 0f;

        Vector3 Before(Vector3 point) => toLens * (point - shot.Position) + moved;

        float Room(MeshRenderer part)
        {
            if (!part.IsActiveAndEnabled)
                return float.PositiveInfinity;

            float room = float.PositiveInfinity;
            Bounds bounds = part.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                Vector3 local = Before(bounds.Corner(corner));
                room = MathF.Min(room, Upto(outer * local.X, local.Z, outer * motion.X, motion.Z, sides));
            }

            return room;
        }

        // How far the move may go before a point of the part's round outline that stands as low as a card comes in left
        // of its edge.
        float CardsRoom(MeshRenderer part)
        {
            if (!part.IsActiveAndEnabled)
                return float.PositiveInfinity;

            float room = float.PositiveInfinity;
            Bounds bounds = part.Bounds;
            foreach (Vector3 round in Round)
            {
                Vector3 local = Before(bounds.Center + round * bounds.Extents);
                for (int i = 0; i < cardCount; i++)
                {
                    if (-local.Y > cardCorners[i].Y * local.Z)
                        room = MathF.Min(room, Upto(-local.X, local.Z, -motion.X, motion.Z, cardCorners[i].X));
                }
            }

            return room;
        }
    }

    /// <summary>
    /// The degrees by which the lens tilts up for what the shot <paramref name="shown"/> leaves of a steep line above the
    /// picture, as far as the fighters' feet stay clear of the bullet cards, and how far it would tilt without minding the
    /// feet; and the degrees, at most <paramref name="most"/>, by which it widens for what the shot that the camera settles
    /// on from the target as it stands, tilted so, still leaves out. Where the camera has still to back off as far as the
    /// target has gone, the shot shown asks more of the tilt than the settled one, and it may tilt by that much more than the
    /// feet allow, at most <see cref="MostLead"/>, so that a line dragged up is in as soon as the drag stops; the feet come
    /// back up clear of the cards as the camera arrives.
    /// </summary>
    public (float Tilt, float Need, float Widening, float Lowest) Framing(Transform target, in Shot shown, float most)
    {
        if (!Reads(target, Vector3.Zero, out Shot shot, out Quaternion toLens, out Vector2 room, out float top))
            return (0f, 0f, 0f, 0f);

        float settled = NeededTilt(shot, toLens, Vector3.Zero, room.Y, top);
        float kept = Mathx.Clamp(settled, 0f, MathF.Max(0f, AllowedTilt(shot, toLens, Vector3.Zero)));
        float widening = most > 0f ? Widening(shot, toLens, room.Y, top, most, kept) : 0f;

        Quaternion fromShown = shown.Rotation.Inverted;
        float need = MathF.Max(0f, NeededTilt(shown, fromShown, Vector3.Zero, room.Y, top));
        float lead = Mathx.Clamp(need - settled, 0f, MostLead);
        float allowed = MathF.Max(0f, AllowedTilt(shown, fromShown, Vector3.Zero));
        float lowest = MathF.Max(allowed, AllowedTilt(shown, fromShown, Vector3.Zero, LeadFootRoom));
        return (MathF.Min(need, MathF.Min(allowed + lead, lowest)), need, widening, lowest);
    }

    /// <summary>
    /// The shot that the camera settles on from the target as it stands, moved by <paramref name="shift"/>, placed and
    /// turned as the camera does it, and the room inside the picture's sides and top, and under the health bars, as slopes
    /// before its lens.
    /// </summary>
    private bool Reads(Transform target, Vector3 shift, out Shot shot, out Quaternion toLens, out Vector2 room, out float top)
    {
        (shot, toLens, room, top) = (default, Quaternion.Identity, Vector2.Zero, 0f);
        if (camera is not { Body: { } body, Aim: { } aim } || parts.Length + wearers.Length == 0 || margin >= 0.5f)
            return false;

        Quaternion turn = Quaternion.Euler(0f, MathF.Atan2(target.Forward.X, target.Forward.Z) * Mathx.RadToDeg, 0f);
        Vector3 at = target.Position + shift;
        shot = new Shot(at + turn * body.Offset, Quaternion.Identity, camera.Lens);
        shot.TurnToShow(at + target.Rotation * aim.TargetOffset, aim.Place);

        // The target carries the camera and what it looks at alike, so the shot keeps its turn: a metre further back moves
        // every point before the lens by the target's forward, and a metre up by its down, as the lens sees them.
        toLens = shot.Rotation.Inverted;
        room = 2f * (new Vector2(0.5f) - new Vector2(margin, margin * Screen.Aspect)) * shot.Lens.Spread;
        // The fighters stand below the bars at the sides; the line's top only where it passes under one of them.
        (float depth, barsWidth) = bars is { IsVisible: true } shown ? (shown.Depth + BarsGap, shown.Width + BarsGap) : (0f, 0f);
        top = 2f * (0.5f - MathF.Max(margin * Screen.Aspect, depth)) * shot.Lens.Spread.Y;
        // And under the buttons between them, where it passes below those.
        (float middleDepth, middleWidth) = bars is { IsVisible: true, MiddleDepth: > 0f } buttons
            ? (buttons.MiddleDepth + BarsGap, buttons.MiddleWidth + BarsGap)
            : (0f, 0f);
        middle = 2f * (0.5f - MathF.Max(margin * Screen.Aspect, middleDepth)) * shot.Lens.Spread.Y;
        // The cards' right edges and tops, each as far out from the lens's axis, to its left and below it, in the lens as it
        // may stand widened for a steep line, which draws the shooter in from the side.
        cardCount = cards is { IsVisible: true } shownCards ? shownCards.Corners(cardCorners) : 0;
        float fov = shot.Lens.FieldOfView, widened = camera.SceneObject.Find<AimingLens>()?.Widening ?? 0f;
        float wide = MathF.Tan((fov + widened) / 2f * Mathx.DegToRad) / MathF.Tan(fov / 2f * Mathx.DegToRad);
        for (int i = 0; i < cardCount; i++)
        {
            Vector2 corner = cardCorners[i] + new Vector2(CardsGap, 0f);
            cardCorners[i] = new Vector2(1f - 2f * corner.X, 1f - 2f * corner.Y) * shot.Lens.Spread * wide;
        }
        return true;
    }

    /// <summary>
    /// How many degrees, at most <paramref name="most"/>, the lens must widen by for the top of a line drawn now to come
    /// inside the top of the picture, <paramref name="open"/>, or under the health bars, <paramref name="barred"/>, where it
    /// passes below one, and under the help and quit buttons between them; and none for a line whose top stays out even at
    /// the most, since widening for a line that leaves the top anyway would only shrink the fighters. The lens widens about the line of the fighters' foot room and tilts up as it does, so that line holds
    /// still in the picture: every point is drawn toward it, what is in stays in, the feet stay clear of the bullet cards, and
    /// the room that the widening makes is all above them, where the line climbs. A point under a bar may come out from under
    /// it on the way.
    /// </summary>
    private float Widening(in Shot shot, Quaternion toLens, float open, float barred, float most, float tilt)
    {
        if (Overshoot(shot, toLens, Vector3.Zero, 0f, open, barred, tilt) <= 0f)
            return 0f;
        float over = Overshoot(shot, toLens, Vector3.Zero, most, open, barred, tilt);
        if (over > 0f)
            return 0f;

        (float low, float high) = (0f, most);
        for (int i = 0; i < 16; i++)
        {
            float middle = (low + high) / 2f;
            if (Overshoot(shot, toLens, Vector3.Zero, middle, open, barred, tilt) <= 0f)
                high = middle;
            else
                low = middle;
        }

        return high;
    }

    /// <summary>
    /// How far, as a share of half the picture's height, the highest point of the lines drawn now stands above the top of
    /// the picture, <paramref name="open"/>, or the foot of the health bars, <paramref name="barred"/>, where it passes below
    /// one: in the shot moved by <paramref name="shift"/> before its lens, tilted up by <paramref name="tilt"/> degrees and
    /// widened by <paramref name="widening"/> degrees, tilted further with it. None or less where all is in.
    /// </summary>
    private float Overshoot(in Shot shot, Quaternion toLens, Vector3 shift, float widening, float open, float barred, float tilt)
    {
        float spread = shot.Lens.Spread.Y, wide = MathF.Tan((shot.Lens.FieldOfView + widening) / 2f * Mathx.DegToRad);
        (float openTop, float barredTop, float side) = (open / spread, barred / spread, 1f - 2f * barsWidth);
        (float middleTop, float middleSide) = (middle / spread, 2f * middleWidth);
        (float sin, float cos) = MathF.SinCos((tilt + Tilt(shot.Lens.FieldOfView, widening)) * Mathx.DegToRad);
        float over = float.NegativeInfinity;
        foreach (LineRenderer line in lines)
        {
            if (!line.IsActiveAndEnabled)
                continue;

            foreach (Vector3 point in line.Points)
            {
                Vector3 local = toLens * (point - shot.Position) + shift;
                (float up, float depth) = (local.Y * cos - local.Z * sin, local.Z * cos + local.Y * sin);
                if (depth <= 0.1f || up <= 0f)
                    continue;

                (float y, float x) = (up / (depth * wide), MathF.Abs(local.X) / (depth * wide * Screen.Aspect));
                float room = x > side ? barredTop : MathF.Max(openTop, barredTop);
                over = MathF.Max(over, y - (x < middleSide ? MathF.Min(room, middleTop) : room));
            }
        }

        return over;
    }

    /// <summary>
    /// The degrees by which a lens of <paramref name="fov"/> widened by <paramref name="widening"/> tilts up so that the line
    /// of the fighters' foot room holds still in the picture.
    /// </summary>
    public static float Tilt(float fov, float widening)
    {
        if (widening <= 0f)
            return 0f;

        float foot = 1f - 2f * FootRoom;
        return (MathF.Atan(foot * MathF.Tan((fov + widening) / 2f * Mathx.DegToRad))
            - MathF.Atan(foot * MathF.Tan(fov / 2f * Mathx.DegToRad))) * Mathx.RadToDeg;
    }

    /// <summary>How much further back the camera must stand for a part to come inside the sides and under the top.</summary>
    private static float Fit(MeshRenderer part, in Shot shot, Quaternion toLens, Vector3 back, float sides, float top)
    {
        if (!part.IsActiveAndEnabled)
            return float.NegativeInfinity;

        float more = float.NegativeInfinity;
        Bounds bounds = part.Bounds;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 local = toLens * (bounds.Corner(corner) - shot.Position);
            more = MathF.Max(more, Sides(local, back, sides));
            more = MathF.Max(more, Until(local.Y, local.Z, back.Y, back.Z, top));
        }

        return more;
    }

    /// <summary>
    /// How much further back the camera must stand for a part of the shooter to come clear of each of the bullet cards and
    /// the skip button, as the camera backs off: each point of its outline right of the card's edge or over the card's top.
    /// The outline is the round one inside the part's box: a jelly is round, and the corners of its box stand off it, so a
    /// card that only the foot of the box's corner dips behind hides nothing of the shooter.
    /// </summary>
    private float ClearOfCards(MeshRenderer part, in Shot shot, Quaternion toLens, Vector3 back)
    {
        if (cardCount == 0 || !part.IsActiveAndEnabled)
            return float.NegativeInfinity;

        float more = float.NegativeInfinity;
        Bounds bounds = part.Bounds;
        foreach (Vector3 round in Round)
        {
            Vector3 local = toLens * (bounds.Center + round * bounds.Extents - shot.Position);
            for (int i = 0; i < cardCount; i++)
            {
                float right = Until(-local.X, local.Z, -back.X, back.Z, cardCorners[i].X);
                more = MathF.Max(more, MathF.Min(right, Until(-local.Y, local.Z, -back.Y, back.Z, cardCorners[i].Y)));
            }
        }

        return more;
    }

    /// <summary>What the fighter of that slot wears now, and none once it is knocked off.</summary>
    private MeshRenderer[] WornBy(int wearer)
    {
        if (wearers[wearer].Accessory is not { IsAttached: true } accessory)
            return [];
        if (worn[wearer].Worn != accessory)
            worn[wearer] = (accessory, accessory.SceneObject.FindAllInChildren<MeshRenderer>());
        return worn[wearer].Parts;
    }

    /// <summary>
    /// The least back-off from <paramref name="from"/>, at most <paramref name="most"/>, that keeps the top of the aim line
    /// inside the top of the picture with the lens tilted up as far as the fighters' feet stay clear of the foot: the lens
    /// tilts first, and the camera backs off only for what tilting cannot bring in. The line's top stands much further off
    /// than the shooter, and a tilt brings it down as far as the feet go, where rising would bring it down far less.
    /// </summary>
    private float Steep(Shot shot, Quaternion toLens, Vector3 motion, float open, float barred, float from, float most)
    {
        if (Needed(from) <= Allowed(from))
            return float.NegativeInfinity;

        // Backing off brings the line's top down and gives the feet more room above the foot alike: the least back-off at
        // which the tilt that the line asks is allowed, or the most that the camera backs off.
        float near = from, far = MathF.Max(from, most);
        if (Needed(far) > Allowed(far))
            return far;

        for (int i = 0; i < 20; i++)
        {
            float middle = (near + far) / 2f;
            if (Needed(middle) > Allowed(middle))
                near = middle;
            else
                far = middle;
        }

        return far;

        float Needed(float back) => NeededTilt(shot, toLens, motion * back, open, barred);

        float Allowed(float back) => AllowedTilt(shot, toLens, motion * back);
    }

    /// <summary>
    /// How many degrees up, with every point before the lens moved by <paramref name="shift"/>, the lens must tilt to show
    /// the line's top: under the top of the picture, <paramref name="open"/>, and under the health bars, <paramref
    /// name="barred"/>, where it passes below one, and under the help and quit buttons between them. Where a point stands
    /// across the picture is read as before the tilt; the lens's widening makes up what that misses.
    /// </summary>
    private float NeededTilt(in Shot shot, Quaternion toLens, Vector3 shift, float open, float barred)
    {
        float more = float.NegativeInfinity, side = 2f * (0.5f - barsWidth) * shot.Lens.Spread.X;
        float middleSide = 2f * middleWidth * shot.Lens.Spread.X;
        foreach (LineRenderer line in lines)
        {
            if (!line.IsActiveAndEnabled)
                continue;

            foreach (Vector3 point in line.Points)
            {
                Vector3 local = toLens * (point - shot.Position) + shift;
                if (local.Z <= 0.1f)
                    continue;

                float room = MathF.Abs(local.X) > side * local.Z ? barred : open;
                if (MathF.Abs(local.X) < middleSide * local.Z)
                    room = MathF.Min(room, middle);
                more = MathF.Max(more, MathF.Atan2(local.Y, local.Z) - MathF.Atan(room));
            }
        }

        return more * Mathx.RadToDeg;
    }

    /// <summary>
    /// How many degrees up, with every point before the lens moved by <paramref name="shift"/>, the lens may tilt with the
    /// fighters' feet still above the foot room.
    /// </summary>
    private float AllowedTilt(in Shot shot, Quaternion toLens, Vector3 shift, float footRoom = FootRoom)
    {
        float foot = (1f - 2f * footRoom) * shot.Lens.Spread.Y, room = float.PositiveInfinity;
        foreach (SceneObject fighter in fighters)
        {
            if (!fighter.IsAlive())
                continue;

            Vector3 local = toLens * (fighter.Transform.Position - shot.Position) + shift;
            if (local.Z > 0.1f)
                room = MathF.Min(room, MathF.Atan2(local.Y, local.Z) + MathF.Atan(foot));
        }

        return float.IsPositiveInfinity(room) ? 0f : room * Mathx.RadToDeg;
    }

    /// <summary>
    /// For a line whose top stays above the picture though the camera backs off as far as it goes, <paramref name="steep"/>,
    /// and the lens tilts and widens by its most: the back-off that keeps the fighters large instead. The camera comes all the
    /// way back in to <paramref name="from"/>, where the fighters have it, since backing off for a top that never comes in
    /// would only shrink the fighters, and stopping half way would leave the line out and the fighters small alike. The line
    /// then runs out of the top straight up, where the player sees it go.
    /// </summary>
    private float Unreached(in Shot shot, Quaternion toLens, Vector3 motion, float open, float barred, float from, float steep)
    {
        if (!(steep > from) || mostWidening <= 0f)
        {
            unreached = false;
            return steep;
        }

        Vector3 reached = motion * steep;
        float over = Overshoot(shot, toLens, reached, mostWidening, open, barred, MathF.Max(0f, AllowedTilt(shot, toLens, reached)));
        bool wasUnreached = unreached;
        unreached = over > (unreached ? -Rejoin : 0f);
        TookUpAgain = wasUnreached && !unreached;
        return unreached ? from : steep;
    }

    /// <summary>
    /// How much further back, from <paramref name="from"/> and at most a few metres past <paramref name="fitted"/>, where the
    /// fighters have the camera, the sides of the picture take in the pieces that stand about either fighter, so that a fence,
    /// a cactus, a stack of planks or a skip with its open lid, which is drawn and not solid, is not cut by the edge, and where
    /// the camera may go that far, not pressed to it either but given the fighters' room. A piece wholly out of the picture is
    /// as good as one wholly in it: the answer is the least back-off that leaves none cut, and none if no back-off within
    /// reach does, since backing off then would only shrink the shooter and bring in more pieces cut. A piece a little further
    /// off is not brought in cut either, though it calls nothing itself; and a piece that stays cut however far the camera may
    /// go is left as it stands. Counted from where the fighters have the camera, it is alike for either fighter's aim, though
    /// the opponent's stands nearer and backs off further for the fighters.
    /// </summary>
    private float Beside(in Shot shot, Quaternion toLens, Vector3 back, Vector2 room, float from, float fitted)
    {
        if (fighters.Length != 2)
            return float.NegativeInfinity;

        int pieces = Gather(shot, toLens, back, room, fitted);
        float at = from;
        if (!IsClear(pieces, at, from))
        {
            at = float.PositiveInfinity;
            for (int i = 0; i < pieces; i++)
            {
                if (wholeFrom[i] > from && wholeFrom[i] < at && wholeFrom[i] <= held[i] && IsClear(pieces, wholeFrom[i], from))
                    at = wholeFrom[i];
            }
            if (float.IsPositiveInfinity(at))
                return float.NegativeInfinity;
        }

        // Then room from the edge for what is in, as long as that brings in nothing cut on the way.
        float roomy = at;
        for (int i = 0; i < pieces; i++)
        {
            if (wholeFrom[i] <= at && outBelow[i] <= at)
                roomy = MathF.Max(roomy, MathF.Min(roomyFrom[i], reach[i]));
        }
        for (int i = 0; i < pieces; i++)
        {
            if (outBelow[i] > at && outBelow[i] < roomy && wholeFrom[i] > outBelow[i])
                roomy = outBelow[i];
        }

        return roomy > from ? roomy : float.NegativeInfinity;
    }

    /// <summary>
    /// Whether backing off to <paramref name="at"/> leaves every piece either whole or out, but for those that are cut from
    /// <paramref name="from"/> on however far the camera goes.
    /// </summary>
    private bool IsClear(int pieces, float at, float from)
    {
        for (int i = 0; i < pieces; i++)
        {
            bool cut = outBelow[i] <= at && at < wholeFrom[i];
            if (cut && (outBelow[i] > from || wholeFrom[i] <= held[i]))
                return false;
        }

        return true;
    }

    /// <summary>Works out, for each piece about either fighter, the back-offs that Beside weighs, and counts them.</summary>
    private int Gather(in Shot shot, Quaternion toLens, Vector3 back, Vector2 room, float fitted)
    {
        Vector2 edge = shot.Lens.Spread;
        int pieces = 0;
        foreach (SceneObject fighter in fighters)
        {
            if (!fighter.IsAlive())
                continue;

            // The shooter is the first of the fighters.
            float most = fitted + (fighter == fighters[0] ? MostBackBesideShooter : MostBackBesideTarget);
            Vector3 at = fighter.Transform.Position;
            var about = new Bounds(at - new Vector3(Around, 0.5f, Around), at + new Vector3(Around, Around, Around));
            var nearby = new Bounds(at - new Vector3(Nearby, 0.5f, Nearby), at + new Vector3(Nearby, Nearby, Nearby));
            var beyond = new Bounds(about.Min - new Vector3(Beyond, 0f, Beyond), about.Max + new Vector3(Beyond, 0f, Beyond));
            int count = PiecesNear(beyond), boxes = CameraCollider.PiecesNear(beyond, drawn);
            for (int i = 0; i < count + boxes && pieces < wholeFrom.Length; i++, pieces++)
            {
                Bounds bounds = i < count ? near[i].Bounds : drawn[i - count];
                (float whole, float roomy) = (float.NegativeInfinity, float.NegativeInfinity);
                (float right, float left, float top, float bottom, float behind) =
                    (float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity);
                for (int corner = 0; corner < 8; corner++)
                {
                    Vector3 local = toLens * (bounds.Corner(corner) - shot.Position);
                    float toRight = Until(local.X, local.Z, back.X, back.Z, edge.X);
                    float toLeft = Until(-local.X, local.Z, -back.X, back.Z, edge.X);
                    whole = MathF.Max(whole, MathF.Max(toRight, toLeft));
                    roomy = MathF.Max(roomy, Sides(local, back, room.X));
                    right = MathF.Min(right, toRight);
                    left = MathF.Min(left, toLeft);
                    top = MathF.Min(top, Until(local.Y, local.Z, back.Y, back.Z, edge.Y));
                    bottom = MathF.Min(bottom, Until(-local.Y, local.Z, -back.Y, back.Z, edge.Y));
                    behind = MathF.Min(behind, -local.Z / back.Z);
                }
                (outBelow[pieces], wholeFrom[pieces], roomyFrom[pieces], reach[pieces]) =
                    (MathF.Max(MathF.Max(MathF.Max(right, left), MathF.Max(top, bottom)), behind), whole,
                        bounds.Intersects(about) ? roomy : (whole + roomy) / 2f, bounds.Intersects(nearby) ? most : float.NegativeInfinity);
                held[pieces] = reach[pieces] + (whole <= 0f ? Held : 0f);
            }
        }

        return pieces;
    }

    /// <summary>How much further back the foot of the picture takes in the pieces between the fighters.</summary>
    private float Below(in Shot shot, Quaternion toLens, Vector3 back, Vector2 room)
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
                more = MathF.Max(more, Until(-local.Y, local.Z, -back.Y, back.Z, room.Y));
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

    private static IEnumerable<Vector3> RoundOutline()
    {
        yield return Vector3.Up;
        yield return Vector3.Down;
        for (int ring = 1; ring < 8; ring++)
        {
            (float across, float up) = MathF.SinCos(ring * MathF.PI / 8f);
            for (int point = 0; point < 12; point++)
            {
                (float sin, float cos) = MathF.SinCos(point * MathF.PI / 6f);
                yield return new Vector3(across * cos, up, across * sin);
            }
        }
    }

    /// <summary>How far the camera must move for a point to come inside one edge of the picture.</summary>
    /// <param name="across">The point's offset from the lens's axis, toward that edge.</param>
    /// <param name="depth">Its distance before the lens.</param>
    /// <param name="acrossMotion">How far each metre of the move carries it toward the edge.</param>
    /// <param name="depthMotion">How far each metre carries it further from the lens.</param>
    /// <param name="spread">The edge's slope: how far out it lies for each metre before the lens.</param>
    /// <returns>Infinite either way where the move never brings it across: out for good, or in from anywhere.</returns>
    private static float Until(float across, float depth, float acrossMotion, float depthMotion, float spread)
    {
        float outside = across - spread * depth, closing = spread * depthMotion - acrossMotion;
        if (closing > 1e-5f)
            return outside / closing;
        return outside > 0f ? float.PositiveInfinity : float.NegativeInfinity;
    }

    /// <summary>How far the camera may move before a point leaves by one edge of the picture, as <see cref="Until"/>.</summary>
    private static float Upto(float across, float depth, float acrossMotion, float depthMotion, float spread)
    {
        float outside = across - spread * depth, opening = acrossMotion - spread * depthMotion;
        if (opening > 1e-5f)
            return -outside / opening;
        return outside > 0f ? float.NegativeInfinity : float.PositiveInfinity;
    }

    /// <summary>How far the camera must back off for a point to come inside both sides.</summary>
    private static float Sides(Vector3 local, Vector3 back, float spread) =>
        MathF.Max(Until(local.X, local.Z, back.X, back.Z, spread), Until(-local.X, local.Z, -back.X, back.Z, spread));
}
