using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>Reports on the services of this computer, which are there unless a test takes them offline.</summary>
public sealed class LocalConnection(LocalNetwork network) : IConnection
{
    public bool IsReachable => network.Health != ServiceHealth.Offline;
}
