using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Localization;

/// <summary>The flag weights of the remote configuration. An empty table leaves the built-in ones in force.</summary>
public sealed class FlagWeightTable
{
    [JsonPropertyName("flag-weights")]
    public FlagWeight[]? Weights { get; set; } = [];
}
