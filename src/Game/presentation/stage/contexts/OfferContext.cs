/*
 * Shows an offer through one of several Spawn overloads. Characters and chests stand at spawn
 * point 0, while weapons, accessories, currencies and card bundles go into the container at spawn
 * point 1, whose parent gives them their angle. Items and chests stop by the caller's token, a
 * character by the one its spawner gets in OnSet. Teardown clears both places, whichever was used.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>What an offer holds: a character, a chest, or one item of any kind.</summary>
public sealed class OfferContext : SingleCharacterContext
{
    private readonly SceneObject weaponContainer;
    private readonly Transform weaponParent;
    private readonly ChestContextSpawner chestSpawner;
    private readonly WeaponContextSpawner weaponSpawner;
    private readonly AccessoryContextSpawner accessorySpawner;
    private readonly CurrrencyContextSpawner currencySpawner;
    private readonly CardBundleContextSpawner cardBundleSpawner;

    public OfferContext(ContextData data, Stage stage)
        : base(data, stage)
    {
        weaponContainer = data.SpawnPoints[1];
        weaponParent = weaponContainer.Transform.Parent!;
        chestSpawner = new(new UI3DSoftbodySpawner(data.SpawnPoints[0].Transform, data.RenderLayer));

        // One shared spawner makes the four kinds replace each other: a currency asked for after a
        // weapon clears the weapon first. The chest has its own, so items and chests don't clear
        // each other.
        var items = new UI3DSceneObjectSpawner(weaponContainer.Transform, RenderLayer.BehindUi);
        (weaponSpawner, accessorySpawner, currencySpawner, cardBundleSpawner) = (new(items), new(items), new(items), new(items));
    }

    public Task Spawn(AvatarBlueprint? blueprint) => SpawnCharacter(Spawner, blueprint);

    public async Task<SoftbodyChest> Spawn(ChestMainType chest, CancellationToken token, Vector3 positionOffset)
    {
        SceneObject spawned = await chestSpawner.SpawnAsync(chest, token);
        Place(spawned, Data.SpawnPoints[0], positionOffset);
        UI3DLocator.Service.RaiseSoftbodySpawned();
        return spawned.Require<SoftbodyChest>();
    }

    /// <summary>
    /// Weapons take the second spawner rotation; the other items keep the default, the first.
    /// </summary>
    public Task<SceneObject> Spawn(Weapon weapon, CancellationToken token, Vector3 positionOffset) =>
        ShowItem(weaponSpawner.SpawnAsync(weapon, token), positionOffset, rotation: 1);

    public Task<SceneObject> Spawn(Accessory accessory, CancellationToken token, Vector3 positionOffset) =>
        ShowItem(accessorySpawner.SpawnAsync(accessory, token), positionOffset);

    public Task<SceneObject> Spawn(CurrencyType currency, CancellationToken token, Vector3 positionOffset) =>
        ShowItem(currencySpawner.SpawnAsync(currency, token), positionOffset);

    public Task<SceneObject> Spawn(ProjectileRarity rarity, CancellationToken token, Vector3 positionOffset) =>
        ShowItem(cardBundleSpawner.SpawnAsync(rarity, token), positionOffset);

    protected override void OnSet()
    {
        base.OnSet();
        // Input would otherwise turn the parent away from the angle that ShowItem gives it.
        weaponParent.Require<RotateWithInput>().Enabled = false;
        weaponContainer.SafeActivate(true);
    }

    protected override void OnTeardown()
    {
        weaponSpawner.Teardown();
        accessorySpawner.Teardown();
        currencySpawner.Teardown();
        cardBundleSpawner.Teardown();
        chestSpawner.Teardown();
        // The base also raises the softbody-despawned event, so the chest has to be gone by now.
        base.OnTeardown();
        BackgroundParticleLocator.Service.Clear();
        weaponContainer.IfAlive()?.SetActive(false);
    }

    // From the spawn point, not from where the object is: one that is asked for twice must not move twice.
    private static void Place(SceneObject spawned, SceneObject spawnPoint, Vector3 offset) =>
        spawned.Transform.Position = spawnPoint.Transform.Position + offset;

    private async Task<SceneObject> ShowItem(Task<SceneObject> spawn, Vector3 positionOffset, int rotation = 0)
    {
        SceneObject item = await spawn;
        // The angle sits on the parent that all items share, so each call sets it: a currency
        // after a weapon would otherwise keep rotation 1 instead of 0.
        weaponParent.Euler = Data.SpawnerRotations[rotation];
        Place(item, weaponContainer, positionOffset);
        return item;
    }
}
