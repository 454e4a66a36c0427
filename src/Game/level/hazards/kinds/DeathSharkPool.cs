/*
 * Drowns a character who has come to rest in the pool. Contacts are reported through the base
 * class and send the fin under, while the kill waits in the queue of the HazardsManager until the
 * turn is over. PlayAsync then shakes the body between two points, lowers it, kills and bursts it,
 * and raises the fin. A cancelled token cuts the shaking and sinking short, but the kill still
 * follows.
 */
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Level;

/// <summary>A pool whose shark shakes its victim, drags it under and leaves the bones.</summary>
public sealed class DeathSharkPool : CylinderHazard
{
    private const float DiveDepth = 1f;

    private float sharkFinYPos;

    public Transform EffectTarget { get; set; } = null!;

    /// <summary>It surfaces again at the height at which it starts.</summary>
    public Transform SharkFin { get; set; } = null!;

    public Transform LeftShakePoint { get; set; } = null!;
    public Transform RightShakePoint { get; set; } = null!;
    public float ShakeDuration { get; set; }

    /// <summary>In half-periods a second.</summary>
    public float ShakeFrequency { get; set; }

    public float SharkDiveDuration { get; set; }
    public float DrownDuration { get; set; }
    public float DrownDepth { get; set; }
    public ParticleEffectType SplashParticleEffect { get; set; } = ParticleEffectType.WaterSplash;

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        base.OnSoftbodyCollisionEnter(collision);
        // Measured from the height stored at creation and not from the fin's present one, so
        // repeated contacts do not send it deeper.
        MoveFin(sharkFinYPos - DiveDepth);
    }

    public override void OnSoftbodyCollisionExit(SoftbodyCollisionData collision)
    {
        base.OnSoftbodyCollisionExit(collision);
        MoveFin(sharkFinYPos - DiveDepth);
    }

    protected override void OnCreate()
    {
        sharkFinYPos = SharkFin.Position.Y;
        this.Prewarm(TextEffect, SplashParticleEffect);
    }

    protected override async Task PlayAsync(IHazardTarget target, CancellationToken token)
    {
        target.PrepareSinking(MagnetCollectionType.Drowning);
        HoldCameraStill(EffectTarget);
        SplashParticleEffect.PlayOnce(EffectTarget);
        await NextStep();

        GameAudio.PlayCharacterVoiceOver(VoiceOver.Type.HurtLong, Transform.Position);
        var thrashing = GameAudio.Gameplay.GetDomeCollisionLoop(Transform.Position).Playing();
        try
        {
            // With a frequency of 4 and a duration of 1, the body jerks to the right point and
            // back twice, a quarter of a second each time, and rests as long at the left after
            // each.
            await ShakeAsync(target, LeftShakePoint.Position, RightShakePoint.Position, ShakeDuration, ShakeFrequency, token);
        }
        finally
        {
            thrashing.End();
        }

        SplashParticleEffect.PlayOnce(EffectTarget);
        GameAudio.Gameplay.PlayPerfectExecutionBuildUp(Transform.Position);
        var start = target.GetPosition();
        // Time stays below DrownDuration, so a duration of zero runs no step and divides nothing.
        // With a depth of 2 and a duration of 4, the body is 0.5 down after one second.
        await EachStepAsync(DrownDuration, time =>
            target.SetPosition(start + Vector3.Down * (DrownDepth * time / DrownDuration)), token);

        target.Kill();
        target.GoreExplode(EffectTarget.Position, Transform.Up, GoreType.Bones, burnt: false);
        MoveFin(sharkFinYPos);
        TextEffect.PlayOnce(TextEffectTarget);
    }

    private void MoveFin(float height) => SharkFin.TweenPositionY(height, SharkDiveDuration);
}
