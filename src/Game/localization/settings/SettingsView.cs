/*
 * Wires the buttons when the view is created and refreshes its content whenever interaction is
 * switched on. The privacy screen and the quality chooser open over this screen and take its back
 * button away, whereas the language screen replaces it. A queued privacy request waits in a flag
 * until interaction next comes on.
 */
namespace Quorvix.Pelmora.Localization;

/// <summary>The settings screen.</summary>
public interface ISettingsView : IView
{
    /// <summary>What opens over the screen hides its back button meanwhile.</summary>
    void SetBackButtonActive(bool active);

    /// <summary>Opens the privacy screen as soon as the settings next show.</summary>
    void SetPrivacyQueued();
}

/// <inheritdoc cref="ISettingsView"/>
public sealed class SettingsView : AbstractView, ISettingsView
{
    private bool privacyQueued;

    public enum UiB
    {
        None = 0,
        RateGameButton = 1,
        MusicButton = 2,
        QualityOverlayWidget = 3,
        SoundButton = 4,
        LanguageButton = 5,
        RestorePurchasesButton = 6,
        QualityButton = 7,
        CreditsButton = 8,
        Back = 9,
        PrivacySettingsButton = 10,
        PrivacyPoliciesButton = 11,
        OurGamesButton = 12,
        VersionNumber = 13,
    }

    public override Type Type => typeof(ISettingsView);

    private static IViewService Views => ViewLocator.Service;

    /// <summary>
    /// Acts on the button's scene object; the quality chooser calls this with true when it hides,
    /// to undo what ShowQuality did.
    /// </summary>
    public void SetBackButtonActive(bool active) => Bindings.Get<SceneObject>(UiB.Back).SetActive(active);

    public void SetPrivacyQueued() => privacyQueued = true;

    protected override void OnCreateView()
    {
        MapInteraction(UiB.Back, () => HubNavigation.Return(this));
        MapInteraction(UiB.PrivacySettingsButton, ShowPrivacy);
        MapInteraction(UiB.RateGameButton, () => RateGameLocator.Service.OpenURL());
        MapInteraction(UiB.QualityButton, ShowQuality);
        MapInteraction(UiB.LanguageButton, ShowLanguages);
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
        {
            // The request lasts until interaction is lost, so it has to be queued after the screen
            // has gone inactive and before it shows again. ShowPrivacy leaves the flag alone; this
            // line is what keeps a later showing from opening the privacy screen again.
            privacyQueued = false;
            return;
        }

        UI3DLocator.Service?.SetContext(Context.None);

        // Written at every showing, since the language screen leads back here.
        Bindings.Get<Label>(UiB.VersionNumber).Text = GameLocalization.Settings.GetVersionTranslation();
        if (privacyQueued)
            ShowPrivacy();
    }

    private void ShowPrivacy()
    {
        var privacy = Views.Require<IPrivacyView>();
        // The context is set before the view is shown, so that it is in place when the view opens.
        privacy.SetContext(PrivacyContext.Settings);
        Views.Show(privacy);
        SetBackButtonActive(false);
    }

    private void ShowQuality()
    {
        Bindings.Get<QualityOverlayWidget>(UiB.QualityOverlayWidget).Show();
        SetBackButtonActive(false);
    }

    private void ShowLanguages()
    {
        Views.Show<ILanguagesView>();
        // The whole screen goes away here, so its back button needs no switching off.
        Views.Hide(this);
    }
}
