/*
 * Checks the table of the XP road as the launched game loads it. The constructor starts the game
 * up to its welcome and takes the entries from the asset library, and both tests read them in
 * table order. One looks at the XP thresholds and the kinds of reward, the other walks the rewards
 * in the order a player earns them.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class RoadTableTests : LaunchedGame
{
    private readonly RoadDataEntry[] road;

    public RoadTableTests()
    {
        StartUntilWelcome();
        road = AssetLibraryLocator.Service.Require<ProgressRoadDataLibrary>().Data;
    }

    private IEnumerable<UnlockableAsset> Rewards => road.Select(entry => entry.ProgressRoadData.Unlockable);

    [Fact]
    public void The_road_starts_in_the_first_world_rises_and_holds_only_what_its_screen_can_show()
    {
        Assert.Equal((0, World.World1), (road[0].XpNeeded, Assert.IsType<UnlockableWorld>(Rewards.First()).World));
        // Each entry is paired with its successor, so two equal thresholds fail as well as a
        // falling one.
        Assert.All(road.Zip(road.Skip(1)), pair => Assert.True(pair.First.XpNeeded < pair.Second.XpNeeded));
        Assert.All(Rewards, reward => Assert.True(
            reward is UnlockableAccessory or UnlockableCharacter or UnlockableChest or UnlockableWorld or UnlockableSpecialProjectile
                or UnlockableEvolutionCardPack { UnspecifiedProjectile: false }
                or UnlockableCurrency { CurrencyType: CurrencyType.Coin or CurrencyType.Gem or CurrencyType.AdTicket },
            reward.Name));
    }

    [Fact]
    public void Every_world_has_arenas_and_every_playable_bullet_is_handed_out_once_before_its_cards()
    {
        var worlds = AssetLibraryLocator.Service.Require<WorldDataLibrary>();
        // Holds the bullets handed out so far: a card pack passes only if its bullet came from an
        // earlier reward.
        List<Projectile> owned = [];
        foreach (UnlockableAsset reward in Rewards)
        {
            if (reward is UnlockableSpecialProjectile { Projectile: var bullet })
                owned.Add(bullet);
            if (reward is UnlockableEvolutionCardPack cards)
                Assert.Contains(cards.ProjectileType, owned);
            if (reward is not UnlockableWorld { World: var world })
                continue;
            WorldData data = Test.Finish(worlds.RequireAssetAsync(world));
            Assert.NotEmpty(data.Levels);
            owned.AddRange(data.GetUnlockableProjectiles);
        }

        Assert.Equal(12, Rewards.OfType<UnlockableWorld>().DistinctBy(reward => reward.World).Count());
        // The list keeps duplicates, so a bullet handed out twice fails here, as does a missing
        // one.
        Assert.Equal(SpecialProjectiles.All.Except(SpecialProjectiles.UnderDeveloppment).Order(), owned.Order());
    }
}
