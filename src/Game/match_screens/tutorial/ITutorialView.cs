namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The pointing hand and the bubbles of the tutorial match.</summary>
public interface ITutorialView : IView
{
    /// <summary>The hand and the first bubble; the reminder to fire waits for <paramref name="isLinedUp"/>, if given.</summary>
    void ShowShootHint(Func<bool>? isLinedUp = null);

    void HideHints();

    void StopInactiveHintTimer();

    void SetEnergyHintVisible(bool value);
}
