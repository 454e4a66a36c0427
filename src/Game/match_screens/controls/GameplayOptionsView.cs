/*
 * Lets the player ask to leave the match: pressing the bound quit button only raises
 * OnQuitRequest, so leaving itself is up to whoever subscribes to the event.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IGameplayOptionsView"/>
public sealed class GameplayOptionsView : AbstractView, IGameplayOptionsView
{
    public event Action? OnQuitRequest;

    public enum UiB
    {
        None = 0,
        QuitButton = 1,
    }

    public override Type Type => typeof(IGameplayOptionsView);

    public void SetQuitButtonEnabled(bool value) => Bindings.Get<SceneObject>(UiB.QuitButton).SetActive(value);

    protected override void OnCreateView() => MapInteraction(UiB.QuitButton, () => OnQuitRequest?.Invoke());
}
