namespace Quorvix.Pelmora;

/// <summary>A pool of components that also knows which of them are handed out, and that can be topped up.</summary>
public abstract class ComponentPool<T> : CustomObjectPool<T>
    where T : Component
{
    private readonly List<T> usedItems = [];

    /// <summary>The items that are handed out, in the order of their fetching.</summary>
    public IReadOnlyList<T> UsedItems => usedItems;

    /// <summary>Makes items until that many are free.</summary>
    public void Prewarm(int amount) => Increase(amount - FreeCount);

    /// <summary>Makes the items that <see cref="Prewarm"/> would, in the frames after this one (<see cref="CustomObjectPool{T}.IncreaseOverFramesAsync"/>).</summary>
    public Task PrewarmOverFramesAsync(int amount, PoolFilling filling) => IncreaseOverFramesAsync(amount - FreeCount, filling);

    public override T Fetch(Transform? parent = null)
    {
        var item = base.Fetch(parent);
        usedItems.Add(item);
        return item;
    }

    public override void Return(T item)
    {
        base.Return(item);
        usedItems.Remove(item);
    }

    protected override SceneObject ObjectOf(T item) => item.SceneObject;
}
