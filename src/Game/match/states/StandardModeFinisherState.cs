namespace Quorvix.Pelmora.Match;

/// <summary>One more turn for the winner, in a match that has finishers.</summary>
public sealed class StandardModeFinisherState : StandardModeAsyncState
{
    protected override async Task Awaitor(CancellationToken changeStateToken)
    {
        if (!PlayerFacade.TryGetLocalPlayer(out _) || !PlayerFacade.TryGetWinner(out int winner))
            return;

        PlayerFacade.SetGoreActive(true);
        await PlayerFacade.PreTurnAsync(winner, isFirstTurn: false, changeStateToken);
        await PlayerFacade.TurnAsync(winner, changeStateToken);
        await PlayerFacade.PostTurnAsync(winner, changeStateToken);
    }
}
