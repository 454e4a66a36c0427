/*
 * Builds one button for each offered language when the view is created, and applies a choice at
 * once. A click switches the language, stores it in the settings, saves them and then refreshes
 * the buttons; closing returns to the settings screen.
 */
namespace Quorvix.Pelmora.Localization;

/// <summary>The screen on which the language is chosen.</summary>
public interface ILanguagesView : IView;

/// <inheritdoc cref="ILanguagesView"/>
public sealed class LanguageView : AbstractView, ILanguagesView
{
    private readonly List<LanguageButton> buttons = [];

    public enum UiB
    {
        None = 0,
        TitleOutline = 1,
        Close = 2,
    }

    public Template LanguageButton { get; set; } = null!;
    public Transform Container { get; set; } = null!;
    public override Type Type => typeof(ILanguagesView);

    protected override void OnCreateView()
    {
        MapInteraction(UiB.Close, OnClosedClicked);
        foreach (string code in GameLocalization.GetLanguages().Values)
            MapInteraction(CreateButton(code), () => HandleLanguageSelected(code));
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (value)
            UI3DLocator.Service?.SetContext(Context.None);
    }

    private Button CreateButton(string code)
    {
        var button = LanguageButton.Instantiate<LanguageButton>(Container);
        buttons.Add(button);
        button.SetNameKey(code);
        button.UpdateText();
        return button.Require<Button>();
    }

    private void HandleLanguageSelected(string code)
    {
        // This comes before the refresh below, because UpdateText reads the current language for
        // its tick.
        GameLocalization.SetLanguage(code);
        Settings settings = StorageLocator.Service.Settings;
        settings.GameManager.SetLanguage(code);
        settings.SetAndSaveLocal();
        // All buttons are refreshed, since their names are looked up anew in the chosen language
        // and the tick must leave the old one.
        buttons.ForEach(button => button.UpdateText());
    }

    private void OnClosedClicked()
    {
        ViewLocator.Service.Hide(this);
        ViewLocator.Service.Show<ISettingsView>();
    }
}
