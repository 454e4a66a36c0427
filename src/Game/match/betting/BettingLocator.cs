namespace Quorvix.Pelmora.Betting;

/// <summary>Holds the betting service, made on first use.</summary>
public static class BettingLocator
{
    public static BettingService Service => PerRun<BettingService>.Instance;
}
