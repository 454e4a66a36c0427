/*
 * Takes one dust effect from the particle service at start, replays it at each reported ground
 * contact along with a landing splat, and gives it back on despawn or destruction.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The dust and the stain of a body hitting the ground.</summary>
public sealed class HitGroundParticlePlayer : HitGroundAction
{
    private const int PrewarmCount = 5;

    private IParticleEffect? landingParticles;

    public override void OnGroundCollision(Vector3 worldPoint)
    {
        // The effect is missing until the asynchronous load ends and again once it is returned;
        // contacts then leave neither dust nor splat.
        if (!landingParticles.IsAlive())
            return;

        landingParticles.PlayAtPosition(worldPoint);
        DecalSplatLocator.Service?.FetchAndTurnOnLandingSplat(worldPoint, isPlayer: Find<AILiveHelper>() is null);
    }

    public override void OnDespawn() => ReturnEffect();

    protected override void OnStart() => TakeEffectAsync().Forget();

    protected override void OnDestroy() => ReturnEffect();

    private async Task TakeEffectAsync()
    {
        var particles = await ParticleLocator.GetServiceAsync();
        await particles.PrewarmAsync(ParticleEffectType.CrashDust, PrewarmCount);
        // The object may be destroyed during the awaits. OnDestroy has then already run, so an
        // effect taken now would never be returned.
        if (IsDestroyed)
            return;

        landingParticles = particles.GetParticleEffect(ParticleEffectType.CrashDust);
        landingParticles?.SetOrientation(Quaternion.LookRotation(Vector3.Up));
    }

    private void ReturnEffect()
    {
        ParticleLocator.Service?.ReturnParticleEffect(landingParticles);
        landingParticles = null;
    }
}
