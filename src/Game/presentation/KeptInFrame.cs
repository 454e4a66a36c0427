namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Slides a sign that faces the camera back inside the picture when what it hangs from comes near an edge, so that no
/// part of it is cut off. It rests at <see cref="Rest"/> from its parent, turned with the camera, wherever there is room,
/// shrinks where the camera comes so near that it would stand taller than <see cref="MaxHeight"/>, and grows where it is
/// seen from so far off that it would stand shorter than <see cref="MinHeight"/>. It stands off the
/// body it is told to keep clear of, moving out the way it rests from its parent, and off the line it is told to keep clear
/// of, moving up or down, and sideways where that leaves it on the line. One told to follow a head goes where that
/// head goes and stands above it, and above what comes up under it in the picture, shrinking where the room is short.
/// </summary>
public sealed class KeptInFrame : Component
{
    // The room kept between the sign and the body it keeps clear of, in logical pixels.
    private const float BodyGap = 16f;

    // The room kept between the sign and the line it keeps off, in logical pixels, beyond the line's own width.
    private const float LineGap = 6f;

    // The room to spare, in logical pixels, before a sign that crossed the line comes back to its own side of it.
    private const float LineCrossBack = 12f;

    // The furthest a sign moves off the line, in its own heights: under a line that stands steep in the picture it rides
    // there rather than climbing the line across the screen.
    private const float LineReach = 2f;

    // The furthest while a row of beads lies beside the line: seen from behind the shoulder, the tutorial's guide rises
    // steeply in the picture over the label's place, and a sign held nearer would stand on its rings.
    private const float RowReach = 3.5f;

    // How fast a sign follows the line it keeps off, in its own heights a second.
    private const float LineSettle = 2f;

    // The furthest a sign steps sideways off a line that its moves up or down leave it on, in its own widths: one that
    // stands steep in the picture is soon stepped past, where a flatter one runs on under the sign however far it goes.
    private const float LineAside = 1.25f;

    // How fast a sign steps sideways off the line and back, in its own widths a second: a slide the eye follows, over soon
    // enough that the line is not seen through the digits while the aim is held.
    private const float LineAsideSettle = 1.5f;

    // How far, in logical pixels, the line must come into the room kept round a sign before it steps aside: one moved up
    // or down off the line ends just at the room's edge.
    private const float LineTouch = 1f;

    // A sign is played a metre or two from the head it speaks of; the other jelly stands the width of an arena away.
    private const float HeadReach = 3f;

    // How quickly the sign catches up with the head it follows, per second: a fall, not each wobble of the head.
    private const float FollowRate = 6f;

    // The furthest the sign lags behind the head it follows, in metres: a jelly flung by a blast outruns any easing, and
    // its word was left hanging where the hit had been.
    private const float FollowLag = 0.35f;

    // How far a followed head must have gone, in metres, before it counts as thrown rather than knocked.
    private const float FlungAfter = 1.5f;

    // The signs that show now: what comes up under one (Under) keeps off it.
    private static readonly List<KeptInFrame> Showing = [];
    private static readonly List<(Vector3 From, Vector3 To)> LineStretches = [];

    // The sign whose line the stretches above are of, in this frame's placing: the line and the camera hold still while
    // a sign is placed, so its moves up, down and aside all read the beads from one walk.
    private static KeptInFrame? stretchesOf;

    private Vector3? signScale;
    private SoftbodySolver? head;
    private IReadOnlyList<int> headParticles = [];
    private Vector3 headAtStart;
    private Vector3 drift;
    private bool isHeadSought;
    private Vector2? underOnScreen;
    private double shownAt;
    private bool isOverLine;
    private float lineMove;
    private float lineWanted;
    private float asideMove;
    private int asideWay;
    private int besideWay;
    private bool wasUp;
    private Rect? placed;

    /// <summary>Where the sign hangs from its parent when there is room, in the camera's axes.</summary>
    public Vector3 Rest { get; set; }

    /// <summary>Half the sign's width and height, in metres.</summary>
    public Vector2 HalfSize { get; set; }

    /// <summary>The room kept clear at the screen's edges, in logical pixels.</summary>
    public float Margin { get; set; }

    /// <summary>The room kept clear at the screen's foot, where the match's buttons stand; none keeps <see cref="Margin"/>.</summary>
    public float? FloorMargin { get; set; }

    /// <summary>The room kept clear at the screen's top, where the health bars stand; none keeps <see cref="Margin"/>.</summary>
    public float? CeilingMargin { get; set; }

    /// <summary>What is shrunk when the camera comes near: the sign itself, under this object.</summary>
    public Transform? Sign { get; set; }

    /// <summary>The tallest the sign may stand on the screen, in logical pixels; 0 lets it grow as it comes near.</summary>
    public float MaxHeight { get; set; }

    /// <summary>
    /// The shortest the sign may stand on the screen, in logical pixels, measured as <see cref="MaxHeight"/> is: one seen
    /// from far off grows to it, and no lack of room shrinks it below it. 0 lets it dwindle with distance.
    /// </summary>
    public float MinHeight { get; set; }

    /// <summary>A body that the sign may not cover on the screen; none lets it hang over anything.</summary>
    public SoftbodySolver? ClearOf { get; set; }

    /// <summary>
    /// A line drawn in the world that the sign may not cover on the screen: it moves off it up or down, the way it rests
    /// from its parent, and steps sideways past one that stands too steep for that. It keeps off the rows of beads laid
    /// beside the line (<see cref="BeadRows"/>) the same way. None lets it hang over any line.
    /// </summary>
    public LineRenderer? ClearOfLine { get; set; }

    /// <summary>
    /// Whether the sign goes where the head nearest its holder goes, from the moment it shows: a jelly knocked down by the
    /// hit that put it up takes its word down with it. It stands over that head, never on it.
    /// </summary>
    public bool FollowsHead { get; set; }

    /// <summary>
    /// Where, from its holder as it shows, something comes up that keeps to its place in the picture while the camera
    /// moves, as a hit's number does; the sign keeps <see cref="UnderClearance"/> above that place. None keeps no such room.
    /// </summary>
    public Vector3? Under { get; set; }

    /// <summary>The fewest pixels between the place <see cref="Under"/> and the sign's lower edge.</summary>
    public float UnderClearance { get; set; }

    /// <summary>
    /// Half the width of what comes up at <see cref="Under"/>, in logical pixels, over the followed head: where the health
    /// bars leave no room over it, the sign stands beside it rather than come down over it.
    /// </summary>
    public float UnderHalfWidth { get; set; }

    /// <summary>
    /// The real seconds after the sign shows that what comes up at <see cref="Under"/> takes its place in the picture; till
    /// then the place follows the camera.
    /// </summary>
    public float UnderSettlesAfter { get; set; }

    /// <summary>
    /// The least the sign shrinks to where the room over the followed head, or over <see cref="Under"/>, is too low for it
    /// under the health bars, before it would rather come down over them.
    /// </summary>
    public float SmallestOverHead { get; set; } = 1f;

    /// <summary>
    /// Whether the sign leaves the picture with what it hangs from, rather than staying at the edge without it: a sign that
    /// speaks of its holder means nothing where the holder cannot be seen.
    /// </summary>
    public bool LeavesWithHolder { get; set; }

    /// <summary>
    /// Whether the sign has crossed the line it keeps off to the far side from its place, where the margins, or the rows of
    /// beads beside the line, leave it no room on its own.
    /// </summary>
    public bool IsAcrossLine => isOverLine;

    /// <summary>Whether the sign stands beside a panel of the interface that shows over the world (<see cref="ScreenKeepOut"/>).</summary>
    public bool KeepsOffPanels { get; set; }

    /// <summary>
    /// The screen area, in pixels, where a sign kept over something that comes up under it (<see cref="Under"/>) stood at
    /// its last placing, when that overlaps <paramref name="area"/>: what comes up there keeps off it.
    /// </summary>
    public static bool TryFindOver(Rect area, out Rect sign)
    {
        for (int i = Showing.Count - 1; i >= 0; i--)
        {
            if (Showing[i].IfAlive() is not { IsActiveAndEnabled: true } shown)
            {
                Showing.RemoveAt(i);
                continue;
            }

            if (shown.Under is not null && shown.placed is { } at && at.Overlaps(area))
            {
                sign = at;
                return true;
            }
        }

        sign = default;
        return false;
    }

    protected override void OnEnable()
    {
        (head, drift, isHeadSought, underOnScreen, shownAt, isOverLine, lineMove, lineWanted, asideMove, asideWay, besideWay, placed) =
            (null, Vector3.Zero, false, null, Time.RealElapsed, false, 0f, 0f, 0f, 0, 0, null);
        Showing.Add(this);
    }

    protected override void OnDisable() => Showing.Remove(this);

    protected override void OnDestroy() => Showing.Remove(this);

    protected override void OnLateFrame()
    {
        placed = null;
        stretchesOf = null;
        var camera = CameraLocator.Service?.OutputCamera;
        var parent = Transform.Parent;
        if (camera is null || parent is null)
            return;

        // From the camera's turn, not the parent's, which a facing component may set later in this frame.
        var view = camera.Transform;
        var holder = parent.Position + Follow(parent.Position);
        if (Under is { } under && (underOnScreen is null || Time.RealElapsed - shownAt < UnderSettlesAfter))
            underOnScreen = camera.WorldToScreen(parent.Position + under) is { Z: > 0f } place ? new(Column(camera, place.X), place.Y) : null;
        var centre = holder + Vector3.Transform(Rest * parent.WorldScale, view.Rotation);
        var onScreen = camera.WorldToScreen(centre);
        if (onScreen.Z <= 0f)
        {
            Transform.LocalPosition = Rest;
            return;
        }

        // A camera swinging past the holder would blow the sign up over the middle of the picture; it hangs nearer
        // and smaller instead.
        var shrink = Shrink(camera, centre, onScreen);
        if (shrink < 1f)
        {
            centre = holder + Vector3.Transform(Rest * shrink * parent.WorldScale, view.Rotation);
            onScreen = camera.WorldToScreen(centre);
        }

        if (LeavesWithHolder ? !IsSeen(camera.WorldToScreen(parent.Position)) : IsFlungOut(camera))
        {
            Scale(shrink);
            Transform.Position = centre;
            return;
        }

        var perMetreX = Vector2.Distance(Flat(camera.WorldToScreen(centre + view.Right)), Flat(onScreen));
        var perMetreY = Vector2.Distance(Flat(camera.WorldToScreen(centre + view.Up)), Flat(onScreen));
        float halfX = HalfSize.X * shrink * perMetreX, halfY = HalfSize.Y * shrink * perMetreY;
        var ceiling = Screen.Height - (CeilingMargin ?? Margin);
        var lift = 0f;
        var beside = 0f;
        if (Floor(camera) is { } floor)
        {
            // Under the health bars with no room over the head, it shrinks rather than sit on the face.
            var smallest = MathF.Max(SmallestOverHead, MathF.Min(1f, MinHeight / MathF.Max(2f * halfY, 1e-3f)));
            var fit = Math.Clamp((ceiling - floor) / (2f * halfY), smallest, 1f);
            (shrink, halfX, halfY) = (shrink * fit, halfX * fit, halfY * fit);
            lift = MathF.Max(0f, floor + halfY - onScreen.Y);
            if (floor + (2f * halfY) > ceiling && underOnScreen is { } below)
                beside = Beside(onScreen.X, below.X, halfX);
        }

        Scale(shrink);
        var aside = Aside(camera, onScreen, halfX, halfY, perMetreX);
        var shiftX = aside + beside + Shift(onScreen.X + aside + beside, halfX, Screen.Width, Margin, Margin);
        lift += OffLine(camera, new Vector2(onScreen.X + shiftX, onScreen.Y + lift), halfX, halfY, perMetreX * onScreen.Z,
            (FloorMargin ?? Margin) + halfY, ceiling - halfY);
        var shiftY = lift + Shift(onScreen.Y + lift, halfY, Screen.Height, FloorMargin ?? Margin, CeilingMargin ?? Margin);

        // Where the sign is headed up or down, not where it has got to on the way, decides whether it must step aside.
        var headed = onScreen.Y + lift - lineMove + lineWanted;
        headed += Shift(headed, halfY, Screen.Height, FloorMargin ?? Margin, CeilingMargin ?? Margin);
        shiftX += AsideOfLine(camera, new Vector2(onScreen.X + shiftX, headed), halfX, halfY, perMetreX * onScreen.Z);
        if (KeepsOffPanels)
        {
            var off = OffPanels(new Vector2(onScreen.X + shiftX, onScreen.Y + shiftY), halfX, halfY, ceiling);
            (shiftX, shiftY) = (shiftX + off.X, shiftY + off.Y);
        }
        Transform.Position = centre + (view.Right * (shiftX / MathF.Max(perMetreX, 1e-3f)))
            + (view.Up * (shiftY / MathF.Max(perMetreY, 1e-3f)));
        placed = new Rect(onScreen.X + shiftX - halfX, onScreen.Y + shiftY - halfY, 2f * halfX, 2f * halfY);
    }

    /// <summary>How far the followed head has gone since the sign showed, eased so that a tumbling head does not shake it.</summary>
    private Vector3 Follow(Vector3 playedAt)
    {
        if (!FollowsHead)
            return Vector3.Zero;

        if (!isHeadSought)
        {
            isHeadSought = true;
            head = NearestHead(playedAt, out headParticles);
            headAtStart = head is null ? default : Centre(head, headParticles);
        }

        if (head.IfAlive() is not { } body)
            return drift;

        var gone = Centre(body, headParticles) - headAtStart;
        drift = gone + (Vector3.Lerp(drift, gone, FloatUtils.SmoothLerp(FollowRate)) - gone).ClampLength(FollowLag);
        return drift;
    }

    /// <summary>
    /// Whether the head the sign follows has been thrown out of the picture: the sign goes with it rather than stay at the
    /// edge over nothing. One that has hardly moved is still on its way into the picture as the camera swings on to it.
    /// </summary>
    private bool IsFlungOut(Camera camera) =>
        head.IfAlive() is { } body && drift.LengthSquared() > FlungAfter * FlungAfter
        && !IsSeen(camera.WorldToScreen(Centre(body, headParticles)));

    /// <summary>
    /// The screen height that the sign's lower edge may not come below: clear of the followed head's top, and of what
    /// comes up under it. None where neither is in the picture.
    /// </summary>
    private float? Floor(Camera camera)
    {
        float? floor = underOnScreen?.Y + UnderClearance;
        if (head.IfAlive() is not { ParticleCount: > 0 } body)
            return floor;

        var radii = body.Radii;
        var view = camera.View;
        for (int i = 0; i < headParticles.Count; i++)
        {
            int particle = headParticles[i];
            var at = body.GetParticleWorldPosition(particle);
            var radius = particle < radii.Length ? radii[particle] : 0f;
            if (OnScreen(view, at + (camera.Transform.Up * radius)) is { Z: > 0f } seen)
                floor = MathF.Max(floor ?? float.NegativeInfinity, seen.Y + BodyGap);
        }

        return floor;
    }

    /// <summary>Where across the picture what comes up under the sign stands: over the followed head, when there is one.</summary>
    private float Column(Camera camera, float underX) =>
        head.IfAlive() is not null && camera.WorldToScreen(headAtStart) is { Z: > 0f } seen ? seen.X : underX;

    /// <summary>
    /// The pixels that move a sign centred at <paramref name="x"/> off the column at <paramref name="column"/>, on its own
    /// side: the side it first stood to, kept while it stays near the column, so that a holder swaying to and fro across
    /// the column does not toss the sign from one side to the other.
    /// </summary>
    private float Beside(float x, float column, float halfX)
    {
        var reach = UnderHalfWidth + halfX + BodyGap;
        if (besideWay == 0 || MathF.Abs(x - column) >= reach)
            besideWay = x >= column ? 1 : -1;
        return besideWay > 0 ? MathF.Max(0f, column + reach - x) : MathF.Min(0f, column - reach - x);
    }

    private static Vector3 Centre(SoftbodySolver body, IReadOnlyList<int> particles)
    {
        var sum = Vector3.Zero;
        for (int i = 0; i < particles.Count; i++)
            sum += body.GetParticleWorldPosition(particles[i]);
        return sum / MathF.Max(particles.Count, 1);
    }

    private static SoftbodySolver? NearestHead(Vector3 point, out IReadOnlyList<int> particles)
    {
        (SoftbodySolver? nearest, particles) = (null, []);
        var best = HeadReach;
        if (SolverLocator.Service?.Solvers is not { } solvers || SoftbodyEntityLocator.Service is not { } entities)
            return null;

        foreach (var solver in solvers)
        {
            if (entities.GetEntity(solver)?.ParticleRegister?.GetIndicesOfGroup(ParticleGroupType.Head) is not { Count: > 0 } group)
                continue;

            var distance = Vector3.Distance(Centre(solver, group), point);
            if (distance < best)
                (best, nearest, particles) = (distance, solver, group);
        }

        return nearest;
    }

    private void Scale(float shrink)
    {
        if (Sign is null || (signScale is null && shrink >= 1f))
            return;

        signScale ??= Sign.LocalScale;
        Sign.LocalScale = signScale.Value * shrink;
    }

    private float Shrink(Camera camera, Vector3 centre, Vector3 onScreen)
    {
        if (Sign is null || (MaxHeight <= 0f && MinHeight <= 0f))
            return 1f;

        signScale ??= Sign.LocalScale;
        var perMetre = Vector2.Distance(Flat(camera.WorldToScreen(centre + camera.Transform.Up)), Flat(onScreen));
        var tall = 2f * HalfSize.Y * perMetre;
        if (MaxHeight > 0f && tall > MaxHeight)
            return MaxHeight / tall;
        return tall > 0f && tall < MinHeight ? MinHeight / tall : 1f;
    }

    /// <summary>
    /// The pixels that move the sign sideways off the part of the body beside it, the way it rests from its parent. From
    /// far off, or from in front, the hand that holds the parent can be over the body, and the sign would cover it.
    /// </summary>
    private float Aside(Camera camera, Vector3 onScreen, float halfX, float halfY, float perMetreX)
    {
        if (ClearOf.IfAlive() is not { ParticleCount: > 0 } body)
            return 0f;

        ReadOnlySpan<Vector4> positions = body.RenderPositions;
        ReadOnlySpan<float> radii = body.Radii;
        float left = float.PositiveInfinity, right = float.NegativeInfinity;
        var view = camera.View;
        for (int i = 0; i < positions.Length; i++)
        {
            var seen = OnScreen(view, body.Transform.PointToWorld(positions[i].AsVector3()));
            if (seen.Z <= 0f)
                continue;

            // Nearer the lens, a metre takes more pixels than at the sign.
            float radius = (i < radii.Length ? radii[i] : 0f) * perMetreX * onScreen.Z / seen.Z;
            if (MathF.Abs(seen.Y - onScreen.Y) >= halfY + radius)
                continue;

            left = MathF.Min(left, seen.X - radius);
            right = MathF.Max(right, seen.X + radius);
        }

        if (left > right)
            return 0f;

        return Rest.X >= 0f
            ? MathF.Max(0f, right + BodyGap - (onScreen.X - halfX))
            : MathF.Min(0f, left - BodyGap - (onScreen.X + halfX));
    }

    /// <summary>
    /// The line's stretches as the screen shows them, from bead to bead, and those of the rows of beads beside it
    /// (<see cref="BeadRows"/>), each end's Z the room its bead takes there in pixels with its ring and
    /// <see cref="LineGap"/>; a stretch that goes behind the lens is left out. The list is the signs' own, filled once for
    /// each sign's placing.
    /// </summary>
    private List<(Vector3 From, Vector3 To)> Stretches(Camera camera, LineRenderer line, float pixelsAtUnitDepth)
    {
        if (stretchesOf == this)
            return LineStretches;

        stretchesOf = this;
        LineStretches.Clear();
        var view = camera.View;
        float halfWidth = MathF.Max(line.StartWidth, line.EndWidth) / 2f * (line.DotOutline.A > 0f ? LineRenderer.DotRing : 1f);
        Vector3? previous = null;
        List<Vector3> points = line.Points;
        for (int i = 0; i < points.Count; i++)
        {
            var seen = OnScreen(view, points[i]);
            if (seen.Z <= 0f)
            {
                previous = null;
                continue;
            }

            // A bead nearer the lens stands wider on the screen.
            seen.Z = (halfWidth * pixelsAtUnitDepth / seen.Z) + LineGap;
            LineStretches.Add((previous ?? seen, seen));
            previous = seen;
        }

        // The rows of beads laid beside the line are kept off as it is, each one stretch from end to end.
        var rows = BeadRows.Shown;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].Row is not { } row)
                continue;

            var (start, end, radius) = (OnScreen(view, row.From), OnScreen(view, row.To), row.Radius);
            if (start.Z <= 0f || end.Z <= 0f)
                continue;

            start.Z = (radius * pixelsAtUnitDepth / start.Z) + LineGap;
            end.Z = (radius * pixelsAtUnitDepth / end.Z) + LineGap;
            LineStretches.Add((start, end));
        }

        return LineStretches;
    }

    /// <summary>
    /// The pixels that move a sign centred at <paramref name="at"/> up or down, the way it rests, until no stretch of the
    /// line under its width comes within <see cref="LineGap"/> of it. The line is taken stretch by stretch, cut at the
    /// sign's sides, so that the sign rises and falls smoothly as the line swings under it. It goes no further than
    /// <see cref="LineReach"/> of its heights (<see cref="RowReach"/> while a row of beads lies beside it), and there lets
    /// the line pass under it.
    /// </summary>
    /// <param name="pixelsAtUnitDepth">Pixels to a metre at a depth of one metre.</param>
    /// <param name="lowest">The lowest the sign's middle may stand on the screen, over its floor margin.</param>
    /// <param name="highest">The highest, under its ceiling margin.</param>
    private float OffLine(Camera camera, Vector2 at, float halfX, float halfY, float pixelsAtUnitDepth, float lowest, float highest)
    {
        if (ClearOfLine.IfAlive() is not { Enabled: true } line || line.Points.Count == 0)
        {
            (isOverLine, lineMove, lineWanted) = (false, 0f, 0f);
            return 0f;
        }

        // Where the buttons or the bars leave no room off the line on its own side, the sign crosses it, and comes back
        // only once there is room to spare, so that the sway of the holder does not toss it to and fro.
        bool up = Rest.Y >= 0f;

        // A sign whose place has gone over to the line's other side is on its own side there: the crossing it made from its
        // old place would otherwise keep it from the line's far side on the new one, where it had come from.
        if (up != wasUp)
            isOverLine = false;

        var reach = Reach(halfY);
        if (lowest > highest)
            return Settle(Math.Clamp(OffLine(camera, line, at, halfX, halfY, pixelsAtUnitDepth, up), -reach, reach), halfY, up);

        // One that crossed comes back only where its own side is clear with hardly a move, so that it does not leap back
        // and forth under a line that stands steep; or where the margins hold it over the line on the far side while its
        // own is clear within reach.
        var held = new Vector2(at.X, Math.Clamp(at.Y, lowest, highest));
        var own = OffLine(camera, line, held, halfX, halfY, pixelsAtUnitDepth, up);
        var spare = isOverLine ? LineCrossBack : 0f;
        var cappedOwn = Math.Clamp(own, -reach, reach);
        var ownFits = up ? held.Y + cappedOwn <= highest - spare : held.Y + cappedOwn >= lowest + spare;
        if (ownFits && (!isOverLine || MathF.Abs(own) <= LineCrossBack
            || (MathF.Abs(own) <= reach && !ClearsAcross(camera, line, held, halfX, halfY, pixelsAtUnitDepth, up, (lowest, highest)))))
        {
            if (isOverLine)
                (isOverLine, lineMove) = (false, cappedOwn);
            return held.Y - at.Y + Settle(cappedOwn, halfY, up);
        }

        // One already across stays there, held inside the margins, rather than fall back onto the line.
        var across = Math.Clamp(OffLine(camera, line, held, halfX, halfY, pixelsAtUnitDepth, !up), -reach, reach);
        if (isOverLine)
            across = up ? MathF.Max(across, lowest - held.Y) : MathF.Min(across, highest - held.Y);
        var crossed = up ? held.Y + across >= lowest : held.Y + across <= highest;
        if (crossed != isOverLine)
            (isOverLine, lineMove) = (crossed, crossed ? across : cappedOwn);
        return held.Y - at.Y + Settle(isOverLine ? across : cappedOwn, halfY, up);
    }

    /// <summary>Whether on the line's far side from its place the sign clears the line within reach and inside the margins.</summary>
    private bool ClearsAcross(Camera camera, LineRenderer line, Vector2 held, float halfX, float halfY, float pixelsAtUnitDepth,
        bool up, (float Lowest, float Highest) margins)
    {
        var across = OffLine(camera, line, held, halfX, halfY, pixelsAtUnitDepth, !up);
        return MathF.Abs(across) <= Reach(halfY)
            && (up ? held.Y + across >= margins.Lowest : held.Y + across <= margins.Highest);
    }

    private static float Reach(float halfY) => (BeadRows.Shown.Count > 0 ? RowReach : LineReach) * 2f * halfY;

    // Off the line and back towards its place at a pace the eye can follow, as the line swings under it and out again.
    private float Settle(float move, float halfY, bool up)
    {
        lineWanted = move;
        if (up != wasUp)
            (wasUp, lineMove) = (up, move);
        var most = LineSettle * 2f * halfY * Time.UnscaledDelta;
        return lineMove += Math.Clamp(move - lineMove, -most, most);
    }

    /// <summary>
    /// The pixels that move a sign centred at <paramref name="at"/> sideways off the line, where moving up or down has left
    /// it over the line: a line that stands steep in the picture runs up through a sign that may not climb it, or that the
    /// buttons hold down on it. It steps the way it rests from its parent, or the other way where the screen's edge leaves
    /// no room, keeps to the way it took while that has room, and goes no further than <see cref="LineAside"/> of its widths.
    /// </summary>
    private float AsideOfLine(Camera camera, Vector2 at, float halfX, float halfY, float pixelsAtUnitDepth)
    {
        var want = 0f;
        if (ClearOfLine.IfAlive() is { Enabled: true } line && Across(camera, line, at, halfY, pixelsAtUnitDepth) is { } span
            && span.Max > at.X - halfX + LineTouch && span.Min < at.X + halfX - LineTouch)
        {
            float right = span.Max + span.Room - (at.X - halfX), left = span.Min - span.Room - (at.X + halfX);
            var reach = LineAside * 2f * halfX;
            bool rightFits = right <= reach && at.X + right + halfX <= Screen.Width - Margin;
            bool leftFits = -left <= reach && at.X + left - halfX >= Margin;
            var way = asideWay != 0 ? asideWay : Rest.X >= 0f ? 1 : -1;
            if (way > 0 ? !rightFits : !leftFits)
                way = -way;
            (want, asideWay) = (way > 0 ? rightFits : leftFits) ? (way > 0 ? right : left, way) : (0f, 0);
        }
        else
        {
            asideWay = 0;
        }

        var most = LineAsideSettle * 2f * halfX * Time.UnscaledDelta;
        return asideMove += Math.Clamp(want - asideMove, -most, most);
    }

    /// <summary>
    /// How far to each side the line runs across the band of the screen that a sign centred at <paramref name="at"/>
    /// covers, with its beads' rings and <see cref="LineGap"/>, and the most room its beads take there to either side; none
    /// where it does not cross it. As when moving up or down, a bead that only reaches past a sign's side does not count.
    /// </summary>
    private (float Min, float Max, float Room)? Across(Camera camera, LineRenderer line, Vector2 at, float halfY, float pixelsAtUnitDepth)
    {
        float min = float.PositiveInfinity, max = float.NegativeInfinity, most = 0f;
        foreach (var (from, seen) in Stretches(camera, line, pixelsAtUnitDepth))
        {
            var room = MathF.Max(from.Z, seen.Z);
            float bottom = at.Y - halfY - room + LineTouch, top = at.Y + halfY + room - LineTouch;
            if (MathF.Max(from.Y, seen.Y) < bottom || MathF.Min(from.Y, seen.Y) > top)
                continue;

            // The stretch, cut where it leaves the band.
            for (int end = 0; end < 2; end++)
            {
                var x = BroughtIn(end == 0 ? (from, seen) : (seen, from), bottom, top, alongX: false).X;
                (min, max, most) = (MathF.Min(min, x), MathF.Max(max, x), MathF.Max(most, room));
            }
        }

        return min <= max ? (min, max, most) : null;
    }

    /// <summary>
    /// The first end of a stretch, brought in along it to where it enters the band from <paramref name="low"/> to
    /// <paramref name="high"/> across the screen (<paramref name="alongX"/>) or up it; an end within the band stays.
    /// </summary>
    private static Vector3 BroughtIn((Vector3 From, Vector3 To) stretch, float low, float high, bool alongX)
    {
        var (a, b) = stretch;
        float from = alongX ? a.X : a.Y, to = alongX ? b.X : b.Y;
        var at = Math.Clamp(from, low, high);
        var t = MathF.Abs(to - from) < 1e-3f ? 0f : Math.Clamp((at - from) / (to - from), 0f, 1f);
        return new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t), float.Lerp(a.Z, b.Z, t));
    }

    private float OffLine(Camera camera, LineRenderer line, Vector2 at, float halfX, float halfY, float pixelsAtUnitDepth, bool up)
    {
        float left = at.X - halfX, right = at.X + halfX;
        float edge = up ? at.Y - halfY : at.Y + halfY;
        float move = 0f;
        foreach (var (from, seen) in Stretches(camera, line, pixelsAtUnitDepth))
        {
            if (MathF.Max(from.X, seen.X) < left || MathF.Min(from.X, seen.X) > right)
                continue;

            // The stretch's two ends, each brought in to the sign's sides where it runs past them.
            for (int end = 0; end < 2; end++)
            {
                var cut = BroughtIn(end == 0 ? (from, seen) : (seen, from), left, right, alongX: true);
                move = up ? MathF.Max(move, cut.Y + cut.Z - edge) : MathF.Min(move, cut.Y - cut.Z - edge);
            }
        }

        return move;
    }

    /// <summary>
    /// The pixels that move a sign centred at <paramref name="at"/> off a panel that shows over it: one that hangs above its
    /// parent goes up over the panel where that stays under <paramref name="ceiling"/>, as a bubble over the bullet cards
    /// leaves room above it; otherwise it goes sideways, to whichever side is nearer and still inside the margins.
    /// </summary>
    private Vector2 OffPanels(Vector2 at, float halfX, float halfY, float ceiling)
    {
        var sign = new Rect(at.X - halfX, at.Y - halfY, 2f * halfX, 2f * halfY);
        if (!ScreenKeepOut.TryFindOver(sign.Grown(BodyGap), out var panel))
            return Vector2.Zero;

        var up = panel.Max.Y + BodyGap - sign.Min.Y;
        if (Rest.Y > 0f && sign.Max.Y + up <= ceiling)
            return new(0f, up);

        float left = panel.Min.X - BodyGap - sign.Max.X, right = panel.Max.X + BodyGap - sign.Min.X;
        bool leftFits = sign.Min.X + left >= Margin, rightFits = sign.Max.X + right <= Screen.Width - Margin;
        if (leftFits && (!rightFits || -left <= right))
            return new(left, 0f);

        return new(rightFits ? right : 0f, 0f);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    // As the camera's own WorldToScreen, from a view taken once for a walk over many points rather than built for each.
    private static Vector3 OnScreen(in CameraView view, Vector3 point) => view.WorldToViewport(point) * new Vector3(Screen.Size, 1);

    private static bool IsSeen(Vector3 onScreen) =>
        onScreen.Z > 0f && onScreen.X >= 0f && onScreen.X <= Screen.Width && onScreen.Y >= 0f && onScreen.Y <= Screen.Height;

    /// <summary>The pixels that bring a span of half-width <paramref name="half"/> centred at <paramref name="at"/> inside the margins.</summary>
    private static float Shift(float at, float half, float size, float lowMargin, float highMargin)
    {
        float low = lowMargin + half, high = size - highMargin - half;
        return low > high ? (size / 2f) - at : Math.Clamp(at, low, high) - at;
    }
}
