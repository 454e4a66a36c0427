/*
 * Keeps three lists, one per Priority, and moves items between them. GetAndComsumeFirst tries the
 * forced lane, then the bag, and if both give nothing refills the bag from the discards and tries
 * once more. An item it draws, a forced pick included, goes to the discards and so joins the bag
 * at the next refill.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>
/// Draws the forced picks first, then at random without repetition. Drawn items are poured back when the bag is empty,
/// so in the long run each comes out equally often. The default value stands for no item.
/// </summary>
public class GenericPrioritizedList<T>() : IPrioritizedList<T>
{
    /// <summary>
    /// Lane casts the priority to an index, so the order here must match the enum: High 0, Random
    /// 1, None 2.
    /// </summary>
    private readonly List<T>[] priorityItems = [[], [], []];

    public GenericPrioritizedList(IEnumerable<T> initialItems)
        : this() => AddItems(initialItems, Priority.High);

    public int CountItems(Priority priority) => Lane(priority).Count;

    public void AddItem(T item, Priority priority) => Lane(priority).Add(item);

    public void AddItems(IEnumerable<T> items, Priority priority) => Lane(priority).AddRange(items);

    public void InsertItem(T item, Priority priority) => Lane(priority).Insert(0, item);

    public void InsertItems(T[] items, Priority priority) => Lane(priority).InsertRange(0, items);

    public void Clear()
    {
        foreach (var lane in priorityItems)
        {
            lane.Clear();
        }
    }

    public List<T> GetAllItems() => [.. priorityItems.SelectMany(lane => lane)];

    public T? GetAndComsumeFirst()
    {
        var item = TakeForcedPick();
        if (!IsItem(item))
        {
            item = TakeFromBag();
        }

        if (!IsItem(item))
        {
            // With A forced and B in the bag, two draws give A and B; the third comes here,
            // refills the bag with both and picks one.
            Lane(Priority.Random).AddRange(Lane(Priority.None));
            Lane(Priority.None).Clear();
            item = TakeFromBag();
        }

        if (IsItem(item))
        {
            AddItem(item!, Priority.None);
        }

        return item;
    }

    protected List<T> Lane(Priority priority) => priorityItems[(int)priority];

    private static bool IsItem(T? item) => !EqualityComparer<T>.Default.Equals(item, default);

    private T? TakeForcedPick()
    {
        var lane = Lane(Priority.High);
        if (lane.Count == 0)
        {
            return default;
        }

        var item = lane[0];
        lane.RemoveAt(0);
        return item;
    }

    private T? TakeFromBag()
    {
        var bag = Lane(Priority.Random);
        if (bag.Count == 0)
        {
            return default;
        }

        var index = Chance.Index(bag.Count);
        var item = bag[index];
        // The last item fills the gap, which spares shifting the rest: drawing index 0 of [A, B,
        // C] leaves [C, B]. Order in the bag has no meaning, as the index is random.
        bag[index] = bag[^1];
        bag.RemoveAt(bag.Count - 1);
        return item;
    }
}
