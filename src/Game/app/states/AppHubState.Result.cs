namespace Quorvix.Pelmora.App;

// The result of the match that has just ended.
public sealed partial class AppHubState
{
    private const int ExplosionDelayMilliseconds = 650;

    // Longer than any fade of the screen: a fade stopped by another request never ends, and the way on must not wait for it.
    private const float LeaveSecondsAtMost = 1f;

    private static async Task ShowStoredResultAsync()
    {
        if (!MatchResult.HasResult)
            return;

        ProfilerEvents? profiler = ProfilingLocator.Service?.Events;
        profiler?.Play(ProfilingContext.MatchResultContext, ProfilingContext.GetMatchResultContextParameter());
        try
        {
            await MatchResultSequence(Views);
        }
        finally
        {
            profiler?.Stop();
            profiler?.Send();
        }
    }

    private static async Task<AdOutcome> MatchResultSequence(IViewService views)
    {
        bool victory = MatchResult.HasWinningResult;
        using var cancellation = new CancellationTokenSource();
        try
        {
            bool canTripleUp = AdsValidation.TripleUpAd(victory);
            bool canKeepWinstreak = AdsValidation.KeepWinstreakAd(victory);
            int coins = VictoryRewardCalculator.CalculateVictoryCoinReward(victory);
            var view = views.Require<IMatchResultView>();
            view.SetCoins(coins, canTripleUp);
            view.SetCanWatchKeepWinstreakAd(canKeepWinstreak);

            await ShowMatchResult3D(victory, MatchResult.PlayerExploded, cancellation.Token);
            await views.ShowSequenceAsync(view);
            return await view.WaitForOutcome();
        }
        finally
        {
            // A result that failed to show has been paid all the same, and must not meet the next one.
            MatchResult.Clear();
            cancellation.Cancel();
            await HideScreenOverStage(views);
            HideMatchResult3D(victory);
            Backdrop.SetDefaultBackdropColor();
        }
    }

    // The winner or the fallen jelly stays on its stage while the screen over it fades, and goes in its puff once the
    // screen has gone: the next screen comes in over the puff, not over a stage left bare under the fading words.
    private static async Task HideScreenOverStage(IViewService views)
    {
        if (views.Get<IMatchResultView>() is not { } leaving)
            return;

        bool gone = false;
        void OnCompleted(Transition transition) => gone |= transition == Transition.TransitionOut;
        leaving.Transitions.Completed += OnCompleted;
        try
        {
            views.Hide(leaving);
            float until = Time.UnscaledElapsed + LeaveSecondsAtMost;
            await Wait.Until(() => gone || Time.UnscaledElapsed >= until);
        }
        finally
        {
            leaving.Transitions.Completed -= OnCompleted;
        }
    }

    private static async Task ShowMatchResult3D(bool victory, bool explode, CancellationToken token)
    {
        AvatarBlueprint player = AvatarBlueprint.Local.FromProgress();
        Stage.SetContext(victory ? Context.Victory : Context.Defeat);
        if (victory)
        {
            await Stage.VictoryContext.Spawn(player);
            return;
        }

        await Stage.DefeatContext.Spawn(player, ChestMainType.Victory);
        if (explode && (await TaskUtils.TryRunTask(() => Wait.Milliseconds(ExplosionDelayMilliseconds, token))).IsValid)
            Stage.DefeatContext.Explode().Forget();
    }

    private static void HideMatchResult3D(bool victory)
    {
        if (victory)
            Stage.VictoryContext.Teardown();
        else
            Stage.DefeatContext.Teardown();
    }
}
