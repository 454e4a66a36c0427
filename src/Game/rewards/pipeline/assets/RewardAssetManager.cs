/*
 * Runs a subclass's Load and keeps its result until release. Load passes each started task through
 * Hold together with its release, and ReleaseAssets runs those releases and empties the list, so a
 * second call gives nothing back twice.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Notes every reference as it is taken, so that even a load that failed halfway gives back exactly what it holds.</summary>
public abstract class RewardAssetManager<T> : IRewardAssetManager<T>
{
    private readonly List<Assets.ReleaseCallback> releases = [];
    private T loaded = default!;

    public async Task LoadAssetsAsync() => loaded = await Load();

    public T GetLoadedAssets() => loaded;

    public void ReleaseAssets()
    {
        loaded = default!;
        // The releases are started but not awaited, so they may still be running when this
        // returns.
        releases.ForEach(release => release().Forget());
        releases.Clear();
    }

    protected abstract Task<T> Load();

    protected TTask Hold<TTask>(TTask load, Assets.ReleaseCallback release)
        where TTask : Task
    {
        // Noted before the caller awaits the task, so a load that fails later is still given back.
        releases.Add(release);
        return load;
    }

    protected Task<Template?> HoldEntity(UnlockableType type) =>
        Hold(Assets.GetRewardEntityPrefabAsync(type)(), Assets.ReleaseRewardEntityPrefabAsync(type));

    protected Task<Sprite?> HoldShopSprite(ShopSprites key) =>
        Hold(Assets.GetShopSpriteAsync(key)(), Assets.ReleaseShopSpriteAsync(key));

    protected Task<Sprite?> HoldPile(EvoCardPileType pile) =>
        Hold(Assets.GetEvoCardPileSpriteAsync(pile)(), Assets.ReleaseEvoCardPileSpriteAsync(pile));

    protected Task<Sprite?> HoldBulletIcon(Projectile bullet) =>
        Hold(Assets.GetBulletSpriteAsync(bullet)(), Assets.ReleaseBulletSpriteAsync(bullet));
}
