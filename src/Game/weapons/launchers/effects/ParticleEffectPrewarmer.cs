namespace Quorvix.Pelmora.Weapons;

/// <summary>Fills the pools of some particle effects as soon as its object is created.</summary>
public sealed class ParticleEffectPrewarmer : Component
{
    public List<ParticleEffectType> ParticleEffects { get; set; } = [];
    public int Amount { get; set; }

    protected override void OnCreate() => PrewarmAsync().Forget();

    private async Task PrewarmAsync()
    {
        // A scene that is started by itself during development can come before the start-up's services.
        await Wait.Until(() => ParticleLocator.Service is not null, DestroyToken);
        ParticleEffects.ForEach(effect => ParticleLocator.Service?.Prewarm(effect, Amount));
    }
}
