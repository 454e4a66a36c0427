namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Both fighters and their bullets, face to face. It changes the blueprints in place, and the match takes them so.</summary>
public interface IVsView : IView
{
    /// <summary>Waits for a press of the ready button, and then drops the first bullets that are still locked.</summary>
    Task<Outcome> WaitForOutcome();

    /// <param name="blueprints">The local player, then the opponent.</param>
    void SetupBullets(PlayerBlueprint[] blueprints);
}
