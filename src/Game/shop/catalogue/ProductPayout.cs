namespace Quorvix.Pelmora.Shop;

/// <summary>Everything that the buyer of a product receives, in order.</summary>
public sealed class ProductPayout
{
    public UnlockableAsset[] Unlockables { get; set; } = [];

    /// <summary>Decides the picture's behaviour, the subtitle's amount and the placement of an advertisement.</summary>
    public UnlockableAsset? First => Unlockables.FirstOrDefault();

    /// <summary>What the player could be given now: not what they own, nor cards that no bullet can take.</summary>
    public UnlockableAsset[] Claimable() => Array.FindAll(Unlockables, UnlockableLocator.Service.CanClaim);

    /// <summary>
    /// Permanent content is what such a payout is bought for, so it alone decides. Without any, all of it does.
    /// </summary>
    public bool IsWorthSelling()
    {
        UnlockableService service = UnlockableLocator.Service;
        return service.HasAnyPermanentClaimables(Unlockables)
            ? service.CanClaimAnyPermament(Unlockables)
            : service.CanClaimAny(Unlockables);
    }
}
