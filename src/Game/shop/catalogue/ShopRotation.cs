namespace Quorvix.Pelmora.Shop;

/// <summary>
/// The timing of timed products, kept in one saved record each: a daily deal returns every calendar day, a special offer runs
/// once for three days, and an offer chain runs until its end date. Records move on only when a rule is asked.
/// </summary>
public static class ShopRotation
{
    public const string StarterPackId = "starter_pack_v1";

    private static readonly TimeSpan StarterPackWindow = TimeSpan.FromHours(72);
    private static readonly TimeSpan SpecialOfferDuration = TimeSpan.FromDays(3);
    private static readonly TimeSpan DailyDealDuration = TimeSpan.FromDays(1);

    public static List<TimedShopProduct> TimedShopProducts => Progress.ShopProgressManager.GetTimedProducts();

    private static Progress Progress => StorageLocator.Service.Progress;
    private static DateTime Now => WorldTime.GetCurrentTime();

    public static TimedShopProduct? Find(string? storeId) => TimedShopProducts.Find(record => record.StoreId == storeId);

    public static bool DailyDeal(IShopProduct product) =>
        CanStartNow(product.StoreID) && HandleShopProduct(product, ShopSection.DailyDeals);

    public static bool SpecialOffer(IShopProduct product) =>
        CanStartNow(product.StoreID) && HandleShopProduct(product, ShopSection.SpecialOffers);

    public static bool OfferChain(string chainId) => CanStartNow(chainId) && HandleOfferChain(chainId);

    public static bool CanStartNow(string storeId) => ShopLocator.Service.IsShopUnlocked()
        && (storeId != StarterPackId || Now - Progress.ProfileManager.GetUtcFirstSessionStarted() < StarterPackWindow);

    /// <summary>
    /// Whether the product is a timed deal that is on offer, and for how long. It is renewed before its time is read.
    /// </summary>
    public static (bool IsTimed, TimeSpan TimeLeft) IsTimedDeal(IShopProduct product) => product.Presentation.Section switch
    {
        ShopSection.SpecialOffers => (SpecialOffer(product), TimeLeft(product)),
        ShopSection.DailyDeals => (DailyDeal(product), TimeLeft(product)),
        _ => (false, TimeSpan.Zero),
    };

    /// <summary>
    /// Never more than the deal's own length: a record written under a clock that ran ahead, as when the clock has since been
    /// set back, would otherwise show days that the deal never had. The record itself stays as it was saved.
    /// </summary>
    public static TimeSpan TimeLeft(IShopProduct product) =>
        product.Presentation.Section is (ShopSection.SpecialOffers or ShopSection.DailyDeals) and var section
        && Find(product.StoreID) is { } record
            ? Min(EndOf(record, section) - Now, section == ShopSection.DailyDeals ? DailyDealDuration : SpecialOfferDuration)
            : TimeSpan.Zero;

    public static TimeSpan OfferChainTimeLeft(string? chainId) => Find(chainId)?.ExpirationDate() - Now ?? TimeSpan.Zero;

    public static void ClaimTimedDeal(string storeId)
    {
        if (Find(storeId) is not { } record)
        {
            Log.Info("No product found with storeID: " + storeId);
            return;
        }

        record.Claim();
        Progress.SetAndSaveLocal();
    }

    /// <summary>A chain that ended while the game was closed is no longer current, so nobody would ask about it.</summary>
    public static void RetireExpiredChains()
    {
        // Only chains have an expiration.
        foreach (TimedShopProduct record in TimedShopProducts.FindAll(record => record.ExpirationYear > 0))
            RetireIfExpired(record);
    }

    private static bool HandleShopProduct(IShopProduct product, ShopSection section)
    {
        if (product.Presentation.Section != section)
            return false;

        TimedShopProduct? record = Find(product.StoreID);
        if (record is null)
        {
            record = new() { StoreId = product.StoreID, LastUpdatedMinute = Now.Minute, LastUpdatedHour = Now.Hour };
            TimedShopProducts.Add(record);
            StartToday(record);
        }
        else if (section == ShopSection.DailyDeals && Now >= EndOf(record, section))
        {
            StartToday(record);
        }
        else if (section == ShopSection.SpecialOffers && Now > EndOf(record, section))
        {
            record.Outdated = true;
        }

        return !record.Claimed && !record.Outdated;
    }

    private static bool HandleOfferChain(string chainId)
    {
        if (Find(chainId) is not { } record)
            return false;
        RetireIfExpired(record);
        Log.Info($"id: {record.StoreId}, claimed: {record.Claimed}, outdated: {record.Outdated}");
        return !record.Claimed && !record.Outdated;
    }

    private static void RetireIfExpired(TimedShopProduct chain)
    {
        if (Now <= chain.ExpirationDate())
            return;
        chain.Outdated = true;
        if (Progress.ShopProgressManager.MadePurchaseInOfferChain(chain.StoreId))
            Progress.ShopProgressManager.CompletedOfferChains.AddOnce(chain.StoreId);
        ShopLocator.Service.OfferChainController.DeleteOfferChainCache(chain);
    }

    private static TimeSpan Min(TimeSpan left, TimeSpan most) => left < most ? left : most;

    private static void StartToday(TimedShopProduct record)
    {
        DateTime now = Now;
        (record.LastUpdatedDay, record.LastUpdatedYear, record.Claimed) = (now.DayOfYear, now.Year, false);
        Progress.VisitNotificationsManager.ScheduleVisit(NotificationGroup.Shop);
        Progress.SetAndSaveLocal();
    }

    // Fields that make no date, as in a damaged save, read as long ago.
    private static DateTime EndOf(TimedShopProduct record, ShopSection section)
    {
        try
        {
            DateTime day = new DateTime(record.LastUpdatedYear, 1, 1).AddDays(record.LastUpdatedDay - 1);
            return section == ShopSection.DailyDeals
                ? day.AddDays(1)
                : day.AddHours(record.LastUpdatedHour).AddMinutes(record.LastUpdatedMinute) + SpecialOfferDuration;
        }
        catch (ArgumentOutOfRangeException)
        {
            return default;
        }
    }
}
