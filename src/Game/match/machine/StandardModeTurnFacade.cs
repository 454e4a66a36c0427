namespace Quorvix.Pelmora.Match;

/// <summary>Whose turn it is, and how many have been played.</summary>
/// <param name="maxTurnIndex">How many players take turns.</param>
public sealed class StandardModeTurnFacade(int maxTurnIndex, int startTurn)
{
    public int TotalTurns { get; private set; }

    public int CurrentTurnIndex { get; private set; } = startTurn % maxTurnIndex;

    public void IncrementTurn()
    {
        TotalTurns++;
        CurrentTurnIndex = (CurrentTurnIndex + 1) % maxTurnIndex;
    }
}
