using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Localization;

/// <summary>How often opponents fly one flag, which is given by the name of its <see cref="CountryFlags"/> value.</summary>
public sealed record FlagWeight(
    [property: JsonPropertyName("countryCode")] string CountryCode, [property: JsonPropertyName("weight")] int Weight);
