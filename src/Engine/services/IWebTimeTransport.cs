namespace Quorvix.Engine.Services;

/// <summary>The end of a HEAD request: the text of its "Date" header, if it has one, or why it failed.</summary>
public readonly record struct HeadResponse(string? Date, string? Error = null);

/// <summary>Asks servers for their time by the "Date" header of a HEAD request.</summary>
public interface IWebTimeTransport
{
    /// <summary>The endpoints, in the order in which they are to be tried.</summary>
    IReadOnlyList<string> Urls { get; }

    /// <summary>No connection, a time-out and an error status are all answers. The token abandons the request.</summary>
    Task<HeadResponse> HeadAsync(string url, TimeSpan timeout, CancellationToken token);
}
