namespace Quorvix.Pelmora.Softbody;

/// <summary>The small portrait of each character.</summary>
public sealed class CharacterPortraitLibrary : EnumToAtlasedSpriteAssetLibrary<Character>;
