/*
 * Turns an advertisement category into a driver, chosen by its format and the debug switch, and
 * runs loading and showing through it. TryPrepareAd starts a load and reports readiness; ShowAd
 * does not call Prepare, so callers prepare first, or its warm-up wait may run out. ShowAd keeps
 * the black-out around the whole attempt, and WatchAd reduces its result to an Outcome.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Shows the advertisement of a placement behind a black-out. Failures are answered, never thrown.</summary>
public sealed class AdsService
{
    private const float BlackoutSeconds = 0.5f;
    private const float ShowWarmupTimeSeconds = 3f;

    private readonly Dictionary<(AdType Type, bool Debug), IAdCall> typeCallMap = new()
    {
        [(AdType.Interstitial, false)] = new AdSdkInterstitialAd(),
        [(AdType.RewardedVideo, false)] = new AdSdkRewardedAd(),
        [(AdType.Interstitial, true)] = new MockAd(),
        [(AdType.RewardedVideo, true)] = new MockAd(),
    };

    /// <summary>The format of an advertisement.</summary>
    public enum AdType
    {
        Interstitial = 0,
        RewardedVideo = 1,
        Undefined = 2,
    }

    public void Initialize() => AdSdkInitializer.Initialize();

    public Outcome GetInitializationState() => AdSdkInitializer.InitializationState;

    /// <summary>
    /// A number that names no category gives Undefined, which has no entry in the map, so DriverFor
    /// answers null and the request is refused.
    /// </summary>
    public AdType GetAdTypeForCategory(AdCategory category) => category switch
    {
        AdCategory.DefaultInterstitial => AdType.Interstitial,
        _ => Enum.IsDefined(category) ? AdType.RewardedVideo : AdType.Undefined,
    };

    /// <summary>Starts loading if need be, and answers whether the advertisement could be shown now.</summary>
    public bool TryPrepareAd(AdCategory category)
    {
        if (DriverFor(category) is not { Initialized: true } driver)
            return false;
        // Prepare comes before the readiness check, so a first call can answer false while its
        // load goes on, and a later one true.
        driver.Prepare();
        return driver.IsReady;
    }

    public Outcome PrepareAd(AdCategory category) => TryPrepareAd(category) ? Outcome.Success : Outcome.Canceled;

    public async Task<Result<Void>> ShowAd(AdCategory category)
    {
        if (DriverFor(category) is not { } driver)
            return Refuse("Fail", $"Invalid ad category {category}");
        if (ViewLocator.Service.Get<IBlackoutView>() is not { } blackout)
            return Refuse("No view", "No view");

        blackout.ShowDotsOnNext();
        blackout.Transitions.SequenceAndForget(Transition.TransitionIn, BlackoutSeconds);
        // The transition is not awaited, so this delay of the same length holds the advertisement
        // back until the fade is over.
        await Yielders.Delay(BlackoutSeconds);
        try
        {
            return await ShowAdInternal(driver, category);
        }
        finally
        {
            // Done in finally, so that the screen is uncovered again even when the driver throws.
            blackout.Transitions.SequenceAndForget(Transition.TransitionOut, BlackoutSeconds);
            await Yielders.Delay(BlackoutSeconds);
        }
    }

    public async Task<Outcome> WatchAd(AdCategory category)
    {
        Result<Void> result = await ShowAd(category);
        if (result.IsValid)
            return Outcome.Success;
        Log.Error("Error: " + result.Error!.Message);
        return Outcome.Failed;
    }

    public void TryShowConsentForm() => Platform.Service<IAdNetwork>().ShowConsentForm();

    private static async Task<Result<Void>> ShowAdInternal(IAdCall driver, AdCategory category)
    {
        float start = Time.Elapsed;
        // Ends at readiness or after 3 seconds, whichever is first, hence IsReady is read again
        // below: ready at 1.2 seconds shows then, never ready is refused.
        await Wait.Until(() => driver.IsReady || Time.Elapsed - start >= ShowWarmupTimeSeconds);
        return driver.IsReady ? await driver.Show(category) : Refuse("Not ready", "Ad not ready");
    }

    private static Result<Void> Refuse(string note, string reason)
    {
        Log.Info(note);
        return Result<Void>.Fail(new AdException(reason));
    }

    private IAdCall? DriverFor(AdCategory category) =>
        typeCallMap.GetValueOrDefault((GetAdTypeForCategory(category), DebugVariables.DebugAds));
}
