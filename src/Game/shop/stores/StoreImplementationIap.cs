/*
 * Connects to the platform's store for its listings, then turns its answers, which arrive as
 * events, into the results of awaited purchases. PurchaseProduct leaves a pending completion in
 * currentTransaction, and OnAnswered finishes it when the answered id matches. Initialize has to
 * succeed first, since without listings no product is found and each purchase is refused.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Sells for money, through the platform's store. One purchase is open at a time.</summary>
public sealed class StoreImplementationIap(string prefix) : IStoreImplementation
{
    private const string NoPrice = "N/A";

    private readonly StoreIDHelper storeIds = new(prefix);
    private IReadOnlyList<StoreListing>? listings;
    private (string StoreId, TaskCompletionSource<TransactionResult> Completion)? currentTransaction;

    public event Action<TransactionResult>? OnTransactionCompleted;

    public bool IsInitialized => listings != null;

    private static IMoneyStore Store => Platform.Service<IMoneyStore>();

    public async Task<Result<ProductType>> Initialize()
    {
        // Removing the handler first keeps it subscribed once when Initialize runs again; twice
        // would report each answer double.
        Store.Answered -= OnAnswered;
        Store.Answered += OnAnswered;
        try
        {
            // If this throws, listings keeps its earlier value, so after a failed first attempt
            // IsInitialized stays false.
            listings = await Store.ConnectAsync();
            return Result<ProductType>.Success(ProductType.Iap);
        }
        catch (ServiceRequestException failure)
        {
            Log.Warning($"[Store] Failed to initialize: {failure.Code}");
            return Result<ProductType>.Fail(
                new StoreException($"IAP initialization failed: {failure.Code}- {failure.Message}"));
        }
    }

    public PriceInfo GetPriceInfo(string storeId) =>
        new(PriceType.RealWorldCurrency, ListingOf(storeId)?.PriceText is { Length: > 0 } text ? text : NoPrice);

    public ShopProductMetadata? GetProductMetadata(string storeId) =>
        ListingOf(storeId) is { } listing ? new ShopProductMetadata(listing.Price, listing.CurrencyCode) : null;

    public Task<TransactionResult> PurchaseProduct(IShopProduct product)
    {
        if (ListingOf(product.StoreID) is not { IsAvailable: true } listing)
        {
            Log.Info(IsInitialized ? "Product is not purchasable" : "Can't purchase since not initialized correctly");
            return Task.FromResult(new TransactionResult(product.StoreID, TransactionState.Purchased, false));
        }

        var completion = new TaskCompletionSource<TransactionResult>();
        // Stored before the purchase starts, so that an answer raised during that call still finds
        // it.
        currentTransaction = (product.StoreID, completion);
        Store.StartPurchase(listing.Id);
        return completion.Task;
    }

    public Task<TransactionResult> RestorePurchases() =>
        Task.FromResult(new TransactionResult("", TransactionState.Restored, false));

    /// <summary>
    /// Listings are matched by prefixed id: with the prefix "shop.", the id "gems" finds the
    /// listing "shop.gems".
    /// </summary>
    private StoreListing? ListingOf(string storeId) =>
        listings?.FirstOrDefault(listing => listing.Id == storeIds.AddPrefix(storeId));

    // Also comes with no purchase open, when one that was deferred has been approved.
    private void OnAnswered(StoreAnswer answer)
    {
        string storeId = storeIds.RemovePrefix(answer.Id);
        if (answer.Verdict == StoreVerdict.Failed)
            Log.Warning($"[Store] Failed to purchase: {answer.Reason}");
        else if (answer.Verdict == StoreVerdict.Delivered)
            AnalyticsLocator.Service.MonetizationIAP(storeId);

        TransactionState state = answer.Verdict == StoreVerdict.Deferred
            ? TransactionState.Deferred : TransactionState.Purchased;
        // Only a failed verdict counts as no success. A deferred purchase gives true with the
        // state Deferred, so the state must be read too before goods are granted.
        var result = new TransactionResult(storeId, state, answer.Verdict != StoreVerdict.Failed);
        try
        {
            OnTransactionCompleted?.Invoke(result);
        }
        finally
        {
            // Runs even if a listener throws, so the buyer's await still ends. An answer for
            // another id leaves the open purchase waiting. The field is emptied before SetResult,
            // because the awaiting code may continue inside that call and start the next purchase,
            // which a later reset would wipe out.
            if (currentTransaction is var (openId, completion) && openId == storeId)
            {
                currentTransaction = null;
                completion.SetResult(result);
            }
        }
    }
}
