/*
 * Fills one row from a ChestSummaryAsset and fades it in. SetAssets puts the pictures, bar, tint
 * and text in place at once, and FadeIn only builds the tween, so the caller decides when the row
 * appears.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>One row of a chest's summary.</summary>
public sealed class RewardSummaryObject : Component
{
    public float FadeTime { get; set; }

    public OutlinedTextField Text { get; set; } = null!;

    public Image Background { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public Slider UpgradeProgressSlider { get; set; } = null!;

    public Image UpgradeProgressSliderFillArea { get; set; } = null!;

    /// <summary>The fill of a full bar.</summary>
    public Sprite? UpgradeableSprite { get; set; }

    public SceneObject UpgradeableIcon { get; set; } = null!;

    /// <summary>The tints that the rows take in turn.</summary>
    public Color[] Colors { get; set; } = [Color.White, Color.White];

    public void SetAssets(ChestSummaryAsset row, int colorIndex)
    {
        Show(Background, row.Background);
        Show(Icon, row.Icon);
        UpgradeProgressSlider.SafeActivate(row.UpgradeProgress > 0f);
        UpgradeProgressSlider.Value = row.UpgradeProgress;
        UpgradeableIcon.SetActive(row.UpgradeProgress >= 1f);
        // A progress of 0 hides the bar, 0.4 shows it partly filled, and 1 or more adds the icon
        // and swaps the fill sprite.
        if (row.UpgradeProgress >= 1f)
            UpgradeProgressSliderFillArea.Sprite = UpgradeableSprite;
        // Tints wrap around: with two colours, row 3 takes Colors[1]. The array needs at least one
        // entry.
        Require<Image>().Color = Colors[colorIndex % Colors.Length];
        Text.Text = $"x{row.Amount} {row.Name}";
    }

    public Tween FadeIn() => Require<CanvasGroup>().TweenAlpha(1f, FadeTime);

    /// <summary>
    /// A missing sprite is made transparent, since an image without one would otherwise draw as a
    /// plain block.
    /// </summary>
    private static void Show(Image image, Sprite? sprite) => (image.Sprite, image.Alpha) = (sprite, sprite is null ? 0f : 1f);
}
