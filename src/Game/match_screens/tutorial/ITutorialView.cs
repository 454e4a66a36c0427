namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The pointing hand and the bubbles of the tutorial match.</summary>
public interface ITutorialView : IView
{
    void ShowShootHint();

    void HideHints();

    void StopInactiveHintTimer();

    void SetEnergyHintVisible(bool value);
}
