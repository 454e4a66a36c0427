namespace Quorvix.Pelmora.Betting;

/// <summary>A bet as it was made, and how it went.</summary>
public readonly record struct Bet(
    BettingContext Context, CurrencyType PaymentCurrency, int Amount, CurrencyType RewardCurrency, int Reward, bool Success)
{
    /// <summary>UTC ticks.</summary>
    public long TimeStamp { get; } = Time.UtcNow.Ticks;
}
