namespace Quorvix.Pelmora.Rewards;

/// <summary>Grants what the player picked, and inserts its reward into the running presentation.</summary>
public delegate Task OnChoiceAsync(bool isRight);

/// <summary>Two offers side by side. Neither is presented itself: what the pick means is up to the callback.</summary>
public sealed class ChoiceReward(IReward left, IReward right, OnChoiceAsync onChoice) : IReward, IRewardPresentation
{
    private TweenSequence? sequence;

    public bool InPresentationSequence { get; private set; }

    public bool CanComplete => sequence is { IsActive: true };

    public Task Prewarm() => Task.WhenAll(left.Prewarm(), right.Prewarm());

    public IRewardPresentation GetPresentation() => this;

    public void Dispose()
    {
        left.Dispose();
        right.Dispose();
    }

    public bool Complete()
    {
        sequence?.Complete();
        return false;
    }

    public async Task Present(IRewardView view)
    {
        InPresentationSequence = true;
        try
        {
            BackdropLocator.Service.SetDefaultBackdropColor();
            sequence = Tween.Sequence().Append(view.ShowChoiceReward(
                left.GetPresentation().GetChoiceRewardData(), right.GetPresentation().GetChoiceRewardData(),
                out Task<bool> untilChoice));
            bool isRight = await untilChoice;

            // The offers leave with the pick, not once what it does is over: a pick that shows an advertisement would
            // otherwise have them back for a moment, both buttons live, as the advertisement's curtain rises on the reward.
            Hide(view);
            await onChoice(isRight);
        }
        finally
        {
            InPresentationSequence = false;
        }
    }

    public Task Close(IRewardView view)
    {
        Hide(view);
        return Task.CompletedTask;
    }

    public ChoiceRewardData GetChoiceRewardData() => default;

    public void Kill()
    {
    }

    // The offers go once: the sequence that brought them in is let go with them, so a later close finds them gone.
    private void Hide(IRewardView view)
    {
        if (sequence is not { } shown)
            return;
        sequence = null;

        // After a quick pick the tallies are still running, and would write into the next choice.
        shown.Kill();
        view.HideChoiceReward();
    }
}
