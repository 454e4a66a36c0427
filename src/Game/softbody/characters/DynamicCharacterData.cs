namespace Quorvix.Pelmora.Softbody;

/// <summary>The remote price and quest of one character.</summary>
public sealed record DynamicCharacterData(Character Id, int CostGems, int RewardCoins, int WinsForReward);
