namespace Quorvix.Pelmora.Softbody;

/// <summary>What the collection screens offer for a character.</summary>
public enum CharacterStatus
{
    None = 0,
    Unaffordable = 1,
    Affordable = 2,
    Selectable = 3,
    Selected = 4,
    Shop = 5,
    Event = 6,
    ClaimReward = 7,
}
