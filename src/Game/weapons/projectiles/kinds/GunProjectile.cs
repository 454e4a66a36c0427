/*
 * Fires bullets from a thrown gun and turns each shot's recoil into motion. A tap enters through
 * ShootSecondary and FireAsync; ShootAndRecoil then spends one shot and picks a recoil by
 * Data.RecoilMode. In Gunshot mode with AutoShoot, the recoil routine calls ShootAndRecoil again
 * until the shots run out. SecondaryAvailable admits a tap and isFiring marks a burst, and
 * SpinOnAsync reads both to decide when the flight is over. A rebound off a character slows time,
 * and hasSlowedTime records that this gun still has to undo it.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>A thrown firearm: a tap fires it from wherever it points, and the recoil kicks it about.</summary>
public class GunProjectile : ProjectileBase
{
    private const float SpinOnSeconds = 3f;
    private const float AimingTimeScale = 0.4f;
    /// <summary>
    /// Measured in real seconds: at a time scale of 0.4, three scaled seconds would last 7.5.
    /// </summary>
    private const float AimingRealSeconds = 3f;
    private const float TimeScaleBlendSeconds = 0.3f;
    /// <summary>
    /// Progress a second between two shots of a burst: at 60 frames a second each adds 0.133, so
    /// the eighth ends it.
    /// </summary>
    private const float FullRecoilRate = 8f;

    /// <summary>Radians a second that a loose gun turns for each turn a second of its flight.</summary>
    private const float LooseSpin = 5f;

    /// <summary>
    /// Sign and strength of the turn in flight: 1 is forwards at Data.RotationSpeed, 0 stops it,
    /// and the recoil routines write curve values here.
    /// </summary>
    private float rotationDirection = 1f;
    private Vector3 spinAxis = Vector3.Forward;
    private Routine? activeRecoil;
    private bool hasSlowedTime;

    // From the tap to the last shot that follows from it: the turn must not end in between.
    private bool isFiring;

    public Transform BulletSpawnPoint { get; set; } = null!;
    public Template BulletPrefab { get; set; } = null!;

    /// <summary>The spin after a last shot.</summary>
    public Curve Curve { get; set; } = Curve.Constant(1f);

    /// <summary>The spin between two shots of a burst.</summary>
    public Curve FullRecoil { get; set; } = Curve.Constant(1f);

    public override bool CanShootSecondary => SecondaryAvailable && CheckBounce;
    public override bool HasSecondaryProjectile => true;

    protected override IEnumerable<Template> SecondaryPrefabs => [BulletPrefab];

    public override void Loaded()
    {
        base.Loaded();
        // A recoil may have left 0 or a curve value here, which would spoil the next throw's turn.
        rotationDirection = 1f;
    }

    public override void ShootSecondary()
    {
        if (CanShootSecondary)
            FireAsync().Forget();
    }

    /// <summary>A gun with shots left spins on for a while, and can still be fired.</summary>
    public override void DoneWithBaseProjectile(bool stillUsable)
    {
        StopFlying();
        SpinOnAsync().Forget();
    }

    protected override void DoneWithProjectile(bool stillUsable)
    {
        SetActive(false, ColliderState.On);
        RestoreTimeScale(TimeScaleBlendSeconds);
        base.DoneWithProjectile(true);
    }

    protected override void OnDisable()
    {
        isFiring = false;
        RestoreTimeScale(0f);
        base.OnDisable();
    }

    protected override IPerfectExecution CreatePerfectExecution() => Data.PerfectExecution == PerfectExecutionType.Gun
        ? new GunPerfectExecution(this, Ammo.MeshTransform, BulletSpawnPoint, Body)
        : base.CreatePerfectExecution();

    protected override void RotationWithPosition(Vector3 velocity, float deltaTime, out Vector3 position, out Quaternion rotation)
    {
        if (Data.Rotation != ProjectileRotation.Rotate)
        {
            base.RotationWithPosition(velocity, deltaTime, out position, out rotation);
            return;
        }

        // RotationSpeed is in turns a second: 2 turns, direction 1 and a step of 0.02 s give 14.4
        // degrees.
        float degrees = Data.RotationSpeed * rotationDirection * deltaTime * 360f;
        Body.VirtualRotateAround(
            CenterOfProjectile.Position, GetSpinAxisFromVelocity(velocity), degrees, out position, out rotation);
    }

    /// <summary>Time slows, so that a shot can be aimed on the rebound.</summary>
    protected override void BounceProjectileOnCharacter()
    {
        Rebound(upSpeed: 7f);
        spinAxis = -GetSpinAxisFromVelocity(Body.Velocity);
        if (!IsLive)
            return;
        hasSlowedTime = true;
        TimeControlLocator.Service?.SetTimeScale(AimingTimeScale, TimeScaleBlendSeconds);
        EndAimingAsync().Forget();
    }

    protected virtual void LaunchProjectile() => Fire(CreateBullet(), Colliders, Transform.Forward);

    protected ProjectileBase CreateBullet() => CreateSecondary(BulletPrefab, BulletSpawnPoint.Position, Transform.Rotation);

    /// <summary>
    /// Setup comes before Launch, because a SecondaryProjectile must know the family whose
    /// colliders it ignores before it can touch the gun it starts from.
    /// </summary>
    protected void Fire(ProjectileBase bullet, Collider[] family, Vector3 direction)
    {
        bullet.SetupSecondary(family, Data.Evolutions, Level, instantCollision: false);
        bullet.Transform.Forward = direction;
        bullet.Launch(Owner, Target, ProjectileDirection.Forward, Data.SecondaryLaunchSpeed, OwnerReceiver);
    }

    /// <summary>
    /// Clears SecondaryAvailable before anything else, so a second tap during the build-up is
    /// refused, and sets isFiring so that SpinOnAsync keeps the turn open meanwhile.
    /// </summary>
    private async Task FireAsync()
    {
        (SecondaryAvailable, isFiring) = (false, true);
        bool isPerfect = PerfectExecution.UpdateIsActive();
        OnShootSecondary();
        if (isPerfect)
            await PerfectExecution.BuildUpAsync(DestroyToken);
        if (!IsActiveAndEnabled)
            return;
        ShootAndRecoil();
        SetSecondaryShot();
    }

    private void ShootAndRecoil()
    {
        PlaySecondaryEffect();
        LaunchProjectile();
        // With three shots, AutoShoot and Gunshot, one tap leaves 2, 1 and then 0, and the third
        // call is the last. Balance instead reopens SecondaryAvailable, so each further shot needs
        // its own tap.
        bool wasLast = --NumberOfSecondaryShots < 1;
        bool goesOn = Data.AutoShoot && !wasLast;
        isFiring = goesOn && Data.RecoilMode == RecoilStyle.Gunshot;
        SecondaryAvailable = goesOn && Data.RecoilMode == RecoilStyle.Balance;
        // Both flags must be set by now: SpinOnAsync runs at once up to its first wait, finds
        // neither a burst nor a shot to come, and ends the flight before the recoil below is
        // applied.
        if (wasLast)
            DoneWithBaseProjectile(true);

        switch (Data.RecoilMode)
        {
            case RecoilStyle.Gunshot:
                activeRecoil?.Stop();
                activeRecoil = StartRoutine(goesOn ? FullRecoilAndShootAgain() : HalfRecoil());
                break;
            case RecoilStyle.Balance:
                BalanceRecoil();
                break;
            case RecoilStyle.Rifle:
                Body.Velocity = Kick(Vector3.Up);
                FlipDirection();
                Body.AngularVelocity = -Transform.Forward * Data.SecondaryRecoilUp;
                break;
        }
    }

    /// <summary>
    /// Back means against the muzzle: with Up 4 and Back 6, a gun pointing straight down is thrown
    /// up at 10.
    /// </summary>
    private Vector3 Kick(Vector3 up) => up * Data.SecondaryRecoilUp - Transform.Forward * Data.SecondaryRecoilBack;

    /// <summary>Kicks the gun back, and answers whether it is still flying by itself rather than loose.</summary>
    private bool Recoil(Vector3 flyingUp)
    {
        // In flight the turn comes from rotationDirection through RotationWithPosition; a loose
        // gun is turned by physics, so its angular velocity is set instead.
        bool isFlying = CollisionState == ColliderState.Trigger;
        if (isFlying)
            (rotationDirection, Velocity) = (0f, Kick(flyingUp));
        else
            (Body.Velocity, Body.AngularVelocity) = (Kick(Vector3.Up), Vector3.Zero);
        return isFlying;
    }

    private IEnumerator FullRecoilAndShootAgain()
    {
        bool isFlying = Recoil(Vector3.Up);
        for (var progress = 0f; progress < 1f;)
        {
            progress += FullRecoilRate * Time.Delta;
            float spin = FullRecoil.Evaluate(progress);
            if (isFlying)
                rotationDirection = -spin;
            else
                Body.AngularVelocity = spinAxis * (spin * Data.RotationSpeed * LooseSpin);
            yield return null;
        }

        ShootAndRecoil();
    }

    private IEnumerator HalfRecoil()
    {
        bool isFlying = Recoil(NumberOfSecondaryShots < 1 ? Vector3.Up + 0.1f * Vector3.Right : Vector3.Up);
        // In flight this lasts 0.25 s and takes the curve to about 2, loose 0.125 s and to about
        // 1.5; time grows before each reading, so the last one may pass the limit.
        for (var time = 0f; time < (isFlying ? 0.25f : 0.125f);)
        {
            time += Time.Delta;
            if (isFlying)
            {
                rotationDirection = Curve.Evaluate(8f * time);
                spinAxis = GetSpinAxisFromVelocity(Velocity);
            }
            else
            {
                var axis = SpinAxisAcross(Body.Velocity, minSquaredSpeed: 0.001f) ?? Vector3.Forward;
                Body.AngularVelocity = axis * (Data.RotationSpeed * -LooseSpin * Curve.Evaluate(12f * time));
            }

            yield return null;
        }

        hasSlowedTime = false;
        TimeControlLocator.Service?.ResetTimeScale();
    }

    private void BalanceRecoil()
    {
        FlipDirection();
        if (CollisionState == ColliderState.Trigger)
        {
            Velocity = Kick(Vector3.Up);
            return;
        }

        Body.Velocity = Kick(Vector3.Up);
        Body.AngularVelocity = Vector3.Forward * (Data.RotationSpeed * LooseSpin * rotationDirection);
    }

    /// <summary>Spins forwards while it flies the way the shooter faces, and backwards otherwise.</summary>
    private void FlipDirection()
    {
        float along = Vector3.Dot(CurrentDir, Owner.IfAlive()?.Transform.Forward ?? Vector3.Zero);
        // Zero means a dead owner or flight straight across; the old direction is kept, as 0 would
        // stop the turn.
        if (along != 0f)
            rotationDirection = MathF.Sign(along);
    }

    private Vector3 GetSpinAxisFromVelocity(Vector3 velocity) => SpinAxisAcross(velocity, minSquaredSpeed: 1e-4f) ?? spinAxis;

    /// <summary>
    /// Horizontal axis at right angles to the flight, or null when too slow: (3, 4, 0) loses its
    /// height and gives (0, 0, -1).
    /// </summary>
    private static Vector3? SpinAxisAcross(Vector3 velocity, float minSquaredSpeed) =>
        velocity.XZ.LengthSquared() < minSquaredSpeed ? null : Vector3.Cross(Vector3.Up, velocity.WithY(0f)).Normalized;

    private async Task SpinOnAsync()
    {
        float end = Time.Elapsed + SpinOnSeconds;
        while (IsLive && (isFiring || (CanShootSecondary && Time.Elapsed < end)))
        {
            // A burst's recoil sets the angular velocity itself; otherwise the present speed is
            // only turned onto spinAxis, and stays the same while rotationDirection is 1 or -1.
            if (!isFiring)
                Body.AngularVelocity = spinAxis * -(rotationDirection * Body.AngularVelocity.Length());
            await Wait.NextFrame(DestroyToken);
        }

        if (IsLive)
            base.DoneWithBaseProjectile(true);
    }

    private async Task EndAimingAsync()
    {
        await Wait.RealSeconds(AimingRealSeconds, DestroyToken);
        if (CanShootSecondary)
            RestoreTimeScale(TimeScaleBlendSeconds);
    }

    private void RestoreTimeScale(float seconds)
    {
        if (hasSlowedTime)
            TimeControlLocator.Service.IfAlive()?.SetTimeScale(1f, seconds);
        hasSlowedTime = false;
    }
}
