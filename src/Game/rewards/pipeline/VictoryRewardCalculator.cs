namespace Quorvix.Pelmora.Rewards;

/// <summary>The coins of a finished match.</summary>
public static class VictoryRewardCalculator
{
    private static readonly RewardRange BuiltInDefeatCoins = new(30, 70);

    /// <summary>Rolls the coins, pays them and saves.</summary>
    public static int CalculateVictoryCoinReward(bool hasWinningResult)
    {
        int amount = Roll(hasWinningResult);
        Progress progress = StorageLocator.Service.Progress;
        progress.WalletManager.EarnCurrency(CurrencyType.Coin, amount);
        progress.SetAndSaveLocal();
        return amount;
    }

    private static int Roll(bool hasWon)
    {
        DynamicRewardData data = DynamicContentLocator.Service.Rewards;
        if (DynamicContentLocator.Service.IsInitialized)
            return (hasWon ? data.RewardWin : data.RewardLose).Coins.Random;

        // Unlike the remote ranges, the built-in ones leave out their upper end.
        RewardRange range = hasWon ? data.VictoryChest.CoinBaseValues : BuiltInDefeatCoins;
        return Chance.Between(range.Min, range.Max - 1);
    }
}
