namespace Quorvix.Pelmora.Weapons;

/// <summary>The opponent's brains by number.</summary>
public sealed class AIBrainDataLibrary : IntToTypeAssetLibrary<AIBrainData>;
