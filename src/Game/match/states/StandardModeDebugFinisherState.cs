namespace Quorvix.Pelmora.Match;

/// <summary>Defeats the opponent at once, for trying the finisher out.</summary>
public sealed class StandardModeDebugFinisherState : StandardModeState
{
    public override void Enter()
    {
        IHealth health = PlayerFacade.GetHealths()[1];
        health.AddHealth(-health.MaxHealth.Value);
        RecordWinner();
    }

    public override void Exit()
    {
        Views.Hide(Views.Get<IBlackoutView>());
        GameAudio.MuteBus(AudioKeys.Control.Bus.Sfx, false);
    }
}
