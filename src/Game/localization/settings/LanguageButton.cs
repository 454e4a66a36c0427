namespace Quorvix.Pelmora.Localization;

/// <summary>The label of one language in the chooser.</summary>
public sealed class LanguageButton : Component
{
    public Label LanguageTitle { get; set; } = null!;

    /// <summary>Shown on the language in use.</summary>
    public SceneObject Tick { get; set; } = null!;

    /// <summary>The picture before the name, when the layout has one.</summary>
    public Image? Picture { get; set; }

    /// <summary>The picture of a language, by its code; none leaves the picture hidden.</summary>
    public Func<string, Sprite?> PictureOf { get; set; } = _ => null;

    public string NameKey { get; private set; } = "";

    public void SetNameKey(string nameKey)
    {
        NameKey = nameKey;
        if (Picture is null)
            return;
        Picture.Sprite = PictureOf(nameKey);
        Picture.SceneObject.SetActive(Picture.Sprite is not null);
    }

    public void UpdateText()
    {
        LanguageTitle.Text = GameLocalization.Settings.GetLanguageTranslation(NameKey);
        Tick.SetActive(NameKey == TranslationTable.Current.CurrentCode);
    }
}
