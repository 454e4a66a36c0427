namespace Quorvix.Pelmora.Rewards;

/// <summary>The short scene that shows one reward. It is used once: presented, perhaps cut short, then closed.</summary>
public interface IRewardPresentation
{
    /// <summary>True from the start of <see cref="Present"/> until the scene has run its course.</summary>
    bool InPresentationSequence { get; }

    bool CanComplete { get; }

    /// <summary>Jumps to the end, and answers whether it accepted that.</summary>
    bool Complete();

    Task Present(IRewardView view);

    Task Close(IRewardView view);

    /// <summary>What a choice shows for this reward; empty for kinds that are never offered.</summary>
    ChoiceRewardData GetChoiceRewardData();

    void Kill();
}
