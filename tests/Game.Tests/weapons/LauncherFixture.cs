using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>An armed character in the yard, with a spawner at its feet.</summary>
public abstract class LauncherFixture : JellyFixture
{
    protected LauncherFixture()
    {
        Hero = Stand();
        Launcher = Arm(Weapon.WeaponSlimeLauncher);
        Spawner = new SceneObject("Arena").AddAmmoSpawner(Vector3.Zero, facing: 1f);
        Hero.SetFightStance();
        Game.Run(0.5f);
    }

    protected Avatar Hero { get; }
    protected PropShooter Launcher { get; }
    protected PropAmmoSpawner Spawner { get; }

    /// <summary>Puts the given launcher in the character's hand in place of the one it holds.</summary>
    protected PropShooter Arm(Weapon gun)
    {
        var launcher = Game.Catalog.Library<WeaponPrefabLibrary>().Asset(gun).Instantiate<PropShooter>();
        Hero.WeaponController.AttachWeapon(launcher);
        return launcher;
    }

    protected PlayerAmmoController Ammo(params Projectile[] kinds)
    {
        var selection = new BulletSelection([.. kinds.Select((kind, slot) => new BulletBlueprint(kind, level: slot))]);
        Game.Finish(selection.LoadAssetsAsync());
        var ammo = new PlayerAmmoController(Spawner, selection).Init();
        Game.RunUntil(() => ammo.Inventory.All(prop => prop.Projectile.HasData));
        return ammo;
    }
}
