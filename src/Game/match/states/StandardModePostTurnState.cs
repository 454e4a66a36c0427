namespace Quorvix.Pelmora.Match;

/// <summary>Sees whether the turn has decided the match.</summary>
public sealed class StandardModePostTurnState : StandardModeState
{
    public override void Enter() => RecordWinner();

    public override void Exit()
    {
    }
}
