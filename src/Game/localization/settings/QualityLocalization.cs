namespace Quorvix.Pelmora.Localization;

/// <summary>Writes a quality level's name into the labels on and below its object.</summary>
public sealed class QualityLocalization : Component
{
    private Label[]? texts;

    public static string NameOf(int level) => level < QualityLevels.Count
        ? GameLocalization.Settings.GetQualityTranslation(QualityLevels.All[level].Name)
        : "Unkown Quality Level";

    public void Localize(int level)
    {
        foreach (Label text in texts ??= FindAllInChildren<Label>())
            text.Text = NameOf(level);
    }
}
