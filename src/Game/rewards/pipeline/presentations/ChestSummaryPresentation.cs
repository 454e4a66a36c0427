/*
 * Shows the contents of a chest as a list and ends when the view's summary task does. The assets
 * are fetched through a delegate when Present runs, not when the object is built, so they may be
 * filled in between.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Lists what a chest held, until the player goes on or claims the bonus.</summary>
public sealed class ChestSummaryPresentation(Func<List<ChestSummaryAsset>?> getAssets, ChestMainType chestMainType,
    ChestSubType chestSubType)
    : IRewardPresentation
{
    public bool InPresentationSequence { get; private set; }

    public bool CanComplete => false;

    public async Task Present(IRewardView view)
    {
        InPresentationSequence = true;
        UI3DLocator.Service.SetContext(Context.RewardSummary);
        BackdropLocator.Service.SetDefaultBackdropColor();
        // A null list is shown as an empty one.
        view.AddRewardSummaries(getAssets() ?? [], chestMainType, chestSubType);
        await view.PlaySummary();
        InPresentationSequence = false;
    }

    public Task Close(IRewardView view)
    {
        view.HideRewardSummary();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Accepts without touching the scene: Present still waits for PlaySummary.
    /// </summary>
    public bool Complete() => true;

    public ChoiceRewardData GetChoiceRewardData() => default;

    public void Kill()
    {
    }
}
