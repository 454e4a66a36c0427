namespace Quorvix.Pelmora.Weapons;

/// <summary>Fills the pools of some particle effects as soon as its object is created.</summary>
public sealed class ParticleEffectPrewarmer : Component
{
    public List<ParticleEffectType> ParticleEffects { get; set; } = [];
    public int Amount { get; set; }

    protected override void OnCreate() => ParticleEffects.ForEach(effect => ParticleLocator.Service?.Prewarm(effect, Amount));
}
