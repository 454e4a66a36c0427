/*
 * Turns the events of a character's avatar, damage receiver and weapon into unit events. Two
 * lifetimes run side by side: the subscriptions follow OnEnable and OnDisable, while the place in
 * the registry follows OnSpawned and OnDespawn. Handlers store the new state before they raise an
 * event, so that listeners can also read it from the unit.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Shows a character to the actor registry for as long as its soft body is spawned.</summary>
public sealed class UnitActor : Component, ISoftbodyDependency, IUnitActor
{
    /// <summary>The share of its full health that makes a hit a big one.</summary>
    public const float BigDamageThreshold = 0.4f;

    private Avatar avatar = null!;
    private PlayerDamageReceiver damageReceiver = null!;
    /// <summary>
    /// The weapon whose shots are being listened to, or null while none is attached.
    /// </summary>
    private WeaponBase? weapon;

    public event Action<IUnitActor, UnitActorHitEvent>? Hit;
    public event Action<IUnitActor, UnitActorSetFreeEvent>? SetFree;
    public event Action<IUnitActor>? ShotFired;

    /// <summary>
    /// Falls back to the character's own transform as long as no other is assigned.
    /// </summary>
    public Transform Target { get => field ?? Transform; set; }

    public SceneObject Owner => SceneObject;
    public bool HasFiredShot { get; private set; }
    public UnitActorHitEvent LastHit { get; private set; }
    public UnitActorSetFreeEvent LastSetFree { get; private set; }
    public bool HasCollapsed => avatar.IsFree();
    public bool IsAiming => avatar.IsAiming.Value;
    public bool HasTriggeredExplode => avatar.HasTriggeredExplode;
    public bool HasExploded => avatar.HasExploded;
    public Vector3 Velocity => avatar.CenterOfMass.Velocity;

    /// <summary>
    /// The flag is set by a shot and lasts until this call, which the registry makes for each
    /// listed unit.
    /// </summary>
    public void OnTurnEnded() => HasFiredShot = false;

    public void SetSoftbody(SoftbodyActor softbody)
    {
    }

    public void OnSpawned(SoftbodySolver solver) => ActorLocator.Service.AddActor(this);

    public void OnDespawn() => ActorLocator.Service.RemoveActor(this);

    /// <summary>
    /// Both are fetched here because OnEnable subscribes to them.
    /// </summary>
    protected override void OnCreate() => (avatar, damageReceiver) = (Require<Avatar>(), Require<PlayerDamageReceiver>());

    protected override void OnEnable()
    {
        avatar.SoftbodyEntity.EntityFacade.OnSetFreeRequest += OnSetFreeRequest;
        damageReceiver.OnDamageTaken += OnDamageTaken;
        avatar.WeaponController.OnWeaponAttached += OnWeaponAttached;
        avatar.WeaponController.OnWeaponDetached += OnWeaponDetached;
    }

    protected override void OnDisable()
    {
        avatar.SoftbodyEntity.EntityFacade.OnSetFreeRequest -= OnSetFreeRequest;
        damageReceiver.OnDamageTaken -= OnDamageTaken;
        avatar.WeaponController.OnWeaponAttached -= OnWeaponAttached;
        avatar.WeaponController.OnWeaponDetached -= OnWeaponDetached;
    }

    private void OnDamageTaken(float damage, int particleIndex)
    {
        var health = damageReceiver.GetHealth();
        // The damage is judged as a share of the maximum health, not of what is left: with a
        // maximum of 100, a hit of 50 gives 0.5 and is big, while one of 30 gives 0.3 and is not.
        // A particle index of -1 marks an explosion.
        LastHit = new UnitActorHitEvent(
            Time.Elapsed,
            FromExplosion: particleIndex == -1,
            Killed: !health.HasHealth,
            BigDamage: damage / health.MaxHealth.Value >= BigDamageThreshold,
            Headshot: avatar.SoftbodyEntity.ParticleRegister.GetParticleGroupType(particleIndex) == ParticleGroupType.Head);
        Hit?.Invoke(this, LastHit);
    }

    private void OnSetFreeRequest(Vector3 force)
    {
        LastSetFree = new UnitActorSetFreeEvent(Time.Elapsed, force);
        SetFree?.Invoke(this, LastSetFree);
    }

    private void OnWeaponAttached(WeaponBase attached)
    {
        // Lets go of the previous weapon first, in case it was replaced without a detach;
        // otherwise its shots would still count for this character.
        OnWeaponDetached();
        weapon = attached;
        weapon.ShotFired += OnShotFired;
    }

    private void OnWeaponDetached()
    {
        // Does nothing without a weapon, so it may be called twice in a row.
        weapon?.ShotFired -= OnShotFired;
        weapon = null;
    }

    private void OnShotFired(WeaponBase fired)
    {
        // Set before the event, so that a listener querying for units that have fired finds this
        // one.
        HasFiredShot = true;
        ShotFired?.Invoke(this);
    }
}
