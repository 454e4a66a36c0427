namespace Quorvix.Pelmora.Softbody;

/// <summary>A pose target that is only a point, with no object behind it.</summary>
public class VirtualPoseControllable : IPoseControllable
{
    public Vector3 Position { get; set; }

    public Quaternion FrameRotation { get; set; }

    public Quaternion Rotation { get; set; }

    public object? Id { get; set; }
}
