/*
 * Sorts any indexable list in place; elements that compare equal may change their order.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>Gives every list what only <see cref="List{T}"/> has.</summary>
public static class ListExtensions
{
    public static void Sort<T>(this IList<T> list, Comparison<T> comparison)
    {
        if (list is List<T> direct)
        {
            // The instance method wins over this extension, so this does not recurse.
            direct.Sort(comparison);
            return;
        }

        List<T> sorted = [.. list];
        sorted.Sort(comparison);
        for (var i = 0; i < sorted.Count; i++)
        {
            list[i] = sorted[i];
        }
    }
}
