/*
 * Holds the pictures and legendary effect of one card, which WorldBadgeRewardWidget fills in and
 * scales from outside.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>One bullet of a new world.</summary>
public sealed class WorldRewardBulletCard : Component
{
    public Image Background { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public SceneObject LegendaryEffect { get; set; } = null!;

    /// <summary>
    /// Both are replaced together, so a reused card keeps neither old picture.
    /// </summary>
    public void SetSprites(Sprite? background, Sprite? icon) => (Background.Sprite, Icon.Sprite) = (background, icon);

    public void SetLegendary(bool legendary) => LegendaryEffect.SetActive(legendary);
}
