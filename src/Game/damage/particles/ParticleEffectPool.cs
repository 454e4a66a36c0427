namespace Quorvix.Pelmora.Damage;

/// <summary>For each kind of effect: its template, the idle instances and those that are handed out.</summary>
public sealed class ParticleEffectPool(Transform parent)
{
    /// <summary>The fewest instances that are made at a time for a kind that has none.</summary>
    public const int Batch = 2;

    private readonly Dictionary<ParticleEffectType, Template> prefabs = [];
    private readonly Dictionary<ParticleEffectType, Stack<ParticleEffect>> available = [];
    private readonly Dictionary<ParticleEffectType, List<ParticleEffect>> used = [];

    public bool HasPrefab(ParticleEffectType key) => prefabs.ContainsKey(key);

    /// <summary>The first template given for a key stays.</summary>
    public void SetPrefab(ParticleEffectType key, Template prefab) => prefabs.TryAdd(key, prefab);

    public ParticleEffect? Create(ParticleEffectType key)
    {
        if (!CheckPrefab(key))
            return null;

        // Asleep until it is fetched, or an effect with a sound would be heard being made.
        ParticleEffect effect = prefabs[key].Instantiate(parent, made => made.SetActive(false)).Add<ParticleEffect>();
        effect.Init(key);
        return effect;
    }

    public void Prewarm(ParticleEffectType key, int amount)
    {
        if (!CheckPrefab(key))
            return;
        for (int i = 0; i < amount; i++)
            Shelve(Create(key)!);
    }

    /// <summary>Makes one instance a frame.</summary>
    public async Task PrewarmAsync(ParticleEffectType key, int amount)
    {
        for (int i = 0; i < amount && Create(key) is { } effect; i++)
        {
            Shelve(effect);
            await Wait.NextFrame();
        }
    }

    public ParticleEffect? Fetch(ParticleEffectType key)
    {
        Stack<ParticleEffect> idle = GetAvailableStack(key);
        if (idle.Count == 0)
        {
            Log.Info($"{key} was not prewarmed");
            Prewarm(key, Batch);
        }

        if (!idle.TryPop(out ParticleEffect? effect))
        {
            Log.Error($"No available effects for key {key}");
            return null;
        }

        GetUsedList(key).Add(effect);
        effect.SceneObject.SetActive(true);
        return effect;
    }

    public void Return(ParticleEffect? effect)
    {
        if (effect is null)
            Log.Error("Returned effect is null.");
        else if (GetUsedList(effect.Key).Remove(effect))
            Shelve(effect);
        else
            Log.Error($"Effect with key {effect.Key} not found in the used list.");
    }

    public Stack<ParticleEffect> GetAvailableStack(ParticleEffectType key) =>
        available.TryGetValue(key, out Stack<ParticleEffect>? stack) ? stack : available[key] = [];

    public List<ParticleEffect> GetUsedList(ParticleEffectType key) =>
        used.TryGetValue(key, out List<ParticleEffect>? list) ? list : used[key] = [];

    /// <summary>The instances of a key, with its template counted as one.</summary>
    public int Count(ParticleEffectType key) =>
        GetAvailableStack(key).Count + GetUsedList(key).Count + (HasPrefab(key) ? 1 : 0);

    public void LogPoolState()
    {
        foreach ((ParticleEffectType key, Stack<ParticleEffect> idle) in available)
            Log.Info($"Key: {key}, Available: {idle.Count}, Used: {GetUsedList(key).Count}");
    }

    /// <summary>Forgets the instances that were destroyed while they were handed out.</summary>
    public void RefreshItems()
    {
        foreach (List<ParticleEffect> list in used.Values)
            list.RemoveAll(effect => !effect.IsAlive());
    }

    public static void DestroyEffect(ParticleEffect? effect)
    {
        if (!effect.IsAlive())
            return;

        // At once: an effect left until the end of the frame could still complete, or be given back, to a pool that has
        // forgotten it.
        effect.SceneObject.DestroyNow();
    }

    /// <summary>Destroys every instance and keeps the templates.</summary>
    public void ClearEffects()
    {
        foreach (Stack<ParticleEffect> idle in available.Values)
        {
            while (idle.TryPop(out ParticleEffect? effect))
                DestroyEffect(effect);
        }

        foreach (List<ParticleEffect> list in used.Values)
        {
            list.ForEach(DestroyEffect);
            list.Clear();
        }
    }

    public void ForceClearEffects() => Teardown();

    public void Teardown()
    {
        ClearEffects();
        prefabs.Clear();
        available.Clear();
        used.Clear();
    }

    private bool CheckPrefab(ParticleEffectType key)
    {
        if (!HasPrefab(key))
            Log.Error($"Prefab for key {key} does not exist.");
        return HasPrefab(key);
    }

    // Whoever played it may have scaled it to the place, as a burst on the result's stage is, or dressed it in a victim's jelly.
    private void Shelve(ParticleEffect effect)
    {
        effect.SceneObject.SetActive(false);
        effect.Transform.LocalScale = Vector3.One;
        effect.ResetLook();
        GetAvailableStack(effect.Key).Push(effect);
    }
}
