/*
 * Gives a soft-body test its own TestHost over the game's content, with asset libraries, a pose
 * target service and a yard, and starts the soft-body services unless the subclass wants to do so
 * itself. SpawnBlob then makes a plain ball, while Stand and StandArmed build a whole character,
 * set its stance and run one second before handing it over. The locators are static and outlive a
 * host, so the entity locator is cleared both before and after a test.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>The soft-body services and the game's content, with the walled yard to stand characters in.</summary>
public abstract class JellyFixture : IDisposable
{
    private static readonly SoftModel Blob = new(new SoftRecipe(Field.Ball(0.3f)));

    /// <summary>
    /// Libraries and the pose service are set before the soft-body services start. With
    /// startServices false the yard and libraries are still there, and the subclass calls
    /// StartServices or InitializeAsync when it needs them.
    /// </summary>
    protected JellyFixture(bool startServices = true)
    {
        SoftbodyEntityLocator.Set(null);
        Game.Finish(AssetLibraryLocator.Set(new AssetLibraryService()).InitializeAsync());
        PoseTargetLocator.Set(new SceneObject("Poses").Add<PoseTargetService>()).SetController(new PoseController());
        if (startServices)
            StartServices();
        JellyYard.Build();
    }

    // One of each family: the skins of a family share its silhouette.
    public static TheoryData<Character> Families =>
    [
        Character.Bunny, Character.FatCat, Character.Cowboy, Character.Cowgirl, Character.OldMan, Character.Wolf,
        Character.GrumpyForestSpirit, Character.DrBrainfreeze, Character.Franky, Character.BatBeast, Character.Mummy,
        Character.MaskedGuard, Character.OldCartoonSailor, Character.Skeleton, Character.Bloater, Character.DarkHelmLord,
        Character.PunkGunner,
    ];

    /// <summary>
    /// An initializer runs before the constructor bodies, so the host is already there when the
    /// constructor above uses it.
    /// </summary>
    protected TestHost Game { get; } = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

    protected IEnumerable<string> Warnings =>
        Game.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public void Dispose()
    {
        // Objects go first, while the locator and the host they may reach for on their way out are
        // still in place.
        Game.Host.DestroyAllObjects();
        SoftbodyEntityLocator.Set(null);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The extend callback runs after AddSoftbody, so it can build on the soft body already on the
    /// root.
    /// </summary>
    protected static SoftbodyEntity SpawnBlob(Vector3 position, Action<SceneObject>? extend = null) => SoftbodyEntity.Create(
        new Template("Blob", root =>
        {
            root.AddSoftbody(Blob, Materials.Toy);
            extend?.Invoke(root);
        }), position, Quaternion.Identity);

    protected static BoxCollider Block(Vector3 center, Vector3 size, int layer = GameLayers.Floor)
    {
        var block = new SceneObject("Block") { Layer = layer };
        block.Transform.Position = center;
        var collider = block.Add(new BoxCollider { Size = size });
        collider.ForSoftbodies();
        return collider;
    }

    protected void StartServices() => Game.Finish(SoftbodyServices.InitializeAsync());

    protected Template Prefab(Character character = Character.Bunny) =>
        Game.Catalog.Library<CharacterPrefabLibrary>().Asset(character);

    /// <summary>The character's own clips over the fallback's, as a match loads them, but with no frame passing.</summary>
    protected AvatarAnimationClipLibrary Clips(Character character)
    {
        var library = Game.Catalog.Library<AvatarAnimationAssetLibrary>();
        var (own, fallback) = (library.Shared.GetValidKey(character), library.Shared.Fallback);
        var clips = library.Asset(own);
        // When the character's valid key is the fallback itself, this is skipped, or the library
        // would be given its own key's clips to fall back on.
        if (own != fallback)
            clips.SetFallbackAnimations(library.Asset(fallback));
        return clips;
    }

    /// <summary>Ready to fight with its own launcher, as a match starts it, in the stance <paramref name="ready"/> gives.</summary>
    protected Avatar StandArmed(Character character, Handedness hand, Action<Avatar> ready)
    {
        var builder = new SoftbodyEntityBuilder
        {
            Prefab = Prefab(character),
            AnimationClipLibrary = Clips(character),
            WeaponPrefab = Game.Catalog.Library<WeaponPrefabLibrary>()
                .Asset(Game.Catalog.Library<CharacterDataAssetLibrary>().Asset(character).DefaultWeapon),
            Rotation = Quaternion.LookRotation(Vector3.Right),
            Handedness = hand,
        };
        var avatar = Game.Finish(builder.Build(CancellationToken.None)).Require<Avatar>();
        // The stance is set before the second runs, so the caller gets an avatar that has had that
        // time to settle into it.
        ready(avatar);
        Game.Run(1f);
        return avatar;
    }

    /// <summary>
    /// Stands the character unarmed, facing along positive X and at the origin unless told
    /// otherwise. Game time has moved on by at least one second when this returns.
    /// </summary>
    protected Avatar Stand(
        Vector3 position = default, Character character = Character.Bunny, Handedness hand = Handedness.LeftHanded)
    {
        var builder = new SoftbodyEntityBuilder
        {
            Prefab = Prefab(character),
            AnimationClipLibrary = Clips(character),
            Position = position,
            Rotation = Quaternion.LookRotation(Vector3.Right),
            Handedness = hand,
        };
        var avatar = Game.Finish(builder.Build(CancellationToken.None)).Require<Avatar>();
        avatar.SetDefaultStance();
        Game.Run(1f);
        return avatar;
    }
}
