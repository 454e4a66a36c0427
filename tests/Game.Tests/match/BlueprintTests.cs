/*
 * Checks how a fighter's blueprint is put together: the assets it holds, the four bullets drawn
 * for the player or the opponent, and the opponent's health. The cases write the wanted state into
 * the progress data first, then build or draw from it. Draws are partly random, so the tests
 * repeat them and compare what holds over all of them. Asset tests add up the reference counts of
 * the libraries and expect zero at the end.
 */
using static Quorvix.Pelmora.Weapons.Projectile;

namespace Quorvix.Pelmora.Tests;

public sealed class BlueprintTests : CatalogueFixture
{
    [Fact]
    public void The_last_holder_of_a_body_gives_back_all_that_was_loaded_even_if_the_loadout_changed()
    {
        var blueprint = AvatarBlueprint.Local.FromProgress(Character.Wolf);
        Host.Finish(blueprint.LoadAssetsAsync());
        Host.Finish(blueprint.LoadoutManager.GetLoadoutAsync()).SetWeapon(Weapon.WeaponSlimeLauncher);
        // The second load makes a second holder, now with another weapon than the first load took.
        Host.Finish(blueprint.LoadAssetsAsync());
        var (body, _, hat, gun, _) = blueprint;
        Assert.Equal(("Wolf", "Fez", "WeaponSlimeLauncher"), (body.Name, hat?.Name, gun.Name));

        // The first release must change nothing, because one holder is left. The second must bring
        // the count to zero, which also covers the weapon loaded before the change.
        int held = CountReferences();
        blueprint.ReleaseAssets();
        Assert.Equal(held, CountReferences());
        blueprint.ReleaseAssets();
        Assert.Equal(0, CountReferences());
    }

    [Fact]
    public void A_body_released_while_it_loads_keeps_no_reference()
    {
        var blueprint = AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(Character.Wolf, Handedness.LeftHanded);

        var loading = blueprint.LoadAssetsAsync();
        // The release comes before the load has finished, so whatever the load still takes has to
        // be given back by the time it completes.
        blueprint.ReleaseAssets();
        Host.Finish(loading);

        Assert.Equal(0, CountReferences());
    }

    [Fact]
    public void The_first_legendary_bullet_is_taught_once()
    {
        Progress.BulletManager.TryGetStartingBullets();
        Own(MiniNuke, cards: 1);
        Progress.GameplayStats.GamesWon = 2;

        Assert.Equal([Arrow, MiniNuke, RubberDuck, Chair], DrawLocal());
        // What the first draw noted has to outlast this load, or MiniNuke would be put into the
        // second slot again.
        StorageLocator.Service.LoadLocal();
        Assert.Equal([Arrow, Chair, Knife, RubberDuck], DrawLocal());
    }

    [Theory]
    [InlineData(3, 1, new[] { MiniNuke })]
    [InlineData(3, 0, new[] { GreenBottle })]
    [InlineData(2, 1, new[] { Cleaver, GreenBottle, MiniNuke, Shuriken })]
    public void The_first_slot_holds_a_rarer_bullet_that_was_fired_before(int streak, int legendaryShots, Projectile[] firsts)
    {
        Array.ForEach([Knife, Chair, Arrow, Cleaver, Shuriken], kind => Own(kind, cards: 1, shots: 1));
        Own(GreenBottle, cards: 5, shots: 1, level: 1);
        Own(MiniNuke, cards: 1, shots: legendaryShots);
        PassOnboarding();
        Progress.GameplayStats.CurrentWinstreak = streak;

        // Forty draws make it all but sure that each possible first bullet turns up: with four
        // equally likely ones, one is missed about 4 times in 100,000 runs. The expected lists
        // stand in enum order, because the result is sorted.
        var draws = Enumerable.Range(0, 40).Select(_ => DrawLocal()).ToList();

        Assert.Equal(firsts, draws.Select(slots => slots[0]).Distinct().Order());
        Assert.All(draws, slots => Assert.Equal(4, slots.Distinct().Count()));
        // A draw may look into a bullet's data but must not keep a reference to it.
        Assert.Equal(0, Library<ProjectileDataAssetLibrary>().RefCount(Knife));
    }

    [Fact]
    public void A_bullet_that_was_never_fired_is_not_left_for_last()
    {
        Own(Knife, cards: 1, shots: 1);
        Own(Chair, cards: 1, shots: 1);
        Own(Arrow, cards: 1);
        PassOnboarding();

        // A missing Arrow fails too, since IndexOf then gives -1, which is outside the range.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.InRange(DrawLocal().IndexOf(Arrow), 0, 1));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_opponent_carries_a_legendary_bullet_from_its_third_level_on(int enemyLevel, bool carries)
    {
        Progress.BulletManager.TryGetStartingBullets();
        Own(Bomb, cards: 0);
        GameplayEnvironmentLocator.Service.EnemyLevel = enemyLevel;

        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal(carries, Kinds(BulletSelection.AI.FromProgress()).Exists(IsLegendary)));

        static bool IsLegendary(Projectile kind) => kind is Bomb or MiniNuke;
    }

    [Fact]
    public void With_fewer_than_four_candidates_the_opponent_takes_those_there_are()
    {
        Array.ForEach([Knife, Chair, MiniNuke], kind => Own(kind, cards: 1));

        // MiniNuke is owned as well but not taken, so two candidates remain and the selection is
        // not filled up to four.
        Assert.Equal([Knife, Chair], Kinds(BulletSelection.AI.FromProgress()).Order());
    }

    [Theory]
    [InlineData(World.World1, World.World1, 3, 60)]
    [InlineData(World.World1, World.World1, 8, 120)]
    [InlineData(World.World2, World.World1, 8, 130)]
    [InlineData(World.World2, World.World2, 8, 110)]
    public void The_opponents_health_is_fixed_until_the_second_world_is_under_way(World claimed, World lastSeen, int wins, int health)
    {
        // Claiming the second world moves the health from 120 to 130 at eight wins; having seen it
        // as well moves it to 110.
        Progress.WorldProgressManager.TryClaimWorld(claimed);
        (Progress.WorldProgress.LastSeenWorld, Progress.GameplayStats.GamesWon) = (lastSeen, wins);

        Assert.Equal(health, AvatarBlueprint.AI.FromProgress(healthLevel: 1).MaxHealth);
    }

    private static void PassOnboarding()
    {
        Progress.GameplayStats.GamesWon = 9;
        Progress.TutorialProgressManager.SetHasSeenSwitchBullet();
    }

    private static List<Projectile> Kinds(BulletSelection selection) => selection.Blueprints.ConvertAll(slot => slot.Projectile);

    /// <summary>
    /// Projectile data is not part of this sum; the test that needs it asks that library itself.
    /// </summary>
    private static int CountReferences() =>
        Count(Library<CharacterPrefabLibrary>()) + Count(Library<WeaponPrefabLibrary>()) + Count(Library<AccessoryPrefabLibrary>())
        + Count(Library<AvatarAnimationAssetLibrary>());

    private static int Count<TKey, TAsset>(AddressableAssetLibrary<TKey, TAsset> library)
        where TKey : notnull
        where TAsset : class => library.Keys.Sum(library.RefCount);

    private List<Projectile> DrawLocal() => Kinds(Host.Finish(BulletSelection.Local.FromProgress()));
}
