namespace Quorvix.Pelmora.Core;

/// <summary>Whether the game may count on the outside services.</summary>
public static class ConnectionChecker
{
    public static bool IsConnected() => Host.Current.Services.Find<IConnection>()?.IsReachable ?? true;
}
