/*
 * Holds one quality level and compares it with the chosen one to switch its mark; SetQuality has
 * to run before UpdateText, which looks the name up by level.
 */
namespace Quorvix.Pelmora.Localization;

/// <summary>The label of one quality level in the chooser.</summary>
public sealed class QualityButton : Component
{
    public Label QualityTitle { get; set; } = null!;

    public int Quality { get; private set; }

    public void SetQuality(int level) => Quality = level;

    public void UpdateText() => QualityTitle.Text = QualityLocalization.NameOf(Quality);

    public void MarkChosen(int chosen) => FindInChildren<ChosenMark>(includeInactive: true)?.Show(chosen == Quality);
}
