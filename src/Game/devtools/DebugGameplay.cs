/*
 * Sets up a standard-mode match from a level and two loadouts, and starts another whenever one
 * ends. RunAsync prepares storage, the world and the extra scenes, then StartGame builds the
 * blackboard, the factory and the state machine. When the machine ends, OnGameEnded destroys it
 * and reloads the gameplay scenes; the component in the new scene becomes Singleton and is told to
 * start the next match.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Devtools;

/// <summary>
/// Plays match after match when the game is started in the gameplay scene, without the application and the hub.
/// </summary>
public sealed class DebugGameplay : Component
{
    private StateMachine? game;

    public static DebugGameplay? Singleton { get; private set; }

    public Template StateMachinePrefab { get; set; } = null!;

    public LevelType DebugLevel { get; set; }

    /// <summary>The local player's bullets, in slot order.</summary>
    public Bullet[] PlayerLeftBullets { get; set; } = [];

    /// <summary>The opponent's.</summary>
    public Bullet[] PlayerRightBullets { get; set; } = [];

    public LevelAssetKey DebugLevelAssetKey => new(DebugLevel);

    private static ISceneService Scenes => SceneLocator.Service;

    public static (IStateMachineFactory Factory, Type InitState) PrepareGame(
        LevelAssetKey levelAssetKey, BulletSelection[] bulletSelections)
    {
        Blackboard blackboard = new StandardModeBlackboardFactory().WithEditorContext(levelAssetKey, bulletSelections).Create();
        return (new StandardModeFactory(blackboard).WithDefaultContext(), typeof(DefaultEnterState));
    }

    /// <summary>
    /// Fails only on a missing factory or first state; on true the machine has already been
    /// initialised.
    /// </summary>
    public static bool TryCreateGame(
        Template prefab, IStateMachineFactory? factory, Type? initState, [NotNullWhen(true)] out StateMachine? game)
    {
        game = null;
        if (factory == null || initState == null)
            return false;

        game = prefab.Instantiate<StateMachine>();
        game.Init(factory, initState);
        return true;
    }

    /// <param name="overrideLevelAssetKey">With no level type, the component's own level is played.</param>
    public async Task RunAsync(LevelAssetKey overrideLevelAssetKey)
    {
        StorageLocator.Init();
        await GameplayEnvironmentLocator.Service.ChangeWorldData(World.Tutorial);
        // The scenes load side by side, and the match starts only once all three are in.
        await LoadTogetherAsync(SceneNames.GameplayUi, SceneNames.Audio, SceneNames.Application);
        StartGame(overrideLevelAssetKey);
    }

    public void StartGame(LevelAssetKey overrideLevelAssetKey)
    {
        Scenes.SetActiveScene(SceneNames.Gameplay);
        ViewLocator.Service.Get<IBlackoutView>()?.Transitions.Instant(Transition.TransitionIn);
        // LevelType.None keeps the component's level; another type overwrites it, and so is also
        // the level of the matches that follow.
        if (overrideLevelAssetKey.LevelType != LevelType.None)
            DebugLevel = overrideLevelAssetKey.LevelType;

        (IStateMachineFactory factory, Type initState) =
            PrepareGame(DebugLevelAssetKey, [Select(PlayerLeftBullets), Select(PlayerRightBullets)]);
        if (TryCreateGame(StateMachinePrefab, factory, initState, out game))
            game.OnEnded += OnGameEnded;
        else
            Log.Error("Failed to start Editor Debug Game");
    }

    protected override void OnCreate()
    {
        // The first living instance stays. A duplicate destroys its object and never becomes
        // Singleton, so its OnDestroy leaves the field alone.
        if (Singleton.IsAlive())
            SceneObject.Destroy();
        else
            Singleton = this;
    }

    protected override void OnDestroy()
    {
        if (Singleton == this)
            Singleton = null;
    }

    private static BulletSelection Select(Bullet[] bullets) =>
        new([.. bullets.Select(bullet => new BulletBlueprint(bullet.Projectile, bullet.Level))]);

    private static Task LoadTogetherAsync(params string[] scenes) =>
        Task.WhenAll(scenes.Select(scene => Scenes.LoadSceneAsync(scene)));

    // This component goes with its scene; the next match is started by the new scene's.
    private static async Task RestartDebugGameplay(LevelAssetKey overrideLevelAssetKey)
    {
        GoreLocator.Service.Teardown();
        // The old scene has to go before the new one loads: while the old Singleton is alive, a
        // new component would destroy itself in OnCreate.
        await Scenes.UnloadScenesAsync(SceneNames.Gameplay, SceneNames.GameplayUi);
        await Scenes.LoadScenesAsync([SceneNames.Gameplay, SceneNames.GameplayUi]);
        GoreLocator.Set(new GoreService());
        DamageNumbersServiceLocator.Service.SetReferenceCamera(CameraLocator.Service.OutputCamera);
        // Singleton is the new scene's component by now; it has its own DebugLevel, so the level
        // just played is handed over.
        Singleton!.StartGame(overrideLevelAssetKey);
    }

    private void OnGameEnded()
    {
        if (game.IsAlive())
        {
            // Taken off first, so that destroying the machine cannot bring the handler back here.
            game.OnEnded -= OnGameEnded;
            game.SceneObject.Destroy();
        }

        // There is no hub to collect the result.
        MatchResult.Clear();
        RestartDebugGameplay(DebugLevelAssetKey).Forget();
    }

    /// <summary>One slot of a loadout. The level counts from 0.</summary>
    public readonly record struct Bullet(Projectile Projectile, int Level);
}
