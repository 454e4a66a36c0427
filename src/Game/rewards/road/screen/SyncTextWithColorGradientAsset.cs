/*
 * Puts a shared gradient preset and a tint on a label whenever the component is enabled, and does
 * nothing while either the label or the preset is missing.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Colours a label from a shared gradient.</summary>
public sealed class SyncTextWithColorGradientAsset : Component
{
    public Label? Context { get; set; }
    public Color Tint { get; set; } = Color.White;
    public TextGradientPreset? Asset { get; set; }

    public bool IsValid => Context is not null && Asset is not null;

    public void SetColor(Label text, TextGradientPreset preset) =>
        (text.Color, text.GradientEnabled, text.GradientPreset) = (Tint, true, preset);

    protected override void OnEnable()
    {
        // A label assigned beforehand is kept; the search is the fallback.
        Context ??= Find<Label>();
        if (IsValid)
            SetColor(Context!, Asset!);
    }
}
