using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>Whether money was spent in an offer chain. Existing saves hold it under the member names of a pair.</summary>
public readonly record struct OfferChainPurchase(
    [property: JsonPropertyName("Item1")] string ChainId,
    [property: JsonPropertyName("Item2")] bool Purchased);
