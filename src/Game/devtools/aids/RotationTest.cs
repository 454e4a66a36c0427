/*
 * Points the bullet along or against X where the mode asks for it, then turns it about the
 * projectile's centre, frame by frame.
 */
using ProjectileRotation = Quorvix.Pelmora.Weapons.PropProjectileData.ProjectileRotation;

namespace Quorvix.Pelmora.Devtools;

/// <summary>Turns a bullet on the spot as it would turn in a flight along X.</summary>
public sealed class RotationTest : Component
{
    /// <summary>
    /// Degrees turned so far, not seconds; only the two spin modes add to it.
    /// </summary>
    private float spinTime;
    private Vector3 randomRotationAxis;

    public ProjectileRotation Rotation { get; set; }

    /// <summary>Its centre is the pivot.</summary>
    public ProjectileBase Projectile { get; set; } = null!;

    /// <summary>In turns a second.</summary>
    public float RotationSpeed { get; set; }

    protected override void OnCreate() => randomRotationAxis = Chance.InsideUnitSphere;

    protected override void OnFrame()
    {
        // Half a turn a second and a frame of 0.02 seconds give 3.6 degrees.
        float step = RotationSpeed * Time.Delta * 360f;
        if (Rotation is ProjectileRotation.Forward or ProjectileRotation.Spin)
            Transform.Forward = Vector3.Right;
        else if (Rotation is ProjectileRotation.Backwards or ProjectileRotation.BackwardSpin)
            Transform.Forward = Vector3.Left;

        // Rotate and Random turn one step on from the last pose; the spins turn by the whole sum,
        // as Forward has just been set anew.
        if (Rotation == ProjectileRotation.Rotate)
            Turn(Transform.Right, step);
        else if (Rotation == ProjectileRotation.Random)
            Turn(randomRotationAxis.Normalized, step);
        else if (Rotation is ProjectileRotation.Spin or ProjectileRotation.BackwardSpin)
            Turn(Transform.Forward, spinTime += step);
    }

    private void Turn(Vector3 axis, float degrees) => Transform.RotateAround(Projectile.CenterOfProjectile.Position, axis, degrees);
}
