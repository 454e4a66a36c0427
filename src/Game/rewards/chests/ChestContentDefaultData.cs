/*
 * Builds the built-in chest ranges once, when the class is first used, and ChestRanges hands out
 * the same instances to its callers. Chest fills the card slots by position, while entries without
 * cards set their few ranges directly. Numbers and pairs turn into RewardRange through its
 * implicit conversions, so a single number is an exact amount and a pair is rolled between its
 * ends.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>What chests hold until the remote configuration has arrived, and always for those it does not cover.</summary>
public static class ChestContentDefaultData
{
    /// <summary>
    /// Every range is 0 to 0. ChestRanges returns this for a valid chest that gives nothing, as
    /// distinct from null, which means no such chest.
    /// </summary>
    public static RemoteRewardData Nothing { get; } = new();

    /// <summary>
    /// Gives exactly 1 and 5 cards in the two common slots and 3 rare ones. The slots with 0 line
    /// up with Projectile.None in SmallFirstChestEvolutionOverrideData, so change the two together.
    /// </summary>
    public static RemoteRewardData SmallFirstChest { get; } = Chest([1, 5, 3, 0, 0]);
    public static RemoteRewardData SmallChest { get; } = Chest([(3, 5), (3, 5), 1, 1, 1]);
    public static RemoteRewardData SmallChestA { get; } = Chest([(2, 4), (2, 4), (1, 3), 0, 0]);
    public static RemoteRewardData SmallChestB { get; } = Chest([(2, 4), (2, 4), 0, (1, 3), 0]);
    public static RemoteRewardData SmallChestC { get; } = Chest([(2, 4), (2, 4), 0, 0, (1, 3)]);
    public static RemoteRewardData SmallChestARV { get; } = new() { Coins = 100 };
    public static RemoteRewardData SmallChestBRV { get; } = new() { Gems = 3 };
    public static RemoteRewardData SmallChestCRV { get; } = Chest([(6, 10), 0, (3, 7), (1, 5), 0], gems: (1, 3));

    /// <summary>
    /// Its empty third slot matches the Projectile.None in MediumFirstChestEvolutionOverrideData.
    /// </summary>
    public static RemoteRewardData MediumFirstChest { get; } = Chest([3, 3, 0, 1, 3], gems: 5);

    /// <summary>
    /// Like SmallChest, this is used even after the remote ranges have arrived, because ChestRanges
    /// has no remote entry for it.
    /// </summary>
    public static RemoteRewardData MediumChest { get; } =
        Chest([(30, 50), (30, 50), (10, 30), (1, 7), (1, 5)], gems: (0, 1), coins: (500, 750));

    public static RemoteRewardData MediumChestA { get; } = Chest([(6, 10), 0, (3, 7), (1, 5), 0], gems: (1, 3));
    public static RemoteRewardData MediumChestB { get; } = Chest([(6, 10), 0, (3, 7), 0, (1, 5)], coins: (500, 750));
    public static RemoteRewardData MediumChestC { get; } = Chest([(6, 10), 0, (3, 7), 0, 0], tickets: (1, 3));
    public static RemoteRewardData MediumChestARV { get; } = new() { Coins = 100 };
    public static RemoteRewardData MediumChestBRV { get; } = new() { Gems = 3 };
    public static RemoteRewardData MediumChestCRV { get; } = Chest([(2, 4), (2, 4), 0, (1, 3), 0]);

    public static RemoteRewardData LargeChest { get; } = Chest([3, 0, 3, 3, 3], gems: (1, 3), coins: (500, 750), tickets: 1);
    public static RemoteRewardData LargeRVChest { get; } = Chest([(6, 10), 0, (3, 7), (1, 5), 0], gems: (1, 3));

    public static RemoteRewardData SmallShopChest { get; } = Chest([0, 20, 20, 0, 0], gems: 8, coins: 1000, tickets: 3);
    public static RemoteRewardData MediumShopChest { get; } = Chest([0, 0, 20, 20, 0], gems: 16, coins: 2000, tickets: 5);
    public static RemoteRewardData LargeShopChest { get; } = Chest([0, 0, 0, 20, 20], gems: 24, coins: 4000, tickets: 10);

    /// <summary>The bullet of each card slot in the player's first small chest.</summary>
    public static IReadOnlyList<Projectile> SmallFirstChestEvolutionOverrideData { get; } =
        [Projectile.Chair, Projectile.RubberDuck, Projectile.Knife, Projectile.None, Projectile.None];

    /// <summary>The bullet of each card slot in the player's first medium chest.</summary>
    public static IReadOnlyList<Projectile> MediumFirstChestEvolutionOverrideData { get; } =
        [Projectile.RubberDuck, Projectile.Chair, Projectile.None, Projectile.Shuriken, Projectile.MiniNuke];

    /// <summary>
    /// Needs five card ranges in the order common, common, rare, epic, legendary. A shorter array
    /// throws while the class initialises, which makes the whole class unusable. An omitted gem,
    /// coin or ticket range becomes 0 to 0.
    /// </summary>
    private static RemoteRewardData Chest(
        RewardRange[] cards, RewardRange? gems = null, RewardRange? coins = null, RewardRange? tickets = null) => new()
        {
            Gems = gems ?? 0,
            Coins = coins ?? 0,
            CommonCards = cards[0],
            CommonCards2 = cards[1],
            RareCards = cards[2],
            EpicCards = cards[3],
            LegendaryCards = cards[4],
            Tickets = tickets ?? 0,
        };
}
