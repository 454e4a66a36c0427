/*
 * Registers the units, projectiles and level actors in play and tells listeners when units and
 * projectiles come and go. Actors add and remove themselves as they are enabled or spawned, and
 * ActorActions hangs its callbacks on the events raised here. Units are kept twice, in a list for
 * order and in a dictionary for lookup by owner, and the two have to change together. Level actors
 * raise no events; their number alone decides how long WaitUntilLevelActorsEmpty waits.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The characters and bullets in play, and whatever keeps the turn from ending.</summary>
public sealed class ActorService
{
    private readonly Dictionary<SceneObject, IUnitActor> unitsByObj = [];
    private readonly List<IUnitActor> units = [];
    private readonly List<IProjectileActor> projectiles = [];
    private readonly List<ILevelActor> levelActors = [];

    public event Action<IUnitActor>? UnitAdded;
    public event Action<IUnitActor>? UnitRemoved;
    public event Action<IProjectileActor>? ProjectileAdded;
    public event Action<IProjectileActor>? ProjectileRemoved;

    public IReadOnlyList<IUnitActor> Units => units;
    public IReadOnlyList<IProjectileActor> Projectiles => projectiles;
    public IReadOnlyList<ILevelActor> LevelActors => levelActors;

    public void AddActor(IUnitActor unit)
    {
        // The dictionary comes first because it throws on an owner that is already present, which
        // leaves the list untouched and both in step.
        unitsByObj.Add(unit.Owner, unit);
        units.Add(unit);
        // Raised last, so that a handler already finds the unit through Units and TryGetUnit.
        UnitAdded?.Invoke(unit);
    }

    public void AddActor(IProjectileActor projectile)
    {
        // A projectile is listed at most once, so a single removal takes it out.
        if (!projectiles.Contains(projectile))
            projectiles.Add(projectile);
        ProjectileAdded?.Invoke(projectile);
    }

    /// <summary>An actor that is added twice must be removed twice.</summary>
    public void AddActor(ILevelActor levelActor) => levelActors.Add(levelActor);

    public void RemoveActor(IUnitActor unit)
    {
        units.Remove(unit);
        unitsByObj.Remove(unit.Owner);
        // Raised even if the unit was no longer listed, as when its own removal follows a
        // Teardown, so handlers have to bear a second call.
        UnitRemoved?.Invoke(unit);
    }

    public void RemoveActor(IProjectileActor projectile)
    {
        projectiles.Remove(projectile);
        ProjectileRemoved?.Invoke(projectile);
    }

    /// <summary>
    /// Takes out one entry per call, which is why the calls must balance.
    /// </summary>
    public void RemoveActor(ILevelActor levelActor) => levelActors.Remove(levelActor);

    public bool TryGetUnit(SceneObject owner, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IUnitActor? unit) =>
        unitsByObj.TryGetValue(owner, out unit);

    /// <summary>The first bullet for which every pair holds.</summary>
    public IProjectileActor? QueryProjectile(params ReadOnlySpan<(ProjectileProperty Property, bool Expected)> queries) =>
        Query(projectiles, queries, static (projectile, property) =>
            property == ProjectileProperty.IsLive ? projectile.IsLive : projectile.CanShootSecondary);

    /// <summary>The first character for which every pair holds.</summary>
    public IUnitActor? QueryUnit(params ReadOnlySpan<(UnitProperty Property, bool Expected)> queries) =>
        Query(units, queries, static (unit, property) => property switch
        {
            UnitProperty.HasFiredShot => unit.HasFiredShot,
            UnitProperty.HasCollapsed => unit.HasCollapsed,
            _ => unit.IsAiming,
        });

    public void OnTurnEnded() => units.ForEach(static unit => unit.OnTurnEnded());

    public async Task WaitUntilLevelActorsEmpty(CancellationToken token = default)
    {
        // Returns at once when nothing is registered; otherwise the count is checked again each
        // frame.
        while (levelActors.Count > 0)
            await Wait.NextFrame(token);
    }

    /// <summary>Forgets every actor, so that nothing left over from one match can hold up a turn of the next.</summary>
    public void Teardown()
    {
        // RemoveActor shrinks the list, which a foreach would not survive, and it tells the
        // listeners of each removal. The loop ends only if no handler adds units meanwhile.
        while (units.Count > 0)
            RemoveActor(units[^1]);
        while (projectiles.Count > 0)
            RemoveActor(projectiles[^1]);
        levelActors.Clear();
    }

    /// <summary>
    /// Goes through the actors in the order they were added and returns the first whose value
    /// equals the expected one in each pair, or null. For the pairs (HasFiredShot, false) and
    /// (IsAiming, true), a unit that aims but has already fired is passed over. With no pairs at
    /// all, the first actor matches.
    /// </summary>
    private static TActor? Query<TActor, TProperty>(
        List<TActor> actors, ReadOnlySpan<(TProperty Property, bool Expected)> queries, Func<TActor, TProperty, bool> read)
        where TActor : class
    {
        foreach (var actor in actors)
        {
            var matches = true;
            foreach (var (property, expected) in queries)
                matches &= read(actor, property) == expected;
            if (matches)
                return actor;
        }

        return null;
    }
}
