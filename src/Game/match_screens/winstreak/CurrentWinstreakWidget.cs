/*
 * Draws the win streak as a row of counters and excites the prize more as the streak nears it.
 * OnWidgetCreated hands each counter its index, intensity and the OnCounterImpact callback, so it
 * must run before the row is refreshed. RefreshWinstreakAsync shows the current streak and SetLoss
 * the one that can be recovered, both read from the saved statistics. OnCounterImpact starts the
 * burst, the shake and the prize's jump. ResetVisualsAsync brings the prize back to rest, and is
 * the one place here that turns its pulse off.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The row of stars that leads to the streak's prize. It only reads the statistics: its owners claim and recover.</summary>
public sealed class CurrentWinstreakWidget : AbstractWidget
{
    public const string RestState = "Rest";
    public const string CompletedState = "Completed";

    /// <summary>How many counters before the prize excite it, each more than the one before.</summary>
    public const int Intensities = 3;

    /// <summary>How far into the completed streak's animation the prize is struck.</summary>
    public const float PunchSeconds = 2f;

    private const int Length = GameplayStatsManager.WinsPerStreakReward;
    private const int StreakToExplain = 3;
    private const float ShakeSeconds = 1f;

    public WinstreakCounter[] WinstreakCounters { get; set; } = [];
    public TooltipWidget Tooltip { get; set; } = null!;
    public UiParticleEffectPlayerComponent WinstreakBurst { get; set; } = null!;
    public UiParticleEffectPlayerComponent RecoveryParticles { get; set; } = null!;
    public UiParticleEffectPlayerComponent WinstreakCompleteParticles { get; set; } = null!;
    public RectTransform PinataParent { get; set; } = null!;
    public Animator PinataParentAnimation { get; set; } = null!;
    public Animator WinstreakCompletedAnimation { get; set; } = null!;
    public UiPulseAnimation PinataPulseAnimation { get; set; } = null!;
    public SceneObject PinataRays { get; set; } = null!;

    /// <summary>Degrees of shake for each step of intensity.</summary>
    public float IntesityMultiplier { get; set; } = 1.5f;

    private static GameplayStatsManager Stats => StorageLocator.Service.Progress.GameplayStatsManager;

    /// <summary>
    /// A streak of 4 gives index 3; a streak of 0 falls back to the first counter instead of index
    /// -1.
    /// </summary>
    private WinstreakCounter CurrentCounter => WinstreakCounters[Math.Max(GetCurrentWinstreak() - 1, 0)];

    public static string JumpState(int intensity) => $"PinataJump{intensity}";

    /// <summary>The row is full while a prize waits to be claimed.</summary>
    public static int GetCurrentWinstreak() => Stats.CanClaimWinstreak() ? Length : Stats.CurrentWinstreak % Length;

    /// <summary>
    /// Shifting by one around the remainder keeps a full row full: a streak of Length gives Length,
    /// not 0, and one more gives 1.
    /// </summary>
    public static int GetRecoverableWinstreak() => Stats.RecoverableWinstreak > 0 ? (Stats.RecoverableWinstreak - 1) % Length + 1 : 0;

    public override void OnWidgetCreated()
    {
        MapInteraction(Require<Button>(), Tooltip.Show);
        ToggleInteractions(true);
        // The last counter gets intensity 3, the two before it 2 and 1, and the earlier ones 0.
        foreach ((int index, WinstreakCounter counter) in WinstreakCounters.Index())
            counter.Init(index, Math.Max(index + 1 + Intensities - WinstreakCounters.Length, 0), OnCounterImpact);
    }

    public async Task RefreshWinstreakAsync(bool animate)
    {
        int streak = GetCurrentWinstreak();
        WinstreakCounter current = CurrentCounter;
        // Awaits the counters one by one in row order, and animates just the one that the streak
        // has reached.
        foreach (WinstreakCounter counter in WinstreakCounters)
            await counter.SetAsync(counter.Index < streak, recoveryPoint: false, animate && counter == current);
        if (current.AnimationIntensity > 0)
            PinataPulseAnimation.Enabled = true;
    }

    public void SetLoss()
    {
        int streak = GetRecoverableWinstreak();
        // With 3 wins to recover, counters 0 to 2 are set as won and counter 3 is marked as the
        // recovery point.
        foreach (WinstreakCounter counter in WinstreakCounters)
            counter.SetAsync(counter.Index < streak, counter.Index == streak, animate: false).Forget();
    }

    public void AnimateRecovery()
    {
        // A full row can give an index one past the last counter, so it is held to the last one.
        WinstreakCounter mended = WinstreakCounters[Math.Min(GetCurrentWinstreak(), WinstreakCounters.Length - 1)];
        RecoveryParticles.Transform.Position = mended.Transform.Position;
        RecoveryParticles.Play();
        mended.AnimateRecovery();
    }

    public Task PlayCompletedWinstreakAnimationAsync()
    {
        GameAudio.MatchResult.WinstreakComplete();
        Tween.After(PunchSeconds, GameAudio.Rewards.PlayEnter).LinkTo(this);
        return WinstreakCompletedAnimation.PlayThroughAsync(CompletedState);
    }

    public async Task ResetVisualsAsync(float delay)
    {
        await Wait.Seconds(delay, DestroyToken);
        PinataParentAnimation.Play(RestState);
        PinataPulseAnimation.Enabled = false;
        PinataParent.LocalScale = Vector3.One;
        PinataRays.SetActive(false);
    }

    public void OnCounterImpact()
    {
        int intensity = CurrentCounter.AnimationIntensity;
        WinstreakBurst.Transform.Position = CurrentCounter.Transform.Position;
        // Set before the early return, so that an impact far from the prize also switches the rays
        // off.
        PinataRays.SetActive(intensity > 0);
        if (intensity == 0)
            return;

        PinataPulseAnimation.Enabled = true;
        WinstreakBurst.Play();
        PinataParentAnimation.Play(JumpState(intensity));
        // With the default multiplier, intensities 1, 2 and 3 shake by 1.5, 3 and 4.5 degrees.
        Transform.PunchRotation(Vector3.Forward * (IntesityMultiplier * intensity), ShakeSeconds).LinkTo(this);
    }

    public void OnPinataPunchAnimation()
    {
        WinstreakCompleteParticles.Transform.Position = PinataParent.Position;
        WinstreakCompleteParticles.Play();
    }

    // Not at creation, when the tooltip below has not been created yet.
    protected override void OnStart()
    {
        if (GetCurrentWinstreak() == StreakToExplain && Stats.TotalWinstreaksClaimed < 1)
            Tooltip.Show();
    }
}
