/*
 * Sits in the registry as a unit while enabled, so that lookups and queries find it. Queries read
 * the flags set by hand, while hits, explosions and velocity answer with fixed values.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>A placeholder character whose flags are set by hand. Nothing ever happens to it.</summary>
public sealed class DummyUnitActor : Component, IUnitActor
{
    /// <summary>
    /// The accessors are empty, so listeners can subscribe as they do with any unit, but nothing is
    /// stored or raised.
    /// </summary>
    public event Action<IUnitActor, UnitActorHitEvent>? Hit { add { } remove { } }
    public event Action<IUnitActor, UnitActorSetFreeEvent>? SetFree { add { } remove { } }
    public event Action<IUnitActor>? ShotFired { add { } remove { } }

    public bool IsPlayer { get; set; }
    public bool HasFiredShot { get; set; }
    public bool HasCollapsed { get; set; }
    public bool IsAiming { get; set; }

    public SceneObject Owner => SceneObject;
    public Transform Target => Transform;
    public bool HasTriggeredExplode => false;
    public bool HasExploded => false;
    public UnitActorHitEvent LastHit => default;
    public UnitActorSetFreeEvent LastSetFree => default;
    public Vector3 Velocity => Vector3.Zero;

    /// <summary>
    /// HasFiredShot stays as it was set by hand; a UnitActor clears it here.
    /// </summary>
    public void OnTurnEnded()
    {
    }

    protected override void OnEnable() => ActorLocator.Service.AddActor(this);

    protected override void OnDisable() => ActorLocator.Service.RemoveActor(this);
}
