/*
 * Turns a spawn request into one finished character at this object's place. The shorter SpawnAsync
 * forms load what they were not given and end in the longest one, which cancels the running spawn,
 * destroys the standing character, has SoftbodyEntityBuilder build the new one and then runs the
 * ISpawnerAction components. The field spawned holds the finished character and cts the build in
 * progress. Failures are logged and answered with null rather than thrown from that last step.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Stands one character where its object is. Each spawn replaces the last, and answers none when it is itself replaced or
/// cancelled. What the spawner loads by itself it keeps.
/// </summary>
public sealed class SoftbodySpawner : Component
{
    /// <summary>
    /// Set once a build has finished, so during a build the new character is not yet reachable
    /// through GetFirst.
    /// </summary>
    private SoftbodyEntity? spawned;
    private CancellationTokenSource? cts;

    public Character Character { get; set; } = Character.Bunny;

    /// <summary>Worn when a spawn is given no accessory.</summary>
    public Template? AccessoryPrefab { get; set; }

    public bool SpawnOnStart { get; set; }

    public static async Task<Template?> GetPrefabAsync(Character character) =>
        await (await AssetLibraryLocator.Service.GetAsync<CharacterPrefabLibrary>()).LoadAssetAsync(character);

    public static async Task<Template?> GetDefaultWeaponAsync() =>
        await (await AssetLibraryLocator.Service.GetAsync<WeaponPrefabLibrary>()).LoadAssetAsync(Weapon.WeaponSlimeLauncher);

    public static async Task<AvatarAnimationClipLibrary?> GetAnimationsAsync(Character character) =>
        await (await AssetLibraryLocator.Service.GetAsync<AvatarAnimationAssetLibrary>()).ValidateKeyAndLoadAssetAsync(character);

    public Task<SoftbodyEntity?> SpawnAsync() => SpawnAsync(Character, Handedness.LeftHanded);

    /// <summary>
    /// The loads run before the replacement, so the previous character keeps standing until they
    /// are done.
    /// </summary>
    public async Task<SoftbodyEntity?> SpawnAsync(Character character, Handedness handedness, Template? accessory = null) =>
        await SpawnAsync(await GetPrefabAsync(character), await GetAnimationsAsync(character),
            handedness, SoftbodyEntityBuilder.KeepLayers, accessory);

    /// <summary>
    /// Here the character picks the animations, while the body comes from the given prefab.
    /// </summary>
    public async Task<SoftbodyEntity?> SpawnAsync(Template prefab, Character character, Handedness handedness) =>
        await SpawnAsync(prefab, await GetAnimationsAsync(character), handedness, SoftbodyEntityBuilder.KeepLayers, null);

    /// <summary>The blueprint's owner has loaded its assets.</summary>
    public Task<SoftbodyEntity?> SpawnAsync(AvatarBlueprint blueprint, int renderLayer = SoftbodyEntityBuilder.KeepLayers)
    {
        var (prefab, handedness, accessory, weapon, animations) = blueprint;
        return SpawnAsync(prefab, weapon, animations, handedness, renderLayer, accessory);
    }

    public async Task<SoftbodyEntity?> SpawnAsync(
        Template? prefab, AvatarAnimationClipLibrary? animLib, Handedness handedness, int renderLayer, Template? accessory) =>
        await SpawnAsync(prefab, await GetDefaultWeaponAsync(), animLib, handedness, renderLayer, accessory);

    public async Task<SoftbodyEntity?> SpawnAsync(Template? prefab, Template? weaponPrefab, AvatarAnimationClipLibrary? animLib,
        Handedness handedness, int renderLayer, Template? accessory)
    {
        // The shorter forms come here after their loads, by when the spawner's scene may have gone.
        if (IsDestroyed)
            return null;

        // Both calls are needed: a build in progress is known by its token source alone, and a
        // finished character by spawned alone.
        CancelActiveSpawn();
        DespawnAll();
        using var own = cts = new CancellationTokenSource();
        try
        {
            var builder = new SoftbodyEntityBuilder
            {
                Prefab = prefab ?? throw new ArgumentNullException(nameof(prefab)),
                AnimationClipLibrary = animLib,
                AccessoryPrefab = accessory ?? AccessoryPrefab,
                WeaponPrefab = weaponPrefab,
                Position = Transform.Position,
                Rotation = Transform.Rotation,
                Handedness = handedness,
                RenderLayer = renderLayer,
            };
            var entity = await builder.Build(own.Token);
            // Cancellation can still arrive after the builder's last token check, when it no
            // longer destroys the entity itself. The entity is not in spawned yet, so it is
            // destroyed here and a newer spawn's character stays untouched.
            if (own.IsCancellationRequested)
            {
                Despawn(entity);
                return null;
            }

            // The field is set before the actions run, so an action that asks GetFirst finds this
            // character.
            RunActions(spawned = entity);
            return entity;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
        finally
        {
            // A newer spawn may have put its own source here by now.
            if (cts == own)
                cts = null;
        }
    }

    /// <summary>
    /// A character that was destroyed elsewhere counts as none.
    /// </summary>
    public SoftbodyEntity? GetFirst() => spawned.IfAlive();

    public void Despawn() => Despawn(spawned);

    public void DespawnAll() => Despawn();

    /// <summary>
    /// Accepts other entities too, but clears the field when given the tracked one. Null destroys
    /// nothing.
    /// </summary>
    public void Despawn(SoftbodyEntity? entity)
    {
        if (entity == spawned)
            spawned = null;
        entity.IfAlive()?.SceneObject.Destroy();
    }

    /// <summary>
    /// The field is emptied before Cancel, which can run waiting code at once; that code then finds
    /// no active spawn here. With nothing in progress this does nothing.
    /// </summary>
    public void CancelActiveSpawn()
    {
        var active = cts;
        cts = null;
        active?.Cancel();
    }

    protected override void OnStart()
    {
        if (SpawnOnStart)
            SpawnAsync().Forget();
    }

    /// <summary>
    /// Disabling stops a build in progress but leaves a finished character standing; OnDestroy
    /// removes that as well.
    /// </summary>
    protected override void OnDisable() => CancelActiveSpawn();

    protected override void OnDestroy()
    {
        CancelActiveSpawn();
        DespawnAll();
    }

    private void RunActions(SoftbodyEntity entity)
    {
        foreach (var action in FindAll<ISpawnerAction>())
        {
            // Each action has its own try, so one that throws is logged and neither stops the
            // others nor fails the spawn.
            try
            {
                action.Action(entity);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
