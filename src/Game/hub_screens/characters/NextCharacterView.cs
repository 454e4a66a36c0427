/*
 * Switches between a locked and an unlocked picture by asking the saved progress whether the
 * character is unlocked, and returns through the back button.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>A teaser for the old man, which knows whether the player has him.</summary>
public interface INextCharacterView : IView;

/// <inheritdoc cref="INextCharacterView"/>
public sealed class NextCharacterView : AbstractView, INextCharacterView
{
    public Button BackButton { get; set; } = null!;
    public SceneObject GeezerLocked { get; set; } = null!;
    public SceneObject GeezerUnlocked { get; set; } = null!;
    public override Type Type => typeof(INextCharacterView);

    protected override void OnCreateView() => MapInteraction(BackButton, () => HubNavigation.Return(this));

    protected override void OnInteractionChanged(bool value)
    {
        // Losing focus changes nothing. Ownership is read again each time focus is gained, so an
        // unlock made in between shows on return.
        if (!value)
            return;
        bool owned = StorageLocator.Service.Progress.CharacterProgressManager.IsUnlocked(Character.OldMan);
        GeezerLocked.SetActive(!owned);
        GeezerUnlocked.SetActive(owned);
    }
}
