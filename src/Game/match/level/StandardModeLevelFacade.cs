namespace Quorvix.Pelmora.Match;

/// <summary>
/// The match's hold on its arena. With a key of no level type it plays in the arena that the scenes already have.
/// </summary>
public sealed class StandardModeLevelFacade
{
    private Template? levelPrefab;
    private LevelController? controller;

    private StandardModeLevelFacade(LevelAssetKey levelAssetKey) => LevelAssetKey = levelAssetKey;

    public LevelAssetKey LevelAssetKey { get; }

    public DestructiblesManager? DestructiblesManager { get; private set; }

    public HazardsManager? HazardsManager { get; private set; }

    public IReadOnlyList<IPropAmmoSpawner> AmmoSpawners => controller!.AmmoSpawners;

    private static LevelPrefabAssetLibrary Library => AssetLibraryLocator.Service.Require<LevelPrefabAssetLibrary>();

    private bool HasTemplate => LevelAssetKey.LevelType != LevelType.None;

    public static StandardModeLevelFacade FromProgress() =>
        new(Library.Keys.FirstOrDefault(key => key.LevelType == GameplayEnvironmentLocator.Service.Level));

    public static StandardModeLevelFacade ForTutorial() => new(Library.Keys.First());

    public static StandardModeLevelFacade FromAssetKey(LevelAssetKey key) => new(key);

    public async Task LoadAssetsAsync()
    {
        if (HasTemplate)
            levelPrefab = await Library.RequireAssetAsync(LevelAssetKey);
    }

    /// <summary>Answers the characters' spawners, the local player's first.</summary>
    public IReadOnlyList<SoftbodySpawner> SpawnLevel()
    {
        controller = levelPrefab?.Instantiate<LevelController>() ?? SceneLoader.FindFirst<LevelController>()
            ?? throw new InvalidOperationException("There is no arena to play in.");
        return controller.SoftbodySpawners;
    }

    public void Setup(SceneObject[] playerObjects, Transform[] playerCenterOfMass, IHazardTarget[] hazardTargets)
    {
        DestructiblesManager = new DestructiblesManager(playerObjects, controller!.DestructibleActivators);
        HazardsManager = new HazardsManager(hazardTargets, controller.Hazards).Init();
        DomeLocator.Service?.SetTargets(playerObjects, playerCenterOfMass);
    }

    /// <summary>True when a hazard has caught a player, whose fate then takes the place of the turn.</summary>
    public bool TryActivateHazards() => HazardsManager!.TryActivateHazards();

    /// <summary>Lets the hazards act, and waits until nothing in the arena flies, ticks or pushes any more.</summary>
    public async Task PostTurnAsync(CancellationToken token)
    {
        await HazardsManager!.PostTurnAsync(token);
        await ActorLocator.Service.WaitUntilLevelActorsEmpty(token);
        await AwaitDisruptionsAsync(token);
    }

    public bool HasActiveDisruption() => FirstDisrupting(controller!.Disruptions) != null;

    public Task AwaitDisruptionsAsync(CancellationToken token) => AwaitDisruptionsAsync(controller!.Disruptions, token);

    /// <summary>
    /// Waits while any of the props holds the turn, for as long as a body is given to settle at most: a fan whose draught
    /// keeps a dancing winner on the move would otherwise hold it for ever.
    /// </summary>
    public static async Task AwaitDisruptionsAsync(IReadOnlyList<ILevelDisruption> disruptions, CancellationToken token)
    {
        float deadline = Time.Elapsed + StandUpController.PatienceSeconds;
        while (!token.IsCancellationRequested && FirstDisrupting(disruptions) is { } holding)
        {
            if (Time.Elapsed >= deadline)
            {
                Log.Warning($"'{(holding as Component)?.SceneObject.Name ?? holding.GetType().Name}' held the turn for "
                    + $"{StandUpController.PatienceSeconds} seconds and is no longer waited for.");
                return;
            }

            await Wait.NextFrame(token);
        }
    }

    private static ILevelDisruption? FirstDisrupting(IReadOnlyList<ILevelDisruption> disruptions) =>
        disruptions.FirstOrDefault(disruption => disruption.IsAlive() && disruption.IsDisrupting());

    public void Teardown()
    {
        DestructiblesManager?.Teardown();
        HazardsManager?.Teardown();
        controller.IfAlive()?.SceneObject.Destroy();
    }

    public void ReleaseAssets()
    {
        if (HasTemplate)
            Library.TryReleaseAsset(LevelAssetKey, Assets.ReleaseDelay);
    }
}
