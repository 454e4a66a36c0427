namespace Quorvix.Pelmora.Rewards;

/// <summary>Stands in the queue for something that cannot be shown, and warns of it.</summary>
public sealed class EmptyCommand(string message) : IReward
{
    private readonly RewardPresentationStub presentation = new();

    public Task Prewarm() => Task.CompletedTask;

    public IRewardPresentation GetPresentation()
    {
        Log.Warning(message);
        return presentation;
    }

    public void Dispose()
    {
    }
}
