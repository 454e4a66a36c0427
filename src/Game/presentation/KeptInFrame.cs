namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Slides a sign that faces the camera back inside the picture when what it hangs from comes near an edge, so that no
/// part of it is cut off. It rests at <see cref="Rest"/> from its parent, turned with the camera, wherever there is room,
/// and shrinks where the camera comes so near that it would stand taller than <see cref="MaxHeight"/>.
/// </summary>
public sealed class KeptInFrame : Component
{
    private Vector3? signScale;

    /// <summary>Where the sign hangs from its parent when there is room, in the camera's axes.</summary>
    public Vector3 Rest { get; set; }

    /// <summary>Half the sign's width and height, in metres.</summary>
    public Vector2 HalfSize { get; set; }

    /// <summary>The room kept clear at the screen's edges, in logical pixels.</summary>
    public float Margin { get; set; }

    /// <summary>The room kept clear at the screen's foot, where the match's buttons stand; none keeps <see cref="Margin"/>.</summary>
    public float? FloorMargin { get; set; }

    /// <summary>What is shrunk when the camera comes near: the sign itself, under this object.</summary>
    public Transform? Sign { get; set; }

    /// <summary>The tallest the sign may stand on the screen, in logical pixels; 0 lets it grow as it comes near.</summary>
    public float MaxHeight { get; set; }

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

        var perMetreX = Vector2.Distance(Flat(camera.WorldToScreen(centre + view.Right)), Flat(onScreen));
        var perMetreY = Vector2.Distance(Flat(camera.WorldToScreen(centre + view.Up)), Flat(onScreen));
        var shiftX = Shift(onScreen.X, HalfSize.X * shrink * perMetreX, Screen.Width, Margin);
        var shiftY = Shift(onScreen.Y, HalfSize.Y * shrink * perMetreY, Screen.Height, FloorMargin ?? Margin);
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

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>The pixels that bring a span of half-width <paramref name="half"/> centred at <paramref name="at"/> inside the margins.</summary>
    private float Shift(float at, float half, float size, float lowMargin)
    {
        float low = lowMargin + half, high = size - Margin - half;
        return low > high ? (size / 2f) - at : Math.Clamp(at, low, high) - at;
    }
}
