namespace Quorvix.Pelmora.Presentation;

/// <summary>Makes objects from library templates under one parent. A template is given back when its object is destroyed.</summary>
public class SceneObjectSpawner(Transform parent)
{
    private readonly List<SceneObject> items = [];

    /// <summary>The live objects, oldest first.</summary>
    public IReadOnlyList<SceneObject> Items => items;

    protected int? Layer { get; private set; }

    /// <summary>Answers a component of the new object's root, or its transform.</summary>
    public virtual async Task<T> SpawnAsync<T>(Assets.TemplateCallback get, Assets.ReleaseCallback release, CancellationToken token)
        where T : class
    {
        token.ThrowIfCancellationRequested();
        SceneObject instance;
        try
        {
            Template? template = await get();
            token.ThrowIfCancellationRequested();
            if (!parent.IsAlive())
                throw new OperationCanceledException();
            instance = template?.Instantiate(parent) ?? throw new AssetManagementException("There is no template to spawn.");
        }
        catch
        {
            release().Forget();
            throw;
        }

        if (Layer is { } layer)
            VisualsOf(instance).SetLayer(layer);
        instance.Find<Rigidbody>()?.IsKinematic = true;
        instance.Add<AssetLibraryManagedObject>().SetReleaseCall(() =>
        {
            items.Remove(instance);
            release().Forget();
        });
        items.Add(instance);
        return instance.Transform as T ?? instance.Require<T>();
    }

    /// <summary>The objects leave <see cref="Items"/> at once, and the scene at the end of the frame.</summary>
    public void DestroyItems()
    {
        items.ForEach(item => item.Destroy());
        items.Clear();
    }

    public void SetRotation(Quaternion rotation) => parent.Rotation = rotation;

    /// <summary>For later spawns. Without a layer they keep their templates'.</summary>
    public void SetRenderLayer(int? layer) => Layer = layer;

    // Parts that are switched on later, such as a legendary card's fire, must be on the layer too.
    private static ItemVisuals VisualsOf(SceneObject instance) =>
        instance.Find<ItemVisuals>() ?? instance.Add(new ItemVisuals { Renderers = instance.FindAllInChildren<Renderer>(includeInactive: true) });
}
