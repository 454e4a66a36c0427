/*
 * Turns its transform to the sources' mean rotation and ignores their position.
 */
namespace Quorvix.Engine.Animation;

/// <summary>Follows its sources' rotation.</summary>
public sealed class RotationConstraint : TransformConstraint
{
    protected override void Follow(Vector3 position, Quaternion rotation) => Transform.Rotation = rotation;
}
