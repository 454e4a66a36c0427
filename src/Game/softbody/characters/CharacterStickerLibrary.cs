namespace Quorvix.Pelmora.Softbody;

/// <summary>The sticker of each character, as an event button shows it.</summary>
public sealed class CharacterStickerLibrary : EnumToAtlasedSpriteAssetLibrary<Character>;
