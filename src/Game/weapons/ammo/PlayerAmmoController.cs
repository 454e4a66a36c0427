namespace Quorvix.Pelmora.Weapons;

/// <summary>One participant's bullets in a match: a slot for each of the selection, fired in turn and refilled.</summary>
public sealed class PlayerAmmoController(IPropAmmoSpawner ammoSpawner, BulletSelection bulletSelection)
{
    private const float LongestDrop = 100f;

    private readonly IPropAmmo[] inventory = new IPropAmmo[bulletSelection.Blueprints.Count];

    public event Action<Projectile>? OnAmmoConsumed;

    /// <summary>A slot is null from <see cref="ConsumeCurrent"/> to the next <see cref="Refill"/>.</summary>
    public IReadOnlyList<IPropAmmo> Inventory => inventory;

    /// <summary>The current slot.</summary>
    public int Offset { get; set; }

    /// <summary>Lays every slot's prop on the ground, for the first reload to suck up.</summary>
    public PlayerAmmoController Init()
    {
        for (var slot = 0; slot < inventory.Length; slot++)
            Spawn(bulletSelection.Blueprints[slot], slot, show: true);
        return this;
    }

    /// <param name="show">A prop that is not shown counts as being in the launcher already.</param>
    public void Spawn(BulletBlueprint blueprint, int index, bool show)
    {
        var projectile = (inventory[index] = ammoSpawner.Spawn(blueprint.Prefab)).Projectile;
        projectile.Level = blueprint.Level;
        if (show)
            DropToGround(projectile);
        else
            projectile.SceneObject.SetActive(false);
    }

    public IPropAmmo GetCurrentAmmo() => inventory[Offset];

    public Projectile GetCurrentProjectile() => GetCurrentAmmo().Projectile.Projectile;

    public void ConsumeCurrent()
    {
        OnAmmoConsumed?.Invoke(GetCurrentProjectile());
        inventory[Offset] = null!;
    }

    public void Increment() => Offset = (Offset + 1) % inventory.Length;

    public void Refill()
    {
        for (var slot = 0; slot < inventory.Length; slot++)
        {
            if (inventory[slot] is null)
                Spawn(bulletSelection.Blueprints[slot], slot, show: false);
        }
    }

    private static void DropToGround(ProjectileBase projectile)
    {
        var body = projectile.Require<Rigidbody>();
        PhysicsWorld.CatchUpWithTransforms();
        if (body.DistanceToGround(LongestDrop, GameLayers.Scenery) is { } distance)
            body.Position += Vector3.Down * distance;
    }
}
