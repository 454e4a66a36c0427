namespace Quorvix.Pelmora.Storage;

/// <summary>The rule that most lists in save records follow.</summary>
internal static class RecordLists
{
    /// <summary>Appends the item unless the list holds it, and tells whether it did.</summary>
    public static bool AddOnce<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    /// <summary>The first matching entry, or a new one that is appended.</summary>
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> create)
        where T : class
    {
        if (list.Find(match) is not { } entry)
        {
            entry = create();
            list.Add(entry);
        }

        return entry;
    }
}
