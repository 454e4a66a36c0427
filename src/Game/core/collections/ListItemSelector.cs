namespace Quorvix.Pelmora.Core;

/// <summary>Walks a list forwards and backwards, wrapping around at its ends.</summary>
public class ListItemSelector<T>
{
    private IReadOnlyList<T> items = [];
    private int selectedItemIndex = -1;

    public int Count => items.Count;

    public T Selected { get; private set; } = default!;

    public static int WrapIndex(int value, int count) => (value + count) % count;

    /// <summary>Takes a list and the item to start from, which need not be in it.</summary>
    public void Set(IReadOnlyList<T> items, T selectedItem)
    {
        this.items = items;
        selectedItemIndex = IndexOf(selectedItem);
        Selected = selectedItem;
    }

    public T SelectNextItem() => Step(1);

    public T SelectPreviousItem() => Step(-1);

    public int IndexOf(T item)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(items[i], item))
            {
                return i;
            }
        }

        Log.Error($"[ListSelector] Index for item {item} not found");
        return -1;
    }

    private T Step(int direction)
    {
        selectedItemIndex = WrapIndex(selectedItemIndex + direction, items.Count);
        return Selected = items[selectedItemIndex];
    }
}
