namespace Quorvix.Engine.Rendering;

/// <summary>
/// Looks along its object's +Z at the whole logical screen. A base camera draws the sky and the sunlit world; its overlays
/// then draw on top, each with a clear depth buffer and in studio light. Conversions work whether it is on or not.
/// </summary>
public sealed class Camera : Component
{
    public bool IsOverlay { get; set; }

    /// <summary>Drawn after this base camera in the list's order, where they are on.</summary>
    public List<Camera> Overlays { get; } = [];

    /// <summary>Of several base cameras the highest draws. With none, the overlays that are on draw in this order.</summary>
    public int SortOrder { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;
    public bool IsOrthographic { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;

    /// <summary>What a base camera shows where there is no sky.</summary>
    public Color Background { get; set; } = Color.Rgb(0x24124D);

    /// <summary>The frame's cameras in drawing order. The list is refilled by the next call.</summary>
    public static List<Camera> DrawnCameras => RenderWorld.Current.DrawnCameras();

    public CameraView View => IsOrthographic
        ? CameraView.Orthographic(Transform.Position, Transform.Rotation, OrthographicSize, Screen.Aspect, Near, Far)
        : CameraView.Perspective(Transform.Position, Transform.Rotation, FieldOfView, Screen.Aspect, Near, Far);

    /// <summary>
    /// From (0, 0) at the bottom-left to (1, 1) at the top-right; z is the depth in metres, negative behind the camera.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point) => View.WorldToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => View.ViewportToWorld(point);

    /// <summary>In logical pixels from the bottom-left; z is the depth in metres.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    /// <summary>The ray that leaves the near plane through a point of the screen.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector3 start = ScreenToWorld(new Vector3(point, Near));
        return new Ray(start, ScreenToWorld(new Vector3(point, Near + 10)) - start);
    }

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}
