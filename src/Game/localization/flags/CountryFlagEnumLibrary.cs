namespace Quorvix.Pelmora.Localization;

/// <summary>The flags that the profile offers.</summary>
public sealed class CountryFlagEnumLibrary : AbstractLibrary<CountryFlagAsset>;
