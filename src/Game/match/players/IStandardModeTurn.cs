namespace Quorvix.Pelmora.Match;

/// <summary>What a player does in the three steps of a turn, be it their own or not.</summary>
public interface IStandardModeTurn
{
    Task PreTurnAsync(bool hasTurn, CancellationToken token);

    Task TurnAsync(bool hasTurn, CancellationToken token);

    Task PostTurnAsync(bool hasTurn, CancellationToken token);
}
