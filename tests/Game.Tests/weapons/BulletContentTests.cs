/*
 * Checks the bullet tables, their evolution links and the bullet prefabs against each other, so
 * that an entry missing on one side fails a test. The table checks read `tables`, built on default
 * flight settings, while the aim line check reads the flight file itself. The prefab check loads
 * its bullets through the catalogue of `game`. xUnit builds a new instance for each test case, so
 * host and tables start afresh and Dispose ends the host after each.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>The check of the bullet tables: mistakes there raise no error in a match, they only switch things off.</summary>
public sealed class BulletContentTests : IDisposable
{
    private readonly TestHost game = new(new HostOptions { Catalog = GameContent.CreateCatalog() });
    private readonly BulletTables tables = new(new GeneralProjectileData());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_playable_kind_has_a_rarity_a_cost_and_steps_to_earn() => Assert.All(SpecialProjectiles.All, kind =>
    {
        var data = tables[kind].Data;
        Assert.NotEqual(ProjectileRarity.None, data.Rarity);
        Assert.True(data.Cost >= 1, $"{kind} costs nothing, so its evolutions are off.");
        Assert.Contains(data.Evolutions, step => step is NumericEvolution);
        // Levels run from 0 to 9: a first-level maximum of 60 must reach at least 65 by the last
        // level, and may not pass 80.
        Assert.InRange(data.GetMaxDamage(0), 15f, 60f);
        Assert.InRange(data.GetMaxDamage(9), data.GetMaxDamage(0) + 5f, 80f);
    });

    [Theory]
    [InlineData(World.Tutorial, 0, 0.25f)]
    [InlineData(World.World1, 7, 0.15f)]
    [InlineData(World.World1, 9, 0.1f)]
    [InlineData(World.World2, 0, 0.1f)]
    [InlineData(World.World3, 0, 0f)]
    public void Beginners_see_a_longer_aim_line_by_their_last_world_and_their_wins(World world, int wins, float extra) =>
        Assert.Equal(extra, ContentJson.Read<GeneralProjectileData>("weapons/flight.json").ExtraTrajectoryPercentage(world, wins));

    [Fact]
    public void A_perfect_step_comes_with_a_tap_and_execution_data_of_the_right_type()
    {
        var perfect = BulletTables.ReadPerfectExecutions();
        var kinds = tables.Entries.Where(pair => pair.Value.Data.Evolutions.Any(step => step is PerfectHit)).ToList();
        // Comparing both sorted lists whole catches a perfect step without execution data as well
        // as execution data without a step.
        Assert.Equal(perfect.Kinds.Order(), kinds.Select(pair => pair.Key).Order());
        Assert.All(kinds, pair =>
        {
            Assert.True(pair.Value.Data.SecondaryAttack);
            Assert.Equal($"{pair.Value.Data.PerfectExecution}PerfectExecutionData", perfect.Of(pair.Key).GetType().Name);
        });
    }

    [Fact]
    public void Secondary_data_never_leads_back_to_itself() => Assert.All(tables.Entries.Values, entry =>
    {
        // Add returns false for an entry already in the set, so the assertion both reports a loop
        // and ends a walk that would never reach null.
        HashSet<PropProjectileData> seen = [];
        for (var data = entry.Data; data is not null; data = data.SecondaryProjectileData)
            Assert.True(seen.Add(data), $"{entry.Data.Name} releases itself.");
    });

    [Fact]
    public void Every_kind_builds_and_every_class_and_status_effect_is_used()
    {
        var templates = game.Catalog.Library<AmmoPrefabAssetLibrary>();
        var bullets =
            EnumKeys.All<Projectile>().Select(kind => templates.Asset(kind).Prototype.Require<ProjectileBase>()).ToList();
        // The evolution status effect may be null, hence the `?.` where the types are taken.
        var effects =
            bullets.SelectMany(bullet => tables[bullet.Projectile].Data.StatusEffects.Append(bullet.EvolutionStatusEffect));
        var types = typeof(ProjectileBase).Assembly.GetTypes().Where(type => !type.IsAbstract).ToList();
        Assert.Empty(types.Where(type => type.IsSubclassOf(typeof(StatusEffectData)))
            .Except(effects.Select(effect => effect?.GetType())));
        // What Except leaves over is a class that no kind's prefab uses; subclasses in other
        // namespaces are not asked for.
        Assert.Empty(types.Where(type => type.IsSubclassOf(typeof(ProjectileBase)))
            .Where(type => type.Namespace == typeof(ProjectileBase).Namespace)
            .Except(bullets.Select(bullet => bullet.GetType())));
    }

    [Fact]
    public void Each_legendary_passes_through_its_four_looks_in_order()
    {
        var library = new ProjectileEvolutionAssetLibrary { Data = [.. tables.Connections] };
        // Distinct keeps first appearances in order, so ten levels shrink to five names: the base
        // kind, then its four looks.
        Assert.All(SpecialProjectiles.All.Where(kind => tables[kind].Data.Rarity == ProjectileRarity.Legendary), kind => Assert.Equal(
            [$"{kind}", $"{kind}2", $"{kind}3", $"{kind}4", $"{kind}5"],
            Enumerable.Range(0, 10).Select(level => $"{library.GetProjectileEvolution(kind, level)}").Distinct()));
    }
}
