/*
 * Hits reach the barrel as forces, blasts, bullet contacts or soft body contacts. Most are reduced
 * to a squared strength that TryTriggerExplosion compares with the threshold in Data, while a soft
 * body's first touch skips that test. ExplodeAndSelfDestruct then sends out the blast, and
 * replaces the barrel only if AreaOfEffect returns true. SetExplodableState can hold all of this
 * back.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Level;

/// <summary>Blows up at a soft body's touch, at a bullet's knock, or in a strong enough blast.</summary>
public sealed class ExplodableBarrel : Explosive, IDestructible, ICollisionEnter, ITriggerEnter
{
    private bool canExplode = true;
    private bool isBlasting;
    private bool checkSoftbody;
    private float softbodyImpulse;
    private Vector3 softbodyNormal;

    public ExplodableBarrelData Data { get; set; } = new();
    public ParticleEffectType ExplodeEffect { get; set; }

    /// <summary>The weakest class of hit that sets it off.</summary>
    public DestructibleLevel DestructibleLevel { get; set; } = DestructibleLevel.Low;

    public bool CanRegisterTriggerEvents { get; set; } = true;
    public bool DidBreak { get; private set; }

    public override float GetDamage() => Data.Damage;

    public void SetExplodableState(bool explodable) => canExplode = explodable;

    public void TryTriggerExplosion(float impactSqrMagnitude)
    {
        // Both sides are squares, so a threshold of 10 is met by an impact of about 3.2.
        if (impactSqrMagnitude >= Data.ExplodeUniversalTriggerForce)
            ExplodeAndSelfDestruct();
    }

    public void HandleForce(Vector3 force, DestructibleLevel destructibleLevel)
    {
        if (destructibleLevel >= DestructibleLevel)
            TryTriggerExplosion(force.LengthSquared());
    }

    public void HandleExplosion(ExplosionData data, DestructibleLevel destructibleLevel)
    {
        // The force fades evenly to nothing at the edge. With radius 10, distance 4 and force 150,
        // faded is 0.4 and 90 is left. A radius of zero would divide by zero, so it counts as no
        // fading.
        float faded = data.Radius == 0f ? 0f : Mathx.Clamp01(Vector3.Distance(data.Origin, Transform.Position) / data.Radius);
        HandleForce(Vector3.Up * (data.Force * (1f - faded)), destructibleLevel);
    }

    public void OnCollisionEntered(in Collision collision)
    {
        if (IsBullet(collision.Other))
            TryTriggerExplosion(collision.Impulse.LengthSquared());
    }

    public void OnTriggerEntered(Collider other)
    {
        if (CanRegisterTriggerEvents && IsBullet(other))
            TryTriggerExplosion(0f);
    }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision) => ExplodeAndSelfDestruct();

    public override void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
    {
        // Entering already tries to explode, so this path matters for a touch that began while the
        // barrel could not go off.
        if (!canExplode)
            return;

        var (normal, impulse) = (collision.Contact.Normal, collision.Contact.Impulse);
        float pressing = Vector3.Dot(impulse, normal);
        // Adds the push along the normal and the length of the sideways rest: an impulse of (3, 4,
        // 0) on a normal of (0, 1, 0) adds 4 + 3 = 7.
        softbodyImpulse += pressing + (impulse - normal * pressing).Length();
        softbodyNormal += normal;
        if (checkSoftbody)
            TryTriggerExplosion((softbodyNormal * softbodyImpulse).LengthSquared());
        // Only the first contact after a physics step is tested; later ones just add to the sums.
        checkSoftbody = false;
    }

    protected override void OnCreate() => this.Prewarm(ExplodeEffect);

    protected override void OnPhysicsStep() => checkSoftbody = true;

    private static bool IsBullet(Collider other) => other.FindInParents<ProjectileBase>() is not null;

    private void ExplodeAndSelfDestruct()
    {
        if (!canExplode || DidBreak || isBlasting)
            return;

        // The blast reaches this barrel too, directly and through every neighbour that it sets off.
        isBlasting = true;
        DidBreak = DamageLocator.Service.AreaOfEffect(
            this, BlastOf(Data.ExplosionRadius, Data.ExplosionPlayerForce), AreaOfEffectType.Everything);
        isBlasting = false;
        if (!DidBreak)
            return;

        foreach (var feedback in FindAll<IPropFeedback>())
            feedback.OnBreak(new Vector3(Data.ExplosionForce));
        new DestroyDestructible(SceneObject, Transform, ExplodeEffect).Execute(Vector3.Up);
    }
}
