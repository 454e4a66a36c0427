using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Localization;

/// <summary>The codes of the languages that the game offers. Remote configuration may replace them.</summary>
public sealed class LanguagesObject
{
    [JsonPropertyName("languages")]
    public string[] Languages { get; set; } = ["en", "es", "pt", "de", "fr", "it", "ru", "ko", "ja", "zh"];
}
