namespace Quorvix.Pelmora.Presentation;

/// <summary>Shows an accessory's model.</summary>
public sealed class AccessoryContextSpawner(SceneObjectSpawner spawner)
    : ContextSceneObjectSpawner<Accessory>(spawner, Assets.GetAccessoryPrefabAssetAsync, Assets.ReleaseAccessoryPrefabAssetAsync);

/// <summary>Shows a bullet's model.</summary>
public sealed class BulletContextSpawner(SceneObjectSpawner spawner)
    : ContextSceneObjectSpawner<Projectile>(spawner, Assets.GetBulletMeshPrefabAsync, Assets.ReleaseBulletMeshPrefabAsync);

/// <summary>Shows a bundle of cards.</summary>
public sealed class CardBundleContextSpawner(SceneObjectSpawner spawner)
    : ContextSceneObjectSpawner<ProjectileRarity>(spawner, Assets.GetCardBundlePrefabAssetAsync, Assets.ReleaseCardBundlePrefabAssetAsync);

/// <summary>Shows a chest.</summary>
public sealed class ChestContextSpawner(SceneObjectSpawner spawner)
    : ContextSceneObjectSpawner<ChestMainType>(spawner, Assets.GetChestPrefabAsync, Assets.ReleaseChestPrefabAsync);

/// <summary>Shows a heap of a currency.</summary>
public sealed class CurrrencyContextSpawner(SceneObjectSpawner spawner)
    : ContextSceneObjectSpawner<CurrencyType>(spawner, Assets.GetCurrencyPrefabAssetAsync, Assets.ReleaseCurrencyPrefabAssetAsync);

/// <summary>Shows the holder of a reward.</summary>
public sealed class RewardEntityContextSpawner(SceneObjectSpawner spawner)
    : ContextSceneObjectSpawner<UnlockableType>(spawner, Assets.GetRewardEntityPrefabAsync, Assets.ReleaseRewardEntityPrefabAsync);

/// <summary>Shows a weapon's model.</summary>
public sealed class WeaponContextSpawner(SceneObjectSpawner spawner)
    : ContextSceneObjectSpawner<Weapon>(spawner, Assets.GetWeaponBaseAsync, Assets.ReleaseWeaponBasePrefabAsync);
