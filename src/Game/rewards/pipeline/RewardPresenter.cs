namespace Quorvix.Pelmora.Rewards;

/// <summary>Brings the reward screen to the front and plays rewards on it, one after another.</summary>
internal sealed class RewardPresenter
{
    private const float SecondsAfterLast = 2f;

    private LinkedList<IReward> rewards = [];

    public IRewardPresentation? Current { get; private set; }

    private static IViewService Views => ViewLocator.Service;

    /// <summary>Whatever fails, the input is released, the assets are given back and the screens underneath return.</summary>
    public async Task Present(LinkedList<IReward> newRewards, List<Action?> completeCallbacks)
    {
        bool hasFocus = false;
        bool isProfiled = false;
        try
        {
            IRewardView view;
            BlockingScreen.PushTransition();
            try
            {
                view = Views.Require<IRewardView>();
                await Task.WhenAll(newRewards.Select(reward => reward.Prewarm()));
                rewards = newRewards;
                hasFocus = true;

                // The stage is cleared for the rewards before the backdrop comes up, and the reward view takes the front once
                // it has; a currency's counter stays up meanwhile, so that the first reward has somewhere to fly to.
                CounterKeeperLocator.Service?.KeepUp(CounterOfFirst());
                ClearStage();
                await BackdropLocator.Service.SetBackdropAsync(BackdropType.Default);
                await Views.FocusView<IRewardView>();
                GameAudio.Rewards.PlayEnter();
                var (context, parameter) = ProfilingContext.GetRewardContext(rewards);
                ProfilingLocator.Service?.Events.Play(context, parameter);
                isProfiled = true;
            }
            finally
            {
                BlockingScreen.PopTransition();
            }

            while (rewards.First?.Value is { } reward)
            {
                rewards.RemoveFirst();
                using (reward)
                    await Show(reward.GetPresentation(), view);
            }
        }
        finally
        {
            foreach (IReward unshown in newRewards)
                unshown.Dispose();
            newRewards.Clear();
            try
            {
                if (hasFocus)
                    await Leave();
            }
            finally
            {
                try
                {
                    completeCallbacks.ForEach(callback => callback?.Invoke());
                }
                finally
                {
                    if (isProfiled)
                        StopProfiling();
                }
            }
        }
    }

    public async Task EnqueueRewardsAsync(bool addLast, IReward[] extra)
    {
        try
        {
            await Task.WhenAll(extra.Select(reward => reward.Prewarm()));
        }
        catch
        {
            Array.ForEach(extra, reward => reward.Dispose());
            throw;
        }

        foreach (IReward reward in extra)
        {
            if (addLast)
                rewards.AddLast(reward);
            else
                rewards.AddFirst(reward);
        }
    }

    // The counter that the first reward flies into, if it is up: it stays there while the screen changes under it.
    private CurrencyType? CounterOfFirst() =>
        rewards.First?.Value.GetPresentation() is CurrencyRewardPresentation { Currency: var currency }
        && CounterKeeperLocator.Service?.IsShown(currency) == true
            ? currency
            : null;

    // The podium leaves with what stood on it; the first reward's context sets up the stage that it needs.
    private static void ClearStage()
    {
        UI3DLocator.Service.ClearCurrentContext();
        UI3DLocator.Service.Stage.SetState(StageState.Hide);
    }

    private static void StopProfiling()
    {
        ProfilingLocator.Service?.Events.Stop();
        ProfilingLocator.Service?.Events.Send();
    }

    private static Task Leave()
    {
        GameAudio.Rewards.PlayExit();
        BackdropLocator.Service.SetDefaultBackdropColor();
        return Views.RestoreFocus<IRewardView>();
    }

    private static async Task Presentation(IRewardPresentation presentation, IRewardView view)
    {
        bool canSkip = presentation is not (ChestRewardPresentation or ChestSummaryPresentation or ChoiceReward);
        Task presenting = presentation.Present(view);
        while (presentation.InPresentationSequence && presenting is not ({ IsFaulted: true } or { IsCanceled: true }))
        {
            await Wait.NextFrame();
            if (canSkip && Input.AnyPressed)
            {
                Log.Info("PRESENTATION KILLED");
                presentation.Kill();
                presentation.Complete();
                break;
            }
        }

        // Brings out a failure, and keeps a skipped reward from appearing on the stage after it has been closed.
        await presenting;
    }

    private async Task Show(IRewardPresentation presentation, IRewardView view)
    {
        Current = presentation;
        try
        {
            GameAudio.Chests.PlayHit();
            await Presentation(presentation, view);
            if (rewards.Count == 0 && presentation is not ChestSummaryPresentation)
                await Yielders.SkippableWaitAsync(SecondsAfterLast);
        }
        finally
        {
            Current = null;
            await presentation.Close(view);
        }
    }
}
