namespace Quorvix.Pelmora.Weapons;

/// <summary>The bullet lists of the arenas.</summary>
public sealed class ArenaProjectileLibrary : EnumToTypeAssetLibrary<LevelType, ArenaProjectileData>;
