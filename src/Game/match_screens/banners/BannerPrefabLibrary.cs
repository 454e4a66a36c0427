namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The flat banners, each with a <see cref="BannerWidget"/> on its root.</summary>
public sealed class BannerPrefabLibrary : EnumToTemplateAssetLibrary<BannerType>;
