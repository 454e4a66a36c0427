namespace Quorvix.Pelmora.Shop;

/// <summary>Sells the products of one <see cref="ProductType"/>.</summary>
public interface IStoreImplementation
{
    /// <summary>Raised with the very result that a purchase then answers, and before its task ends.</summary>
    event Action<TransactionResult>? OnTransactionCompleted;

    bool IsInitialized { get; }

    Task<TransactionResult> PurchaseProduct(IShopProduct product);

    Task<Result<ProductType>> Initialize();

    PriceInfo GetPriceInfo(string storeId);

    ShopProductMetadata? GetProductMetadata(string storeId);

    Task<TransactionResult> RestorePurchases();
}
