namespace Quorvix.Pelmora.Presentation;

/// <summary>Shows one object at a time, chosen by key. Where several share a spawner, each replaces what the others show.</summary>
public abstract class ContextSceneObjectSpawner<TKey>(
    SceneObjectSpawner spawner, Func<TKey, Assets.TemplateCallback> prefabCallback, Func<TKey, Assets.ReleaseCallback> releaseCallback)
    where TKey : struct, Enum
{
    private (TKey Key, SceneObject Instance)? current;

    /// <summary>Answers the object on show, without loading, when it is this key's.</summary>
    public async Task<SceneObject> SpawnAsync(TKey key, CancellationToken token = default)
    {
        if (current is var (shownKey, shown) && shownKey.Equals(key) && spawner.Items.Contains(shown))
            return shown;

        Clear();
        var root = await spawner.SpawnAsync<Transform>(prefabCallback(key), releaseCallback(key), token);
        current = (key, root.SceneObject);
        return root.SceneObject;
    }

    public void SetRenderLayer(RenderLayer layer) => spawner.SetRenderLayer(UI3DUtils.RenderLayerMap[layer]);

    public void Clear() => spawner.DestroyItems();

    public void Teardown()
    {
        Clear();
        current = null;
    }
}
