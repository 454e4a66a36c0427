namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// The point that an angle's camera follows: beside the followed object, turned with the rig, and mirrored on the far side
/// of the fight, so that one offset frames both characters alike.
/// </summary>
public sealed class AdaptiveCameraTarget : Component
{
    private Transform center = null!;
    private Settings settings;
    private Observable<Quaternion> rotation = null!;

    /// <summary>The followed object. Without one the point stays where it is.</summary>
    public Transform? Target { get; set; }

    public Vector3 AuxillaryOffset { get; set; }
    public float AuxillaryAngle { get; set; }

    /// <summary>Whether offset and turn are mirrored while <see cref="IsRelativeLeft"/> holds.</summary>
    public bool RelativeCenter { get; set; } = true;

    // Just before the brain, so that an angle that was made current in this frame starts from the right place.
    protected override int CallOrder => CameraBrain.LateOrder - 1;

    private float Mirror => RelativeCenter && IsRelativeLeft() ? -1f : 1f;

    public void Setup(Transform center, Settings settings, Observable<Quaternion> rotation) =>
        (this.center, this.settings, this.rotation) = (center, settings, rotation);

    public void SetTarget(Transform? target)
    {
        Target = target;
        UpdatePositionAndRotation();
    }

    public void Restore() => (AuxillaryOffset, AuxillaryAngle, RelativeCenter) = (Vector3.Zero, 0f, true);

    public void UpdatePositionAndRotation()
    {
        if (!Target.IsAlive())
            return;

        float mirror = Mirror;
        Vector3 offset = settings.Offset + AuxillaryOffset;
        Quaternion turn = Quaternion.Euler(0f, -mirror * (settings.Angle + AuxillaryAngle), 0f) * rotation.Value;
        Transform.SetPose(Target.Position + turn * offset.WithX(offset.X * mirror), turn);
    }

    /// <summary>Whether the followed object lies clockwise of the rig's facing, seen from above the centre.</summary>
    public bool IsRelativeLeft() => Target.IsAlive()
        && Vector3.SignedAngle(rotation.Value * Vector3.Forward, (Target.Position - center.Position).WithY(0f), Vector3.Up) > 0f;

    /// <summary>A place in the world in the terms of <see cref="AuxillaryOffset"/>.</summary>
    public Vector3 OffsetFromWorldPoint(Vector3 position)
    {
        Vector3 local = Transform.PointToLocal(position);
        return local.WithX(local.X * Mirror);
    }

    protected override void OnLateFrame() => UpdatePositionAndRotation();

    /// <summary>An angle's turn in degrees about the vertical, and its offset.</summary>
    public readonly record struct Settings(float Angle, Vector3 Offset);
}
