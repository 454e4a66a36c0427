/*
 * Asks the endpoints one after another and turns the first readable "Date" header into a UTC time.
 * Each attempt yields a tuple instead of throwing, so the loop can simply move on. On failure the
 * time is the default value and must not be used.
 */
using System.Globalization;

namespace Quorvix.Pelmora.Core;

/// <summary>Reads the time from the "Date" header of the first endpoint that gives one.</summary>
public static class HttpServerTime
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(8);

    public static IReadOnlyList<string> Urls => Transport.Urls;

    private static IWebTimeTransport Transport => Platform.Service<IWebTimeTransport>();

    public static async Task<(bool Ok, DateTime Utc, string? Error)> TryGetUtcNowAsync(CancellationToken token)
    {
        foreach (var url in Urls)
        {
            if (await TryOnceAsync(url, token) is { Ok: true } answer)
            {
                return answer;
            }
        }

        // The reasons of the single endpoints are dropped here; call TryOnceAsync to see one.
        return Failure("All endpoints failed");
    }

    /// <summary>Never throws: a request that does is a failed endpoint like any other.</summary>
    public static async Task<(bool Ok, DateTime Utc, string? Error)> TryOnceAsync(string url, CancellationToken token)
    {
        using var abandon = new CancellationTokenSource();
        try
        {
            var request = Transport.HeadAsync(url, Timeout, abandon.Token);
            // Waits for the request or the caller's token, whichever comes first; a request that
            // has completed by then is still read.
            await Wait.Until(() => request.IsCompleted || token.IsCancellationRequested);
            return request.IsCompleted ? Read(await request) : Failure("Canceled");
        }
        catch (Exception error)
        {
            return Failure(error.Message);
        }
        finally
        {
            // Stops a request that is still running after the caller has cancelled; after a
            // completed one there is nothing left to stop.
            abandon.Cancel();
        }
    }

    private static (bool Ok, DateTime Utc, string? Error) Read(HeadResponse response)
    {
        if (response.Error is not null)
        {
            return Failure(response.Error);
        }

        if (string.IsNullOrEmpty(response.Date))
        {
            return Failure("Missing Date header");
        }

        // "r" is the RFC 1123 form, in GMT with English day and month names, hence the invariant
        // culture.
        return DateTimeOffset.TryParseExact(response.Date, "r", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? (true, date.UtcDateTime, null)
            : Failure("Bad Date header format: " + response.Date);
    }

    private static (bool Ok, DateTime Utc, string? Error) Failure(string error) => (false, default, error);
}
