namespace Quorvix.Engine.Services;

/// <summary>The store that sells for real money.</summary>
public interface IMoneyStore
{
    /// <summary>Once for each purchase that was started, and again when a deferred one is settled.</summary>
    event Action<StoreAnswer>? Answered;

    /// <summary>Answers what is on sale. Fails with a <see cref="ServiceRequestException"/>.</summary>
    Task<IReadOnlyList<StoreListing>> ConnectAsync();

    void StartPurchase(string id);
}

/// <summary>How a purchase ended.</summary>
public enum StoreVerdict
{
    Delivered,
    Failed,

    /// <summary>Somebody else has to approve it first.</summary>
    Deferred,
}

/// <summary>An article and its price in the player's currency.</summary>
public sealed record StoreListing(string Id, string PriceText, decimal Price, string CurrencyCode, bool IsAvailable = true);

/// <summary>The store's word on a purchase. A failure need not give its reason.</summary>
public sealed record StoreAnswer(string Id, StoreVerdict Verdict, string? Reason = null);
