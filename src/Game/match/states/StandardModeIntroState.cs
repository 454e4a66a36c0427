namespace Quorvix.Pelmora.Match;

/// <summary>Lifts the black screen and lets the camera introduce the two players.</summary>
public sealed class StandardModeIntroState : StandardModeAsyncState
{
    protected override async Task Awaitor(CancellationToken changeStateToken)
    {
        Views.Hide(Views.Get<IBlackoutView>());
        RestoreSound();
        await PlayerFacade.IntroAsync(TurnFacade.CurrentTurnIndex, RuntimeData.ExitToken);
        Views.Show<IHealthBarView>();
    }
}
