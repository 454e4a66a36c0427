namespace Quorvix.Pelmora.Presentation;

/// <summary>Spawns plain objects on one of the stage's layers.</summary>
public sealed class UI3DSceneObjectSpawner : SceneObjectSpawner
{
    public UI3DSceneObjectSpawner(Transform parent, RenderLayer layer)
        : base(parent) => SetRenderLayer(UI3DUtils.RenderLayerMap[layer]);
}
