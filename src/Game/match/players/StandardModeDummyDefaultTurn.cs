/*
 * Treats each turn alike, since none of the three steps looks at hasTurn. Before a turn it clears
 * and repositions the dummy, during it nothing happens, and afterwards it waits for the body to
 * settle.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Keeps the dummy on its feet and in its place, whoever's turn it is.</summary>
public sealed class StandardModeDummyDefaultTurn(
    Avatar avatar, IPlayerDestructiblesHandler destructiblesHandler,
    DestructiblesManager destructiblesManager) : IStandardModeTurn
{
    public async Task PreTurnAsync(bool hasTurn, CancellationToken token)
    {
        await StandardModePlayer.UntilDestructiblesComplete(destructiblesHandler, avatar, token, pickUpWeapon: true);
        // The step above also returns normally when the dummy has died or is marked for death, so
        // this is asked again before posing it.
        if (StandardModePlayer.CanAct(avatar))
            avatar.SetIdleAim();
    }

    public Task TurnAsync(bool hasTurn, CancellationToken token) => Task.CompletedTask;

    public Task PostTurnAsync(bool hasTurn, CancellationToken token) =>
        StandardModePlayer.UntilStableAsync(avatar, destructiblesManager, token);
}
