/*
 * Creates finisher offers, keeps them in a list until they are settled or dropped, and pays the
 * reward into the wallet. GetFinisherBetOffer matches the distance to a band of terms and asks
 * IsDuePricedOffer whether the player may be charged; in other cases it makes a free offer.
 * CompleteBet closes the loop by storing whether the offer was priced, the kind of history that
 * the next decision reads.
 */
namespace Quorvix.Pelmora.Betting;

/// <summary>Makes the wagers on a finishing shot, and pays them out in chest boosters.</summary>
public sealed class BettingService
{
    private readonly List<BettingOffer> activeOffers = [];
    private readonly BettingDynamicData data = new();

    private static WalletProgressManager Wallet => StorageLocator.Service.Progress.WalletManager;

    private static GameplayStatsManager Stats => StorageLocator.Service.Progress.GameplayStatsManager;

    /// <summary>
    /// Whether a priced offer may follow: after a run of them, only once enough free ones came straight after it.
    /// </summary>
    public static bool BettingHistoryCheck(List<bool> history, int run, int cooldown) =>
        !HasConsecutiveTrues(history, run) || HasConsecutiveTruesFollowedByFalses(history, run, cooldown);

    public static bool HasConsecutiveTrues(List<bool> flags, int trues) => HasConsecutiveTruesFollowedByFalses(flags, trues, 0);

    public static bool HasConsecutiveTruesFollowedByFalses(List<bool> flags, int trues, int falses)
    {
        // For 2 trues and 2 falses the pattern is true, true, false, false, and it may lie
        // anywhere in the list. A history of false, true, true, false therefore blocks a priced
        // offer, while true, false, true, false has no run and allows one.
        bool[] pattern = [.. Enumerable.Repeat(true, trues), .. Enumerable.Repeat(false, falses)];
        return flags.ToArray().AsSpan().IndexOf(pattern) >= 0;
    }

    public bool HasActiveBet(BettingContext context) => GetActiveBet(context) != null;

    public BettingOffer? GetActiveBet(BettingContext context) => activeOffers.Find(offer => offer.Context == context);

    public void DisposeAllActiveBets()
    {
        // Dropped offers pay nothing and leave no entry in the history.
        activeOffers.ForEach(offer => offer.Dispose());
        activeOffers.Clear();
    }

    public BettingOffer CreateFinisherOffer(CurrencyType paymentCurrency, int cost, int reward, int declinedReward)
    {
        var offer = new BettingOffer(BettingContext.Finisher, _ => true)
        {
            PaymentCurrency = paymentCurrency,
            Cost = cost,
            RewardCurrency = CurrencyType.ChestBooster,
            Reward = reward,
            DeclinedRewardCurrency = CurrencyType.ChestBooster,
            DeclinedReward = declinedReward,
        };
        activeOffers.Add(offer);
        return offer;
    }

    public BettingOffer GetFinisherOffer(int boostersReward) =>
        CreateFinisherOffer(CurrencyType.Coin, 0, boostersReward, data.NoBettingFreeBoosters);

    /// <summary>
    /// Both rewards are the same, so neither the answer nor the shot changes what is paid.
    /// </summary>
    public BettingOffer FreeFinisherOffer(int reward) => CreateFinisherOffer(CurrencyType.Coin, 0, reward, reward);

    /// <summary>A priced offer for a long shot by a player who is due one and can pay; otherwise a free one.</summary>
    public BettingOffer GetFinisherBetOffer(float distance)
    {
        int consolation = data.NoBettingFreeBoosters;
        // A distance of 25 falls in the band from 25 to 33, at index 2: 300 coins or 2 gems for 3
        // boosters. Band 0 has no price and no match gives -1, so both fail the test for a band
        // above 0.
        int band = data.BettingOfferData.ToList().FindIndex(
            terms => terms.MinDistanceInclusive <= distance && distance < terms.MaxDistanceExclusive);
        if (band > 0 && IsDuePricedOffer())
        {
            BettingOfferData terms = data.BettingOfferData[band];
            // Coins come first; gems are offered only to a player who is short of coins.
            if (Wallet.CanAfford(CurrencyType.Coin, terms.CoinCost))
                return CreateFinisherOffer(CurrencyType.Coin, terms.CoinCost, terms.Boosters, consolation);

            if (Wallet.CanAfford(CurrencyType.Gem, terms.GemCost))
                return CreateFinisherOffer(CurrencyType.Gem, terms.GemCost, terms.Boosters, consolation);
        }

        return FreeFinisherOffer(consolation);
    }

    public void CompleteBet(BettingOffer offer, bool success)
    {
        // An accepted bet on a missed shot earns the declined reward too.
        if (offer.State == BettingOfferState.Accepted && success)
            Wallet.EarnCurrency(offer.RewardCurrency, offer.Reward);
        else
            Wallet.EarnCurrency(offer.DeclinedRewardCurrency, offer.DeclinedReward);

        Stats.StoreBet(offer.Cost > 0);
        activeOffers.Remove(offer);
        // Comes last, because disposing resets the state that the payout above depends on.
        offer.Dispose();
    }

    private bool IsDuePricedOffer()
    {
        // One more than the allowed run: with a limit of 1 and a cooldown of 2, the last check
        // asks for a history of 4.
        int run = data.MaxConsecutiveBettingOffers + 1;
        int cooldown = data.TurnsBettingOfferCooldown;
        return Wallet.CanAfford(CurrencyType.AdTicket, 1)
            && Stats.SuccessfulSplatShots + Stats.FailedSplatShots >= data.OnboardingFinishers
            && BettingHistoryCheck(Stats.GetBettingHistory(run + cooldown), run, cooldown);
    }
}
