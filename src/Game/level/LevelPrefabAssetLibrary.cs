namespace Quorvix.Pelmora.Level;

/// <summary>The template of each arena. Its first key is the tutorial's.</summary>
public sealed class LevelPrefabAssetLibrary : ObjectToTemplateAssetLibrary<LevelAssetKey>;
