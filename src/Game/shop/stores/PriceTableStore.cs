/*
 * Looks up a price in the remote table by store id, and lets the subclass decide through Accepts
 * which prices it sells, so that a price of another kind counts as none. The subclass carries out
 * the purchase and hands the outcome to Complete, which raises the event before it returns the
 * same result. Initialize loads nothing: it sets the flag and reports success.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Base of the two stores that take their prices from the remote price table, and are ready at once.</summary>
public abstract class PriceTableStore(ProductType productType) : IStoreImplementation
{
    public event Action<TransactionResult>? OnTransactionCompleted;

    public bool IsInitialized { get; private set; }

    public Task<Result<ProductType>> Initialize()
    {
        IsInitialized = true;
        return Task.FromResult(Result<ProductType>.Success(productType));
    }

    public PriceInfo GetPriceInfo(string storeId) =>
        PriceOf(storeId) is { } price ? new PriceInfo(price.Type, Describe(price.Cost)) : PriceInfo.Invalid;

    /// <summary>
    /// An id without an accepted price gives -1 instead of null, which keeps it apart from a real
    /// cost of 0.
    /// </summary>
    public ShopProductMetadata GetProductMetadata(string storeId) => new(PriceOf(storeId)?.Cost ?? -1, "N/A");

    public Task<TransactionResult> RestorePurchases() =>
        Task.FromResult(Complete("", TransactionState.Restored, success: false));

    public abstract Task<TransactionResult> PurchaseProduct(IShopProduct product);

    protected abstract bool Accepts(IacPriceItem price);

    protected abstract string Describe(int cost);

    protected IacPriceItem? PriceOf(string storeId) =>
        DynamicContentLocator.Service.IacPriceTable.Get(storeId) is { } price && Accepts(price) ? price : null;

    protected TransactionResult Complete(string storeId, TransactionState state, bool success)
    {
        var result = new TransactionResult(storeId, state, success);
        OnTransactionCompleted?.Invoke(result);
        return result;
    }
}
