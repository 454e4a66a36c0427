/*
 * Maps handlers to the colliders they registered, and finds the handlers of a touched collider by
 * scanning the entries. Solver colliders are resolved to their source colliders once, at
 * registration. A handler registered twice has two entries, so it is reported twice and needs two
 * removals.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The handlers with their colliders, in the order of registration until one is removed.</summary>
public sealed class CollisionRegistry : ICollisionRegistry
{
    public const int Capacity = 512;
    public const string CapacityMessage = "Array is full";

    private readonly List<(ISoftbodyCollisionHandler Handler, Collider?[] Colliders)> entries = new(Capacity);

    public int Count => entries.Count;

    public void Register(ISoftbodyCollisionHandler handler, IReadOnlyList<SolverCollider?> colliders)
    {
        if (entries.Count >= Capacity)
        {
            Log.Warning(CapacityMessage);
            return;
        }

        var sources = new Collider?[colliders.Count];
        for (var i = 0; i < sources.Length; i++)
        {
            // A missing or dead collider leaves a null in its slot and a warning; the handler is
            // still registered for the rest.
            sources[i] = colliders[i].IfAlive()?.SourceCollider.IfAlive();
            if (sources[i] is null)
                Log.Warning("Null collider detected in registration.");
        }

        entries.Add((handler, sources));
    }

    public void Unregister(ISoftbodyCollisionHandler handler)
    {
        var index = entries.FindIndex(entry => entry.Handler == handler);
        if (index < 0)
            return;

        // Filling the gap with the last entry avoids shifting the others: removing A from A, B, C
        // leaves C, B.
        entries[index] = entries[^1];
        entries.RemoveAt(entries.Count - 1);
    }

    public int ContainsNonAlloc(ISoftbodyCollisionHandler[] array, Collider collider)
    {
        var found = 0;
        foreach (var (handler, colliders) in entries)
        {
            foreach (var own in colliders)
            {
                if (!ReferenceEquals(own, collider) || found == array.Length)
                    continue;

                array[found++] = handler;
                // One match is enough, so an entry that lists the collider twice still reports its
                // handler once.
                break;
            }
        }

        return found;
    }
}
