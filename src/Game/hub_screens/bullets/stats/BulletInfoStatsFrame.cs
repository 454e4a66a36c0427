/*
 * Writes one stat line straight into its labels and icon. SetValue and SetHeader fill the same
 * Value, so the later call wins and also sets the colour anew.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>One stat of a bullet: an icon, a label, and a value with a smaller unit.</summary>
public sealed class BulletInfoStatsFrame : Component
{
    private static readonly Color Highlight = new(0f, 1f, 0f, 1f);

    public Image Icon { get; set; } = null!;
    public Label Label { get; set; } = null!;
    public Label Value { get; set; } = null!;
    public float UnitFontMultiplier { get; set; } = 0.75f;
    public SceneObject NewTitle { get; set; } = null!;
    public bool AlwaysHideNewTitle { get; set; }

    public Sprite? IconSprite => Icon.Sprite;
    public string LabelText => Label.Text;

    public void LocalizeLabel(BulletInfoSpecialStats stat, Projectile projectile) =>
        Label.Text = GameLocalization.Bullets.GetProjectileStat(stat, projectile);

    /// <param name="suffixUnit">A sign, which despite its name stands before the amount.</param>
    public void SetValue(string amount, BulletInfoStatFormat unit, bool highlight, BulletInfoStatFormat suffixUnit)
    {
        string sign = suffixUnit == BulletInfoStatFormat.None ? "" : GameLocalization.Bullets.GetStatFormat(suffixUnit);
        // Rounded to a whole percentage, so that no decimal separator gets into the size tag: 0.75
        // gives 75%.
        float size = MathF.Round(UnitFontMultiplier * 100f);
        Value.Text = $"{sign}{amount} <size={size}%>{GameLocalization.Bullets.GetStatFormat(unit)}</size>";
        Value.Color = highlight ? Highlight : Color.White;
    }

    /// <summary>
    /// Prints the enum's own names, not localized text. Combined flags come out as a list, such as
    /// Blunt, Stab.
    /// </summary>
    public void SetHeader(BulletInfoSpecialStats stats) => (Value.Text, Value.Color) = ($"{stats}", Color.White);

    /// <summary>
    /// AlwaysHideNewTitle outranks the caller: with it set, the title stays off even for true.
    /// </summary>
    public void SetNewTitleActive(bool active) => NewTitle.SetActive(active && !AlwaysHideNewTitle);

    public void OverrideLabelAndIcon(string text, Sprite? sprite) => (Label.Text, Icon.Sprite) = (text, sprite);
}
