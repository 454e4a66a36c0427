using System.Text.RegularExpressions;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>
/// Every language that the game lists has each text of the English table, with the same placeholders, and the same
/// pointers, whose terms are keys and never translated.
/// </summary>
public sealed partial class TranslationContentTests : IDisposable
{
    private static readonly Language[] Listed = ContentJson.Read<Language[]>("languages.json");
    private static readonly IReadOnlyDictionary<string, string> English = TranslationTable.ReadTexts("en");

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The languages whose files are there; English is always among them.</summary>
    public static TheoryData<string> Translated => [.. TranslatedCodes];

    private static IEnumerable<string> TranslatedCodes =>
        Listed.Select(language => language.Code).Where(code => ContentFiles.Exists(TranslationTable.TextsPath(code)));

    [Fact]
    public void The_list_holds_the_offered_languages_in_order_each_named_in_its_own()
    {
        Assert.Equal(new LanguagesObject().Languages, Listed.Select(language => language.Code));
        Assert.All(Listed, language => Assert.Equal(English[$"Views/Settings/Languages/{language.Code}"], language.Name));
    }

    [Fact]
    public void Every_listed_language_has_its_file()
    {
        string[] missing = [.. Listed.Select(language => TranslationTable.TextsPath(language.Code)).Where(path => !ContentFiles.Exists(path))];
        Assert.True(missing.Length == 0, $"Missing: {string.Join(", ", missing)}");
    }

    [Fact]
    public void A_listed_language_without_its_file_is_left_out_and_logged_once()
    {
        List<Language> kept = TranslationTable.WithTexts([new("en", "English"), new("xx", "Nowhere")]);

        Assert.Equal(["en"], kept.Select(language => language.Code));
        Assert.Contains("translations/xx.json", Assert.Single(host.Entries).Message);
    }

    [Theory]
    [MemberData(nameof(Translated))]
    public void A_translation_has_every_English_text_with_its_placeholders_and_pointers(string code)
    {
        IReadOnlyDictionary<string, string> texts = TranslationTable.ReadTexts(code);
        List<string> faults = [];
        foreach ((string key, string source) in English)
        {
            if (!texts.TryGetValue(key, out string? text) || (text.Length == 0 && source.Length > 0))
                faults.Add($"{key} is missing");
            else if (source.Contains("{pointer=") ? text != source : text.Contains("{pointer="))
                faults.Add($"{key} points elsewhere than the English: \"{text}\"");
            else if (!Placeholders(text).SetEquals(Placeholders(source)))
                faults.Add($"{key} has other placeholders than the English: \"{text}\"");
        }

        Assert.True(faults.Count == 0, $"{code}.json:\n{string.Join('\n', faults)}");
    }

    [Theory]
    [MemberData(nameof(Translated))]
    public void The_ad_label_is_short_enough_to_show_on_the_narrow_shop_card(string code) =>
        Assert.InRange(TranslationTable.ReadTexts(code)["Views/Shop/Button/Ad"].Length, 1, ShopProductWidgetSmall.LongestAdPrice);

    // A word kept on one line by a word joiner between its letters is kept so in every text, or it splits in some.
    [Theory]
    [MemberData(nameof(Translated))]
    public void A_word_joined_in_one_text_is_joined_in_all(string code)
    {
        IReadOnlyDictionary<string, string> texts = TranslationTable.ReadTexts(code);
        HashSet<string> words =
            [.. texts.Values.SelectMany(text => Joined().Matches(text)).Select(match => match.Value.Replace(WordJoiner, ""))];
        string[] faults =
            [.. texts.Where(text => words.Any(text.Value.Contains)).Select(text => $"{text.Key}: \"{text.Value}\"")];

        Assert.True(faults.Length == 0, $"{code}.json has a joined word unjoined in:\n{string.Join('\n', faults)}");
    }

    // Buttons and titles that do the same thing on different screens say it with the same word, whatever the case or the
    // closing mark, so that a player knows the button on the next screen for the one on the last.
    public static TheoryData<string, string[]> SameWording => new()
    {
        { "claim", ["Views/Reward/Claim", "Views/MatchResult/Claim", "Views/Hub/Events/Overlay/Button", "Views/CharacterView/CharacterSelect/ClaimReward"] },
        { "special offer", ["Views/Shop/Section/SpecialOffers", "Views/Offers/Special"] },
        { "got it", ["Views/OverlayMessages/Ok", "Views/ProgressRoad/Info/Close"] },
    };

    [Theory]
    [MemberData(nameof(SameWording))]
    public void What_one_button_says_on_several_screens_reads_alike_in_every_language(string what, string[] keys)
    {
        string[] faults =
        [
            .. from code in TranslatedCodes
               let texts = TranslationTable.ReadTexts(code)
               let wordings = keys.Select(key => texts[key]).ToArray()
               where wordings.Select(Wording).Distinct().Count() > 1
               select $"{code}: {string.Join(" / ", wordings)}",
        ];

        Assert.True(faults.Length == 0, $"\"{what}\" is worded differently in:\n{string.Join('\n', faults)}");
    }

    private static string Wording(string text) => text.Trim(' ', '\u00a0', '!', '¡', '！').ToUpperInvariant();

    private const string WordJoiner = "\u2060";

    [GeneratedRegex(@"[^\s\u2060](?:\u2060[^\s\u2060])+")]
    private static partial Regex Joined();

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}
