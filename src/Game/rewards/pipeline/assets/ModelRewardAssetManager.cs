namespace Quorvix.Pelmora.Rewards;

/// <summary>Keeps a model and its holder loaded. The stage spawns them itself, so there is nothing to hand out.</summary>
public abstract class ModelRewardAssetManager(UnlockableType holder, Assets.TemplateCallback get,
    Assets.ReleaseCallback release)
    : RewardAssetManager<(Template?, Template?)>
{
    protected override async Task<(Template?, Template?)> Load()
    {
        await Task.WhenAll(Hold(get(), release), HoldEntity(holder));
        return default;
    }
}

/// <summary>Keeps a hat loaded.</summary>
public sealed class AccessoryRewardAssetManager(Accessory accessory) : ModelRewardAssetManager(
    UnlockableType.Accessory, Assets.GetAccessoryPrefabAssetAsync(accessory),
    Assets.ReleaseAccessoryPrefabAssetAsync(accessory));

/// <summary>Keeps a bullet loaded.</summary>
public sealed class BulletRewardAssetManager(Projectile bullet) : ModelRewardAssetManager(
    UnlockableType.SpecialProjectile, Assets.GetBulletMeshPrefabAsync(bullet), Assets.ReleaseBulletMeshPrefabAsync(bullet));

/// <summary>Keeps a gun loaded.</summary>
public sealed class WeaponRewardAssetManager(Weapon weapon) : ModelRewardAssetManager(
    UnlockableType.Weapon, Assets.GetWeaponBaseAsync(weapon), Assets.ReleaseWeaponBasePrefabAsync(weapon));
