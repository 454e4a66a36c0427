/*
 * Presents a reward as a holder entity, alone or with a model inside it. Bullets, weapons and
 * accessories go through SpawnInHolder, which awaits the model, then spawns the holder for that
 * type and puts the model in. OnSet shows the place at once, and Despawn tweens it out before
 * anything is destroyed.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The object of the reward that is being presented.</summary>
public sealed class RewardContext(ContextData data, Stage stage) : BaseContext(data, stage)
{
    /// <summary>
    /// Each kind has its own underlying spawner, unlike the items of an offer: with a shared one,
    /// spawning the holder would clear the model that has just loaded for it.
    /// </summary>
    private readonly RewardEntityContextSpawner rewardEntitySpawner = new(SpawnerOn(data));
    private readonly BulletContextSpawner bulletSpawner = new(SpawnerOn(data));
    private readonly WeaponContextSpawner weaponSpawner = new(SpawnerOn(data));
    private readonly AccessoryContextSpawner accessorySpawner = new(SpawnerOn(data));
    private readonly TweenController tweenController = data.SpawnPoints[0].Require<TweenController>();

    public async Task<RewardEntity> Spawn(UnlockableType type)
    {
        // Asking for the type on show answers the same holder, so Init can run on it again.
        var entity = (await rewardEntitySpawner.SpawnAsync(type)).Require<RewardEntity>();
        entity.Init();
        return entity;
    }

    public Task<RewardEntity> Spawn(Projectile bullet) => SpawnInHolder(bulletSpawner.SpawnAsync(bullet), UnlockableType.SpecialProjectile);

    public Task<RewardEntity> Spawn(Weapon weapon) => SpawnInHolder(weaponSpawner.SpawnAsync(weapon), UnlockableType.Weapon);

    public Task<RewardEntity> Spawn(Accessory accessory) => SpawnInHolder(accessorySpawner.SpawnAsync(accessory), UnlockableType.Accessory);

    /// <summary>Tweens the reward out, then tears the context down.</summary>
    public async Task Despawn()
    {
        await tweenController.Play(Transition.TransitionOut).Finished;
        Teardown();
    }

    protected override void OnSet() => tweenController.Instant(Transition.TransitionIn);

    protected override void OnTeardown()
    {
        bulletSpawner.Teardown();
        weaponSpawner.Teardown();
        accessorySpawner.Teardown();
        rewardEntitySpawner.Teardown();
    }

    private static UI3DSceneObjectSpawner SpawnerOn(ContextData data) => new(data.SpawnPoints[0].Transform, RenderLayer.BehindUi);

    private async Task<RewardEntity> SpawnInHolder(Task<SceneObject> spawnModel, UnlockableType holderType)
    {
        SceneObject model = await spawnModel;
        // Hidden while the holder loads, or the bare model would be seen at the spawn point.
        model.SetActive(false);
        // Holder prefabs for bullets, weapons and accessories must carry a ModelRewardEntity, or
        // this cast throws.
        var holder = (ModelRewardEntity)await Spawn(holderType);
        holder.SetSceneObject(model);
        model.SetActive(true);
        return holder;
    }
}
