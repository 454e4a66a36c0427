namespace Quorvix.Pelmora.Presentation;

/// <summary>A spawner of soft bodies: a spawn ends when the body simulates, or as cancelled when it is destroyed first.</summary>
public class SoftbodySceneObjectSpawner(Transform parent) : SceneObjectSpawner(parent)
{
    public override async Task<T> SpawnAsync<T>(Assets.TemplateCallback get, Assets.ReleaseCallback release, CancellationToken token)
    {
        var entity = await base.SpawnAsync<SoftbodyEntity>(get, release, token);
        if (Layer is { } layer)
            entity.Visuals.SetLayer(layer);
        await Wait.Until(() => entity.IsSimulated, entity.DestroyToken);
        return entity.Transform as T ?? entity.Require<T>();
    }
}
