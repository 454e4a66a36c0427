namespace Quorvix.Pelmora.Online;

/// <summary>Holds the analytics service, which is made on first use.</summary>
public static class AnalyticsLocator
{
    public static AnalyticsService Service => PerRun<AnalyticsService>.Instance;
}
