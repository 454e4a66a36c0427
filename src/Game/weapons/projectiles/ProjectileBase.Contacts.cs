using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>What a bullet in flight does when it touches a character or the scenery.</summary>
public partial class ProjectileBase
{
    private const float TimeNeededForBounceToCount = 0.05f;

    private float lastBounceTimeStamp = float.NegativeInfinity;
    private Vector3 lastBounceNormal;

    /// <summary>Raised for every trigger contact that counts, with whether the bullet's point made it.</summary>
    public event Action<Collider, bool>? OnColliderTrigger;

    /// <summary>A spin for a tumbling bullet, either way round.</summary>
    public static float RandomAngular => Chance.Range(3f, 7f) * (Chance.Between(0, 1) == 0 ? -1f : 1f);

    /// <summary>Whether it is flying as a trigger, and so feels the scenery.</summary>
    protected bool IsSensing => IsActive && colliderState == ColliderState.Trigger;

    public virtual void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision, bool stabable)
    {
        if (!IsHit(collision))
            return;
        if (!CheckBounce)
        {
            ActivateOnFirstBounce();
            BounceProjectileOnCharacter();
            Bounces--;
        }

        ScorePromotionPoint();
        bool isPerfect = PerfectExecution.OnHit(collision);
        if (!SecondaryAvailable)
            Effects.PlaySecondaryEnviormentEffect(HitEffectParent, collision.Collider);
        Effects.PlayHitPlayerEffect(
            collision, CurrentDir, false, HitPlayerEffect, HitPlayerTextEffect, HitEffectParent, isPerfect);
        DoneWithBaseProjectile(true);
        SetCollisionState(ColliderState.On);
        ValidPerfectHit = isPerfect;
        SetSoftbodyDamage(collision, CurrentDir, Data.Radius, Data.Force);
        BounceProjectileOnCharacter();
    }

    /// <summary>Delivered only while a collider group is in destructible mode.</summary>
    public virtual void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
    }

    /// <summary>One of its triggers, or its look-ahead, has met a collider.</summary>
    public virtual void OnTrigger(Collider other, bool stabable)
    {
        if (!IsSensing || !(IsArmed || Data.ExplodeMode == ExplodeStyle.Collision || Data.CanStick))
            return;
        if (other.FindInParents<IDestructible>() is { } destructible && Breaks(destructible))
            return;
        other.FindInParents<FlyingObstacle>()?.HandleForce(Velocity * Body.Mass, stabable);
        OnTriggerInteractions(other.SceneObject);
        OnColliderTrigger?.Invoke(other, stabable);

        // What it touched may have blown up, and taken this bullet along.
        if (!IsActive)
            return;
        var (bounce, hit) = ProjectileCalculations.ShouldBounce(
            CenterOfProjectile.Position, CurrentDir, BounceLayer, other.SceneObject.Layer);
        if (!bounce)
            return;
        if (Bounces == 0)
        {
            OutOfBounces(other);
            return;
        }

        if (!HaveBounced)
            FirstBounce(other);
        Effects.PlayHitEnvironmentEffect(HitEffectParent, other);
        if (Time.Elapsed <= lastBounceTimeStamp + TimeNeededForBounceToCount)
        {
            Deflect(hit.Normal);
            return;
        }

        (lastBounceTimeStamp, lastBounceNormal) = (Time.Elapsed, hit.Normal);
        Bounces--;
        BounceProjectile(hit.Normal, other.Body);
        if (Bounces == 0)
            WasLastBounce(other);
    }

    /// <summary>A region of the arena that only feels what is inside it, and so cannot stop or burst a bullet.</summary>
    protected static bool IsVolume(Collider other) => other.SceneObject.Layer == GameLayers.Volume;

    /// <summary>Only the head, chest and legs of someone other than the shooter stop a bullet.</summary>
    protected bool IsHit(SoftbodyCollisionData collision) =>
        IsActive && !IsDestroyed && collision.Solver is { } solver && solver != Owner
        && collision.GetParticleGroupType is ParticleGroupType.Head or ParticleGroupType.Chest or ParticleGroupType.Leg;

    /// <summary>Whether something solid was met that counts: until the bullet is armed, only the floor does.</summary>
    protected bool IsImpact(Collider other) =>
        IsSensing && !IsVolume(other) && (IsArmed || other.SceneObject.Layer == GameLayers.Floor);

    /// <summary>Strikes a breakable thing. A bullet flies on through what it breaks.</summary>
    protected bool Breaks(IDestructible destructible)
    {
        destructible.HandleForce(Velocity, Data.DestructionLevel);
        return !destructible.IsAlive() || destructible.DidBreak;
    }

    // Every hit counts in the table that the opponent's bullet chooser reads, whoever shot.
    protected void ScorePromotionPoint()
    {
        if (Data.Promotable)
            Evolve.AddPointToProjectile(Projectile, isPlayerTurn: false, 1);
    }

    protected void SetSoftbodyDamage(SoftbodyCollisionData collision, Vector3 direction, float damageRadius, float damageForce) =>
        DamageSoftbodyAsync(collision, direction, damageRadius, damageForce).Forget();

    /// <summary>Hurts a prop, a creature or anything else that takes damage without being jelly.</summary>
    protected void TryDamageOther(Collider other)
    {
        if (other.FindInParents<IDamageReceiver>() is not { } receiver)
            return;
        var push = Push(other.ClosestPoint(Transform.Position), Data.Radius, Data.Force, CurrentDir);
        DamageLocator.Service.SingleTarget(this, receiver, push with { UpwardsModifier = 1f });
    }

    /// <summary>A push that can floor a character, and that keeps to the plane of the duel.</summary>
    protected static ExplosionData Push(Vector3 origin, float radius, float force, Vector3 direction) =>
        new(origin, radius, force, new Vector4(direction, 0f), 0f, CanSetSoftbodyFree: true, ExplosionData.GameplayZModifier);

    /// <summary>Passes the bullet's status effects and attractions on to what it touched.</summary>
    protected virtual void OnTriggerInteractions(SceneObject target)
    {
        StatusEffectLocator.Service.Apply(target, this, Data.StatusEffects);
        AttractorLocator.Service.Attract(target, this, Data.Attractions);
        if (EvolutionStatusEffect is not null)
            StatusEffectLocator.Service.Apply(target, this, [EvolutionStatusEffect]);
    }

    /// <summary>The tumble after a hit on a character.</summary>
    protected virtual void BounceProjectileOnCharacter()
    {
        if (Body.IsKinematic)
            return;
        Body.Velocity = Data.BounceOnCharacterMultiplier * new Vector3(Chance.Between(-3, 3), 7f, 0f);
        Body.AngularVelocity = Vector3.Forward * RandomAngular;
    }

    /// <summary>Sends the body up and back the way it came.</summary>
    protected void Rebound(float upSpeed) => Body.Velocity = (-3f * Velocity.WithY(0f).Normalized).WithY(upSpeed);

    protected virtual void FirstBounce(Collider other)
    {
        if (ActivateSecondaryEffectOnBounce)
            PlaySecondaryEffect();
        ActivateOnFirstBounce();
        Velocity += Vector3.Up;
        TryDamageOther(other);
    }

    protected virtual void ActivateOnFirstBounce()
    {
        if (!Data.BounceToActivate)
            return;
        if (Data.BounceToActivateMode == BounceToActivateStyle.Effect)
            Effects.PlayBounceToActivateEffect(BounceToActivateEffectParent, follow: true);
        else if (Data.BounceToActivateMode == BounceToActivateStyle.Scale)
            Transform.TweenScale(Data.BounceToActivateScaleSize, Data.BounceToActivateScaleTime).WithEase(Ease.Linear);
    }

    protected virtual void WasLastBounce(Collider other)
    {
        if (!SecondaryAvailable)
            Effects.PlaySecondaryEnviormentEffect(HitEffectParent, other);
        TumbleAway(other);
    }

    protected virtual void OutOfBounces(Collider other) => TumbleAway(other);

    private void TumbleAway(Collider other)
    {
        SetCollisionState(ColliderState.On);
        Body.AngularVelocity = randomRotationAxis * RotationSpeed;
        Effects.PlayHitEnvironmentEffect(HitEffectParent, other);
        DoneWithBaseProjectile(true);
    }

    /// <summary>
    /// A contact too soon after a bounce to count must still not let the bullet through, as in a corner. The far side of
    /// the thin wall that it is just leaving is no obstacle.
    /// </summary>
    private void Deflect(Vector3 normal)
    {
        if (Vector3.Dot(Velocity, normal) >= 0f || Vector3.Dot(normal, lastBounceNormal) < -0.5f)
            return;
        Velocity = Vector3.Reflect(Velocity, normal);
        Body.MoveTo(Body.Position);
    }

    private void BounceProjectile(Vector3 normal, Rigidbody? otherBody)
    {
        var aimPoint = Target.IfAlive()?.CurrentTarget.IfAlive()?.Position;
        Velocity =
            ProjectileCalculations.BounceProjectile(normal, otherBody, Body, Velocity, aimPoint, Transform, Data.Bounciness);
    }

    private async Task DamageSoftbodyAsync(SoftbodyCollisionData collision, Vector3 direction, float radius, float force)
    {
        bool isSecondaryHit = !isFirstAttack && Data.UseSecondaryForce;
        if (isSecondaryHit)
            (radius, force) = (Data.SecondaryRadius, Data.SecondaryForce);
        var push =
            Push(collision.WorldSpacePoint, radius, force, direction) with { CanSetSoftbodyFree = Data.CanSetSoftbodyFree };
        if (collision.GetSoftbodyEntity() is not { } entity)
            return;
        OnTriggerInteractions(entity.SceneObject);
        if (isSecondaryHit && Data.SecondarySecondsDelay > 0f)
        {
            await Wait.RealSeconds(Data.SecondarySecondsDelay, entity.DestroyToken);
            push.Origin = entity.GetSoftbodyComponent<SoftbodyCenterOfMass>()?.CenterOfMass ?? push.Origin;
        }

        // The hammer's dive drives its victim into the ground.
        bool pushesDown = isSecondaryHit && BaseProjectile == Projectile.Mjolnir;
        DamageLocator.Service.SingleTarget(this, collision, push, Data.DamageModifiers, pushesDown);
    }
}
