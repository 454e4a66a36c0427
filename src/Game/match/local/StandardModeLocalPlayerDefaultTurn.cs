namespace Quorvix.Pelmora.Match;

/// <summary>The local player's ordinary turn.</summary>
public sealed class StandardModeLocalPlayerDefaultTurn(
    Avatar avatar, PlayerAvatarController playerAvatarController, Func<CancellationToken, Task> flowControl,
    IPlayerDestructiblesHandler destructiblesHandler, DestructiblesManager destructiblesManager) : IStandardModeTurn
{
    public async Task PreTurnAsync(bool hasTurn, CancellationToken token)
    {
        await StandardModePlayer.UntilDestructiblesComplete(destructiblesHandler, avatar, token, pickUpWeapon: true);
        if (!hasTurn)
            StandardModePlayer.Taunt(avatar);
    }

    public Task TurnAsync(bool hasTurn, CancellationToken token) => hasTurn ? flowControl(token) : Task.CompletedTask;

    public Task PostTurnAsync(bool hasTurn, CancellationToken token)
    {
        if (hasTurn)
        {
            playerAvatarController.SetInputEnabled(false);
            XpGameplayLocator.Service.SetPlayerTurnState(false);
        }

        return StandardModePlayer.UntilStableAsync(avatar, destructiblesManager, token);
    }
}
