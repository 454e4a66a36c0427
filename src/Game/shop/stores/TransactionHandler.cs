/*
 * Routes a granted result by its state: a restore goes through ClaimIfPermanent alone, while a
 * purchase is registered before its payout is claimed.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Writes a finished transaction into the player's progress. The caller saves.</summary>
public static class TransactionHandler
{
    public static void HandleResult(TransactionResult result, IShopProduct product)
    {
        if (!result.IsGranted)
            return;

        if (result.State == TransactionState.Restored)
        {
            Log.Info("HANDLE RESTORE");
            UnlockableLocator.Service.ClaimIfPermanent(result.Payout.Unlockables);
            return;
        }

        if (result.State == TransactionState.Purchased)
        {
            StorageLocator.Service.Progress.ShopProgressManager.RegisterPurchase(product.StoreID, product.ProductType);
            if (product.Presentation.Section is ShopSection.SpecialOffers or ShopSection.DailyDeals)
                ShopRotation.ClaimTimedDeal(product.StoreID);
        }

        // Purchased and Redeemed both reach this claim, so a redeemed payout is given without
        // registering a purchase or claiming a timed deal.
        UnlockableLocator.Service.Claim(result.Payout.Unlockables);
    }
}
