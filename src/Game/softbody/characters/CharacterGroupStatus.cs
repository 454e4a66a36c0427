namespace Quorvix.Pelmora.Softbody;

/// <summary>Whether the player has, or can yet get, a character of a group.</summary>
public enum CharacterGroupStatus
{
    None = 0,
    Obtained = 1,
    Obtainable = 2,
    Unobtainable = 3,
}
