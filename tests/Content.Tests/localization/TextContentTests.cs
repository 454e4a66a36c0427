/*
 * Calls the game's text builders for one language at a time and fails when a term is missing or a
 * built text is empty or still holds a brace. The constructor subscribes a list to the table's
 * TermMissing event, each test picks a language, and Check runs the builders and then inspects
 * both that list and the texts. Separate tests cover the singular card title, the wording of the
 * skip button and the flags.
 */
using System.Xml.Linq;
using Texts = Quorvix.Pelmora.Localization.GameLocalization;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class TextContentTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Filled by the subscription in the constructor. xUnit makes a new instance for each theory
    /// row, so terms missed in one language do not carry over to the next.
    /// </summary>
    private readonly List<string> missing = [];

    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when
    /// TranslationTable.Current is read here.
    /// </summary>
    public TextContentTests() => TranslationTable.Current.TermMissing += missing.Add;

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(TranslationContentTests.Translated), MemberType = typeof(TranslationContentTests))]
    public void Everything_a_player_can_collect_or_visit_has_its_texts(string language)
    {
        // The builders take no language and use the current one, so it has to be set before the
        // first Check.
        TranslationTable.Current.SetLanguage(language);
        Check(Real<Projectile>(), Texts.Bullets.GetTitle, Texts.Rewards.BulletTitle, Texts.ProgressRoad.BulletInfoTitle);
        // The card title is built for 1 and for 20 cards, as the singular and the plural are
        // worded differently.
        Check(SpecialProjectiles.All, Texts.Bullets.GetSubtitle, Texts.Bullets.GetBody, Texts.Bullets.GetOverlayBody,
            Texts.Bullets.GetOverlaySpecial, Texts.ProgressRoad.BulletInfoBody, bullet => Texts.Rewards.EvoCardTitle(bullet, 1),
            bullet => Texts.Rewards.EvoCardTitle(bullet, 20), Texts.Rewards.BulletSubtitle);
        Check(Real<BulletInfoSpecialStats>(), Texts.Bullets.GetStat);
        Check(Real<ProjectileRarity>(), Texts.Bullets.GetRarity);
        Check(Enum.GetValues<SortMode>(), Texts.Bullets.GetSortMode);
        Check(Real<Character>(), Texts.Characters.GetName, Texts.Characters.GetTooltip);
        Check(Real<CharacterGroup>(), Texts.Characters.GetGroupName);
        Check(Enum.GetValues<CharacterRarity>(), Texts.Characters.GetRarity, Texts.Hub.CharacterRarity);
        Check(Real<Accessory>(), Texts.Rewards.AccessoryTitle, Texts.Accessories.GetDescription);
        Check(Real<Weapon>(), Texts.Weapons.GetName, Texts.Weapons.GetDescription);
        // These four texts are asked for only from World1 on; the world names and info bodies
        // further down are checked without that filter.
        Check(Real<World>().Where(world => world >= World.World1), Texts.ProgressRoad.WorldsInfoTitle,
            Texts.ProgressRoad.WorldSubtitle, Texts.ProgressRoad.NumericalWorldName, Texts.Characters.GetWorldRequiredTooltip);
        Check(Real<ChestMainType>(), Texts.ProgressRoad.ChestInfoTitle, Texts.ProgressRoad.ChestInfoBody,
            Texts.Rewards.GetNoBonusText, Texts.Chests.GetTitle, Texts.Chests.GetBody);
        Check(Enum.GetValues<CurrencyType>(), Texts.Rewards.CurrencyTitle, Texts.Rewards.CurrencySubtitle,
            Texts.ProgressRoad.CurrencyInfoTitle, Texts.ProgressRoad.CurrencyInfoBody);
        Check(Real<Accessory>(), Texts.Rewards.AccessorySubtitle);
        Check(Real<World>(), Texts.Worlds.GetWorldName, Texts.ProgressRoad.WorldsInfoBody);
        Check([true, false], Texts.Vs.GetLockedBulletTooltip, Texts.Gameplay.GetSkipTooltip);
        Check(Enumerable.Range(0, 3), Texts.MatchResult.GetBoostText, Texts.Events.GetScheduledEventTitle,
            Texts.Events.GetScheduledEventBody, Texts.Hub.GetHealthOverlayLockedXp, Texts.ShopProducts.GetFreeOrAdCost);
        // Five seconds leave the larger units at zero, while 30 hours make one day and six hours,
        // so each format meets both a short and a long span.
        Check([TimeSpan.FromSeconds(5), TimeSpan.FromHours(30)], Texts.Hub.GetEventDurationDaysHours,
            Texts.Hub.GetEventDurationHoursMinutes, Texts.Hub.GetEventDurationMinutesSeconds, Texts.Hub.GetEventDurationSeconds,
            Texts.ShopProducts.GetTimeLeft);
        // These builders take no argument. The single 0 is ignored and only makes each of them run
        // once in the shape that Check expects.
        Check([0], _ => Texts.SpeechBubbles.GetHelp(), _ => Texts.SpeechBubbles.GetSplatShot(),
            _ => Texts.SpeechBubbles.GetEnergyIncreased(), _ => Texts.SpeechBubbles.GetSkipInfo(),
            _ => Texts.Rewards.XpTitle(), _ => Texts.Rewards.XpSubtitle(), _ => Texts.ProgressRoad.CardsInfoTitle(),
            _ => Texts.ProgressRoad.CardsInfoBody(), _ => Texts.ProgressRoad.AccessoryInfoBody(),
            _ => Texts.Hub.GetHintNew(), _ => Texts.Hub.GetHintTomorrow(), _ => Texts.Hub.GetHealthOverlayLockedMaxed(),
            _ => Texts.Notifications.GetNotifcationNew(), _ => Texts.Notifications.GetNotifcationEvolve(),
            _ => Texts.Notifications.GetNotifcationDeal(), _ => Texts.Notifications.GetNotifcationLevelUp(),
            _ => Texts.PlayerNames.GetPlayerDefaultName(), _ => Texts.PlayerNames.GetDummyName(),
            _ => Texts.Bullets.GetButtonEvolution(), _ => Texts.Bullets.GetButtonNewEvolution(),
            _ => Texts.Characters.GetObtainRewardTooltip(), _ => Texts.Settings.GetVersionTranslation());
        Check(QualityLevels.All, level => Texts.Settings.GetQualityTranslation(level.Name));
        Check(new LanguagesObject().Languages, Texts.Settings.GetLanguageTranslation);
    }

    [Theory]
    [MemberData(nameof(TranslationContentTests.Translated), MemberType = typeof(TranslationContentTests))]
    public void Names_and_banner_lines_exist_up_to_their_counts(string language)
    {
        TranslationTable.Current.SetLanguage(language);
        // The thousand numbers are ignored too. Repeating the calls gives a varying pick many
        // chances to land on a term without a text.
        Check(
            Enumerable.Range(0, 1000),
            _ => Texts.PlayerNames.GetRandomPlayerName(useBotname: false),
            _ => Texts.Banners.GetBannerText(BannerType.Winner),
            _ => Texts.Banners.GetBannerText(BannerType.Defeated));
    }

    [Fact]
    public void A_single_card_is_named_in_the_singular()
    {
        TranslationTable.Current.SetLanguage("en");
        Assert.Equal("Knife Card", Texts.Rewards.EvoCardTitle(Projectile.Knife, 1));
        Assert.Equal("Knife Cards", Texts.Rewards.EvoCardTitle(Projectile.Knife, 2));
    }

    // The button under the bullet and the question its tooltip asks once the free swap is spent must name one act: the
    // German button once said "pass", which reads as giving up the turn.
    [Theory]
    [InlineData("de")]
    [InlineData("ja")]
    [InlineData("pt")]
    [InlineData("zh")]
    public void The_skip_button_and_its_question_name_the_same_act(string language)
    {
        TranslationTable.Current.SetLanguage(language);
        // The question has to open with the button's exact text, so a language can be listed above
        // only if its sentence puts that word first.
        Assert.StartsWith(Texts.GetTranslation("Views/BulletSlot/Skip"), Texts.Gameplay.GetSkipTooltip(false));
    }

    [Fact]
    public void Every_flag_is_drawn_and_the_profile_offers_all_but_the_bots()
    {
        // The host was created without a game catalog, so the flag content is registered before
        // its libraries are read.
        FlagContent.Register(host.Catalog);
        // Parse throws on text that is not well-formed XML, which fails that flag. This covers the
        // first enum value and BOT as well.
        Assert.All(Enum.GetValues<CountryFlags>(), flag =>
            XDocument.Parse(host.Catalog.Library<CountryFlagSpriteLibrary>().Asset(flag).Svg!));
        // The order is compared as well as the content: the profile must offer the flags in the
        // order of their enum values.
        Assert.Equal(
            Real<CountryFlags>().Where(flag => flag != CountryFlags.BOT),
            host.Catalog.Library<CountryFlagEnumLibrary>().Shared.GetAll().Select(item => item.CF));
    }

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, so Skip(1) drops the lowest member, whatever its
    /// name. An enum whose lowest member needs texts must be passed through Enum.GetValues
    /// directly, as SortMode and CurrencyType are.
    /// </summary>
    private static IEnumerable<T> Real<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    private void Check<T>(IEnumerable<T> values, params Func<T, string>[] builders)
    {
        // The array runs the builders for all the values at once. Left as a lazy query, nothing
        // would have been looked up yet when the missing list is checked.
        string[] texts = [.. values.SelectMany(value => builders.Select(build => build(value)))];
        Assert.Empty(missing);
        // A text passes with at least one character and no brace, so an unfilled placeholder such
        // as {0} fails here.
        Assert.All(texts, text => Assert.Matches("^[^{}]+$", text));
    }
}
