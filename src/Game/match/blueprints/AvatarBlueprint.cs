namespace Quorvix.Pelmora.Match;

/// <summary>
/// A character's body with its loadout and health, for a match or for a screen's stage. Holders share it: each loads it and
/// releases it, and its assets go back when the last one has.
/// </summary>
public sealed partial class AvatarBlueprint
{
    // Guns change hands between screens more often than bodies do.
    private const int WeaponReleaseDelay = 5000;

    // A second at most: gore that fails to load is logged by the body itself.
    private const int GoreFramesAwaited = 60;

    // Far above every stage and arena, where a rehearsed body touches nothing.
    private static readonly Vector3 RehearsalPlace = new(0f, 500f, 0f);

    private readonly Character character;
    private readonly Handedness handedness;
    private readonly List<Action> releases = [];
    private Template? characterPrefab;
    private Template? accessoryPrefab;
    private Template? weaponPrefab;
    private AvatarAnimationClipLibrary? animationClipLibrary;
    private int refCount;

    private AvatarBlueprint(Character character, ILoadoutManager loadoutManager, Handedness handedness, int maxHealth)
    {
        this.character = character;
        this.handedness = handedness;
        LoadoutManager = loadoutManager;
        MaxHealth = maxHealth;
    }

    public ILoadoutManager LoadoutManager { get; }

    /// <summary>Also the health that the body starts with.</summary>
    public int MaxHealth { get; set; }

    public Character GetCharacter() => character;

    public void OverwriteMaxHealth(int newMax) => MaxHealth = newMax;

    /// <summary>The loaded parts; they are there only after <see cref="LoadAssetsAsync"/>.</summary>
    public void Deconstruct(
        out Template body, out Handedness hand, out Template? accessory, out Template weapon, out AvatarAnimationClipLibrary clips) =>
        (body, hand, accessory, weapon, clips) = (characterPrefab!, handedness, accessoryPrefab, weaponPrefab!, animationClipLibrary!);

    /// <summary>
    /// Has the work that the body's recipe needs done on another thread, for a body that is shown soon: its jelly takes a
    /// tenth of a second or more to work out, which the frame that builds it would otherwise take.
    /// </summary>
    public void PrepareBodyAhead() => PrepareBodyAhead(character);

    /// <inheritdoc cref="PrepareBodyAhead()"/>
    public static void PrepareBodyAhead(Character character)
    {
        var library = AssetLibraryLocator.Service.Require<CharacterPrefabLibrary>();
        if (library.Get(character) is { } body && ContentStore.LoadNow<Template>(body.Reference.Address) is { } template)
            template.PrepareAhead();
    }

    /// <summary>
    /// Runs the body's recipe once, asleep and off the stage, in a frame that no one sees, and lets the copy go: the first
    /// body of a run made the tables and readied the code that every body's recipe reads in the frame that put it on stage.
    /// </summary>
    public static void RehearseBody(Character character)
    {
        var library = AssetLibraryLocator.Service.Require<CharacterPrefabLibrary>();
        if (library.Get(character) is { } body && ContentStore.LoadNow<Template>(body.Reference.Address) is { } template)
            _ = template.BuildAsleep();
    }

    /// <summary>
    /// Builds the body whole, in its loadout, hidden and far from any stage, lets it simulate until it is dressed and its
    /// gore has loaded, and takes it away: the first body that a screen shows then wakes its callbacks, builds its gun and
    /// hat and takes its first steps of simulation in a frame that no one sees. Its assets stay loaded until the matching
    /// <see cref="ReleaseAssets"/>, so that the body that follows finds them ready.
    /// </summary>
    public async Task RehearseWholeAsync(CancellationToken token)
    {
        await LoadAssetsAsync();
        var (body, hand, accessory, weapon, clips) = this;
        var entity = await new SoftbodyEntityBuilder
        {
            Prefab = body,
            AnimationClipLibrary = clips,
            AccessoryPrefab = accessory,
            WeaponPrefab = weapon,
            Position = RehearsalPlace,
            Handedness = hand,
            RenderLayer = GameLayers.UI3D,
        }.Build(token, hide: true);
        try
        {
            int frames = 0;
            await Wait.Until(
                () => entity.Find<GoreController>() is not { IsReady: false } || !entity.IsAlive() || ++frames > GoreFramesAwaited,
                token);
        }
        finally
        {
            entity.IfAlive()?.SceneObject.Destroy();
        }
    }

    /// <summary>To be matched by one <see cref="ReleaseAssets"/>, also when it fails.</summary>
    public async Task LoadAssetsAsync()
    {
        refCount++;
        try
        {
            var libraries = AssetLibraryLocator.Service;
            var body = Take(libraries.Require<CharacterPrefabLibrary>(), character, Assets.ReleaseDelay);
            var clips = TakeClips(libraries.Require<AvatarAnimationAssetLibrary>());

            var (weapon, accessory) = await LoadoutManager.GetLoadoutAsync();
            var gun = Take(libraries.Require<WeaponPrefabLibrary>(), weapon, WeaponReleaseDelay);
            await Task.WhenAll(body, clips, gun);

            accessoryPrefab = accessory == Accessory.None
                ? null
                : await Take(libraries.Require<AccessoryPrefabLibrary>(), accessory, Assets.ReleaseDelay);
            (characterPrefab, animationClipLibrary, weaponPrefab) = (await body, await clips, await gun);
        }
        finally
        {
            // The holder may have let go while the load was under way.
            GiveBackIfUnheld();
        }
    }

    public void ReleaseAssets()
    {
        refCount = Math.Max(0, refCount - 1);
        GiveBackIfUnheld();
    }

    // Every reference is remembered with its key: the loadout can change between two loads.
    private Task<Template> Take<TKey>(AddressableAssetLibrary<TKey, Template> library, TKey key, int releaseDelay)
        where TKey : notnull
    {
        releases.Add(() => library.Get(key)?.TryReleaseAsset(releaseDelay));
        return library.RequireAssetAsync(key);
    }

    private async Task<AvatarAnimationClipLibrary?> TakeClips(AvatarAnimationAssetLibrary library)
    {
        releases.Add(() => library.ValidateKeyAndReleaseAsset(character));
        return await library.ValidateKeyAndLoadAssetAsync(character);
    }

    private void GiveBackIfUnheld()
    {
        if (refCount > 0)
            return;

        releases.ForEach(release => release());
        releases.Clear();
    }
}
