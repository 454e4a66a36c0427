namespace Quorvix.Pelmora.Rewards;

/// <summary>The bundle of cards of each rarity.</summary>
public sealed class CardBundlePrefabLibrary : EnumToTemplateAssetLibrary<ProjectileRarity>;
