namespace Quorvix.Pelmora.Softbody;

/// <summary>The template of each character.</summary>
public sealed class CharacterPrefabLibrary : EnumToTemplateAssetLibrary<Character>;
