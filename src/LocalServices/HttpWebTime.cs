using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>Asks real web servers for their time. It is used only where their addresses are configured.</summary>
public sealed class HttpWebTime(IReadOnlyList<string> urls) : IWebTimeTransport
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public IReadOnlyList<string> Urls => urls;

    public async Task<HeadResponse> HeadAsync(string url, TimeSpan timeout, CancellationToken token)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        limit.CancelAfter(timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using HttpResponseMessage response = await Client.SendAsync(request, limit.Token).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();

            // The text as it was sent: the client's own parser accepts more forms than the game does.
            return new HeadResponse(response.Headers.NonValidated.TryGetValues("Date", out var date) ? date.ToString() : null);
        }
        catch (HttpRequestException failure)
        {
            return new HeadResponse(null, failure.Message);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            return new HeadResponse(null, "Request timeout");
        }
    }
}
