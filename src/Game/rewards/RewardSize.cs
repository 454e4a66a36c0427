namespace Quorvix.Pelmora.Rewards;

/// <summary>How large a reward's art is.</summary>
public enum RewardSize
{
    XXS = 0,
    XS = 1,
    S = 2,
    M = 3,
    L = 4,
    XL = 5,
    XXL = 6,
}
