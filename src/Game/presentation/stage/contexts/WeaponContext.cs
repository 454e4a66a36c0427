/*
 * Spins the weapon by its spawn point's parent, which each selection turns back to identity, so
 * that no earlier angle carries over.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>A weapon that the player can spin.</summary>
public sealed class WeaponContext(ContextData data, Stage stage)
    : ShowpieceContext<Weapon>(data, stage, spawner => new WeaponContextSpawner(spawner))
{
    public override void Set()
    {
        base.Set();
        Transform weaponParent = SpawnPoint.Transform.Parent!;
        weaponParent.Rotation = Quaternion.Identity;
        weaponParent.Require<RotateWithInput>().Enabled = true;
    }
}
