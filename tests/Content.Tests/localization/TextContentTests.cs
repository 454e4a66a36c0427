using System.Xml.Linq;
using Texts = Quorvix.Pelmora.Localization.GameLocalization;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class TextContentTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> missing = [];

    public TextContentTests() => TranslationTable.Current.TermMissing += missing.Add;

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(TranslationContentTests.Translated), MemberType = typeof(TranslationContentTests))]
    public void Everything_a_player_can_collect_or_visit_has_its_texts(string language)
    {
        TranslationTable.Current.SetLanguage(language);
        Check(Real<Projectile>(), Texts.Bullets.GetTitle, Texts.Rewards.BulletTitle, Texts.ProgressRoad.BulletInfoTitle);
        Check(SpecialProjectiles.All, Texts.Bullets.GetSubtitle, Texts.Bullets.GetOverlayBody, Texts.Bullets.GetOverlaySpecial,
            Texts.ProgressRoad.BulletInfoBody, Texts.Rewards.EvoCardTitle);
        Check(Real<BulletInfoSpecialStats>(), Texts.Bullets.GetStat);
        Check(Real<ProjectileRarity>(), Texts.Bullets.GetRarity);
        Check(Enum.GetValues<SortMode>(), Texts.Bullets.GetSortMode);
        Check(Real<Character>(), Texts.Characters.GetName, Texts.Characters.GetTooltip);
        Check(Real<CharacterGroup>(), Texts.Characters.GetGroupName);
        Check(Enum.GetValues<CharacterRarity>(), Texts.Characters.GetRarity, Texts.Hub.CharacterRarity);
        Check(Real<Accessory>(), Texts.Rewards.AccessoryTitle, Texts.Accessories.GetDescription);
        Check(Real<Weapon>(), Texts.Weapons.GetName, Texts.Weapons.GetDescription);
        Check(Real<World>().Where(world => world >= World.World1), Texts.ProgressRoad.WorldsInfoTitle,
            Texts.ProgressRoad.WorldSubtitle, Texts.ProgressRoad.NumericalWorldName, Texts.Characters.GetWorldRequiredTooltip);
        Check(Real<ChestMainType>(), Texts.ProgressRoad.ChestInfoTitle, Texts.ProgressRoad.ChestInfoBody,
            Texts.Rewards.GetNoBonusText);
        Check(Enum.GetValues<CurrencyType>(), Texts.Rewards.CurrencyTitle, Texts.ProgressRoad.CurrencyInfoTitle,
            Texts.ProgressRoad.CurrencyInfoBody);
        Check(QualityLevels.All, level => Texts.Settings.GetQualityTranslation(level.Name));
        Check(new LanguagesObject().Languages, Texts.Settings.GetLanguageTranslation);
    }

    [Theory]
    [MemberData(nameof(TranslationContentTests.Translated), MemberType = typeof(TranslationContentTests))]
    public void Names_and_banner_lines_exist_up_to_their_counts(string language)
    {
        TranslationTable.Current.SetLanguage(language);
        Check(
            Enumerable.Range(0, 1000),
            _ => Texts.PlayerNames.GetRandomPlayerName(useBotname: false),
            _ => Texts.Banners.GetBannerText(BannerType.Winner),
            _ => Texts.Banners.GetBannerText(BannerType.Defeated));
    }

    [Fact]
    public void Every_flag_is_drawn_and_the_profile_offers_all_but_the_bots()
    {
        FlagContent.Register(host.Catalog);
        Assert.All(Enum.GetValues<CountryFlags>(), flag =>
            XDocument.Parse(host.Catalog.Library<CountryFlagSpriteLibrary>().Asset(flag).Svg!));
        Assert.Equal(
            Real<CountryFlags>().Where(flag => flag != CountryFlags.BOT),
            host.Catalog.Library<CountryFlagEnumLibrary>().Shared.GetAll().Select(item => item.CF));
    }

    private static IEnumerable<T> Real<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    private void Check<T>(IEnumerable<T> values, params Func<T, string>[] builders)
    {
        string[] texts = [.. values.SelectMany(value => builders.Select(build => build(value)))];
        Assert.Empty(missing);
        Assert.All(texts, text => Assert.Matches("^[^{}]+$", text));
    }
}
