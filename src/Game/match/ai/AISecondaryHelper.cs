/*
 * Polls a bullet in flight from a routine and runs the given action at most once, when the
 * SecondaryWatch chosen for that bullet says so. With no watch for the bullet, no routine starts;
 * disabling the component stops those still running.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Follows the opponent's bullet and triggers its secondary action, as the player does with a tap.</summary>
public sealed class AISecondaryHelper : Component
{
    private const float SequenceTimeoutSeconds = 10f;

    public void SecondaryAttackSequence(
        IPropAmmo? ammo, AiAimTarget aimTarget, Vector3 enemyTargetPosition, IHealth opponentHealth,
        Action? secondaryAttackAction)
    {
        if (ammo?.Projectile is not { Data: { } data } projectile || secondaryAttackAction == null)
        {
            Log.Error("Incorrect input in Secondary Attack Sequence");
            return;
        }

        if (SecondaryWatch.For(data, aimTarget, enemyTargetPosition, opponentHealth) is { } watch)
            StartRoutine(Follow(projectile, watch, secondaryAttackAction));
    }

    protected override void OnDisable() => StopAllRoutines();

    private static IEnumerator Follow(ProjectileBase projectile, SecondaryWatch watch, Action action)
    {
        float deadline = Time.Elapsed + SequenceTimeoutSeconds;
        // The bullet must be alive, live and still able to use its action before each look, so the
        // watch is not asked about a spent one. The deadline ends the routine after 10 s if no
        // look ever succeeds.
        while (projectile.IsAlive() && projectile.IsLive && projectile.CanShootSecondary && Time.Elapsed < deadline)
        {
            if (watch.ShouldFire(projectile.CenterOfProjectile.Position, projectile.Transform.Forward))
            {
                action();
                yield break;
            }

            yield return watch.LooksAtEndOfFrame ? RoutineWait.EndOfFrame : null;
        }
    }
}
