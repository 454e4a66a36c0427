/*
 * Keeps one context object for each entry in the data, plus an empty one, and switches between
 * them by context value. On creation it builds the objects, collects the cameras, selects the
 * default and then enters itself in the locator. After that SetContext raises the matching camera,
 * sets the context's object and announces the change, while the typed properties give callers that
 * object to work with. The clearing methods tear objects down without changing which context is
 * current.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// The 3D stage of the menus. A screen selects its context, asks that context's object to spawn what it shows, and tears it
/// down when it leaves: selecting never tears the previous one down.
/// </summary>
public sealed class UI3DService : Component
{
    private readonly Dictionary<Context, IContext> contexts = [];
    private ContextCamera[] contextCameras = [];

    public event Action<Context>? OnContextChanged;
    public event Action? OnSoftbodySpawned;
    public event Action? OnSoftbodyDespawned;

    public Context DefaultContext { get; set; }
    public IReadOnlyList<ContextData> Data { get; set; } = [];
    public Stage Stage { get; set; } = null!;
    public HubSoftbodyRaycasterController? HubSoftbodyRaycasterController { get; set; }
    public Context CurrentContext { get; private set; }

    public HubContext HubContext => Get<HubContext>(Context.Hub);
    public HubContext CharacterRewardContext => Get<HubContext>(Context.CharacterReward);
    public HubContext ShopContext => Get<HubContext>(Context.Shop);
    public VsContext VsContext => Get<VsContext>(Context.Vs);
    public BulletContext BulletContext => Get<BulletContext>(Context.Bullet);
    public BulletContext FinisherContext => Get<BulletContext>(Context.Finisher);
    public BulletOverlayContext BulletOverlayContext => Get<BulletOverlayContext>(Context.BulletOverlay);
    public BulletOverlayContext ProgressRoadOverlayContext => Get<BulletOverlayContext>(Context.ProgressRoadOverlay);
    public ChestContext ChestContext => Get<ChestContext>(Context.Chest);
    public ChestContext ProgressRoadChestOverlayContext => Get<ChestContext>(Context.ProgressRoadChestOverlay);
    public RewardContext SpriteRewardContext => Get<RewardContext>(Context.Reward);
    /// <summary>
    /// The bullet, weapon and accessory rewards share one object with the sprite rewards, that of
    /// the Reward context, so setting or tearing down one does it for all four.
    /// </summary>
    public RewardContext BulletRewardContext => SpriteRewardContext;
    public RewardContext WeaponRewardContext => SpriteRewardContext;
    public RewardContext AccessoryRewardContext => SpriteRewardContext;
    public RewardContext RewardSummary => Get<RewardContext>(Context.RewardSummary);
    public VictoryContext VictoryContext => Get<VictoryContext>(Context.Victory);
    public DefeatContext DefeatContext => Get<DefeatContext>(Context.Defeat);
    public FindMatchContext FindMatchContext => Get<FindMatchContext>(Context.FindMatch);
    public WeaponContext WeaponContext => Get<WeaponContext>(Context.Weapon);
    public OfferContext OfferContext => Get<OfferContext>(Context.Offers);
    public SevenDayContext SevenDayContext => Get<SevenDayContext>(Context.SevenDay);

    /// <summary>A value without staging leaves the stage empty. The current one is set again.</summary>
    public void SetContext(Context context)
    {
        foreach (ContextCamera camera in contextCameras)
            camera.VirtualCamera.Priority = camera.Context == context ? 1 : 0;
        // A context without staging falls back to the empty one, but is still recorded as current.
        // With no entry for Gameplay, for example, the empty context is set, CurrentContext
        // becomes Gameplay, and ClearCurrentContext then finds nothing to tear down.
        contexts.GetValueOrDefault(context, contexts[Context.None]).Set();
        CurrentContext = context;
        // Raised last, so that handlers find the camera, the stage and CurrentContext already
        // changed; a repeated context raises it too.
        OnContextChanged?.Invoke(context);
    }

    public void UpdateContext() => SetContext(DefaultContext);

    /// <summary>Tears every context down. The stage and the camera stay as they are.</summary>
    public void Clear()
    {
        foreach (IContext context in contexts.Values)
            context.Teardown();
    }

    public void ClearCurrentContext() => contexts.GetValueOrDefault(CurrentContext)?.Teardown();

    /// <summary>
    /// Takes the current context's characters and the podium away under a screen that covers them whole, without the puffs
    /// they would leave in: those would burst unseen, and then drift over whatever shows once the screen has faded.
    /// </summary>
    public void ClearCurrentContextUnseen()
    {
        Context covered = CurrentContext;
        ClearCurrentContext();
        Stage.SetState(StageState.Hide);
        foreach (ContextData data in Data)
        {
            if (data.Context != covered)
                continue;
            foreach (SceneObject point in data.SpawnPoints)
                point.Find<PlacePuff>()?.Hush();
        }

        // Has to come after the stage is hidden, because hiding a podium that is showing is what
        // starts this puff; hushed earlier, it would still burst.
        Stage.PodiumPuff?.Hush();
    }

    public void SetFloorColor((Color Light, Color Dark) colors) => Stage.SetFloorColor(colors);

    public void RaiseSoftbodySpawned() => OnSoftbodySpawned?.Invoke();

    public void RaiseSoftbodyDespawned() => OnSoftbodyDespawned?.Invoke();

    protected override void OnCreate()
    {
        // A context may have one entry at most, since Add throws on a repeated key. None needs no
        // entry, and CreateContext would throw on one.
        foreach (ContextData data in Data)
            contexts.Add(data.Context, CreateContext(data));
        contexts.Add(Context.None, new EmptyContext(Stage));
        contextCameras = FindAllInChildren<ContextCamera>();
        // SetContext reads both the dictionary, None included, and the cameras, so they have to be
        // filled by now. The locator is set only afterwards, so the default context's Set runs
        // before this service can be found there.
        UpdateContext();
        UI3DLocator.Set(this);
    }

    /// <summary>
    /// Throws when the context has no staging, or when T does not fit the class that CreateContext
    /// makes for it, so a typed property can be read only for a context that Data holds.
    /// </summary>
    private T Get<T>(Context context)
        where T : IContext => (T)contexts[context];

    private IContext CreateContext(ContextData data) => data.Context switch
    {
        Context.Hub or Context.CharacterReward or Context.HubCharacter or Context.Shop => new HubContext(data, Stage),
        Context.Vs => new VsContext(data, Stage),
        Context.Bullet => new BulletContext(data, Stage),
        Context.ProgressRoad => new GenericContext(data, Stage),
        Context.Chest or Context.ProgressRoadChestOverlay => new ChestContext(data, Stage),
        Context.Reward or Context.RewardSummary => new RewardContext(data, Stage),
        Context.Victory => new VictoryContext(data, Stage),
        Context.Defeat => new DefeatContext(data, Stage),
        Context.BulletOverlay or Context.ProgressRoadOverlay => new BulletOverlayContext(data, Stage),
        Context.FindMatch => new FindMatchContext(data, Stage),
        Context.Weapon => new WeaponContext(data, Stage),
        Context.Offers => new OfferContext(data, Stage),
        Context.SevenDay => new SevenDayContext(data, Stage),
        _ => throw new NotImplementedException($"The context {data.Context} takes no staging."),
    };
}
