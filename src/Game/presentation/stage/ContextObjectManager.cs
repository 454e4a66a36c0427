namespace Quorvix.Pelmora.Presentation;

/// <summary>Keeps at most one object on the stage.</summary>
public sealed class ContextObjectManager(Template? prefab = null, Transform? target = null, RenderLayer layer = RenderLayer.BehindUi)
{
    private SceneObject? instance;

    /// <summary>From what the manager was made with; nothing when it was made empty.</summary>
    public SceneObject? Spawn() => prefab != null && target.IsAlive() ? Spawn(prefab, target.Position, layer) : null;

    /// <summary>An object that is there already is answered as it is.</summary>
    public SceneObject Spawn(Template template, Vector3 position, RenderLayer renderLayer)
    {
        if (instance.IsAlive())
            return instance;

        instance = template.Instantiate(position, Quaternion.Identity);
        SetRenderLayer(renderLayer);
        return instance;
    }

    public void SetRenderLayer(RenderLayer renderLayer) => instance.IfAlive()?.SetLayerOfTree(UI3DUtils.RenderLayerMap[renderLayer]);

    public void Move(Vector3 position) => instance.IfAlive()?.Transform.Position = position;

    public void Despawn()
    {
        instance.IfAlive()?.Destroy();
        instance = null;
    }
}
