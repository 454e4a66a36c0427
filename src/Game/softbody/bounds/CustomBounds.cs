namespace Quorvix.Pelmora.Softbody;

/// <summary>A play area of an arena: an upright box, fixed where its object stands when it starts.</summary>
public sealed class CustomBounds : Component, IBounds
{
    private Bounds bounds;

    public CustomBoundsData Data { get; set; } = new();

    public Vector3 Center
    {
        get => bounds.Center;
        set => bounds = Bounds.Around(value, bounds.Size);
    }

    public bool Inside(Vector3 point) => bounds.Contains(point);

    public bool Intersects(Vector3 origin, Vector3 direction, out float distance)
    {
        // A ray that runs along an axis must not divide by zero there.
        var unit = direction.Normalized;
        var slope = Vector3.CopySign(Vector3.Max(Vector3.Abs(unit), new Vector3(1e-12f)), unit);
        var (toMin, toMax) = ((bounds.Min - origin) / slope, (bounds.Max - origin) / slope);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        distance = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0f));
        return unit != Vector3.Zero && distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }

    public Vector3 ClosestPoint(Vector3 point) => bounds.ClosestPoint(point);

    public Bounds GetBounds() => bounds;

    // The service picks a box for each waiting character as soon as one is added, so it needs its place before the start.
    protected override void OnCreate() => Place();

    protected override void OnEnable() => OutOfBoundsLocator.Service.AddBounds(this);

    protected override void OnStart() => Place();

    protected override void OnDisable() => OutOfBoundsLocator.Service.RemoveBounds(this);

    private void Place() => bounds = Data.CreateBounds(Transform.Position);
}
