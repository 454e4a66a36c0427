namespace Quorvix.Pelmora.Presentation;

/// <summary>Spawns soft bodies on one of the stage's layers.</summary>
public sealed class UI3DSoftbodySpawner : SoftbodySceneObjectSpawner
{
    public UI3DSoftbodySpawner(Transform parent, RenderLayer layer)
        : base(parent) => SetRenderLayer(UI3DUtils.RenderLayerMap[layer]);
}
