/*
 * Shows what the last match earned and completes a task once the player has claimed it. Gaining
 * interaction picks a flow from MatchResult and starts ResultSequenceAsync, which shows the streak
 * and counts up the tallies before the claim button appears. Claim first presents a chest that the
 * streak has due, or else goes on to ClaimAndContinue, which flies the rewards away and ends the
 * task from WaitForOutcome. The coins must be set before the sequence counts them. Both halves of
 * the class share flow, hasContinued and winstreakSequenceActive.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IMatchResultView"/>
public sealed partial class MatchResultView : AbstractView, IMatchResultView
{
    private const float TallySeconds = 0.5f;
    private const float CounterDelay = 0.5f;
    private const float XpDelay = 1f;
    private const float ContinueSeconds = 2.5f;
    private const float FlightSeconds = 1f;
    private const float FlightDepth = 60f;
    /// <summary>
    /// Stretches the coin counter's x to place the target of the experience flight: a counter at x
    /// = 4 sends it towards x = 7, at height 0.
    /// </summary>
    private const float XpFlightReach = 1.75f;
    private const int VictoryAdMultiplier = 2;
    private const int DefeatAdMultiplier = 3;

    private TaskCompletionSource<AdOutcome> completionSource = new();
    private MatchResultFlow flow;
    private int coins;
    private int totalAddedXp;
    /// <summary>
    /// Each count starts from the value shown now and writes back as it runs, so the count to 0 on
    /// claiming carries on from wherever the count up has got to.
    /// </summary>
    private int currentDisplayedCoins;
    private int currentDisplayedXp;
    private bool hasContinued;
    private IParticleEffect? confetti;

    public enum MatchResultFlow
    {
        VictoryWithChest = 0,
        VictoryWithoutChest = 1,
        DefeatRegular = 2,
        DefeatNoXp = 3,
    }

    public SceneObject VictoryBanner { get; set; } = null!;
    public SceneObject DefeatBanner { get; set; } = null!;

    /// <summary>Keeps the pointer off a beaten jelly.</summary>
    public SceneObject RaycastBlocker { get; set; } = null!;

    public Button ClaimButton { get; set; } = null!;
    public Button DoubleCoinButton { get; set; } = null!;
    public OutlinedTextField CoinTally { get; set; } = null!;
    public OutlinedTextField XpTally { get; set; } = null!;
    public OutlinedTextField AdMultiplierText { get; set; } = null!;
    public MatchResultXpLine[] XpLines { get; set; } = [];

    public override Type Type => typeof(IMatchResultView);

    private static WalletProgressManager Wallet => StorageLocator.Service.Progress.WalletManager;
    private static ICurrenciesView Currencies => ViewLocator.Service.Require<ICurrenciesView>();

    private bool IsVictory => flow is MatchResultFlow.VictoryWithChest or MatchResultFlow.VictoryWithoutChest;
    private bool ShowsXp => flow != MatchResultFlow.DefeatNoXp;

    public Task<AdOutcome> WaitForOutcome() => completionSource.Task;

    public void SetCoins(int amount, bool canDouble) => coins = amount;

    protected override void OnCreateView()
    {
        MapInteraction(KeepWinstreakAdButton, () => KeepWinstreakByAdAsync().Forget());
        MapInteraction(KeepWinstreakTicketButton, KeepWinstreakByTickets);
        MapInteraction(ClaimButton, Claim);
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
        {
            // The confetti is the screen's own: it goes as the screen starts to fade, not falling on over the next one.
            SweepConfetti();
            return;
        }

        Currencies.ShowCurrencies();

        // Coming back from the streak's chest must not start the screen over.
        if (winstreakSequenceActive)
            return;

        // Must be settled before the sequence below starts, because that empties MatchResult. A
        // loss with a hit bonus of 20 becomes DefeatRegular, while a loss that earned nothing
        // becomes DefeatNoXp and counts no experience.
        flow = MatchResult.HasWinningResult ? MatchResultFlow.VictoryWithChest
            : MatchResult.HasNonZeroResult ? MatchResultFlow.DefeatRegular
            : MatchResultFlow.DefeatNoXp;
        Context = IsVictory ? Context.Victory : Context.Defeat;
        // Each showing needs a fresh source: the old one is completed after a claim, and its task
        // would end the next wait at once.
        completionSource = new();
        hasContinued = false;
        ResultSequenceAsync().Forget();
    }

    private async Task PlayConfettiAsync()
    {
        if (ParticleLocator.Service is not { } particles)
            return;

        await particles.PrewarmAsync(ParticleEffectType.VictoryScreenConfetti, 1);
        // The view may have been hidden while the prewarming was awaited, and confetti started
        // then would fall over another screen.
        if (!IsVisible || particles.GetParticleEffect(ParticleEffectType.VictoryScreenConfetti) is not { } fetched)
            return;
        confetti = fetched;
        fetched.PlayAtPosition(fetched.GetSceneObject().Transform.Position);
    }

    private void SweepConfetti()
    {
        if (confetti?.IsPlaying() == true)
        {
            confetti.Stop();
            confetti.Clear();
        }

        // Dropped even when the effect has already ended, so that a later sweep cannot stop an
        // effect that this showing did not start.
        confetti = null;
    }

    private static void Fly(ParticleEffectType effect, int amount, Component from, Vector3 to)
    {
        // Both ends pass through the same conversion at the same depth, so start and target lie in
        // one space. The flight is not awaited, so a slow or failed one does not hold up the
        // timeline that ends the screen.
        GameAudio.Rewards.PlayExit();
        TaskUtils.TryRunTaskAndLogException(() => ParticleEmitter.EmitAsync(
            effect, amount, FlightSeconds, InFlight(from.Transform.Position), InFlight(to), Ease.OutCubic, Ease.InSine)).Forget();

        static Vector3 InFlight(Vector3 point) => ParticleEmitter.ConvertUIWorldPositionToParticleCameraPoint(point, FlightDepth);
    }

    private async Task ResultSequenceAsync()
    {
        // The last line's running total is the sum of them all: lines ending at 30 and 80 give 80.
        // Without lines the default struct gives 0.
        totalAddedXp = MatchResult.RetrieveResult().LastOrDefault().AfterXp;
        VictoryBanner.SetActive(IsVictory);
        DefeatBanner.SetActive(!IsVictory);
        RaycastBlocker.SetActive(!IsVictory);
        ClaimButton.SceneObject.SetActive(false);
        AdMultiplierText.Text = $"{(IsVictory ? VictoryAdMultiplier : DefeatAdMultiplier)}";
        OfferToKeepWinstreak();
        try
        {
            if (IsVictory)
            {
                GameAudio.Chests.PlayShatter();
                GameAudio.PlayLevelUpUi();
                PlayConfettiAsync().Forget();
            }

            await ShowWinstreakAsync();
            AnalyticsLocator.Service.DuelCompleted(IsVictory, totalAddedXp, coins);
            if (ShowsXp)
                CountXp(totalAddedXp);
            // Only the coins are awaited. The experience count starts just before and lasts
            // equally long, so the claim button appears when both are about done.
            await CountCoins(coins).Finished;
        }
        finally
        {
            // The only way off this screen.
            ClaimButton.IfAlive()?.SceneObject.SetActive(true);
        }
    }

    // The tallies change in every frame of their count, so their texts come from the cached ones.
    private Tween CountCoins(int target) => Tween.To(
        () => currentDisplayedCoins, value => CoinTally.Text = CachedNumberStrings.Of(currentDisplayedCoins = value), target,
        TallySeconds).LinkTo(this);

    private Tween CountXp(int target) => Tween.To(
        () => currentDisplayedXp, value => XpTally.Text = CachedNumberStrings.Of(currentDisplayedXp = value), target,
        TallySeconds).LinkTo(this);

    private void Claim()
    {
        if (hasContinued || winstreakSequenceActive)
            return;

        // Asked again here because the streak may have been recovered since ShowWinstreakAsync
        // asked. If a chest is due, hasContinued stays false and the player has to claim once more
        // to leave.
        if (Stats.TryClaimWinstreak())
            WinstreakChestSequenceAsync().Forget();
        else
            ClaimAndContinue();
    }

    private void ClaimAndContinue()
    {
        // Set before anything else, so that a second press, or a late press on an offer to keep
        // the streak, does nothing.
        hasContinued = true;
        ClaimButton.SceneObject.SetActive(false);
        // The balance includes the match's coins already, so claiming pays nothing in: it marks
        // the balance as seen and later brings the counter up to it.
        int balance = Wallet.GetCurrency(CurrencyType.Coin);
        Wallet.SetLastSeen(CurrencyType.Coin, balance);

        Vector3 counter = Currencies.GetCurrencyWidgetWorldPosition(CurrencyType.Coin);
        // Times count from the claim: the counter updates at 0.5 seconds, the experience sets off
        // at 1 and the task ends at 2.5. A flight takes 1 second, so the experience lands at about
        // 2, before the screen is left.
        Tween.Sequence()
            .InsertCallback(CounterDelay, () => Currencies.UpdateCurrency(CurrencyType.Coin, balance))
            .InsertCallback(XpDelay, () => PayXp(new Vector3(counter.X * XpFlightReach, 0f, counter.Z)))
            .InsertCallback(ContinueSeconds, () => completionSource.TrySetResult(AdOutcome.Canceled))
            .LinkTo(this);
        CountCoins(0);
        Fly(ParticleEffectType.CoinRewardCounting, coins, CoinTally, counter);
    }

    private void PayXp(Vector3 towards)
    {
        if (!ShowsXp)
            return;

        CountXp(0);
        Fly(ParticleEffectType.XpUICounting, totalAddedXp, XpTally, towards);
    }
}
