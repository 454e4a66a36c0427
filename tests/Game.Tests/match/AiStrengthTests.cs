/*
 * Checks how the enemy level, the player's streaks and a remote table set the strength of the
 * computer opponent. The cases put the level on the shared environment service or pass it in, call
 * the rule under test and compare its result. No match is run, so the rows themselves mark where
 * each rule changes.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class AiStrengthTests : CatalogueFixture
{
    /// <summary>
    /// The weights add up to 4, so the head share expected from this entry is 1 / 4, or 25 percent.
    /// </summary>
    private const string Entry = """{"level":1,"shootForHeadPercentage":1,"shootForBodyPercentage":1,"shootAndMissPercentage":2}""";

    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(33, 5)]
    [InlineData(98, 7)]
    [InlineData(500, 8)]
    public void Difficulty_follows_the_enemy_level(int enemyLevel, int difficulty)
    {
        GameplayEnvironmentLocator.Service.EnemyLevel = enemyLevel;

        Assert.Equal(difficulty, AIProgression.GetAIDifficulty());
    }

    /// <summary>
    /// The opponent starts while the roll lies below a share that grows with the level: 14 still
    /// starts at level 5, 15 no longer does at level 9.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false)]
    [InlineData(5, 14, true)]
    [InlineData(9, 15, false)]
    [InlineData(19, 19, true)]
    [InlineData(20, 29, true)]
    [InlineData(33, 35, false)]
    [InlineData(50, 39, true)]
    [InlineData(500, 40, false)]
    public void A_stronger_opponent_more_often_takes_the_first_turn(int enemyLevel, int roll, bool aiStarts) =>
        Assert.Equal(aiStarts, StandardModeBlackboardFactory.AiStartsOn(roll, enemyLevel));

    [Theory]
    [InlineData(4, 5, 0, 0f)]
    [InlineData(5, 3, 0, 0.15f)]
    [InlineData(5, 0, 1, 0f)]
    [InlineData(5, 0, 3, -0.2f)]
    [InlineData(20, 0, 2, -0.06f)]
    [InlineData(99, 2, 0, 0.04f)]
    public void A_winning_run_sharpens_the_opponent_and_a_losing_run_blunts_it(
        int enemyLevel, int winstreak, int losestreak, float boost)
    {
        GameplayEnvironmentLocator.Service.EnemyLevel = enemyLevel;
        (Progress.GameplayStats.CurrentWinstreak, Progress.GameplayStats.CurrentLosestreak) = (winstreak, losestreak);

        Assert.Equal(boost, AiAvatarController.WinLoseStreakBoost(), 0.0001f);
    }

    [Theory]
    [InlineData(8, Entry, 25)]
    [InlineData(3, Entry, 25)]
    [InlineData(0, Entry, 48)]
    [InlineData(8, "null", 48)]
    [InlineData(8, "No Data Found", 48)]
    public void A_remote_skill_table_counts_as_long_as_it_is_readable_and_not_empty(int entries, string entry, float headShare)
    {
        // No entries, null entries and plain text in the array end in the fallback share of 48
        // with one logged error. Three entries are enough, even though levels 8 and 9 are asked
        // for.
        var skill = AiSkill.Parse($$"""{"AiSkillLevels":[{{string.Join(',', Enumerable.Repeat(entry, entries))}}]}""");

        Assert.Equal(headShare, skill.GetShotPercentage(8, AiAimTarget.Head));
        Assert.Equal(headShare, skill.GetShotPercentage(9, AiAimTarget.Head));
        Assert.Equal(headShare == 25 ? 0 : 1, Host.TakeErrors().Count);
    }

    [Theory]
    [InlineData(1, 999, 0, 0, 0)]
    [InlineData(2, 0, 0, 1, 0)]
    [InlineData(99, 100, 1, 1, 1)]
    [InlineData(99, 999, 2, 1, 1)]
    public void Points_buy_what_they_can_but_no_more_health_than_the_player_could_have(
        int enemyLevel, int playerXp, int health, int commonLevel, int legendaryLevel)
    {
        // Level 2 has 15 points: Knife costs 10 * 1, and the 5 left would buy health if a player
        // with 0 experience could have it. Bomb costs 10 * 2 and stays out of reach. Level 99 runs
        // past the table and has the last 1000 points, so there only the player's experience holds
        // health back.
        var service = new AIUpgradeService(new()
        {
            LevelPoints = [0, 15, 1000],
            HealthUpgradeCosts = [0, 5, 5, 5],
            BulletUpgradeCosts = [0, 10],
            BulletRarityMultipliers = new Dictionary<ProjectileRarity, float>
            {
                [ProjectileRarity.Common] = 1,
                [ProjectileRarity.Legendary] = 2,
            },
        });

        var result = service.GenerateAIUpgrades([Projectile.Knife, Projectile.Bomb], enemyLevel, playerXp);

        Assert.Equal(health, result.HealthLevel);
        Assert.Equal([commonLevel, legendaryLevel], result.BulletLevels);
    }
}
