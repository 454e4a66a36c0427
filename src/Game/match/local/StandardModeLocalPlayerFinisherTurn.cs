namespace Quorvix.Pelmora.Match;

/// <summary>The local player's side of a finisher: full energy, and extra experience for the hit.</summary>
public sealed class StandardModeLocalPlayerFinisherTurn(
    Avatar avatar, int playerIndex, IPlayerDestructiblesHandler destructiblesHandler, IAmmoSelector ammoSelector,
    List<SlotRule> slotRules,
    IStandardModePlayer opponent, PlayerAvatarController playerAvatarController, Func<CancellationToken, Task> flowControl)
    : StandardModeFinisherTurn(avatar, destructiblesHandler, opponent, flowControl)
{
    private const int XpBoost = 20;

    public override Task PostTurnAsync(bool hasTurn, CancellationToken token)
    {
        if (hasTurn)
            playerAvatarController.SetInputEnabled(false);

        return base.PostTurnAsync(hasTurn, token);
    }

    protected override Task PrepareShotAsync()
    {
        XpGameplayLocator.Service.SetXpBoost(XpBoost, 1, false);
        ViewLocator.Service.Require<IEnergyView>().SetCurrentEnergy(EnergyLocator.Service.CurrentEnergy(playerIndex));
        EnergyLocator.Service.GainMaxEnergy(playerIndex);
        return ammoSelector.FetchAmmoAsync(slotRules);
    }
}
