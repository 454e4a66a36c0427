namespace Quorvix.Pelmora.Shop;

/// <summary>Advertisements between screens. The next is not loaded until it is asked for.</summary>
public sealed class AdSdkInterstitialAd()
    : AdSdkAd("Interstitial ad failed to load with error: ", "Interstitial ad failed to open with error: ")
{
    protected override IAdFormat Format => Platform.Service<IAdNetwork>().Interstitial;

    protected override void OnWatched(AdCategory category)
    {
        StorageLocator.Service.Progress.ShopProgressManager.IncrementInterstitialAdsWatched();
        AnalyticsLocator.Service.WatchedInterstitialAd(category);
    }
}
