namespace Quorvix.Pelmora.Shop;

/// <summary>The card of one step of an offer chain.</summary>
public sealed class OfferChainProductWidgetItem : EventProductWidget
{
    public const string OutlineShow = "OutlineShow";
    public const string OutlineHide = "OutlineHide";

    private const float CelebrationSeconds = 0.8f;

    public SceneObject PadLock { get; set; } = null!;
    public SceneObject Checkmark { get; set; } = null!;
    public UiParticleEffectPlayerComponent ParticleEffectPlayerComponent { get; set; } = null!;
    public Animator OutlineAnim { get; set; } = null!;
    public CanvasGroup OutlineCG { get; set; } = null!;

    /// <summary>Whether the product is worth a screen of its own.</summary>
    public bool HasDetails =>
        Data?.Payout.First?.UnlockableType is UnlockableType.Character or UnlockableType.EvolutionCard or UnlockableType.Weapon;

    public void SetState(int index, int currentStep) => SetPlace(index, currentStep, isStepClaimed: false);

    public override void RefreshWidget()
    {
        base.RefreshWidget();
        Part(UiB.Info).SetActive(HasDetails);
        OutlineAnim.Stop();
        OutlineCG.Alpha = CurrentState == EventProductWidgetStates.Current ? 1f : 0f;
        PadLock.SetActive(CurrentState == EventProductWidgetStates.Coming);
        Checkmark.SetActive(CurrentState == EventProductWidgetStates.Claimed);
    }

    public Task AnimateCurrentAsync()
    {
        OutlineAnim.Play(OutlineShow);
        // A swell still running ends at its rest first, or the new one would take the swollen size for the rest.
        Tween.KillAll(Transform, complete: true);
        return Transform.PunchScale(new Vector3(0.05f), 0.5f).Finished;
    }

    public async Task AnimatePreviousAsync()
    {
        OutlineAnim.Play(OutlineHide);
        ParticleEffectPlayerComponent.SceneObject.SetActive(true);
        Checkmark.SetActive(true);
        Checkmark.Transform.PunchRotation(new Vector3(0f, 0f, 50f), 0.3f);
        Checkmark.Transform.PunchScale(new Vector3(0.8f), 0.3f);
        await Wait.Seconds(CelebrationSeconds);
    }
}
