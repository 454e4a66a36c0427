namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Slides a sign that faces the camera back inside the picture when what it hangs from comes near an edge, so that no
/// part of it is cut off. It rests at <see cref="Rest"/> from its parent, turned with the camera, wherever there is room.
/// </summary>
public sealed class KeptInFrame : Component
{
    /// <summary>Where the sign hangs from its parent when there is room, in the camera's axes.</summary>
    public Vector3 Rest { get; set; }

    /// <summary>Half the sign's width and height, in metres.</summary>
    public Vector2 HalfSize { get; set; }

    /// <summary>The room kept clear at the screen's edges, in logical pixels.</summary>
    public float Margin { get; set; }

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

        var perMetreX = Vector2.Distance(Flat(camera.WorldToScreen(centre + view.Right)), Flat(onScreen));
        var perMetreY = Vector2.Distance(Flat(camera.WorldToScreen(centre + view.Up)), Flat(onScreen));
        var shiftX = Shift(onScreen.X, HalfSize.X * perMetreX, Screen.Width);
        var shiftY = Shift(onScreen.Y, HalfSize.Y * perMetreY, Screen.Height);
        Transform.Position = centre + (view.Right * (shiftX / MathF.Max(perMetreX, 1e-3f)))
            + (view.Up * (shiftY / MathF.Max(perMetreY, 1e-3f)));
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>The pixels that bring a span of half-width <paramref name="half"/> centred at <paramref name="at"/> inside the margins.</summary>
    private float Shift(float at, float half, float size)
    {
        float low = Margin + half, high = size - Margin - half;
        return low > high ? (size / 2f) - at : Math.Clamp(at, low, high) - at;
    }
}
