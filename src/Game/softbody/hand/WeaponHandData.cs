namespace Quorvix.Pelmora.Softbody;

/// <summary>The parts of the rig that hold the weapon in one of the two hands.</summary>
public sealed class WeaponHandData
{
    /// <summary>
    /// The weapon sits at the mean of these groups; hanging idle, it points along the first with the second as its up.
    /// </summary>
    public IReadOnlyList<string> WeaponNodeParticleGroupNames { get; set; } = [];

    public PoseConstraint[] PoseConstraints { get; set; } = [];

    /// <summary>Faces the target, level.</summary>
    public Transform AimY { get; set; } = null!;

    /// <summary>A child of <see cref="AimY"/> that the aim turns up and down.</summary>
    public Transform AimX { get; set; } = null!;

    public Transform HandMagnetTarget { get; set; } = null!;

    public Transform ElbowMagnetTarget { get; set; } = null!;

    public Vector3 IdleWeaponEulerOffset { get; set; }

    /// <summary>The controller's constraint that moves the elbow's magnet; given when the controller is created.</summary>
    public PositionConstraint ElbowPositionConstraint { get; set; } = null!;

    public PositionConstraint HandPositionConstraint { get; set; } = null!;
}
