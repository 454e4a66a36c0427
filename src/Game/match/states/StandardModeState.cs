namespace Quorvix.Pelmora.Match;

/// <summary>What the states of a match have at hand.</summary>
public abstract class StandardModeState : State
{
    public StandardModeRuntimeData RuntimeData => Blackboard.Get<StandardModeRuntimeData>();

    public StandardModeTurnFacade TurnFacade => Blackboard.Get<StandardModeTurnFacade>();

    public StandardModePlayerFacade PlayerFacade => Blackboard.Get<StandardModePlayerFacade>();

    public StandardModeLevelFacade LevelFacade => Blackboard.Get<StandardModeLevelFacade>();

    protected static IViewService Views => ViewLocator.Service;

    /// <summary>Undoes the silence of the set-up, unless the player wants it.</summary>
    protected static void RestoreSound() => GameAudio.MuteBus(
        AudioKeys.Control.Bus.Sfx, StorageLocator.Service.Settings.GameManager.IsAudioMuted(AudioProgressId.Sfx));

    protected void RecordWinner()
    {
        if (!PlayerFacade.TryGetWinner(out int winner))
            return;

        RuntimeData.GameOver = true;
        RuntimeData.WinnerIndex = winner;
        RuntimeData.TryEnableFinisher();
    }
}

/// <summary>A state of a match that is one async method.</summary>
public abstract class StandardModeAsyncState : StandardModeState
{
    public override void Enter() => StateEvents.OnAwaitor += Awaitor;

    public override void Exit() => StateEvents.OnAwaitor -= Awaitor;

    protected abstract Task Awaitor(CancellationToken changeStateToken);
}

/// <summary>A state of a match that is one routine.</summary>
public abstract class StandardModeRoutineState : StandardModeState
{
    public override void Enter() => StateEvents.OnEnumerator += Enumerator;

    public override void Exit() => StateEvents.OnEnumerator -= Enumerator;

    protected abstract IEnumerator Enumerator();
}
