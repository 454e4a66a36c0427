namespace Quorvix.Pelmora.HubScreens;

/// <summary>When the free chest behind an advertisement is on offer: once in every four hours.</summary>
public static class HubDailyPinata
{
    public const string StoreId = "DailyPinata";

    private const int RefreshHours = 4;

    private static Progress Progress => StorageLocator.Service.Progress;
    private static List<TimedShopProduct> Products => Progress.ShopProgressManager.GetTimedProducts();
    private static TimedShopProduct? Product => Products.Find(product => product.StoreId == StoreId);

    public static void CheckDailyPinata(HubDailyPinataButton button) =>
        button.SceneObject.SetActive(AdsValidation.DailyPinataAd(DailyPinata()));

    /// <summary>Refreshes the pinata when that is due, and answers whether it can be claimed.</summary>
    public static bool DailyPinata()
    {
        DateTime now = WorldTime.GetCurrentTime();
        TimedShopProduct? product = Product;
        if (product == null)
            Products.Add(product = new TimedShopProduct { StoreId = StoreId });
        else if (!CheckRefreshTime(now, product.LastUpdatedDay, product.LastUpdatedYear, RefreshHours))
            return !product.Claimed;

        (product.LastUpdatedDay, product.LastUpdatedYear, product.Claimed) = (now.DayOfYear, now.Hour, false);
        Progress.SetAndSaveLocal();
        return true;
    }

    /// <summary>Counts whole hours within this year, either way, so a refresh of last year is always far off.</summary>
    public static bool CheckRefreshTime(DateTime current, int dayOfYear, int hour, int timeLimitInHours) =>
        Math.Abs((current.DayOfYear - (long)dayOfYear) * TimeSpan.HoursPerDay + current.Hour - hour) >= timeLimitInHours;

    public static void ClaimDailyDeal()
    {
        if (Product is not { } product)
        {
            Log.Info("No product found with storeID: " + StoreId);
            return;
        }

        product.Claim();
        Progress.SetAndSaveLocal();
    }
}
