namespace Quorvix.Pelmora.Rewards;

/// <summary>What presents each kind of reward on the stage.</summary>
public sealed class RewardEntityPrefabLibrary : EnumToTemplateAssetLibrary<UnlockableType>;
