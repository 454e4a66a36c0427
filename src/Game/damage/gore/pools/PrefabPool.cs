/*
 * Lends instances from a stack, making one when it is empty, and takes them back through Release.
 * Overridable hooks decide what happens at each stage. Items that are out are not tracked.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Keeps up to ten spare instances of a template. More are destroyed as they come back.</summary>
public class PrefabPool<T>(Template prefab, Transform? parent)
    where T : Component
{
    private const int MaxSize = 10;

    private readonly Stack<T> pool = new(MaxSize);

    public int FreeCount => pool.Count;

    /// <summary>
    /// ToList takes all the items before the first goes back; otherwise the same one would be lent
    /// over and over. Asking an empty pool for 12 makes 12, keeps 10 and destroys 2.
    /// </summary>
    public void Prewarm(int amount) => Enumerable.Range(0, amount).Select(_ => Get()).ToList().ForEach(Release);

    public T Get()
    {
        var item = pool.TryPop(out var spare) ? spare : OnCreateItem();
        OnGetItem(item);
        return item;
    }

    /// <exception cref="InvalidOperationException">The item is in the pool already.</exception>
    public void Release(T item)
    {
        // An item stacked twice would be lent to two users at once.
        if (pool.Contains(item))
            throw new InvalidOperationException($"{item} has been released already.");

        OnReleaseItem(item);
        if (pool.Count < MaxSize)
            pool.Push(item);
        else
            OnDestroyItem(item);
    }

    public void ClearItems()
    {
        while (pool.TryPop(out var item))
            OnDestroyItem(item);
    }

    protected virtual T OnCreateItem() => prefab.Instantiate<T>(parent);

    /// <summary>
    /// A reused item comes out as OnReleaseItem left it, inactive by default.
    /// </summary>
    protected virtual void OnGetItem(T item)
    {
    }

    protected virtual void OnReleaseItem(T item) => item.SceneObject.SetActive(false);

    protected virtual void OnDestroyItem(T item) => item.SceneObject.Destroy();
}
