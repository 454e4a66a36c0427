namespace Quorvix.Pelmora.Weapons;

/// <summary>The bullets that lie free in the arena, the spawners that bring more, and the inventories filled from them.</summary>
public sealed partial class PropAmmoService
{
    private const int SpawnListLength = 5;
    private const int UnfamiliarKinds = 2;
    private const int ShotsUntilFamiliar = 3;
    private const float PreferredChance = 0.8f;

    private readonly List<IPropAmmo> ammo = [];
    private readonly List<IPropAmmoSpawner> spawners = [];
    private Projectile[] required = [];
    private Projectile[] prefered = [];
    private List<Projectile> playerSpawnList = [];
    private Projectile favorite;

    /// <summary>The service outlasts the arenas, so props that went down with theirs are forgotten here.</summary>
    public IReadOnlyList<IPropAmmo> FreeAmmo
    {
        get
        {
            ammo.RemoveAll(prop => !prop.IsValid());
            return ammo;
        }
    }

    private static BulletProgressManager Bullets => StorageLocator.Service.Progress.BulletManager;

    public static List<IPropAmmo> Sort(IEnumerable<IPropAmmo> props)
    {
        var usable = Bullets.GetUsableSpecialBullets();
        return [.. props.Where(prop => usable.Contains(prop.Projectile.Projectile))];
    }

    /// <summary>The first of the player's bullets that have hardly been shot yet.</summary>
    public static List<Projectile> GetBulletPrioList(int maxBullets) =>
    [
        .. Bullets.GetStatisticsForUnlockedSpecialBullets()
            .Where(bullet => bullet.TimesShot < ShotsUntilFamiliar).Take(maxBullets).Select(bullet => bullet.Type),
    ];

    public void Add(IPropAmmo prop)
    {
        if (!FreeAmmo.Contains(prop))
            ammo.Add(prop);
    }

    public void Remove(IPropAmmo prop)
    {
        ammo.Remove(prop);
        RemoveFromInventories(prop);
    }

    /// <summary>The players' spawners come first, in the order in which they were added.</summary>
    public void Add(IPropAmmoSpawner spawner)
    {
        if (!spawners.Contains(spawner))
            spawners.Insert(spawner.PlayerSpawner ? spawners.Count(other => other.PlayerSpawner) : spawners.Count, spawner);
    }

    public void Remove(IPropAmmoSpawner spawner)
    {
        spawners.Remove(spawner);
        ClearInventory();
    }

    public void Spawn(Projectile kind) => SpawnAndGet(kind)?.Forget();

    public Task<IPropAmmo>? SpawnAndGet(Projectile kind) => spawners.FirstOrDefault()?.SpawnAsync(kind);

    public async Task<IPropAmmo> Replace(Projectile kind, IPropAmmo prop)
    {
        var replacement = await spawners[0].SpawnAsync(kind);
        replacement.Projectile.Transform.Position = prop.Position;
        Remove(prop);
        prop.Projectile.SceneObject.Destroy();
        return replacement;
    }

    /// <summary>Takes a free prop of the kind, or else a new one.</summary>
    public async Task<IPropAmmo> GetOrSpawnAmmo(Projectile kind)
    {
        var prop = FreeAmmo.FirstOrDefault(free => free.Projectile.Projectile == kind) ?? await spawners[0].SpawnAsync(kind);
        prop.OnSelected();
        Remove(prop);
        return prop;
    }

    /// <summary>The free props of kinds that the player can use, nearest first.</summary>
    public List<IPropAmmo> SortListForClosest(Vector3 position) =>
        Sort(FreeAmmo.OrderBy(prop => Vector3.DistanceSquared(prop.Position, position)));

    public List<IPropAmmo> ScrambleList() => Sort(FreeAmmo.OrderBy(_ => Chance.Value));

    public void SetFavorite(Projectile kind) => favorite = kind;

    public Projectile GetFavorite() => favorite;

    public void SetBulletList(ArenaProjectileData arena)
    {
        (required, prefered) = ([.. arena.Required], [.. arena.Prefered]);
        playerSpawnList = CreateBulletSpawnList();
    }

    public List<Projectile> GetStartBulletSpawnList() =>
        playerSpawnList.Count > 0 ? playerSpawnList : playerSpawnList = CreateBulletSpawnList();

    public List<Projectile> CreateBulletSpawnList()
    {
        var kinds = GetBulletPrioList(UnfamiliarKinds);
        if (required.Length > 0)
            kinds.Add(Chance.Pick(required));

        var usable = Bullets.GetUsableSpecialBullets();
        while (kinds.Count < Math.Min(SpawnListLength, usable.Count))
            kinds.AddOnce(prefered.Length > 0 && Chance.Roll(PreferredChance) ? Chance.Pick(prefered) : Chance.Pick(usable));
        return kinds;
    }
}
