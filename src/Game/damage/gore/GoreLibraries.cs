namespace Quorvix.Pelmora.Damage;

/// <summary>The kinds of burst.</summary>
public sealed class GoreDataLibrary : EnumToTypeAssetLibrary<GoreType, GoreData>;

/// <summary>The template of each kind of piece.</summary>
public sealed class GorePrefabLibrary : EnumToTemplateAssetLibrary<GoreEntityType>;
