namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// The things of one kind in the arena now, each once, in the order they came: what lays itself out on the screen around
/// them (the buttons, the aim's angle) reads them every frame without asking the scene.
/// </summary>
public sealed class InArena<T>
    where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (!items.Contains(item))
            items.Add(item);
    }

    public void Remove(T item) => items.Remove(item);
}
