namespace Quorvix.Pools;

/// <summary>A pool of components made from one template. Game code names it <c>Pools.ComponentPool</c>.</summary>
public abstract class ComponentPool<T> : CustomObjectPool<T>
    where T : Component
{
    /// <summary>The template of an item; its root carries the <typeparamref name="T"/>.</summary>
    public Template Asset { get; set; } = null!;

    protected override T OnCreateItem() => InstantiateParked(Asset).Require<T>();

    protected override SceneObject ObjectOf(T item) => item.SceneObject;
}
