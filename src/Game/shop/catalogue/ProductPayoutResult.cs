namespace Quorvix.Pelmora.Shop;

/// <summary>The payout of one transaction, with its chests and card packs rolled.</summary>
public sealed class ProductPayoutResult(IUnlockable[] unlockables)
{
    public static ProductPayoutResult Empty { get; } = new([]);

    public IUnlockable[] Unlockables => unlockables;
}
