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

    public LevelType Level => records.LevelFacade.LevelAssetKey.LevelType;

    public StandardModeLocalPlayer Local => (StandardModeLocalPlayer)records.PlayerFacade.Players[0];

    public IStandardModePlayer Opponent => records.PlayerFacade.Players[1];

    public Avatar OwnAvatar => Local.GetAvatar();

    public Avatar OpponentAvatar => Opponent.GetAvatar();

    public bool AwaitsShot => Local.FlowController?.AwaitsShot == true;

    /// <summary>Waits for a match to get through its set-up.</summary>
    public static RunningMatch Await(Tester tester)
    {
        StateMachine? machine = null;
        tester.Until(() => (machine ??= SceneLoader.FindAll<StateMachine>().Find(IsPlaying)) != null, "a match to begin", 60f);
        return new RunningMatch(machine!, (StandardModeState)machine!.CurrentState!);

        static bool IsPlaying(StateMachine machine) => machine.CurrentState is StandardModeIntroState or StandardModeTurnState;
    }
}
