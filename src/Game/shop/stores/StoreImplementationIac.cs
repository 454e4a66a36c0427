/*
 * Takes the table price out of the player's wallet and answers at once, with an already finished
 * task. The result is raised to listeners inside the save scope, so what they do synchronously
 * happens before that scope closes.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Sells for coins, gems and tickets.</summary>
public sealed class StoreImplementationIac() : PriceTableStore(ProductType.Iac)
{
    public override Task<TransactionResult> PurchaseProduct(IShopProduct product)
    {
        // The wallet saves as it spends, and the price must not reach the disk without the goods.
        using (Preferences.SaveTogether())
            return Task.FromResult(Complete(product.StoreID, TransactionState.Purchased, TryPurchase(product.StoreID)));
    }

    protected override bool Accepts(IacPriceItem price) =>
        price is { Cost: >= 0, Type: not (PriceType.None or PriceType.Ads or PriceType.Free) };

    protected override string Describe(int cost) => $"{cost}";

    private static bool TryConsume(CurrencyType currency, int amount, string storeId)
    {
        WalletProgressManager wallet = StorageLocator.Service.Progress.WalletManager;
        if (!wallet.CanAfford(currency, amount))
            return false;
        AnalyticsLocator.Service.MonetizationIAC("Shop Item", amount, $"{currency}", storeId);
        wallet.SpendCurrency(currency, amount);
        return true;
    }

    /// <summary>
    /// The cast needs these three price types to have the same numeric values as their currencies.
    /// A missing price or any other type ends here as a failed purchase, with the wallet untouched.
    /// </summary>
    private bool TryPurchase(string storeId) =>
        PriceOf(storeId) is { Type: PriceType.Coins or PriceType.Gems or PriceType.Tickets } price
        && TryConsume((CurrencyType)price.Type, price.Cost, storeId);
}
