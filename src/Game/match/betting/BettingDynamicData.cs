/*
 * Fixed terms that BettingService reads to choose between a priced and a free offer.
 */
namespace Quorvix.Pelmora.Betting;

/// <summary>When bets are offered, and on what terms.</summary>
public sealed class BettingDynamicData
{
    /// <summary>
    /// BettingService adds 1 to this, so at 1 it looks for two priced offers in a row.
    /// </summary>
    public int MaxConsecutiveBettingOffers { get; } = 1;

    public int TurnsBettingOfferCooldown { get; } = 2;

    public int NoBettingFreeBoosters { get; }

    public int OnboardingFinishers { get; } = 3;

    public IReadOnlyList<int> BoostToTaps { get; } = [3, 4, 5, 6];

    /// <summary>By ascending distance.</summary>
    public IReadOnlyList<BettingOfferData> BettingOfferData { get; } =
    [
        new(0, 0, 1, 0f, 18f),
        new(250, 1, 2, 18f, 25f),
        new(300, 2, 3, 25f, 33f),
        new(350, 3, 4, 33f, 999f),
    ];
}
