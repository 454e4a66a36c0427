namespace Quorvix.Pelmora.Softbody;

/// <summary>How special a character is.</summary>
public enum CharacterRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
}
