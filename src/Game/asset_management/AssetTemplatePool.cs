namespace Quorvix.Pelmora;

/// <summary>
/// Pools the instances of a library's template. It loads the template on the first fetch and holds one reference on it
/// until it is torn down; after that it can be used again.
/// </summary>
public sealed class AssetTemplatePool
{
    private const int MaxParked = 10000;

    private readonly Func<Task<Template?>> loadAsset;
    private readonly Action releaseAsset;
    private readonly Transform parent;
    private readonly Stack<SceneObject> parked = new(10);

    // Present exactly while the pool holds its reference on the template.
    private Task<Template?>? load;

    private AssetTemplatePool(Func<Task<Template?>> loadAsset, Action releaseAsset, Transform parent)
    {
        this.loadAsset = loadAsset;
        this.releaseAsset = releaseAsset;
        this.parent = parent;
    }

    public static AssetTemplatePool CreateFromLibrary<T>(EnumToTemplateAssetLibrary<T> library, T key, Transform parent)
        where T : struct, Enum =>
        new(() => library.LoadAssetAsync(key), () => library.TryReleaseAsset(key, Assets.ReleaseDelay), parent);

    /// <summary>
    /// An active instance without a parent. Null if the template is missing, or if the token was cancelled or the pool torn
    /// down by the time it had loaded.
    /// </summary>
    public async Task<SceneObject?> FetchAsync(CancellationToken token = default)
    {
        if (await LoadTemplateAsync(token) is not { } template)
        {
            return null;
        }

        var instance = TakeParked() ?? CreateParked(template);
        instance.SetActive(true);
        instance.Transform.SetParent(null);
        return instance;
    }

    /// <summary>Parks an instance of this pool, or destroys it if the pool has been torn down since.</summary>
    /// <exception cref="InvalidOperationException">The instance is parked already.</exception>
    public void Release(SceneObject instance)
    {
        if (parked.Contains(instance))
        {
            throw new InvalidOperationException($"'{instance.Name}' has been released to its pool already.");
        }

        if (load is not { IsCompleted: true } || parked.Count >= MaxParked)
        {
            instance.Destroy();
            return;
        }

        instance.SetActive(false);
        instance.Transform.SetParent(parent);
        parked.Push(instance);
    }

    /// <summary>Starts filling the pool to <paramref name="count"/> instances, and returns at once.</summary>
    public void Prewarm(int count, CancellationToken token = default) => PrewarmAsync(count, token).Forget();

    /// <summary>Destroys the parked instances and gives the template back. Instances that are handed out stay.</summary>
    public void Teardown()
    {
        while (TakeParked() is { } instance)
        {
            instance.Destroy();
        }

        if (load is not null)
        {
            load = null;
            releaseAsset();
        }
    }

    // The instances are parked as they are made, so a cancellation can leave none of them showing.
    private async Task PrewarmAsync(int count, CancellationToken token)
    {
        var template = count > 0 ? await LoadTemplateAsync(token) : null;
        while (template is not null && parked.Count < count && !token.IsCancellationRequested)
        {
            parked.Push(CreateParked(template));
        }
    }

    private async Task<Template?> LoadTemplateAsync(CancellationToken token)
    {
        var awaited = load ??= loadAsset();
        var template = await awaited;
        return token.IsCancellationRequested || load != awaited || !parent.IsAlive() ? null : template;
    }

    private SceneObject? TakeParked()
    {
        while (parked.TryPop(out var instance))
        {
            if (instance.IsAlive())
            {
                return instance;
            }
        }

        return null;
    }

    private SceneObject CreateParked(Template template)
    {
        var instance = template.Instantiate(parent);
        instance.SetActive(false);
        return instance;
    }
}
