/*
 * Registers the synthesised clips and the scene that exposes them as sound groups. Register
 * collects the groups of SoundSheet and of the bullets table, adds each distinct clip under its
 * name, and passes BuildScene to the catalog as a delegate. BuildScene hangs one container per
 * category under a single root, and one per projectile under "Bullets".
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The scene "Audio", and the clips that its groups name.</summary>
public static class AudioContent
{
    public const string SceneName = "Audio";

    private const float MusicLevel = 0.4f;

    /// <summary>
    /// Built once, in enum order, which is also the order of the containers in the scene. Two enum
    /// names with one value would repeat a key and make the type's initialisation throw.
    /// </summary>
    private static readonly OrderedDictionary<Projectile, SoundGroup[]> bullets = new(Enum.GetValues<Projectile>()
        .Where(kind => kind != Projectile.None)
        .Select(kind => KeyValuePair.Create(kind, BulletSounds.Groups(kind))));

    public static void Register(ContentCatalog catalog)
    {
        SoundGroup[] groups =
        [
            .. SoundSheet.Voices, .. SoundSheet.Impacts, .. SoundSheet.Launcher, .. SoundSheet.Arena, .. SoundSheet.Interface,
            .. bullets.Values.SelectMany(kind => kind),
        ];
        // Groups made from one recipe carry the same clips. Plop, for one, is in the Load group of
        // every bullet, so without Distinct its clips would be added again for each.
        foreach (AudioClip clip in groups.SelectMany(group => group.Variations).Distinct())
            catalog.Add(clip.Name, () => clip);
        catalog.AddScene(SceneName, BuildScene);
    }

    private static void BuildScene()
    {
        var root = new SceneObject("Audio");
        root.Add(new SoundBank { Playlists = [new(AudioKeys.Playlist.Main, [MainTheme.Clip], MusicLevel)] });
        root.Add<AudioService>();
        Container(root, "Voices", SoundSheet.Voices).Add<CharacterAudioKeyCreator>();
        Container(root, "Impacts", SoundSheet.Impacts).Add<GameMaterialAudioKeyCreator>();
        Container(root, "Launcher", SoundSheet.Launcher).Add<WeaponAudioKeyCreator>();
        Container(root, "Arena", SoundSheet.Arena);
        Container(root, "Interface", SoundSheet.Interface);

        SceneObject rack = root.Child("Bullets");
        rack.Add<ProjectileAudioKeyCreator>();
        foreach ((Projectile kind, SoundGroup[] groups) in bullets)
            Container(rack, kind.ToString(), groups);
    }

    private static SceneObject Container(SceneObject parent, string name, SoundGroup[] groups) =>
        parent.Child(name).Add(new SoundGroupContainer { Groups = groups }).SceneObject;
}
