using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>
/// A bullet that blows up: on a fuse, on a tap, on touching something, or set off from outside. Only that ends its flight.
/// </summary>
public sealed class ExplosiveProjectile : ProjectileBase, IDestructible
{
    private const int BufferSize = 64;

    /// <summary>The fuse of a bomb that has come to rest with nothing else to set it off.</summary>
    private const float LastResortFuseSeconds = 1f;

    private readonly Rigidbody[] rigidbodies = new Rigidbody[BufferSize];
    private readonly IDamageReceiver[] receivers = new IDamageReceiver[BufferSize];
    private readonly Collider[] reachedColliders = new Collider[BufferSize];
    private bool hasExploded;
    private bool counting;

    /// <summary>A blow of at least this level sets it off whatever its force.</summary>
    public DestructibleLevel DestructibleLevel { get; set; } = DestructibleLevel.Low;
    public float BreakForce { get; set; } = 200f;

    public bool DidBreak => hasExploded;
    public override bool CanShootSecondary => SecondaryAvailable && CheckBounce;

    private bool ExplodesOnContact => Data.ExplodeMode == ExplodeStyle.Collision && CheckBounce;

    public override float GetDamage() => EvoDamage * (hasExploded ? Data.GetExplodeDamage(Level) : Data.GetDamage(Level));

    public override void ShootSecondary()
    {
        if (CanShootSecondary)
            TriggerAsync().Forget();
    }

    public override void DoneWithBaseProjectile(bool stillUsable)
    {
        StopFlying();
        LightFuse(LastResortFuseSeconds);
    }

    public override void OnTrigger(Collider other, bool stabable)
    {
        if (ExplodesOnContactWith(other))
            ExplodeAndSelfDestruct();
        else if (IsImpact(other) || (IsArmed && IsVolume(other)))
            base.OnTrigger(other, stabable);
    }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision, bool stabable)
    {
        if (IsHit(collision) && ExplodesOnContact)
            ExplodeAndSelfDestruct();
        else
            base.OnSoftbodyCollisionEnter(collision, stabable);
    }

    public void HandleForce(Vector3 force, DestructibleLevel destructibleLevel)
    {
        if (HasData && Data.ExplodeFromForce && (destructibleLevel >= DestructibleLevel || force.Length() >= BreakForce))
            ExplodeAndSelfDestruct();
    }

    public void HandleExplosion(ExplosionData data, DestructibleLevel destructibleLevel)
    {
        if (HasData && Data.ExplodeFromExplosion && destructibleLevel >= DestructibleLevel)
            ExplodeAndSelfDestruct();
    }

    public void ExplodeAndSelfDestruct()
    {
        if (hasExploded || IsDestroyed)
            return;
        hasExploded = true;
        var blast = Push(Transform.Position, Data.ExplodeRadius * EvoRadius, Data.ExplodeForce, Vector3.Zero);
        blast.SetUpwardsModifier(1f);
        var (_, receiverCount, colliderCount) = DamageLocator.Service.AreaOfEffectNonAlloc(
            this, blast, AreaOfEffectType.Everything, rigidbodies, receivers, reachedColliders, Data.DestructionLevel, null);
        // What the blast has destroyed since it found it is passed over.
        foreach (var collider in reachedColliders.AsSpan(0, colliderCount))
        {
            if (collider.IsAlive())
                OnTriggerInteractions(collider.SceneObject);
        }

        foreach (var receiver in receivers.AsSpan(0, receiverCount))
        {
            if (receiver.IsAlive())
                OnTriggerInteractions(receiver.Transform.SceneObject);
        }

        SetPhysicsEnabled(false);
        Effects.PlayBreakEffect(Transform);
        Ammo.MeshTransform.SceneObject.SetActive(false);
        DoneWithProjectile(false);
        SceneObject.Destroy();
    }

    protected override void PrepareLaunch()
    {
        base.PrepareLaunch();
        if (Data.ExplodeMode == ExplodeStyle.Timed)
            LightFuse(Data.ExplodeTimer);
    }

    /// <summary>Its status effects come with the blast, not with a touch.</summary>
    protected override void OnTriggerInteractions(SceneObject target)
    {
        if (hasExploded)
            base.OnTriggerInteractions(target);
    }

    private bool ExplodesOnContactWith(Collider other) => IsImpact(other) && ExplodesOnContact;

    /// <summary>A fuse that burns already is not lit again.</summary>
    private void LightFuse(float seconds)
    {
        if (counting)
            return;
        counting = true;
        BurnFuseAsync(seconds).Forget();
    }

    private async Task BurnFuseAsync(float seconds)
    {
        while (!CheckBounce)
            await Wait.NextFrame(DestroyToken);
        await Wait.Seconds(seconds, DestroyToken);
        ExplodeAndSelfDestruct();
    }

    private async Task TriggerAsync()
    {
        SecondaryAvailable = false;
        bool isPerfect = !counting && PerfectExecution.UpdateIsActive();
        OnShootSecondary();
        if (isPerfect)
        {
            await PerfectExecution.BuildUpAsync(DestroyToken);
            if (IsDestroyed)
            {
                Log.Warning("Projectile was destroyed during perfect execution build up!");
                return;
            }

            // A blast touches nobody, so no contact would ever mark it as the perfect hit that it is.
            ValidPerfectHit = true;
        }

        Effects.PlayShootSecondaryAttackEffect(ShootSecondaryEffectParent, follow: true, stopFirst: true);
        if (Data.ExplodeMode == ExplodeStyle.Remote)
            ExplodeAndSelfDestruct();
        else if (Data.ExplodeMode == ExplodeStyle.TapTimer)
            LightFuse(Data.ExplodeTimer);
        SetSecondaryShot();
    }
}
