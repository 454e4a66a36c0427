/*
 * Prepares the opponent's finisher shot for the flow of the base class: fight stance and full
 * energy for its player index, with nothing to await, hence the completed task.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The opponent's side of a finisher.</summary>
public sealed class StandardModeAIFinisherTurn(
    Avatar avatar, int playerIndex, IPlayerDestructiblesHandler destructiblesHandler, IStandardModePlayer opponent,
    Func<CancellationToken, Task> aimAndShoot) : StandardModeFinisherTurn(avatar, destructiblesHandler, opponent, aimAndShoot)
{
    protected override Task PrepareShotAsync()
    {
        Avatar.SetFightStance();
        EnergyLocator.Service.GainMaxEnergy(playerIndex);
        return Task.CompletedTask;
    }
}
