namespace Quorvix.Pelmora.Betting;

/// <summary>The stake and the prize of a bet on a shot from a range of distances.</summary>
public readonly record struct BettingOfferData(
    int CoinCost, int GemCost, int Boosters, float MinDistanceInclusive, float MaxDistanceExclusive);
