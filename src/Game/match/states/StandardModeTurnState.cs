namespace Quorvix.Pelmora.Match;

/// <summary>One turn: the players' three steps, then what the arena and the status effects do.</summary>
public sealed class StandardModeTurnState : StandardModeAsyncState
{
    public const string Tag = "Turn State";

    // The first pre-turn loads the weapons and fills the bullet bar, so it is owed until one has really run.
    private bool isFirstTurn = true;

    protected override async Task Awaitor(CancellationToken changeStateToken)
    {
        await PlayersAsync(TurnFacade.CurrentTurnIndex, changeStateToken);
        await LevelFacade.PostTurnAsync(changeStateToken);
        if (!changeStateToken.IsCancellationRequested)
        {
            await CoroutineLocator.Service.RunAsync(StatusEffectLocator.Service.Step(), Tag);
            await CoroutineLocator.Service.RunAsync(AttractorLocator.Service.Step(), Tag);
        }

        ActorLocator.Service.OnTurnEnded();
        ProfilingLocator.Service?.Events.Stop();
        ProfilingLocator.Service?.Events.Send();
        TurnFacade.IncrementTurn();
    }

    private async Task PlayersAsync(int turnIndex, CancellationToken token)
    {
        bool isSkipped = false;
        PlayerFacade.SetGoreActive(true);
        if (!ShouldSkip())
        {
            await PlayerFacade.PreTurnAsync(turnIndex, isFirstTurn, token);
            isFirstTurn = false;
        }

        (string? context, string parameter) = ProfilingContext.GetArenaContext(TurnFacade.TotalTurns);
        ProfilingLocator.Service?.Events.Play(context, parameter);
        if (!ShouldSkip())
            await PlayerFacade.TurnAsync(turnIndex, token);

        if (!ShouldSkip())
            await PlayerFacade.PostTurnAsync(turnIndex, token);

        bool ShouldSkip() => isSkipped = isSkipped || LevelFacade.TryActivateHazards() || PlayerFacade.TryGetWinner(out _);
    }
}
