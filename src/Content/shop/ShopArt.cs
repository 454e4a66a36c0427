/*
 * Supplies the shop's sprites: a toned card background for a flavour, and a portrait chosen by the
 * kind of thing a product pays out. Register puts the rim under the address that Frame carries,
 * which is how a card's frame refers to it, and adds the icons of the seven days and the chain to
 * the offer library. Card and Portrait keep no state and work from their arguments.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The pictures of products, of their cards, and of the offers' hub buttons.</summary>
internal static class ShopArt
{
    private const string ChainId = "brain_train";

    /// <summary>The colour of a card.</summary>
    public enum Flavour
    {
        Grape,
        Lemon,
        Blueberry,
        Cherry,
        Bubblegum,
        Orange,
        Plum,
        Mint,
    }

    public static AssetReference Frame { get; } = new("Shop/Frame");

    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(Frame.Address, () => Art.Load("shop/rim"));
        catalog.Library<OfferSpriteLibrary>().Add(HubOfferController.SevenDayIcon, () => Art.Calendar);
        catalog.Library<OfferSpriteLibrary>().Add(ChainId, () => Art.Gift);
    }

    /// <summary>
    /// Grape has no arm of its own and takes the plain tone by the default, as a newly added
    /// flavour would.
    /// </summary>
    public static Sprite Card(Flavour flavour) => Art.Toned("shop/card", flavour switch
    {
        Flavour.Lemon => new Tone(0xFFE56B, 0xFFB52B, 0xD9730D),
        Flavour.Blueberry => new Tone(0x6FC4FF, 0x2F86F0, 0x1D4FB8),
        Flavour.Cherry => Palette.Danger,
        Flavour.Bubblegum => Palette.Pink,
        Flavour.Orange => Palette.Rare,
        Flavour.Plum => Palette.Epic,
        Flavour.Mint => new Tone(0x9AF5DC, 0x2CCFB0, 0x14898F),
        _ => Palette.Plain,
    });

    /// <summary>
    /// The heap changes the picture of currencies only. The bare currency arm draws tickets for
    /// whatever is neither coin nor gem, and the last arm gives the XP icon to every kind not
    /// listed above.
    /// </summary>
    public static Sprite Portrait(ContentCatalog catalog, UnlockableAsset item, RewardSize heap) => item switch
    {
        UnlockableCharacter grant => catalog.Library<CharacterLargePortraitLibrary>().Asset(grant.Character),
        UnlockableAccessory grant => catalog.Library<AccessoryIconSpriteLibrary>().Asset(grant.Accessory),
        UnlockableChest chest => Chests.Icon(chest.ChestType),
        UnlockableEvolutionCardPackBundle bundle => Treasure.CardsIcon(bundle.Rarity, count: 5),
        UnlockableEvolutionCardPack pack => Treasure.CardsIcon(pack.Rarities[0], count: 3),
        UnlockableCurrency { CurrencyType: CurrencyType.Coin } =>
            Treasure.Icon(Pick(heap, ShopSprites.CoinsSmall, ShopSprites.Coins, ShopSprites.CoinsLarge)),
        UnlockableCurrency { CurrencyType: CurrencyType.Gem } =>
            Treasure.Icon(Pick(heap, ShopSprites.GemSmall, ShopSprites.Gem, ShopSprites.GemLarge)),
        UnlockableCurrency => Treasure.TicketsIcon(Pick(heap, 2, 4, 7)),
        _ => Treasure.Icon(ShopSprites.Xp),
    };

    /// <summary>
    /// Relies on the order of RewardSize around M: for tickets, a heap below M gives 2, M gives 4
    /// and above M gives 7.
    /// </summary>
    private static T Pick<T>(RewardSize heap, T small, T medium, T large) =>
        heap < RewardSize.M ? small : heap > RewardSize.M ? large : medium;
}
