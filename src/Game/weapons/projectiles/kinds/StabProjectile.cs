/*
 * Decides on each hit whether the bullet sticks or merely strikes. A soft-body hit that passes the
 * tests goes to Stab, which either rides a particle of the victim through StuckInPlayer or hands
 * the bullet to ShakeAsync. A trigger hit that passes goes to StickToObject, which joins it to the
 * collider's body or, for solid scenery without one, waits until the collider goes. stabbedPlayer
 * is set at the stab and from then on raises the damage and makes the bullet unusable.
 * LetGoOfSolver and DropJoint release the solver subscription and the joint that this object
 * holds.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>A bullet with a point. Point first it sticks, in jelly or in scenery; any other hit does half the damage.</summary>
public class StabProjectile : ProjectileBase
{
    /// <summary>The animator's switch that is on while the bullet works away in its victim.</summary>
    public const string ActivateParameter = "Activate";

    private const float GlancingShare = 0.5f;

    /// <summary>How long an animated blade works away in its victim before its flight counts as over.</summary>
    private const float AnimatedStabSeconds = 1f;

    /// <summary>
    /// Reused by each cast, so entries past the returned count are left from earlier ones; hits
    /// beyond 16 do not fit.
    /// </summary>
    private readonly RayHit[] projectileHits = new RayHit[16];
    private FixedJoint? joint;
    /// <summary>
    /// Not cleared again once set: GetDamage, DoneWithProjectile and OnDisable all depend on it.
    /// </summary>
    private bool stabbedPlayer;
    private Routine? stuckInPlayer;
    private Action? onUnsubscribeSolver;

    /// <summary>Which of the bullet's axes is its point.</summary>
    public enum StabAngle
    {
        Forward = 0,
        Up = 1,
        Down = 2,
        Back = 3,
        Horizontal = 4,
        Any = 5,
    }

    public enum StabStyle
    {
        Normal = 0,

        /// <summary>Plays its animation in the wound before the flight counts as over.</summary>
        Animated = 1,

        /// <summary>Lifts the victim, shakes it and drops out again.</summary>
        ShakingAnimation = 2,
    }

    public Transform StabPoint { get => field ?? CenterOfProjectile; set; }
    public StabAngle Angle { get; set; }
    public StabStyle Style { get; set; }
    public ParticleEffectType ShakeEffect { get; set; }
    public Transform ShakeEffectParent { get => field ?? Transform; set; }

    /// <summary>The cosine between the flight and the point must exceed this for a stab.</summary>
    public float AngleModifier { get; set; }

    /// <summary>How much of the neighbouring axis is blended into that of the point.</summary>
    public float AngleOffset { get; set; }

    protected override ProjectileEffectData GetEffects =>
        base.GetEffects with { ShakeEffect = ShakeEffect, SecondaryEnviormentEffect = ParticleEffectType.None };

    /// <summary>
    /// Zero for Horizontal and Any, so StickToObject pushes such a bullet no deeper.
    /// </summary>
    private Vector3 DepthDirection => Angle switch
    {
        StabAngle.Forward => Transform.Forward,
        StabAngle.Up => Transform.Up,
        StabAngle.Down => -Transform.Up,
        StabAngle.Back => -Transform.Forward,
        _ => Vector3.Zero,
    };

    /// <summary>
    /// The halving spares the bonus: with damage 40, bonus 10 and evolution 1.5, a stab does 75 and
    /// a glancing hit 45.
    /// </summary>
    public override float GetDamage() => EvoDamage * (Data.GetDamage(Level) * (stabbedPlayer ? 1f : GlancingShare) + BonusDamage);

    public bool CorrectStabAngle(Vector3 velocity)
    {
        if (Data.Rotation is ProjectileRotation.Forward or ProjectileRotation.Spin || Angle == StabAngle.Any)
            return true;
        var point = Angle == StabAngle.Horizontal ? -Transform.Up : DepthDirection;
        var neighbour = Angle is StabAngle.Up or StabAngle.Down ? Transform.Forward : Transform.Up;
        // With Forward, an offset of 0.5 aims halfway between forward and up, and a modifier of
        // 0.5 then accepts flight within 60 degrees of that line.
        return Vector3.Dot(velocity.Normalized, Vector3.Lerp(point, neighbour, AngleOffset).Normalized) > AngleModifier;
    }

    public override void StartLoading()
    {
        base.StartLoading();
        Body.Velocity = Vector3.Zero;
        // A joint left from the last throw would tie the bullet being loaded to its old carrier.
        DropJoint();
    }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision, bool stabable)
    {
        if (!IsHit(collision))
            return;
        SecondaryAvailable = false;
        // Every test must pass; otherwise the base handles a plain hit, at half damage as long as
        // stabbedPlayer is still false.
        if (stabable && CheckBounce && Data.CanStick && CorrectStabAngle(Velocity) && collision.GetSoftbodyEntity() is { } victim
            && CanStab(victim))
            Stab(collision, victim);
        else
            base.OnSoftbodyCollisionEnter(collision, stabable: false);
    }

    public override void OnTrigger(Collider other, bool stabable)
    {
        if (!IsSensing || !IsArmed)
            return;
        if (other.FindInParents<DestructibleProp>() is { } prop && Breaks(prop))
            return;
        // Settled before the base call, which may change what CheckBounce answers; whether the
        // other is alive is asked after the damage, which may destroy it.
        bool stick = stabable && CheckBounce;
        base.OnTrigger(other, stick);
        TryDamageOther(other);
        if (stick && Data.CanStick && other.IsAlive() && other.SceneObject.Layer != SceneObject.Layer && !IsVolume(other)
            && CorrectStabAngle(Velocity))
        {
            StickToObject(other);
        }
    }

    protected override bool StickOverridesBounce(Ray ray, RayHit hit)
    {
        // Looks back from the point of impact along the flight: the bullet sticks rather than
        // bounces if one of its own stabable colliders lies on that line.
        var back = new Ray(hit.Point, -ray.Direction);
        int count = PhysicsWorld.CastSphereAll(back, 0.01f, hit.Distance, LayerMask.Of(GameLayers.Projectile), projectileHits);
        return projectileHits.Take(count).Any(found =>
            BulletColliders.Any(group => group.Stabable && group.Colliders.Contains(found.Collider)));
    }

    protected override bool HandleUnderTheFloor()
    {
        Effects.PlayHitEnvironmentEffect(HitEffectParent, null);
        return true;
    }

    /// <summary>
    /// A bullet that has stabbed is spent, even when ShakeAsync reports it as usable.
    /// </summary>
    protected override void DoneWithProjectile(bool stillUsable) => base.DoneWithProjectile(stillUsable && !stabbedPlayer);

    protected override void OnDisable()
    {
        // This also stops StuckInPlayer before it reaches Unstuck, so the solver must be let go
        // separately, or its event would go on moving a disabled bullet.
        StopAllRoutines();
        LetGoOfSolver();
        if (stabbedPlayer && IsLive)
            Effects.StopShakeEffect();
        base.OnDisable();
    }

    // Only a character has the waist magnets that a shake holds it by: a creature takes a blade that shakes as a plain hit.
    private bool CanStab(SoftbodyEntity victim) => Style != StabStyle.ShakingAnimation || victim.Find<Avatar>() is not null;

    private void Stab(SoftbodyCollisionData collision, SoftbodyEntity victim)
    {
        // Comes before the damage is dealt, as GetDamage gives the full amount only once this is
        // set.
        stabbedPlayer = true;
        ValidPerfectHit = PerfectExecution.OnHit(collision);
        Effects.PlayHitPlayerEffect(
            collision, CurrentDir, true, HitPlayerEffect, HitPlayerTextEffect, HitEffectParent, ValidPerfectHit);
        SetEvoEffects(false);
        SetActive(false, ColliderState.On);
        // Comes after SetActive, which has just asked for On: the bullet now sits inside the
        // victim and must not go on striking it.
        SetCollisionState(ColliderState.Off);
        AnimatorStartOnPlayerHit?.SetBool(ActivateParameter, true);
        ScorePromotionPoint();
        if (Style == StabStyle.ShakingAnimation)
        {
            // The shake deals its damage in onEnd and ends the flight itself, so nothing below may
            // run for it.
            ShakeAsync(collision, victim).Forget();
            return;
        }

        stuckInPlayer = StartRoutine(StuckInPlayer(collision.Solver!, collision.ParticleSolverIndex, victim));
        SetSoftbodyDamage(collision, CurrentDir, Data.Radius, Data.Force);
        if (Style == StabStyle.Animated)
            StartRoutine(Yielders.DelayedCallback(EndAnimatedStab, AnimatedStabSeconds));
        else
            DoneWithBaseProjectile(false);
    }

    private void EndAnimatedStab()
    {
        AnimatorStartOnPlayerHit?.SetBool(ActivateParameter, false);
        DoneWithBaseProjectile(false);
    }

    /// <summary>Rides the particle that it struck until the body is gone.</summary>
    private IEnumerator StuckInPlayer(SoftbodySolver solver, int particle, SoftbodyEntity victim)
    {
        foreach (var collider in HitColliders)
            collider.Enabled = false;
        // The bullet's rotation as seen from the particle: multiplied by the particle's
        // orientation in Ride, it first gives the starting rotation back, and later turns with the
        // wound.
        var offsetRotation = solver.GetParticleWorldOrientation(particle).Inverted * Transform.Rotation;
        bool fliesPointFirst =
            Data.Rotation is ProjectileRotation.Forward or ProjectileRotation.Spin or ProjectileRotation.Horizontal;
        solver.Interpolated += Ride;
        onUnsubscribeSolver = () => solver.Interpolated -= Ride;
        while (IsCarried())
            yield return null;
        Unstuck();

        // Solvers are pooled: once the victim has despawned, this one may hold someone else.
        bool IsCarried() => solver.IsAlive() && victim.IsAlive() && victim.IsSpawned && victim.Visuals.IsVisible;

        void Ride(SoftbodySolver _)
        {
            // The event may fire before the routine has noticed that the victim is gone.
            if (!IsCarried())
                return;
            Body.Rotation = solver.GetParticleWorldOrientation(particle) * offsetRotation;
            // Forward minus Up is not a unit vector: its length is about 1.41, so a depth of 0.1
            // moves such a bullet 0.14.
            var inwards = fliesPointFirst ? Transform.Forward : Transform.Forward - Transform.Up;
            // Subtracting the offset from the origin to StabPoint puts the point, not the origin,
            // on the particle; the depth then pushes it in.
            Body.Position = solver.GetParticleWorldPosition(particle) - (StabPoint.Position - Transform.Position)
                + inwards * Data.StabDepthPlayers;
        }
    }

    private void LetGoOfSolver()
    {
        onUnsubscribeSolver?.Invoke();
        onUnsubscribeSolver = null;
    }

    /// <summary>Falls away in any direction.</summary>
    private void Unstuck()
    {
        // After a shake there is normally no riding routine and no subscription, and both steps do
        // nothing.
        stuckInPlayer?.Stop();
        LetGoOfSolver();
        SetCollisionState(ColliderState.On);
        Body.Velocity = Vector3.Zero;
        Body.AddForce(Chance.OnUnitSphere * Chance.Range(2f, 5f), ForceMode.Impulse);
        Body.AddTorque(Chance.OnUnitSphere * Chance.Range(2f, 5f), ForceMode.Impulse);
    }

    private async Task ShakeAsync(SoftbodyCollisionData collision, SoftbodyEntity victim)
    {
        try
        {
            await victim.EntityFacade.SoftbodyShakeEffect.DoShake(collision, StabPoint, Transform, Velocity, Data,
                onBegin: () => Effects.PlayShakeEffect(ShakeEffectParent, follow: true),
                onEnd: centerOfMass =>
                {
                    var push = Push(centerOfMass, Data.Radius, Data.Force, CurrentDir);
                    DamageLocator.Service.SingleTarget(this, collision, push, Data.DamageModifiers, false);
                    OnTriggerInteractions(victim.SceneObject);
                });
        }
        finally
        {
            // Also when the victim vanished during the shake, or the turn would never end.
            if (IsActiveAndEnabled)
            {
                Effects.StopShakeEffect();
                Unstuck();
                AnimatorStartOnPlayerHit?.SetBool(ActivateParameter, false);
                DoneWithBaseProjectile(true);
            }
        }
    }

    private void StickToObject(Collider other)
    {
        SecondaryAvailable = false;
        // Moved in first, so that the joint made below holds the bullet at this depth.
        Body.Position += DepthDirection * Data.StabDepthEnvironment;
        if (other.Body is { } carrier)
        {
            DropJoint();
            joint = SceneObject.Add(new FixedJoint { ConnectedBody = carrier, BreakForce = Data.BreakForce });
            SetCollisionState(ColliderState.On);
            DoneWithBaseProjectile(true);
            StartRoutine(StuckInJoint(joint));
        }
        else if (other.IsTrigger)
        {
            SetCollisionState(ColliderState.On);
        }
        else
        {
            // Solid scenery without a body offers nothing to joint to, so the bullet stays a
            // trigger until StuckInCollider sees the collider go.
            SetCollisionState(ColliderState.Trigger);
            StartRoutine(StuckInCollider(other));
        }
    }

    /// <summary>
    /// Takes the joint as an argument, so it ends with that one even after the field holds a newer
    /// joint.
    /// </summary>
    private static IEnumerator StuckInJoint(FixedJoint hold)
    {
        while (hold.IsAlive() && hold.ConnectedBody.IsAlive())
            yield return null;
        hold.IfAlive()?.DestroyComponent();
    }

    private IEnumerator StuckInCollider(Collider other)
    {
        while (other.IsActiveAndEnabled)
            yield return null;

        // By now it may have flown on, and be in a victim or a launcher.
        if (!IsActive && CollisionState == ColliderState.Trigger)
        {
            SetCollisionState(ColliderState.On);
            Body.Velocity = Vector3.Zero;
        }
    }

    private void DropJoint()
    {
        joint.IfAlive()?.DestroyComponent();
        joint = null;
    }
}
