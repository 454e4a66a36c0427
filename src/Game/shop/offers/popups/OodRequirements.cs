/*
 * Answers the yes-or-no questions by which Ood picks a pop-up, from saved progress, remote rules
 * and the game clock. The rotation index, the time of the last pop-up and the new-session flag
 * live in a per-run state object that Ood updates through this class.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>The conditions of the pop-up offers, and the little that they remember. None of it is saved.</summary>
public static class OodRequirements
{
    /// <summary>
    /// Until this flag is set, Ood returns early and does not use up the new-session answer.
    /// </summary>
    public static bool OnboardingCompleted => Progress.TutorialProgressManager.HasSeenSkipBulletHint;
    public static bool HaveTickets => Progress.WalletManager.GetCurrency(CurrencyType.AdTicket) > 0;

    /// <summary>
    /// With a divider of 2, sessions 2, 4 and 6 qualify. A divider of 0 turns this off and is
    /// tested first, as the remainder would throw.
    /// </summary>
    public static bool EveryXSession => Progress.GameplayStatsManager.SessionsPlayed is >= 1 and int sessions
        && Rules.SessionCounterDividable != 0 && sessions % Rules.SessionCounterDividable == 0;

    /// <summary>The place in the rotation that is tried next.</summary>
    public static int LastSeenIndex
    {
        get => Run.LastSeenOodIndex;
        set => Run.LastSeenOodIndex = value;
    }

    private static Progress Progress => StorageLocator.Service.Progress;
    private static OODRules Rules => DynamicContentLocator.Service.OODRules;
    private static DateTime Now => WorldTime.GetCurrentTime();
    private static RunState Run => PerRun<RunState>.Instance;

    /// <summary>Whether <see cref="NewSession"/> would answer true, without using the answer up.</summary>
    public static bool IsNewSession => Run.NewSession;

    /// <summary>True the first time in a run.</summary>
    public static bool NewSession()
    {
        // Cleared by asking, even if the caller then shows nothing.
        bool isNew = Run.NewSession;
        Run.NewSession = false;
        return isNew;
    }

    /// <summary>
    /// With a cooldown of 300, exactly 300 seconds is still too soon.
    /// </summary>
    public static bool LastSeenCooldownComplete() => (Now - Run.LastTimeSeen).TotalSeconds > Rules.CooldownSeconds;

    public static void UpdateLastSeenTime() => Run.LastTimeSeen = Now;

    public static bool SevenDaysOfferAvailable() =>
        Now.Ticks > Progress.ShopProgressManager.SevenDayNextUnlock && !SevenDayController.IsOver;

    /// <summary>
    /// Only the first active event is judged; an empty list or another marker type gives false.
    /// </summary>
    public static bool SpecialEventRewardAvailable() => Progress.EventProgressManager.ActiveEvents switch
    {
        [{ MarkerType: MarkerType.Time } first, ..] => Now.Ticks >= first.Time.EndTicks,
        [{ MarkerType: MarkerType.Wins } first, ..] => Progress.GameplayStatsManager.GamesWon >= first.Wins.EndWins,
        _ => false,
    };

    public static bool StarterPackAvailable(IShopProduct product) =>
        ShopRotation.IsTimedDeal(product).TimeLeft >= TimeSpan.FromSeconds(1) && product.Payout.IsWorthSelling();

    public static bool OfferChainActive() => ShopLocator.Service.OfferChainController.IsChainOpen();

    private sealed class RunState
    {
        public bool NewSession { get; set; } = true;
        public int LastSeenOodIndex { get; set; }
        /// <summary>
        /// Starts at DateTime.MinValue, so the cooldown counts as complete until a pop-up has been
        /// recorded.
        /// </summary>
        public DateTime LastTimeSeen { get; set; }
    }
}
