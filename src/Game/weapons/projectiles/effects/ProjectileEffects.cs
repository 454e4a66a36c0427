/*
 * Turns the moments of a bullet's life into calls on the particle service, using the bullet's
 * table. The constructor asks for the effects to be prewarmed, and later calls either play one and
 * forget it or let it follow a transform. A following effect leaves a handle in a stored field,
 * which the matching Stop method needs to end it. The checks and the bookkeeping of handles sit in
 * the private helpers at the end, so the public methods mostly choose an entry and a slot.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>Plays a bullet's particle effects. One that has not been prewarmed by the time it is due is left out.</summary>
public sealed class ProjectileEffects : IProjectileEffector
{
    private const float StarLeadSeconds = 0.1f;
    private const float StarLift = 0.1f;

    private readonly ProjectileEffectData table;
    /// <summary>
    /// One slot for each stage, under the same index as in the table, so stages can run side by
    /// side. A table must not list more stages than there are slots.
    /// </summary>
    private readonly IParticleEffect?[] storedStageEffects = new IParticleEffect?[ProjectileEffectData.MaxStages];
    private IParticleEffect? storedLaunchEffect;
    private IParticleEffect? storedShootSecondaryEffect;
    private IParticleEffect? storedBounceEffect;
    private IParticleEffect? storedShakeEffect;

    public ProjectileEffects(ProjectileEffectData table)
    {
        this.table = table;
        // TripleStar is added by hand because it is no table entry, yet perfect headshots play it.
        foreach (var effect in table.All.Prepend(ParticleEffectType.TripleStar).Where(effect => effect != ParticleEffectType.None))
            ParticleLocator.Service?.Prewarm(effect, 1);
    }

    /// <summary>
    /// The launch effect follows its parent whatever follow says, which leaves a handle for
    /// pausing, resuming and stopping it.
    /// </summary>
    public void PlayLaunchEffect(Transform effectParent, bool follow) =>
        Follow(ref storedLaunchEffect, table.Launch, effectParent, followRotation: true);

    public void StopLaunchEffect() => Stop(ref storedLaunchEffect);

    // A stopped effect would go back to its pool during the pause.
    public void PauseLaunchEffect() => storedLaunchEffect.IfAlive()?.StopEmitting();

    /// <summary>
    /// Works on the handle that PauseLaunchEffect leaves in place. StopLaunchEffect clears it, and
    /// then there is nothing to resume.
    /// </summary>
    public void ResumeLaunchEffect() => storedLaunchEffect.IfAlive()?.Play();

    public void PlayShootSecondaryAttackEffect(Transform effectParent, bool follow, bool stopFirst)
    {
        // Only the emission ends here. The handle stays, so StopLaunchEffect can still end the
        // launch effect properly.
        if (stopFirst)
            storedLaunchEffect.IfAlive()?.StopEmitting();
        if (follow)
            Follow(ref storedShootSecondaryEffect, table.ShootSecondary, effectParent, followRotation: true);
        else
            PlayIfReady(table.ShootSecondary, effectParent);
    }

    public void StopShootSecondaryEffect() => Stop(ref storedShootSecondaryEffect);

    public void PlayHitEnvironmentEffect(Transform effectParent, Collider? other) =>
        PlayIfReady(table.HitEnvironment, effectParent);

    public void PlaySecondaryEnviormentEffect(Transform effectParent, Collider? other) =>
        PlayIfReady(table.SecondaryEnviormentEffect, effectParent);

    public void PlayHitPlayerEffect(SoftbodyCollisionData collision, Vector3 currentDir, bool isPiercing,
        ParticleEffectType effectType, ParticleEffectType textEffectType, Transform effectParent, bool isPerfectHit)
    {
        // A hit without a softbody entity gets no splats, but can still get its headshot text
        // below.
        var splats = collision.GetSoftbodyEntity()?.GetSoftbodyComponent<SoftbodyEffectsHandler>();
        if (effectType != ParticleEffectType.None)
            splats?.OnProjectileHit(effectType, collision, currentDir);
        bool isHeadshot = collision.GetParticleGroupType == ParticleGroupType.Head;
        // The position is read now, so the delayed part does not touch the parent, which may be
        // gone by then.
        if (isHeadshot && textEffectType != ParticleEffectType.None && effectParent.IsAlive())
            PlayHeadshotAsync(textEffectType, effectParent.Position, currentDir, isPerfectHit).Forget();
    }

    public void PlayBreakEffect(Transform effectParent) => Play(table.BreakEffect, effectParent.Position, Quaternion.Identity);

    public void PlayBounceToActivateEffect(Transform effectParent, bool follow) =>
        PlayOrFollow(ref storedBounceEffect, table.BounceToActivate, effectParent, follow, followRotation: false);

    public void StopBounceToActivateEffect() => Stop(ref storedBounceEffect);

    public void PlayShakeEffect(Transform effectParent, bool follow) =>
        PlayOrFollow(ref storedShakeEffect, table.ShakeEffect, effectParent, follow, followRotation: false);

    public void StopShakeEffect() => Stop(ref storedShakeEffect);

    public void PlayStageEffects(Transform effectParent, int index, bool follow, bool followRotation)
    {
        // An index outside the table is ignored: with two stages, 0 and 1 play and 2 does nothing.
        if (index >= 0 && index < table.StageEffects.Length)
            PlayOrFollow(ref storedStageEffects[index], table.StageEffects[index], effectParent, follow, followRotation);
    }

    public void StopStageEffects()
    {
        // Taken by ref so that Stop clears the slot itself and not a copy of it.
        foreach (ref var stored in storedStageEffects.AsSpan())
            Stop(ref stored);
    }

    /// <summary>The text shows above the head, on the side that the bullet came from.</summary>
    private static async Task PlayHeadshotAsync(ParticleEffectType text, Vector3 position, Vector3 direction, bool isPerfectHit)
    {
        // A bullet that barely moves has come from no side: the text shows on the near side of both axes.
        var heading = direction.Normalized;
        // Each sign opposes the heading: a bullet flying along (0.6, 0, -0.8) puts the text at
        // (-1, 1, 1) from the hit.
        var offset = new Vector3(heading.X > 0f ? -1f : 1f, 1f, heading.Z > 0f ? -1f : 1f);
        if (isPerfectHit)
        {
            // The stars do not pass through the word's cooldown, so a perfect headshot soon after
            // another shows stars without a word.
            Play(ParticleEffectType.TripleStar, position + offset + Vector3.Up * StarLift, Quaternion.Identity);
            await Wait.Seconds(StarLeadSeconds);
        }

        HitTextEffectPlayer.PlayEffect(text, position, offset, Quaternion.Identity);
    }

    /// <summary>
    /// Without follow no handle is kept, so the matching Stop method cannot reach the effect, and
    /// it takes the parent's rotation once whatever followRotation says.
    /// </summary>
    private static void PlayOrFollow(
        ref IParticleEffect? stored, ParticleEffectType effect, Transform parent, bool follow, bool followRotation)
    {
        if (follow)
            Follow(ref stored, effect, parent, followRotation);
        else
            Play(effect, parent.Position, parent.Rotation);
    }

    private static void Follow(ref IParticleEffect? stored, ParticleEffectType effect, Transform parent, bool followRotation)
    {
        // Leaving before the Stop below keeps an effect that is already running when the new one
        // cannot play.
        if (!IsReady(effect))
            return;

        // A looping effect that nobody remembers would never end.
        Stop(ref stored);
        // The service cannot be null here, since IsReady answers true only when one has replied.
        stored = ParticleLocator.Service!.PlayFollowTransform(effect, parent, followRotation);
    }

    private static void PlayIfReady(ParticleEffectType effect, Transform parent)
    {
        if (IsReady(effect))
            Play(effect, parent.Position, parent.Rotation);
    }

    /// <summary>
    /// Tests for None alone; callers that also need the prewarm check go through PlayIfReady.
    /// </summary>
    private static void Play(ParticleEffectType effect, Vector3 position, Quaternion rotation)
    {
        if (effect != ParticleEffectType.None)
            ParticleLocator.Service?.PlayAtPositionAndForget(effect, position, rotation);
    }

    private static bool IsReady(ParticleEffectType effect)
    {
        if (effect == ParticleEffectType.None)
            return false;
        // Without a service the comparison is null == true, which is false, so nothing counts as
        // ready.
        bool isReady = ParticleLocator.Service?.IsEffectPrewarmed(effect) == true;
        if (!isReady)
            Log.Info($"{effect} was not prewarmed");
        return isReady;
    }

    /// <summary>
    /// Clearing the caller's field makes a second stop harmless and keeps a later call from
    /// reaching an effect that has gone back to its pool.
    /// </summary>
    private static void Stop(ref IParticleEffect? stored)
    {
        stored.IfAlive()?.Stop();
        stored = null;
    }
}
