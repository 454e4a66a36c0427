namespace Quorvix.Pelmora.Match;

/// <summary>
/// The participant whom the person at the screen plays. It owns the bullet bar, the onboarding and the rewards.
/// </summary>
public sealed class StandardModeLocalPlayer : StandardModePlayerBase
{
    private static readonly SpeechBubble[] PrewarmedBubbles = [SpeechBubble.TextTapS, SpeechBubble.TextM, SpeechBubble.Betting];

    private readonly StandardModeContext context;
    private readonly PlayerBlueprint blueprint;
    private readonly LocalPlayerPostGame postGame;
    private readonly IOnboardingController onboarding;
    private readonly ISkipBulletTracker skipBulletTracker;
    private PlayerAvatarController playerAvatarController = null!;
    private StandardModePlayerProxy playerProxy = null!;
    private LocalPlayerEvents? events;
    private Vector3 lastTurnPosition;

    private StandardModeLocalPlayer(StandardModeContext context, PlayerBlueprint blueprint)
    {
        this.context = context;
        this.blueprint = blueprint;
        postGame = new LocalPlayerPostGame(context, blueprint.AvatarBlueprint.GetCharacter());
        onboarding = IsTutorial ? new TutorialOnboardingController() : new ProgressOnboardingController();
        skipBulletTracker = IsTutorial ? new SkipBulletTrackerStub() : ProgressSkipBulletTracker.FromProgress();
    }

    public IStandardModePlayer Opponent { get; private set; } = null!;

    public PlayerAmmoController AmmoController { get; private set; } = null!;

    /// <summary>The flow of the player's current or last turn.</summary>
    public StandardModeLocalPlayerFlowController? FlowController { get; private set; }

    private static IViewService Views => ViewLocator.Service;

    private bool IsTutorial => context == StandardModeContext.Tutorial;

    public static StandardModeLocalPlayer FromProgress(out PlayerBlueprint playerBlueprint) =>
        new(StandardModeContext.Progress, playerBlueprint = PlayerBlueprint.Local.FromProgress());

    public static StandardModeLocalPlayer ForTutorial(out PlayerBlueprint playerBlueprint) =>
        new(StandardModeContext.Tutorial, playerBlueprint = PlayerBlueprint.Local.ForTutorial());

    public static StandardModeLocalPlayer ForEditor(BulletSelection bulletSelection, out PlayerBlueprint playerBlueprint) =>
        new(StandardModeContext.Progress, playerBlueprint = PlayerBlueprint.Local.ForEditor(bulletSelection));

    public void SetLocalPlayerEvents(LocalPlayerEvents value)
    {
        events = value;
        postGame.SetEvents(value);
        AmmoController.OnAmmoConsumed += value.RaiseOnShoot;
    }

    public void ClearEvents() => events?.Clear();

    public override async Task IntroAsync(bool hasTurn, CancellationToken token)
    {
        events?.RaiseOnIntro(hasTurn);
        if (!hasTurn)
            return;

        await StandardModePlayer.Camera.SequenceAsync(
            new IntroSequence(Opponent.SceneObject, SceneObject, IsTutorial, true, token), token);
        Views.Require<IControlsView>().Transitions.SequenceAndForget(Transition.TransitionIn);
    }

    public override Task PreTurnAsync(bool hasTurn, bool isFirstTurn, CancellationToken token) =>
        isFirstTurn ? FirstPreTurnAsync(hasTurn, token) : CurrentTurn.PreTurnAsync(hasTurn, token);

    public override Task PostTurnAsync(bool hasTurn, CancellationToken token)
    {
        if (hasTurn)
        {
            AmmoController.Increment();
            AmmoController.Refill();
        }

        return base.PostTurnAsync(hasTurn, token);
    }

    public override async Task PostGameAsync(bool isWinner, AvatarDeathEvent? loserDeathEvent, CancellationToken token)
    {
        // The camera watches whoever won cheer: the player, or the opponent over the player's remains.
        Avatar? winner = isWinner ? Avatar : Opponent.GetAvatar().IfAlive();

        // The winner has shaken a burn's soot off since the deciding death; this takes off any that came after it.
        winner?.SoftbodyEntity.Visuals.WashOffAsync(StandardModePlayerFacade.WashOffSeconds).Forget();
        await postGame.CelebrationAsync(
            isWinner,
            loserDeathEvent,
            isWinner ? SceneObject : Opponent.SceneObject,
            () => winner?.Celebrate(),
            token);
        postGame.Rewards(isWinner, loserDeathEvent);
        onboarding.OnPostGame();
        postGame.HandleProgress(isWinner, loserDeathEvent);
    }

    public override void Teardown()
    {
        Views.Get<ISpeechBubbleView>()?.Clear();
        Views.Get<IBulletSlotView>()?.ReleaseBulletSelection();
        base.Teardown();
    }

    protected override IStandardModeTurn Setup(MatchSeat seat)
    {
        Opponent = seat.Opponent;
        playerProxy = seat.Proxy;

        // Read only now: the hub puts the bullets into the blueprint after the match has been prepared.
        AmmoController = new PlayerAmmoController(seat.AmmoSpawner, blueprint.BulletSelection);
        AmmoController.Init();
        playerAvatarController = new PlayerAvatarController(Avatar);
        onboarding.Init(Avatar);
        XpGameplayLocator.Set(context == StandardModeContext.Progress ? new XpGameplayService() : new XpGameplayServiceStub());
        foreach (SpeechBubble bubble in PrewarmedBubbles)
            Views.Require<ISpeechBubbleView>().Prewarm(bubble, 1);

        Views.Require<IEnergyView>().SetMaxEnergy(EnergySystem.MaxEnergy);
        if (context == StandardModeContext.Progress)
        {
            StorageLocator.Service.Progress.WorldProgressManager.AddArenaEncounter(
                ProgressRoadLocator.Service.CurrentWorld(), GameplayEnvironmentLocator.Service.Level);
        }

        return new StandardModeLocalPlayerDefaultTurn(
            Avatar, playerAvatarController, FlowControl, new LocalPlayerDestructiblesHandler(Avatar, seat.Destructibles),
            seat.Destructibles);
    }

    /// <summary>The launcher picks the bullets up, and each lands in the bar as it does.</summary>
    private async Task FirstPreTurnAsync(bool hasTurn, CancellationToken token)
    {
        var bar = Views.Require<IBulletSlotView>();
        await bar.SetBulletSelectionAsync(blueprint.BulletSelection);
        if (hasTurn)
            ShowEmptyBar(bar);

        await Avatar.ReloadAmmoAsync(AmmoController.Inventory, token, hasTurn ? bar.AnimatePickup : null);
        if (!hasTurn)
            StandardModePlayer.Taunt(Avatar);
    }

    private void ShowEmptyBar(IBulletSlotView bar)
    {
        foreach ((int index, BulletBlueprint slot) in blueprint.BulletSelection.Blueprints.Index())
        {
            bool hasHowTo = OverlayAnimationLocator.Service?.ShouldShowProjectileAnimation(slot.Projectile) == true;
            bar.SetInfoIconVisible(index, hasHowTo && index == AmmoController.Offset);
        }

        bar.SetOffset(AmmoController.Offset);
        bar.ArrangeSlots();
        bar.SetSkipButtonVisible(false);
        bar.HideAllBullets();
        Views.Show(bar);
        onboarding.OnPrepare();
    }

    private async Task FlowControl(CancellationToken token)
    {
        FlowController =
            new StandardModeLocalPlayerFlowController(Avatar, Opponent, playerAvatarController, onboarding, playerProxy);
        FlowController.BeginTurn(AmmoController, lastTurnPosition, skipBulletTracker, token);
        switch (await FlowController.WaitForCompletion)
        {
            case FlowOutcome.Success:
                lastTurnPosition = Avatar.Transform.Position;
                XpGameplayLocator.Service.SetPlayerTurnState(true);
                playerAvatarController.SetAimEnabled(false);
                playerAvatarController.SetShootSecondaryEnabled(true);
                await StandardModePlayer.BulletShotSequence(Avatar, Opponent.SceneObject, isLocal: true, token);
                break;
            case FlowOutcome.Canceled:
                playerAvatarController.SetInputEnabled(false);
                events?.RaiseOnQuit();
                break;
            default:
                throw new NotImplementedException("The turn ended with neither a shot nor a quit.");
        }
    }
}
