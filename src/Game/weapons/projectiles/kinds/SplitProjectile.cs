/*
 * Breaks a bullet into pieces once, whichever event comes first. Taps, triggers, soft-body
 * contacts, collisions, explosions and the end of the flight lead to SplitTheProjectile, some of
 * them only under a fitting SplitRule. It switches the whole's collisions off, launches the pieces
 * through LaunchPieces, runs the base ending and destroys the object. hasSplit lets only the first
 * call through, and destroyDebugInfo marks the object as gone for soft-body contacts that still
 * arrive afterwards.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Weapons;

/// <summary>A bullet that breaks into other bullets. However its flight ends, it splits once and is gone.</summary>
public sealed class SplitProjectile : ProjectileBase, IDestructible, ICollisionEnter
{
    private const float SpinOnSeconds = 3f;

    private bool hasSplit;
    private string? destroyDebugInfo;

    /// <summary>What splits it, beside a tap, the scenery, a blast and the end of its flight, which always do.</summary>
    public enum SplitOnHit
    {
        No = 0,

        /// <summary>A character, its last bounce, and being crashed into by another bullet.</summary>
        Always = 1,

        /// <summary>A character and its last bounce.</summary>
        OnComplete = 2,

        /// <summary>Any collision while it is loose.</summary>
        JustFromPhysics = 3,
        /// <summary>
        /// Waits for the first bounce off a character, which changes the rule to JustFromPhysics.
        /// </summary>
        JustFromPhysicsAfterBounceOnPlayer = 4,
    }

    public SplitData[] SplitData { get; set; } = [];
    public SplitOnHit SplitRule { get; set; }

    /// <summary>The speed that another bullet must exceed to crash it.</summary>
    public float CollisionCrashSpeed { get; set; }

    /// <summary>Whether the pieces fly on as the whole did, rather than being launched.</summary>
    public bool KeepVelocity { get; set; }

    /// <summary>The squared impulse at which a lasting contact with a soft body crushes it.</summary>
    public float BreakForce { get; set; }

    /// <summary>
    /// Set only by crushing in OnSoftbodyCollisionStay; other splits leave it false.
    /// </summary>
    public bool DidBreak { get; private set; }
    public override bool CanShootSecondary => SecondaryAvailable && CheckBounce;
    public override bool HasSecondaryProjectile => true;

    protected override IEnumerable<Template> SecondaryPrefabs => SplitData.Select(piece => piece.Prefab);

    private bool SplitsOnImpact => SplitRule is SplitOnHit.Always or SplitOnHit.OnComplete;

    public override void ShootSecondary()
    {
        if (!SecondaryAvailable)
            return;
        SplitTheProjectile();
        SetSecondaryShot();
    }

    public override void SetBulletColliders(bool value) => SetSoftbodyCollisions(value, destructibleMode: !value);

    public override void DoneWithBaseProjectile(bool stillUsable)
    {
        StopFlying();
        SpinOnAsync().Forget();
    }

    public override void OnTrigger(Collider other, bool stabable)
    {
        if (IsImpact(other))
            SplitTheProjectile();
    }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision, bool stabable)
    {
        if (ComesTooLate(3102, nameof(OnSoftbodyCollisionEnter)))
            return;
        if (SplitRule == SplitOnHit.Always && !IsActive)
            SplitTheProjectile();
        else
            base.OnSoftbodyCollisionEnter(collision, stabable: false);
    }

    public override void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
        // BreakForce is compared with a square: a value of 25 needs an impulse of 5.
        if (DidBreak || ComesTooLate(3101, nameof(OnSoftbodyCollisionStay))
            || collision.Contact.Impulse.LengthSquared() < BreakForce)
            return;
        DidBreak = true;
        SplitTheProjectile();
    }

    void ICollisionEnter.OnCollisionEntered(in Collision collision)
    {
        // Without a body the speed is null and the comparison false, so such a contact is not a
        // crash.
        bool isCrashedInto = collision.Other.FindInParents<ProjectileBase>() is { IsActive: true }
            && collision.Body?.Velocity.Length() > CollisionCrashSpeed;
        if (SplitRule == SplitOnHit.JustFromPhysics || (SplitRule == SplitOnHit.Always && isCrashedInto))
            SplitTheProjectile();
    }

    public void HandleForce(Vector3 force, DestructibleLevel destructibleLevel)
    {
    }

    public void HandleExplosion(ExplosionData data, DestructibleLevel destructibleLevel)
    {
        if (Body.IsKinematic)
            return;
        // The push fades evenly to nothing at the rim: force 100, radius 4, distance 1 and mass 2
        // give a speed of 37.5. It is set before the split, as LaunchPieces reads Velocity for
        // KeepVelocity and for the side of custom directions.
        var away = CenterOfProjectile.Position - data.Origin;
        Velocity = away.Normalized * (data.Force * (1f - Mathx.InverseLerp(0f, data.Radius, away.Length())) / Body.Mass);
        SplitTheProjectile();
    }

    public void SplitTheProjectile()
    {
        if (hasSplit)
            return;
        // Set before the work, because a step below could lead back here, as DoneWithProjectile
        // does.
        hasSplit = true;
        SetCollisionState(ColliderState.Off);
        if (HasData)
            LaunchPieces();
        Effects.PlayBreakEffect(Transform);
        // Must be the base version: the override here would only call SplitTheProjectile again and
        // return at hasSplit, leaving the base ending undone.
        base.DoneWithProjectile(false);
        destroyDebugInfo = $"{SceneObject.Name} {Data?.Name} destroyed at Time Stamp {Time.Elapsed}";
        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // False turns destructible mode on, as SetBulletColliders passes the opposite value for
        // it.
        SetBulletColliders(false);
    }

    protected override void DoneWithProjectile(bool stillUsable) => SplitTheProjectile();

    protected override void BounceProjectileOnCharacter()
    {
        if (SplitsOnImpact)
        {
            SplitTheProjectile();
            return;
        }

        Rebound(upSpeed: 8f);
        Body.AngularVelocity = Vector3.Forward * RandomAngular;
        if (SplitRule == SplitOnHit.JustFromPhysicsAfterBounceOnPlayer)
            SplitRule = SplitOnHit.JustFromPhysics;
    }

    /// <summary>Its colliders left the collision service when it split, so a later contact is a fault there.</summary>
    private bool ComesTooLate(int error, string contact)
    {
        // The text is written at the end of a split, so its presence doubles as the sign that one
        // has happened.
        if (destroyDebugInfo is null)
            return false;

        Log.Error($"Error #{error}: Attempting to {contact} on an already destroyed SplitProjectile\n"
            + $"Timestamp: {Time.Elapsed} - stored info: {destroyDebugInfo}");
        return true;
    }

    private void LaunchPieces()
    {
        // Every piece is created before any is set up, since the family they share must hold them
        // all.
        var pieces = Array.ConvertAll(
            SplitData, data => CreateSecondary(data.Prefab, data.SpawnPoint.Position, data.SpawnPoint.Rotation));
        var family = FamilyWith(pieces);
        foreach (var (piece, data) in pieces.Zip(SplitData))
        {
            piece.SetupSecondary(family, Data.Evolutions, Level, instantCollision: true);
            if (KeepVelocity)
            {
                piece.HalfLaunch(Owner, Target, Velocity);
            }
            else if (data.LaunchDirection == ProjectileDirection.Custom)
            {
                // Both parts change sign, height included: (2, 1) becomes (-2, -1) when Velocity.X
                // is zero or negative.
                var direction = data.CustomLaunchDirection * (Velocity.X > 0f ? 1f : -1f);
                piece.Launch(Owner, Target, direction.WithZ(0f), data.LaunchSpeed, OwnerReceiver);
            }
            else
            {
                piece.Launch(Owner, Target, data.LaunchDirection, data.LaunchSpeed, OwnerReceiver);
            }

            // Reported once for a split, with the first piece; with no pieces the loop never
            // reaches the index.
            if (piece == pieces[0] && Data.SecondaryAttack)
                OnShootSecondary(piece);
        }
    }

    private async Task SpinOnAsync()
    {
        // The spin is forced onto one axis at its present speed, with 0.01 as the floor so that it
        // does not stop dead.
        await Yielders.Sequence(
            SpinOnSeconds, _ =>
                Body.AngularVelocity = Vector3.Forward * MathF.Max(Body.AngularVelocity.Length(), 0.01f), DestroyToken);
        // The base version is needed, as the override would start another three seconds of spin.
        base.DoneWithBaseProjectile(false);
    }
}
