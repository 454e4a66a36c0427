namespace Quorvix.Pelmora.Rewards;

/// <summary>The model of each currency.</summary>
public sealed class CurrencyPrefabLibrary : EnumToTemplateAssetLibrary<CurrencyType>;
