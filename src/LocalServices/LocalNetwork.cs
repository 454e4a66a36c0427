using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>How the stand-in services behave. Only tests and playtests choose anything but <see cref="Working"/>.</summary>
public enum ServiceHealth
{
    Working,

    /// <summary>Reachable, but every request is refused.</summary>
    Failing,

    /// <summary>Requests wait until the health changes.</summary>
    Stalling,

    Offline,
}

/// <summary>The pretended way to the services, which all of them share.</summary>
public sealed class LocalNetwork
{
    public const int RefusedCode = 500;
    public const int OfflineCode = 1;
    public const string RefusedMessage = "The service refused the request.";
    public const string OfflineMessage = "There is no connection.";

    public ServiceHealth Health { get; set; }

    /// <summary>A request's round trip: at least a frame, and then its failure if it is to fail.</summary>
    public async Task RequestAsync()
    {
        do
        {
            await Wait.NextFrame();
        }
        while (Health == ServiceHealth.Stalling);
        ThrowIfDown();
    }

    internal void ThrowIfDown()
    {
        if (Health == ServiceHealth.Failing)
            throw new ServiceRequestException(RefusedCode, RefusedMessage);
        if (Health == ServiceHealth.Offline)
            throw new ServiceRequestException(OfflineCode, OfflineMessage);
    }
}
