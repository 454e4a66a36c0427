/*
 * Plays one-shot sounds for launch, hit, break and the like by the bullet's kind, found on
 * creation; where GameAudio reports that none played, OrMaterial plays the material's hit instead.
 * The flight loop is apart from these: PlayLaunchEffect borrows a handle, which the pause, resume
 * and pitch calls act on, and StopLaunchEffect or destruction gives it back. Environment hits use
 * no kind sound and share the base class's cooldown.
 */
namespace Quorvix.Pelmora.Audio;

/// <summary>Answers the moments of a bullet's life with its kind's sounds or, where it has none, with its material's.</summary>
public sealed class ProjectileAudio : MaterialAudio, IProjectileEffector, IPropFeedback
{
    private Projectile type;
    private ISound? launchLoop;

    /// <summary>The pitch of the flight loop from the tap on.</summary>
    public float PitchAfterSecondShoot { get; set; } = 1f;

    private Vector3 Position => Transform.Position;

    public void PlayLaunchEffect(Transform effectParent, bool follow)
    {
        OrMaterial(GameAudio.TryPlayProjectileLaunch(type, Position));
        // Gives back the loop of an earlier launch before the field is overwritten, since a handle
        // lost here could no longer be stopped or released.
        StopLaunchEffect();
        launchLoop = GameAudio.GetProjectileLaunchLoopSound(type, Transform);
        launchLoop.Play();
    }

    public void StopLaunchEffect()
    {
        launchLoop?.Stop();
        launchLoop?.Release();
        // A handle may be released just once, so forgetting it makes a second call, such as the
        // one from OnDestroy, do nothing.
        launchLoop = null;
    }

    public void PauseLaunchEffect() => launchLoop?.Pause();

    public void ResumeLaunchEffect() => launchLoop?.Unpause();

    public void PlayShootSecondaryAttackEffect(Transform effectParent, bool follow, bool stopFirst)
    {
        OrMaterial(GameAudio.TryPlayProjectileLaunchSecondary(type, Position));
        launchLoop?.ChangePitch(PitchAfterSecondShoot);
    }

    public void PlayHitEnvironmentEffect(Transform effectParent, Collider? other)
    {
        // The surface is looked up first, so touching something without a material, or a null
        // collider, does not use up the cooldown.
        if (other?.FindInParents<IGameMaterial>() is not { } surface || !TryStartCooldown())
            return;
        GameAudio.PlayMaterialHit(surface.GameMaterial, Position);
        GameAudio.PlayMaterialHit(Material, Position);
    }

    public void PlaySecondaryEnviormentEffect(Transform effectParent, Collider? other) =>
        PlayHitEnvironmentEffect(effectParent, other);

    public void PlayHitPlayerEffect(SoftbodyCollisionData collision, Vector3 currentDir, bool isPiercing,
        ParticleEffectType effectType, ParticleEffectType textEffectType, Transform effectParent, bool isPerfectHit) =>
        OrMaterial(GameAudio.TryPlayProjectileHitSoftbody(type, collision, isPiercing));

    public void PlayBreakEffect(Transform effectParent) => OrMaterial(GameAudio.TryPlayProjectileBreak(type, Position, Material));

    public void PlayBounceToActivateEffect(Transform effectParent, bool follow) =>
        OrMaterial(GameAudio.TryPlayProjectileLaunch(type, Position));

    public void PlayLoadEffect(Transform effectParent) => OrMaterial(GameAudio.TryPlayProjectileLoad(type, Position));

    public void PlaySelectedEffect(Transform effectParent) => OrMaterial(GameAudio.TryPlayProjectileSelected(type, Position));

    public void PlayShakeEffect(Transform effectParent, bool follow) => OrMaterial(GameAudio.TryPlayShakeEffect(type, Position));

    public void StopShakeEffect() => GameAudio.TryStopShakeEffect(type);

    /// <summary>
    /// Silent by itself: a bullet's impacts are heard through OnImpactVelocity and
    /// PlayHitEnvironmentEffect.
    /// </summary>
    public void OnImpactForce(Vector3 force)
    {
    }

    /// <summary>
    /// The break sound comes from PlayBreakEffect.
    /// </summary>
    public void OnBreak(Vector3 force)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // An evolved look sounds as its base does.
        type = Find<ProjectileBase>()?.BaseProjectile ?? Projectile.None;
        if (type != Projectile.None)
            AudioAssetManager.LoadProjectileSounds(type, Enum.GetValues<AudioKeys.Projectile.Action>()).Forget();
    }

    // A bullet that is gone before it lands, at the end of a match for one, still owes its loop back to the pool.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopLaunchEffect();
        if (type != Projectile.None)
            AudioAssetManager.ReleaseProjectileSounds(type);
    }

    /// <summary>
    /// The kind's sound has been tried by the time this runs, as its result is the argument.
    /// </summary>
    private void OrMaterial(bool played)
    {
        if (!played)
            GameAudio.PlayMaterialHit(Material, Position);
    }
}
