using Quorvix.Engine.UI;

namespace Quorvix.Engine.Localization;

/// <summary>
/// The texts of the game by term. content/languages.json lists the languages, the source language first, and
/// content/translations has a file for each, which is read when the language is first used. A listed language without
/// its file is left out, so that it can be neither offered nor chosen.
/// </summary>
public sealed class TranslationTable : HostSystem
{
    private const string LanguagesPath = "languages.json";
    private const string PreferenceKey = "Language";

    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> texts = [];
    private readonly List<Language> languages = ContentFiles.Exists(LanguagesPath)
        ? WithTexts(ContentJson.Read<List<Language>>(LanguagesPath))
        : [];

    /// <summary>Raised after the current language has become another one.</summary>
    public event Action? LanguageChanged;

    /// <summary>Raised with a term that the current language lacks. Nothing else tells: the player just sees no text.</summary>
    public event Action<string>? TermMissing;

    public static TranslationTable Current => Host.System<TranslationTable>();

    public IReadOnlyList<Language> Languages => languages;

    /// <summary>Until one is set: the language of the last run, or else the user's own, or else the source language.</summary>
    public string CurrentCode
    {
        get => field ??= (Find(Preferences.Get(PreferenceKey)) ?? Find(Platform.SystemLanguage))?.Code ?? SourceCode;
        private set;
    }

    private string SourceCode => languages.FirstOrDefault()?.Code ?? "en";

    public static string TextsPath(string code) => $"translations/{code}.json";

    public static IReadOnlyDictionary<string, string> ReadTexts(string code) =>
        ContentJson.Read<Dictionary<string, string>>(TextsPath(code));

    /// <summary>The listed languages whose files are there. Each one left out is logged, once.</summary>
    public static List<Language> WithTexts(IEnumerable<Language> listed)
    {
        List<Language> found = [];
        foreach (Language language in listed)
        {
            if (ContentFiles.Exists(TextsPath(language.Code)))
                found.Add(language);
            else
                Log.Warning($"{language.Name} ({language.Code}) is not offered: content/{TextsPath(language.Code)} is missing.");
        }

        return found;
    }

    public Language? Find(string? code) => languages.Find(language => language.Code == code);

    /// <summary>Adds a language whose texts come from no file, or replaces the one with the same code.</summary>
    public void Define(Language language, IReadOnlyDictionary<string, string> terms)
    {
        int index = languages.FindIndex(known => known.Code == language.Code);
        if (index >= 0)
            languages[index] = language;
        else
            languages.Add(language);
        texts[language.Code] = terms;
    }

    public void EnableAll()
    {
        for (int i = 0; i < languages.Count; i++)
            languages[i] = languages[i] with { Enabled = true };
    }

    /// <summary>Makes the language current and remembers it. A code that the table lacks, or none, changes nothing.</summary>
    public void SetLanguage(string? code)
    {
        if (Find(code) is not { } language)
            return;
        bool changes = language.Code != CurrentCode;
        CurrentCode = language.Code;
        Preferences.Set(PreferenceKey, language.Code);
        if (changes)
            LanguageChanged?.Invoke();
    }

    /// <summary>For a text that is optional, where its absence is no fault.</summary>
    public bool Contains(string term) => (Lookup(CurrentCode, term) ?? Lookup(SourceCode, term)) != null;

    /// <summary>The term's text; the source language's while it is untranslated, and empty if no language has it.</summary>
    public string Translate(string? term)
    {
        if (string.IsNullOrEmpty(term))
            return "";
        if (Lookup(CurrentCode, term) is { } text)
            return text;
        TermMissing?.Invoke(term);
        return Lookup(SourceCode, term) ?? "";
    }

    private string? Lookup(string code, string term)
    {
        if (!texts.TryGetValue(code, out IReadOnlyDictionary<string, string>? terms))
        {
            texts[code] = terms = Find(code) == null ? new Dictionary<string, string>() : ReadTexts(code);
            // Where a window draws them, the letters of the language are drawn ahead, rather than each in the frame that
            // first shows it.
            if (code == CurrentCode && Host.Current.Shell is not null)
                Typeface.Current.DrawAhead([.. terms.Values]);
        }

        return terms.GetValueOrDefault(term);
    }
}
