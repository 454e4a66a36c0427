using ProjectileAction = Quorvix.Pelmora.Audio.AudioKeys.Projectile.Action;
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Audio;

/// <summary>
/// Every sound of the game, one operation for each occasion. It never fails and never waits: without an audio service
/// nothing happens. The operations named Try answer whether a sound played.
/// </summary>
public static partial class GameAudio
{
    private const float HubMusicVolume = 1;
    private const float GameplayMusicVolume = 0.25f;
    private const float LowHealthSuspenseVolume = 0.5f;
    private const float CelebrationCooldown = 3;
    private const float SlowImpactBoostDB = 12;

    private static IAudioService? Service => AudioLocator.Service;
    private static RunState Run => PerRun<RunState>.Instance;

    public static Playback? PlaySound(string key, float volumePercentage = 1) => Service?.Sound.PlaySound(key, volumePercentage);

    public static Playback? PlaySoundAtPosition(string key, Vector3 position, float volumePercentage = 1) =>
        Service?.Sound.PlaySoundAtPosition(key, position, volumePercentage);

    public static Playback? PlaySoundFollowTransform(string key, Transform target) =>
        Service?.Sound.PlaySoundFollowTransform(key, target);

    public static void StopSound(string key) => Service?.Sound.StopSound(key);

    /// <summary>A handle that is not yet playing. Its owner releases it.</summary>
    public static ISound GetSound(Func<Playback?> play)
    {
        Sound? sound = Service?.Sound.FetchSound();
        sound?.SetPlayFunc(play);
        return sound ?? new Sound();
    }

    public static void Mute(bool mute) => Service?.Volume.Mute(mute);

    public static void MuteBus(AudioKeys.Control.Bus bus, bool mute) =>
        Service?.Volume.MuteBus(AudioKeys.Control.GetBus(bus), mute);

    public static void PlayHubMusic() => FadeMusic(HubMusicVolume);

    public static void PlayIntroSequenceMusic() => FadeMusic(GameplayMusicVolume);

    public static void PlaySuspense(float playlistVolume, float suspenseVolume)
    {
        FadeMusic(playlistVolume);
        PlaySound(AudioKeys.Gameplay.SuspenseStart, suspenseVolume);
    }

    public static void StopSuspense()
    {
        StopSound(AudioKeys.Gameplay.SuspenseStop);
        PlaySound(AudioKeys.Weapon.DrawWeaponSwipe);
        FadeMusic(GameplayMusicVolume);
    }

    public static void PlayLowHealhSuspense() => PlaySuspense(GameplayMusicVolume, LowHealthSuspenseVolume);

    public static void StopLowHealthSuspense()
    {
        StopSound(AudioKeys.Gameplay.SuspenseStop);
        FadeMusic(GameplayMusicVolume);
    }

    public static void SetupGameplayAudio(IHealth[] healths) => Run.GameplayAudio = new GameplayAudio(healths);

    public static void TeardownGameplayAudio()
    {
        Run.GameplayAudio?.Teardown();
        Run.GameplayAudio = null;
    }

    public static void PlayGameOver() => PlaySound(AudioKeys.Gameplay.DeathCamera);

    public static void PlayGameplayWinner() => PlaySound(AudioKeys.Gameplay.Winner);

    public static void PlayGameplayDefeat() => PlaySound(AudioKeys.Gameplay.Defeated);

    public static void PlayAimWeapon() => PlaySound(AudioKeys.Ui.StartAimWeapon);

    /// <summary>A sound of its own: it stops nothing.</summary>
    public static void StopAimWeapon() => PlaySound(AudioKeys.Ui.StopAimWeapon);

    public static ISound GetAimLoop() => GetSound(static () => PlaySound(AudioKeys.Ui.AimWeapon));

    public static void PlayWeaponShot(AudioKeys.Weapon.Type type, Vector3 position) =>
        PlaySoundAtPosition(AudioKeys.Weapon.Get(type, AudioKeys.Weapon.Action.Shot), position);

    public static void PlayWeaponReload(AudioKeys.Weapon.Type type, Vector3 position) =>
        PlaySoundAtPosition(AudioKeys.Weapon.Get(type, AudioKeys.Weapon.Action.Load), position);

    public static bool TryPlayProjectileSelected(Projectile projectile, Vector3 position) =>
        TryPlay(projectile, ProjectileAction.Selected, position);

    public static bool TryPlayProjectileLoad(Projectile projectile, Vector3 position) =>
        TryPlay(projectile, ProjectileAction.Load, position);

    public static bool TryPlayProjectileLaunch(Projectile projectile, Vector3 position) =>
        TryPlay(projectile, ProjectileAction.MainLaunch, position);

    public static bool TryPlayProjectileLaunchSecondary(Projectile projectile, Vector3 position) =>
        TryPlay(projectile, ProjectileAction.SecondaryLaunch, position);

    public static bool TryPlayShakeEffect(Projectile projectile, Vector3 position) =>
        TryPlay(projectile, ProjectileAction.Shake, position);

    public static void TryStopShakeEffect(Projectile projectile) =>
        StopSound(AudioKeys.Projectile.Get(projectile, ProjectileAction.Shake));

    /// <summary>A kind with no breaking sound of its own shatters as its material does.</summary>
    public static bool TryPlayProjectileBreak(Projectile projectile, Vector3 position, GameMaterialType materialType)
    {
        string key = AudioKeys.Projectile.Get(projectile, ProjectileAction.Break);
        return PlaySoundAtPosition(key.Length > 0 ? key : AudioKeys.Impact.Shatter(materialType), position) != null;
    }

    /// <summary>The body always sounds; the answer is about the bullet's own sound.</summary>
    public static bool TryPlayProjectileHitSoftbody(Projectile projectile, SoftbodyCollisionData collision, bool isPiercing)
    {
        PlayAtCamera(isPiercing ? AudioKeys.Impact.Shatter(GameMaterialType.SoftObject) : AudioKeys.Character.Impact.Base);
        return TryPlay(projectile, isPiercing ? ProjectileAction.Stab : ProjectileAction.Bounce, collision.WorldSpacePoint);
    }

    public static ISound GetProjectileLaunchLoopSound(Projectile projectile, Transform target) =>
        GetFollowingSound(AudioKeys.Projectile.Get(projectile, ProjectileAction.MainLaunchLoop), target);

    public static ISound GetBurningEffectSound(Transform target) =>
        GetFollowingSound(AudioKeys.StatusEffects.Get(AudioKeys.StatusEffects.Action.Burning), target);

    public static void PlayCharacterVoiceOver(VoiceOver.Type voiceOver, Vector3 position) =>
        PlaySoundAtPosition(VoiceOver.Get(voiceOver), position);

    public static void PlayJump(Vector3 position) => PlayCharacterVoiceOver(VoiceOver.Type.JumpRelease, position);

    public static void PlayCelebration(Vector3 position)
    {
        if (Time.RealElapsed < Run.LastCelebrationTime + CelebrationCooldown)
            return;
        PlayCharacterVoiceOver(VoiceOver.Type.Celebration, position);
        Run.LastCelebrationTime = Time.RealElapsed;
    }

    public static void PlayMaterialHit(GameMaterialType materialType, Vector3 position) =>
        PlaySoundAtPosition(AudioKeys.Impact.Hit(materialType), position);

    public static void PlayMaterialHit(GameMaterialType materialType, Vector3 position, PropVelocityData propVelocityData)
    {
        string key = AudioKeys.Impact.Hit(materialType);
        PlaySoundAtPosition(key, position, GetVolume(propVelocityData, key));
    }

    public static void PlayMaterialShatter(GameMaterialType materialType, Vector3 position) =>
        PlaySoundAtPosition(AudioKeys.Impact.Shatter(materialType), position);

    public static void PlayGoreActivate(Vector3 position) => PlayMaterialShatter(GameMaterialType.SoftObject, position);

    /// <summary>The volume factor of an impact: 12 dB over its group's level at the least speed, down to that level.</summary>
    public static float GetVolume(PropVelocityData data, string audioKey)
    {
        if (Service is not { } service)
            return 0;
        float groupDB = AudioUtils.LinearVolumeToDecibel(service.Volume.GetGroupVolume(audioKey), true);
        float level = MapVelocityRangeToDB(
            data.Velocity.Length(), data.MinSpeed, data.MaxSpeed, groupDB + SlowImpactBoostDB, groupDB);
        return AudioUtils.DecibelVolumeToLinear(level, true);
    }

    public static float MapVelocityRangeToDB(float currentSpeed, float minSpeed, float maxSpeed, float minVolDB, float maxVolDB)
    {
        float share = minSpeed == maxSpeed ? 0 : Mathx.Clamp01((currentSpeed - minSpeed) / (maxSpeed - minSpeed));
        return minVolDB + (maxVolDB - minVolDB) * share;
    }

    private static void FadeMusic(float volume) => Service?.Playlist.FadePlaylist(volume);

    // Between scenes there is no camera, and the sound is heard as it is.
    private static void PlayAtCamera(string key) => _ = CameraLocator.Service.OutputCamera.IfAlive() is { } camera
        ? PlaySoundAtPosition(key, camera.Transform.Position)
        : PlaySound(key);

    private static bool TryPlay(Projectile projectile, ProjectileAction action, Vector3 position) =>
        PlaySoundAtPosition(AudioKeys.Projectile.Get(projectile, action), position) != null;

    private static ISound GetFollowingSound(string key, Transform target) => GetSound(() => PlaySoundFollowTransform(key, target));

    private static ISound GetPlacedSound(string key, Vector3 position) => GetSound(() => PlaySoundAtPosition(key, position));

    /// <summary>The sounds of a match's bullet bar and hazards, and the two opening jingles.</summary>
    public static class Gameplay
    {
        public static void PlaySkipBullet() => PlaySound(AudioKeys.Ui.SkipBullet);

        public static void PlayQuorvix() => PlaySound(AudioKeys.Ui.Quorvix);

        public static void PlayJellbrawlSplash() => PlaySound(AudioKeys.Ui.JellbrawlSplash);

        public static void PlayPerfectExecutionBuildUp(Vector3 position) =>
            PlaySoundAtPosition(AudioKeys.PerfectExecution.BuildUp, position);

        public static ISound GetFireLoop(Vector3 position) => GetPlacedSound(AudioKeys.Gameplay.Hazards.FireLoop, position);

        public static ISound GetQuicksandLoop(Vector3 position) =>
            GetPlacedSound(AudioKeys.Gameplay.Hazards.QuicksandLoop, position);

        public static void PlayQuicksandExit(Vector3 position) =>
            PlaySoundAtPosition(AudioKeys.Gameplay.Hazards.QuicksandExit, position);

        /// <summary>Making the handle also plays the crash into the dome and the cry that follows it.</summary>
        public static ISound GetDomeCollisionLoop(Vector3 position)
        {
            PlaySoundAtPosition(AudioKeys.Character.Impact.Ground, position);
            PlayCharacterVoiceOver(VoiceOver.Type.HurtLong, position);
            return GetPlacedSound(AudioKeys.Gameplay.Dome.CollisionLoop, position);
        }

        public static void PlayDomeCollisionExit(Vector3 position) =>
            PlaySoundAtPosition(AudioKeys.Gameplay.Dome.CollisionExit, position);
    }

    private sealed class RunState
    {
        public double LastCelebrationTime { get; set; }
        public GameplayAudio? GameplayAudio { get; set; }
    }
}
