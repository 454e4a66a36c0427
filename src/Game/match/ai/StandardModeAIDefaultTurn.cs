/*
 * Splits an ordinary turn into preparation, shot and settling, and leaves the shot itself to the
 * aimAndShoot delegate it is given.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The opponent's ordinary turn.</summary>
public sealed class StandardModeAIDefaultTurn(
    Avatar avatar, IPlayerDestructiblesHandler destructiblesHandler, DestructiblesManager destructiblesManager,
    Func<CancellationToken, Task> aimAndShoot) : IStandardModeTurn
{
    public async Task PreTurnAsync(bool hasTurn, CancellationToken token)
    {
        // The stance or taunt must wait until the destructibles are done and the weapon is picked
        // up. Only then is the avatar posed for its role.
        await StandardModePlayer.UntilDestructiblesComplete(destructiblesHandler, avatar, token, pickUpWeapon: true);
        if (hasTurn)
            avatar.SetFightStance();
        else
            StandardModePlayer.Taunt(avatar);
    }

    public Task TurnAsync(bool hasTurn, CancellationToken token) => hasTurn ? aimAndShoot(token) : Task.CompletedTask;

    public Task PostTurnAsync(bool hasTurn, CancellationToken token) =>
        StandardModePlayer.UntilStableAsync(avatar, destructiblesManager, token);
}
