namespace Quorvix.Pelmora.Content;

/// <summary>Fills the libraries of chests, currencies, piles of cards and reward entities.</summary>
public static class RewardContent
{
    private const float OfferedFanGrowth = 1.5f;

    public static void Register(ContentCatalog catalog)
    {
        ChestMainType[] chests = Enum.GetValues<ChestMainType>();
        catalog.Library<ChestPrefabLibrary>().AddTemplates(chests, (chest, root) => Chests.Build(root, ChestLooks.Of(chest)));
        catalog.Library<ChestSpriteLibrary>().AddAll(chests, Chests.Icon);

        catalog.Library<ShopSpriteLibrary>().AddAll(Enum.GetValues<ShopSprites>(), Treasure.Icon);
        catalog.Library<CurrencyPrefabLibrary>()
            .AddTemplates(EnumKeys.All<CurrencyType>(), (currency, root) =>
                root.AddModel(Treasure.Of(currency).Fit(1f).Centered()));
        catalog.Library<CardBundlePrefabLibrary>()
            .AddTemplates(Enum.GetValues<ProjectileRarity>(), (rarity, root) => root.AddModel(OfferedFan(rarity)));

        catalog.Library<EvoCardPileSpriteLibrary>().AddAll(EnumKeys.All<EvoCardPileType>(), Pile);
        catalog.Library<EvoCardGenericPileSpriteLibrary>().AddAll(Enum.GetValues<RewardSize>(), Treasure.MixedCardsIcon);
        RewardEntities.Register(catalog);
    }

    /// <summary>
    /// A fan of cards is the whole picture of an offer, where a metre of it looked lost on the podium that holds a jelly or a
    /// chest: it grows up from where its foot stood.
    /// </summary>
    private static Shape OfferedFan(ProjectileRarity rarity)
    {
        Shape fan = Treasure.Bundle(rarity).Fit(1f).Centered();
        return fan.Scale(OfferedFanGrowth).OnGround().Up(fan.Bounds.Min.Y);
    }

    /// <summary>
    /// The front card is in the middle, for a bullet's icon to lie on. The medium pile's bears a star in rays, since an offer
    /// shows it with no icon.
    /// </summary>
    private static Sprite Pile(EvoCardPileType type)
    {
        string[] sizes = ["small", "medium", "large"];
        Tone[] tones = [Palette.Common, Palette.Rare, Palette.Epic, Palette.Legendary];
        var (star, size) = Math.DivRem(type - EvoCardPileType.StarOneSmall, sizes.Length);
        return Art.Toned($"rewards/pile_{sizes[size]}", tones[star]);
    }
}
