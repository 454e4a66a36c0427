namespace Quorvix.Pelmora.Softbody;

/// <summary>The large portrait of each character.</summary>
public sealed class CharacterLargePortraitLibrary : EnumToAtlasedSpriteAssetLibrary<Character>;
