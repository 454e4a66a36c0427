namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The icons of shop items and reward summaries.</summary>
public sealed class ShopSpriteLibrary : EnumToAtlasedSpriteAssetLibrary<ShopSprites>;
