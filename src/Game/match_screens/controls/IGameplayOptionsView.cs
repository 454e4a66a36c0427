namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The button that leaves a match.</summary>
public interface IGameplayOptionsView : IView
{
    event Action? OnQuitRequest;

    void SetQuitButtonEnabled(bool value);
}
