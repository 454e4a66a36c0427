/*
 * Dooms a character in two stages. The HazardsManager retries Activate each frame while the
 * character moves; once ShouldTrigger agrees, OnActivated marks the victim at once, lets it
 * through the ground and settles the cameras on the pit. PlayAsync follows from the manager's
 * queue after the turn, and twists and pulls the body down before killing and bursting it. The
 * fire loop can span both stages, and ends with the second or when the well is disabled.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>A pit that dooms a character as soon as it is wholly inside, even in flight, and later pulls it down.</summary>
public sealed class DeathWell : TurnHazard
{
    private const float SecondsUntilStuck = 8f;
    private const float SecondsAroundKill = 0.5f;
    private const float DepthOutOfSight = 5f;

    private ISound? fireLoop;

    public Transform ParticleEffectTarget { get; set; } = null!;
    public Vector3 ContainerOffset { get; set; }

    /// <summary>Whether the volume is a box, and not a cylinder.</summary>
    public bool Box { get; set; }

    public float CylinderHeight { get; set; }
    public float CylinderRadius { get; set; }
    public Vector3 BoxSize { get; set; }

    /// <summary>Its last key's time is the length of the twist, over which it is read from 0 to 1.</summary>
    public Curve TorqueForceCurve { get; set; } = new();

    /// <summary>The same for the pull.</summary>
    public Curve PullForceCurve { get; set; } = new();

    public float PullRadius { get; set; }
    public GoreType GoreType { get; set; }
    public bool BurntGore { get; set; }
    public bool FireSoundDuringSequence { get; set; }
    public ParticleEffectType[] ParticleEffectsOnEnter { get; set; } = [];
    public ParticleEffectType[] ParticleEffectsOnActivate { get; set; } = [];
    public ParticleEffectType[] ParticleEffectsOnSequence { get; set; } = [];

    /// <summary>The bullet whose breaking sound a touch plays.</summary>
    public Projectile ProjectileBreakSfxOnActivate { get; set; }

    private Vector3 Center => Transform.Position + ContainerOffset;

    public override bool Contains(Vector3 point)
    {
        // Offsets are taken along the world's axes, so the well's rotation plays no part. The box
        // leaves out its faces and the cylinder keeps its own: a point 1 above the centre is
        // outside a box 2 high, but inside a cylinder 2 high.
        var away = Vector3.Abs(point - Center);
        return Box ? Vector3.LessThanAll(away, BoxSize / 2f) : away.Y <= CylinderHeight / 2f
            && away.WithY(0f).Length() <= CylinderRadius;
    }

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        if (Activated)
            return;

        // The manager may activate the well within this call, so the effects of entering can start
        // after those of activation.
        base.OnSoftbodyCollisionEnter(collision);
        Play(ParticleEffectsOnEnter);
        if (ProjectileBreakSfxOnActivate != Projectile.None)
            GameAudio.TryPlayProjectileBreak(ProjectileBreakSfxOnActivate, Transform.Position, GameMaterialType.Default);
    }

    protected override void OnCreate() =>
        this.Prewarm([.. ParticleEffectsOnEnter, .. ParticleEffectsOnActivate, .. ParticleEffectsOnSequence, TextEffect]);

    protected override void OnDisable()
    {
        base.OnDisable();
        // A sequence that is broken off does not reach its own EndFireLoop, so the loop is ended
        // here too.
        EndFireLoop();
    }

    protected override bool ShouldTrigger(IHazardTarget target, TargetContext context)
    {
        if (context != TargetContext.Moving)
            return AnyInside(target, context);

        // A body lying half in fails the test of all particles. One set free at second 20, and
        // still free after second 28, is taken if any of its resting positions is inside.
        bool stuck = target.IsFree() && Time.Elapsed - target.LastTimeSetFree() > SecondsUntilStuck;
        return target.GetBoundsCheckPositions(context).All(Contains) || (stuck && AnyInside(target, TargetContext.Still));
    }

    protected override void OnActivated(IHazardTarget target)
    {
        target.MarkForDeath();
        target.SetFree();
        target.FallThroughGround();
        TextEffect.PlayOnce(TextEffectTarget);
        Play(ParticleEffectsOnActivate);
        HoldCameraStill(ParticleEffectTarget);
        FrameVictimAt(target, ParticleEffectTarget);
        if (FireSoundDuringSequence)
            fireLoop = GameAudio.Gameplay.GetFireLoop(Transform.Position).Playing();
    }

    protected override async Task PlayAsync(IHazardTarget target, CancellationToken token)
    {
        Play(ParticleEffectsOnSequence);
        await PullDownAsync(target, token);
        await PauseAsync(SecondsAroundKill, token);
        target.Kill();
        target.GoreExplode(Transform.Position, GoreToss, GoreType, BurntGore);
        await PauseAsync(SecondsAroundKill, token);
        EndFireLoop();
    }

    private async Task PullDownAsync(IHazardTarget target, CancellationToken token)
    {
        // Level, at right angles to the line from the pit's centre to the body, and fixed for the
        // whole twist. An offset along X gives an axis along Z; a body straight above the centre
        // gives zero and is not turned.
        var axis = Vector3.Cross((Middle() - Center).Normalized, Vector3.Up);
        foreach (float strength in Sample(TorqueForceCurve, token))
        {
            // Already deep enough, so the return skips the pull as well.
            if (Middle().Y < Transform.Position.Y - DepthOutOfSight)
                return;
            target.AddSoftbodyTorque(axis * strength, ForceMode.Acceleration);
            await NextStep();
        }

        // Until now only the ground has been opened to the body, and anything else in the way
        // could hold up the pull.
        target.FallThroughEverything();
        foreach (float strength in Sample(PullForceCurve, token))
        {
            if (Middle().Y < Transform.Position.Y)
                return;
            target.AddSoftbodyForce(Vector3.Down * strength, Middle(), PullRadius);
            await NextStep();
        }

        Vector3 Middle() => target.GetPosition(TargetPositionType.CenterOfMass);
    }

    private static IEnumerable<float> Sample(Curve curve, CancellationToken token)
    {
        // The caller waits one physics step for each value, which keeps this clock in time with
        // the body. With an end time of 2, the value for second 1 is read at 0.5. An end time of
        // zero yields nothing.
        for (float time = 0f; time < curve.EndTime && !token.IsCancellationRequested; time += Time.PhysicsDelta)
            yield return curve.Evaluate(time / curve.EndTime);
    }

    private void Play(ParticleEffectType[] effects)
    {
        foreach (var effect in effects)
            effect.PlayOnce(ParticleEffectTarget);
    }

    private void EndFireLoop()
    {
        // Clearing the field leaves a second call with nothing to end.
        fireLoop?.End();
        fireLoop = null;
    }
}
