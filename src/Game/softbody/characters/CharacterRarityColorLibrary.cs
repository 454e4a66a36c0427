namespace Quorvix.Pelmora.Softbody;

/// <summary>The colour of each character rarity.</summary>
public sealed class CharacterRarityColorLibrary : ColorLibrary<CharacterRarity>;
