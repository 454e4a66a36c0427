namespace Quorvix.Pelmora.Softbody;

/// <summary>A node that other characters may choose to face while it is enabled.</summary>
public sealed class PoseTarget : Component, IPoseControllable
{
    /// <summary>Looked up on the same object when the template sets none.</summary>
    public PoseId? PoseId { get; set; }

    public Vector3 Position => Transform.Position;

    public Quaternion FrameRotation { get; set; } = Quaternion.Identity;

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public object? Id => PoseId?.Id;

    protected override void OnCreate() => PoseId ??= Find<PoseId>();

    protected override void OnEnable() => PoseTargetLocator.Service.AddTarget(this);

    protected override void OnDisable() => PoseTargetLocator.Service.RemoveTarget(this);
}
