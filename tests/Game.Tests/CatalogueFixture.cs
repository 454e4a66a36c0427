/*
 * Builds the data first and the services after it: the constructor fills the catalogue's
 * libraries, runs the asset library service's initialization to its end, then sets the upgrade and
 * progress road services over small tables. The services are reached through static locators,
 * which is why Progress, Library and Own can be static. A derived test finds everything ready when
 * its own constructor body starts.
 */
using Quorvix.Pelmora.Content;
using static Quorvix.Pelmora.Weapons.Projectile;

namespace Quorvix.Pelmora.Tests;

/// <summary>A host with a small catalogue of bullets, characters, worlds and a road, and the services that read it.</summary>
public abstract class CatalogueFixture : IDisposable
{
    /// <summary>
    /// The one source for both the rarity lists and the projectile assets, so the two cannot
    /// disagree. Kinds named elsewhere in the fixture but not here, such as Bomb2, Anvil and Spear,
    /// have no rarity.
    /// </summary>
    private static readonly Dictionary<Projectile, ProjectileRarity> Rarities = new()
    {
        [RubberDuck] = ProjectileRarity.Common,
        [Knife] = ProjectileRarity.Common,
        [Chair] = ProjectileRarity.Common,
        [Arrow] = ProjectileRarity.Common,
        [Cleaver] = ProjectileRarity.Rare,
        [Shuriken] = ProjectileRarity.Epic,
        [GreenBottle] = ProjectileRarity.Epic,
        [MiniNuke] = ProjectileRarity.Legendary,
        [Bomb] = ProjectileRarity.Legendary,
    };

    protected CatalogueFixture()
    {
        var catalog = Host.Catalog;
        catalog.Library<ProjectileRarityLibrary>().Fill(library =>
        {
            // The library holds two parallel lists. A dictionary gives its keys and values in the
            // same order, so each kind stays beside its own rarity.
            library.Projectiles = [.. Rarities.Keys];
            library.Rarities = [.. Rarities.Values];
        });
        catalog.Library<ProjectileDataAssetLibrary>()
            .AddAll(Rarities.Keys, kind => new PropProjectileData { Rarity = Rarities[kind] });
        catalog.Library<ProjectileEvolutionAssetLibrary>()
            .Fill(library => library.Data = [new(Bomb, Bomb2, BulletLevelFlags.Three | BulletLevelFlags.Four)]);

        // One character for each way of obtaining used here: Bunny from the start, Wolf by
        // purchase, and Bunny8 with no process of its own, only as a variant in Bunny's group.
        CharacterData[] characters =
        [
            Entry(Character.Bunny, CharacterObtainProcess.Starter, Weapon.WeaponSlimeLauncher, Accessory.None),
            Entry(Character.Bunny8, CharacterObtainProcess.None, Weapon.WeaponSlimeLauncher, Accessory.None),
            Entry(Character.Wolf, CharacterObtainProcess.InViewPurchase, Weapon.WeaponRaygun, Accessory.Fez),
        ];
        catalog.Library<CharacterDataLibrary>().Fill(library => library.Objects = [.. characters]);
        // The keyed library hands out the same instances as the list above, so a change made
        // through one is seen through the other.
        foreach (var data in characters)
            catalog.Library<CharacterDataAssetLibrary>().Add(data.Character, () => data);
        // Bunny's group asks for nothing, while Wolf's needs World2, which the progress road below
        // places at 250.
        catalog.Library<CharacterGroupLibrary>().Fill(library => library.Objects =
        [
            new() { Group = CharacterGroup.Bunny, Variants = [Character.Bunny, Character.Bunny8] },
            new()
            {
                Group = CharacterGroup.Wolf,
                Variants = [Character.Wolf],
                Requirements = CharacterGroupRequirement.World,
                WorldRequirement = World.World2,
            },
        ]);

        // Bunny8 gets neither a prefab nor animations, although it has data: a test that needs a
        // body must use Bunny or Wolf.
        catalog.Library<CharacterPrefabLibrary>().AddTemplates([Character.Bunny, Character.Wolf], (_, _) => { });
        catalog.Library<WeaponPrefabLibrary>().AddTemplates([Weapon.WeaponSlimeLauncher, Weapon.WeaponRaygun], (_, _) => { });
        catalog.Library<AccessoryPrefabLibrary>().AddTemplate(Accessory.Fez, _ => { });
        catalog.Library<AvatarAnimationAssetLibrary>()
            .AddAll([Character.Bunny, Character.Wolf], _ => new AvatarAnimationClipLibrary());
        // Spear is in both lists of every world, so a test can tell a projectile that is kept
        // locked from Anvil and Table, which are not.
        catalog.Library<WorldDataLibrary>().AddAll(
            [World.Tutorial, World.Hub, World.World1, World.World2],
            world => new WorldData { Name = $"{world}", Projectiles = [Anvil, Table, Spear], ProjectilesKeepLocked = [Spear] });

        // The libraries have to be filled before this line, and Library can be used only after it.
        Host.Finish(AssetLibraryLocator.Set(new AssetLibraryService()).InitializeAsync());
        UpgradeLocator.Set(new(new() { HealthLevels = [new(100, 0, 0), new(110, 100, 50), new(120, 300, 90)] }));
        // The steps stand in rising order of their threshold and begin at 0, so World1 needs no
        // progress at all.
        ProgressRoadLocator.Set(new(new()
        {
            Data =
            [
                Step(0, new UnlockableWorld { World = World.World1 }),
                Step(100, new UnlockableXp()),
                Step(250, new UnlockableWorld { World = World.World2 }),
                Step(500, new UnlockableXp()),
            ],
        }));
    }

    protected static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>
    /// Created by an initializer, which runs before the constructor body that fills its catalogue.
    /// </summary>
    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Library<T>()
        where T : class => AssetLibraryLocator.Service.Require<T>();

    /// <summary>
    /// Unlocks the kind before asking for its record, then overwrites the record's cards, shots and
    /// level. Arguments left out reset shots and level to 0 and do not keep earlier values.
    /// </summary>
    protected static BulletStatisticsData Own(Projectile kind, int cards, int shots = 0, int level = 0)
    {
        Progress.BulletManager.UnlockBullet(kind);
        var record = Progress.BulletManager.GetStatisticsForBullet(kind);
        (record.ProgressionData.CurrentCardAmount, record.TimesShot, record.ProgressionData.CurrentLevel) = (cards, shots, level);
        return record;
    }

    private static RoadDataEntry Step(int xp, UnlockableAsset unlockable) => new(xp, new() { Unlockable = unlockable });

    private static CharacterData Entry(Character character, CharacterObtainProcess process, Weapon weapon, Accessory hat) =>
        new() { Character = character, Obtainability = new() { Process = process }, DefaultWeapon = weapon, DefaultAccessory = hat };
}
