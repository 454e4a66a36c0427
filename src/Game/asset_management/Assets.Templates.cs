/*
 * Makes the callback pairs for templates, from which callers make their own instances. It works as
 * the sprite pairs do: nothing loads until a callback is invoked, and each pair goes to one
 * library. The template is shared by its holders, so a reference is best kept for as long as
 * instances made from it live, as AssetLibraryManagedObject does by releasing when its instance is
 * destroyed.
 */
namespace Quorvix.Pelmora.AssetManagement;

public static partial class Assets
{
    public static TemplateCallback GetCharacterPrefabAsync(Character character) =>
        async () => await (await Library<CharacterPrefabLibrary>()).LoadAssetAsync(character);

    public static ReleaseCallback ReleaseCharacterPrefabAsync(Character character) =>
        async () => (await Library<CharacterPrefabLibrary>()).TryReleaseAsset(character, ReleaseDelay);

    /// <summary>
    /// Accessories have two template libraries under the same key, this one and the hub's. Their
    /// counts are separate, so the release must come from the same pair as the get.
    /// </summary>
    public static TemplateCallback GetAccessoryPrefabAsync(Accessory accessory) =>
        async () => await (await Library<AccessoryPrefabLibrary>()).LoadAssetAsync(accessory);

    public static ReleaseCallback ReleaseAccessoryPrefabAsync(Accessory accessory) =>
        async () => (await Library<AccessoryPrefabLibrary>()).TryReleaseAsset(accessory, ReleaseDelay);

    public static TemplateCallback GetAccessoryPrefabAssetAsync(Accessory accessory) =>
        async () => await (await Library<HubAccessoryPrefabLibrary>()).LoadAssetAsync(accessory);

    /// <summary>
    /// Gives back only what GetAccessoryPrefabAssetAsync took; the similarly named
    /// ReleaseAccessoryPrefabAsync goes to the other library.
    /// </summary>
    public static ReleaseCallback ReleaseAccessoryPrefabAssetAsync(Accessory accessory) =>
        async () => (await Library<HubAccessoryPrefabLibrary>()).TryReleaseAsset(accessory, ReleaseDelay);

    public static TemplateCallback GetWeaponBaseAsync(Weapon weapon) =>
        async () => await (await Library<HubWeaponPrefabLibrary>()).LoadAssetAsync(weapon);

    /// <summary>
    /// Pairs with GetWeaponBaseAsync in spite of the differing name, since both use the hub's
    /// weapon library.
    /// </summary>
    public static ReleaseCallback ReleaseWeaponBasePrefabAsync(Weapon weapon) =>
        async () => (await Library<HubWeaponPrefabLibrary>()).TryReleaseAsset(weapon, ReleaseDelay);

    public static TemplateCallback GetChestPrefabAsync(ChestMainType chest) =>
        async () => await (await Library<ChestPrefabLibrary>()).LoadAssetAsync(chest);

    public static ReleaseCallback ReleaseChestPrefabAsync(ChestMainType chest) =>
        async () => (await Library<ChestPrefabLibrary>()).TryReleaseAsset(chest, ReleaseDelay);

    public static TemplateCallback GetRewardEntityPrefabAsync(UnlockableType type) =>
        async () => await (await Library<RewardEntityPrefabLibrary>()).LoadAssetAsync(type);

    public static ReleaseCallback ReleaseRewardEntityPrefabAsync(UnlockableType type) =>
        async () => (await Library<RewardEntityPrefabLibrary>()).TryReleaseAsset(type, ReleaseDelay);

    public static TemplateCallback GetCurrencyPrefabAssetAsync(CurrencyType currency) =>
        async () => await (await Library<CurrencyPrefabLibrary>()).LoadAssetAsync(currency);

    public static ReleaseCallback ReleaseCurrencyPrefabAssetAsync(CurrencyType currency) =>
        async () => (await Library<CurrencyPrefabLibrary>()).TryReleaseAsset(currency, ReleaseDelay);

    /// <summary>
    /// Keyed by rarity, so bundles of different projectiles with one rarity share a template.
    /// </summary>
    public static TemplateCallback GetCardBundlePrefabAssetAsync(ProjectileRarity rarity) =>
        async () => await (await Library<CardBundlePrefabLibrary>()).LoadAssetAsync(rarity);

    public static ReleaseCallback ReleaseCardBundlePrefabAssetAsync(ProjectileRarity rarity) =>
        async () => (await Library<CardBundlePrefabLibrary>()).TryReleaseAsset(rarity, ReleaseDelay);

    public static TemplateCallback GetBulletPrefabAsync(Projectile bullet) =>
        async () => await (await Library<AmmoPrefabAssetLibrary>()).LoadAssetAsync(bullet);

    public static ReleaseCallback ReleaseBulletPrefabAsync(Projectile bullet) =>
        async () => (await Library<AmmoPrefabAssetLibrary>()).TryReleaseAsset(bullet, ReleaseDelay);

    /// <summary>
    /// Separate from GetBulletPrefabAsync: a caller that needs both templates of a projectile takes
    /// two references, one in each library, and releases both.
    /// </summary>
    public static TemplateCallback GetBulletMeshPrefabAsync(Projectile bullet) =>
        async () => await (await Library<BulletMeshPrefabAssetLibrary>()).LoadAssetAsync(bullet);

    public static ReleaseCallback ReleaseBulletMeshPrefabAsync(Projectile bullet) =>
        async () => (await Library<BulletMeshPrefabAssetLibrary>()).TryReleaseAsset(bullet, ReleaseDelay);
}
