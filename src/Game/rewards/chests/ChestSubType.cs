namespace Quorvix.Pelmora.Rewards;

/// <summary>Marks a chest whose contents are partly fixed.</summary>
public enum ChestSubType
{
    None = 0,
    ProgressRoadFirstUnlock = 10,
    RewardedVideoSummaryBonus = 20,
    RewardedVideoSummaryBonusFirstUnlock = 30,
    ProgressRoadA = 40,
    ProgressRoadB = 50,
    ProgressRoadC = 60,
}
