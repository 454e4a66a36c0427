namespace Quorvix.Pelmora.Softbody;

/// <summary>Lets go of the aim: the weapon hangs from the body, oriented by its particle groups.</summary>
public sealed class IdleWeaponHand(
    PositionConstraint elbowConstraint,
    PositionConstraint handConstraint,
    ParticleBasedPositionConstraint weaponNodePositionConstraint,
    WeaponRotation weaponRotation,
    WeaponPositionAdjustment weaponPositionAdjustment,
    RotationConstraint rotationConstraint,
    DirectionByParticles idleWeaponRotation) : IWeaponHandWrapper
{
    // The constraints leave the magnets where they last put them; back at rest they follow their bones again.
    private readonly Vector3 elbowRest = elbowConstraint.Transform.LocalPosition;
    private readonly Vector3 handRest = handConstraint.Transform.LocalPosition;

    public void Activate()
    {
        elbowConstraint.Enabled = handConstraint.Enabled = rotationConstraint.Enabled = false;
        weaponRotation.IsOperating = false;
        weaponPositionAdjustment.SetOperating(false);
        weaponNodePositionConstraint.IsOperating = false;
        idleWeaponRotation.IsOperating = true;
        elbowConstraint.Transform.LocalPosition = elbowRest;
        handConstraint.Transform.LocalPosition = handRest;
    }
}
