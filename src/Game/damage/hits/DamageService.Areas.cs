/*
 * Finds what lies within a blast's radius and hurts, breaks or pushes it. Both public methods go
 * through HitArea, which borrows an AreaHit, runs the soft pass and then the rigid pass, and hands
 * the AreaHit back emptied. The passes share one set of seen receivers, so a receiver met by both
 * is hurt once. Results are written to arrays, the caller's or the AreaHit's own, and their
 * lengths limit how much one blast handles.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Damage;

// Blasts: what lies within a radius is hurt, broken or pushed.
public sealed partial class DamageService
{
    /// <summary>
    /// The length of each array that an AreaHit owns, used when the caller supplies none.
    /// </summary>
    public const int BufferSize = 64;

    /// <summary>
    /// Applies to bodies without a receiver: a blast force of 500 pushes them with 2500.
    /// </summary>
    private const float RigidbodyForceFactor = 5f;

    private static readonly LayerMask RigidbodyLayerMask =
        LayerMask.Of(GameLayers.Default, GameLayers.Projectile, GameLayers.Floor, GameLayers.Accessory);

    // A victim may blow up inside the hit that kills it, so each depth of nesting has buffers of its own.
    private readonly Stack<AreaHit> idleAreaHits = new([new AreaHit()]);

    /// <summary>Answers whether the blast found anything at all, if only a collider.</summary>
    public bool AreaOfEffect(IDamageSender? sender, ExplosionData explosion, AreaOfEffectType type, IDamageReceiver? ignore = null) =>
        HitArea(sender, explosion, type, null, DestructibleLevel.None, ignore) != (0, 0, 0);

    /// <summary>Records what the blast found in the caller's arrays, and answers how many entries of each it wrote.</summary>
    public (int Rigidbodies, int Receivers, int Colliders) AreaOfEffectNonAlloc(
        IDamageSender? sender, ExplosionData explosion, AreaOfEffectType type, Rigidbody[] rigidbodies,
        IDamageReceiver[] receivers, Collider[] colliders, DestructibleLevel destructibleLevel, IDamageReceiver? ignore = null) =>
        HitArea(sender, explosion, type, new Findings(rigidbodies, receivers, colliders), destructibleLevel, ignore);

    /// <summary>
    /// Without findings the blast writes to the area's own arrays, which are wiped before the
    /// return, so just the counts survive. Softbody skips the rigid pass, Other skips the soft one,
    /// and Everything runs both.
    /// </summary>
    private (int Rigidbodies, int Receivers, int Colliders) HitArea(
        IDamageSender? sender, ExplosionData explosion, AreaOfEffectType type, Findings? findings, DestructibleLevel level,
        IDamageReceiver? ignore)
    {
        // A nested blast finds the stack empty and makes a new AreaHit, which then stays on the
        // stack for reuse.
        var area = idleAreaHits.TryPop(out var idle) ? idle : new AreaHit();
        try
        {
            area.Begin(sender, explosion, ignore);
            var (rigidbodies, receivers, colliders) = findings ?? area.OwnFindings;
            // The soft pass must come first: a receiver that both passes find then gets its
            // falloff from its centre of mass, and the rigid pass skips it as seen.
            var receiverCount = type == AreaOfEffectType.Other ? 0 : area.HitSoftbodies(receivers);
            var (bodyCount, colliderCount) =
                type == AreaOfEffectType.Softbody ? (0, 0) : area.HitRigidbodies(rigidbodies, colliders, level);
            return (bodyCount, receiverCount, colliderCount);
        }
        finally
        {
            // Wiped before it is pushed, because the next blast takes it as it is. The finally
            // block returns it even when a pass throws.
            area.Forget();
            idleAreaHits.Push(area);
        }
    }

    /// <summary>
    /// Holds references to the arrays, so what a pass writes shows up in the caller's own.
    /// </summary>
    private readonly record struct Findings(Rigidbody[] Rigidbodies, IDamageReceiver[] Receivers, Collider[] Colliders);

    /// <summary>The two passes of one blast, and what they have handled so far.</summary>
    private sealed class AreaHit
    {
        private readonly List<SoftbodySolver> solvers = [];
        private readonly List<IDestructible> destructibles = new(16);
        /// <summary>
        /// A body with several colliders turns up once for each; this set lets it be handled once.
        /// </summary>
        private readonly HashSet<Rigidbody> seenBodies = [];
        private readonly HashSet<IDamageReceiver> seenReceivers = [];
        private IDamageSender? sender;
        private ExplosionData explosion;

        public Findings OwnFindings { get; } = new(new Rigidbody[BufferSize], new IDamageReceiver[BufferSize], new Collider[BufferSize]);

        public void Begin(IDamageSender? newSender, ExplosionData newExplosion, IDamageReceiver? ignore)
        {
            (sender, explosion) = (newSender, newExplosion);
            // Counting the ignored receiver as seen makes Hurt skip it in both passes. It can
            // still be recorded and counted among the findings.
            if (ignore is not null)
                seenReceivers.Add(ignore);
        }

        /// <summary>Lets go of every object, so that none outlives its match here.</summary>
        public void Forget()
        {
            sender = null;
            solvers.Clear();
            destructibles.Clear();
            seenBodies.Clear();
            seenReceivers.Clear();
            Array.Clear(OwnFindings.Rigidbodies);
            Array.Clear(OwnFindings.Receivers);
            Array.Clear(OwnFindings.Colliders);
        }

        /// <summary>
        /// Records a receiver before Hurt decides whether to skip it, so the count tells what was
        /// found, not what was hurt. An empty array ends the pass at once, as there is no place to
        /// write to.
        /// </summary>
        public int HitSoftbodies(IDamageReceiver[] receivers)
        {
            if (SoftbodyEntityLocator.Service is not { } entities || receivers.Length == 0)
                return 0;

            // A copy, because a victim's end may hand out solvers or take them back.
            solvers.AddRange(SolverLocator.Service.Solvers);
            var count = 0;
            foreach (var solver in solvers)
            {
                if (!SoftbodyParticleFinder.Inside(solver, explosion.Origin, explosion.Radius)
                    || entities.GetEntity(solver) is not { } entity || !entity.TryFind(out IDamageReceiver? receiver))
                    continue;

                receivers[count++] = receiver;
                // The object's position stands in when the entity has no centre of mass component.
                Hurt(receiver, entity.GetSoftbodyComponent<SoftbodyCenterOfMass>()?.CenterOfMass ?? entity.Transform.Position);
                if (IsFull(count, receivers.Length, "Receivers list is full!"))
                    break;
            }

            return count;
        }

        public (int Bodies, int Colliders) HitRigidbodies(Rigidbody[] bodies, Collider[] colliders, DestructibleLevel level)
        {
            var found = PhysicsWorld.OverlapSphere(explosion.Origin, explosion.Radius, RigidbodyLayerMask, colliders);
            // Each collider may bring a new body, so no more are examined than there are places
            // for bodies: 40 found with room for 16 means 16. This is also the collider count
            // returned, even if the loop stops early.
            var examined = Math.Min(found, bodies.Length);
            var count = 0;
            foreach (var collider in colliders.AsSpan(0, examined))
            {
                // A collider without a body is passed over but stays in the count, so a blast that
                // reaches nothing else still reports a find.
                if (collider.IfAlive()?.Body is not { } body || !seenBodies.Add(body))
                    continue;

                bodies[count++] = body;
                // A body with a receiver is left to the hit and is neither broken nor pushed here,
                // even if Hurt skips the receiver as seen or ignored.
                if (body.TryFind(out IDamageReceiver? receiver))
                    Hurt(receiver, body.Position);
                else
                    BreakAndPush(body, level);

                if (IsFull(count, bodies.Length, "Rigidbodies list is full!"))
                    break;
            }

            return (count, examined);
        }

        private static bool IsFull(int count, int capacity, string warning)
        {
            // Stops one short of the length: an array of 64 counts as full at 63 entries, and an
            // array of 1 after its first.
            if (count < capacity - 1)
                return false;

            Log.Warning(warning);
            return true;
        }

        private void Hurt(IDamageReceiver receiver, Vector3 center)
        {
            if (!seenReceivers.Add(receiver))
                return;

            // The falloff is quadratic: 1 at the centre, 0.75 at half the radius, 0 at the edge. A
            // centre beyond the radius gives 0 instead of a negative factor, and a radius of 0
            // takes the same branch, which avoids dividing by zero.
            var (sqrDistance, sqrRadius) = (Vector3.DistanceSquared(center, explosion.Origin), explosion.Radius * explosion.Radius);
            var falloff = sqrDistance < sqrRadius ? 1f - sqrDistance / sqrRadius : 0f;
            // Not awaited, so the hit may outlast this blast. It is given the sender and explosion
            // now, because Forget resets the sender field.
            RunAsync(new Hit(sender, receiver, explosion, falloff, IsArea: true)).Forget();
        }

        private void BreakAndPush(Rigidbody body, DestructibleLevel level)
        {
            // The list serves one body after another, so it is emptied first to keep the last
            // body's breakables from being handled again.
            destructibles.Clear();
            body.CollectInChildren(destructibles);
            foreach (var destructible in destructibles)
                destructible.HandleExplosion(explosion, level);

            // The push follows once the breakables have been told, and is given even when the body
            // has none.
            body.AddExplosionForce(explosion.Force * RigidbodyForceFactor, explosion.Origin, explosion.Radius, explosion.UpwardsModifier);
        }
    }
}
