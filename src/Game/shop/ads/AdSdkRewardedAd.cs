/*
 * Supplies the rewarded format to AdSdkAd and records each watched advertisement in the shop
 * progress and in analytics.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Rewarded advertisements. Closing one counts as watching it, and the next is loaded either way.</summary>
public sealed class AdSdkRewardedAd()
    : AdSdkAd("Rewarded ad failed to load with error: ", "Reward ad failed to open with error code: ")
{
    protected override IAdFormat Format => Platform.Service<IAdNetwork>().Rewarded;

    public override async Task<Result<Void>> Show(AdCategory category)
    {
        Result<Void> result = await base.Show(category);
        // The load runs in the background, so the result is not held up; if an advertisement is
        // still loaded, this does nothing.
        Prepare();
        return result;
    }

    /// <summary>
    /// Static, so a watch can be counted without an instance.
    /// </summary>
    internal static void CountWatched(AdCategory category)
    {
        StorageLocator.Service.Progress.ShopProgressManager.IncrementRewardedAdsWatched();
        AnalyticsLocator.Service.WatchedRewardedAd(category);
    }

    protected override void OnWatched(AdCategory category) => CountWatched(category);
}
