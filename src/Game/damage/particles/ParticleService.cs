/*
 * Every play runs the same path: a missing template is loaded into the pool, an instance is
 * fetched, and ReturnEffect is hooked to its OnComplete so that it goes back by itself.
 * GetParticleEffect leaves out that hook, so its caller keeps the instance until handing it to
 * ReturnParticleEffect. Init must have made the pool first; without one, plays yield null and
 * loads are skipped. Prewarming alone records its keys in loadedKeys, which ForceClear uses to
 * release them.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Loads effect templates on demand and plays pooled instances of them, which live under its own object.</summary>
public sealed class ParticleService : Component, IParticleService
{
    private const int ReleaseDelayMilliseconds = 1000;

    // One entry for each reference held, so a key that two prewarms loaded side by side is here twice.
    private readonly List<ParticleEffectType> loadedKeys = [];

    /// <summary>None while the service is not initialised.</summary>
    public ParticleEffectPool? Pool { get; private set; }

    /// <summary>
    /// A repeated call keeps the existing pool, and a call after Teardown makes a new one.
    /// </summary>
    public void Init() => Pool ??= new ParticleEffectPool(Transform);

    public void Teardown()
    {
        Pool?.Teardown();
        Pool = null;
        loadedKeys.Clear();
    }

    /// <summary>
    /// Emptying the key list also makes IsEffectPrewarmed false, so the next prewarm loads the
    /// template again.
    /// </summary>
    public void ForceClear()
    {
        Pool?.ForceClearEffects();
        foreach (ParticleEffectType key in loadedKeys)
            AssetLibraryLocator.Service.Get<ParticleEffectPrefabAssetLibrary>().TryReleaseAsset(key, ReleaseDelayMilliseconds);
        loadedKeys.Clear();
    }

    public void Prewarm(ParticleEffectType key, int amount, bool secureAmount = false) =>
        PrewarmAsync(key, amount, secureAmount).Forget();

    /// <summary>
    /// The first prewarm of a key makes at least a full batch, whatever the amount. Later ones add
    /// instances only with secureAmount, and only up to the amount: asked for 5 when Count gives 3,
    /// it adds 2.
    /// </summary>
    public async Task PrewarmAsync(ParticleEffectType key, int amount, bool secureAmount = false)
    {
        if (!IsEffectPrewarmed(key))
        {
            await LoadIntoPoolAsync(key);
            // Recorded only after the load, so a second call arriving during the wait loads too
            // and adds its own entry.
            loadedKeys.Add(key);
            Pool?.Prewarm(key, Math.Max(amount, ParticleEffectPool.Batch));
        }
        else if (secureAmount && amount - Pool?.Count(key) is int missing and > 0)
        {
            Pool!.Prewarm(key, missing);
        }
    }

    public bool IsEffectPrewarmed(ParticleEffectType key) => loadedKeys.Contains(key);

    public void PlayAtPositionAndForget(ParticleEffectType key, Vector3 position, Quaternion rotation) =>
        PlayAtPositionAsync(key, position, rotation).Forget();

    /// <summary>
    /// With no pool the comparison is null == false, which is false, so nothing is loaded and the
    /// result is null.
    /// </summary>
    public async Task<IParticleEffect?> PlayAtPositionAsync(ParticleEffectType key, Vector3 position, Quaternion rotation)
    {
        if (Pool?.HasPrefab(key) == false)
            await LoadIntoPoolAsync(key);
        return PlayAtPosition(key, position, rotation);
    }

    /// <summary>
    /// Does not load anything; the template should already be in the pool, through a prewarm or an
    /// earlier asynchronous play.
    /// </summary>
    public IParticleEffect? PlayAtPosition(ParticleEffectType key, Vector3 position, Quaternion rotation)
    {
        ParticleEffect? effect = GetEffect(key);
        effect?.PlayAtPosition(position, rotation);
        return effect;
    }

    public void PlayFollowTransformAndForget(ParticleEffectType key, Transform target) =>
        PlayFollowTransformAsync(key, target).Forget();

    /// <summary>
    /// Also takes effects from GetParticleEffect, since removing a handler that was never added
    /// does nothing. A null or destroyed effect cannot be pooled, so the pool refreshes its items
    /// instead.
    /// </summary>
    public void ReturnParticleEffect(IParticleEffect? effect)
    {
        if (effect is ParticleEffect pooled && pooled.IsAlive())
            ReturnEffect(pooled);
        else
            Pool?.RefreshItems();
    }

    public async Task<IParticleEffect?> PlayFollowTransformAsync(ParticleEffectType key, Transform target)
    {
        if (Pool?.HasPrefab(key) == false)
            await LoadIntoPoolAsync(key);
        return PlayFollowTransform(key, target);
    }

    public IParticleEffect? PlayFollowTransform(ParticleEffectType key, Transform target, bool followRotation = false)
    {
        ParticleEffect? effect = GetEffect(key);
        effect?.PlayFollowTransform(target, followRotation);
        return effect;
    }

    public IParticleEffect? PlayFollowSoftbody(
        ParticleEffectType key, SoftbodyActor softbody, int particleIndex, Vector3 position, Quaternion rotation, Vector3 localScale,
        Func<bool>? customStopPredicate = null)
    {
        ParticleEffect? effect = GetEffect(key);
        effect?.PlayFollowSoftbody(softbody, particleIndex, position, rotation, localScale, customStopPredicate);
        return effect;
    }

    public IParticleEffect? GetParticleEffect(ParticleEffectType key) => Pool?.Fetch(key);

    public void LogPoolState() => Pool?.LogPoolState();

    protected override void OnCreate() => Init();

    private static async Task<Template?> GetPrefabAsync(ParticleEffectType key)
    {
        var library = await AssetLibraryLocator.Service.GetAsync<ParticleEffectPrefabAssetLibrary>();
        return await library.LoadAssetAsync(key);
    }

    private async Task LoadIntoPoolAsync(ParticleEffectType key)
    {
        // The pool is read after the wait, so a Teardown in the meantime turns this into a no-op.
        if (await GetPrefabAsync(key) is { } prefab)
            Pool?.SetPrefab(key, prefab);
    }

    private ParticleEffect? GetEffect(ParticleEffectType key)
    {
        ParticleEffect? effect = Pool?.Fetch(key);
        // Hooked before the caller starts the effect, so that its completion cannot be missed.
        effect?.OnComplete += ReturnEffect;
        return effect;
    }

    private void ReturnEffect(ParticleEffect effect)
    {
        // The instance will be reused. A handler left on it would add up with the next one and
        // return it twice.
        effect.OnComplete -= ReturnEffect;
        Pool?.Return(effect);
    }
}
