/*
 * Decides when a flying bullet should use its secondary action, with one private rule for each
 * kind of action. For picks the rule from the bullet's data, and the first case that fits wins, so
 * a remote explosive with a speed boost is watched as an explosive. The caller then passes the
 * bullet's position and heading to ShouldFire, look after look, until it answers true. Some rules
 * remember the previous look or the health at launch, so each shot needs a watch of its own.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Match;

/// <summary>Judges, frame by frame, when a bullet is placed for its secondary action to hit, or to miss narrowly.</summary>
public abstract class SecondaryWatch
{
    /// <summary>
    /// If true, the caller resumes at the end of the frame instead of with the usual per-frame
    /// update.
    /// </summary>
    public virtual bool LooksAtEndOfFrame => false;

    /// <summary>None for a bullet that has no action, or one that the opponent does not know how to use.</summary>
    public static SecondaryWatch? For(PropProjectileData data, AiAimTarget zone, Vector3 target, IHealth opponentHealth) => data switch
    {
        { SecondaryAttack: false } => null,
        { CanExplode: true, ExplodeMode: ExplodeStyle.Remote } => new RemoteExplosion(zone, target),
        { SpeedBoost: true, SpeedBoostDirection: Direction.Vertical } => new VerticalBoost(zone, target),
        { SpeedBoost: true, SpeedBoostDirection: Direction.Horizontal } => new HorizontalBoost(target),
        { SpeedBoost: true, SpeedBoostDirection: Direction.Forward } => new ForwardBoost(zone, target),
        { Recoil: true } => new Recoil(zone, target, opponentHealth),
        _ => null,
    };

    /// <summary>
    /// Call it once per look and in flight order: the forward and vertical rules compare each look
    /// with the one before.
    /// </summary>
    public abstract bool ShouldFire(Vector3 center, Vector3 forward);

    /// <summary>
    /// Depth is dropped, so the angle is the one seen in the X-Y plane from the side.
    /// </summary>
    private static float SideViewAngle(Vector3 a, Vector3 b) => Vector3.Angle(a.WithZ(0f).Normalized, b.WithZ(0f).Normalized);

    private sealed class RemoteExplosion(AiAimTarget zone, Vector3 target) : SecondaryWatch
    {
        private const float HitRange = 1.2f;
        private const float MissRange = 1.6f;

        public override bool ShouldFire(Vector3 center, Vector3 forward)
        {
            float distance = Vector3.Distance(target, center);
            // A meant miss waits for the ring from 1.2 to 1.6. A bullet seen at 1.8 and next at
            // 1.1 has skipped it, and fires only if a later look finds it in the ring.
            return zone == AiAimTarget.Miss ? distance is >= HitRange and <= MissRange : distance <= HitRange;
        }
    }

    private sealed class ForwardBoost(AiAimTarget zone, Vector3 target) : SecondaryWatch
    {
        private const float CloseRange = 3.5f;
        private const float CloseLeniency = 1.6f;
        private const float RecedingAngle = 8f;
        private const float RecedingRange = 6f;

        private float previous = float.PositiveInfinity;

        private float AllowedAngle => zone switch
        {
            AiAimTarget.Head => 1.25f,
            AiAimTarget.Body => 2.5f,
            _ => 5f,
        };

        public override bool ShouldFire(Vector3 center, Vector3 forward)
        {
            float angle = SideViewAngle(forward, target - center);
            float distance = (target - center).XY.Length();
            // Near the target the angle is shrunk before it is judged, since a small offset there
            // already makes a wide angle. At distance 2.8 the factor is 2.8 / 5.6 = 0.5, so 4
            // degrees count as 2 and pass for a body shot.
            if (distance <= CloseRange)
                angle *= distance / (CloseRange * CloseLeniency);

            if (angle <= AllowedAngle)
            {
                Log.Info($"Invoking Speed Boost forward at {angle}");
                return true;
            }

            // A meant miss also fires once the heading begins to turn away after coming fairly
            // close: 6 degrees, then 7, at distance 5 is enough. The infinite starting value rules
            // this out on the first look.
            if (zone == AiAimTarget.Miss && angle > previous && previous < RecedingAngle && distance <= RecedingRange)
            {
                Log.Info($"Invoking Speed Boost forward, miss case with receeding angle at {angle}");
                return true;
            }

            previous = angle;
            return false;
        }
    }

    private sealed class VerticalBoost(AiAimTarget zone, Vector3 target) : SecondaryWatch
    {
        private const float NearestMiss = 2f;
        private const float FarthestMiss = 3.1f;
        private const float PassedRange = 6f;

        /// <summary>
        /// Drawn once per watch, so the tolerance differs between shots but holds for the whole
        /// flight.
        /// </summary>
        private readonly float hitDistance = Chance.Range(0.1f, 0.5f);
        private float previous = float.PositiveInfinity;

        public override bool ShouldFire(Vector3 center, Vector3 forward)
        {
            float distance = (target - center).XZ.Length();
            // Height is left out of the distance. A bullet that crosses the tolerance between two
            // looks is caught as soon as it moves away: 0.8, then 0.9, fires even if the tolerance
            // is 0.3.
            bool hasPassed = distance > previous && distance < PassedRange;
            previous = distance;
            return zone == AiAimTarget.Miss ? distance is > NearestMiss and < FarthestMiss : distance < hitDistance || hasPassed;
        }
    }

    private sealed class HorizontalBoost(Vector3 target) : SecondaryWatch
    {
        private const float SureRange = 0.3f;
        private const float LevelRange = 1.5f;
        private const float LevelTolerance = 0.1f;

        public override bool LooksAtEndOfFrame => true;

        public override bool ShouldFire(Vector3 center, Vector3 forward)
        {
            float distance = Vector3.Distance(center, target);
            // The zone plays no part here. Within 0.3 it fires at any height; within 1.5 only if
            // the bullet is at most 0.1 above the target, so for a target at height 2 it fires at
            // 2.1 or lower.
            return distance < SureRange || (distance < LevelRange && target.Y >= center.Y - LevelTolerance);
        }
    }

    /// <summary>A thrown gun: it is fired once it has struck, and points at where the blow has pushed the body.</summary>
    private sealed class Recoil(AiAimTarget zone, Vector3 target, IHealth opponentHealth) : SecondaryWatch
    {
        private const float HitAngle = 7f;
        private const float MissAngle = 70f;
        private const float MissOvershoot = 2f;

        private readonly Vector3 pushedTarget = target + Vector3.Left;
        /// <summary>
        /// Read when the watch is built, which must be before the bullet strikes, or the drop in
        /// health that a hit waits for would go unnoticed.
        /// </summary>
        private readonly float healthAtLaunch = opponentHealth.CurrentHealth.Value;

        public override bool LooksAtEndOfFrame => true;

        public override bool ShouldFire(Vector3 center, Vector3 forward)
        {
            float angle = SideViewAngle(forward, pushedTarget - center);
            // A miss ignores health and wants the gun well past and pointing away: with the target
            // at X 5, the pushed one is at 4, and the gun must be left of 2.
            return zone == AiAimTarget.Miss
                ? center.X < pushedTarget.X - MissOvershoot && angle > MissAngle
                : opponentHealth.CurrentHealth.Value < healthAtLaunch && angle < HitAngle;
        }
    }
}
