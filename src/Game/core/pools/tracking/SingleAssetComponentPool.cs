namespace Quorvix.Pelmora.Core;

/// <summary>A tracking pool whose items are all made from one template.</summary>
public abstract class SingleAssetComponentPool<T> : ComponentPool<T>
    where T : Component
{
    /// <summary>The template of an item; its root carries the <typeparamref name="T"/>.</summary>
    public Template Asset { get; set; } = null!;

    protected override T OnCreateItem() => InstantiateParked(Asset).Require<T>();
}
