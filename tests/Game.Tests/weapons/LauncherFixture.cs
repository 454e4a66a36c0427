using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>An armed character in the yard, with a spawner at its feet.</summary>
public abstract class LauncherFixture : JellyFixture
{
    protected LauncherFixture()
    {
        Hero = Stand();
        Launcher = Game.Catalog.Library<WeaponPrefabLibrary>().Asset(Weapon.WeaponSlimeLauncher).Instantiate<PropShooter>();
        Hero.WeaponController.AttachWeapon(Launcher);
        Spawner = new SceneObject("Arena").AddAmmoSpawner(Vector3.Zero, facing: 1f);
        Hero.SetFightStance();
        Game.Run(0.5f);
    }

    protected Avatar Hero { get; }
    protected PropShooter Launcher { get; }
    protected PropAmmoSpawner Spawner { get; }

    protected PlayerAmmoController Ammo(params Projectile[] kinds)
    {
        var selection = new BulletSelection([.. kinds.Select((kind, slot) => new BulletBlueprint(kind, level: slot))]);
        Game.Finish(selection.LoadAssetsAsync());
        var ammo = new PlayerAmmoController(Spawner, selection).Init();
        Game.RunUntil(() => ammo.Inventory.All(prop => prop.Projectile.HasData));
        return ammo;
    }
}
