namespace Quorvix.Pelmora.Match;

/// <summary>What the states of one local turn share.</summary>
public sealed class StandardModeLocalPlayerBlackboard(
    Tarnel.States.StateMachine stateMachine, Avatar avatar, IStandardModePlayer opponent, PlayerAvatarController avatarController,
    IOnboardingController onboarding, StandardModePlayerProxy playerProxy)
{
    public Avatar Avatar { get; } = avatar;

    public IStandardModePlayer Opponent { get; } = opponent;

    public PlayerAvatarController PlayerAvatarController => avatarController;

    public IOnboardingController Onboarding => onboarding;

    public StandardModePlayerProxy PlayerProxy => playerProxy;

    public CheckTargetSequence CheckTargetSequence { get; } = new(opponent.SceneObject, avatar.SceneObject);

    public AimingSequence AimingSequence { get; } = new(avatar.SceneObject, opponent.SceneObject, true);

    public CameraController CameraController { get; } = StandardModePlayer.Camera;

    public IBulletSlotView BulletsView { get; } = ViewLocator.Service.Require<IBulletSlotView>();

    public IControlsView ControlsView { get; } = ViewLocator.Service.Require<IControlsView>();

    public IGameplayOptionsView OptionsView { get; } = ViewLocator.Service.Require<IGameplayOptionsView>();

    public IEnergyView EnergyView { get; } = ViewLocator.Service.Require<IEnergyView>();

    public PlayerAmmoController AmmoController { get; set; } = null!;

    public ISkipBulletTracker SkipBulletTracker { get; set; } = null!;

    public CancellationToken CancellationToken { get; set; }

    public FlowOutcome Outcome { get; set; }

    /// <summary>Where the avatar stood at its last shot.</summary>
    public Vector3 LastTurnPosition { get; set; }

    /// <summary>The slot whose how-to animation is to be played.</summary>
    public int? QueuedProjectileAnimationIndex { get; set; }

    /// <summary>A turn shows one how-to animation at most.</summary>
    public bool HasSeenProjectileAnimation { get; set; }

    public Projectile KindInSlot(int index) => AmmoController.Inventory[index].Projectile.Projectile;

    public void ChangeState<T>()
        where T : Tarnel.States.IState => stateMachine.ChangeState<T>();
}
