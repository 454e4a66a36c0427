namespace Quorvix.Pelmora.Rewards;

/// <summary>Whether an unlockable can be claimed again and again, only once, or not at all.</summary>
public enum ClaimableType
{
    Invalid = 0,
    Consumable = 1,
    Permanent = 2,
}
