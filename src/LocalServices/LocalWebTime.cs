/*
 * Answers a time request with the host's UTC as an HTTP date, or with an error text while the
 * shared LocalNetwork is not working.
 */
using System.Globalization;
using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>A time server that answers the host's own UTC and sends nothing anywhere.</summary>
public sealed class LocalWebTime(LocalNetwork network) : IWebTimeTransport
{
    public IReadOnlyList<string> Urls { get; } = ["local"];

    public async Task<HeadResponse> HeadAsync(string url, TimeSpan timeout, CancellationToken token)
    {
        double deadline = Time.RealElapsed + timeout.TotalSeconds;
        // Only a stall uses up the timeout; at the deadline the health is still Stalling, so the
        // reply carries the error.
        await Wait.Until(() => network.Health != ServiceHealth.Stalling || Time.RealElapsed >= deadline, token);
        return network.Health == ServiceHealth.Working
            ? new HeadResponse(Time.UtcNow.ToString("r", CultureInfo.InvariantCulture))
            : new HeadResponse(null, $"The time service is {network.Health}.");
    }
}
