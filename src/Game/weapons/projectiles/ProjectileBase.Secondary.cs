using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>The tap during flight: a speed boost or a return here, something of their own in the kinds.</summary>
public partial class ProjectileBase
{
    private const float BoostSpeed = 25f;
    private const float PerfectBoostSpeed = 30f;
    private const float FrozenSpeed = 0.01f;
    private const float FrozenReturnSpeed = 30f;

    private bool isFirstAttack = true;

    public event Action? SecondaryPreShoot;

    /// <summary>The tap took effect. The argument is the bullet that it released, if any.</summary>
    public event Action<ProjectileBase?>? SecondaryShoot;

    public virtual bool CanShootSecondary => SecondaryAvailable && Data.SpeedBoost && CheckBounce;
    public virtual bool HasSecondaryProjectile => false;

    /// <summary>Whether this flight's tap is still unspent.</summary>
    protected bool SecondaryAvailable { get; set; }
    protected int NumberOfSecondaryShots { get; set; }

    public virtual void ShootSecondary()
    {
        if (SecondaryAvailable && Data.SecondaryAttack)
            BoostOrReturnAsync().Forget();
    }

    /// <summary>Prepares a bullet that another one has released.</summary>
    /// <param name="family">The colliders of the parent and the siblings, which it starts out touching.</param>
    /// <param name="instantCollision">Whether it reacts to scenery from its first step.</param>
    public virtual void SetupSecondary(Collider[] family, EvolutionData[] evolutions, int level, bool instantCollision)
    {
        evoData = evolutions;
        Level = level;
        if (instantCollision)
            totalTravelLength = ArmingDistance;
        if (HasData)
            TakeRotationFromData();
    }

    /// <summary>Makes a bullet in this one's scene, so that the two are unloaded together.</summary>
    protected ProjectileBase CreateSecondary(Template prefab, Vector3 position, Quaternion rotation)
    {
        var secondary = prefab.Instantiate<ProjectileBase>(position, rotation);
        if (SceneObject.Scene is { } scene)
            secondary.SceneObject.MoveTo(scene);
        return secondary;
    }

    protected Collider[] FamilyWith(ProjectileBase[] released) =>
        [.. Colliders, .. released.SelectMany(piece => piece.Colliders)];

    protected void OnShootSecondary(ProjectileBase? secondary = null) => SecondaryShoot?.Invoke(secondary);

    protected void PlaySecondaryEffect() =>
        Effects.PlayShootSecondaryAttackEffect(
            ShootSecondaryEffectParent, ShootSecondaryEffectFollow, StopFollowAtSecondaryAttack);

    /// <summary>Whoever has used a tap no longer needs the animation that explains it.</summary>
    protected void SetSecondaryShot()
    {
        if (OverlayAnimationLocator.Service is { } overlays && overlays.TryGetProjectileAnimation(Projectile, out var animation))
            StorageLocator.Service.Progress.TutorialProgressManager.SetUsedSecondaryProjectile(animation.Key);
    }

    private async Task BoostOrReturnAsync()
    {
        SecondaryPreShoot?.Invoke();
        (SecondaryAvailable, isFirstAttack) = (false, false);
        bool isPerfect = PerfectExecution.UpdateIsActive();
        OnShootSecondary();
        if (isPerfect)
        {
            Effects.PauseLaunchEffect();
            await PerfectExecution.BuildUpAsync(DestroyToken);
            if (IsDestroyed || !IsActive)
                return;
            Effects.ResumeLaunchEffect();
        }

        PlaySecondaryEffect();
        if (Data.SpeedBoost)
            Boost(isPerfect ? PerfectBoostSpeed : BoostSpeed);
        else if (Data.Returning)
            await (Data.ReturningStyle == ReturnStyle.Freeze ? FreezeAndReturnAsync() : CurveBackAsync());
    }

    private void Boost(float speed)
    {
        TempIgnoreVelocityAsync(Data.SpeedBoostDirection == Direction.Horizontal ? 0.25f : 1f).Forget();
        BonusDamage = Data.GetBonusDamage(Level);
        Velocity = speed * ProjectileCalculations.GetBoostDirection(Data.SpeedBoostDirection, Velocity, Transform.Forward);
        RotationSpeed = 0f;
        if (Data.UseSpeedBoostRotation)
            (RotationType, RotationSpeed) = (Data.SpeedBoostRotation, Data.SpeedBoostRotationSpeed);
        SetSecondaryShot();
    }

    private async Task CurveBackAsync()
    {
        var acceleration = ProjectileCalculations.GetReturnAcceleration(Velocity, SpawnPosition, Transform.Position);
        bool setOffRight = Velocity.X > 0f;
        for (var time = 0f; time < Data.ReturnTime && IsActive; time += Time.PhysicsDelta)
        {
            if (setOffRight ? Velocity.X < 0f : Velocity.X > 0f)
                BonusDamage = Data.GetBonusDamage(Level);
            await Wait.PhysicsStep(DestroyToken);
            Velocity = ProjectileCalculations.GetReturnVelocity(Velocity, acceleration, Data.ReturnFactor, Time.PhysicsDelta);
        }
    }

    private async Task FreezeAndReturnAsync()
    {
        RotationSpeed = 0f;
        Velocity = CurrentDir * FrozenSpeed;
        TempIgnoreVelocityAsync(2f * Data.ReturnTime).Forget();
        await Wait.Seconds(Data.ReturnTime, DestroyToken);
        Velocity = (SpawnPosition - Body.Position).Normalized * FrozenReturnSpeed;
    }

    /// <summary>Flies straight for a while, without gravity or drag.</summary>
    private async Task TempIgnoreVelocityAsync(float seconds)
    {
        ignoreVelocity = true;
        await Wait.Seconds(seconds, DestroyToken);
        ignoreVelocity = false;
    }
}
