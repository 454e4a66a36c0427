/*
 * Keeps what launchers share: who holds them, whether physics moves them, their running operations
 * and their recoil. SetOwner records the holder, while PickUp and Drop switch the body between
 * held and loose; these are separate calls. CleanupOwnerRelations ends the operations, forgets the
 * holder and leaves the launcher loose. Derived classes supply attack and reload, and react
 * through the On... hooks, whose place in each sequence matters.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>A launcher: held by a character, whom it pushes back with every shot, or lying loose.</summary>
public abstract class WeaponBase : Component
{
    private SoftbodyEntity? softbodyEntity;

    public event Action<WeaponBase>? ShotFired;

    public Rigidbody Rigidbody { get; set; } = null!;
    public Collider PhysicsCollider { get; set; } = null!;

    /// <summary>Where bullets leave, and where they fly to when they are loaded.</summary>
    public Transform ProjectileOrigin { get; set; } = null!;

    public PoseTargetSource? PoseTargetSource { get; private set; }
    public SoftbodySolver? Owner { get; set; }
    public bool IsReloading { get; set; }
    public abstract WeaponBaseStats? Data { get; }

    protected CancellationTokenSource? OperationCts { get; set; }

    public abstract void Attack(IPropAmmo ammo, IDamageReceiver? damageReceiver, float speedMultiplier);

    /// <param name="onReloaded">Gets each prop's index in the selection as the prop enters the launcher.</param>
    public abstract Task ReloadAmmoAsync(IReadOnlyList<IPropAmmo> selection, CancellationToken token, Action<int>? onReloaded);

    public abstract void SecondaryAttack();

    public abstract void SetAimAssistModulesVisibility(bool visible);

    public abstract void SetShadowLineVisibility(bool visible);

    public void SetOwner(SoftbodySolver? owner, SoftbodyEntity? entity, PoseTargetSource? poseTargetSource)
    {
        (Owner, softbodyEntity, PoseTargetSource) = (owner, entity, poseTargetSource);
        // Called after the fields are set, so an override can read the new Owner.
        OnOwnerSet();
    }

    public virtual void CleanupOwnerRelations()
    {
        TryCancelOperations();
        // The hook comes before the clearing, while an override can still reach the old owner.
        OnBeforeOwnerCleared();
        (Owner, softbodyEntity, PoseTargetSource) = (null, null, null);
        SetLoose(true);
    }

    public void TryCancelOperations()
    {
        // Cancel has to precede Dispose, since cancelling a disposed source throws. Setting it to
        // null lets repeated calls pass, as when cleanup is followed by OnDestroy.
        OperationCts?.Cancel();
        OperationCts?.Dispose();
        OperationCts = null;
        IsReloading = false;
    }

    public void PickUp()
    {
        SetLoose(false);
        OnPickedUp();
    }

    public void Drop()
    {
        // The hook runs while the launcher is still held; in PickUp it runs once it is already
        // held.
        OnDropped();
        SetLoose(true);
    }

    public void AddForce(Vector3 force) => Rigidbody.AddForce(force);

    /// <summary>
    /// Turns the torque from the launcher's own axes into world axes.
    /// </summary>
    public void AddRelativeTorque(Vector3 torque) => Rigidbody.AddTorque(Transform.Rotation * torque);

    /// <summary>Pushes the body, or else the owner's, away from where the muzzle points.</summary>
    public void Recoil(SoftbodyActor? actor = null)
    {
        // A living actor passed in wins over the owner's. With neither, or without stats, there is
        // no push.
        if ((actor.IfAlive() ?? Owner.IfAlive()?.Actor) is not { } body || Data is not { } stats)
            return;

        var backwards = new Vector4(-Transform.Forward, 0f);
        SoftbodyForce.Explosion(body, new ExplosionData(Transform.Position, stats.RecoilRadius, stats.RecoilForce, backwards));
    }

    public void SetIsReloading(bool value) => IsReloading = value;

    public void RaiseShotFired() => ShotFired?.Invoke(this);

    protected virtual void OnOwnerSet()
    {
    }

    protected virtual void OnBeforeOwnerCleared()
    {
    }

    protected virtual void OnPickedUp()
    {
    }

    protected virtual void OnDropped()
    {
    }

    protected override void OnDisable()
    {
        // Disabling a launcher whose owner or entity still lives leaves its operations running;
        // destroying it cancels them regardless.
        if (!Owner.IsAlive() && !softbodyEntity.IsAlive())
            TryCancelOperations();
    }

    protected override void OnDestroy() => TryCancelOperations();

    /// <summary>
    /// Held means kinematic, not interpolated and without collisions; loose reverses all three, so
    /// they must change together.
    /// </summary>
    private void SetLoose(bool loose) =>
        (Rigidbody.IsKinematic, Rigidbody.Interpolate, PhysicsCollider.Enabled) = (!loose, loose, loose);
}

/// <summary>A launcher with stats of its own kind.</summary>
public abstract class WeaponBase<T> : WeaponBase
    where T : WeaponBaseStats
{
    public T? Stats { get; set; }

    /// <summary>
    /// Lets the base class read the recoil figures without knowing T; while Stats is null, Recoil
    /// does nothing.
    /// </summary>
    public override WeaponBaseStats? Data => Stats;
}
