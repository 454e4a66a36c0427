/*
 * Compares each step's contacts with the colliders already being touched, and reports the
 * differences as events. Contacts that are near enough first clear the marks of known colliders or
 * add new ones, and then a sweep raises the exits. Touches are tracked per collider, not per
 * particle, so a second particle on the same collider raises a stay.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Turns one solver's contact lists into enter, stay and exit events.</summary>
public sealed class SolverCollisionManager(SoftbodySolver solver)
{
    public const float RealContactDistance = 0.02f;
    public const int CollisionsCapacity = 48;

    private readonly int solverHashCode = solver.IdentityHash();
    private readonly List<CollisionStatus> collisions = new(CollisionsCapacity);
    private bool isEnabled;

    public event Action<SoftbodyCollisionData>? OnSoftbodyCollisionEnter;

    public event Action<SoftbodyCollisionData>? OnSoftbodyCollisionStay;

    public event Action<SoftbodyCollisionData>? OnSoftbodyCollisionExit;

    /// <summary>
    /// The limit itself counts: 0.02 is a touch and 0.021 is not. Negative distances pass as well.
    /// </summary>
    public static bool IsRealContact(float distance) => distance <= RealContactDistance;

    public void SetEnabled(bool enabled)
    {
        // Both loops below read this flag on each pass, so a handler that disables the manager
        // ends the step's remaining events.
        isEnabled = enabled;
        // Removing first leaves a single subscription when enabling is repeated; two would handle
        // each step twice.
        solver.Collided -= HandleSolverCollisions;
        if (enabled)
            solver.Collided += HandleSolverCollisions;
    }

    private void HandleSolverCollisions(SoftbodySolver _, ReadOnlySpan<SolverContact> contacts)
    {
        // A handler may despawn the body, and then the rest of its contacts no longer describe anything.
        for (var i = 0; i < contacts.Length && isEnabled; i++)
        {
            if (IsRealContact(contacts[i].Distance) && contacts[i].Collider?.SourceCollider is { } collider)
                HandleContact(contacts[i], collider);
        }

        // Has to follow the contacts, because this step's touches must clear their marks before
        // the sweep looks at them.
        HandleMarkedForRemoval();
    }

    private void HandleContact(in SolverContact contact, Collider collider)
    {
        var data = new SoftbodyCollisionData(solverHashCode, contact, collider);
        for (var i = 0; i < collisions.Count; i++)
        {
            if (collisions[i].Collider != collider)
                continue;

            // The mark is cleared before the event, so the touch is recorded even if a handler
            // throws.
            collisions[i] = new CollisionStatus(collider, MarkedForRemoval: false);
            OnSoftbodyCollisionStay?.Invoke(data);
            return;
        }

        // A collider that finds no room is not stored, so it raises no enter, stay or exit. Its
        // next contact tries again.
        if (collisions.Count >= CollisionsCapacity)
        {
            Log.Warning(CollisionRegistry.CapacityMessage);
            return;
        }

        collisions.Add(new CollisionStatus(collider, MarkedForRemoval: false));
        OnSoftbodyCollisionEnter?.Invoke(data);
    }

    private void HandleMarkedForRemoval()
    {
        // The index advances only past entries that stay. A removal puts the last entry into the
        // current slot, and that one must be examined next.
        for (var i = 0; i < collisions.Count && isEnabled;)
        {
            var status = collisions[i];
            if (!status.MarkedForRemoval)
            {
                collisions[i++] = status with { MarkedForRemoval = true };
                continue;
            }

            // The entry goes before the event is raised, so a handler that throws cannot make the
            // same exit come twice.
            collisions[i] = collisions[^1];
            collisions.RemoveAt(collisions.Count - 1);
            OnSoftbodyCollisionExit?.Invoke(new SoftbodyCollisionData(solverHashCode, default, status.Collider));
        }
    }

    /// <summary>Each step's end sets the mark and each touch clears it, so a mark that survives a step is an exit.</summary>
    private readonly record struct CollisionStatus(Collider Collider, bool MarkedForRemoval);
}
