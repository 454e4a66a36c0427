namespace Quorvix.Pelmora.Level;

/// <summary>The designer's list of arenas. A match loads them through <see cref="LevelPrefabAssetLibrary"/>.</summary>
public sealed class LevelLibrary : AbstractLibrary<LevelData>;
