/*
 * Lets pose code go on using a node after it is destroyed. Position reads and rotation writes ask
 * Exists first, which counts each failure in the tracker for that kind of access; PoseController
 * later logs these counts and resets them.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>A pose node backed by its transform. Using it after its destruction is counted, not an error.</summary>
public sealed class PoseControllable : Component, IPoseControllable
{
    public PropertyAccessTracker RotationTracker { get; } = new();

    public PropertyAccessTracker PositionTracker { get; } = new();

    public Vector3 Position => SafeGetPosition(out Vector3 position) ? position : Vector3.Zero;

    public Quaternion FrameRotation { get; set; } = Quaternion.Identity;

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => SafeSetRotation(value);
    }

    public object? Id { get; private set; }

    public void SetId(object id) => Id = id;

    /// <summary>
    /// The result tells a destroyed node from one that stands at the origin, as both give zero.
    /// </summary>
    public bool SafeGetPosition(out Vector3 position)
    {
        bool exists = Exists(PositionTracker);
        position = exists ? Transform.Position : Vector3.Zero;
        return exists;
    }

    public bool SafeSetRotation(Quaternion rotation)
    {
        if (!Exists(RotationTracker))
            return false;

        Transform.Rotation = rotation;
        return true;
    }

    protected override void OnCreate()
    {
        // The names are taken now because a destroyed node can no longer be asked when its
        // failures are reported.
        RotationTracker.SetNameAndType(SceneObject.Name, "transform.set_rotation");
        PositionTracker.SetNameAndType(SceneObject.Name, "transform.get_position");
    }

    private bool Exists(PropertyAccessTracker tracker)
    {
        if (this.IsAlive())
            return true;

        tracker.RegisterFailure(Time.FrameCount);
        return false;
    }
}
