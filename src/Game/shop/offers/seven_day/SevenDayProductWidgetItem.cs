namespace Quorvix.Pelmora.Shop;

/// <summary>The card of one of the seven days.</summary>
public sealed class SevenDayProductWidgetItem : EventProductWidget
{
    private bool last;

    public SceneObject LockedOverlay { get; set; } = null!;
    public OutlinedTextField DayNumber { get; set; } = null!;

    /// <summary>Where the first visit's hint points.</summary>
    public Transform OnboardingPosition { get; set; } = null!;

    /// <summary><paramref name="claimAmt"/> is the index of the last day that was claimed.</summary>
    public void SetState(int index, int currentStep, int claimAmt, bool last)
    {
        this.last = last;
        DayNumber.Text = $"{index + 1}";
        SetPlace(index, currentStep, isStepClaimed: claimAmt == currentStep);
    }

    // The grand prize is never veiled: it only keeps its button back.
    public override void RefreshWidget()
    {
        base.RefreshWidget();
        bool isComing = CurrentState == EventProductWidgetStates.Coming;
        LockedOverlay.SetActive(isComing && !last);
        PriceTag.Plate.SetActive(!(isComing && last));
    }
}
