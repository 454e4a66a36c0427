namespace Quorvix.Engine.Animation;

/// <summary>Follows its sources' position.</summary>
public sealed class PositionConstraint : TransformConstraint
{
    /// <summary>In world space.</summary>
    public Vector3 Offset { get; set; }

    protected override void Follow(Vector3 position, Quaternion rotation) => Transform.Position = position + Offset;
}
