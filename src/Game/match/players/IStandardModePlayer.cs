namespace Quorvix.Pelmora.Match;

/// <summary>One participant of a match. Every step is given to both at once; <c>hasTurn</c> tells which of them acts.</summary>
public interface IStandardModePlayer
{
    /// <summary>The avatar's object.</summary>
    SceneObject SceneObject { get; }

    IHazardTarget HazardTarget { get; }

    void OnSpawned(Avatar avatar);

    Avatar GetAvatar();

    void Init(
        IStandardModePlayer opponent, DestructiblesManager destructiblesManager, IPropAmmoSpawner ammoSpawner,
        StandardModePlayerProxy playerProxy);

    Task IntroAsync(bool hasTurn, CancellationToken token);

    Task PreTurnAsync(bool hasTurn, bool isFirstTurn, CancellationToken token);

    Task TurnAsync(bool hasTurn, CancellationToken token);

    Task PostTurnAsync(bool hasTurn, CancellationToken token);

    Task PostGameAsync(bool isWinner, AvatarDeathEvent? loserDeathEvent, CancellationToken token);

    bool HasLost();

    void Teardown();
}
