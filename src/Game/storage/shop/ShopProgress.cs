/*
 * A data record whose lists can be filled but not replaced after initialisation.
 * ShopProgressManager works on it.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>The saved purchases, advertisement counters and timed features of the shop. Times are ticks.</summary>
public sealed class ShopProgress
{
    public List<ShopPurchaseData> IapPurchases { get; init; } = [];
    public List<ShopPurchaseData> IacPurchases { get; init; } = [];
    public List<ShopPurchaseData> FreePurchases { get; init; } = [];
    public List<string> DeeplinkUrlIds { get; init; } = [];
    public List<TimedShopProduct> TimedShopProducts { get; init; } = [];
    public int InterstitialAdsWatched { get; set; }
    public int RewardedAdsWatched { get; set; }
    /// <summary>
    /// The setter passes the number through StoredTime, so the field holds the ticks of the time
    /// that comes back and not the raw input.
    /// </summary>
    public long LastVisit { get; set => field = StoredTime.FromTicks(value).Ticks; }
    public List<OfferChainPurchase> OfferChainPurchases { get; init; } = [];
    public string ActiveOfferChain { get; set; } = "";
    public string LastSeenOfferChain { get; set; } = "";
    public int CurrentOfferChainStep { get; set; }
    public int CurrentSevenDayStep { get; set; }
    public List<string> CompletedOfferChains { get; init; } = [];
    public long SevenDayNextUnlock { get; set => field = StoredTime.FromTicks(value).Ticks; }
    public long LastSevenDayVisit { get; set => field = StoredTime.FromTicks(value).Ticks; }
    /// <summary>
    /// Starts at -1 because the manager adds 1 for display: a new record shows 0, and one claim
    /// shows 1.
    /// </summary>
    public int SevenDayTimesClaimed { get; set; } = -1;
}
