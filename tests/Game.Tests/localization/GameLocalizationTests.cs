/*
 * Checks how texts are looked up, filled with parameters and switched between languages, along
 * with the player names, durations and flags built on them. The constructor starts a host and
 * defines four small languages in the current translation table, and each test then goes through
 * GameLocalization. English is the full one that the others fall back on. Some tests write more
 * English entries, or change the stored progress and the remote content, before they ask.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class GameLocalizationTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// The name tests add entries after the constructor has handed this dictionary to the table, so
    /// they rely on lookups seeing later changes to it.
    /// </summary>
    private readonly Dictionary<string, string> english = new()
    {
        ["Hello"] = "Hello",
        ["Count"] = "{0} left",
        ["Pointer"] = "{pointer=Names/{0}}",
        ["Names/Bomb"] = "The {0}",
        ["Price"] = "{Amount} {CurrencyIcon}",
        ["Views/Shop/Product/TimeLeft/Minutes"] = "{0}m",
        ["Views/Shop/Product/TimeLeft/HoursMinutes"] = "{0}h {1}m",
        ["Views/Shop/Product/TimeLeft/DaysHours"] = "{0}d {1}h",
        ["Views/Hub/Events/Duration/DaysHours"] = "{0}d {1}h",
    };

    public GameLocalizationTests()
    {
        // The host is a field and so already exists here. German has a single term, Dutch is
        // enabled but empty, and French is not enabled, which gives the tests one language of each
        // sort.
        Table.Define(new Language("en", "English"), english);
        Table.Define(new Language("de", "Deutsch"), new Dictionary<string, string> { ["Hello"] = "Hallo" });
        Table.Define(new Language("nl", "Nederlands"), new Dictionary<string, string>());
        Table.Define(new Language("fr", "Français", Enabled: false), new Dictionary<string, string>());
    }

    private static TranslationTable Table => TranslationTable.Current;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// For Bomb the pointer becomes the key Names/Bomb, whose text takes the same parameter and
    /// gives "The Bomb". Anvil has no such key and ends empty. Without a parameter the placeholder
    /// stays in the text.
    /// </summary>
    [Theory]
    [InlineData("Count", 3, "3 left")]
    [InlineData("Count", null, "{0} left")]
    [InlineData("Pointer", Projectile.Bomb, "The Bomb")]
    [InlineData("Pointer", Projectile.Anvil, "")]
    [InlineData("Unknown", 3, "")]
    public void Parameters_fill_a_pointer_and_then_its_text(string key, object? parameter, string text) =>
        Assert.Equal(
            text, parameter == null ? GameLocalization.GetTranslation(key) : GameLocalization.GetTranslation(key, parameter));

    [Fact]
    public void Named_parameters_are_filled_by_name_and_a_text_that_does_not_fit_is_logged_and_shown()
    {
        Assert.Equal("5 Coin", GameLocalization.GetTranslationWithNamedParameters(
            "Price", GameLocalization.Utils.GetCurrencyIconAndAmountFormat(CurrencyType.Coin, 5)));
        // The text has only named placeholders, so a parameter given by position does not fit. The
        // raw text comes back and one error is logged.
        Assert.Equal(english["Price"], GameLocalization.GetTranslation("Price", 5));
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void A_missing_term_is_reported_and_an_untranslated_one_shows_in_English()
    {
        List<string> missing = [];
        Table.TermMissing += missing.Add;
        GameLocalization.SetLanguage("de");

        Assert.Equal("3 left", GameLocalization.GetTranslation("Count", 3));
        Assert.Equal("", GameLocalization.GetTranslation("Unknown"));
        Assert.Equal("", GameLocalization.ShopProducts.GetOffer("coins"));
        // Count is reported although English stood in for it. The missing shop offer also gives an
        // empty text, but is not reported.
        Assert.Equal(["Count", "Unknown"], missing);
    }

    [Theory]
    [InlineData("", "en")]
    [InlineData("xx", "en")]
    [InlineData("nl", "en")]
    [InlineData("de", "de")]
    public void A_language_that_is_not_offered_ends_as_English(string stored, string current)
    {
        GameLocalization.SetLanguage(stored);
        // Setting a language does not settle it. This second call is what turns a stored code that
        // is not offered into English.
        GameLocalization.VerifyCurrentLanguage();
        Assert.Equal(current, Table.CurrentCode);

        // Whatever else the game lists: one outside the remote list, or not enabled in a release, is not offered.
        ICollection<string> offered = GameLocalization.GetLanguages().Values;
        Assert.Equal((true, true, false, false), (offered.Contains("en"), offered.Contains("de"), offered.Contains("nl"), offered.Contains("fr")));
    }

    [Fact]
    public void A_label_follows_the_language_even_if_it_was_hidden_at_the_change()
    {
        SceneObject line = RectTransform.Create("Line", null).SceneObject;
        Label label = line.Add<Label>();
        line.Add(new LocalizedText { Term = "Hello" });
        GameLocalization.SetLanguage("de");
        Assert.Equal("Hallo", label.Text);

        line.SetActive(false);
        GameLocalization.SetLanguage("en");
        // The change came while the line was inactive, so the text must be brought up to date when
        // it is shown again.
        line.SetActive(true);
        Assert.Equal("Hello", label.Text);
    }

    /// <summary>
    /// The shop shows at least one minute, so 30 seconds become 1m, but otherwise rounds down: 3599
    /// seconds are 59m. The hub pads to two digits and leaves longer numbers whole, as in 125d 01h.
    /// </summary>
    [Theory]
    [InlineData(30, "1m", "00d 00h")]
    [InlineData(3599, "59m", "00d 00h")]
    [InlineData(3600, "1h 0m", "00d 01h")]
    [InlineData(125 * 86400 + 3600, "125d 1h", "125d 01h")]
    public void Times_are_told_in_their_two_largest_units(int seconds, string inShop, string inHub)
    {
        Assert.Equal(inShop, GameLocalization.ShopProducts.GetTimeLeft(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(inHub, GameLocalization.Hub.GetEventDurationDaysHours(TimeSpan.FromSeconds(seconds)));
    }

    [Theory]
    [InlineData("1", @"^BigA(B)?(\d{3})?$")]
    [InlineData("none", @"^Player\d{3}$")]
    public void A_built_name_has_no_spaces_and_draws_below_the_smaller_count(string suffixCount, string pattern)
    {
        // Ten prefixes are claimed but only number 0 has a text. With a suffix count of 1 the draw
        // stays below 1 and finds it. A count that is no number leads to Player and three digits
        // instead.
        english["Player Names/Prefix/Count"] = "10";
        english["Player Names/Suffix/Count"] = suffixCount;
        english["Player Names/Prefix/0"] = "Big A";
        english["Player Names/Suffix/0"] = "B";
        // Names are random and the suffix and digits may be left out, so the pattern is tried on
        // many draws.
        for (int i = 0; i < 50; i++)
        {
            string name = GameLocalization.PlayerNames.GetRandomPlayerName(useBotname: false);
            Assert.Matches(pattern, name);
            Assert.Equal(name, GameLocalization.PlayerNames.GetLastRandomizedName());
        }
    }

    // A plate may end a line after the longest prefix a name starts with, and nowhere else; other names stand as they are.
    [Theory]
    [InlineData("BigAB123", "B\u2060i\u2060g\u2060A\u200BB\u20601\u20602\u20603")]
    [InlineData("BigAB", "B\u2060i\u2060g\u2060A\u200BB")]
    [InlineData("Big", "Big")]
    [InlineData("BigA", "BigA")]
    [InlineData("Sir Squish", "Sir Squish")]
    public void A_plate_breaks_a_built_name_after_its_prefix(string name, string shown)
    {
        // Both Big and BigA start the name BigAB123, and the longer one wins. U+200B after it
        // allows a line break, and U+2060 between the other letters forbids one. BigA by itself
        // has nothing after the prefix and stays unchanged.
        english["Player Names/Prefix/Count"] = "2";
        english["Player Names/Suffix/Count"] = "2";
        english["Player Names/Prefix/0"] = "Big";
        english["Player Names/Prefix/1"] = "Big A";
        english["Player Names/Suffix/0"] = "B";
        english["Player Names/Suffix/1"] = "C";

        Assert.Equal(shown, GameLocalization.PlayerNames.ForPlate(name));
    }

    [Fact]
    public void Opponents_fly_the_bot_flag_for_five_games_and_then_a_weighted_one()
    {
        for (int games = 0; games <= 5; games++)
        {
            // Drawn before the counter goes up, so the bot flag is checked with 0 to 5 games
            // added, and the draws below come after the sixth.
            Assert.Equal(CountryFlags.BOT, GameLocalization.Flags.GetRandomCountryFlag());
            StorageLocator.Service.Progress.GameplayStats.GamesPlayed++;
        }

        CountryFlags[] drawn = [.. Enumerable.Range(0, 760).Select(_ => GameLocalization.Flags.GetRandomCountryFlag())];
        Assert.Equal(10, drawn.Distinct().Count());
        // About 47 in 100 draws should be this flag. The range leaves room for chance.
        Assert.InRange(drawn.Count(flag => flag == CountryFlags.US), 320, 400);

        DynamicContentLocator.Service.FlagWeightTable.Weights = [new("NO", 0), new("SE", 0)];
        GameLocalization.Flags.TryOverwriteFlags();
        // Weights that are all zero still give a flag, the first one listed.
        Assert.Equal(CountryFlags.NO, GameLocalization.Flags.GetRandomCountryFlag());

        DynamicContentLocator.Service.FlagWeightTable.Weights = [new("160", 5)];
        GameLocalization.Flags.TryOverwriteFlags();
        // The entry 160 must not replace the table, so the weights set before it still decide.
        Assert.Equal(CountryFlags.NO, GameLocalization.Flags.GetRandomCountryFlag());
    }
}
