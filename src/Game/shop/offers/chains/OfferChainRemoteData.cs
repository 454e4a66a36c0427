namespace Quorvix.Pelmora.Shop;

/// <summary>One offer chain: its id, its window in UTC, and the store ids of its steps.</summary>
public sealed class OfferChainRemoteData(string? offerChain, DateTime startDate, DateTime endDate, string[]? products)
{
    public string OfferChain { get; } = offerChain ?? "";
    public DateTime StartDate { get; } = InUtc(startDate);
    public DateTime EndDate { get; } = InUtc(endDate);
    public string[] Products { get; } = products ?? [];

    // A date written with an offset is read as local time, and the game clock is compared tick for tick.
    private static DateTime InUtc(DateTime date) => date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date;
}
