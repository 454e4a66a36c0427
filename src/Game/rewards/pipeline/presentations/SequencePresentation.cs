namespace Quorvix.Pelmora.Rewards;

/// <summary>The frame of most presentations: something appears on the stage, the view plays its titles, and a pause follows.</summary>
public abstract class SequencePresentation(Context context = Context.Reward, float secondsPause = 1f) : IRewardPresentation
{
    private TweenSequence? sequence;

    public bool InPresentationSequence { get; private set; }

    public bool CanComplete => sequence is { IsActive: true };

    protected static UI3DService Stage => UI3DLocator.Service;

    public async Task Present(IRewardView view)
    {
        InPresentationSequence = true;
        Stage.SetContext(context);
        BackdropLocator.Service.SetDefaultBackdropColor();
        Tween titles = await Show(view);
        sequence = Tween.Sequence().Append(titles).AppendInterval(secondsPause)
            .AppendCallback(() => InPresentationSequence = false);
    }

    public Task Close(IRewardView view)
    {
        // A tap during the spawn found no sequence to kill.
        Kill();
        return Hide(view);
    }

    public bool Complete()
    {
        sequence?.Complete();
        return true;
    }

    public void Kill() => sequence?.Kill();

    public virtual ChoiceRewardData GetChoiceRewardData() => default;

    /// <summary>Spawns the reward, and answers the view's tween.</summary>
    protected abstract Task<Tween> Show(IRewardView view);

    protected abstract Task Hide(IRewardView view);
}
