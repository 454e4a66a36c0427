/*
 * Checks the arithmetic of bullet damage and evolution steps, and the delayed healing of life
 * steal. The damage and step tests work on data built in place, and the evolved kind test goes
 * through the fixture's progress and libraries. The life steal tests call TryLifesteal on a
 * Shooter and then run the host, since the heal lands only as game time passes. NumberLog and
 * HeartCount are put into the service locators before that call to record what would be shown.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class BulletDataTests : CatalogueFixture
{
    /// <summary>
    /// Nine even steps lead from 10 to 19, so level 4 gives 10 + 4 = 14. Levels outside 0 to 9 are
    /// held to the nearest end: -1 gives 10 and 12 gives 19.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(4, 14)]
    [InlineData(12, 19)]
    public void Damage_rises_evenly_over_the_ten_levels(int level, float damage) =>
        Assert.Equal(damage, new PropProjectileData { MinLevelDamage = 10, MaxLevelDamage = 19 }.GetDamage(level), 0.001f);

    [Fact]
    public void The_most_damage_counts_the_head_factor_for_hits_but_not_for_explosions()
    {
        var boosted = new PropProjectileData { SecondaryAttack = true, SpeedBoost = true, MinLevelBonusDamage = 4 };
        var bomb = new PropProjectileData { CanExplode = true, MinLevelExplodeDamage = 20 };
        var shotgun = new PropProjectileData { MultiBulletPerShot = true, NumberOfBulletsPerShot = 5, SecondaryProjectileData = bomb };
        var chair = new PropProjectileData { CanSplit = true, NumberOfSplits = 2, SecondaryProjectileData = new() };

        // The totals fit a default hit of 10 and a head factor of 1.5: boosted (10 + 4) × 1.5 =
        // 21, bomb 15 + 20 = 35 with the explosion unscaled, shotgun 15 + 5 × 35 = 190, chair 15 +
        // 2 × 15 = 45.
        Assert.Equal([21, 35, 190, 45], new[] { boosted, bomb, shotgun, chair }.Select(data => data.GetMaxDamageRounded(0)));
        Assert.Equal([true, true, true, false], new[] { boosted, bomb, shotgun, chair }.Select(HasSpecialDamage));

        static bool HasSpecialDamage(PropProjectileData data) => data.TryGetSpecialDamage(0, out _, out _, out _);
    }

    [Theory]
    [InlineData(0, 1.1f, 1, false)]
    [InlineData(2, 1.3f, 1.15f, true)]
    [InlineData(9, 1.35f, 1.15f, true)]
    public void Only_the_steps_up_to_the_level_count(int level, float perfectDamage, float radius, bool hasPerfect)
    {
        // Level 0 turns on the first step, level 2 the first three and level 9 all four. Damage
        // percentages add up rather than multiply: 10 + 20 gives 1.3, not 1.1 × 1.2 = 1.32, and
        // the last step makes it 1.35.
        EvolutionData[] steps = [new DamageBoost(10), new PerfectHit(20), new RadiusBoost(15), new DamageBoost(5)];
        int count = EvoCalculation.ActiveCount(level, steps);

        Assert.Equal(perfectDamage, EvoCalculation.EvoDamageMultiplier(count, steps, validPerfectHit: true), 0.001f);
        Assert.Equal(radius, EvoCalculation.EvoRadiusMultiplier(count, steps), 0.001f);
        Assert.Equal(hasPerfect, EvoCalculation.HasPerfectExecution(count, steps));
    }

    [Fact]
    public void An_evolved_kind_has_the_rarity_of_its_base_and_counts_its_shots_there()
    {
        var bomb = Own(Projectile.Bomb, cards: 20, level: 2);

        var evolved = BulletBlueprint.FromProgress(Projectile.Bomb).Projectile;
        // The count is raised through the evolved kind, yet must land on the progress entry of the
        // base kind.
        Progress.BulletManager.IncrementTimesShot(evolved);

        Assert.Equal((Projectile.Bomb2, 1), (evolved, bomb.TimesShot));
        Assert.Equal(ProjectileRarity.Legendary, Library<ProjectileRarityLibrary>().GetProjectileRarity(evolved));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(50, 0)]
    public void Life_steal_heals_the_shooter_a_moment_later_but_never_revives_it(float hurtMeanwhile, float health)
    {
        var shooter = new Shooter();
        shooter.SendDamage(50, -1, default);

        EvoCalculation.TryLifesteal(1, [new LifeSteal(25)], shooter, damage: 40);
        // The heal of 25% of 40, which is 10, is still pending after one second and lands within
        // the next half. Damage sent in between therefore decides the outcome: 50 becomes 60, but
        // 0 stays 0.
        Host.Run(1);
        shooter.SendDamage(hurtMeanwhile, -1, default);
        Assert.Equal(50 - hurtMeanwhile, shooter.GetHealth().CurrentHealth.Value);
        Host.Run(0.5f);

        Assert.Equal(health, shooter.GetHealth().CurrentHealth.Value);
    }

    /// <summary>
    /// The number shown is the health really regained: the full 10 when 50 is missing, 4 when only
    /// 4 is missing, and nothing at full health.
    /// </summary>
    [Theory]
    [InlineData(50f, 10f)]
    [InlineData(4f, 4f)]
    [InlineData(0f, null)]
    public void Life_steal_shows_the_health_it_gave_back_on_the_shooter_and_none_on_a_whole_one(float hurt, float? shown)
    {
        var numbers = new NumberLog();
        DamageNumbersServiceLocator.Service = numbers;
        var shooter = new Shooter();
        shooter.SendDamage(hurt, -1, default);

        EvoCalculation.TryLifesteal(1, [new LifeSteal(25)], shooter, damage: 40);
        Host.Run(1.5f);
        // The locator outlives this test, so the log is taken out before the assertion can throw.
        DamageNumbersServiceLocator.Unset(numbers);

        Assert.Equal(shown is { } heal ? [(shooter.Id, heal)] : [], numbers.Shown);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_the_players_stolen_health_shows_its_hearts(bool isOpponent, int shown)
    {
        var hearts = new HeartCount();
        XpGameplayLocator.Set(hearts);
        // This shooter is unhurt, so the hearts appear for the player even when no health is
        // regained.
        var shooter = new Shooter();
        if (isOpponent)
            shooter.Transform.SceneObject.Add<AILiveHelper>();

        EvoCalculation.TryLifesteal(1, [new LifeSteal(25)], shooter, damage: 40);
        Host.Run(1.5f);

        Assert.Equal(shown, hearts.Shown);
    }

    private sealed class HeartCount : IXpGameplayService
    {
        public int Shown { get; private set; }

        public void PlayerHitOpponent(bool isHeadshot, bool isAoe, bool isAlive)
        {
        }

        public (int Xp, int BoostXp) GetAccumulatedXp() => (0, 0);

        public void SetPlayerTurnState(bool enabled)
        {
        }

        public void SetXpBoost(int amount, int charges, bool onlyHeadshot)
        {
        }

        public void Lifesteal() => Shown++;
    }

    private sealed class NumberLog : IDamageNumbersService
    {
        public List<(int Victim, float Damage)> Shown { get; } = [];

        public void SetEnabled(bool value)
        {
        }

        public void SetReferenceCamera(Camera? camera)
        {
        }

        public void RegisterDamage(int victimId, Vector3 worldPos, float damage, bool isHeadshot) =>
            Shown.Add((victimId, damage));

        public void ClearAllDamageNumbers()
        {
        }
    }

    private sealed class Shooter : IDamageReceiver
    {
        private readonly Health health = new(100, 100);

        public event Action<float, int>? OnDamageTaken;

        public int Id => 1;
        public Transform Transform { get; } = new SceneObject("Shooter").Transform;

        public IHealth GetHealth() => health;

        public void SendDamage(float damage, int particleIndex, Color damageColor)
        {
            // Health changes before the event is raised, so listeners already see the new value.
            health.AddHealth(-damage);
            OnDamageTaken?.Invoke(damage, particleIndex);
        }

        public void Explosion(ExplosionData explosionData) => throw new NotSupportedException();
    }
}
