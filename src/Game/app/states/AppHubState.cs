namespace Quorvix.Pelmora.App;

/// <summary>The time between matches: what the last one earned, the hub itself, and the way into the next.</summary>
public sealed partial class AppHubState : AppAsyncState
{
    private static IBackdropService Backdrop => BackdropLocator.Service!;
    private static UI3DService Stage => UI3DLocator.Service!;

    public override void Enter()
    {
        base.Enter();
        GameplayEnvironmentLocator.Service.InitiateLevel();
        GameAudio.PlayHubMusic();
        Views.Require<IHubView>().OnPlayClicked += StartGame;
    }

    public override void Exit()
    {
        base.Exit();
        Blackboard.Get<AppRuntimeData>().ToGame = false;
        Views.Get<IHubView>()?.OnPlayClicked -= StartGame;
    }

    // Every step stands alone: one that fails is logged, and the hub still shows.
    protected override async Task Awaitor(CancellationToken changeStateToken)
    {
        await TaskUtils.TryRunTaskAndLogException(ProgressRoadOnboardingAsync);
        bool won = MatchResult.HasWinningResult;
        TaskUtils.TryRunTaskAndLogException(ExpectRoadAsync).Forget();
        await TaskUtils.TryRunTaskAndLogException(RaiseCurtainAsync);
        await TaskUtils.TryRunTaskAndLogException(ShowStoredResultAsync);
        await TaskUtils.TryRunTaskAndLogException(ClaimRoadAsync);
        await TaskUtils.TryRunTaskAndLogException(IntroduceSevenDaysAsync);
        await TaskUtils.TryRunTaskAndLogException(Ood.CheckAvailability);
        if (won)
            RateGameLocator.Service.TryPromptRate();
        if (Progress.ProfileManager.TryGetName(out _))
            OnlineLeaderboards.UpdateScores().Forget();
        ShowHub();
    }

    private static async Task RaiseCurtainAsync()
    {
        try
        {
            await Backdrop.SetBackdropAsync(BackdropType.Default);
            Backdrop.SetDefaultBackdropColor();
        }
        finally
        {
            Views.Hide<IBlackoutView>();
        }
    }

    private static void ShowHub()
    {
        Views.Show<ITopBarView>();
        Views.Show<IHubView>();
        // The search for an opponent shows its picture at once, which would otherwise be painted in that frame.
        Backdrop.ExpectBackdropAsync(BackdropType.Vs).Forget();
        TaskUtils.TryRunTaskAndLogException(BulletSelectionVisualizer.ExpectPicturesAsync).Forget();
    }
}
