namespace Quorvix.Pelmora.Rewards;

/// <summary>An evolution card: a bullet's icon in the frame of its rarity.</summary>
public sealed class CardRewardEntity : RewardEntity
{
    public enum UiB
    {
        None = 0,
        EvolutionCardSprite = 1,
        BulletSprite = 2,
    }

    /// <summary>The frames by rarity, lowest first. There is at least one.</summary>
    public Sprite[] CardSprites { get; set; } = [];

    /// <summary>Shown with the last frame.</summary>
    public SceneObject LegendaryFire { get; set; } = null!;

    public static int RarityNumber(ProjectileRarity rarity) => rarity switch
    {
        ProjectileRarity.Common => 1,
        ProjectileRarity.Rare => 2,
        ProjectileRarity.Epic => 3,
        ProjectileRarity.Legendary => 4,
        ProjectileRarity.None => 5,
        _ => throw new NotImplementedException($"The rarity {rarity} has no card."),
    };

    public override void Complete()
    {
    }

    public void SetSprite(Sprite? sprite) => Bindings.Get<SpriteRenderer>(UiB.BulletSprite).Sprite = sprite;

    /// <param name="rarity">Counts from 1.</param>
    public void SetRarity(int rarity)
    {
        int index = Math.Clamp(rarity - 1, 0, CardSprites.Length - 1);
        Bindings.Get<SpriteRenderer>(UiB.EvolutionCardSprite).Sprite = CardSprites[index];
        LegendaryFire.SetActive(index == CardSprites.Length - 1);
    }
}
