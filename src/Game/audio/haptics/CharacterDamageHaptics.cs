namespace Quorvix.Pelmora.Audio;

/// <summary>Pulses the device when its character is hurt, with a strength of its own for a hit on the head.</summary>
public sealed class CharacterDamageHaptics : Component
{
    private IDamageReceiver damageReceiver = null!;
    private SoftbodyEntity softbodyEntity = null!;

    public VibrationIntensity Intensity { get; set; }
    public VibrationIntensity HeadshotIntensity { get; set; }

    protected override void OnCreate()
    {
        damageReceiver = Require<IDamageReceiver>();
        softbodyEntity = Require<SoftbodyEntity>();
    }

    protected override void OnEnable() => damageReceiver.OnDamageTaken += OnDamageTaken;

    protected override void OnDisable() => damageReceiver.OnDamageTaken -= OnDamageTaken;

    private void OnDamageTaken(float damage, int particleIndex)
    {
        bool isHeadshot = softbodyEntity.ParticleRegister.GetParticleGroupType(particleIndex) == ParticleGroupType.Head;
        HapticFeedbackCaller.HapticVibration(isHeadshot ? HeadshotIntensity : Intensity);
    }
}
