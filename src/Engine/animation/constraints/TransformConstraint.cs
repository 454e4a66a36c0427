namespace Quorvix.Engine.Animation;

/// <summary>
/// Ties its transform to the mean of its sources, late in every frame, without being their child. Disabled, or without a
/// living source, it leaves the transform where it is.
/// </summary>
public abstract class TransformConstraint : Component
{
    public List<Transform> Sources { get; } = [];

    /// <summary>The usual case of a single source.</summary>
    public Transform? Source
    {
        get => Sources.Count > 0 ? Sources[0] : null;
        set
        {
            Sources.Clear();
            if (value is not null)
                Sources.Add(value);
        }
    }

    // After the late callbacks that place the sources.
    protected override int CallOrder => 500;

    /// <summary>Follows now, without waiting for the end of the frame.</summary>
    public void Apply()
    {
        var (positions, rotations, count) = (Vector3.Zero, Vector4.Zero, 0);
        foreach (Transform source in Sources)
        {
            if (!source.IsAlive())
                continue;

            Vector4 rotation = source.Rotation.AsVector4();
            positions += source.Position;
            rotations += Vector4.Dot(rotation, rotations) < 0 ? -rotation : rotation;
            count++;
        }

        if (count > 0)
            Follow(positions / count, Quaternion.Normalize(rotations.AsQuaternion()));
    }

    protected abstract void Follow(Vector3 position, Quaternion rotation);

    protected override void OnLateFrame() => Apply();
}
