namespace Quorvix.Pelmora.Content;

/// <summary>
/// Puts every character of <see cref="Figures"/> into the catalogue, with its jelly and the clips that all share.
/// </summary>
public static class Characters
{
    /// <summary>The child of a character that its weapon hangs from. It points along +Z with the grip at its origin.</summary>
    public const string WeaponSocket = "Weapon Socket";

    private const string BurntAddress = "Burnt Jelly";

    // The player's and those met last; the rest go when no body, hub stand or portrait holds them.
    private static readonly RecentCache<Character, SoftModel> models = new(kept: 4, key => CharacterModel.Build(Figures.Of(key)));

    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(CharacterTuning.Address, CharacterTuning.Read);
        catalog.Add(BurntAddress, () => Materials.Jelly(BurntAddress, Color.Rgb(0xB0704A), Color.Rgb(0x431E26)));

        var jellies = catalog.Library<SoftbodyMaterialLibrary>();
        jellies.AddAll(Figures.Keys, JellyOf);
        jellies.Fill(library => library.BurntMaterialReference = new AssetReference(BurntAddress));

        var clips = catalog.Library<AvatarAnimationAssetLibrary>();
        clips.Add(Character.Bunny, CharacterClips.Library);
        foreach (var key in Figures.Keys.Where(key => Figures.Of(key) is var figure
            && (figure.Cheer != CheerHold.Plain || figure.Stance != AimStance.Plain)))
            clips.Add(key, () => CharacterClips.Own(Figures.Of(key).Cheer, Figures.Of(key).Stance));
        // A body's jelly can be worked out ahead, on another thread, and so can what it bursts into, which it loads as it
        // starts.
        catalog.Library<CharacterPrefabLibrary>().AddTemplates(
            Figures.Keys,
            (key, root) => new CharacterRecipe(root, key, catalog).Build(),
            key =>
            {
                _ = ModelOf(key);
                GoreSets.WorkOutAhead();
            });
    }

    /// <summary>Safe on any thread: portraits work their models out ahead.</summary>
    public static SoftModel ModelOf(Character character) => models[character];

    /// <summary>Whether the character's jelly is in memory, worked out already.</summary>
    public static bool IsModelled(Character character) => models.Holds(character);

    /// <summary>Without a face, as gore and splashes use it too. A portrait adds <see cref="Faces.Texture"/>.</summary>
    public static Material JellyOf(Character character)
    {
        Figure figure = Figures.Of(character);
        return Materials.Jelly($"{character} Jelly", Color.Rgb(figure.Light), Color.Rgb(figure.Dark), figure.Candy);
    }
}
