/*
 * Fires all the pellets of one shot through GunProjectile's Fire, each with its own random slant.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>A thrown gun whose every shot is a spray of pellets.</summary>
public sealed class ShotgunProjectile : GunProjectile
{
    /// <summary>Whether the pellets also stray sideways.</summary>
    public bool ZSpread { get; set; }

    protected override void LaunchProjectile()
    {
        // All pellets must exist before the family is built, so that it can hold every sibling.
        ProjectileBase[] pellets = [.. Enumerable.Range(0, Data.NumberOfBulletsPerShot).Select(_ => CreateBullet())];
        var family = FamilyWith(pellets);
        foreach (var pellet in pellets)
            Fire(pellet, family, Transform.Forward + Transform.Up * Stray() + Transform.Right * (ZSpread ? Stray() : 0f));
    }

    protected override void FirstBounce(Collider other)
    {
        (RotationType, RotationSpeed) = (ProjectileRotation.Rotate, -1f);
        base.FirstBounce(other);
    }

    /// <summary>
    /// A spread of 0.1 slants a pellet by up to 0.1 for each unit forwards.
    /// </summary>
    private float Stray() => Chance.Range(-Data.BulletSpread, Data.BulletSpread);
}
