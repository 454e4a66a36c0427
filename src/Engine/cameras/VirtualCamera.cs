namespace Quorvix.Engine.Cameras;

/// <summary>
/// A camera position as a rule: its body places it by what it follows, its aim turns it to what it looks at, and the
/// extensions on its object have the last word. Without a body or an aim it keeps its object's own place or facing.
/// </summary>
public sealed class VirtualCamera : ShotSource
{
    private CameraExtension[] extensions = [];

    public Lens Lens { get; set; } = new(40f);
    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }
    public FollowBody? Body { get; set; }
    public ScreenAim? Aim { get; set; }

    protected override void OnCreate() => extensions = FindAll<CameraExtension>();

    protected override Shot Compose(CameraStep step)
    {
        var shot = new Shot(Transform.Position, Transform.Rotation, Lens);
        if (Follow.IsAlive())
            Body?.Place(ref shot, Follow, step);
        if (LookAt.IsAlive())
            Aim?.Turn(ref shot, LookAt, step);
        CameraExtension.ApplyAll(extensions, ref shot, step);

        // What hangs under the camera goes with it.
        Transform.SetPose(shot.Position, shot.Rotation);
        return shot;
    }
}
