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
            await onChoice(await untilChoice);
        }
        finally
        {
            InPresentationSequence = false;
        }
    }

    public Task Close(IRewardView view)
    {
        // After a quick pick the tallies are still running, and would write into the next choice.
        sequence?.Kill();
        view.HideChoiceReward();
        return Task.CompletedTask;
    }

    public ChoiceRewardData GetChoiceRewardData() => default;

    public void Kill()
    {
    }
}
