namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The banners that stand on the stage.</summary>
public sealed class Banner3DPrefabLibrary : EnumToTemplateAssetLibrary<BannerType>;
