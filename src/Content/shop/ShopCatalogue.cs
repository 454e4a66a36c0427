/*
 * Turns the rows of a JSON table into catalogue entries: for each id a portrait, a card background
 * and the product that refers to both, then one config that lists the products. Register has to
 * run before SpecialOffers, which reads that config back and filters it. Describe turns a row's
 * item into the asset it grants, and both the portrait and the product go through it, so that
 * picture and payout agree.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>
/// Makes the shop's products from their table. A product's picture and styles follow from what it pays out first.
/// </summary>
public static class ShopCatalogue
{
    private const string File = "shop/products.json";

    public static void Register(ContentCatalog catalog)
    {
        var table = ContentJson.ReadTable<string, Entry>(File);
        foreach ((string id, Entry entry) in table)
        {
            // The first payout alone decides the picture, so a row needs at least one item, and
            // its most telling one belongs first.
            AssetReference portrait = catalog.Add($"Shop/Portraits/{id}", () =>
                ShopArt.Portrait(catalog, Describe(id, entry.Pays[0]), entry.Heap));
            AssetReference background = catalog.Add($"Shop/Backgrounds/{id}", () => ShopArt.Card(entry.Flavour));
            catalog.Add(AddressOf(id), () => Product(catalog, id, entry, portrait, background));
        }

        // Products are listed in the order in which the table yields its keys, and SpecialOffers
        // keeps that order.
        catalog.Add(ShopConfig.Address, () => new ShopConfig { Products = [.. table.Keys.Select(id => Get(catalog, id))] });
        ShopArt.Register(catalog);
    }

    /// <summary>
    /// A product counts as a special offer by its price style alone, whatever its section or
    /// layout. With none in the table the list is empty.
    /// </summary>
    public static SpecialOfferShopProducts SpecialOffers(ContentCatalog catalog) => new()
    {
        SpecialOfferProducts =
        [
            .. catalog.Get<ShopConfig>(ShopConfig.Address).Products.Cast<ShopProduct>()
                .Where(product => product.Presentation.PriceStyle == PriceStyle.SpecialOffer),
        ],
    };

    private static string AddressOf(string id) => $"Shop/Products/{id}";

    /// <summary>
    /// The id must be a key of the table, since Register adds product addresses for those only.
    /// This holds for an entry's Regular too, which is looked up here to give the product its base
    /// product.
    /// </summary>
    private static ShopProduct Get(ContentCatalog catalog, string id) => catalog.Get<ShopProduct>(AddressOf(id));

    private static ShopProduct Product(
        ContentCatalog catalog, string id, Entry entry, AssetReference portrait, AssetReference background)
    {
        // Every item is paid out, but only the first sets the payout style, and with it the tint
        // of the card's rim.
        UnlockableAsset[] payout = [.. entry.Pays.Select(item => Describe(id, item))];
        return new ShopProduct
        {
            StoreID = id,
            ProductType = entry.Type,
            Payout = new ProductPayout { Unlockables = payout },
            Presentation = new ProductPresentation
            {
                Section = entry.Section,
                Layout = entry.Layout,
                PayoutStyle = StyleOf(payout[0]),
                PriceStyle = entry.PriceStyle,
                BaseShopProduct = entry.Regular is null ? null : Get(catalog, entry.Regular),
                SpriteReferences = [portrait],
                BackgroundReference = new SpriteReference(background),
            },
        };
    }

    /// <summary>
    /// Coins and gems are told apart before the bare currency arm, which takes the rest as tickets.
    /// Characters, hats and chests have no style of their own and fall to the default.
    /// </summary>
    private static PayoutStyle StyleOf(UnlockableAsset first) => first switch
    {
        UnlockableCurrency { CurrencyType: CurrencyType.Coin } => PayoutStyle.Coins,
        UnlockableCurrency { CurrencyType: CurrencyType.Gem } => PayoutStyle.gems,
        UnlockableCurrency => PayoutStyle.tickets,
        UnlockableXp => PayoutStyle.Xp,
        { UnlockableType: UnlockableType.EvolutionCard } => PayoutStyle.EvoCards,
        _ => PayoutStyle.Default,
    };

    /// <summary>
    /// The first arm that matches wins, so an item grants one thing: with Coins 50 and Gems 10 it
    /// gives the 50 coins and drops the gems. Cards 5 with Bullets 3 makes a bundle, Cards 5 alone
    /// a pack, and Bullets alone match nothing. An item with no kind set and no count above zero
    /// throws, naming the product's id.
    /// </summary>
    private static UnlockableAsset Describe(string id, Item item) => item switch
    {
        { Character: not Character.None } => new UnlockableCharacter { Character = item.Character },
        { Hat: not Accessory.None } => new UnlockableAccessory { Accessory = item.Hat },
        { Chest: not ChestMainType.None } => new UnlockableChest { ChestType = item.Chest },
        { Cards: > 0, Bullets: > 0 } =>
            new UnlockableEvolutionCardPackBundle { Amount = item.Cards, Bullets = item.Bullets, Rarity = item.Rarity },
        { Cards: > 0 } => new UnlockableEvolutionCardPack { Amount = item.Cards, Rarities = [item.Rarity] },
        { Coins: > 0 } => new UnlockableCurrency { CurrencyType = CurrencyType.Coin, Amount = item.Coins },
        { Gems: > 0 } => new UnlockableCurrency { CurrencyType = CurrencyType.Gem, Amount = item.Gems },
        { Tickets: > 0 } => new UnlockableCurrency { CurrencyType = CurrencyType.AdTicket, Amount = item.Tickets },
        { Xp: > 0 } => new UnlockableXp { Amount = item.Xp },
        _ => throw new ContentException($"content/{File}: an item of '{id}' grants nothing."),
    };

    /// <summary>
    /// Regular is the id of another product in the table, or null when there is no regular price to
    /// show.
    /// </summary>
    private sealed record Entry(
        ProductType Type, ShopSection Section, ShopLayoutSize Layout, Item[] Pays, ShopArt.Flavour Flavour, string? Regular,
        RewardSize Heap = RewardSize.M, PriceStyle PriceStyle = PriceStyle.Default);

    /// <summary>
    /// One kind is meant to be filled in; the others count as absent at None or zero.
    /// </summary>
    private sealed record Item(
        Character Character, Accessory Hat, ChestMainType Chest, int Cards, int Bullets, ProjectileRarity Rarity, int Coins,
        int Gems, int Tickets, int Xp);
}
