/*
 * Holds the remote counterpart of the built-in chest ranges, which ChestRanges reads once the
 * content service is initialised. There, Classic serves the small chests, Mega the medium ones and
 * Star the large ones.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>
/// The remote reward ranges, each filled from the remote key of its name. RV marks the bonus chest of an
/// advertisement.
/// </summary>
public sealed class DynamicRewardData
{
    /// <summary>
    /// Has no setter, unlike the others, and its coin range stays at 200 to 400.
    /// </summary>
    public VictoryChestDynamicData VictoryChest { get; } = new();
    /// <summary>
    /// Starts as an object with every range at 0 to 0, so it reads as an empty reward and not as
    /// null until it is set.
    /// </summary>
    public RemoteRewardData Reward1stClassic { get; set; } = new();
    public RemoteRewardData Reward1stClassicRV { get; set; } = new();
    public RemoteRewardData Reward1stMega { get; set; } = new();
    public RemoteRewardData Reward1stMegaRV { get; set; } = new();
    public RemoteRewardData RewardClassicA { get; set; } = new();
    public RemoteRewardData RewardClassicARV { get; set; } = new();
    public RemoteRewardData RewardClassicB { get; set; } = new();
    public RemoteRewardData RewardClassicBRV { get; set; } = new();
    public RemoteRewardData RewardClassicC { get; set; } = new();
    public RemoteRewardData RewardClassicCRV { get; set; } = new();
    public RemoteRewardData RewardMegaA { get; set; } = new();
    public RemoteRewardData RewardMegaARV { get; set; } = new();
    public RemoteRewardData RewardMegaB { get; set; } = new();
    public RemoteRewardData RewardMegaBRV { get; set; } = new();
    public RemoteRewardData RewardMegaC { get; set; } = new();
    public RemoteRewardData RewardMegaCRV { get; set; } = new();
    /// <summary>
    /// One entry serves large chests of five subtypes, from None to ProgressRoadC.
    /// </summary>
    public RemoteRewardData RewardStar { get; set; } = new();
    public RemoteRewardData RewardStarRV { get; set; } = new();
    /// <summary>
    /// This and the next two serve the small, medium and large shop chests.
    /// </summary>
    public RemoteRewardData RewardPiranha { get; set; } = new();
    public RemoteRewardData RewardLion { get; set; } = new();
    public RemoteRewardData RewardDragon { get; set; } = new();
    /// <summary>
    /// ChestRanges maps no chest to this property or to those after it.
    /// </summary>
    public RemoteRewardData RewardRare { get; set; } = new();
    public RemoteRewardData RewardEpic { get; set; } = new();
    public RemoteRewardData RewardLegendary { get; set; } = new();
    public RemoteRewardData RewardWin { get; set; } = new();
    public RemoteRewardData RewardLose { get; set; } = new();
}
