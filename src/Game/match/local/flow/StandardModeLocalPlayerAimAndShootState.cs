namespace Quorvix.Pelmora.Match;

/// <summary>The player aims, and fires by tapping the current bullet. The turn comes back here after every look aside.</summary>
public sealed partial class StandardModeLocalPlayerAimAndShootState(StandardModeLocalPlayerBlackboard blackboard)
    : StandardModeLocalPlayerFlowBaseState(blackboard)
{
    public const float MinCheckOpponentDistance = 14.5f;

    private const float ShadowLineTolerance = 0.25f;

    private static readonly TimeSpan CheckOpponentHintInterval = TimeSpan.FromHours(12);

    private bool isListening;
    private bool hasAimed;
    private bool hasEntered;
    private bool showCheckOpponent;
    private bool showAnimation;

    public bool AwaitsShot => isListening && !isSkipping;

    private Avatar Avatar => Blackboard.Avatar;

    private PlayerAmmoController Ammo => Blackboard.AmmoController;

    private IBulletSlotView Bar => Blackboard.BulletsView;

    private IControlsView Controls => Blackboard.ControlsView;

    private bool IsAnimationDue => showAnimation && !Blackboard.HasSeenProjectileAnimation;

    public override void OnEnter() => EnterAsync().Forget();

    public override void OnExit()
    {
        Avatar.SetAimAssistVisibility(false);
        Avatar.SetShadowLineVisibility(false);
        Controls.SetCheckOpponentVisible(false);
        Controls.SetCheckOpponentHintVisible(false);
        Controls.SetAimHintVisible(false);
        Blackboard.AimingSequence.Cancel();
        ClearFinisherBubble();
        isListening = false;
        Avatar.IsAiming.OnValueChanged -= OnIsAimingChanged;
        Blackboard.PlayerAvatarController.PressedBesideAim -= OnPressedBesideAim;
        Controls.OnCheckOpponentClicked -= OnCheckOpponentClicked;
        Bar.OnBulletClicked -= OnBulletClicked;
        Bar.OnSkipClicked -= OnSkipClicked;
        Blackboard.OptionsView.OnQuitRequest -= OnQuitRequest;
    }

    private async Task EnterAsync()
    {
        Show(Bar, Controls, Blackboard.OptionsView);
        Blackboard.CameraController.SequenceAsync(Blackboard.AimingSequence, Blackboard.CancellationToken).Forget();
        PrepareOverlayAnimation();
        if (!hasEntered)
            await BeginTurnAsync();

        PrepareSkipButton();
        Avatar.SetAimAssistVisibility(true);

        // The trace of the last shot only helps from where it was fired.
        Avatar.SetShadowLineVisibility(
            Vector3.Distance(Avatar.Transform.Position, Blackboard.LastTurnPosition) < ShadowLineTolerance);
        Blackboard.PlayerAvatarController.SetAimEnabled(true);
        if (showCheckOpponent && ShouldShowCheckOpponentHint())
            Controls.SetCheckOpponentHintVisible(true);

        Controls.SetAimHintVisible(true);
        isListening = true;
        Avatar.IsAiming.OnValueChanged += OnIsAimingChanged;
        Blackboard.PlayerAvatarController.PressedBesideAim += OnPressedBesideAim;
        Controls.OnCheckOpponentClicked += OnCheckOpponentClicked;
        Bar.OnBulletClicked += OnBulletClicked;
        Bar.OnSkipClicked += OnSkipClicked;
        Blackboard.OptionsView.OnQuitRequest += OnQuitRequest;
    }

    private async Task BeginTurnAsync()
    {
        Avatar.SetFightStance();
        Avatar.SetCachedAim();
        Bar.SetOffset(Ammo.Offset);
        Bar.ArrangeSlots();
        await Blackboard.Onboarding.OnBeforeAim(Blackboard.CancellationToken);
        float distance = Vector3.Distance(Avatar.Transform.Position, Blackboard.Opponent.SceneObject.Transform.Position);
        showCheckOpponent = distance >= MinCheckOpponentDistance;
        SetOpponentPulseEnabled(true);
        if (showCheckOpponent)
            Controls.SetCheckOpponentDistance(distance);

        hasEntered = true;
    }

    private void OnIsAimingChanged(bool value)
    {
        if (value)
        {
            Controls.SetAimHintVisible(false);
            if (!hasAimed)
                Blackboard.Onboarding.OnAim();

            hasAimed = true;
        }

        if (showCheckOpponent)
            Controls.SetCheckOpponentVisible(!value);
    }

    // Dragging over one's own jelly aims nothing; until the first aim of the turn, say where it does.
    private void OnPressedBesideAim()
    {
        if (!hasAimed && AwaitsShot)
            Controls.ShowAimZone();
    }

    private void OnBulletClicked(int index)
    {
        if (isSkipping)
            return;

        // A press that cannot fire is still answered, so that it is not lost on a new player: before the first aim with
        // where to drag, and on a waiting card with the way to change bullets.
        if (!Blackboard.Onboarding.CanShoot())
        {
            Controls.ShowAimZone();
            return;
        }

        if (index != Ammo.Offset)
        {
            Bar.PointToCurrentBullet();
            return;
        }

        if (!IsAnimationDue)
        {
            Shoot();
            return;
        }

        Blackboard.PlayerAvatarController.SetAimEnabled(false);
        Bar.SetInfoIconVisible(index, false);
        Blackboard.QueuedProjectileAnimationIndex = index;
        Blackboard.ChangeState<StandardModeLocalPlayerProjectileAnimationState>();
    }

    private void Shoot()
    {
        IPropAmmo ammo = Ammo.GetCurrentAmmo();
        Avatar.Shoot(ammo, VibrationIntensity.Heavy, Blackboard.PlayerProxy.GetProjectileSpeedMultiplier(ammo.Projectile));
        Ammo.ConsumeCurrent();
        Avatar.CacheAim();
        Blackboard.Onboarding.OnShotFired();
        SetOpponentPulseEnabled(false);
        Finish(FlowOutcome.Success);
    }

    private void OnCheckOpponentClicked()
    {
        Blackboard.ChangeState<StandardModeLocalPlayerFlowCheckOpponentState>();
        Avatar.SetAimAssistVisibility(true);
        Progress.TutorialProgressManager.SetLastCheckedOpponentHint(WorldTime.GetCurrentTime());
    }

    private bool ShouldShowCheckOpponentHint() => Blackboard.Onboarding.AllowCheckOpponentHint()
        && WorldTime.GetCurrentTime() - Progress.TutorialProgressManager.GetLastCheckedOpponentHint() >= CheckOpponentHintInterval;

    private void PrepareOverlayAnimation()
    {
        showAnimation =
            OverlayAnimationLocator.Service?.ShouldShowProjectileAnimation(Blackboard.KindInSlot(Ammo.Offset)) == true;
        for (int slot = 0; slot < Ammo.Inventory.Count; slot++)
            Bar.SetInfoIconVisible(slot, slot == Ammo.Offset && IsAnimationDue);
    }

    private void SetOpponentPulseEnabled(bool value) =>
        Blackboard.Opponent.GetAvatar().SoftbodyEntity.Visuals.SetPulseEnabled(value);
}
