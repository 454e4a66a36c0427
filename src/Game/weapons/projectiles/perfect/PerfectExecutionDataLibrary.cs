namespace Quorvix.Pelmora.Weapons;

/// <summary>The perfect-execution data of each base kind that has one.</summary>
public sealed class PerfectExecutionDataLibrary : EnumToTypeAssetLibrary<Projectile, PerfectExecutionData>;
