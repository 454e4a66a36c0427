/*
 * Sets up the run-long services in two phases and publishes them through static locators.
 * OnBeforeSceneLoad starts the asynchronous loading without waiting for it, and goes on to
 * register the services that need no loaded data. Once the loads are done, OnServicesInitialized
 * registers the rest and raises ServicesInitialized, the flag that AppBootState waits on.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Makes the services that last the whole run: those that need no data at once, the rest once it has loaded.</summary>
public static class ServiceInitializer
{
    public static bool ServicesInitialized { get; private set; }

    /// <summary>Called once, before the first scene is loaded.</summary>
    public static void OnBeforeSceneLoad()
    {
        ServicesInitialized = false;
        // Set before the loading starts, because SetupServicesAsync reads it back through the
        // locator.
        AssetLibraryLocator.Set(new AssetLibraryService());
        SetupServicesAsync(OnServicesInitialized).Forget();

        RewardLocator.Set(new RewardService());
        ActorLocator.Set(new ActorService());
        var poseTargets = CreateServiceWithSceneObject<PoseTargetService>();
        poseTargets.SetController(new PoseController());
        PoseTargetLocator.Set(poseTargets);
        CoroutineLocator.Service = CreateServiceWithSceneObject<CoroutineRunner>();
        TimeControlLocator.Set(CreateServiceWithSceneObject<TimeController>());
        ProfilingLocator.Set(new ProfilingService());
    }

    private static async Task SetupServicesAsync(Action callback)
    {
        try
        {
            await ContentStore.InitializeAsync();
            Task libraries = AssetLibraryLocator.Service.InitializeAsync();
            Task softbodies = SoftbodyServices.InitializeAsync();
            Task<UpgradeService> upgrades = UpgradeService.CreateAsync();
            Task<AIUpgradeService> opponentUpgrades = AIUpgradeService.CreateAsync();
            // Reading Result below cannot block, since both tasks have finished by then; a failure
            // in any of the four lands in the catch.
            await Task.WhenAll(libraries, softbodies, upgrades, opponentUpgrades);
            await GameplayEnvironmentLocator.Service.InitAsync();
            UpgradeLocator.Set(upgrades.Result);
            AIUpgradeLocator.Set(opponentUpgrades.Result);
            // Called inside the try, so a failure in the callback also ends in the failure notice,
            // with ServicesInitialized still false.
            callback();
        }
        catch (Exception failure)
        {
            Log.Exception(new ServiceInitializationException());
            Log.Exception(failure);
            StartupFailure.Show();
        }
    }

    private static void OnServicesInitialized()
    {
        var particles = CreateServiceWithSceneObject<ParticleService>();
        particles.Init();
        ParticleLocator.Set(particles);
        if (SceneLoader.Active.Name == SceneNames.Gameplay)
            DebugGameplay.Singleton?.RunAsync(default).Forget();

        LoadDebug.OnEnteredPlayMode();
        ProgressRoadLocator.Set(new ProgressRoadService(AssetLibraryLocator.Service.Get<ProgressRoadDataLibrary>()));
        // Raised last, since boot goes on once it sees the flag.
        ServicesInitialized = true;
    }

    private static T CreateServiceWithSceneObject<T>()
        where T : Component, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.KeepAcrossScenes();
        return holder.Add<T>();
    }
}
