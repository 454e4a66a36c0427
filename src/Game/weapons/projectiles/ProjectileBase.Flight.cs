using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>The launch, the kinematic flight and its end.</summary>
public partial class ProjectileBase : ITriggerStay
{
    public const float LifeSeconds = 12f;

    /// <summary>A bullet ignores scenery for this far, so that it gets clear of whatever its shooter stands against.</summary>
    public const float ArmingDistance = 4f;

    /// <summary>The size of the mesh in the barrel, from which it grows in flight.</summary>
    public const float LoadedScale = 0.2f;

    private const float BulletIncreaseRate = 0.2f;
    private const float UnderSceneHeight = -0.1f;
    private const float RescueHeight = 0.25f;

    private float speedMultiplier = 1f;
    private float spinTime;
    private bool ignoreVelocity;
    private bool awaitsLoading;
    private Vector3 randomRotationAxis;
    private Vector3 launchDirection;
    private float launchSpeed;
    private float totalTravelLength;
    private LensDwindle? dwindle;

    /// <summary>The layers of the scenery that it bounces off.</summary>
    public LayerMask BounceLayer { get; set; }

    /// <summary>Whether it launches itself along its forward axis as soon as it has its data.</summary>
    public bool LaunchOnSpawn { get; set; }
    public float SpawnLaunchSpeed { get; set; }

    /// <summary>A factor on the time step: the same arc at another pace.</summary>
    public float SpeedUpMultiplier { get; set; } = 1f;
    public TravelOverTimeChanges[] TravelOverTimeChanges { get; set; } = [];

    /// <summary>True from the launch until the flight is reported done.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether it is flying by itself and reacting to contacts.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The shooter's body, which the bullet does not hurt.</summary>
    public SoftbodySolver? Owner { get; set; }
    public IDamageReceiver? OwnerReceiver { get; set; }

    /// <summary>The shooter's aim, whose target draws the bounces.</summary>
    public PoseTargetSource? Target { get; set; }

    public Vector3 Velocity { get; protected set; }
    public Vector3 SpawnPosition { get; private set; }
    public Vector3 CurrentDir => Velocity.Normalized;
    public bool UnderScene => Transform.Position.Y < UnderSceneHeight;
    public bool HaveBounced => Bounces != Data.Bounces;

    /// <summary>False while a bullet that needs a bounce to wake up has not had it.</summary>
    public bool CheckBounce => !Data.BounceToActivate || HaveBounced;

    /// <summary>The bounces left; -1 once the flight is over.</summary>
    protected int Bounces { get; set; }
    protected ProjectileRotation RotationType { get; set; }
    protected float RotationSpeed { get; set; }
    protected bool IsArmed => totalTravelLength >= ArmingDistance;

    /// <summary>Prepares the next flight. The launcher calls it before it places the bullet.</summary>
    public virtual void Loaded()
    {
        awaitsLoading = !HasData;
        if (awaitsLoading)
            return;
        SecondaryAvailable = Data.SecondaryAttack;
        NumberOfSecondaryShots = Data.NumberOfSecondaryShots + EvoCalculation.AdditionalSecondaryCharges(EvoLength, evoData);
        Bounces = Data.Bounces;
        (ValidPerfectHit, isFirstAttack, ignoreVelocity) = (false, true, false);
        (BonusDamage, spinTime, speedMultiplier) = (0f, 0f, 1f);
        (launchDirection, launchSpeed) = (Vector3.Zero, Data.LaunchSpeed);

        // A bullet picked up again grows, keeps clear of the scenery and reaches its stages as it did the first time; one
        // that swelled as it woke is asleep again, at the size of its object, which its mesh carries.
        totalTravelLength = 0f;
        SetSpent(false);
        if (Data.BounceToActivate && Data.BounceToActivateMode == BounceToActivateStyle.Scale)
            Transform.LocalScale = Vector3.One;
        TakeRotationFromData();
        Effects.PlayLoadEffect(LaunchEffectParent);
    }

    /// <summary>From here until it is done, the bullet keeps the turn from ending.</summary>
    /// <param name="speedMultiplier">Scales the time step, not the velocity, so the arc stays the same.</param>
    public void Launch(
        SoftbodySolver? owner, PoseTargetSource? poseTargetSource, IDamageReceiver? receiver, float speedMultiplier)
    {
        this.speedMultiplier = speedMultiplier;
        BecomeLive(owner, poseTargetSource, receiver);
        ActorLocator.Service.AddActor(this);
        StartRoutine(LaunchSequence());
    }

    public void Launch(SoftbodySolver? owner, PoseTargetSource? poseTargetSource, ProjectileDirection direction, float launchSpeed,
        IDamageReceiver? receiver) =>
        Launch(owner, poseTargetSource, ProjectileCalculations.SetLaunchDirection(Transform, direction), launchSpeed, receiver);

    public void Launch(SoftbodySolver? owner, PoseTargetSource? poseTargetSource, Vector3 direction, float launchSpeed,
        IDamageReceiver? receiver)
    {
        (launchDirection, this.launchSpeed) = (direction, launchSpeed);
        Launch(owner, poseTargetSource, receiver, 1f);
    }

    /// <summary>
    /// Puts a piece straight into flight, armed, and without holding up the turn. It knows the shooter's body and aim but not
    /// the shooter's health, so its hits steal no life.
    /// </summary>
    public void HalfLaunch(SoftbodySolver? owner, PoseTargetSource? poseTargetSource, Vector3 velocity)
    {
        Velocity = velocity;
        BecomeLive(owner, poseTargetSource, null);
        totalTravelLength = ArmingDistance;
        SetActive(true, ColliderState.Trigger);
        StartRoutine(WatchFlight());
    }

    /// <summary>Ends the flight and lets the body fall.</summary>
    public virtual void DoneWithBaseProjectile(bool stillUsable)
    {
        StopFlying();
        StopFlightEffects();
        DoneWithProjectile(stillUsable);
    }

    void ITriggerStay.OnTriggerStayed(Collider other)
    {
        if (other.SceneObject.Layer == GameLayers.Floor && IsActive && Velocity.Y < 0f && UnderScene)
            DoneWithBaseProjectile(true);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActive || !HasData)
            return;
        float step = Time.PhysicsDelta * SpeedUpMultiplier * speedMultiplier;
        OverTimeChanges(Velocity.Length() * step);
        if (!Body.IsKinematic)
            return;

        var lookAhead = new Ray(Transform.Position - CurrentDir * 0.5f, CurrentDir);
        bool seesScenery = PhysicsWorld.CastRay(lookAhead, 1f, BounceLayer, out var hit, triggers: false) && IsArmed;

        // Half the acceleration before the move and half after it keeps the arc true at any step length.
        Velocity += 0.5f * ProjectileCalculations.GetAcceleration(Data, Velocity, step, HaveBounced, ignoreVelocity);
        RotationWithPosition(Velocity, step, out var position, out var rotation);
        Body.MoveTo(position + Velocity * step, rotation);
        Velocity += 0.5f * ProjectileCalculations.GetAcceleration(Data, Velocity, step, HaveBounced, ignoreVelocity);

        if (seesScenery)
            OnTrigger(hit.Collider, Data.CanStick && StickOverridesBounce(lookAhead, hit));
    }

    protected virtual void PrepareLaunch() => SetActive(true, ColliderState.Trigger);

    /// <summary>Whether the surface that the look-ahead found is met by the bullet's point.</summary>
    protected virtual bool StickOverridesBounce(Ray ray, RayHit hit) => false;

    protected virtual void RotationWithPosition(Vector3 velocity, float deltaTime, out Vector3 position, out Quaternion rotation) =>
        ProjectileCalculations.RotationWithPosition(RotationType, Body, CenterOfProjectile.Position, velocity, randomRotationAxis,
            RotationSpeed, deltaTime, ref spinTime, out position, out rotation);

    /// <summary>Deals with a bullet found below the floor; true ends its flight.</summary>
    protected virtual bool HandleUnderTheFloor()
    {
        Body.Position = Body.Position.WithY(RescueHeight);
        return true;
    }

    /// <summary>The last step of every flight.</summary>
    protected virtual void DoneWithProjectile(bool stillUsable)
    {
        SetActive(false, ColliderState.Off);
        Ammo.SetEnabled(stillUsable);
        SecondaryAvailable = false;
        NotifyDone(stillUsable);
    }

    /// <summary>Lets the body fall without reporting the flight done: some kinds still have something to do.</summary>
    protected void StopFlying()
    {
        SetActive(false, ColliderState.On);
        Bounces = -1;
    }

    /// <summary>Reports a flight done. Any road may call it, since it acts once for each launch.</summary>
    protected void NotifyDone(bool stillUsable)
    {
        if (!IsLive)
            return;
        IsLive = false;
        SetSpent(true);
        ActorLocator.Service.RemoveActor(this);
        ActiveProjectiles.RemoveActiveProjectile(this);
        OnDoneWithProjectile?.Invoke(stillUsable);
    }

    private void BecomeLive(SoftbodySolver? owner, PoseTargetSource? poseTargetSource, IDamageReceiver? receiver)
    {
        (Owner, Target, OwnerReceiver) = (owner, poseTargetSource, receiver);
        SpawnPosition = Transform.Position;
        ActiveProjectiles.AddActiveProjectile(this);
        IsLive = true;
        SetSpent(false);
    }

    // A spent bullet rolls about freely, often back toward the lens while the camera holds on what it hit, and shrinks
    // away as it nears it, as loose bricks do; the camera follows a live one closely, and that one keeps its size.
    private void SetSpent(bool value) =>
        (dwindle ??= SceneObject.FindInChildren<LensDwindle>(includeInactive: true))?.Enabled = value;

    private void TakeRotationFromData() =>
        (RotationType, RotationSpeed, randomRotationAxis) = (Data.Rotation, Data.RotationSpeed, Chance.InsideUnitSphere);

    private async Task LaunchByItselfAsync()
    {
        // Data that is at hand arrives during creation, before the rest of the object is awake.
        await Wait.NextFrame(DestroyToken);
        Bounces = Data.Bounces;
        TakeRotationFromData();
        Launch(null, null, Transform.Forward, SpawnLaunchSpeed, null);
    }

    private IEnumerator LaunchSequence()
    {
        if (!HasData)
            yield return null;
        if (!HasData)
        {
            Log.Exception(new ProjectileException($"{Projectile} was launched without its data."));
            DoneWithProjectile(false);
            yield break;
        }

        if (awaitsLoading)
            Loaded();
        if (launchDirection.LengthSquared() < 1e-10f)
            launchDirection = ProjectileCalculations.SetLaunchDirection(Transform, Data.LaunchDirection);
        PrepareLaunch();
        Velocity = launchDirection * launchSpeed;
        Effects.PlayLaunchEffect(LaunchEffectParent, LaunchEffectFollow);
        SetEvoEffects(true);
        PerfectExecution.OnLaunch();
        yield return WatchFlight();
    }

    private IEnumerator WatchFlight()
    {
        for (float left = LifeSeconds; IsActive; left -= Time.Delta)
        {
            if (left <= 0f)
            {
                DoneWithBaseProjectile(true);
                break;
            }

            yield return null;
            if (UnderScene && IsActive && HandleUnderTheFloor())
                DoneWithBaseProjectile(true);
        }
    }

    private void OverTimeChanges(float distance)
    {
        float before = totalTravelLength;
        totalTravelLength += distance;

        var mesh = Ammo.MeshTransform;
        float grown = LoadedScale + totalTravelLength * BulletIncreaseRate;
        if (mesh.LocalScale.X < 1f)
            mesh.LocalScale = new Vector3(Mathx.Clamp(grown, mesh.LocalScale.X, 1f));

        for (var i = 0; i < TravelOverTimeChanges.Length; i++)
        {
            var stage = TravelOverTimeChanges[i];
            if (before >= stage.Distance || totalTravelLength < stage.Distance)
                continue;
            BonusDamage += stage.DmgIncrease;
            Effects.PlayStageEffects(Transform, i, follow: true, followRotation: true);
        }
    }

    private void StopFlightEffects()
    {
        Effects.StopLaunchEffect();
        Effects.StopShootSecondaryEffect();
        Effects.StopBounceToActivateEffect();
        Effects.StopStageEffects();
    }
}
