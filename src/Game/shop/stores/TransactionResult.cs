namespace Quorvix.Pelmora.Shop;

/// <summary>How a store came to a transaction.</summary>
public enum TransactionState
{
    Unknown = 0,
    Purchased = 1,
    Restored = 2,
    Deferred = 3,
    DeferredPurchased = 4,
    Redeemed = 5,
}

/// <summary>The end of one purchase or restore.</summary>
public sealed class TransactionResult(string storeId, TransactionState state, bool success)
{
    public string StoreID => storeId;
    public TransactionState State => state;
    public bool Success => success;
    public ProductPayoutResult Payout { get; private set; } = ProductPayoutResult.Empty;

    /// <summary>Whether the player gets the goods. A deferred purchase is a success that gives nothing yet.</summary>
    public bool IsGranted =>
        success && state is TransactionState.Purchased or TransactionState.Redeemed or TransactionState.Restored;

    public void SetPayout(ProductPayoutResult payout) => Payout = payout;
}
