namespace Quorvix.Pelmora.Rewards;

/// <summary>Rolls what a chest holds: gems, coins, cards for the player's bullets and ad tickets.</summary>
public static class CalculateChestContents
{
    /// <summary>A new roll. A combination of types that is no chest is logged and holds nothing.</summary>
    public static List<ChestContentEntry> CalculateContent(ChestMainType mainType, ChestSubType subType)
    {
        bool isBonus = mainType
            is ChestMainType.RewardedVideoClassic or ChestMainType.RewardedVideoMega or ChestMainType.RewardedVideoUltra;
        if (ChestRanges.Of(mainType, subType) is { } ranges)
            return isBonus ? RollBonusChest(ranges) : RollChest(ranges, mainType, subType);

        if (mainType == ChestMainType.CharacterPinata)
            Log.Error("Use CharacterPinataCalculator when calculating character pinatas, we don't pack those like other chests");
        else if (isBonus)
            Log.Info($"!!!! Unsupported rewarded video chest combination: {mainType} - {subType}");
        else
            Log.Info(NotImplemented(mainType, subType));
        return [];
    }

    /// <summary>Only shop chests are claimed as unlockables; the progress road grants its own.</summary>
    public static bool IsChestContentAvailable(ChestMainType mainType, ChestSubType subType)
    {
        if (IsShopChest(mainType) && subType == ChestSubType.None)
            return IsShopChestAvailable(mainType);

        Log.Error(NotImplemented(mainType, subType));
        return false;
    }

    /// <summary>A shop chest is for sale only while some bullet can take its cards.</summary>
    public static bool IsShopChestAvailable(ChestMainType mainType)
    {
        if (IsShopChest(mainType))
            return CountCandidates() > 0;

        Log.Error("Mismatch with shop chest type " + mainType);
        return false;
    }

    private static List<ChestContentEntry> RollChest(RemoteRewardData ranges, ChestMainType mainType, ChestSubType subType)
    {
        // What is paid for is never left to luck.
        bool isBought = IsShopChest(mainType);
        int Roll(RewardRange range) => isBought ? range.Max : range.Random;

        int candidates = CountCandidates();
        if (candidates == 0 && isBought)
            Log.Error("Shop chests should never be purchasable when cards can't go to at least one valid bullet");

        int[] cards = Fold([.. ranges.AllCards.Select(Roll)], candidates);
        return
        [
            .. Currency(CurrencyType.Gem, Roll(ranges.Gems)),
            .. Currency(CurrencyType.Coin, Roll(ranges.Coins)),
            .. subType == ChestSubType.ProgressRoadFirstUnlock
                ? ChestCardPacker.PackByBullet(cards, FirstChestBullets(mainType))
                : ChestCardPacker.PackByRarity(cards),
            .. Currency(CurrencyType.AdTicket, Roll(ranges.Tickets)),
        ];
    }

    private static List<ChestContentEntry> RollBonusChest(RemoteRewardData ranges) =>
    [
        .. ChestCardPacker.PackByRarity([.. ranges.AllCards.Select(range => range.Random)]),
        .. Currency(CurrencyType.Coin, ranges.Coins.Random),
        .. Currency(CurrencyType.Gem, ranges.Gems.Random),
        .. Currency(CurrencyType.AdTicket, ranges.Tickets.Random),
    ];

    // With fewer bullets than slots, the last slot that can find a bullet also takes the cards of those after it.
    private static int[] Fold(int[] slots, int candidates)
    {
        if (candidates == 0)
            return [];
        return candidates < slots.Length ? [.. slots[..(candidates - 1)], slots[(candidates - 1)..].Sum()] : slots;
    }

    private static IReadOnlyList<Projectile> FirstChestBullets(ChestMainType mainType) => mainType switch
    {
        ChestMainType.RegularSmall => ChestContentDefaultData.SmallFirstChestEvolutionOverrideData,
        ChestMainType.RegularMedium => ChestContentDefaultData.MediumFirstChestEvolutionOverrideData,
        _ => [],
    };

    private static ChestContentEntry[] Currency(CurrencyType currency, int amount) =>
        amount > 0 ? [new ChestContentCurrency(currency, amount)] : [];

    private static bool IsShopChest(ChestMainType mainType) =>
        mainType is ChestMainType.ShopSmall or ChestMainType.ShopMedium or ChestMainType.ShopLarge;

    private static int CountCandidates() =>
        StorageLocator.Service.Progress.BulletManager.GetStatisticsForUnlockedNonMaxedSpecialBullets().Count;

    private static string NotImplemented(ChestMainType mainType, ChestSubType subType) =>
        $"Chest of type {mainType} and {subType} not implemented";
}
