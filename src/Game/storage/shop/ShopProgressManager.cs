/*
 * Works on the current ShopProgress record. Purchases are kept in one list per payment type;
 * GetPurchases picks the list, GetPurchaseData finds or creates the product's entry in it, and
 * RegisterPurchase raises that entry's count. The lists handed out are the record's own, so a
 * caller that edits one edits the saved state. No method here asks for a save.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>What the player has bought and watched, and where the offer chains and the seven-day event stand.</summary>
public sealed class ShopProgressManager(Func<ShopProgress> getter) : AbstractProgressManager<ShopProgress>(getter)
{
    public int InterstitialAdsWatched => MyProgress.InterstitialAdsWatched;
    public int RewardedAdsWatched => MyProgress.RewardedAdsWatched;
    public List<OfferChainPurchase> OfferChainPurchases => MyProgress.OfferChainPurchases;
    public List<string> CompletedOfferChains => MyProgress.CompletedOfferChains;
    public int SevenDayTimesClaimedUI => SevenDayTimesClaimed + 1;

    public long LastVisit { get => MyProgress.LastVisit; set => MyProgress.LastVisit = value; }
    public int CurrentOfferChainStep { get => MyProgress.CurrentOfferChainStep; set => MyProgress.CurrentOfferChainStep = value; }
    public int CurrentSevenDayStep { get => MyProgress.CurrentSevenDayStep; set => MyProgress.CurrentSevenDayStep = value; }
    public long SevenDayNextUnlock { get => MyProgress.SevenDayNextUnlock; set => MyProgress.SevenDayNextUnlock = value; }
    public long LastSevenDayVisit { get => MyProgress.LastSevenDayVisit; set => MyProgress.LastSevenDayVisit = value; }
    public int SevenDayTimesClaimed { get => MyProgress.SevenDayTimesClaimed; set => MyProgress.SevenDayTimesClaimed = value; }

    /// <summary>The purchases of a payment type. Any other type gets a list that is not kept.</summary>
    public List<ShopPurchaseData> GetPurchases(ProductType productType) => productType switch
    {
        ProductType.Iap => MyProgress.IapPurchases,
        ProductType.Iac => MyProgress.IacPurchases,
        ProductType.Free => MyProgress.FreePurchases,
        _ => [],
    };

    /// <summary>
    /// Even a plain lookup adds an entry with amount 0 when the product is new. For a type without
    /// a list of its own, that entry is not kept in the record.
    /// </summary>
    public ShopPurchaseData GetPurchaseData(string storeID, ProductType productType) =>
        GetPurchases(productType).FindOrAdd(purchase => purchase.Id == storeID, () => new(storeID));

    public void RegisterPurchase(string storeID, ProductType productType) => GetPurchaseData(storeID, productType).Purchase();

    /// <summary>
    /// Adds up as long and then caps: two amounts of 2,000,000,000 give 2,147,483,647 instead of
    /// overflowing. A type passed twice is counted twice.
    /// </summary>
    public int CountPurchases(params ProductType[] productTypes) =>
        int.CreateSaturating(productTypes.SelectMany(GetPurchases).Sum(purchase => (long)purchase.Amount));

    public List<TimedShopProduct> GetTimedProducts() => MyProgress.TimedShopProducts;

    public void IncrementInterstitialAdsWatched() => MyProgress.InterstitialAdsWatched++;

    public void IncrementRewardedAdsWatched() => MyProgress.RewardedAdsWatched++;

    /// <summary>True the first time it is asked about a link.</summary>
    public bool CheckDeeplink(string urlId) => MyProgress.DeeplinkUrlIds.AddOnce(urlId);

    /// <summary>
    /// Record equality compares both members, so an entry for the same chain with Purchased false
    /// does not match.
    /// </summary>
    public bool MadePurchaseInOfferChain(string storeID) => OfferChainPurchases.Contains(new(storeID, true));

    public void SetLastSeenOfferChain(string chain) => MyProgress.LastSeenOfferChain = chain;

    public string GetLastSeenOfferChain() => MyProgress.LastSeenOfferChain;
}
