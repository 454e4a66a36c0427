using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Presentation;

/// <summary>One character place of the stage. Of requests that overlap, the newest wins and the others give their assets back.</summary>
public sealed class PlayerBlueprintSpawner(SoftbodySpawner spawner)
{
    private readonly BlueprintSpawnIds spawnIds = new();
    private readonly HubAvatarController hubAvatarController = new();
    private readonly PlacePuff? puff = spawner.Find<PlacePuff>();

    // That of the standing character only. A request under way holds its own reference, and gives it back itself.
    private AvatarBlueprint? currentBlueprint;
    private ContextAnimation? currentContextAnimation;
    private bool currentWeaponVisibility;
    private CancellationToken token;

    public Transform SpawnTarget => spawner.Transform;

    /// <summary>The context of the last spawn that got as far as building.</summary>
    public Context CurrentContext { get; private set; }

    private Avatar? Standing => GetFirst()?.Find<Avatar>();

    /// <summary>Contexts that share a spawn point replace each other's characters.</summary>
    public static PlayerBlueprintSpawner GetOrCreatePlayerSpawner(SceneObject spawnPoint) => new(spawnPoint.FindOrAdd<SoftbodySpawner>());

    public static bool ValidateBlueprint([NotNullWhen(true)] AvatarBlueprint? blueprint) => blueprint != null;

    public void SetCancellationToken(CancellationToken cancellationToken) => token = cancellationToken;

    public bool IsCanceled() => token.IsCancellationRequested;

    public SoftbodyEntity? GetFirst() => spawner.GetFirst();

    /// <summary>A blueprint without a character empties the place.</summary>
    public async Task Spawn(AvatarBlueprint? blueprint, Context context, MagnetCollectionType magnetState = MagnetCollectionType.None)
    {
        if (!ValidateBlueprint(blueprint))
            return;

        // A request under way has already cleared the place, and holds its own assets.
        if (spawnIds.ActiveIds == 0)
            Despawn();

        // The place is empty until the new character has been built: it is empty inside the puff.
        if (blueprint.GetCharacter() != Character.None)
            puff?.Play();
        int id = spawnIds.GetId();
        spawnIds.Add(id);
        try
        {
            if (blueprint.GetCharacter() != Character.None)
                await LoadAndBuildAsync(id, blueprint, context, magnetState);
        }
        finally
        {
            spawnIds.Remove(id);
        }
    }

    public void Despawn()
    {
        if (GetFirst() != null)
            puff?.Play();
        spawner.Despawn();
        ReleaseCurrentBlueprint();
    }

    public void Teardown() => Despawn();

    public void ReleaseCurrentBlueprint()
    {
        currentBlueprint?.ReleaseAssets();
        currentBlueprint = null;
    }

    public void SetRotation(Vector3 euler)
    {
        SpawnTarget.Euler = euler;
        GetFirst()?.Transform.Euler = euler;
    }

    public void SetAnimation(ContextAnimation? animation)
    {
        currentContextAnimation = animation;
        if (Standing is { } avatar)
            PlayContextAnimation(animation, avatar).Forget();
    }

    public void SetWeaponVisibility(bool visible)
    {
        currentWeaponVisibility = visible;
        Standing?.SetWeaponVisibility(visible);
    }

    /// <summary>Takes rotation, animation and weapon visibility from a place of a context's data.</summary>
    public void SetPose(ContextData data, int place)
    {
        SetRotation(data.SpawnerRotations[place]);
        SetAnimation(data.Animations[place]);
        SetWeaponVisibility(data.WeaponVisibilities[place]);
    }

    private bool IsAbandoned(int id) => IsCanceled() || spawnIds.ShouldDespawn(id);

    private async Task LoadAndBuildAsync(int id, AvatarBlueprint blueprint, Context context, MagnetCollectionType magnetState)
    {
        bool isKept = false;
        try
        {
            await blueprint.LoadAssetsAsync();
            if (IsAbandoned(id))
                return;

            CurrentContext = context;
            SoftbodyEntity? entity = await spawner.SpawnAsync(blueprint, GameLayers.UI3D);
            if (entity == null)
                return;
            if (IsAbandoned(id))
            {
                spawner.Despawn(entity);
                return;
            }

            (currentBlueprint, isKept) = (blueprint, true);
            if (magnetState != MagnetCollectionType.None)
                SetMagnetState(entity.Require<SoftbodyParticleMagnetController>(), magnetState);
            entity.Transform.Position = SpawnTarget.Position;
            entity.OnSoftbodySpawned += SetAvatar;
        }
        finally
        {
            if (!isKept)
                blueprint.ReleaseAssets();
        }
    }

    private static void SetMagnetState(SoftbodyParticleMagnetController magnets, MagnetCollectionType state)
    {
        magnets.DefaultMagnetState = state;
        magnets.SetMagnetState(state);
    }

    private void SetAvatar(SoftbodyEntity entity)
    {
        entity.OnSoftbodySpawned -= SetAvatar;
        var avatar = entity.Require<Avatar>();
        hubAvatarController.SetAvatar(avatar);
        avatar.SetWeaponVisibility(currentWeaponVisibility);
        PlayContextAnimation(currentContextAnimation, avatar).Forget();
    }

    private async Task PlayContextAnimation(ContextAnimation? contextAnimation, Avatar avatar)
    {
        if (contextAnimation is not var (animation, secondsDelay, playOnce))
            return;

        if (secondsDelay > 0f)
        {
            await Wait.RealSeconds(secondsDelay, avatar.DestroyToken);
            if (IsCanceled())
                return;
        }

        if (playOnce)
            avatar.PlayOnceAnimation(animation);
        else
            avatar.PlayOverrideAnimation(animation);
    }
}
