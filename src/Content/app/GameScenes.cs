namespace Quorvix.Pelmora.Content;

/// <summary>What each scene of the application holds.</summary>
public static class GameScenes
{
    /// <summary>The address of the template of a bare state machine, which a match runs on.</summary>
    public const string MatchMachine = "Match State Machine";

    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(MatchMachine, root => root.Add<StateMachine>());
        catalog.AddScene(SceneNames.Boot, () => Boot(catalog));
        catalog.AddScene(SceneNames.Splash, Splash);
        catalog.AddScene(SceneNames.Application, () => Application(catalog));
        catalog.AddScene(SceneNames.Hub, () => Hub(catalog));
        catalog.AddScene(SceneNames.Gameplay, () => Gameplay(catalog));
        catalog.AddScene(SceneNames.GameplayUi, () => GameplayUi(catalog));
    }

    private static void Boot(ContentCatalog catalog)
    {
        // The bars that a match frames its films with then grow out of those of a window of another shape.
        // They are lit along the screen as the wallpaper is, and come down to the curtain's colour beside it.
        RenderWorld.Current.LetterboxColor = Palette.Curtain;
        RenderWorld.Current.LetterboxGlow = Palette.Night.Dark;
        new SceneObject("Boot Loader").Add(new BootLoader
        {
            Cam = new SceneObject("Boot Camera").Add(new Camera { Layers = LayerMask.None }),
            AppStateMachine = new Template("App State Machine", root => root.Add<StateMachine>()),
            GameplayStateMachine = catalog.Get<Template>(MatchMachine),
        });
        new SceneObject("Debug Data").Add(new DebugDataManager { Data = ContentJson.Read<DebugData>("devtools/logging.json") });
        new SceneObject("Pause Tracker").Add<AppPauseTracker>();
        CommonScreens.Blackout();
        CommonScreens.ConnectionLost();
    }

    private static void Splash()
    {
        CanvasGroup title = SplashScreens.Background();
        SplashScreens.MakerLogo();
        SplashScreens.Loading(title);
        SplashScreens.Welcome();
    }

    // Lasts the whole run: what both the hub and a match use.
    private static void Application(ContentCatalog catalog)
    {
        var services = new SceneObject("Application Services");
        services.Add<StorageAppEventsManager>();
        services.Add<PlayTimeService>();
        services.Add<BackWatcher>();
        services.Add(HowToFilms.Service());
        services.Add<ATTManager>();
        CameraStacks.InterfaceCameras();
        MenuStage.Build();
        HubStage.Poke();
        Backdrops.Build();
        CommonScreens.BlackBorders();
        CommonScreens.OverlayMessages();
        HowToScreen.View();
        CommonScreens.Privacy();
        TopBarScreens.TopBar();
        TopBarScreens.Currencies();
        RewardScreen.View(catalog);
    }

    private static void Hub(ContentCatalog catalog)
    {
        HubStage.Build();
        RewardEffects();
        CardEffects();
        RoadScreen.View();
        HubScreen.Hub();
        BulletInfoScreen.View();
        BulletCollectionScreen.View();
        CharacterScreen.View(catalog);
        NextCharacterScreen.View(catalog);
        FindMatchScreen.View();
        VersusScreen.View();
        ResultScreen.View();
        HealthScreen.View();
        ProfileScreen.View(catalog);
        ShopScreens.Shop(catalog);
        ShopScreens.WatchAds();
        OfferScreens.Offer(catalog);
        OfferScreens.SevenDays();
        OfferScreens.Chain();
        SettingsScreens.Settings();
        SettingsScreens.Languages();
    }

    // The result screen and the rewards fly these over the hub after a match: they are made before, while the screen is black.
    private static void RewardEffects() => new SceneObject("Reward Effects").Add(new GameParticleWarmer
    {
        ParticleTypes =
        [
            new(ParticleEffectType.VictoryScreenConfetti, 1),
            new(ParticleEffectType.CoinRewardCounting, 1),
            new(ParticleEffectType.XpUICounting, 1),
            new(ParticleEffectType.GemCounting, 1),
            new(ParticleEffectType.TicketCounting, 1),
        ],
    });

    // Every card of the versus screen holds a burst of sparks of its own, taken as the screen fills in: the two loadouts' worth,
    // beside the template that the pool counts, is made with the hub.
    private static void CardEffects() => new SceneObject("Card Effects").Add(new GameParticleWarmer
    {
        ParticleTypes = [new(ParticleEffectType.SparksRewardParticlesBurst, 1 + 2 * BulletSelection.MaxSlots)],
    });

    private static void Gameplay(ContentCatalog catalog)
    {
        MatchCamera.Build(catalog).AddLensPanes();
        HitFeedback.Build();
        MatchStage.Build(catalog);
    }

    private static void GameplayUi(ContentCatalog catalog)
    {
        Hud.Views();
    }
}
