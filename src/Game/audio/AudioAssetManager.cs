using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Audio;

/// <summary>
/// Keeps the clips of a sound in memory while the objects that will play it exist. Users load when they are created,
/// without waiting, and release once for each load when they are destroyed.
/// </summary>
public static class AudioAssetManager
{
    private static Tables All => PerRun<Tables>.Instance;

    public static Task LoadGameMaterialSounds(GameMaterialType material) => Task.WhenAll(
        All.MaterialHits.Load(material, [AudioKeys.Impact.Hit(material)]),
        All.MaterialShatters.Load(material, [AudioKeys.Impact.Shatter(material)]));

    public static void ReleaseGameMaterialSounds(GameMaterialType material)
    {
        All.MaterialHits.Release(material);
        All.MaterialShatters.Release(material);
    }

    /// <summary>The actions of a kind's first load hold for all its later ones.</summary>
    public static Task LoadProjectileSounds(Projectile kind, IEnumerable<AudioKeys.Projectile.Action> actions) =>
        All.Projectiles.Load(kind, actions.Select(action => AudioKeys.Projectile.Get(kind, action)));

    public static void ReleaseProjectileSounds(Projectile kind) => All.Projectiles.Release(kind);

    /// <summary>The actions of a type's first load hold for all its later ones.</summary>
    public static Task LoadWeaponSounds(AudioKeys.Weapon.Type type, IEnumerable<AudioKeys.Weapon.Action> actions) =>
        All.Weapons.Load(type, actions.Select(action => AudioKeys.Weapon.Get(type, action)));

    public static void ReleaseWeaponSounds(AudioKeys.Weapon.Type type) => All.Weapons.Release(type);

    public static Task LoadCharacterVOSounds(IEnumerable<VoiceOver.Type> kinds) =>
        Task.WhenAll(kinds.Select(kind => All.Voices.Load(kind, [VoiceOver.Get(kind)])));

    public static void ReleaseCharacterVOSounds(IEnumerable<VoiceOver.Type> kinds)
    {
        foreach (VoiceOver.Type kind in kinds)
            All.Voices.Release(kind);
    }

    public static Task LoadOtherSounds(string key) => All.Others.Load(key, [key]);

    public static void ReleaseOtherSounds(string key) => All.Others.Release(key);

    private sealed class Tables
    {
        public Table<GameMaterialType> MaterialHits { get; } = new();
        public Table<GameMaterialType> MaterialShatters { get; } = new();
        public Table<Projectile> Projectiles { get; } = new();
        public Table<AudioKeys.Weapon.Type> Weapons { get; } = new();
        public Table<VoiceOver.Type> Voices { get; } = new();
        public Table<string> Others { get; } = new();
    }

    private sealed class Table<TKey>
        where TKey : notnull
    {
        private readonly Dictionary<TKey, AssetManager<AudioClip>[]> entries = [];

        /// <summary>Without an audio service nothing is kept, so that a later load tries again.</summary>
        public Task Load(TKey key, IEnumerable<string> soundKeys)
        {
            if (!entries.TryGetValue(key, out AssetManager<AudioClip>[]? managers))
            {
                if (AudioLocator.Service is not { } service)
                    return NoService();
                entries[key] = managers = [.. soundKeys.SelectMany(soundKey => CreateManagers(service, soundKey))];
            }

            return Task.WhenAll(managers.Select(manager => manager.LoadAssetAsync()));
        }

        public void Release(TKey key)
        {
            foreach (AssetManager<AudioClip> manager in entries.GetValueOrDefault(key) ?? [])
                manager.TryReleaseAsset(Assets.ReleaseDelay);
        }

        // Sound is optional and nobody awaits these loads. A cancelled task ends unsuccessfully without being logged.
        private static Task NoService() => Task.FromCanceled(new CancellationToken(canceled: true));

        private static IEnumerable<AssetManager<AudioClip>> CreateManagers(IAudioService service, string soundKey)
        {
            if (service.GetSoundGroup(soundKey) is not { } group)
                return [];
            return group.ChildGroups.Concat(group.EndLinkedGroups).Select(service.GetSoundGroup).Prepend(group)
                .SelectMany(member => member?.Variations ?? [])
                .Select(clip => new AssetManager<AudioClip>(clip.Name));
        }
    }
}
