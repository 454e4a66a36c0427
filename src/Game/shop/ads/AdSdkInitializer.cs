/*
 * Starts the network in the background and records the outcome in InitializationState, which
 * AdSdkAd reads for Initialized.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Starts the advertising network, which asks for consent with its own form.</summary>
public static class AdSdkInitializer
{
    private static readonly AdSettings Settings = new(
        GdprConsent: true, CcpaOptOut: false, AgeRestricted: false, OwnPrivacyDialog: false, ConsentForm: true, AsksForTracking: true);

    public static Outcome InitializationState { get; internal set; }

    public static void Initialize()
    {
        IAdNetwork network = Platform.Service<IAdNetwork>();
        // Not awaited, so Initialize can return while the state is not yet settled.
        StartAsync(network).Forget();
        network.Rewarded.RetriesLoading = true;
    }

    private static async Task StartAsync(IAdNetwork network)
    {
        try
        {
            await network.StartAsync(Settings);
        }
        catch (Exception failure)
        {
            // Every exception ends here, since no caller awaits the task, and no advertisement is
            // prepared.
            InitializationState = Outcome.Failed;
            Log.Error($"SDK init failed: {failure.Message}");
            return;
        }

        Log.Info("The advertising SDK initialised successfully.");
        // Set before the first advertisement is prepared, so that Initialized is already true by
        // then.
        InitializationState = Outcome.Success;
        AdsLocator.Service.TryPrepareAd(AdCategory.BulletCardsReward);
    }
}
