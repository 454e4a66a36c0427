/*
 * Edits the collision filters of a body's particles directly in its solver, so the body must have
 * one. A filter is an int with category bits and, above MaskShift, a mask of the layers it
 * collides with. Clearing rebuilds the filter from its category and a smaller mask, and restoring
 * copies the blueprint's filters back.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Changes what a loaded body's particles collide with. The blueprint keeps the filters as designed.</summary>
public static class SoftbodyFilters
{
    public static void ClearLayer(this SoftbodyActor softbody, int layer, int particleIndex)
    {
        ref var filter = ref softbody.Solver!.Filters[particleIndex];
        // Clearing layer 3 from the mask 1011 (binary) removes bit 8 and leaves 0011.
        filter = CollisionFilter.Of(Category(filter), (filter >>> CollisionFilter.MaskShift) & ~(1 << layer));
    }

    public static void ClearLayer(this SoftbodyActor softbody, int layer) =>
        softbody.ClearLayer(layer, Enumerable.Range(0, softbody.Solver!.ParticleCount));

    public static void ClearLayer(this SoftbodyActor softbody, int layer, IEnumerable<int> indices)
    {
        foreach (var index in indices)
            softbody.ClearLayer(layer, index);
    }

    public static void ClearAllLayers(this SoftbodyActor softbody)
    {
        foreach (ref var filter in softbody.Solver!.Filters)
            filter = CollisionFilter.Of(Category(filter), mask: 0);
    }

    /// <summary>
    /// Overwrites whole filters, so categories return to the blueprint's values along with the
    /// masks.
    /// </summary>
    public static void RestoreFilterMask(this SoftbodyActor softbody) =>
        softbody.Blueprint.Filters.CopyTo(softbody.Solver!.Filters);

    /// <summary>The lowest category of the filter; 0 when it has none.</summary>
    private static int Category(int filter) => BitOperations.TrailingZeroCount(filter & CollisionFilter.CategoryBits) % 32;
}
