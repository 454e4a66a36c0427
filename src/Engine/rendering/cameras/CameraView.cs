namespace Quorvix.Engine.Rendering;

/// <summary>Where a picture is taken from and with what lens, frozen for one drawing.</summary>
public readonly struct CameraView
{
    /// <summary>Half the view's height: in metres when orthographic, otherwise for each metre of depth.</summary>
    private readonly float spread;

    private CameraView(
        Vector3 position, Quaternion rotation, bool orthographic, float spread, float aspect, float near, float far)
    {
        (Position, Rotation, IsOrthographic, this.spread) = (position, rotation, orthographic, spread);
        (Aspect, Near, Far) = (aspect, near, far);
        (Right, Up, Forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        View = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);

        // The view looks along +Z, and depth runs from -1 at the near plane to 1 at the far one.
        var (x, y, range) = (1 / (spread * aspect), 1 / spread, far - near);
        ViewProjection = View * (orthographic
            ? new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(far + near) / range, 1)
            : new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, (far + near) / range, 1, 0, 0, -2 * far * near / range, 0));
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool IsOrthographic { get; }
    public float Aspect { get; }
    public float Near { get; }
    public float Far { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 ViewProjection { get; }

    public static CameraView Perspective(
        Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far) =>
        new(position, rotation, false, MathF.Tan(float.DegreesToRadians(fieldOfView / 2)), aspect, near, far);

    public static CameraView Orthographic(
        Vector3 position, Quaternion rotation, float halfHeight, float aspect, float near, float far) =>
        new(position, rotation, true, halfHeight, aspect, near, far);

    /// <summary>Half the width and height, in metres, of what is seen at that depth.</summary>
    public Vector2 ExtentsAt(float depth) => new Vector2(Aspect, 1) * (IsOrthographic ? spread : spread * depth);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The direction from a point towards the camera.</summary>
    public Vector3 ToEye(Vector3 point) => IsOrthographic ? -Forward : (Position - point).Normalized;

    /// <summary>From (0, 0) at the bottom-left to (1, 1) at the top-right, with the depth in metres as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var extents = ExtentsAt(local.Z == 0 ? Mathx.Tiny : local.Z);
        return new Vector3(local.XY / extents / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Position + Rotation * new Vector3((point.XY * 2 - Vector2.One) * ExtentsAt(point.Z), point.Z);

    /// <summary>Whether any of the box may be in the picture.</summary>
    public bool Sees(in Bounds bounds)
    {
        var (center, extents) = (bounds.Center - Position, bounds.Extents);
        var (slope, reach) = IsOrthographic ? (Vector2.Zero, ExtentsAt(0)) : (ExtentsAt(1), Vector2.Zero);
        return Within(Forward, Far) && Within(-Forward, -Near)
            && Within(Right - Forward * slope.X, reach.X) && Within(-Right - Forward * slope.X, reach.X)
            && Within(Up - Forward * slope.Y, reach.Y) && Within(-Up - Forward * slope.Y, reach.Y);

        bool Within(Vector3 outward, float limit) =>
            Vector3.Dot(center, outward) - Vector3.Dot(extents, Vector3.Abs(outward)) <= limit;
    }
}
