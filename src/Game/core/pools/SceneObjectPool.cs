namespace Quorvix.Pools;

/// <summary>A pool of plain scene objects made from one template.</summary>
public sealed class SceneObjectPool : CustomObjectPool<SceneObject>
{
    public Template Asset { get; set; } = null!;

    protected override SceneObject OnCreateItem() => InstantiateParked(Asset);

    protected override SceneObject ObjectOf(SceneObject item) => item;
}
