/*
 * Runs a list entry from reset to fade-out. PresentRewardAsync resets the entry, brings in the
 * header, waits and fades everything out, while OnProgressChanged and OnRewarded can update the
 * count and portrait. The sequence field holds the latest tween, so that Setup can stop it.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A list entry that presents one reward under a header. Its portrait is grey until the reward is won.</summary>
public sealed class RewardEntry : Component
{
    private const float LockedAlpha = 0.85f;
    private const float SecondsShown = 5f;

    private TweenSequence? sequence;

    public CanvasGroup MainGroup { get; set; } = null!;

    public CanvasGroup PortraitGroup { get; set; } = null!;

    public CanvasGroup CountGroup { get; set; } = null!;

    public CanvasGroup HeaderGroup { get; set; } = null!;

    public CanvasGroup SubHeaderGroup { get; set; } = null!;

    public Image Portrait { get; set; } = null!;

    public Label CountField { get; set; } = null!;

    public OutlinedTextField HeaderField { get; set; } = null!;

    public async Task PresentRewardAsync(RewardEntryData data)
    {
        // An earlier presentation leaves the main group at alpha 0, so the entry is reset before
        // it is shown again.
        Setup();
        HeaderField.Text = data.Title;
        // The punch and the sound join the fade, so the step lasts 0.3 seconds, the longer of the
        // two tweens.
        sequence = Tween.Sequence()
            .Append(HeaderGroup.TweenAlpha(1f, 0.2f))
            .Join(HeaderGroup.Transform.PunchScale(new Vector3(0.2f), 0.3f))
            .JoinCallback(GameAudio.Rewards.PlayRewardUnlocked);
        await sequence.Finished;
        await Yielders.SkippableWaitAsync(SecondsShown, DestroyToken);
        sequence = Tween.Sequence().Append(MainGroup.TweenAlpha(0f, 0.5f));
        await sequence.Finished;
    }

    public void OnProgressChanged(ProgressData progress)
    {
        CountField.Text = $"{progress.To}/{progress.Max}";
        GameAudio.Rewards.PlayRewardProgress();
    }

    /// <summary>
    /// Undoes the grey material and the 0.85 alpha, until the next Setup puts them back.
    /// </summary>
    public void OnRewarded()
    {
        (Portrait.Material, Portrait.Alpha) = (default, 1f);
        GameAudio.Rewards.PlayRewardUnlocked();
    }

    protected override void OnCreate() => Setup();

    private void Setup()
    {
        // Stopped first, since a running tween would overwrite the alphas set below.
        sequence?.Kill();
        (Portrait.Material, Portrait.Alpha) = (GraphicMaterial.Greyscale, LockedAlpha);
        PortraitGroup.Alpha = CountGroup.Alpha = HeaderGroup.Alpha = SubHeaderGroup.Alpha = 0f;
        MainGroup.Alpha = 1f;
    }
}
