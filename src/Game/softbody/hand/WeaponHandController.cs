namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Switches the rig between aiming with the left hand, aiming with the right, which mirrors the whole rig, and the idle hand,
/// in which the weapon merely dangles from the body.
/// </summary>
public sealed class WeaponHandController : Component
{
    private Handedness currentState;
    private IWeaponHandWrapper? idleHandWrapper;
    private IWeaponHandWrapper? leftHandWrapper;
    private IWeaponHandWrapper? rightHandWrapper;

    public Handedness StartingHand { get; set; } = Handedness.LeftHanded;

    public WeaponHandData LeftHandData { get; set; } = null!;

    public WeaponHandData RightHandData { get; set; } = null!;

    public ParticleBasedPositionConstraint WeaponNodePositionConstraint { get; set; } = null!;

    public WeaponPositionAdjustment WeaponPositionAdjustment { get; set; } = null!;

    public SoftbodyParticleMagnetController MagnetController { get; set; } = null!;

    public PoseConstraintGroup PoseConstraintGroup { get; set; } = null!;

    public PoseControllable WeaponPoseControllable { get; set; } = null!;

    public PoseTargetSource PoseTargetSource { get; set; } = null!;

    /// <summary>Takes the elbow's magnet off its bone and to the aim's target.</summary>
    public PositionConstraint ElbowConstraint { get; set; } = null!;

    public PositionConstraint HandConstraint { get; set; } = null!;

    public WeaponRotation WeaponRotation { get; set; } = null!;

    public SoftbodyAim SoftbodyAim { get; set; } = null!;

    public Transform NodesTransform { get; set; } = null!;

    /// <summary>Keeps the aiming arm on the weapon's heading.</summary>
    public RotationConstraint RotationConstraint { get; set; } = null!;

    public DirectionByParticles IdleWeaponRotation { get; set; } = null!;

    public IReadOnlyList<ParticleMagnetRelation> ParticleMagnetRelations { get; set; } = [];

    public void SetState(Handedness newState, bool force = false)
    {
        if (newState == currentState && !force)
            return;

        BuildWrappers();
        var (hand, mirror) = newState switch
        {
            Handedness.LeftHanded => (leftHandWrapper, 1f),
            Handedness.RightHanded => (rightHandWrapper, -1f),
            _ => throw new NotImplementedException($"A weapon cannot be held {newState}."),
        };
        NodesTransform.LocalScale = new Vector3(mirror, 1f, 1f);
        hand!.Activate();
        SetParticleMagnetRelation(newState);
        MagnetController.RefreshMagnetsMap();
        PoseConstraintGroup.SetConstraintTarget(WeaponPoseControllable, PoseTargetSource.CurrentTarget);
        currentState = newState;
    }

    public void TurnOnHandControl() => SetState(currentState == Handedness.None ? StartingHand : currentState, force: true);

    public void TurnOffHandControl()
    {
        EnsureHand();
        idleHandWrapper!.Activate();
    }

    public void SetParticleMagnetRelation(Handedness handedness)
    {
        foreach (var relation in ParticleMagnetRelations)
            relation.SetHandedness(handedness);
    }

    protected override void OnCreate() => BuildWrappers();

    protected override void OnStart() => EnsureHand();

    // A character may be given its hand while its object is still inactive, before its create callback.
    private void BuildWrappers()
    {
        if (idleHandWrapper is not null)
            return;

        foreach (var data in (WeaponHandData[])[LeftHandData, RightHandData])
            (data.ElbowPositionConstraint, data.HandPositionConstraint) = (ElbowConstraint, HandConstraint);
        idleHandWrapper = new IdleWeaponHand(
            ElbowConstraint, HandConstraint, WeaponNodePositionConstraint, WeaponRotation, WeaponPositionAdjustment,
            RotationConstraint, IdleWeaponRotation);
        leftHandWrapper = Wrapper(LeftHandData);
        rightHandWrapper = Wrapper(RightHandData);
    }

    // A body that loads at once is dressed before its first frame, and the start must not undo the hand or stance it was given.
    private void EnsureHand()
    {
        if (currentState == Handedness.None)
            SetState(StartingHand);
    }

    private WeaponHandWrapper Wrapper(WeaponHandData data) => new(
        data, PoseConstraintGroup, WeaponNodePositionConstraint, WeaponRotation, SoftbodyAim, WeaponPositionAdjustment,
        RotationConstraint, IdleWeaponRotation);
}
