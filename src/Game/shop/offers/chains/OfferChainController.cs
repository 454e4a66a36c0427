namespace Quorvix.Pelmora.Shop;

/// <summary>Picks the offer chain that runs now from the remote schedule, and keeps the player's place in it.</summary>
public sealed class OfferChainController(ShopService shop)
{
    public const int Steps = 5;

    private bool canOpenOfferChain = true;

    public IReadOnlyList<OfferChainRemoteData> OfferChainRemoteDatas { get; private set; } = [];
    public OfferChainRemoteData? CurrentOfferChainData { get; private set; }

    private static Progress Progress => StorageLocator.Service.Progress;
    private static ShopProgressManager Saved => Progress.ShopProgressManager;

    /// <summary>False for the rest of the run once a chain could not start because a step was not for sale.</summary>
    public bool CanOpenOfferChain() => canOpenOfferChain;

    /// <summary>Whether there is a chain with a step left to show.</summary>
    public bool IsChainOpen() => canOpenOfferChain && CurrentOfferChainData is { } chain && ValidOfferChain(chain.OfferChain)
        && Saved.CurrentOfferChainStep < Steps;

    public void HandleOfferChain()
    {
        ShopRotation.RetireExpiredChains();
        OfferChainRemoteDatas = [.. DynamicContentLocator.Service.OfferChainRemoteObject.OfferChainRemoteDatas];
        CurrentOfferChainData = GetCurrentOfferChainRemoteData();
        if (CurrentOfferChainData is not { OfferChain: var id, EndDate: var end }
            || Saved.CompletedOfferChains.Contains(id) || ShopRotation.Find(id) != null)
        {
            return;
        }

        if (!GetOfferChainProducts().TrueForAll(shop.IsPurchasable))
        {
            canOpenOfferChain = false;
            return;
        }

        ShopRotation.TimedShopProducts.Add(new TimedShopProduct
        {
            StoreId = id,
            ExpirationMinute = end.Minute,
            ExpirationHour = end.Hour,
            ExpirationDay = end.Day,
            ExpirationMonth = end.Month,
            ExpirationYear = end.Year,
        });
        Saved.CurrentOfferChainStep = 0;
        Progress.SetAndSaveLocal();
    }

    public OfferChainRemoteData? GetCurrentOfferChainRemoteData()
    {
        DateTime now = WorldTime.GetCurrentTime();
        return OfferChainRemoteDatas.FirstOrDefault(chain => chain.StartDate <= now && now <= chain.EndDate);
    }

    public List<IShopProduct> GetOfferChainProducts() => shop.GetProducts(CurrentOfferChainData?.Products ?? []);

    /// <summary>Asking retires a chain that has expired.</summary>
    public bool ValidOfferChain(string? offerChainID)
    {
        if (string.IsNullOrEmpty(offerChainID))
            return false;
        if (ShopRotation.OfferChain(offerChainID))
            return true;
        Log.Info("Not valid! - " + offerChainID);
        return false;
    }

    /// <summary>The caller saves, together with the step's goods.</summary>
    public void ClaimStep(string chainId, int step, bool paidWithMoney)
    {
        if (paidWithMoney)
            Saved.OfferChainPurchases.Add(new OfferChainPurchase(chainId, true));

        // A deferred purchase may be approved when the chain has moved on, or gone.
        if (CurrentOfferChainData?.OfferChain == chainId && Saved.CurrentOfferChainStep == step)
            Saved.CurrentOfferChainStep++;
    }

    public void DeleteOfferChainCache(TimedShopProduct expired)
    {
        ShopRotation.TimedShopProducts.Remove(expired);
        if (CurrentOfferChainData?.OfferChain == expired.StoreId)
            CurrentOfferChainData = null;

        // The step is that of the chain last shown, which may be another that still runs.
        if (ShopRotation.Find(Saved.GetLastSeenOfferChain()) is null)
            Saved.CurrentOfferChainStep = 0;
    }
}
