namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A designer's list of banners.</summary>
public sealed class BannerLibrary : AbstractLibrary<BannerData>;

/// <summary>An item of the <see cref="BannerLibrary"/>; its id is its <see cref="BannerType"/>.</summary>
public sealed class BannerData : LibraribleObject;
