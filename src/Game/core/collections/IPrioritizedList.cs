namespace Quorvix.Pelmora.Core;

/// <summary>A shuffle bag with a lane of forced picks in front of it.</summary>
public interface IPrioritizedList<T> : IReadOnlyPrioritizedList<T>
{
    void InsertItem(T item, Priority priority);

    void InsertItems(T[] items, Priority priority);

    void AddItem(T item, Priority priority);

    void AddItems(IEnumerable<T> items, Priority priority);

    void Clear();
}
