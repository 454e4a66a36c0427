namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The hints on aiming and shooting, and the button that turns the camera to a distant opponent.</summary>
public interface IControlsView : IView
{
    event Action? OnCheckOpponentClicked;

    void SetShootHintVisible(bool value);

    /// <summary>It gives way to the check-opponent hint.</summary>
    void SetAimHintVisible(bool value);

    void SetCheckOpponentHintVisible(bool value);

    void SetCheckOpponentVisible(bool value);

    void SetCheckOpponentDistance(float distance);

    /// <summary>Shows where dragging aims, until the next press.</summary>
    void ShowAimZone();
}
