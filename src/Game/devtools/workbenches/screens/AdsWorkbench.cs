namespace Quorvix.Pelmora.Devtools;

/// <summary>Asks for each type of advertisement, and logs what came of it.</summary>
public sealed class AdsWorkbench : AbstractWorkbench
{
    public string Info { get; set; } = "";

    public override string InfoDescription => Info;

    public override WorkbenchAction[] Actions =>
    [
        new(Key.One, "Rewarded", () => WatchAd(AdCategory.ShopGiftAdTicketReward).Forget()),
        new(Key.Two, "Interstitial", () => WatchAd(AdCategory.DefaultInterstitial).Forget()),
    ];

    // Without the application's flow nobody starts the advertising, and every request would be refused.
    protected override Task SetupAsync() => AdsHelper.InitializeAdsAsync();

    private static async Task WatchAd(AdCategory category)
    {
        if (!AdsLocator.Service.TryPrepareAd(category))
        {
            Log.Info("Can not show ads");
            return;
        }

        Log.Info("Trying to show ads");
        Result<Void> result = await AdsLocator.Service.ShowAd(category);
        if (result.IsValid)
            Log.Info("Success");
        else
            Log.Error($"Error: {result.Error.Message}");
    }
}
