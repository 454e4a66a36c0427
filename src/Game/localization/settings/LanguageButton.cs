/*
 * Ties a chooser button to one language code, which SetNameKey must store before UpdateText
 * translates it and compares it with the current language.
 */
namespace Quorvix.Pelmora.Localization;

/// <summary>The label of one language in the chooser.</summary>
public sealed class LanguageButton : Component
{
    public Label LanguageTitle { get; set; } = null!;

    public string NameKey { get; private set; } = "";

    public void SetNameKey(string nameKey)
    {
        NameKey = nameKey;
        FindInChildren<LanguagePicture>(includeInactive: true)?.Show(nameKey);
    }

    public void UpdateText()
    {
        LanguageTitle.Text = GameLocalization.Settings.GetLanguageTranslation(NameKey);
        // Also clears the tick of the language that was in use before.
        FindInChildren<ChosenMark>(includeInactive: true)?.Show(NameKey == TranslationTable.Current.CurrentCode);
    }
}
