/*
 * Runs the finishing turn for both sides, with hasTurn telling the shooter from the loser. The
 * shooter prepares, fires through the given delegate and gets the closing camera sequence; the
 * loser listens to the bullet and then plays dead. The subscription made in TurnAsync is ended in
 * PostTurnAsync, so the steps must run in order and with the same hasTurn.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The winner's last shot at a loser who plays dead. No match has finishers switched on.</summary>
public abstract class StandardModeFinisherTurn(
    Avatar avatar, IPlayerDestructiblesHandler destructiblesHandler, IStandardModePlayer opponent,
    Func<CancellationToken, Task> shoot) : IStandardModeTurn
{
    private const float PlayDeadSeconds = 10f;

    /// <summary>
    /// Ends the loser's subscription to the bullet. It stays null for the shooter.
    /// </summary>
    private Action? finisherBulletSubscription;

    protected Avatar Avatar => avatar;

    public async Task PreTurnAsync(bool hasTurn, CancellationToken token)
    {
        await StandardModePlayer.UntilDestructiblesComplete(destructiblesHandler, avatar, token, pickUpWeapon: false);
        avatar.SetDefaultStance();
        if (hasTurn)
            await PrepareShotAsync();
        else
            avatar.SetGoreActive(true);
    }

    public async Task TurnAsync(bool hasTurn, CancellationToken token)
    {
        // For the loser the await ends as soon as a live bullet is found, not when it lands. If
        // cancelled before that, it yields an action that does nothing, so PostTurnAsync can call
        // it either way.
        if (hasTurn)
            await shoot(token);
        else
            finisherBulletSubscription = await StandardModePlayer.SubscribeToFinisherBullet(token);
    }

    public virtual Task PostTurnAsync(bool hasTurn, CancellationToken token)
    {
        if (hasTurn)
            return StandardModePlayer.PostFinisherTurnSequence(avatar, opponent, token);

        // The bullet may already have hit the scenery and ended the subscription itself; removing
        // the handler again has no effect.
        finisherBulletSubscription?.Invoke();
        avatar.PlayDead(PlayDeadSeconds);
        return Task.CompletedTask;
    }

    protected abstract Task PrepareShotAsync();
}
