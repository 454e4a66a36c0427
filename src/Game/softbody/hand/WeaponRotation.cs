namespace Quorvix.Pelmora.Softbody;

/// <summary>While it operates, points the weapon at the target and lets its pitch catch up with the arm's.</summary>
public sealed class WeaponRotation : Component
{
    private float signedAngle;

    /// <summary>Gives the heading.</summary>
    public PoseControllable PoseControllable { get; set; } = null!;

    /// <summary>The anchors that it starts with, until a hand gives it its own.</summary>
    public Transform? RotationAnchorX { get; set; }

    public Transform? RotationAnchorY { get; set; }

    public Transform? AnchorX { get; set; }

    public Transform? AnchorY { get; set; }

    public MovementData MovementData { get; set; } = null!;

    public bool IsOperating { get; set; }

    public void SetRotationAnchors(Transform anchorX, Transform anchorY) => (AnchorX, AnchorY) = (anchorX, anchorY);

    public void SetOperating(bool value) => IsOperating = value;

    // A hand may have set its anchors already, while the object was still inactive.
    protected override void OnCreate() => (AnchorX, AnchorY) = (AnchorX ?? RotationAnchorX, AnchorY ?? RotationAnchorY);

    protected override void OnFrame()
    {
        if (!IsOperating || AnchorX is null || AnchorY is null)
            return;

        var target = Vector3.SignedAngle(AnchorY.Forward, AnchorX.Forward, -AnchorY.Right);
        signedAngle = Mathx.MoveTowards(signedAngle, target, MovementData.WeaponXRotationSpeed);
        Transform.Rotation = PoseControllable.FrameRotation * Quaternion.AngleAxis(signedAngle, Vector3.Left);
    }
}
