/*
 * Checks that the character, gun, health and upgrade data agree with each other, with the enums
 * and with the remote values file. The constructor registers both sets of tables and then finishes
 * the asset library's initialization, after which the tests only read. xUnit builds a new instance
 * for each test, so the host is set up and disposed around each one.
 */
using System.Text.Json.Nodes;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class CatalogueTableTests : IDisposable
{
    private readonly TestHost host = new();

    public CatalogueTableTests()
    {
        CharacterCatalogue.Register(host.Catalog);
        UpgradeTables.Register(host.Catalog);
        host.Finish(AssetLibraryLocator.Set(new AssetLibraryService()).InitializeAsync());
    }

    private static List<CharacterData> Playable =>
        AssetLibraryLocator.Service.Require<CharacterDataLibrary>().Objects.FindAll(data => data.Character != Character.Bunny8);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_character_but_the_dummy_has_one_family_and_a_way_to_be_had_and_every_gun_comes_with_one()
    {
        var groups = AssetLibraryLocator.Service.Require<CharacterGroupLibrary>().Objects;

        // Sorted but not made distinct, so a family or character listed twice fails just as a
        // missing one does.
        Assert.Equal(EnumKeys.All<CharacterGroup>(), groups.Select(group => group.Group).Order());
        Assert.Equal(EnumKeys.All<Character>().Except([Character.Bunny8]), groups.SelectMany(group => group.Variants).Order());
        Assert.DoesNotContain(
            Playable, data => data.Obtainability.Process is CharacterObtainProcess.None or CharacterObtainProcess.Chest);
        // Characters may share a gun, hence Distinct here.
        Assert.Equal(EnumKeys.All<Weapon>(), Playable.Select(data => data.DefaultWeapon).Distinct().Order());
    }

    // The remote values hold over the catalogue, so a change to one alone would be shown on a first start and then undone.
    [Fact]
    public void The_shipped_remote_values_agree_with_the_catalogue()
    {
        var remote = JsonNode.Parse(ContentFiles.ReadText("services/remote_values.json"))!;

        // Compares price, quest reward and quest wins in that order. The first reward must be a
        // currency, or the cast throws.
        Assert.All(Playable, data => Assert.Equal(
            [data.Obtainability.DefaultPrice, ((UnlockableCurrency)data.Progress.Rewards()[0]).Amount,
                data.Progress.DefaultTargetAmount],
            new[] { "CharacterCost", "CharacterQuestReward", "CharacterQuestWins" }.Select(key => (int)remote[key]![$"{data.Id}"]!)));
    }

    [Fact]
    public void Health_levels_rise_and_the_opponent_can_buy_every_level_of_every_rarity()
    {
        var levels = host.Catalog.Get<HealthLevelSchedule>(UpgradeService.HealthScheduleGuid).HealthLevels;
        var opponent = host.Catalog.Get<AIUpgradeConfig>(AIUpgradeService.ConfigGuid);

        // Pairs neighbours, so levels 1, 2, 3 give (1, 2) and (2, 3); the first level's price is
        // not looked at.
        Assert.All(levels.Zip(levels.Skip(1)), step => Assert.True(
            step.Second.Health > step.First.Health && step.Second.XpRequired > step.First.XpRequired && step.Second.Price > 0));
        // Health rises strictly, so bounding the last level bounds them all from above.
        Assert.InRange(levels[^1].Health, 1, HealthBars.MostHealth);
        Assert.Equal(levels.Count, opponent.HealthUpgradeCosts.Count);
        Assert.Equal(BulletLevelThresholdConfig.ThresholdCount, opponent.BulletUpgradeCosts.Count);
        Assert.Equal(ProjectileRarities.All, opponent.BulletRarityMultipliers.Keys);
    }
}
