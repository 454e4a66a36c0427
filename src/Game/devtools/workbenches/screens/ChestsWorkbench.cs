/*
 * Queues the same chest on each round of the base class's loop.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Presents one chest, rolled once, again and again.</summary>
public sealed class ChestsWorkbench : PresentationWorkbench
{
    /// <summary>
    /// Calculated on the first round and then kept, so a later change of chest type reaches the
    /// presented chest but not its content.
    /// </summary>
    private List<ChestContentEntry>? content;

    public ChestMainType ChestMainType { get; set; } = ChestMainType.Victory;
    public ChestSubType ChestSubType { get; set; }
    public int Boosters { get; set; } = 6;

    protected override void QueueRewards(RewardService rewards) => rewards.AddChest(
        ChestMainType, ChestSubType, Boosters, content ??= CalculateChestContents.CalculateContent(ChestMainType, ChestSubType),
        winstreak: false);
}
