namespace Quorvix.Pelmora.Rewards;

/// <summary>What the summary says of one line of a chest, and where its pictures come from.</summary>
public sealed class RewardSummaryData
{
    public RewardSummaryData(ChestContentEntry entry)
    {
        Amount = entry.TotalAmount;
        switch (entry)
        {
            case ChestContentEvolutionCard { Projectile: var bullet }:
                ProjectileRarity rarity = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>()
                    .GetProjectileRarity(bullet);
                EvoCardPileType pile = EvolutionCardAssetManager.GetPileType(rarity, RewardSize.M);
                Background = (Assets.GetEvoCardPileSpriteAsync(pile), Assets.ReleaseEvoCardPileSpriteAsync(pile));
                Bullet = bullet;
                RewardName = GameLocalization.Rewards.EvoCardTitle(bullet, Amount);
                break;
            case ChestContentCurrency { CurrencyType: var currency }:
                ShopSprites picture = ConvertShopSprites.ConvertEnum(currency, RewardSize.L);
                Background = (Assets.GetShopSpriteAsync(picture), Assets.ReleaseShopSpriteAsync(picture));
                RewardName = GameLocalization.Rewards.CurrencyTitle(currency);
                break;
            default:
                throw new NotImplementedException($"The chest entry {entry} has no summary.");
        }
    }

    public (Assets.SpriteCallback Get, Assets.ReleaseCallback Release) Background { get; }

    /// <summary>The bullet whose icon lies on the background.</summary>
    public Projectile? Bullet { get; }

    public string RewardName { get; }

    public int Amount { get; }

    /// <summary>Read when asked for, since a caller may build the reward before it grants the cards.</summary>
    public float UpgradeProgress
    {
        get
        {
            if (Bullet is not { } bullet)
                return 0f;
            var (current, needed) =
                StorageLocator.Service.Progress.BulletManager.GetStatisticsForBullet(bullet)
                    .ProgressionData.GetCurrentUpgradeNumbers();
            return needed > 0 ? (float)current / needed : 1f;
        }
    }
}
