namespace Quorvix.Pelmora.Weapons;

/// <summary>Plays the particle effects that mark an evolved bullet.</summary>
public sealed class EvolutionEffects : Component
{
    private const float PrewarmWaitSeconds = 1;

    private readonly List<IParticleEffect> storedEvoEffects = [];

    // Counts the stops, so that an effect which waited for its template does not start after one.
    private int showing;

    public ParticleEffectType[] EvoEffects { get; set; } = [];

    /// <summary>Where the effects attach; this object when none is set.</summary>
    public Transform EffectParent { get => field ?? Transform; set; }

    private IEnumerable<ParticleEffectType> Markers => EvoEffects.Where(effect => effect != ParticleEffectType.None);

    public void ShowEvo()
    {
        StopEffects();
        foreach (var effect in Markers)
            PlayAsync(effect).Forget();
    }

    public void StopEffects()
    {
        showing++;
        storedEvoEffects.ForEach(effect => effect.Stop());
        storedEvoEffects.Clear();
    }

    protected override void OnCreate() => Prewarm();

    // The next bullet of this kind finds its effects ready.
    protected override void OnDestroy() => Prewarm();

    private void Prewarm()
    {
        foreach (var effect in Markers)
            ParticleLocator.Service?.Prewarm(effect, 1);
    }

    private async Task PlayAsync(ParticleEffectType effect)
    {
        if (TryPlay(effect))
            return;

        int wantedIn = showing;
        await Yielders.Delay(PrewarmWaitSeconds, DestroyToken);
        if (wantedIn == showing && this.IsAlive() && !TryPlay(effect))
            Log.Info($"{effect} was not prewarmed");
    }

    private bool TryPlay(ParticleEffectType effect)
    {
        if (ParticleLocator.Service is not { } particles || !particles.IsEffectPrewarmed(effect))
            return false;

        if (particles.PlayFollowTransform(effect, EffectParent, followRotation: true) is { } playing)
        {
            storedEvoEffects.Add(playing);

            // A model on the menus' stage draws them on its own layer, through a component of its own beside this one.
            Find<EvolutionEffectsLayer>()?.Apply(playing);
        }

        return true;
    }
}
