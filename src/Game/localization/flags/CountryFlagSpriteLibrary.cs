namespace Quorvix.Pelmora.Localization;

/// <summary>The flag of each country.</summary>
public sealed class CountryFlagSpriteLibrary : EnumToSpriteAssetLibrary<CountryFlags>;
