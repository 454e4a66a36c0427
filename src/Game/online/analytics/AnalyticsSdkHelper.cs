namespace Quorvix.Pelmora.Online;

/// <summary>Starts the service that takes analytics and delivers the remote configuration.</summary>
public static class AnalyticsSdkHelper
{
    public static void Initialize() => Platform.Service<IInsights>().Start();
}
