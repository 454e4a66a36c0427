/*
 * Turns either a list of unlockables or the rolled contents of chests into the flags that a card
 * shows as icons. Both public methods pull out currencies and card rarities and hand them to
 * Summarize, which sets the flags common to both. Each then adds, on a copy of the record, the
 * flags that only its own kind of input can tell.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Reduces a payout to the icons of its card.</summary>
public static class ShopWidgetContentSummaryBuilder
{
    public static ShopWidgetContentSummary BuildContentSummaryFromUnlockables(IReadOnlyList<UnlockableAsset> unlockables)
    {
        ShopWidgetContentSummary summary = Summarize(
            unlockables.OfType<UnlockableCurrency>().Select(money => money.CurrencyType),
            unlockables.OfType<UnlockableEvolutionCardPack>().SelectMany(pack => pack.Rarities));
        // Summarize sees only currencies and rarities, so these three flags are read from the
        // unlockables themselves. A skin counts like the character or weapon it belongs with.
        return summary with
        {
            Character = unlockables.Any(unlockable => unlockable is UnlockableCharacter or UnlockableCharacterSkin),
            Accessory = unlockables.Any(unlockable => unlockable is UnlockableAccessory),
            gun = unlockables.Any(unlockable => unlockable is UnlockableWeapon or UnlockableGunSkin),
        };
    }

    /// <summary>Rolls each chest anew.</summary>
    public static async Task<ShopWidgetContentSummary> BuildContentSummaryFromChestAsync(IReadOnlyList<UnlockableChest> chests)
    {
        // A chest's card entry names a projectile, not a rarity, so the library has to be loaded
        // before the entries can be summarized.
        var rarities = await AssetLibraryLocator.Service.RequireAsync<ProjectileRarityLibrary>();
        // The rolled entries are kept in an array because they are read three times below, and all
        // three must see the same roll.
        ChestContentEntry[] contents = [.. chests.SelectMany(chest => chest.GetContents())];
        ShopWidgetContentSummary summary = Summarize(
            contents.OfType<ChestContentCurrency>().Select(money => money.CurrencyType),
            contents.OfType<ChestContentEvolutionCard>().Select(cards => rarities.GetProjectileRarity(cards.Projectile)));
        return summary with { Character = contents.Any(entry => entry is ChestContentCharacter) };
    }

    private static ShopWidgetContentSummary Summarize(
        IEnumerable<CurrencyType> currencies, IEnumerable<ProjectileRarity> rarities)
    {
        // Sets drop duplicates: three coin entries still light one flag, and amounts play no part.
        HashSet<CurrencyType> money = [.. currencies];
        HashSet<ProjectileRarity> cards = [.. rarities];
        return new ShopWidgetContentSummary
        {
            Coins = money.Contains(CurrencyType.Coin),
            Gems = money.Contains(CurrencyType.Gem),
            Tickets = money.Contains(CurrencyType.AdTicket),
            CommonCards = cards.Contains(ProjectileRarity.Common),
            RareCards = cards.Contains(ProjectileRarity.Rare),
            EpicCards = cards.Contains(ProjectileRarity.Epic),
            LegendaryCards = cards.Contains(ProjectileRarity.Legendary),
        };
    }
}
