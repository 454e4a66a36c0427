namespace Quorvix.Pelmora.App;

/// <summary>The time between matches: what the last one earned, the hub itself, and the way into the next.</summary>
public sealed class AppHubState : AppAsyncState
{
    public override void Enter()
    {
        base.Enter();
        GameplayEnvironmentLocator.Service.InitiateLevel();
        GameAudio.PlayHubMusic();
    }

    public override void Exit()
    {
        base.Exit();
        Blackboard.Get<AppRuntimeData>().ToGame = false;
    }

    protected override Task Awaitor(CancellationToken changeStateToken)
    {
        Views.Hide<IBlackoutView>();
        if (Progress.ProfileManager.TryGetName(out _))
            OnlineLeaderboards.UpdateScores().Forget();
        return Task.CompletedTask;
    }
}
