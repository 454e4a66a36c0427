namespace Quorvix.Pelmora.Online;

/// <summary>Holds the rating service, which is made on first use.</summary>
public static class RateGameLocator
{
    public static RateGameService Service => PerRun<RateGameService>.Instance;
}
