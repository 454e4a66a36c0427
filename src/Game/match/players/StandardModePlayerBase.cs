namespace Quorvix.Pelmora.Match;

/// <summary>
/// What all participants share: an avatar that hazards can reach, and a strategy that plays the steps of a turn.
/// </summary>
public abstract class StandardModePlayerBase : IStandardModePlayer
{
    private PlayerHazardTarget? hazardTarget;

    public SceneObject SceneObject => Avatar.SceneObject;

    public IHazardTarget HazardTarget => hazardTarget!;

    protected Avatar Avatar { get; private set; } = null!;

    protected IStandardModeTurn CurrentTurn { get; private set; } = null!;

    public void OnSpawned(Avatar avatar)
    {
        Avatar = avatar;
        hazardTarget = new PlayerHazardTarget(avatar);
    }

    public Avatar GetAvatar() => Avatar;

    public void Init(
        IStandardModePlayer opponent, DestructiblesManager destructiblesManager, IPropAmmoSpawner ammoSpawner,
        StandardModePlayerProxy playerProxy)
    {
        CurrentTurn = Setup(new MatchSeat(opponent, destructiblesManager, ammoSpawner, playerProxy));
        hazardTarget!.Init();
    }

    public virtual Task IntroAsync(bool hasTurn, CancellationToken token) => Task.CompletedTask;

    public virtual Task PreTurnAsync(bool hasTurn, bool isFirstTurn, CancellationToken token) =>
        CurrentTurn.PreTurnAsync(hasTurn, token);

    public Task TurnAsync(bool hasTurn, CancellationToken token) => CurrentTurn.TurnAsync(hasTurn, token);

    public virtual Task PostTurnAsync(bool hasTurn, CancellationToken token) => CurrentTurn.PostTurnAsync(hasTurn, token);

    public virtual Task PostGameAsync(bool isWinner, AvatarDeathEvent? loserDeathEvent, CancellationToken token) =>
        Task.CompletedTask;

    public bool HasLost() => !Avatar.IsAlive();

    public virtual void Teardown() => hazardTarget?.Teardown();

    /// <summary>Makes the player's own parts, and answers the strategy of its turns.</summary>
    protected abstract IStandardModeTurn Setup(MatchSeat seat);

    /// <summary>What the match hands to a participant.</summary>
    protected sealed record MatchSeat(
        IStandardModePlayer Opponent, DestructiblesManager Destructibles, IPropAmmoSpawner AmmoSpawner,
        StandardModePlayerProxy Proxy);
}
