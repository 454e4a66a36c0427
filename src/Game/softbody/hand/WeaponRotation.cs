namespace Quorvix.Pelmora.Softbody;

/// <summary>While it operates, points the weapon at the target and lets its pitch catch up with the arm's.</summary>
public sealed class WeaponRotation : Component
{
    private float signedAngle;

    /// <summary>Gives the heading.</summary>
    public PoseControllable PoseControllable { get; set; } = null!;

    public Transform AnchorX { get; set; } = null!;

    public Transform AnchorY { get; set; } = null!;

    public MovementData MovementData { get; set; } = null!;

    public bool IsOperating { get; set; }

    public void SetRotationAnchors(Transform anchorX, Transform anchorY) => (AnchorX, AnchorY) = (anchorX, anchorY);

    protected override void OnFrame()
    {
        if (!IsOperating)
            return;

        var target = Vector3.SignedAngle(AnchorY.Forward, AnchorX.Forward, -AnchorY.Right);
        signedAngle = Mathx.MoveTowards(signedAngle, target, MovementData.WeaponXRotationSpeed);
        Transform.Rotation = PoseControllable.FrameRotation * Quaternion.AngleAxis(signedAngle, Vector3.Left);
    }
}
