namespace Quorvix.Pelmora.Weapons;

/// <summary>Holds a character's launcher, and throws it away when the character is knocked over or dies.</summary>
public sealed class WeaponController : Component, ISoftbodyDependency
{
    private const float GentlestSpin = 850f;
    private const float WildestSpin = 1500f;
    private const float ThrowForce = 7500f;

    private SoftbodyActor softbody = null!;
    private SoftbodyEntity entity = null!;
    private IHealth? health;

    public event Action<WeaponBase>? OnWeaponAttached;
    public event Action? OnWeaponDetached;

    public Transform WeaponParent { get; set; } = null!;
    public PoseTargetSource PoseTargetSource { get; set; } = null!;

    /// <summary>The character's launcher, also while it lies on the ground.</summary>
    public WeaponBase? Weapon { get => field.IfAlive(); private set; }

    public void AttachWeapon(WeaponBase weapon)
    {
        Weapon = weapon;
        weapon.PickUp();
        weapon.SetOwner(softbody.Solver, entity, PoseTargetSource);
        weapon.Transform.SetParent(WeaponParent);
        weapon.Transform.LocalPosition = Vector3.Zero;
        weapon.Transform.LocalRotation = Quaternion.Identity;
        weapon.Transform.LocalScale = Vector3.One;
        OnWeaponAttached?.Invoke(weapon);
    }

    public void Attack(IPropAmmo ammo, IDamageReceiver? damageReceiver, float speedMultiplier) =>
        Weapon?.Attack(ammo, damageReceiver, speedMultiplier);

    public async Task ReloadAsync(IReadOnlyList<IPropAmmo> ammo, CancellationToken token, Action<int>? onReloaded)
    {
        if (Weapon is { } weapon)
            await weapon.ReloadAmmoAsync(ammo, token, onReloaded);
        else
            Log.Info("There was no weapon");
    }

    public void SecondaryAttack() => Weapon?.SecondaryAttack();

    /// <param name="force">Only its direction counts; with none the launcher just spins.</param>
    public void DropWeapon(Vector3 force)
    {
        if (Weapon is not { } weapon)
            return;

        weapon.Transform.SetParent(null);
        weapon.Drop();
        weapon.AddRelativeTorque(Chance.Range(GentlestSpin, WildestSpin) * Chance.InsideUnitSphere);
        weapon.AddForce(force.Normalized * ThrowForce);
        OnWeaponDetached?.Invoke();
    }

    public void PickUpWeapon()
    {
        if (Weapon is not { } weapon || weapon.Transform.Parent == WeaponParent)
            return;

        AttachWeapon(weapon);
        weapon.Recoil();
    }

    public void SetSoftbody(SoftbodyActor softbody) =>
        (this.softbody, entity) = (softbody, FindInParents<SoftbodyEntity>(includeInactive: true)!);

    public void OnSpawned(SoftbodySolver solver)
    {
        // A character that was put to sleep wakes in whichever solver the pool has free.
        Weapon?.Owner = solver;
        health = entity.EntityFacade.Health;
        entity.EntityFacade.OnSetFreeRequest += DropWeapon;
        health?.CurrentHealthPercentage.OnValueChanged += OnHealthChanged;
    }

    public void OnDespawn()
    {
        entity.EntityFacade.OnSetFreeRequest -= DropWeapon;
        health?.CurrentHealthPercentage.OnValueChanged -= OnHealthChanged;
    }

    // A dropped launcher is no longer in the character's tree, and would outlive it.
    protected override void OnDestroy() => Weapon?.SceneObject.Destroy();

    private void OnHealthChanged(float percentage)
    {
        if (percentage <= 0f)
            DropWeapon(Vector3.Zero);
    }
}
