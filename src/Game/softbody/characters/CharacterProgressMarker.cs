namespace Quorvix.Pelmora.Softbody;

/// <summary>What a character's quest counts.</summary>
public enum CharacterProgressMarker
{
    None = 0,
    Wins = 1,
}
