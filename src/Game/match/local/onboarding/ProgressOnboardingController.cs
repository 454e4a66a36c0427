/*
 * Shows two hints, one about skipping a bullet and one about increased energy. Init decides from
 * the saved progress which of them are due; OnBeforeAim and OnAfterEnergy then use up their flag,
 * save the hint as seen and show it. The energy bubble is kept after that, so that a look at the
 * opponent can hide it and a shot can remove it. Shooting is never held back here.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The hints of an ordinary match, each shown once in the player's life.</summary>
public sealed class ProgressOnboardingController : IOnboardingController
{
    private static readonly Vector3 EnergyHintOffset = new(0.023f, 0.058f, 0f);

    private bool showEnergyHint;
    private ISpeechBubble? energyHintBubble;

    public bool ShowSkipHint { get; private set; }

    private static TutorialProgressManager Progress => StorageLocator.Service.Progress.TutorialProgressManager;

    public void Init(Avatar avatar)
    {
        // Each hint needs both an unseen mark in the progress and a match in which its subject
        // applies.
        showEnergyHint = !Progress.GetHasSeenEnergyPowerUpHint() && EnergySystem.IncreasedEnergyGain;
        ShowSkipHint = !Progress.HasSeenSkipBulletHint && GameplayOnboardingHelper.ShouldShowSkip();
    }

    public Task OnBeforeAim(CancellationToken token)
    {
        if (ShowSkipHint)
        {
            // Cleared before the overlay is shown, so the next aiming does not repeat it. Readers
            // of ShowSkipHint see false from here on.
            ShowSkipHint = false;
            Progress.SetHasSeenSkipBulletHint();
            ViewLocator.Service.Require<IBulletSlotView>().ShowSkipTutorialOverlay(GameLocalization.SpeechBubbles.GetSkipInfo());
        }

        return Task.CompletedTask;
    }

    public void OnShotFired()
    {
        // The reference is dropped as well, so that a later look at the opponent does not bring a
        // stopped bubble back.
        energyHintBubble?.Stop();
        energyHintBubble = null;
    }

    /// <summary>
    /// The value is inverted: true means that the camera is leaving, so the bubble goes out, and
    /// false brings it back.
    /// </summary>
    public void OnCheckOpponent(bool value) => energyHintBubble?.TransitionAsync(!value).Forget();

    public async Task OnAfterEnergy(CancellationToken token)
    {
        if (!showEnergyHint)
            return;

        // Cleared before the await, so a second call while the bubble is still being set up
        // returns at once.
        showEnergyHint = false;
        Progress.SetEnergyPowerUpHintSeen();
        Vector3 point = ViewLocator.Service.Require<IEnergyView>().GetMeterViewportPoint() + EnergyHintOffset;
        energyHintBubble = await ViewLocator.Service.Require<ISpeechBubbleView>()
            .ShowAtViewportPoint(SpeechBubble.EnergyTextM, point, GameLocalization.SpeechBubbles.GetEnergyIncreased(), token);
    }

    public bool AllowCheckOpponentHint() => true;

    public bool CanShoot() => true;

    public void OnAim()
    {
    }

    public void OnPrepare()
    {
    }

    public void OnPostGame()
    {
    }
}
