namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The texts of a speech bubble that shows several, by name.</summary>
public readonly record struct SpeechBubbleWidgetData(IReadOnlyDictionary<string, string> Texts)
{
    public string GetText(string key) => Texts?.GetValueOrDefault(key) ?? "";
}
