namespace Quorvix.Pelmora.Match;

/// <summary>The celebration and the rewards of a match that was played to its end.</summary>
public sealed class StandardModePostGameState : StandardModeAsyncState
{
    protected override Task Awaitor(CancellationToken changeStateToken) =>
        PlayerFacade.PostGameAsync(RuntimeData.WinnerIndex, changeStateToken);
}
