namespace Jellbrawl.Playtest;

/// <summary>What a scenario may read of one match.</summary>
internal sealed class RunningMatch(StateMachine machine, StandardModeState records)
{
    /// <summary>True once the players are about to be taken away, after which only the records may be read.</summary>
    public bool IsOver =>
        !machine.IsAlive() || machine.CurrentState is StandardModeOutroState or StandardModeTeardownState or DefaultExitState;

    public bool HasEnded => !machine.IsAlive();

    public State? State => machine.CurrentState;

    public StandardModeRuntimeData Result => records.RuntimeData;

    public bool IsWon => Result is { GameOver: true, WinnerIndex: 0 };

    public int Turns => records.TurnFacade.TotalTurns;

    /// <summary>Whose turn it is: 0 for the local player.</summary>
    public int Side => records.TurnFacade.CurrentTurnIndex;

    public LevelType Level => records.LevelFacade.LevelAssetKey.LevelType;

    public StandardModeLocalPlayer Local => (StandardModeLocalPlayer)records.PlayerFacade.Players[0];

    public IStandardModePlayer Opponent => records.PlayerFacade.Players[1];

    public Avatar OwnAvatar => Local.GetAvatar();

    public Avatar OpponentAvatar => Opponent.GetAvatar();

    public bool AwaitsShot => Local.FlowController?.AwaitsShot == true;

    /// <summary>Waits for a match to get through its set-up.</summary>
    public static RunningMatch Await(Tester tester)
    {
        RunningMatch? match = null;
        tester.Until(() => (match ??= Find()) != null, "a match to begin", 60f);
        return match!;
    }

    /// <summary>The match that is between its set-up and its end, if there is one.</summary>
    public static RunningMatch? Find() =>
        SceneLoader.FindAll<StateMachine>().Find(machine => machine.CurrentState is StandardModeIntroState or StandardModeTurnState)
            is { } playing
            ? new RunningMatch(playing, (StandardModeState)playing.CurrentState!)
            : null;
}
