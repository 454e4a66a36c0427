/*
 * Runs the launcher's two cycles, loading and firing. A reload lifts the whole selection at once,
 * then staggers the jumps into the muzzle, with IsReloading set from start to end. Attack places
 * the projectile at the muzzle, launches it and keeps its ammo in launchedAmmo, which
 * SecondaryAttack acts on. That link lasts until the projectile reports that it is done or the
 * next shot replaces it; a projectile that is still usable then goes back to the ammo service to
 * be picked up again.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>The launcher of a match: it sucks in the props that lie about, and fires one with each shot.</summary>
public sealed class PropShooter : WeaponBase<PropShooterStats>
{
    /// <summary>
    /// Multiplied by a prop's index in the selection: the first jumps at once, the fourth after
    /// 0.75 seconds.
    /// </summary>
    private const float SecondsBetweenJumps = 0.25f;

    /// <summary>
    /// Whoever sets this also subscribes DoneWithProjectile to its projectile, so clear it through
    /// ForgetLaunchedAmmo, which undoes both.
    /// </summary>
    private IPropAmmo? launchedAmmo;
    private IProjectileTrajectory? projectileTrajectory;

    public Transform MeshTransform { get; set; } = null!;
    public AimNumbers AimNumbers { get; set; } = null!;
    public WeaponAnimations WeaponAnimations { get; set; } = null!;

    private WeaponEffectController Effects => field ??= new WeaponEffectController(Transform);

    public override void SetAimAssistModulesVisibility(bool visible)
    {
        if (visible)
        {
            AimNumbers.ShowNumbers();

            // Before this, the label still holds the angle of the last aim, or none at all on the first turn.
            AimNumbers.SetNumbers(Transform);
        }
        else
            AimNumbers.HideNumbers();

        // The line comes on once the launcher has had a frame to turn onto the aim.
        if (Find<AimLineReveal>() is { } reveal)
            reveal.SetVisibility(visible);
        else
            projectileTrajectory?.SetVisibility(visible);
    }

    public override void SetShadowLineVisibility(bool visible) => projectileTrajectory?.SetShadowLineEnabled(visible);

    public override void Attack(IPropAmmo ammo, IDamageReceiver? damageReceiver, float speedMultiplier)
    {
        // An earlier bullet that reports late must not be taken for this one.
        ForgetLaunchedAmmo();
        launchedAmmo = ammo;
        var projectile = ammo.Projectile;
        projectile.Loaded();
        projectileTrajectory?.UpdateShadowTrajectory();

        var bullet = projectile.Transform;
        bullet.Rotation = Transform.Rotation;
        // Puts the projectile's centre, not its pivot, on the muzzle: a centre 0.2 ahead of the
        // pivot leaves the pivot 0.2 behind the origin. The rotation has to be set first, because
        // turning the bullet moves its centre.
        bullet.Position = ProjectileOrigin.Position - (projectile.CenterOfProjectile.Position - bullet.Position);
        projectile.SceneObject.SetActive(true);
        // Subscribed before Launch, so that a report raised during the launch itself is not
        // missed.
        projectile.OnDoneWithProjectile += DoneWithProjectile;
        projectile.Launch(Owner, PoseTargetSource, damageReceiver, speedMultiplier);

        WeaponAnimations.PlayEmpty();
        Effects.PlayShootEffects();
        RaiseShotFired();
        Recoil();
    }

    /// <summary>Lifts all props together, then has them jump in one by one. However it ends, the suction stops.</summary>
    public override async Task ReloadAmmoAsync(IReadOnlyList<IPropAmmo> selection, CancellationToken token,
        Action<int>? onReloaded)
    {
        // A second call during a reload ends at once, without loading its selection or calling
        // onReloaded.
        if (IsReloading)
            return;

        IsReloading = true;
        Effects.PlaySuctionEffects();
        try
        {
            // Returning from inside the try still runs the finally, but skips the load effect and
            // ready animation below.
            if (token.IsCancellationRequested || selection.Count == 0)
                return;

            // Waits for the slowest prop, so no jump begins while another is still being lifted.
            await Task.WhenAll(selection.Select(prop => Lift(prop, token)));
            if (token.IsCancellationRequested)
                return;

            await Task.WhenAll(selection.Select((prop, index) => JumpIn(prop, index, token, onReloaded)));
        }
        finally
        {
            // Reset even when a lift or jump throws, or later reloads would be turned away. The
            // launcher may have been destroyed during the waits, hence the check before its
            // effects are touched.
            IsReloading = false;
            if (this.IsAlive())
                Effects.StopSuctionEffects();
        }

        // Cancelling during the last jumps leads here, and the launcher must not then look ready.
        if (token.IsCancellationRequested || !this.IsAlive())
            return;

        Effects.PlayLoadEffect();
        WeaponAnimations.PlayReady();
    }

    /// <summary>
    /// Does nothing once the projectile has reported done or has been destroyed.
    /// </summary>
    public override void SecondaryAttack() => launchedAmmo?.Projectile.IfAlive()?.ShootSecondary();

    public void LogReloadStuckException(IReadOnlyList<IPropAmmo> selection, int count)
    {
        var slots = selection.Select((prop, slot) =>
            $"slot {slot}, projectile {prop.Projectile.Projectile}, position = {prop.Position},"
            + $" game object active = {prop.Projectile.SceneObject.ActiveInHierarchy}, {prop.GetDebugInfo()}");
        Log.Exception(new ReloadStuckException($"""
            The reload sequence ran longer than expected.
            Ammo remaining to pick up = {count}
            Ammo selection:
            {string.Join('\n', slots)}
            """));
    }

    protected override void OnCreate() => projectileTrajectory = FindInChildren<IProjectileTrajectory>();

    protected override void OnStart() => WeaponAnimations.PlayEmpty();

    protected override void OnFrame() => AimNumbers.SetNumbers(Transform);

    protected override void OnPhysicsStep() => projectileTrajectory?.OnFixedUpdate(Time.PhysicsDelta);

    protected override void OnOwnerSet() => AimNumbers.Find<AimLabelHang>()?.KeepClearOf(Owner);

    protected override void OnBeforeOwnerCleared() => AimNumbers.Find<AimLabelHang>()?.KeepClearOf(null);

    private Task<IPropAmmo> Lift(IPropAmmo prop, CancellationToken token)
    {
        prop.SetTarget(ProjectileOrigin);
        prop.OnSelected();
        return prop.ReloadLift(token);
    }

    private async Task JumpIn(IPropAmmo prop, int index, CancellationToken token, Action<int>? onReloaded)
    {
        await Wait.Seconds(index * SecondsBetweenJumps, token);
        // The token covers the reload, DestroyToken the launcher itself. Checking after each wait
        // keeps a destroyed launcher from recoiling or animating; the exception passes through the
        // reload's finally to its caller.
        DestroyToken.ThrowIfCancellationRequested();
        await prop.ReloadJump(token);
        DestroyToken.ThrowIfCancellationRequested();
        Recoil();
        WeaponAnimations.PlayReload();
        prop.OnReloaded();
        onReloaded?.Invoke(index);
    }

    private void DoneWithProjectile(bool stillUsable)
    {
        // Must read launchedAmmo before the line below clears it.
        if (stillUsable && launchedAmmo is { } ammo && ammo.Projectile.IsAlive())
            PropAmmoLocator.Service.Add(ammo);
        ForgetLaunchedAmmo();
    }

    private void ForgetLaunchedAmmo()
    {
        launchedAmmo?.Projectile.OnDoneWithProjectile -= DoneWithProjectile;
        launchedAmmo = null;
    }

    /// <summary>The report on a reload that did not end.</summary>
    public sealed class ReloadStuckException(string message) : Exception(message);
}
