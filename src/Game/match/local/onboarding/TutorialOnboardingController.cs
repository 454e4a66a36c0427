/*
 * Leads a new player to the first shot by keeping the bullet locked until the how-to overlay has
 * been played. The steps build on each other: Init finds the aim help and disables quitting,
 * OnPrepare locks the first slot, OnBeforeAim plays the overlay and starts the aim help, and OnAim
 * unlocks the shot. OnShotFired clears the hints and counts the shot, and that count decides
 * whether the overlay and the energy hint may still come. OnPostGame saves the tutorial as
 * completed.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Walks a new player through the first shot: watch, aim, then tap the bullet.</summary>
public sealed class TutorialOnboardingController : IOnboardingController
{
    private const float SecondsBeforeOverlay = 0.5f;
    private const float EnergyHintSeconds = 2f;

    private Avatar avatar = null!;
    private TutorialAimHelp? aimHelp;
    private int shotsFired;
    private bool hasShownShooting;
    private bool hasShownEnergy;
    private bool canShoot;

    private static ITutorialView TutorialView => ViewLocator.Service.Require<ITutorialView>();

    private static IBulletSlotView BulletsView => ViewLocator.Service.Require<IBulletSlotView>();

    public void Init(Avatar avatar)
    {
        this.avatar = avatar;
        // The scene may have no aim help; the later steps allow for null.
        aimHelp = SceneLoader.FindFirst<TutorialAimHelp>();
        ViewLocator.Service.Require<IGameplayOptionsView>().SetQuitButtonEnabled(false);
    }

    /// <summary>
    /// Slot 0 stays locked until OnAim runs for the first time.
    /// </summary>
    public void OnPrepare() => BulletsView.SetBulletAvailable(0, false);

    public async Task OnBeforeAim(CancellationToken token)
    {
        // Comes before the early return, because OnShotFired hides the hints and each later aiming
        // has to bring them back.
        SetHintsVisible(true);
        if (shotsFired > 0 || hasShownShooting)
            return;

        // Set before the waits, so the overlay is not started a second time, even if this run is
        // cancelled.
        hasShownShooting = true;
        await Wait.Seconds(SecondsBeforeOverlay, token);
        await StandardModeLocalPlayerFlowBaseState.PlayOverlayAsync(OverlayAnimationKey.Shooting, token);
        // The result of PlayOverlayAsync is not used, so this check keeps the aim help from
        // starting in a cancelled turn.
        token.ThrowIfCancellationRequested();
        // The rotation is passed as a function, so the help can read the current aim instead of
        // the one at this moment.
        aimHelp?.SyncWithAim(avatar.Transform, () => avatar.CurrentAimRotation);
    }

    public void OnAim()
    {
        // Nothing sets canShoot back to false, so the unlocking and the shoot hint happen once.
        if (canShoot)
            return;

        BulletsView.SetBulletAvailable(0, true);
        // The local copy ties the condition to this one object. Without an aim help, the hint gets
        // null instead of a condition.
        TutorialAimHelp? guide = aimHelp;
        TutorialView.ShowShootHint(guide is null ? null : () => guide.IsLinedUp);
        canShoot = true;
    }

    public bool CanShoot() => canShoot;

    public void OnShotFired()
    {
        SetHintsVisible(false);
        aimHelp?.Stop();
        TutorialView.HideHints();
        TutorialView.StopInactiveHintTimer();
        shotsFired++;
    }

    public void OnCheckOpponent(bool value) => SetHintsVisible(!value);

    public async Task OnAfterEnergy(CancellationToken token)
    {
        // The hint belongs to the first shot alone: with 0 or 2 shots fired this returns at once.
        if (shotsFired != 1 || hasShownEnergy)
            return;

        hasShownEnergy = true;
        TutorialView.SetEnergyHintVisible(true);
        await Wait.Seconds(EnergyHintSeconds, token);
    }

    /// <summary>Won or lost, the tutorial is over.</summary>
    public void OnPostGame()
    {
        TutorialProgressManager tutorial = StorageLocator.Service.Progress.TutorialProgressManager;
        // Checked before the tutorial is marked as completed, since afterwards the event would
        // never be sent.
        if (!tutorial.GetTutorialCompleted())
            AnalyticsLocator.Service.EndTutorial();

        tutorial.SetTutorialCompleted();
        StorageLocator.Service.SetAndSaveLocal();
    }

    public bool AllowCheckOpponentHint() => false;

    private static void SetHintsVisible(bool visible) =>
        TutorialView.Transitions.SequenceAndForget(visible ? Transition.TransitionIn : Transition.TransitionOut);
}
