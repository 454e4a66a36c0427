/*
 * Burns a character who has come to rest on the patch, in a sequence that the HazardsManager plays
 * after the turn. PlayAsync readies the body, then jolts it upwards and back while the effects and
 * the burning sound run. Singe blackens it from a task of its own meanwhile, and the kill and the
 * burst come last.
 */
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Level;

/// <summary>A burning or electrified patch that jolts its victim, blackens it and bursts it.</summary>
public sealed class DeathZone : CylinderHazard
{
    public Transform EffectTarget { get; set; } = null!;
    public float ShakeDuration { get; set; }
    public float ShakeAmplitude { get; set; }

    /// <summary>In half-periods a second.</summary>
    public float ShakeFrequency { get; set; }

    /// <summary>They play for as long as the jolting lasts.</summary>
    public ParticleEffectType[] SequenceParticleEffects { get; set; } = [];

    protected override void OnCreate() => this.Prewarm([TextEffect, .. SequenceParticleEffects]);

    protected override async Task PlayAsync(IHazardTarget target, CancellationToken token)
    {
        await target.PrepareShaking();
        // The preparation takes no token, so the zone may have been destroyed meanwhile. Stopping
        // here keeps the effects from being started at all.
        DestroyToken.ThrowIfCancellationRequested();
        var effects = Array.ConvertAll(SequenceParticleEffects, effect => effect.Begin(EffectTarget));
        ISound? burning = null;
        try
        {
            await NextStep();
            GameAudio.PlayCharacterVoiceOver(VoiceOver.Type.HurtLong, Transform.Position);
            // Not awaited, so the jolting carries on around it: with a duration of 2, the soot is
            // due after 1 second.
            LaterAsync(ShakeDuration / 2f, () => Singe(target), token).Forget();
            burning = GameAudio.GetBurningEffectSound(Transform).Playing();
            TextEffect.PlayOnce(TextEffectTarget);

            var start = target.GetPosition();
            await ShakeAsync(target, start, start + Vector3.Up * ShakeAmplitude, ShakeDuration, ShakeFrequency, token);
        }
        finally
        {
            foreach (var effect in effects)
                effect.IfAlive()?.Stop();
            // Still null if the sequence broke off before the sound was made.
            burning?.End();
        }

        target.Kill();
        target.GoreExplode(target.GetPosition(TargetPositionType.CenterOfMass)
            + Vector3.Up * 0.1f, GoreToss, GoreType.Organs, burnt: true);
    }

    private static void Singe(IHazardTarget target)
    {
        target.SetEffectColor(SoftbodyEffectColors.EffectColors.Soot);
        StatusEffectLocator.Service.Apply(target.SceneObject, [new SmokedEffectAgent(Ticks: 1)]);
    }
}
