namespace Quorvix.Pelmora.Softbody;

/// <summary>The portrait of each family of characters.</summary>
public sealed class CharacterGroupPortraitLibrary : EnumToAtlasedSpriteAssetLibrary<CharacterGroup>;
