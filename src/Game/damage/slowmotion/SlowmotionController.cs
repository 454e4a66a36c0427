namespace Quorvix.Pelmora.Damage;

/// <summary>Slows the match for three moments: a shot, a perfect second action, and the blow that bursts a character.</summary>
public sealed class SlowmotionController : Component
{
    /// <summary>A character that goes limp later than this after a hit was not felled by it.</summary>
    private const float MaxSecondsAfterHit = 0.1f;

    private readonly ActorActions actions;
    private Routine? slowmotionRoutine;

    public SlowmotionController() =>
        actions = new ActorActions { OnUnitSetFree = OnUnitSetFree, OnSecondaryShoot = OnSecondaryShoot, OnShotFired = OnShotFired };

    public SlowmotionControllerSettings Settings { get; set; } = null!;

    public float TransitionDuration => Settings.TransitionDuration;

    /// <summary>For a stretch of unscaled time. Ignored while another slow motion runs.</summary>
    public void TryStartSlowmotion(float timescale, float secondsTransition, float secondsDuration)
    {
        if (SlowmotionFacade.SlowmotionEnabled && slowmotionRoutine is null)
            slowmotionRoutine = StartRoutine(Slow(timescale, secondsTransition, RoutineWait.RealSeconds(secondsDuration)));
    }

    /// <summary>Until the condition holds. It replaces whatever runs.</summary>
    public void TryStartSlowmotion(float timescale, float secondsTransition, Func<bool> stopPredicate)
    {
        if (!SlowmotionFacade.SlowmotionEnabled)
            return;

        TryStopSlowmotion();
        if (!stopPredicate())
            slowmotionRoutine = StartRoutine(Slow(timescale, secondsTransition, Yielders.Until(stopPredicate)));
    }

    public void TryStopSlowmotion()
    {
        if (slowmotionRoutine is null)
            return;

        slowmotionRoutine.Stop();
        slowmotionRoutine = null;
        SlowmotionFacade.Reset();
    }

    protected override void OnEnable() => actions.Enable();

    protected override void OnStart() => SlowmotionFacade.Reset();

    protected override void OnDisable()
    {
        actions.Disable();

        // The time scale outlives the scene.
        TryStopSlowmotion();
    }

    private IEnumerator Slow(float timescale, float secondsTransition, object wait)
    {
        SlowmotionFacade.DoSequence(timescale, secondsTransition);
        yield return wait;
        TryStopSlowmotion();
    }

    private void OnShotFired(IUnitActor unit) => TryStartSlowmotion(Settings.ShotFiredTimeScale, 0f, Settings.ShotFiredDuration);

    private void OnSecondaryShoot(IProjectileActor projectile, IProjectileActor? secondary)
    {
        if (projectile is { SecondarySlowmo: true, PerfectExecution: { IsActive: true, Data: { } data } })
            TryStartSlowmotion(PerfectExecutionData.TimeScale, 0f, data.TotalDuration);
    }

    private void OnUnitSetFree(IUnitActor unit, UnitActorSetFreeEvent setFree)
    {
        if (setFree.Time - unit.LastHit.Time > MaxSecondsAfterHit || unit.LastHit.FromExplosion || !unit.HasTriggeredExplode)
            return;

        // The burst may also fail, or the character be taken away before it.
        TryStartSlowmotion(
            Settings.UnitHitTimeScale, TransitionDuration, () => !unit.Owner.IsAlive() || unit.HasExploded || !unit.HasTriggeredExplode);
    }
}
