namespace Quorvix.Pelmora.Localization;

/// <summary>Every text that the player reads, by key, in the current language. A key without a text gives an empty one.</summary>
public static partial class GameLocalization
{
    private const string FallbackLanguageCode = "en";
    private const string PointerMarker = "{pointer=";

    /// <summary>Raised by <see cref="SetLanguage"/>, with the language's name and code.</summary>
    public static event Action<(string Name, string Code)>? OnLanguageChanged;

    private static TranslationTable Table => TranslationTable.Current;

    /// <summary>
    /// A text of the form {pointer=Term} stands for that term's text. The parameters fill the term and then the text,
    /// and only one pointer is followed.
    /// </summary>
    public static string GetTranslation(string key, params ReadOnlySpan<object?> parameters)
    {
        string text = Table.Translate(key);
        if (text.Contains(PointerMarker))
        {
            int start = text.IndexOf('=') + 1;
            text = Table.Translate(Format(text[start..Math.Max(start, text.LastIndexOf('}'))], parameters));
        }

        return parameters.Length > 0 && text.Contains('{') && text.Contains('}') ? Format(text, parameters) : text;
    }

    public static string GetTranslationWithNamedParameters(string key, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        string text = GetTranslation(key);
        foreach ((string name, string value) in parameters)
            text = text.Replace($"{{{name}}}", value);
        return text;
    }

    /// <summary>A code that the table lacks, such as the empty one of a first launch, leaves the language as it is.</summary>
    public static void SetLanguage(string code)
    {
        Table.SetLanguage(code);
        OnLanguageChanged?.Invoke((Table.Find(code)?.Name ?? "", code));
    }

    public static void VerifyCurrentLanguage()
    {
        if (!IsLanguageAvailable(Table.CurrentCode))
            Table.SetLanguage(FallbackLanguageCode);
    }

    public static bool IsLanguageAvailable(string code) => DynamicContentLocator.Service.IsLanguageAvailable(code);

    /// <summary>The code of each offered language by its name, in the table's order.</summary>
    public static OrderedDictionary<string, string> GetLanguages()
    {
        if (Platform.IsDevelopment)
            Table.EnableAll();
        return new(Table.Languages
            .Where(language => language.Enabled && IsLanguageAvailable(language.Code))
            .Select(language => KeyValuePair.Create(language.Name, language.Code)));
    }

    // A translator's slip must not take the screen down with it.
    private static string Format(string text, params ReadOnlySpan<object?> parameters)
    {
        try
        {
            return string.Format(text, parameters);
        }
        catch (FormatException)
        {
            Log.Error($"The placeholders of \"{text}\" do not fit its {parameters.Length} parameters.");
            return text;
        }
    }
}
