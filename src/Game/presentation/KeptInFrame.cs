namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Slides a sign that faces the camera back inside the picture when what it hangs from comes near an edge, so that no
/// part of it is cut off. It rests at <see cref="Rest"/> from its parent, turned with the camera, wherever there is room,
/// and shrinks where the camera comes so near that it would stand taller than <see cref="MaxHeight"/>. It stands off the
/// body it is told to keep clear of, moving out the way it rests from its parent.
/// </summary>
public sealed class KeptInFrame : Component
{
    // The room kept between the sign and the body it keeps clear of, in logical pixels.
    private const float BodyGap = 16f;

    private Vector3? signScale;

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

    /// <summary>A body that the sign may not cover on the screen; none lets it hang over anything.</summary>
    public SoftbodySolver? ClearOf { get; set; }

    /// <summary>
    /// Whether the sign leaves the picture with what it hangs from, rather than staying at the edge without it: a sign that
    /// speaks of its holder means nothing where the holder cannot be seen.
    /// </summary>
    public bool LeavesWithHolder { get; set; }

    protected override void OnLateFrame()
    {
        var camera = CameraLocator.Service?.OutputCamera;
        var parent = Transform.Parent;
        if (camera is null || parent is null)
            return;

        // From the camera's turn, not the parent's, which a facing component may set later in this frame.
        var view = camera.Transform;
        var centre = parent.Position + Vector3.Transform(Rest * parent.WorldScale, view.Rotation);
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
            centre = parent.Position + Vector3.Transform(Rest * shrink * parent.WorldScale, view.Rotation);
            onScreen = camera.WorldToScreen(centre);
        }

        if (LeavesWithHolder && !IsSeen(camera.WorldToScreen(parent.Position)))
        {
            Transform.Position = centre;
            return;
        }

        var perMetreX = Vector2.Distance(Flat(camera.WorldToScreen(centre + view.Right)), Flat(onScreen));
        var perMetreY = Vector2.Distance(Flat(camera.WorldToScreen(centre + view.Up)), Flat(onScreen));
        float halfX = HalfSize.X * shrink * perMetreX, halfY = HalfSize.Y * shrink * perMetreY;
        var aside = Aside(camera, onScreen, halfX, halfY, perMetreX);
        var shiftX = aside + Shift(onScreen.X + aside, halfX, Screen.Width, Margin, Margin);
        var shiftY = Shift(onScreen.Y, halfY, Screen.Height, FloorMargin ?? Margin, CeilingMargin ?? Margin);
        Transform.Position = centre + (view.Right * (shiftX / MathF.Max(perMetreX, 1e-3f)))
            + (view.Up * (shiftY / MathF.Max(perMetreY, 1e-3f)));
    }

    private float Shrink(Camera camera, Vector3 centre, Vector3 onScreen)
    {
        if (Sign is null || MaxHeight <= 0f)
            return 1f;

        signScale ??= Sign.LocalScale;
        var perMetre = Vector2.Distance(Flat(camera.WorldToScreen(centre + camera.Transform.Up)), Flat(onScreen));
        var tall = 2f * HalfSize.Y * perMetre;
        var shrink = tall > MaxHeight ? MaxHeight / tall : 1f;
        Sign.LocalScale = signScale.Value * shrink;
        return shrink;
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
        for (int i = 0; i < positions.Length; i++)
        {
            var seen = camera.WorldToScreen(body.Transform.PointToWorld(positions[i].AsVector3()));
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

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static bool IsSeen(Vector3 onScreen) =>
        onScreen.Z > 0f && onScreen.X >= 0f && onScreen.X <= Screen.Width && onScreen.Y >= 0f && onScreen.Y <= Screen.Height;

    /// <summary>The pixels that bring a span of half-width <paramref name="half"/> centred at <paramref name="at"/> inside the margins.</summary>
    private static float Shift(float at, float half, float size, float lowMargin, float highMargin)
    {
        float low = lowMargin + half, high = size - highMargin - half;
        return low > high ? (size / 2f) - at : Math.Clamp(at, low, high) - at;
    }
}
