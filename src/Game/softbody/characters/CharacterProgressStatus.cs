namespace Quorvix.Pelmora.Softbody;

/// <summary>Where a character's quest stands.</summary>
public enum CharacterProgressStatus
{
    None = 0,
    Ongoing = 1,
    Claimable = 2,
    Completed = 3,
}
