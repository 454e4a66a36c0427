/*
 * Instantiates bullet props at the spawn points, which must be set before the first spawn. The
 * random path draws a cost, loads the data of the candidate kinds to keep those that match, and
 * passes them through a prioritized list to SpawnAsync. That loads the prefab, ties its release to
 * the new object and adds usable props to the free ones in PropAmmoService. Spawn takes a template
 * directly, so it neither loads nor registers anything.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>Puts bullets into the arena, at each of its points in turn.</summary>
public sealed class PropAmmoSpawner : Component, IPropAmmoSpawner
{
    private const int DrawsPerProp = 30;
    private const int EnergyForSpecialBullets = 4;
    private const int Opponent = 1;

    private static readonly Projectile[] PlainKinds = [Projectile.RubberDuck, Projectile.Knife];

    private readonly BulletPrioritizedList randomList = new();
    private int index;

    public Transform[] SpawnPoints { get; set; } = [];
    public bool PlayerSpawner { get; set; }

    /// <summary>Fetched when first needed, if none is set.</summary>
    public AmmoPrefabAssetLibrary? PrefabLibrary { get; set; }

    /// <summary>Fetched when first needed, if none is set.</summary>
    public ProjectileDataAssetLibrary? DataLibrary { get; set; }

    public IPropAmmo Spawn(Template template) => Place(template, NextPoint());

    public async Task<IPropAmmo> SpawnAsync(Projectile key)
    {
        // Taken before the first await, so spawns started together get successive points in the
        // order of their calls, whichever prefab loads first.
        var point = NextPoint();
        var library = (PrefabLibrary ??= await AssetLibraryLocator.Service.GetAsync<AmmoPrefabAssetLibrary>())!;
        PropAmmo prop;
        try
        {
            var template = await library.RequireAssetAsync(key);
            // The component may go away during the load. Throwing here leads through the catch,
            // which gives the prefab back, as there is no prop yet to do it.
            DestroyToken.ThrowIfCancellationRequested();
            prop = Place(template, point);
        }
        catch
        {
            Release();
            throw;
        }

        // From here on the release hangs on the prop's scene object, so the prefab stays held
        // while the prop is in use.
        prop.SceneObject.Add<AssetLibraryManagedObject>().SetReleaseCall(Release);
        // A non-usable prop still reaches the caller but is not offered to the inventories.
        if (!prop.IsNonUsable)
            PropAmmoLocator.Service.Add(prop);
        return prop;

        void Release() => library.TryReleaseAsset(key, Assets.ReleaseDelay);
    }

    public async Task<IPropAmmo[]> SpawnRandomAsync(int amount, SlotRule.BulletType slotType, int minCost, int maxCost)
    {
        List<IPropAmmo> props = [];
        // A draw yields nothing when no candidate has the cost drawn, so the number of draws is
        // capped: for 2 props the loop ends after 60 at the latest and may answer fewer. Each draw
        // starts from a fresh list, so a kind can come up twice.
        for (var draw = 0; props.Count < amount && draw < amount * DrawsPerProp; draw++)
        {
            props.AddRange(await SpawnRandomAsync(1, slotType, Chance.Between(minCost, maxCost)));
            await Wait.NextFrame(DestroyToken);
        }

        return [.. props];
    }

    public async Task<IPropAmmo[]> SpawnRandomAsync(int amount, SlotRule.BulletType slotType, int cost)
    {
        var kinds = await KindsWhere(Candidates(slotType), data => data.Cost == cost);
        // The list is shared by all calls. It is cleared, filled and consumed with no await in
        // between, since Task.WhenAll runs through the sequence at once; an await added here would
        // let overlapping calls mix their kinds.
        randomList.Clear();
        randomList.AddItems(kinds, Priority.Random);
        return await SpawnPrioritizedAsync(randomList, amount);
    }

    public Task<IPropAmmo[]> SpawnPrioritizedAsync(IReadOnlyPrioritizedList<Projectile> list, int amount) => Task.WhenAll(
        Enumerable.Range(0, amount).Select(_ => list.GetAndComsumeFirst()).Where(kind => kind != Projectile.None)
            .Select(SpawnAsync));

    /// <summary>Spawns the kinds one after another, but for those that are scenery.</summary>
    public void SpawnList(IEnumerable<Projectile> keys)
    {
        // The keys are copied before any waiting, so the caller may change its collection
        // afterwards.
        SpawnInOrder([.. keys]).Forget();

        async Task SpawnInOrder(Projectile[] kinds)
        {
            foreach (var kind in await KindsWhere(kinds, data => !data.IsProp))
                await SpawnAsync(kind);
        }
    }

    private static PropAmmo Place(Template template, Transform point) =>
        template.Instantiate<PropAmmo>(point.Position, Quaternion.Identity, point);

    private static async Task<(Projectile Key, PropProjectileData? Data)> DataLoadTask(
        Projectile key, Task<PropProjectileData?> load) => (key, await load);

    private Transform NextPoint()
    {
        var point = SpawnPoints[index];
        // With three points the index runs 0, 1, 2, 0.
        index = (index + 1) % SpawnPoints.Length;
        return point;
    }

    private Projectile[] Candidates(SlotRule.BulletType slotType)
    {
        // An opponent's spawner ignores the slot type and goes by energy: 3 gives the plain kinds,
        // 4 all special ones.
        if (!PlayerSpawner)
        {
            var energy = EnergyLocator.Service.CurrentEnergy(Opponent);
            return energy < EnergyForSpecialBullets ? PlainKinds : [.. SpecialProjectiles.All];
        }

        return slotType == SlotRule.BulletType.Special
            ? [.. StorageLocator.Service.Progress.BulletManager.GetUsableSpecialBullets()]
            : PlainKinds;
    }

    private async Task<Projectile[]> KindsWhere(Projectile[] kinds, Predicate<PropProjectileData> matches)
    {
        var library = (DataLibrary ??= await AssetLibraryLocator.Service.GetAsync<ProjectileDataAssetLibrary>())!;
        var loaded = await Task.WhenAll(kinds.Select(kind => DataLoadTask(kind, library.LoadAssetAsync(kind))));
        foreach (var kind in kinds)
            library.TryReleaseAsset(kind, Assets.ReleaseDelay);
        // Kinds without data are dropped. Task.WhenAll answers in the order of its input, so the
        // kinds keep theirs, which SpawnList relies on.
        return [.. loaded.Where(entry => entry.Data is not null && matches(entry.Data)).Select(entry => entry.Key)];
    }
}
