namespace Quorvix.Pelmora.Level;

/// <summary>Owns the current world's look and the choices for the next match: its arena and its opponent.</summary>
public sealed class GameplayEnvironmentService
{
    public const string HubScene = "Hub";

    /// <summary>How far the opponent's level strays from the player's, who meets level 1 only until that far along the road.</summary>
    private const int EnemyLevelSpread = 3;

    private readonly Dictionary<World, List<LevelType>> levelsByWorld = [];
    private World currentWorld;

    // The world on whose data a reference is held for GameplayWorldData.
    private World loadedGameplayWorld;

    public static bool HubIsActive => SceneLoader.Active.Name == HubScene;

    public WorldData? HubWorldData { get; set; }
    public WorldData? GameplayWorldData { get; set; }
    public CharacterLoadout EnemyLoadout { get; set; } = new(CharacterProgress.Default);
    public int EnemyLevel { get; set; } = 1;
    public int EnemyHealthLevelForUi { get; set; } = 1;

    /// <summary>The arena of the next match.</summary>
    public LevelType Level { get; set; } = LevelType.DesertDuel_Arena_Tutorial;

    public WorldData? CurrentWorldData => HubIsActive || currentWorld == World.Hub ? HubWorldData : GameplayWorldData;

    private static Progress Progress => StorageLocator.Service.Progress;
    private static WorldDataLibrary Worlds => AssetLibraryLocator.Service.Require<WorldDataLibrary>();

    /// <summary>Learns every world's arenas.</summary>
    public async Task InitAsync()
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<WorldDataLibrary>();
        var arenas = await Task.WhenAll(library.Keys.Select(world => library.ReadAsync(world, data => data.Levels)));
        foreach (var (world, levels) in library.Keys.Zip(arenas))
        {
            if (levels.Length > 0)
                levelsByWorld[world] = [.. levels];
        }
    }

    /// <summary>Switches to the hub, to the tutorial or, from the hub only, to one of the worlds.</summary>
    public async Task ChangeWorldData(World world)
    {
        if (world == World.Hub && currentWorld != World.Hub)
        {
            currentWorld = World.Hub;
            await PrepareGameplayWorld();
            HubWorldData ??= await Worlds.LoadAssetAsync(World.Hub);
        }
        else if (world == World.Tutorial || (world != World.Hub && currentWorld == World.Hub))
        {
            currentWorld = world;
            await LoadGameplayWorld(world);
        }

        Progress.WorldProgressManager.TryClaimWorld(World.World1);
    }

    /// <summary>Loads the world that the progress road has reached, and draws the next opponent.</summary>
    public async Task PrepareGameplayWorld()
    {
        await LoadGameplayWorld(ProgressRoadLocator.Service.CurrentWorld());
        await SetEnemyAsync();
    }

    public void FetchLevel(World fromWorld) => Level = Progress.WorldProgressManager.FetchArena(levelsByWorld, fromWorld);

    /// <summary>Gives the active scene the current world's sky and one of its backdrops.</summary>
    public void InitiateLevel()
    {
        if (CurrentWorldData is not { } world)
            return;

        Atmosphere.Sky = world.SkyboxMaterial;
        world.GetBackdrop?.Instantiate();
    }

    private async Task LoadGameplayWorld(World world)
    {
        if (world == loadedGameplayWorld && GameplayWorldData is not null)
            return;

        if (Worlds.HasKey(loadedGameplayWorld))
            Worlds.TryReleaseAsset(loadedGameplayWorld, Assets.ReleaseDelay);
        loadedGameplayWorld = world;
        GameplayWorldData = null;
        GameplayWorldData = await Worlds.LoadAssetAsync(world);
    }

    private async Task SetEnemyAsync()
    {
        int levelIndex = ProgressRoadLocator.Service.GetLevelIndexByXp(Progress.XpProgressManager.Xp);
        EnemyLoadout = DebugVariables.EnemyCharacterOverride == Character.None
            ? await EnemyLoadoutPicker.PickAsync()
            : await new DefaultLoadoutManager(DebugVariables.EnemyCharacterOverride).GetLoadoutAsync();
        EnemyLevel = levelIndex < EnemyLevelSpread
            ? 1
            : Math.Max(1, Chance.Between(levelIndex - EnemyLevelSpread, levelIndex + EnemyLevelSpread));
    }
}
