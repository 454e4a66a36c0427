namespace Quorvix.Pelmora.App;

// The result of the match that has just ended.
public sealed partial class AppHubState
{
    private const int ExplosionDelayMilliseconds = 650;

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
            // The stage goes as its screen starts to fade, in the same step: the way on does not wait for the fade.
            views.Hide<IMatchResultView>();
            HideMatchResult3D(victory);
            Backdrop.SetDefaultBackdropColor();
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
