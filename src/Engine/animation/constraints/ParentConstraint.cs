namespace Quorvix.Engine.Animation;

/// <summary>Follows its sources' position and rotation, but not their scale, activity or destruction.</summary>
public sealed class ParentConstraint : TransformConstraint
{
    protected override void Follow(Vector3 position, Quaternion rotation) => Transform.SetPose(position, rotation);
}
