namespace Quorvix.Pelmora.Localization;

/// <summary>The label of one language in the chooser.</summary>
public sealed class LanguageButton : Component
{
    public Label LanguageTitle { get; set; } = null!;

    /// <summary>Shown on the language in use.</summary>
    public SceneObject Tick { get; set; } = null!;

    public string NameKey { get; private set; } = "";

    public void SetNameKey(string nameKey) => NameKey = nameKey;

    public void UpdateText()
    {
        LanguageTitle.Text = GameLocalization.Settings.GetLanguageTranslation(NameKey);
        Tick.SetActive(NameKey == TranslationTable.Current.CurrentCode);
    }
}
