/*
 * Plays a sound and a borrowed dust effect where a piece meets the ground, at most once per
 * cooldown. The effect is fetched asynchronously after start and handed back on disable; a contact
 * outside that span makes the sound alone.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>The squelch and the puff of dust with which a piece lands.</summary>
public sealed class GoreEffects : Component, IGroundCollisionAction
{
    private const int PrewarmCount = 5;

    private IParticleEffect? landingParticles;
    private float readyTime;

    public float SecondsCooldown { get; set; } = 0.2f;

    /// <summary>The size of the dust against that of a whole body.</summary>
    public float DustScale { get; set; } = 1f;

    private bool IsOnCooldown => Time.Elapsed < readyTime;

    public void OnGroundCollision(SoftbodyCollisionData collisionData)
    {
        if (!IsOnCooldown)
            OnGroundCollision(collisionData.WorldSpacePoint);
    }

    public void OnGroundCollision(Vector3 worldPoint)
    {
        if (IsOnCooldown)
            return;

        // Set before anything plays, so several contacts at the same moment make one sound. With
        // the default of 0.2, a landing at 3.0 seconds mutes contacts until 3.2.
        readyTime = Time.Elapsed + SecondsCooldown;
        GameAudio.PlayMaterialHit(GameMaterialType.SoftObject, worldPoint);
        landingParticles.IfAlive()?.PlayAtPosition(worldPoint);
    }

    protected override void OnStart() => TakeEffectAsync().Forget();

    protected override void OnDisable()
    {
        if (!landingParticles.IsAlive())
            return;

        // The effect goes back to be lent again, so the scale set for this piece must not stay on
        // it.
        landingParticles.GetSceneObject().Transform.LocalScale = Vector3.One;
        ParticleLocator.Service?.ReturnParticleEffect(landingParticles);
        landingParticles = null;
    }

    private async Task TakeEffectAsync()
    {
        var particles = await ParticleLocator.GetServiceAsync();
        await particles.PrewarmAsync(ParticleEffectType.CrashDust, PrewarmCount);
        // The piece may have been disabled during the awaits, and an effect taken after OnDisable
        // has run would not be handed back by it.
        if (!IsActiveAndEnabled)
            return;

        landingParticles = particles.GetParticleEffect(ParticleEffectType.CrashDust);
        landingParticles?.SetOrientation(Quaternion.LookRotation(Vector3.Up));
        landingParticles?.GetSceneObject().Transform.LocalScale = new Vector3(DustScale);
    }
}
