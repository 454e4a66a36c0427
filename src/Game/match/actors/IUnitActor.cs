/*
 * Lets the registry, its queries and its listeners treat a real character and a placeholder alike.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>A character in play.</summary>
public interface IUnitActor : IActor
{
    event Action<IUnitActor, UnitActorHitEvent>? Hit;
    event Action<IUnitActor, UnitActorSetFreeEvent>? SetFree;
    event Action<IUnitActor>? ShotFired;

    /// <summary>Whether it has fired in this turn.</summary>
    bool HasFiredShot { get; }
    bool HasCollapsed { get; }
    bool IsAiming { get; }
    bool HasTriggeredExplode { get; }
    bool HasExploded { get; }
    /// <summary>
    /// Holds the default value, with a time of 0, until a first hit.
    /// </summary>
    UnitActorHitEvent LastHit { get; }
    UnitActorSetFreeEvent LastSetFree { get; }
    Vector3 Velocity { get; }

    void OnTurnEnded();
}
