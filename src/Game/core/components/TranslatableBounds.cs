namespace Quorvix.Pelmora.Core;

/// <summary>A box that follows the position, rotation and scale of its object.</summary>
public sealed class TranslatableBounds : Component
{
    public Vector3 Center { get; set; }

    /// <summary>The half sizes, in local units.</summary>
    public Vector3 Extents { get; set; } = new(0.5f);

    public bool Contains(Vector3 point)
    {
        var scale = Transform.WorldScale;
        var center = Transform.Position + (Transform.Rotation * (Center * scale));

        // A mirrored object has a negative scale, but its box is as large as ever.
        var extents = Vector3.Abs(Extents * scale);
        return new Bounds(-extents, extents).Contains(Transform.Rotation.Inverted * (point - center));
    }
}
