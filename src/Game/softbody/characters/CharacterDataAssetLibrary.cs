namespace Quorvix.Pelmora.Softbody;

/// <summary>Loads the catalogue entry of one character.</summary>
public sealed class CharacterDataAssetLibrary : EnumToTypeAssetLibrary<Character, CharacterData>;
