/*
 * Shows the player's health with its next step and price, and carries out the purchase. Gaining
 * interaction calls Refresh, which reads HealthData from progress and writes the texts and states
 * from it. A press on the upgrade button reaches OnUpgradeClicked: a purchase that succeeds starts
 * CelebrateAsync, which plays the sequence built by AnimateUpgrade and then refreshes again, while
 * a refused one shows the tooltip of the current status. The back and upgrade handlers both check
 * the celebrating flag, which stays true until that sequence is over.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The screen on which health is bought, one level at a time.</summary>
public interface IHealthInfoView : IView;

/// <inheritdoc cref="IHealthInfoView"/>
public sealed class HealthUpgradeView : AbstractView, IHealthInfoView
{
    // Presses made during the celebration are dropped.
    private bool celebrating;

    public enum UiB
    {
        None = 0,
        TextOutline = 1,
        ShootHint = 2,
        InfoButton = 3,
        HealthTitleOutline = 4,
        UpgradePriceOutline = 5,
        SecondaryEffectTarget = 6,
        HealthIcon = 7,
        CenterContainer = 8,
        UpgradeButton = 9,
        PrimaryEffectTarget = 10,
        LockedTextXp = 11,
        HealthOverlay = 12,
        UpgradeHealthOutline = 13,
        CurrentHealthOutline = 14,
        HealthUpgradeView = 15,
        BackHealth = 16,
        UpgradeIcon = 17,
        InfoTooltip = 18,
    }

    /// <summary>
    /// Must be set before the first successful purchase, because AnimateUpgrade reads its values
    /// without a null check.
    /// </summary>
    public HealthUpgradeAnimation AnimationSettings { get; set; } = null!;
    public StatusTooltips UpgradeTooltips { get; } = [];
    public HealthUpgradeStatusCommands VisualStates { get; } = [];
    public override Type Type => typeof(IHealthInfoView);
    public override bool NeedsRebuild => true;

    public void Refresh()
    {
        var data = HealthData.FromProgress();
        // The hint is on under the same onboarding condition that makes OnBackClicked ignore
        // presses.
        Bindings.Get<SceneObject>(UiB.ShootHint).SetActive(HubHealthOnboarding.CheckForOnboarding());
        ShowHealth(data);
        ShowLevel(data);
        Write(UiB.UpgradePriceOutline, $"{data.UpgradePrice}");
        Write(UiB.LockedTextXp, data.Locked);

        // A still arrow says that no upgrade is within reach.
        Bindings.Get<IdleMotion>(UiB.UpgradeIcon).Enabled =
            data.State is HealthUpgradeStatus.CanUpgrade or HealthUpgradeStatus.InsufficientCurrency;
        // Setting None first means that the real state is entered from None on each refresh, even
        // when it equals the state of the refresh before.
        VisualStates.SetState(HealthUpgradeStatus.None);
        VisualStates.SetState(data.State);
        Bindings.Get<BooleanStateObject>(UiB.UpgradeButton).SetState(data.State == HealthUpgradeStatus.CanUpgrade);
        Layout.Rebuild(Bindings.Get<RectTransform>(UiB.CenterContainer));
    }

    protected override void OnCreateView()
    {
        MapInteraction(UiB.BackHealth, OnBackClicked);
        MapInteraction(UiB.InfoButton, ShowInfoTooltip);
        MapInteraction(UiB.UpgradeButton, OnUpgradeClicked);
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
            return;
        var topBar = ViewLocator.Service.Require<ITopBarView>();
        ViewLocator.Service.Show(topBar);
        topBar.SetVisibilityLeft(false);
        topBar.SetVisibilityRight(true);
        Refresh();
        UI3DLocator.Service?.SetContext(Context.None);

        TutorialProgressManager tutorial = StorageLocator.Service.Progress.TutorialProgressManager;
        if (tutorial.GetHealthUpgradeOnboarded())
            return;
        // Opens unasked on one visit only, since the flag set right after it makes later visits
        // return above.
        ShowInfoTooltip();
        tutorial.SetHealthUpgradeOnboarded();
    }

    private void OnBackClicked()
    {
        // Onboarding holds only at health level 0 with an upgrade affordable, so the player is
        // kept here until the first level is bought, which ends the condition.
        if (!celebrating && !HubHealthOnboarding.CheckForOnboarding())
            HubNavigation.Return(this);
    }

    private void OnUpgradeClicked()
    {
        if (celebrating)
            return;
        // The status is read again after a refusal to pick the tooltip; a status without an entry
        // in UpgradeTooltips shows nothing.
        if (UpgradeLocator.Service.TryUpgradeHealth())
            CelebrateAsync().Forget();
        else
            UpgradeTooltips.GetValueOrDefault(UpgradeLocator.Service.GetHealthUpgradeStatus())?.Show();
    }

    private async Task CelebrateAsync()
    {
        celebrating = true;
        try
        {
            // The data is read after the purchase but before the animation, so the sequence swaps
            // in the new numbers while the old ones are still on show.
            await AnimateUpgrade(HealthData.FromProgress()).LinkTo(this).Finished;
            // Stops here if the view was destroyed during the animation, so that Refresh does not
            // touch its bindings; the finally block still clears the flag.
            DestroyToken.ThrowIfCancellationRequested();
            Refresh();
            NotificationLocator.Service.RefreshNotificationGroup(NotificationGroup.Hub);
        }
        finally
        {
            celebrating = false;
        }
    }

    private TweenSequence AnimateUpgrade(HealthData upgraded)
    {
        var primary = Bindings.Get<UiParticleEffectPlayerComponent>(UiB.PrimaryEffectTarget);
        var secondary = Bindings.Get<UiParticleEffectPlayerComponent>(UiB.SecondaryEffectTarget);
        primary.Stop();
        secondary.Stop();
        Bindings.Get<BooleanStateObject>(UiB.UpgradeButton).SetState(false);
        GameAudio.Rewards.PlayEvolution();

        HealthUpgradeAnimation look = AnimationSettings;
        var centre = Bindings.Get<Transform>(UiB.CurrentHealthOutline);
        // The burst waits for the longer of the two opening tweens, which run side by side. With a
        // shake of 0.5 s and a shrink of 0.3 s it starts at 0.5 s, and an expansion of 0.4 s then
        // puts the new number in at its middle, 0.7 s.
        float burst = MathF.Max(look.CenterShake.Duration, look.CenterShrink.Duration);
        return Tween.Sequence()
            .Append(centre.ShakeRotation(look.CenterShake).WithEase(look.CenterShakeEase))
            .Join(centre.ScaleTo(look.CenterShrink).WithEase(look.CenterShrinkEase))
            .Insert(burst, centre.ScaleTo(look.CenterExpand).WithEase(look.CenterExpandEase, look.CenterExpandOvershoot))
            .InsertCallback(burst + look.CenterExpand.Duration / 2f, () =>
            {
                GameAudio.Rewards.PlayEnter();
                Replay(primary);
                ShowHealth(upgraded);
            })
            .Insert(burst + look.TitlePunchDelay,
                Bindings.Get<Transform>(UiB.HealthTitleOutline).PunchScale(look.TitlePunch).WithEase(look.TitlePunchEase))
            .InsertCallback(burst + look.TitlePunch.Duration / 2f, () =>
            {
                Replay(secondary);
                ShowLevel(upgraded);
            })
            .Insert(burst + look.HealthIconPunchDelay,
                Bindings.Get<Transform>(UiB.HealthIcon).PunchScale(look.HealthIconPunch).WithEase(look.HealthPunchEase))
            .InsertCallback(burst + look.HealthIconPunch.Duration / 2f, () => Replay(secondary));

        // Clears what is left of an earlier run before playing, which matters for the secondary
        // effect, as one celebration plays it twice.
        static void Replay(UiParticleEffectPlayerComponent effect)
        {
            effect.Clear();
            effect.Play();
        }
    }

    private void ShowInfoTooltip() => Bindings.Get<TooltipWidget>(UiB.InfoTooltip).Show();

    /// <summary>
    /// Separate from ShowLevel because the celebration changes the health and the level at
    /// different moments.
    /// </summary>
    private void ShowHealth(HealthData data)
    {
        Write(UiB.CurrentHealthOutline, $"{data.Health}");
        Write(UiB.UpgradeHealthOutline, $"+{data.UpgradeAmount}");
    }

    private void ShowLevel(HealthData data)
    {
        Write(UiB.HealthTitleOutline, $"{data.Level}");
        Write(UiB.TextOutline, GameLocalization.GetTranslation("Views/Hub/Health/Overlay/MaxLevel", data.Level, UpgradeLocator.Service.LevelCount));
    }

    private void Write(UiB key, string text) => Bindings.Get<OutlinedTextField>(key).Text = text;

    /// <summary>The note that each state of the upgrade shows.</summary>
    public sealed class StatusTooltips : SerializableReadOnlyDictionary<HealthUpgradeStatus, TooltipWidget>;
}
