/*
 * Points the rig's shared constraints, weapon rotation and aim at the parts of one hand.
 * WeaponHandController holds one instance per hand, and both act on the same components as
 * IdleWeaponHand. Activate therefore sets every target and switch again, whichever wrapper was
 * active before.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Holds the weapon in one hand: the arm's magnets go to the aim's targets and the weapon turns with the aim.</summary>
public sealed class WeaponHandWrapper(
    WeaponHandData data,
    PoseConstraintGroup poseConstraintGroup,
    ParticleBasedPositionConstraint weaponNodePositionConstraint,
    WeaponRotation weaponRotation,
    SoftbodyAim softbodyAim,
    WeaponPositionAdjustment weaponPositionAdjustment,
    RotationConstraint rotationConstraint,
    DirectionByParticles idleWeaponRotation) : IWeaponHandWrapper
{
    public void Activate()
    {
        Follow(data.ElbowPositionConstraint, data.ElbowMagnetTarget);
        Follow(data.HandPositionConstraint, data.HandMagnetTarget);
        weaponNodePositionConstraint.ParticleGroupNames = data.WeaponNodeParticleGroupNames;
        weaponNodePositionConstraint.IsOperating = true;
        poseConstraintGroup.SetPoseConstraints(data.PoseConstraints);
        weaponRotation.SetRotationAnchors(data.AimX, data.AimY);
        weaponRotation.IsOperating = true;
        softbodyAim.SetArmRotationTransform(data.AimX);
        weaponPositionAdjustment.SetTargets(data.HandMagnetTarget, data.ElbowMagnetTarget);
        weaponPositionAdjustment.SetOperating(true);
        rotationConstraint.Enabled = true;
        // The idle rotation is prepared here though it stays off: IdleWeaponHand only switches it
        // on, so the weapon later dangles by the groups and offset of the hand activated last.
        idleWeaponRotation.SetParticleGroupNames(data.WeaponNodeParticleGroupNames);
        idleWeaponRotation.EulerOffset = data.IdleWeaponEulerOffset;
        idleWeaponRotation.IsOperating = false;
    }

    private static void Follow(PositionConstraint constraint, Transform target)
    {
        // The source is replaced before enabling, since the constraint may still hold the other
        // hand's target.
        constraint.Source = target;
        constraint.Offset = Vector3.Zero;
        constraint.Enabled = true;
    }
}
