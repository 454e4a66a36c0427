namespace Quorvix.Pelmora.Rewards;

/// <summary>The template of each chest.</summary>
public sealed class ChestPrefabLibrary : EnumToTemplateAssetLibrary<ChestMainType>;
