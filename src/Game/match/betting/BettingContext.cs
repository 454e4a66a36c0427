namespace Quorvix.Pelmora.Betting;

/// <summary>What a bet is on.</summary>
public enum BettingContext
{
    None = 0,
    Finisher = 1,
}
