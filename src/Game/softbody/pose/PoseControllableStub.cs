namespace Quorvix.Pelmora.Softbody;

/// <summary>What a character faces when there is nobody to face: a point far down the arena.</summary>
public sealed class PoseControllableStub : VirtualPoseControllable
{
    public PoseControllableStub()
    {
        Position = new Vector3(1_000_000, 0, 0);
        FrameRotation = Rotation = Quaternion.Identity;
    }

    public Vector3 DefaultPosition() => Position = new Vector3(4, 0, 0);
}
