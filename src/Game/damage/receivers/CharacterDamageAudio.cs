/*
 * Listens to the damage receiver beside it and picks a voice line for each hit. SetSoftbody has to
 * run before OnSpawned, which subscribes to the receiver found there, and OnDespawn ends the
 * subscription. The voice sounds are loaded on creation and released on destruction, from the same
 * list.
 */
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Damage;

/// <summary>A character's cries of pain, by how hard and where it was hit, and its last one.</summary>
public sealed class CharacterDamageAudio : Component, ISoftbodyDependency
{
    private static readonly VoiceOver.Type[] VOTypes =
    [
        VoiceOver.Type.CriticalHitHead, VoiceOver.Type.CriticalHit, VoiceOver.Type.Death, VoiceOver.Type.HurtLong,
        VoiceOver.Type.HurtMedium, VoiceOver.Type.HurtShort, VoiceOver.Type.Headshot,
    ];

    private IDamageReceiver damageReceiver = null!;
    private SoftbodyParticleRegister? particleRegister;

    public float HeavyHitHealthFraction { get; set; } = 0.3f;

    public float MediumHitHealthFraction { get; set; } = 0.1f;

    public void SetSoftbody(SoftbodyActor softbody) => damageReceiver = Require<IDamageReceiver>();

    public void OnSpawned(SoftbodySolver solver)
    {
        // May stay null, in which case no hit counts as one to the head.
        particleRegister = SoftbodyEntityLocator.Service?.GetEntity(solver)?.ParticleRegister;
        damageReceiver.OnDamageTaken += OnDamageTaken;
    }

    public void OnDespawn() => damageReceiver.OnDamageTaken -= OnDamageTaken;

    protected override void OnCreate() => AudioAssetManager.LoadCharacterVOSounds(VOTypes).Forget();

    protected override void OnDestroy() => AudioAssetManager.ReleaseCharacterVOSounds(VOTypes);

    private void OnDamageTaken(float damage, int particleIndex)
    {
        // The receivers take the damage off before raising the event, so this is the health left
        // after the hit.
        var health = damageReceiver.GetHealth();
        var isHead = particleRegister?.GetParticleGroupType(particleIndex) == ParticleGroupType.Head;
        // A fatal hit gives the death cry and one critical cry, and returns before the hurt cries.
        if (!health.HasHealth)
        {
            Say(VoiceOver.Type.Death);
            Say(isHead ? VoiceOver.Type.CriticalHitHead : VoiceOver.Type.CriticalHit);
            return;
        }

        // Measured against maximum health, not what was left. With the default fractions and a
        // maximum of 100, 35 damage gives HurtLong, 15 HurtMedium and 5 HurtShort.
        var ratio = damage / health.MaxHealth.Value;
        Say(ratio >= HeavyHitHealthFraction ? VoiceOver.Type.HurtLong
            : ratio >= MediumHitHealthFraction ? VoiceOver.Type.HurtMedium
            : VoiceOver.Type.HurtShort);
        if (isHead)
            Say(VoiceOver.Type.Headshot);
    }

    private void Say(VoiceOver.Type voice) => GameAudio.PlayCharacterVoiceOver(voice, Transform.Position);
}
